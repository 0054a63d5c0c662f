namespace Hollowmere.Tests;

public class SummoningTests
{
    private static VisitorCallMgr Groups => VisitorCallMgr.GetInstance();

    [Fact]
    public void Holding_a_rune_runs_the_ritual_and_skipping_shows_every_card()
    {
        using var game = Altar();
        var reports = Reports(CommonMsg.TaskCallServant);
        int before = Player.ServantBig.Count;

        game.Click("Btn_Servant_T").PerformRitual().Click("btnSplik").Wait(1.Seconds());

        Assert.Equal((1000 - 360, before + 10), (Counters.Money, Player.ServantBig.Count));
        Assert.Equal(10, game.FindAll(CommonPath.CallSeventPBf).Count(card => card.LocalScale == Vector2.One));
        Assert.Equal([10], reports);
        Assert.True(game.Click("CloseBtn").IsShown("Call_Main"));
    }

    [Fact]
    public void The_light_falls_back_when_the_rune_is_let_go()
    {
        using var game = Altar().Click("Btn_Servant_D").Wait(1.1.Seconds());
        var light = game.Find("CallLight").Get<Image>();

        game.Hold("btnR", 1.25.Seconds());
        Assert.Equal(0.5, light.Fill, tolerance: 0.03);
        game.Wait(2.5.Seconds());
        Assert.Equal(0, light.Fill);
    }

    [Fact]
    public void Leaving_during_the_ritual_still_counts_the_summon_once()
    {
        using var game = Altar();
        var reports = Reports(CommonMsg.TaskCallVisitor);
        game.Click("Btn_Version_D").Confirm().Wait(1.5.Seconds());

        HomePanel!.OnChangeTaskToggle(HomePanelUI.WitchTab, HomePanelUI.ParkTab);
        game.WaitForScene(SENCE_PARADISE);

        Assert.Equal([1], reports);
        Assert.Equal((97, 1), (Counters.Diamonds, Groups.listAllCall.Count));
    }

    [Fact]
    public void The_ten_summon_that_the_tutorial_points_at_is_free_and_the_next_is_not()
    {
        using var game = Altar();
        Counters.Money = 0;
        Bus.EventTrigger(CommonMsg.HelpOpen, "Btn_Servant_T");
        Bus.AddEventListener<string>(CommonMsg.OnTouchBaseClick, _ => Bus.EventTrigger(CommonMsg.HelpOpen, ""));
        int before = Player.ServantBig.Count;
        Assert.Equal(("免费", "40"), (game.TextOf("Servant_T_Text"), game.TextOf("Servant_D_Text")));

        game.Click("Btn_Servant_T").PerformRitual().Click("BtnAgain");

        Assert.Equal((0, before + 10), (Counters.Money, Player.ServantBig.Count));
        Assert.Equal("360", game.TextOf("Again_Text"));
        Assert.Equal("", game.Tip);
    }

    [Fact]
    public void Stored_groups_survive_a_restart_and_new_ones_take_fresh_ids()
    {
        using var game = Play.Park();
        Groups.NewVisitorCall(3);
        Groups.ReMoveCallData(0);

        game.Restart();
        Groups.NewVisitorCall(1);

        Assert.Equal([1, 2, 3], Groups.listAllCall.Select(group => group.Id).Order());
    }

    [Fact]
    public void A_ten_summon_stores_ten_groups_and_notes_each_race_that_came_once()
    {
        using var game = Play.Park();
        Player.ListCallVisionRace.Clear();

        var groups = Groups.NewVisitorCall(10).Concat(Groups.NewVisitorCall(10)).ToList();

        Assert.Equal(groups, Groups.listAllCall);
        Assert.Equal(groups.Select(group => group.data.Race).Distinct().Order(), Player.ListCallVisionRace.Order());
    }

    [Fact]
    public void An_invited_group_comes_in_one_a_second_and_keeps_its_spot_busy()
    {
        using var game = Play.Park();
        int size = Groups.NewVisitorCall(1)[0].data.CallVisitor.Sum(member => member.VisitorNum);

        game.TapCallSpot().Click("ToolVIsitorItem/Btn");
        Assert.Single(Visitors.listHadCallVisitor);
        Assert.False(game.TapCallSpot().IsShown(CommonPath.VisitorCallPanelUI));

        game.Wait((size - 0.9).Seconds());
        Assert.Equal(size, Visitors.listHadCallVisitor.Count);
        Assert.Null(game.Stage.Find(CommonPath.VisitorCall));
        Assert.True(game.TapCallSpot().IsShown("BG/without"));
    }

    [Fact]
    public void Leaving_the_park_ends_an_invitation_and_frees_its_spot()
    {
        using var game = Play.Park();
        Groups.NewVisitorCall(2);
        game.TapCallSpot().Click("ToolVIsitorItem/Btn").SwitchTo(SENCE_HOME).SwitchTo(SENCE_PARADISE);
        Assert.Single(Visitors.listHadCallVisitor);

        game.TapCallSpot().Click("ToolVIsitorItem/Btn").Wait(10.Seconds());

        Assert.Empty(Groups.listAllCall);
        Assert.Null(game.Stage.Find(CommonPath.VisitorCall));
    }

    [Fact]
    public void The_book_lists_owned_races_first_and_marks_them_new_only_once()
    {
        using var game = Play.Park();
        var last = Tables.Races.Rows[^1];
        Ledger.AddData(PLAYERDATA_TYPE_RACE, 1, last.ID);

        game.Click("RaceBtn");
        Assert.Equal(last.Name, game.TextsOf("RaceName")[1]);
        Assert.Equal(2, game.FindAll("NewType").Count());

        Assert.False(game.Click("BtnBack").Click("RaceBtn").IsShown("NewType"));
        Assert.Equal(Tables.Races.Rows.Count, game.TextsOf("RaceName").Count);
    }

    private static Play Altar() => Play.Park(money: 1000, diamonds: 100).SwitchTo(SENCE_HOME).Click("Call");

    private static List<int> Reports(string message)
    {
        var counts = new List<int>();
        Bus.AddEventListener<int>(message, counts.Add);
        return counts;
    }
}
