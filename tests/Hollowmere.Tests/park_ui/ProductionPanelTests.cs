/*
 * Checks the panel of a producing building: which sections it has, how a shift is started, its
 * queue of visitors, and the stones and items put into its slots. Tests place a building, often
 * bring it to work with game.Run, open its panel with OpenPanelOf and click through it by object
 * name. Results are read both from the panel's texts and from the data behind them, ArchiteData,
 * Player, Ledger and Counters, so that the two must agree.
 */
namespace Hollowmere.Tests;

public class ProductionPanelTests
{
    private const int QueueStone = 81003;
    private const int Cookie = 82001;

    [Fact]
    public void With_the_pointer_alone_a_ride_is_built_run_collected_and_upgraded()
    {
        using var game = Play.Park(money: 2000, arrange: () => Player.CanCreatVisitor = true)
            .DrawRoad((51, 10), (51, 14));

        var carousel = game.BuyFromMenu(Kinds.Carousel);
        game.PayToFinish(carousel).SendServant(carousel).OpenPanelOf(carousel);
        game.WaitUntil(() => game.IsShown("PlayVisitors") && game.Find("PlayVisitors").Children.Count > 0, 2.Minutes());
        Assert.False(game.IsShown("withoutText"));
        // Waits until the income shown is no longer 0, so that there is something to collect.
        game.WaitUntil(() => game.TextOf("ProcessInfo/incometip") != "0");

        // Read after the building and the paid finish, so the rise measured below comes from
        // collecting.
        int money = Counters.Money;
        game.Click("btnback").Collect(carousel);
        Assert.True(Counters.Money > money);

        game.Skip(3.Minutes()).StartLevelUp(carousel).PayToFinish(carousel);
        Assert.Equal(2, carousel.Config.Level);
    }

    /// <summary>
    /// Rows differ in one thing where possible. A tea house loses its level-up section while it
    /// works but a candy cart keeps it, and a lamp has it at level 5 but not at level 7.
    /// </summary>
    [Theory]
    [InlineData(Kinds.TeaHouse, 1, false, "DispatchInfo DispatchLineUp DispatchLevelUp")]
    [InlineData(Kinds.TeaHouse, 1, true, "ProcessInfo DispatchLineUp")]
    [InlineData(Kinds.CandyCart, 1, true, "ProcessInfo DispatchLineUp DispatchLevelUp")]
    [InlineData(Kinds.RepairShop, 1, false, "DispatchInfo DispatchLevelUp")]
    [InlineData(Kinds.Circus, 5, true, "ProcessPayInfo DispatchLevelUp")]
    [InlineData(Kinds.Lamp, 5, false, "DispatchAutoInfo DispatchLevelUp")]
    [InlineData(Kinds.Lamp, 7, false, "DispatchAutoInfo")]
    public void Sections_follow_how_a_building_earns_and_what_it_is_doing(
        int kind,
        int level,
        bool working,
        string expected
    )
    {
        using var game = Play.Park();
        var building = game.PlaceAt(kind, 46, 12, level: level);

        game.OpenPanelOf(working ? game.Run(building) : building);

        // Joined into one string, the names check the order of the sections as well as a missing
        // or surplus one.
        Assert.Equal(
            expected,
            string.Join(' ', game.Find("ParkDispatchPanelUI/BG").Children.Select(section => section.Name))
        );
        Assert.Empty(game.Blemishes());
    }

    [Fact]
    public void The_arrows_go_round_the_producing_buildings()
    {
        using var game = Play.Park().WithSmallPark();
        game.PlaceAt(Kinds.Lamp, 46, 12);
        game.OpenPanelOf(Play.Building(Kinds.CandyCart));

        // Two steps right and two back left: the third name repeats the first, and the fourth is
        // the candy cart, where the round began. The clicks happen while Assert.Equal walks
        // through the query.
        string[] arrows = ["btnright", "btnright", "btnleft", "btnleft"];

        Assert.Equal(
            ["月兔草坡", "南瓜茶屋", "月兔草坡", "糖果小车"],
            arrows.Select(arrow => game.Click(arrow).TextOf("buildname"))
        );
    }

    /// <summary>
    /// The matching star multiplies by 1.2: 13 becomes 15.6, which the panel shows as 16 and splits
    /// into 13 and a coloured +3.
    /// </summary>
    [Theory]
    [InlineData(1, "13/人", 1f)]
    [InlineData(2, "16(13<color=#567C31>+3</color>)/人", 1.2f)]
    public void A_servant_whose_star_matches_the_shift_earns_more(int star, string promised, float factor)
    {
        using var game = Play.Park(money: 100);
        var teaHouse = game.PlaceAt(Kinds.TeaHouse, 52, 9, level: 2);
        var kind = Tables.ServantKinds.First(row => row.Start == star);
        // Without skills, the star is the one thing left that can change the earnings.
        kind.Skill.Clear();
        Servants.AddNewServant(kind.ID, 1);

        game.OpenPanelOf(teaHouse);
        Assert.False(game.CanClick("Btn_2"));
        // The first Btn_1 picks the position, after which buttons of the same naming pick the
        // star. The player has no servant of the star asked for, so a tip says so.
        Assert.Equal("还没有拥有该星级的使魔！", game.Click("Btn_1").Click("Btn_4").Tip);
        game.Click("Button").Click($"Btn_{star}");
        Assert.Equal(promised, game.TextsOf("outitem(Clone)/num")[0]);
        game.Click("DispatchBtn");

        // The shift cost 20 of the 100, and the factor is stored with the building.
        Assert.Equal((true, factor, 80), (teaHouse.IsWorking, teaHouse.ArchiteData.BuffIncrease, Counters.Money));
        Assert.Equal(kind.ID, Assert.Single(Player.ServantIng).ExclId);
        Assert.Empty(Panels.ShowPanelDic);
    }

    [Theory]
    [InlineData("unreachable")]
    [InlineData("poor")]
    [InlineData("expired")]
    [InlineData("damaged")]
    public void Neither_a_shift_nor_a_level_up_starts_in_vain(string trouble)
    {
        using var game = Play.Park();
        var teaHouse = game.PlaceAt(Kinds.TeaHouse, 52, 9, level: 2);
        // The two ways in, paired below with the button that starts each: the first picks a
        // position and a star for a shift, the second just opens the panel for a level up.
        Action[] beginnings =
        [
            () => game.OpenPanelOf(teaHouse).Click("Btn_1").Click("Btn_1"),
            () => game.OpenPanelOf(teaHouse),
        ];

        // Each round first puts money, access, time limit and state in order, or the trouble left
        // by the first round would already spoil the opening of the second.
        foreach (var (begin, button) in beginnings.Zip(["DispatchBtn", "lvupbtn"]))
        {
            (Counters.Money, teaHouse.isAccess, teaHouse.Config.TimeLimit, teaHouse.ArchiteData.State_Type) = (
                10_000,
                true,
                0,
                STATE_TYPE_IDLE
            );
            // The panel opens while all is well and the trouble comes afterwards, so the check has
            // to happen at the click.
            begin();
            // For the expired case, a limit of 1 counted from a start time of 1 has long run out;
            // a limit of 0 means none.
            teaHouse.isAccess = trouble != "unreachable";
            (teaHouse.Config.TimeLimit, teaHouse.ArchiteData.StartBuildTime) = (trouble == "expired" ? 1 : 0, 1);
            teaHouse.ArchiteData.State_Type = trouble == "damaged" ? STATE_TYPE_DAMAGE : STATE_TYPE_IDLE;
            int money = Counters.Money = trouble == "poor" ? 5 : 10_000;

            game.Click(button);

            Assert.Equal(money, Counters.Money);
            Assert.Empty(Player.ServantIng);
            // Of the four troubles, just the unreachable building is answered with a tip.
            Assert.Equal(trouble == "unreachable", game.Tip != "");
            // Works on a copy, since hiding a panel takes it out of the list being walked.
            Panels.ShowPanelDic.ToList().ForEach(Panels.HidePanel);
        }
    }

    [Fact]
    public void A_position_without_an_output_stays_locked_at_any_level()
    {
        using var game = Play.Park();
        var teaHouse = game.PlaceAt(Kinds.TeaHouse, 52, 9, level: 5);
        // The 0 leaves the second position without an output. At level 5 the first and third can
        // be clicked, the second cannot despite the level, and the fourth has no entry at all.
        teaHouse.Config.OutPutItem = [teaHouse.Config.OutPutItem[0], 0, teaHouse.Config.OutPutItem[2]];

        game.OpenPanelOf(teaHouse);

        Assert.Equal([true, false, true, false], Enumerable.Range(0, 4).Select(place => game.CanClick($"Btn_{place}")));
    }

    [Fact]
    public void The_queue_follows_its_visitors_and_says_nobody_only_when_the_last_is_leaving()
    {
        using var game = Play.Park(arrange: () => Player.CanCreatVisitor = true).PaveAvenue();
        var teaHouse = game.Run(game.PlaceAt(Kinds.TeaHouse, 52, 9));
        // The population has to be raised before the maximum number of visitors is worked out from
        // it.
        Ledger.AddPop(ParkIds.First, 20);
        Visitors.UpdataMaxPopNum();
        (teaHouse.ArchiteData.PlayMax, teaHouse.Config.VisitTime) = (2, 15);
        game.OpenPanelOf(teaHouse);
        var (queue, inside) = (game.Find("LineupVisitors/Viewport/Content"), game.Find("PlayVisitors"));
        int mostInside = 0;

        // 1500 frames of 0.1 s, about 150 s of play, compare panel and data after each step.
        for (int i = 0; i < 1500; i++)
        {
            game.Frames(1, 0.1f);
            mostInside = Math.Max(mostInside, inside.Children.Count);
            // With two or more inside, the text for nobody must not show; with a single one it
            // may, as that one can be leaving.
            Assert.False(teaHouse.visitorVisitors.Count > 1 && game.IsShown("withoutText"));

            // Someone who gives up is counted until the figure has faded.
            if (game.IsShown("moodbg"))
                continue;
            Assert.Equal($"{teaHouse.lineUpVisitors.Count}/4", game.TextOf("numtext"));
            Assert.Equal(teaHouse.lineUpVisitors.Count, queue.Children.Count);
        }

        // At least two shows that the place filled up to PlayMax; a third figure is tolerated.
        Assert.InRange(mostInside, 2, 3);
    }

    [Fact]
    public void A_stone_leaves_the_inventory_works_at_once_and_comes_back()
    {
        using var game = Play.Park(arrange: () => Ledger.AddToolsData(QueueStone, 1));
        game.OpenPanelOf(game.PlaceAt(Kinds.TeaHouse, 52, 9, level: 6));
        Assert.False(game.CanClick("btn_2"));

        game.Click("btn_1").Click("ToolVIsitorItem/Btn");
        // The stone raises the queue from 4 places to 6 at once. It was the last of its kind, so
        // the inventory then returns null for it.
        Assert.Equal("0/6", game.TextOf("numtext"));
        Assert.Null(Ledger.GetToolById(QueueStone));

        // Declining leaves the stone in place; confirming brings the queue back to 4 and the stone
        // to the inventory.
        game.Click("btn_1").Cancel().Click("btn_1").Confirm();
        Assert.Equal(("0/4", 1), (game.TextOf("numtext"), Ledger.GetToolById(QueueStone)!.Number));
    }

    [Fact]
    public void An_item_stays_in_the_inventory_while_attached()
    {
        using var game = Play.Park(arrange: () => Ledger.AddToolsData(Cookie, 3));
        var teaHouse = game.Run(game.PlaceAt(Kinds.TeaHouse, 52, 9, level: 7));

        game.OpenPanelOf(teaHouse).Click("btn_2").Click("ToolVIsitorItem/Btn");
        Assert.Equal(Cookie, teaHouse.ArchiteData.AnnexItem!.ItemId);
        game.Click("btn_2").Confirm();

        Assert.Null(teaHouse.ArchiteData.AnnexItem);
        // Attaching took none of the three, so detaching must not add a fourth.
        Assert.Equal(3, Ledger.GetToolById(Cookie)!.Number);
    }

    /// <summary>
    /// The stone's Time of 10 stands for 600 s: after 100 s it comes back with 500 left, and after
    /// 700 s nothing is left to return.
    /// </summary>
    [Theory]
    [InlineData(100, 500)]
    [InlineData(700, null)]
    public void A_timed_stone_comes_back_with_what_it_has_left(int secondsAsked, int? left)
    {
        using var game = Play.Park();
        Tables.Items[QueueStone].Time = 10;
        Ledger.AddToolsData(QueueStone, 1);
        game.OpenPanelOf(game.PlaceAt(Kinds.TeaHouse, 52, 9, level: 5)).Click("btn_0").Click("ToolVIsitorItem/Btn");
        Assert.Empty(Player.LimitTimeToolsDatas);

        // The time passes while the question is open, so what remains must be worked out at the
        // confirmation.
        game.Click("btn_0").Skip(secondsAsked.Seconds()).Confirm();

        Assert.Equal("Btn_Add_1", game.Find("btn_0/Image").Get<Image>().Sprite!.Name);
        // The sum over an empty list is 0, which covers the case of no stone returned; 3 s of
        // difference are allowed.
        Assert.Equal(left ?? 0, Player.LimitTimeToolsDatas.Sum(stone => stone.LimitTime), 3.0);
    }
}
