/*
 * Takes buildings through construction, work, upgrades, storage, expiry and loss of road access,
 * mostly by calling Park and Buildings directly, and compares money, state and totals before and
 * after. Earn books money on a building rather than on the player, so a test can see when it
 * reaches Counters.Money. Store and PlaceAgain work as a pair: the first puts a building in the
 * bag and the second builds a new object from the last entry there, so callers must go on with the
 * returned building and drop the old one.
 */
namespace Hollowmere.Tests;

public class LifeCycleTests
{
    /// <summary>
    /// Fetched from the ledger at each access, so a comparison of before and after reads the
    /// current figures.
    /// </summary>
    private static ParkData Totals => Ledger.GetParkData(ParkIds.First)!;

    private static Play RichPark() => Play.Park(money: 10_000_000, level: 20).PaveAvenue();

    private static void Earn(ArchitectureMap building, int money) =>
        Park.AddData(building, new(PLAYERDATA_TYPE_MONEY, money), 0);

    /// <summary>
    /// SaveBuild with false takes the building off the map, RetrunBag then moves it to the bag by
    /// its Id, and its refresh data goes last.
    /// </summary>
    private static void Store(ArchitectureMap building)
    {
        Park.SaveBuild(building.Object, false);
        Buildings.RetrunBag(building.Id);
        Park.RemoveBuildRefreshData(building);
    }

    private static ArchitectureMap PlaceAgain(Play game)
    {
        // Takes the most recently stored building and throws if the bag is empty, so Store must
        // have run before.
        var stored = Player.ListBagArch[^1];
        var building = Buildings.Create(stored.Data)!.Get<ArchitectureMap>();
        game.MoveToFreeSpot(building);
        // The stored data is put back on the new object before SaveBuild with true settles it on
        // the map.
        Park.RePalceBuildOver(building, stored);
        Park.SaveBuild(building.Object, true);
        game.Frames();
        return building;
    }

    [Fact]
    public void Construction_and_work_run_on_while_the_game_is_closed()
    {
        using var game = RichPark();
        Assert.Equal(STATE_TYPE_BUILDING, game.Place(Kinds.Carousel).State);
        game.Dispatch(game.Build(Kinds.TeaHouse));

        game.Restart(away: 1.Hours()).Wait(2.Seconds());

        Assert.Equal(STATE_TYPE_IDLE, Play.Building(Kinds.Carousel).State);
        Assert.Equal(STATE_TYPE_IDLE, Play.Building(Kinds.TeaHouse).State);
        Assert.True(Play.Building(Kinds.TeaHouse).HasHarvest);
        // The servant sent to the tea house must be free again once the work has ended during the
        // absence.
        Assert.Empty(Player.ServantIng);
    }

    [Fact]
    public void Automatic_work_waits_for_the_tap_that_collects_it()
    {
        using var game = RichPark();
        var cart = game.Build(Kinds.CandyCart);
        Earn(cart, 70);
        int money = Counters.Money;

        // The work ends within these minutes, yet the cart stays idle: the one tap both pays the
        // 70 and starts the next round.
        game.Skip(3.Minutes());
        Assert.Equal(STATE_TYPE_IDLE, cart.State);
        game.Tap(cart);

        Assert.Equal(money + 70, Counters.Money);
        Assert.True(cart.IsWorking);
        Assert.Null(cart.harvestTop);
    }

    [Fact]
    public void An_upgrade_keeps_the_earnings_and_is_paid_for_once()
    {
        using var game = RichPark();
        var cart = game.Build(Kinds.CandyCart);
        Earn(cart, 70);
        int price = Park.GetConfigBylevel(cart.ArchiteData)!.Cost.Find(cost => cost.Type == PLAYERDATA_TYPE_MONEY)!.Num;
        int money = Counters.Money;

        Park.BuildLvUp(cart);
        // The second call meets an upgrade already under way and must charge nothing, so the price
        // is subtracted only once below.
        Park.BuildLvUp(cart);

        Assert.Equal(money + 70 - price, Counters.Money);
        game.Finish(cart);
        // An automatic building goes straight back to work after its upgrade, hence the work state
        // and not the idle one.
        Assert.Equal((2, STATE_TYPE_WORK), (cart.Config.Level, cart.State));
    }

    [Theory]
    [InlineData(STATE_TYPE_BUILDING)]
    [InlineData(STATE_TYPE_DAMAGE)]
    public void An_automatic_building_under_construction_or_damaged_is_neither_upgraded_nor_charged(
        ARCHITECTURE_STATE_TYPE state
    )
    {
        using var game = RichPark();
        var cart = game.Place(Kinds.CandyCart);
        // Damage can only be tested on a finished building, so this case completes the
        // construction first and then causes a fault.
        if (state == STATE_TYPE_DAMAGE)
        {
            game.Finish(cart);
            cart.InitBuildEvent(Tables.Accidents.First(row => row.Type == ACCIDENT_TYPE_FAULT).ID);
        }
        int money = Counters.Money;

        Park.BuildLvUp(cart);

        Assert.Equal((money, state, 1), (Counters.Money, cart.State, cart.Config.Level));
    }

    [Theory]
    [InlineData(Kinds.CandyCart)]
    [InlineData(Kinds.CatStatue)]
    [InlineData(Kinds.TeaHouse)]
    public void Storing_and_placing_again_changes_no_total_at_any_level(int kind)
    {
        using var game = RichPark();
        var building = game.Build(kind);
        building.ArchiteData.ListAnnexStone[1] = new AnnexItemData { ItemId = 81001 };

        // Each round stores and replaces the building at its current level and then upgrades it.
        // The totals are compared as JSON text, so a change in any written field shows up. Finish
        // is called only if an upgrade has started.
        for (int step = 0; step < 7; step++)
        {
            string before = Json.Write(Totals);
            int level = building.Config.DisplayLevel;
            Store(building);
            building = PlaceAgain(game);
            Assert.Equal(before, Json.Write(Totals));
            Assert.Equal(level, building.Config.DisplayLevel);

            Park.BuildLvUp(building);
            if (building.State == STATE_TYPE_LEVELUP)
                game.Finish(building);
        }

        Assert.Equal((5, 3), (building.Config.Level, building.Config.Star));
        // The stone fitted before the loop must have come through all seven trips to the bag.
        Assert.True(building.IsHadAnnexBuild([81001]));
        Assert.Empty(Player.ListBagArch);
    }

    [Theory]
    [InlineData(Kinds.CandyCart, 70)]
    [InlineData(Kinds.Circus, 0)]
    [InlineData(Kinds.Circus, 70)]
    public void Storing_a_working_building_pays_what_it_earned_but_no_advance(int kind, int earned)
    {
        using var game = RichPark();
        var building = game.Build(kind);
        Earn(building, earned);
        int money = Counters.Money;

        Store(building);

        // With 0 earned the money must not move at all, which shows that the advance of a working
        // circus is not paid out.
        Assert.Equal(money + earned, Counters.Money);
        Assert.Null(building.harvestTop);
    }

    [Fact]
    public void A_timed_item_stays_fitted_through_storing()
    {
        using var game = RichPark();
        var house = game.Build(Kinds.TeaHouse);
        var timed = house.ArchiteData.AnnexItem = new()
        {
            ItemId = Tables.Items.First(item => item.Type == ItemKind.Consumable).ID,
            StartTime = MiscUtils.Now,
            HadTime = 600,
        };

        Store(house);

        // Compared by value, because the item now belongs to a building created anew from the bag.
        Assert.Equivalent(timed, PlaceAgain(game).ArchiteData.AnnexItem);
    }

    [Fact]
    public void An_expired_building_gives_its_last_bag_and_never_works_or_grows_again()
    {
        using var game = RichPark();
        var circus = game.Build(Kinds.Circus);
        int money = Counters.Money;

        game.Skip(25.Hours()).Tap(circus);
        Park.BuildLvUp(circus);

        Assert.Equal(STATE_TYPE_IDLE, circus.State);
        // Exactly one output is added: a second bag would raise the sum and a charged upgrade
        // would lower it.
        Assert.Equal(money + Tables.Outputs[circus.Config.OutPutItem[0]].OutPut[0].Num, Counters.Money);
    }

    [Fact]
    public void A_speed_up_of_a_damaged_building_still_completes_its_upgrade()
    {
        using var game = RichPark();
        var house = game.Build(Kinds.TeaHouse);
        Park.BuildLvUp(house);
        // Forces the damaged state in the middle of the upgrade, so Finish has to remember that a
        // level is still owed.
        Park.ArchitectureChangeStata(house, 0, 0, STATE_TYPE_DAMAGE);

        game.Finish(house);

        Assert.Equal(2, house.Config.Level);
    }

    [Fact]
    public void Saving_does_not_count_the_same_work_again()
    {
        using var game = RichPark();
        var house = game.Build(Kinds.TeaHouse);
        game.Dispatch(house);

        // Three skips of 29 seconds make 87 before Finish. If each save added the whole time since
        // the start, 29 + 58 + 87 would already give 174, far above the accepted range.
        for (int save = 0; save < 3; save++)
        {
            game.Skip(29.Seconds());
            SaveMgr.GetInstance().SaveAll();
        }
        game.Finish(house);

        Assert.InRange(house.AllWorkTime, 89, 92);
    }

    [Fact]
    public void Buildings_are_reachable_exactly_while_a_road_leads_to_them()
    {
        using var game = RichPark();
        var house = game.PlaceAt(Kinds.TeaHouse, 52, 9);
        Assert.True(house.isAccess);
        Assert.Equal([house], Park.DicVisitBuilds[1]);

        // The house at (52, 9) depends on this one road cell; erasing and relaying it must switch
        // its access off and on at once.
        game.EraseRoad((51, 8), (51, 8));
        Assert.False(house.isAccess);

        game.LayRoad((51, 8));
        Assert.True(house.isAccess);
        Store(house);
        Assert.Empty(Park.DicVisitBuilds);
    }

    [Fact]
    public void An_arch_in_the_gap_of_a_road_leads_on_to_what_lies_beyond()
    {
        using var game = RichPark();
        var house = game.PlaceAt(Kinds.TeaHouse, 52, 9);
        game.EraseRoad((51, 8), (51, 8));

        var arch = game.PlaceAt(Kinds.RainbowArch, 51, 8);
        Assert.True(house.isAccess);

        // Takes the arch off the map without bagging it, which opens the gap again.
        Park.SaveBuild(arch.Object, false);
        Assert.False(house.isAccess);
    }

    /// <summary>
    /// Two stars cut an exhibition's time to 70 percent (60 becomes 42) and three to half, where 61
    /// gives 30 and not 31. For a function building they add 30 and 50 percent, so 100 becomes 130
    /// and 150.
    /// </summary>
    [Theory]
    [InlineData(1, ARCHITECTURE_MAIN_TYPE.EXHIBITION, 100, 100)]
    [InlineData(2, ARCHITECTURE_MAIN_TYPE.EXHIBITION, 60, 42)]
    [InlineData(3, ARCHITECTURE_MAIN_TYPE.EXHIBITION, 61, 30)]
    [InlineData(2, ARCHITECTURE_MAIN_TYPE.FUNCTION, 100, 130)]
    [InlineData(3, ARCHITECTURE_MAIN_TYPE.FUNCTION, 100, 150)]
    public void Stars_shorten_work_and_lengthen_duty(
        int star,
        ARCHITECTURE_MAIN_TYPE type,
        int seconds,
        int expected
    ) =>
        Assert.Equal(
            expected,
            ToolsUtil.GetBuildCostTimeReduce(new() { Star = star, ArchitectureMainType = type }, seconds)
        );
}
