namespace Hollowmere.Tests;

public sealed class LockedTipTests
{
    private const int Meadow = 10001;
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
            { "level-up", "还差金币。" },
            { "dispatch", "还差金币。" },
            { "area", "还差金币。" },
            { "assessment", "等级达到5级才能申请考核。" },
            { "doubled run", "这一班已经是双倍收益了。" },
            { "time tool", "手头还没有小沙漏。" },
        };

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_tap_on_a_locked_control_says_what_opens_it(string control, string tip)
    {
        var (game, cover) = Reach(control);
        using (game)
        {
            Assert.True(cover.IsActive);
            Assert.Equal(tip, game.Click(cover).Tip);
            Assert.Empty(game.Click("BtnBack").Tip);
        }
    }

    [Fact]
    public void While_the_tutorial_points_elsewhere_a_locked_control_is_as_deaf_as_the_others()
    {
        using var game = Play.Park(arrange: () => Player.ListUnLockBtn.Remove(UNLOCKBTNTYPE_MAIN_FARM));
        Bus.EventTrigger(CommonMsg.HelpOpen, "BtnTask");

        Assert.Empty(game.Click("FarmLock").Tip);
        game.Click("BtnSetting").Click(HomePanelUI.WitchTab);
        Assert.Empty(Panels.ShowPanelDic);

        Bus.EventTrigger(CommonMsg.HelpOpen, "");
        Assert.NotEmpty(game.Click("FarmLock").Tip);
    }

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
                return game.Click("PlaceBtn")
                    .FindAll("Placeitem")
                    .First(entry => entry.Get<Label>("Info/infoname").Text == HareKnoll)["Info/lock/Cover"];
            case "level-up":
                return game.OpenPanelOf(game.Build(Kinds.TeaHouse)).Find("btnlock");
            case "dispatch":
                var teaHouse = game.Build(Kinds.TeaHouse);
                teaHouse.Config.Level = 2;
                return game.OpenPanelOf(teaHouse)
                    .Click("ServantChoose/Btn_1")
                    .Click("servantItem_1/Btn_1")
                    .Find("BG/effect/have/luck");
            case "area":
                return game.GrantArea(Meadow).TapArea(Meadow).Find("Unlock/chooses/Money/luck");
            case "assessment":
                Ledger.AddData(PLAYERDATA_TYPE_TEST, 1);
                return game.Frames(3).Click("BtnTask").Click("BtnTest").Find("BtnLock");
            case "doubled run":
                var cart = game.Build(Kinds.TeaHouse);
                game.Dispatch(cart);
                cart.ArchiteData.IsDouble = true;
                return game.OpenPanelOf(cart).Find("Offer/luck");
            default:
                var site = game.Place(Kinds.Carousel);
                return game.OpenPanelOf(site).Find("usetool/tools").Children[0]["luck"];
        }
    }
}
