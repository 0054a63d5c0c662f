namespace Hollowmere.Tests;

// A door arrow and a drawn way in that disagree send the player's road to the wrong face. A way in is what a drawing
// marks as "door" or "gate", read from the atlas as the content builder drew it, and it is held against the doors of
// the built visual object, straight and turned alike.
public class DrawnDoorContentTests : ContentCheck
{
    private static readonly string[] WaysInMarked = ["door", "gate"];

    [Fact]
    public void Every_drawn_way_in_faces_a_cell_that_the_game_counts_as_a_door() =>
        Check(() =>
            Each(
                Tables.Builds,
                kind =>
                {
                    var visual = Pools.Take<ArchitecturePbfMgr>(CommonPath.Prefab_ab, $"{kind.Prefab}");
                    foreach (var variant in visual.Object.Children)
                        At($"{kind.ID} {variant.Name}", () => CheckWaysIn(variant["Main"], visual.Object.Position));
                }
            )
        );

    private void CheckWaysIn(SceneObject main, Vector2 origin)
    {
        var cells = main["Acre"].Children.Select(cell => cell.Position - origin).ToList();
        var doors = main["Door"]
            .Children.Select(door => Doorway.Before(door["Road"].Position - origin, cells))
            .OfType<Doorway>()
            .ToList();
        var waysIn = WaysIn(main, origin).ToList();
        Holds(main["Door"].Children.Count > 1 || waysIn.Count > 0, "draws the way in to its one door");
        foreach (var (name, middle, foot) in waysIn)
            Holds(
                doors.Any(door => door.IsFacedFrom(middle, foot)),
                $"its {name}, at x {middle.X:0.00} with its foot on cell {Doorway.Grid(foot):0.00}, faces a door"
            );
    }

    /// <summary>The middle of each marked way in and of its foot, from the origin, as the parts' sprites are drawn.</summary>
    private static IEnumerable<(string Name, Vector2 Middle, Vector2 Foot)> WaysIn(SceneObject main, Vector2 origin) =>
        from part in main["ArchitectureAni"].Children
        from level in part.Get<ArchChildAni>().globleData.List_Level_Sprite
        from state in level.listStata
        from sprite in state.ListSprite
        from mark in sprite.Marks
        where WaysInMarked.Contains(mark.Key)
        let sheet = new Rect(-sprite.Pivot * sprite.WorldSize, (Vector2.One - sprite.Pivot) * sprite.WorldSize)
        let box = sheet.Piece(mark.Value)
        select (
            mark.Key,
            part.ToWorld(box.Center) - origin,
            part.ToWorld(new Vector2(box.Center.X, box.Min.Y)) - origin
        );

    /// <summary>A door as the game counts it: the cell of its road mark, and the footprint cell behind it.</summary>
    private readonly record struct Doorway(Vector2 Road, Vector2 Inside)
    {
        /// <summary>Only a face turned to the viewer can show a way in.</summary>
        public static Doorway? Before(Vector2 road, List<Vector2> cells) =>
            cells.Where(cell => Steps(Grid(cell), Grid(road)) == 1).ToList() is [var inside] && inside.Y > road.Y
                ? new Doorway(road, inside)
                : null;

        /// <summary>
        /// On the door's side of the drawing, and either over the door cell's stretch of the face or further in, its
        /// foot in line with the door cell.
        /// </summary>
        public bool IsFacedFrom(Vector2 middle, Vector2 foot)
        {
            var face = (Road + Inside) / 2;
            var (at, behind) = (Grid(foot), Grid(Inside));
            float aside = MathF.Abs(behind.Y - Grid(Road).Y) < 0.5f ? at.Y - behind.Y : at.X - behind.X;
            bool overTheFace = MathF.Abs(middle.X - face.X) <= Isometric.CellWidth / 4;
            return MathF.Sign(middle.X) == MathF.Sign(face.X) && (overTheFace || MathF.Abs(aside) <= 0.5f);
        }

        /// <summary>Fractional column and row.</summary>
        public static Vector2 Grid(Vector2 point) =>
            new(
                point.Y / Isometric.CellHeight - point.X / Isometric.CellWidth,
                point.Y / Isometric.CellHeight + point.X / Isometric.CellWidth
            );

        private static int Steps(Vector2 from, Vector2 to) =>
            (int)MathF.Round(MathF.Abs(from.X - to.X) + MathF.Abs(from.Y - to.Y));
    }
}
