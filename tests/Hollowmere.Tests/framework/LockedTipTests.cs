/*
 * Tests the covers that lie over locked controls. Some must answer a tap with a tip that says what
 * opens the control; others lie over controls that do nothing and must stay silent. The data rows
 * hold only names: Reach and ReachDeaf turn a name into a park in the right state and the cover
 * inside it, and the test then taps that cover. A new row therefore needs a matching case in one
 * of those two, or it ends in their last branch.
 */
namespace Hollowmere.Tests;

public sealed class LockedTipTests
{
    /// <summary>
    /// The same number serves twice, as the id of an area and as the id of a servant.
    /// </summary>
    private const int Meadow = 10001;
    private const int SootCat = 10001;
    private const string HareKnoll = "月兔草坡";

    // Each kind of cover, reached as a player reaches it, and the tip that its tap shows.
    public static TheoryData<string, string> Covers =>
        new()
        {
            { "scene tab", "完成任务「婆婆的炼金锅」，这里就开放啦。" },
            { "witch's room", "完成任务「像个乐园了」，这里就开放啦。" },
            { "build menu tab", "完成任务「召唤帮手」，这里就开放啦。" },
            { "level-up not yet open", "完成任务「回头客」，这里就开放啦。" },
            { "farm door", "完成任务「林子里的闲话」，这里就开放啦。" },
            { "shift", "建筑升到2级就开放啦。" },
            { "annex slot", "建筑升到2星就开放啦。" },
            { "build menu entry", "升到3级就能建啦。" },
            { "area", "还差金币。" },
            { "assessment", "等级达到5级才能申请考核。" },
        };

    // Covers over controls that do nothing when tapped: a tip there would promise what the tap cannot give.
    public static TheoryData<string> DeafCovers =>
        [
            "build tool not held",
            "build speed-up paid",
            "dispatch unaffordable",
            "doubled run",
            "finish paid",
            "paid run's tool not held",
            "level-up unaffordable",
            "area time card not held",
            "area speed-up paid",
        ];

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_tap_on_a_locked_control_says_what_opens_it(string control, string tip)
    {
        var (game, cover) = Reach(control);
        // Reach hands over the running game, so disposing of it falls to this test.
        using (game)
        {
            Assert.True(cover.IsActive);
            Assert.Equal(tip, game.Click(cover).Tip);
            // The tap on BtnBack must also take the tip away, so that it does not linger over the
            // control.
            Assert.Empty(game.Click("BtnBack").Tip);
        }
    }

    [Theory]
    [MemberData(nameof(DeafCovers))]
    public void A_tap_on_a_control_that_does_nothing_shows_no_tip_and_changes_nothing(string control)
    {
        // The park keeps its default money and level here; ReachDeaf takes money away where a case
        // needs it.
        using var game = Play.Park();
        var cover = ReachDeaf(game, control);
        Assert.True(cover.IsActive);
        // Taken after the cover is reached, since getting there may itself spend money or open
        // panels.
        var before = Holdings();

        game.Click(cover);

        Assert.Empty(game.Tip);
        Assert.Equal(before, Holdings());
    }

    [Fact]
    public void While_the_tutorial_points_elsewhere_a_locked_control_is_as_deaf_as_the_others()
    {
        // The farm is locked, so its cover would give a tip if the tutorial did not point at
        // BtnTask.
        using var game = Play.Park(arrange: () => Player.ListUnLockBtn.Remove(UNLOCKBTNTYPE_MAIN_FARM));
        Bus.EventTrigger(CommonMsg.HelpOpen, "BtnTask");

        Assert.Empty(game.Click("FarmLock").Tip);
        game.Click("BtnSetting").Click(HomePanelUI.WitchTab);
        Assert.Empty(Panels.ShowPanelDic);

        Bus.EventTrigger(CommonMsg.HelpOpen, "");
        // The same tap now gives a tip, which proves that the silence above came from the tutorial
        // and not from a missing cover.
        Assert.NotEmpty(game.Click("FarmLock").Tip);
    }

    /// <summary>
    /// The first four controls are locked by a missing feature, which has to be taken from the
    /// player while the park is arranged. The others need a poor beginner instead, with no money
    /// and level 1, and are looked up by ReachIn.
    /// </summary>
    private static (Play Game, SceneObject Cover) Reach(string control)
    {
        switch (control)
        {
            case "scene tab":
                return Without(UNLOCKBTNTYPE_MAIN_FARM, game => game.Find("FarmLock"));
            case "witch's room":
                return Without(UNLOCKBTNTYPE_WITCH_ALCHEMY, game => game.SwitchTo(SENCE_HOME).Find("Alchemy/Lock"));
            case "build menu tab":
                return Without(BuildTab.Attractions.Feature(), game => game.Click("PlaceBtn").Find("btnitem_0/Locked"));
            case "level-up not yet open":
                return Without(
                    UNLOCKBTNTYPE_PARK_BUILDLVUP,
                    game => game.OpenPanelOf(game.Build(Kinds.TeaHouse)).Find("DispatchLevelUp/Locked")
                );
        }

        var game = Play.Park(money: 0, level: 1);
        return (game, ReachIn(game, control));
    }

    /// <summary>
    /// Starts a park without one unlocked feature and walks to the cover. The game is returned
    /// still running, because the cover belongs to it.
    /// </summary>
    private static (Play, SceneObject) Without(UNLOCKBTNTYPE feature, Func<Play, SceneObject> reach)
    {
        var game = Play.Park(arrange: () => Player.ListUnLockBtn.Remove(feature));
        return (game, reach(game));
    }

    private static SceneObject ReachIn(Play game, string control)
    {
        switch (control)
        {
            case "farm door":
                return game.SwitchTo(SENCE_FAEMS).Farm.Doors[3].Object;
            case "shift":
                return game.OpenPanelOf(game.Build(Kinds.TeaHouse)).Find("ServantChoose/Btn_1/Btnluck");
            case "annex slot":
                return game.OpenPanelOf(game.Build(Kinds.TeaHouse)).Find("Subbtns/btn_1/btnluck");
            case "build menu entry":
                // Entries share their object name, so the wanted one is found by the building name
                // it shows.
                return game.Click("PlaceBtn")
                    .FindAll("Placeitem")
                    .First(entry => entry.Get<Label>("Info/infoname").Text == HareKnoll)["Info/lock/Cover"];
            // The park was started without money, which is what keeps the cover on the money
            // choice.
            case "area":
                return game.GrantArea(Meadow).TapArea(Meadow).Find("Unlock/chooses/Money/luck");
            default:
                // The assessment case. Its data is added first and given three frames, so that the
                // panels opened next are built with it; the level stays at 1, short of the 5 that
                // the tip asks for.
                Ledger.AddData(PLAYERDATA_TYPE_TEST, 1);
                return game.Frames(3).Click("BtnTask").Click("BtnTest").Find("BtnLock");
        }
    }

    private static SceneObject ReachDeaf(Play game, string control)
    {
        switch (control)
        {
            case "build tool not held":
                return FirstTool(game.OpenPanelOf(game.Place(Kinds.Carousel)), "BG/usetool/tools");
            case "build speed-up paid":
                return game.OpenPanelOf(game.Place(Kinds.Carousel))
                    .Click("speedbtn")
                    .Confirm()
                    .Find("BG/centrepanel/luck");
            case "dispatch unaffordable":
                var teaHouse = game.Build(Kinds.TeaHouse);
                // Level 2 opens the shift that the "shift" row finds locked. With the money gone
                // as well, the only cover left to meet on the way is the one for the cost.
                teaHouse.Config.Level = 2;
                Counters.Money = 0;
                return game.OpenPanelOf(teaHouse)
                    .Click("ServantChoose/Btn_1")
                    .Click("servantItem_1/Btn_1")
                    .Find("BG/effect/have/luck");
            case "doubled run":
                var doubled = game.Build(Kinds.TeaHouse);
                game.Dispatch(doubled);
                // Marked as doubled before the panel opens, so the panel shows the offer as
                // already taken.
                doubled.ArchiteData.IsDouble = true;
                return game.OpenPanelOf(doubled).Find("Offer/luck");
            case "finish paid":
                return game.OpenPanelOf(game.Build(Kinds.CandyCart)).Click("InfoBtn").Confirm().Find("Offer/luck");
            case "paid run's tool not held":
                return FirstTool(game.OpenPanelOf(game.PlaceAt(Kinds.Circus, 46, 12)), "Subsidiary/Subbtns");
            case "level-up unaffordable":
                Counters.Money = 0;
                return game.OpenPanelOf(game.Build(Kinds.TeaHouse)).Find("btnlock");
        }

        // Reached by the two area cases, which break out of no branch above. Paying with btnMoney
        // starts the area's work, and a cost time of 3600 is set before the second tap so that the
        // reopened panel has time left to show. The cases part at the end: one looks at the tool
        // row, the other pays for the speed-up first.
        Servants.AddNewServant(SootCat, 1);
        game.GrantArea(Meadow).TapArea(Meadow).Click("btnMoney");
        Ledger.GetMaskData(Meadow)!.CostTime = 3600;
        game.TapArea(Meadow);
        return control == "area time card not held"
            ? FirstTool(game, "BG/usetool/tools")
            : game.Click("speedbtn").Confirm().Find("BG/centrepanel/luck");
    }

    private static SceneObject FirstTool(Play game, string row) => game.Find(row).Children[0]["luck"];

    /// <summary>
    /// A snapshot to compare before and after a tap. The open panels are joined into one string, so
    /// the comparison goes by content and a later change to the live list cannot alter the earlier
    /// snapshot.
    /// </summary>
    private static (int Money, int Diamonds, int Tools, string Open) Holdings() =>
        (
            Counters.Money,
            Counters.Diamonds,
            Player.ListToolsDatas.Sum(tool => tool.Number),
            string.Join(" ", Panels.ShowPanelDic)
        );
}
