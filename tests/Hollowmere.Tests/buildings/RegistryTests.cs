/*
 * Exercises the building registry: the ids it gives out, the cells, visitors and events that refer
 * to those ids, and the limit on how many of a kind may be bought. Each test sets up its own game
 * through Play.Park, which is disposed of at the end of the test, and then works on the static
 * Buildings. Where the rule is about saving, the test restarts the game and looks the building up
 * afresh, because what it held before may no longer be the registered one.
 */
namespace Hollowmere.Tests;

public class RegistryTests
{
    [Fact]
    public void After_a_removal_and_a_load_cells_events_and_visitors_still_name_the_same_buildings()
    {
        using var game = Play.Park().WithSmallPark().EraseRoad((47, 8), (48, 8));
        int oldId = Play.Building(Kinds.Carousel).Id;
        var visitor = new VisitorBaseData
        {
            VisitBuildid = oldId,
            listHadVisitedBuild = [new() { BuildId = 0 }, new() { BuildId = oldId }],
        };
        var running = new EventMsgType { BadArchitectureID = [oldId] };
        game.Restart();

        var carousel = Play.Building(Kinds.Carousel);
        // Loading closes the gaps in the ids. The two erased road cells held lower ids than the
        // carousel, so it moves down by exactly two.
        Assert.Equal(oldId - 2, carousel.Id);
        Assert.Same(carousel, Play.BuildingAt(53, 13));
        Assert.All(
            Buildings.ListArchitcture,
            built => Assert.Equal(built.Id, ToolsUtil.GetAcre(built.Object.Position)!.Data.BuildID)
        );

        // The same gaps once more, in a list whose references this test holds.
        ArchitectureMapDataMgr.GetInstance().Data = [ToolsUtil.TransReflection(carousel.ArchiteData)];
        // The list holds one building under its old id, so loading it must turn oldId into 0
        // wherever it is referred to. The visitor goes in with two visited entries, 0 and oldId,
        // and must come out with a single 0.
        ArchitectureMapDataMgr.GetInstance().Data[0].Id = oldId;
        (Player.ListVisitorBaseData, Player.EventTypeIng) = ([visitor], running);
        Buildings.InitArchitectureCture();

        Assert.Equal(0, visitor.VisitBuildid);
        Assert.Equal(0, Assert.Single(visitor.listHadVisitedBuild).BuildId);
        Assert.Equal([0], running.BadArchitectureID);
    }

    [Fact]
    public void A_building_saved_while_it_is_lifted_comes_back_where_and_as_it_stood()
    {
        using var game = Play.Park();
        var shop = game.PlaceAt(Kinds.WandShop, 52, 12);
        Park.SaveBuild(shop.Object, false);
        // Position and rotation change while the shop is lifted but not put down. The rotation is
        // already 1 in the live data when the save is made, yet the load must give back cell (52,
        // 12) and rotation 0.
        shop.Object.Position = Isometric.Position(47, 8);
        shop.SetRot();

        SaveMgr.GetInstance().SaveAll();
        Assert.Null(Play.BuildingAt(52, 14));
        Assert.Equal(1, shop.ArchiteData.IntRot);
        game.Restart(crash: true);

        shop = Play.Building(Kinds.WandShop);
        Assert.Equal((Isometric.Position(52, 12), 0), (shop.Object.Position, shop.ArchiteData.IntRot));
        Assert.Same(shop, Play.BuildingAt(52, 14));
        Assert.Equal(ACRE_TYPE.ARCHITECTURE_SUBSIDIARY, Play.Cell(52, 14).Data.AcreType);
    }

    [Fact]
    public void The_last_building_removed_stays_removed()
    {
        using var game = Play.Park().Restart();
        // ToList takes a copy, since RemoveData changes the list that is being walked.
        foreach (var road in Buildings.ListArchitcture.ToList())
            Buildings.RemoveData(road.Id, true);

        game.Restart();

        Assert.Empty(Buildings.ListArchitcture);
    }

    [Fact]
    public void Lookups_follow_a_removal_and_a_registration_that_leave_the_count_unchanged()
    {
        using var game = Play.Park();
        int removed = game.PlaceAt(Kinds.GuardPost, 52, 12).Id;
        Assert.NotNull(Buildings.GetListArchitcture(removed));

        Buildings.RemoveData(removed, true);
        // One building leaves and one arrives, so a lookup that judged its cache by the count
        // alone would still return the guard post. The lamp gets the next id, not the freed one.
        var added = Buildings.Create(Kinds.Lamp, isEide: true)!.Get<ArchitectureMap>();

        Assert.Null(Buildings.GetListArchitcture(removed));
        Assert.Null(Buildings.GetListFunction(ARCHITECTURE_CHILD_TYPE.SECURITY_STAFF));
        Assert.Same(added, Buildings.GetListArchitcture(removed + 1));
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(5, 1, true)]
    [InlineData(5, 2, false)]
    public void Stored_buildings_count_towards_the_limit_but_may_be_placed_again(int level, int stored, bool mayBuy)
    {
        using var game = Play.Park(level: level).LookAt(50.3f, 14.2f);
        var kind = Tables.Builds[Kinds.TeaHouse];
        // One stored tea house uses up the limit at level 1. At level 5 one leaves room for
        // another and two do not.
        for (int i = 0; i < stored; i++)
            Ledger.AddArchBag(new ArchitectureMapData { Data = kind });

        Assert.Equal(mayBuy, Buildings.Create(kind.ID, false) is not null);
        Assert.Equal(mayBuy ? "" : "超出该建筑上限", game.Frames(2).Tip);
        // Passing the kind itself instead of its id places a building even when the purchase was
        // refused. It lands on the whole cell nearest the view, here (50, 14) for (50.3, 14.2).
        Assert.Equal(Isometric.Position(50, 14), Buildings.Create(kind)!.Position);
    }

    [Fact]
    public void The_first_candidate_of_a_new_game_stands_on_free_land_by_the_road()
    {
        using var game = Play.Park();
        var candidate = Buildings.Create(Kinds.TeaHouse, false)!.Get<ArchitectureMap>();
        candidate.Pbf.RefreshRoad();

        Assert.True(Park.IsCanBuild(candidate.Object, istouchlong: true, isRePlac: false));
        Assert.Equal(["51_9"], candidate.Pbf.listRoad.Keys);

        Buildings.CancelCreate(candidate);
        Assert.True(candidate.IsClosed);
        game.Wait(2.Seconds());
    }

    [Fact]
    public void A_level_unlocks_the_kinds_of_the_menu_whose_first_step_it_reaches()
    {
        using var game = Play.Park(level: 2);
        var unlocks = BuildTypeMgr.GetInstance();

        // The comparison covers the order of the menu as well as its contents.
        Assert.Equal(
            [Kinds.Road, Kinds.Lamp, Kinds.TeaHouse, Kinds.CandyCart, Kinds.Carousel],
            unlocks.ListBuildLevel.Select(kind => kind.ID)
        );
        Assert.Equal([Kinds.TeaHouse, Kinds.Carousel], unlocks.GetUnlockBuildData(1).Select(kind => kind.ID));
    }
}
