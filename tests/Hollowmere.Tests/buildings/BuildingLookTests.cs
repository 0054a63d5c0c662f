/*
 * Places buildings in a running park and checks how they look: the names of the sprites shown, the
 * sort order and the tint. Shown flattens a scene subtree into sprite names and OrderAt computes
 * the sort order of a bare grid cell, so a look can be stated as a plain list or a comparison. The
 * tables, the pools and the building list are reached statically, so a test starts its game before
 * it places or requests anything.
 */
namespace Hollowmere.Tests;

public class BuildingLookTests
{
    /// <summary>
    /// Takes the name from a SpriteView or else from an Image; running views that have neither drop
    /// out because OfType skips nulls. The names keep the order in which GetAllInChildren yields
    /// the views, and the exact lists below depend on it.
    /// </summary>
    private static List<string> Shown(SceneObject root) =>
        [
            .. root.GetAllInChildren<View>()
                .Where(view => view.IsRunning)
                .Select(view => ((view as SpriteView)?.Sprite ?? (view as Image)?.Sprite)?.Name)
                .OfType<string>(),
        ];

    private static int OrderAt(int column, int row) =>
        ToolsUtil.GetPosSortingOrde(Isometric.Position(column, row).Y, Isometric.Position(column, row).X);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_kind_is_tapped_on_its_art_and_drawn_behind_whoever_walks_before_it(bool turned)
    {
        using var game = Play.Park();
        foreach (var kind in Tables.Builds.Where(kind => !kind.IsRoad))
        {
            var building = game.PlaceAt(kind.ID, 50, 14, turned);
            var cells = building.Pbf.GetAcrePos().Select(Isometric.CellAt).ToList();
            int order = building.Pbf.Object.Get<SortGroup>().SortOrder;

            // Gathers the neighbours one column or one row lower, less the footprint itself. For a
            // lone cell (50, 14) that gives (49, 14) and (50, 13), where a walker must get a
            // higher order than the building.
            var inFront = cells
                .SelectMany(cell => new[] { (cell.Column - 1, cell.Row), (cell.Column, cell.Row - 1) })
                .Except(cells);
            Assert.All(inFront, cell => Assert.True(OrderAt(cell.Item1, cell.Item2) > order, kind.Name));
            Assert.True(OrderAt(cells[^1].Column + 1, cells[^1].Row) < order, kind.Name);
            // The tap lands 1.5 units above the core position, so it has to hit the raised art and
            // not the ground under it.
            Assert.Same(
                building.Pbf.Object,
                InputUtils.GetPointTagAllObj(
                    building.Core.Position + new Vector2(0, 1.5f),
                    ConstantUtils.TagArchitecture
                )
            );
            // The next kind goes on the same cells, so this one has to be gone first.
            Buildings.RemoveData(building.Id, true);
        }
    }

    [Fact]
    public void A_ride_moves_only_while_it_works_also_when_turned_and_after_a_load()
    {
        using var game = Play.Park();
        var carousel = game.PlaceAt(Kinds.Carousel, 52, 12, turned: true);
        game.Wait(1.Seconds());
        Assert.Equal(["30321_base", "30321_move_0", "30321_front", "Plate_icon", "Plate_fill"], Shown(carousel.Object));

        game.Run(carousel);
        // The restart replaces the scene objects, so the carousel is looked up again by kind
        // before it is run and sampled.
        carousel = game.Restart().Run(Play.Building(Kinds.Carousel));
        var rider = carousel.Object.GetAllInChildren<PathFollower>().Single().Object.View!;
        HashSet<string> seen = [];
        HashSet<bool> inFront = [];
        // Forty samples of 0.1 seconds cover four seconds of the ride. In that time four different
        // move sprites must turn up, and the rider's order must have been both above zero and not
        // above zero, which makes two entries in the set.
        for (int i = 0; i < 40; i++)
        {
            game.Wait(0.1.Seconds());
            seen.UnionWith(Shown(carousel.Object));
            inFront.Add(rider.SortOrder > 0);
        }
        Assert.Equal(4, seen.Count(name => name.Contains("_move_")));
        Assert.Equal(2, inFront.Count);

        game.Finish(carousel);
        Assert.DoesNotContain("Rider_30321", Shown(carousel.Object));
    }

    [Fact]
    public void A_reused_visual_shows_nothing_of_the_building_that_had_it()
    {
        using var game = Play.Park();
        var first = game.Run(game.PlaceAt(Kinds.TeaHouse, 52, 12, level: 7));
        game.Restart();
        first = Play.Building(Kinds.TeaHouse);
        Assert.Superset(
            new HashSet<string> { "30301_lv2", "30301_lv7", "Plate_star3" },
            Shown(first.Object).ToHashSet()
        );

        first.Pbf.RefreshBuilding();
        Assert.Equal(["Scaffold_4"], Shown(first.Object));
        first.Pbf.HideMode(false);
        // Kept so that Assert.Same can show that the second building got this very visual; with a
        // fresh one, the list of sprites would prove nothing about leftovers.
        var visual = first.Pbf;
        Buildings.RemoveData(first.Id, true);
        var second = game.PlaceAt(Kinds.TeaHouse, 46, 12);

        Assert.Same(visual, second.Pbf);
        Assert.Equal(["30301_base", "30301_move_0", "Plate_icon", "Plate_fill"], Shown(second.Object));
        var cover = second.Pbf.ShowChild.Object.Get<SpriteView>("Main/Brand/Level/fill");
        // Compares the cover's height with its sprite's natural height, since a reused cover could
        // keep the size set for level 7.
        Assert.Equal(0.8f, cover.Size.Y / cover.Sprite!.WorldSize.Y, 0.001f);
    }

    [Fact]
    public void A_candidate_shows_cell_by_cell_where_it_may_stand()
    {
        using var game = Play.Park();
        var candidate = Buildings.Create(Kinds.CleanersHut, false)!.Get<ArchitectureMap>();
        candidate.Object.Position = Isometric.Position(48, 8);
        game.Wait(0.3.Seconds());

        var colors = candidate.Object.GetAllInChildren<AcreCreateImage>().Select(marker => marker.Object.View!.Color);

        // A marker with more green than red stands for a cell that may be built on, so the first
        // cell is refused and the second allowed. The query is lazy and reads the colours only
        // here.
        Assert.Equal([false, true], colors.Select(color => color.G > color.R));
    }

    [Fact]
    public void A_parked_preview_is_handed_out_again_at_the_new_level()
    {
        using var game = Play.Blank();
        var holder = new SceneObject("Holder", Panels.canvas).Add<Image>();
        var grand = ToolsUtil.GetBuildObject(Kinds.TeaHouse, holder.Object)!;
        Assert.Superset(new HashSet<string> { "30301_lv7", "Plate_star3" }, Shown(grand).ToHashSet());
        // Parks the level 7 preview, so that the request for level 2 and one star can get the same
        // object back and must drop the higher sprites.
        Pools.PushObj(grand);

        var row = new BuildConfigData
        {
            ID = Kinds.TeaHouse,
            Level = 2,
            Star = 1,
        };
        var modest = ToolsUtil.GetBuildObject(row, holder.Object, isPlace: false);

        Assert.Same(grand, modest);
        Assert.Equal(["30301_base", "30301_move_0", "30301_lv2", "Plate_icon", "Plate_fill"], Shown(modest));
        Assert.False(holder.Enabled);
        Assert.Null(ToolsUtil.GetBuildObject(1, holder.Object));
    }
}
