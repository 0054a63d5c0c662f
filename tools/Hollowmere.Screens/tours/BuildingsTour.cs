/*
 * Pictures the building kinds in three passes. ShowPreviews draws the whole table as tiles at the
 * first and top levels and returns the IDs that are not roads. Those are split into pages, and
 * Show places each page twice in the park, new and grand. ShowStages then covers scaffolds, a
 * building and a road not yet settled, and the hidden mode. Each pass or page opens its own game,
 * so nothing placed in one stands in the way of the next.
 */
namespace Hollowmere.Screens;

/// <summary>Every kind of building, new and at its grandest, and what is shown around buildings.</summary>
internal sealed class BuildingsTour : ITour
{
    private const int TopLevel = 7;
    private const int PlotsASide = 3;
    /// <summary>
    /// The distance between the corners of neighbouring plots, so a building wider or deeper than
    /// this would run into the next plot.
    /// </summary>
    private const int PlotCells = 4;
    /// <summary>
    /// Seven kinds fill plots in rows of three, three and one.
    /// </summary>
    private const int KindsAPage = 7;
    private const float Zoom = 13;

    public void Walk(Album album)
    {
        int[] kinds = ShowPreviews(album);
        foreach (var (page, some) in kinds.Chunk(KindsAPage).Index())
        {
            Show(album, some, grand: false, $"buildings-new-{page + 1}");
            Show(album, some, grand: true, $"buildings-grand-{page + 1}");
        }
        ShowStages(album);
    }

    private static int[] ShowPreviews(Album album)
    {
        using var game = Play.Blank();
        foreach (int level in new[] { 1, TopLevel })
        {
            var sheet = Kit.Blocker("Sheet").Instantiate(Panels.GetLayerFather(E_UI_Layer.Top));
            foreach (var (index, kind) in Tables.Builds.Index())
            {
                // Five tiles a row, centred on zero, with 4 units between them. Index 7 is column
                // 2 of row 1, at (0, 535). The row comes from a whole-number division.
                var tile = Kit.Tile("Tile", Kit.Group("Holder"))
                    .Size(210)
                    .At((index % 5 - 2) * 214, (3.5f - index / 5) * 214);
                var holder = tile.Instantiate(sheet)["Holder"];
                (
                    level == TopLevel
                        ? ToolsUtil.GetBuildObject(kind.ID, holder)!
                        : ToolsUtil.GetBuildObject(kind, holder, true)
                ).SetScale(0.2f);
            }
            album.Snap(game.Frames(), $"buildings-previews-{level}");
            // Without this the first level's tiles would still be there under the second's.
            sheet.Destroy();
        }
        // Roads have a preview but take no plot in the pages that follow.
        return [.. Tables.Builds.Where(kind => !kind.IsRoad).Select(kind => kind.ID)];
    }

    private static void Show(Album album, int[] kinds, bool grand, string name)
    {
        using var game = Play.Park();
        foreach (var (plot, kind) in kinds.Index())
        {
            // Plot 4 is the middle one of the second row: column 47 + 4 = 51, row 10 + 4 = 14.
            var (column, row) = (47 + plot % PlotsASide * PlotCells, 10 + plot / PlotsASide * PlotCells);
            var building = game.PlaceAt(kind, column, row, turned: grand, grand ? TopLevel : null);
            if (grand)
                game.Run(building).Pbf.ShowChild.ItemStartMove();
            // The cell is read from the door of the placed building, not worked out from the plot,
            // so the road meets the door of a turned building too.
            var door = Isometric.CellAt(building.Pbf.ShowChild.Doors[0]["Road"].Position);
            game.LayRoad(door);
        }
        Snap(album, game.Wait(3.Seconds()).LookAt(52, 16, Zoom), name);
    }

    private static void ShowStages(Album album)
    {
        using var game = Play.Park(level: 20);
        int[] sizes =
        [
            Kinds.GuardPost,
            Kinds.CleanersHut,
            Kinds.WandShop,
            Kinds.TeaHouse,
            Kinds.UnicornGlade,
            Kinds.Coaster,
        ];
        // Even plots are turned and odd ones are not, so both directions appear among the
        // scaffolds.
        foreach (var (plot, kind) in sizes.Index())
            game.PlaceAt(kind, 47 + plot % 3 * PlotCells, 10 + plot / 3 * PlotCells, turned: plot % 2 == 0)
                .Pbf.RefreshBuilding();
        game.PlaceAt(Kinds.BirdPoint, 47, 19);

        // This one is created but not settled on a cell, so it is positioned by hand and its acre
        // and bird line are asked for directly.
        var candidate = Buildings.Create(Kinds.BirdPoint, false)!.Get<ArchitectureMap>();
        candidate.Object.Position = Isometric.Position(53, 16);
        candidate.Pbf.ShowHideAcre(true);
        candidate.CreatBirdLine();
        Buildings.CreateRoad(Kinds.Road);
        Buildings.CreateMoveRoad(Play.Cell(50, 9), Play.Cell(50, 19), isNew: true);
        Snap(album, game.Wait(2.Seconds()).LookAt(52, 15, Zoom), "buildings-scaffolds");

        // The candidate goes before another building is created, so that only the guard post is
        // pending in the last picture.
        Buildings.CancelCreate(candidate);
        Buildings.Create(Kinds.GuardPost, false);
        Park.IsHideMode = true;
        Buildings.HideMode(false);
        Snap(album, game.LookAt(52, 15, zoom: 30), "buildings-hidden-and-range");
    }

    // Without the panels, which would cover a third of the buildings.
    private static void Snap(Album album, Play game, string name)
    {
        // Off for the picture only: the game goes on with its panels active.
        Panels.canvas.SetActive(false);
        album.Snap(game, name);
        Panels.canvas.SetActive(true);
    }
}
