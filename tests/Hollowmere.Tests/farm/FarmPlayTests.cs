/*
 * Plays the farm through its own controls: a realm is placed at a door, sent out with a servant,
 * and harvested when its run ends. Most tests begin with the Farm helper, which opens two doors
 * beside the first and puts two realms in the bag before the scene is entered. The chained calls
 * act on the selected door, so their order matters. The results are read both from the player's
 * data and from the texts and objects on screen. The run at the first door is kept in
 * Player.FarmSecret, the others in Player.FarmIng.
 */
namespace Hollowmere.Tests;

public sealed class FarmPlayTests
{
    private const int Forest = 10001;
    private const int Swamp = 10002;
    private const int Lure = 83001;
    private const int FarmGuide = 71029;
    private const int PumpkinImp = 10003;

    private static FarmMapMgr View => FarmsSenceMgr.GetInstance().FarmMap;

    [Fact]
    public void A_realm_is_placed_explored_sped_up_and_harvested_and_its_door_raised()
    {
        using var game = Farm(money: 1000, diamonds: 10);
        Ledger.AddData(PLAYERDATA_TYPE_TOOLS, 2, Lure);
        int servants = Player.ServantBig.Count;

        game.SelectDoor(1).PlaceRealm(Forest).Explore(tool: Lure).Wait(3.Seconds());
        // Taken while the run is still going, since the harvest removes it from FarmIng and the
        // finds are compared afterwards.
        var finds = Player.FarmIng.Single().OutPut.ConvertAll(output => output.Data);
        // The run took 60 from 1000 and one of the two lures. Three seconds of a five-minute run
        // leave 4:57.
        Assert.Equal(
            (940, 1, "00:04:57"),
            (Counters.Money, Ledger.GetToolById(Lure)!.Number, game.TextOf("Door_1/Time"))
        );
        Assert.True(View.Object["Player"].IsActive);

        game.SpeedUpRun().Click("btnExplore");
        // The speed-up used up the 10 diamonds, and the second click on btnExplore harvested
        // instead of starting a run.
        Assert.Equal((0, "成功探索25米获得"), (Counters.Diamonds, game.TextOf("TitleText")));
        // Counts finds rather than adding up their amounts, which works because a roll yields
        // finds of one piece.
        Assert.All(
            finds.Where(find => find.Type == PLAYERDATA_TYPE_RESOURCES).CountBy(find => find.Goods),
            found => Assert.Equal(found.Value, Ledger.GetMaterialById(found.Key)!.Number)
        );
        // The servant is spent by the run: it leaves the working list but does not come back to
        // the bag.
        Assert.Equal(
            (servants - 1, 0, 0, 1),
            (Player.ServantBig.Count, Player.ServantIng.Count, Player.FarmIng.Count, Counters.ParadiseCoin0[0])
        );

        game.Click("BtnPopClose").RaiseDoor();
        // Raising the door costs 200 of the 940 left. The realm is used up, so the button asks for
        // a new one.
        Assert.Equal(
            (740, "lv.2", "选择秘境"),
            (Counters.Money, game.TextOf("Door_1/Level"), game.TextOf("btnExploreText"))
        );
        Assert.False(CanHarvestAll(game));
        Assert.Empty(Panels.ShowPanelDic);
    }

    [Fact]
    public void Runs_go_on_while_the_game_is_closed_and_the_ended_ones_are_harvested_together()
    {
        using var game = Farm();
        game.Explore().SelectDoor(1).PlaceRealm(Forest).Explore().SelectDoor(2).PlaceRealm(Swamp).Explore();
        // Counted before the restart for the runs at doors 0 and 1, the two that will have ended
        // after ten minutes away.
        int pieces = Player.FarmSecret!.OutPut.Count + Player.FarmIng[0].OutPut.Count;

        game.Restart(away: 10.Minutes()).SwitchTo(SENCE_FAEMS).Click("btnReceipt");

        Assert.Equal(
            ("成功探索2个秘境", pieces, 2),
            (game.TextOf("TitleText"), PiecesListed(game), Counters.ParadiseCoin0[0])
        );
        Assert.Equal(("探索", false), (game.Click("BtnPopClose").TextOf("btnExploreText"), game.IsShown("btnEsc")));
        // The run at door 2 is longer: after ten minutes it has just under 300 seconds to go, so
        // harvesting the others must leave it playing.
        Assert.InRange(game.SelectDoor(2).Farm.SecretData.MyTime, 280, 300);
        Assert.True(View.IsPlay);

        pieces = Player.FarmIng.Single().OutPut.Count;
        Assert.Equal(pieces, PiecesListed(game.SkipRun().Click("btnExplore")));
    }

    [Fact]
    public void A_set_up_that_is_refused_or_closed_costs_nothing()
    {
        using var game = Farm(money: 19);
        game.Click("btnExplore");

        // No servant is chosen yet, and this is checked before the money, which is also too
        // little.
        Refused("btnGo", "请选择使魔");
        game.Click("BG/servant");
        Refused("Star_4", "使魔数量为0");
        game.Click("Star_1");
        Refused("btnGo", "金钱不足");
        // Going to the same star a second time undoes the choice, so btnGo asks for a servant
        // again. The range then reads a quarter of 101.
        Assert.Equal("25.25/101", game.Click("BG/servant").Click("Star_1").TextOf("RangeText"));
        Refused("btnGo", "请选择使魔");
        game.Click("BtnPopClose");

        Assert.Equal((19, false), (Counters.Money, Player.FarmSecret!.HasServant));
        Assert.Empty(Panels.ShowPanelDic);

        // Clicks a control, compares the tip it raises, and closes the tip so that the next click
        // reaches the pop-up below.
        void Refused(string control, string tip)
        {
            Assert.Equal(tip, game.Click(control).Tip);
            game.Click("BtnBack");
        }
    }

    [Fact]
    public void The_star_entries_and_the_slot_show_each_star_by_its_own_picture_whichever_servant_goes()
    {
        using var game = Farm();
        // Leaves the imp as the only one-star servant. ToList fixes the matches first, because
        // removing servants changes the list being searched.
        foreach (var servant in Player.ServantBig.Where(servant => servant.Kind.Start == 1).ToList())
            Servants.RemoveBagAt(servant.id);
        Servants.AddNewServant(PumpkinImp, 1);

        game.Click("btnExplore").Click("BG/servant");
        // The first star shows picture 10001 although the only servant behind it has the kind
        // 10003.
        Assert.Equal(
            ["10001", "11001", "12001", "13001"],
            Enumerable.Range(1, 4).Select(star => game.Find($"Star_{star}/IconBg/Icon").Get<Image>().Sprite!.Name)
        );

        game.Click("Star_1");
        Assert.Equal("10001", game.Find("BG/servant/add").Get<Image>().Sprite!.Name);
        game.Click("btnGo");
        // The picture stands for the star alone; the servant sent is still the one from the bag.
        Assert.Equal(PumpkinImp, Player.ServantIng.Single().ExclId);
    }

    [Fact]
    public void The_tutorial_hears_of_a_star_entry_once_and_before_it_chooses()
    {
        using var game = Farm();
        var heard = new List<string>();
        // Notes the state at the moment of the event: whether the picker is open and which tip is
        // showing.
        Bus.AddEventListener<string>(
            CommonMsg.OnTouchBaseClick,
            name => heard.Add($"{name}{(game.IsShown("PopUpSevent") ? " over the picker" : "")}{game.Tip}")
        );

        game.Click("btnExplore").Click("BG/servant").Click("Star_4").Click("BtnBack").Click("Star_1");

        // Star_4 is heard without its tip and Star_1 with the picker still open, so the event
        // comes before the click takes effect. The tip appears only by the time BtnBack is heard.
        Assert.Equal(
            [
                "btnExplore",
                "servant",
                "Star_4 over the picker",
                "BtnBack over the picker使魔数量为0",
                "Star_1 over the picker",
            ],
            heard
        );
        Assert.False(game.IsShown("PopUpSevent"));
    }

    [Fact]
    public void A_speed_up_costs_nothing_without_the_diamonds_or_after_the_run_ended()
    {
        using var game = Farm(diamonds: 9).Explore();
        Assert.Equal("钻石不足", game.Click("btnSpeed").Confirm().Tip);

        Counters.Diamonds = 10;
        // The run ends while the question is still open, so the late confirmation must leave the
        // 10 diamonds alone.
        game.Click("BtnBack").Click("btnSpeed").SkipRun().Confirm();

        Assert.Equal((10, "收获"), (Counters.Diamonds, game.TextOf("btnExploreText")));
    }

    /// <summary>
    /// Each case gives the seconds a fast forward may take. A stopped view, a change of door or a
    /// click on the door leaves nothing to play, so the run has to end at once.
    /// </summary>
    [Theory]
    [InlineData("a long run", 10)]
    [InlineData("a short run", 7)]
    [InlineData("a stopped view", 0)]
    [InlineData("a change of door", 0)]
    [InlineData("a click on its door", 0)]
    public void A_fast_forward_ends_once_with(string circumstance, int seconds)
    {
        using var game = Farm();
        int ends = 0;
        Bus.AddEventListener(CommonMsg.FarmSecneSpeedEnd, () => ends++);
        if (circumstance == "a long run")
            game.SelectDoor(1).PlaceRealm(Forest);
        game.Explore();
        if (circumstance == "a stopped view")
            View.PlayEnd();

        game.Click("btnSpeed").Confirm();
        if (circumstance == "a change of door")
            game.SelectDoor(1).SelectDoor(0);
        if (circumstance == "a click on its door")
            game.SelectDoor(0);
        // The half second is slack for the end to be handled; with 0 seconds it is the whole
        // allowance.
        game.Wait((seconds + 0.5).Seconds());

        Assert.Equal(("收获", true), (game.TextOf("btnExploreText"), CanHarvestAll(game)));
        Assert.Equal(1, ends);
        // Starts a new run at the first door. A fast forward that lingered would fill its bar far
        // beyond 6 percent in two seconds, or raise the end event again.
        game.HarvestRealm().SelectDoor(0).Explore().Wait(2.Seconds());
        Assert.InRange(game.Find("Progress_Ing").Get<Image>().Fill, 0.01f, 0.06f);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_door_that_opens_beneath_a_pop_up_leaves_the_selection_alone()
    {
        using var game = Farm();
        game.SelectDoor(2).PlaceRealm(Swamp).Click("btnExplore").Click("BG/servant").Click("Star_1");

        // Opens one more door while the set-up for door 2 is waiting, which must not move the
        // selection.
        Ledger.AddData(PLAYERDATA_TYPE_EXPLORATIONBIT, 1);
        game.Click("btnGo");

        Assert.Equal([2], game.Farm.Doors.Where(door => door.IsExploring).Select(door => door.DoorData.Id));
        // Door 3 is now open and can be selected; door 4 is not, so the click on it leaves door 3
        // selected.
        Assert.Equal(3, game.SelectDoor(3).SelectDoor(4).Farm.SecretData.DoorData.Id);
    }

    [Fact]
    public void A_pop_up_does_not_follow_the_player_out_of_the_farm()
    {
        using var game = Farm().Click("btnExplore");

        FarmsSenceMgr.GetInstance().CloseFarm();

        Assert.Empty(Panels.ShowPanelDic);
    }

    [Fact]
    public void The_picker_lists_the_bag_by_kind_and_a_realm_taken_back_returns_to_it()
    {
        using var game = Farm();
        // Makes two swamps in the bag. The forest is placed and taken back, so the picker shows
        // one forest and two swamps, grouped by kind.
        Ledger.AddFarm(Swamp, 1);

        game.SelectDoor(1).PlaceRealm(Forest).Click("btnEsc").Click("btnExplore");

        Assert.Equal(["低语森林", "蘑菇沼泽"], game.TextsOf("FarmName"));
        Assert.Equal(["1", "2"], game.TextsOf("FarmNun"));
        Assert.True(View.Object["Hide"].IsActive);
    }

    [Fact]
    public void The_backdrop_covers_the_view_without_a_gap_across_changes_of_door()
    {
        using var game = Farm().SelectDoor(2).PlaceRealm(Swamp).Explore().SelectDoor(1).PlaceRealm(Forest).Explore();
        var filmed = View.Object.Get<Camera>("Camera").WorldBounds;

        Watch(7);
        game.SelectDoor(2);
        Watch(12);
        game.Click("btnSpeed").Confirm();
        Watch(9);

        void Watch(int seconds)
        {
            // Checks 60 frames for each second, so a gap that lasts a single frame is caught.
            for (int frame = 0; frame < seconds * 60; frame++, game.Frames())
            {
                // Sorted by left edge, so neighbours in the list are neighbours on screen
                // whichever order the objects are in.
                var tiles = View.Object["ListMap"]
                    .GetAllInChildren<SpriteView>()
                    .ConvertAll(tile => tile.WorldBounds)
                    .SortBy(tile => tile.Min.X);
                Assert.True(tiles[0].Min.X <= filmed.Min.X && tiles[2].Max.X >= filmed.Max.X);
                // Each tile must begin where the one before it ends; the tolerance allows for
                // float rounding.
                Assert.All(tiles.Zip(tiles.Skip(1)), pair => Assert.Equal(pair.First.Max.X, pair.Second.Min.X, 0.001f));
            }
        }
    }

    [Fact]
    public void When_a_fast_forward_ends_the_run_no_find_is_left_on_its_way_or_in_mid_hop()
    {
        using var game = Farm().Explore().Wait(3.Seconds());
        var find = Player.FarmSecret!.OutPut[0].Data;
        // One find for each of 60 seconds makes it near certain that some are still moving when
        // the run ends.
        Player.FarmSecret.OutPut =
        [
            .. Enumerable.Range(1, 60).Select(second => new FarmOutPutData { Time = second, Data = find }),
        ];
        // Leaving the door and coming back shows the run anew, now with the replaced finds.
        game.SelectDoor(1).SelectDoor(0);
        var ended = false;
        Bus.AddEventListener(CommonMsg.FarmSecneEnd, () => ended = true);

        game.Click("btnSpeed").Confirm();
        int inFlight = 0;
        // The count is taken before the frame advances, so after the loop it holds the number in
        // flight just before the run ended.
        for (int frame = 0; !ended && frame < 20 * 60; frame++, game.Frames())
            inFlight = Drops().Count();

        // Without finds in flight the next check would pass for no reason, so this fails the test
        // instead.
        Assert.True(ended && inFlight > 0, "The run did not end with finds in flight.");
        Assert.Equal((0, false), (Drops().Count(), View.Object["Box"].IsActive));

        IEnumerable<SceneObject> Drops() =>
            View
                .Object.SelfAndDescendants()
                .Where(part => part.IsActive && part.Name.StartsWith(CommonPath.FarmItemPlayer));
    }

    [Fact]
    public void Each_showing_spreads_the_drop_seconds_anew()
    {
        using var game = Farm().Explore();
        var outputs = Player.FarmSecret!.OutPut = [
            .. new[] { 5, 20, 5, 9 }.Select(second => new FarmOutPutData { Time = second }),
        ];

        game.SelectDoor(1).SelectDoor(0);
        // The order is kept and ties are parted: 5, 5, 9, 20 become 1, 2, 6, 10, each still at its
        // own place in the list.
        Assert.Equal([1, 10, 2, 6], outputs.Select(output => output.Time));
        game.SelectDoor(1).SelectDoor(0);
        // A second showing starts from the spread seconds, not the first ones, and closes them up
        // further to 1, 2, 3, 7.
        Assert.Equal([1, 7, 2, 3], outputs.Select(output => output.Time));
    }

    [Fact]
    public void The_tutorial_leads_from_the_park_to_the_set_up()
    {
        using var game = Play.Park();
        Hub.Director.AddPolt(FarmGuide);

        game.FollowGuide();

        Assert.True(game.IsShown("btnGo"));
    }

    [Fact]
    public void A_harvest_into_a_full_store_loses_the_excess_and_frees_the_door()
    {
        using var game = Farm().Explore().SkipRun();
        // Lowered after the finds were rolled, so the harvest brings more than the store can hold.
        Player.ResourcesMaxNum = 1;

        game.HarvestAllRealms();

        Assert.All(Player.ListMaterialDatas, stack => Assert.InRange(stack.Number, 0, 1));
        Assert.Equal("探索", game.TextOf("btnExploreText"));
        Assert.Empty(Panels.ShowPanelDic);
    }

    [Fact]
    public void Clicking_at_random_keeps_one_working_servant_for_each_run()
    {
        using var game = Farm(money: 1_000_000, diamonds: 10_000);
        Ledger.AddFarm(Forest, 30);
        Servants.NewServant(60, ServantMgr.AnyPark);
        // A fixed seed repeats the same choices on each run, so a failure can be replayed.
        var chance = new Random(3);

        for (int i = 0; i < 1500; i++)
        {
            // Gathered again for each click, because the last one may have opened or closed a
            // panel. Controls that are covered or belong to HomePanelUI are left out.
            var controls = Panels
                .canvas.GetAllInChildren<Control>()
                .FindAll(control =>
                    control.Interactable
                    && control.Object.GetInParents<HomePanelUI>() is null
                    && game.CanClick(control.Object)
                );
            game.Click(controls[chance.Next(controls.Count)].Object);
            // Compared after each click as sorted lists, so a servant working twice, or one
            // working without a run, breaks the match. FarmSecret is added because FarmIng does
            // not hold it.
            Assert.Equal(
                Player
                    .FarmIng.Append(Player.FarmSecret!)
                    .Where(realm => realm.HasServant)
                    .Select(realm => realm.ServantId)
                    .Order(),
                Player.ServantIng.Select(servant => servant.id).Order()
            );
        }

        // Shows that the clicks got as far as a harvest, without which the checks above would
        // prove little.
        Assert.True(Counters.ParadiseCoin0[0] > 0, "No run was harvested.");
    }

    private static Play Farm(int money = 10_000, int diamonds = 100) =>
        Play.Park(
                money,
                diamonds,
                arrange: () =>
                {
                    // The two bits open doors 1 and 2 next to door 0, which needs none.
                    Ledger.AddData(PLAYERDATA_TYPE_EXPLORATIONBIT, 2);
                    Ledger.AddFarm(Swamp, 1);
                    Ledger.AddFarm(Forest, 1);
                }
            )
            .SwitchTo(SENCE_FAEMS);

    private static bool CanHarvestAll(Play game) => game.Find("btnReceipt").Get<Button>().Interactable;

    private static int PiecesListed(Play game) =>
        game.Find(CommonPath.FarmPopOutPut).Get<FarmPopOutPut>().DicOutPut.Sum(thing => thing.Num);
}
