namespace Hollowmere.Templates;

internal static partial class MapTemplates
{
    // The art of a mask is drawn for this many cells a side.
    private const int DrawnMaskCells = 8;

    // Deeper than the grass, over cells already greyed: locked land reads as shade behind its fence, never as a glare.
    private static readonly Color MaskWash = Color.Hex(0x4f806a).WithAlpha(0.5f);

    private static (float Column, float Row)[] ThicketPlaces =>
        [(2.2f, 2), (2.4f, -1.4f), (-1.2f, 2.4f), (0.2f, -2.6f), (-2.5f, -0.4f)];

    /// <summary>Centred on its origin, which therefore belongs on a cell's corner. Its own view is the editor's tint.</summary>
    private static Node AreaMask(int cells)
    {
        float scale = (float)cells / DrawnMaskCells;
        int reach = cells / 2;
        var outline = Isometric.Outline(-reach, reach, -reach, reach);
        return Patch(CommonPath.Mask, outline, Color.White.WithAlpha(0.25f), order: 1)
            .Holding(
                Border("Left", 0, -reach, order: 9),
                Border("Top", reach, 0, order: 1),
                Border("Right", 0, reach, order: 1),
                Border("Down", -reach, 0, order: 9),
                // A shape, because the soft edge of a picture would show as a line between two masks.
                Patch("Wash", outline, MaskWash, order: -1),
                Decal("Cover", Land("Mask_cover")).Scaled(scale),
                new Node("Thicket", ThicketPlaces.Select(Thicket)).Scaled(scale)
            )
            .SortedAsOne(SortLayers.Architecture)
            .Pickable(outline)
            .Tagged(ConstantUtils.TagMask)
            .With<Mask>();

        Node Border(string name, int column, int row, int order) =>
            Decal(name, Land("Mask_edge"), order: order)
                .At(Isometric.Position(column, row))
                .Scaled(scale)
                .With<SpriteView>(view => view.FlipX = column != 0);
    }

    private static Node Thicket((float Column, float Row) place, int index) =>
        Decal("Wild", null, order: 2 + index).At(Isometric.Position(place.Column, place.Row)).With<WildGrowth>();

    private static Node Signpost() =>
        new(CommonPath.MaskLock, new Node("BG", Decal("Icon", Land("Mask_lock"), SortLayers.Decorate)));

    /// <summary>Chooses its plant and shifts a little by where its mask was put, so that no two masks look alike.</summary>
    private sealed class WildGrowth : Component
    {
        private const int Plants = 10;
        private const float Shift = 0.4f;

        protected override void OnStart()
        {
            var (column, row) = Isometric.CellAt(Object.Position);
            int chance = Isometric.Scatter(column, row);
            Object.Get<SpriteView>().Sprite = Land($"Mask_wild_{chance % Plants}");
            Object.LocalPosition += Isometric.Position(chance / Plants % 3 - 1, chance / Plants / 3 % 3 - 1) * Shift;
        }
    }
}
