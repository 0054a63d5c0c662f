/*
 * Checks the ways to shorten a building's current step, by diamonds or by tools, and the doubling
 * of a run. Paid offers ask first, and the paid step takes a moment to finish, so several tests
 * close the panel, restart, damage the building or let the step end in between. They then compare
 * diamonds, tools, state and start time to see that a payment counts once and is not lost.
 */
namespace Hollowmere.Tests;

public class SpeedUpTests
{
    private const int TwoMinuteTool = ItemIds.FirstBuildSpeedUp;

    [Fact]
    public void A_paid_speed_up_ends_the_step_when_closed_early_and_takes_no_tools()
    {
        using var game = Play.Park(diamonds: 20, arrange: () => Ledger.AddToolsData(TwoMinuteTool, 1));
        var site = game.Place(Kinds.Carousel);
        int tools = Ledger.GetToolById(TwoMinuteTool)!.Number;

        // The price is read from the button, so the test holds whatever the step costs.
        int price = int.Parse(game.OpenPanelOf(site).TextOf("speedbtn/num"));
        // The click on the tool comes after the payment, while the step is still finishing, and
        // must not use one up.
        game.Click("speedbtn").Confirm().Click("btn_0");
        Assert.False(game.CanClick("speedbtn"));
        game.Click("BtnBack");

        Assert.Equal(
            (STATE_TYPE_IDLE, 20 - price, tools),
            (site.State, Counters.Diamonds, Ledger.GetToolById(TwoMinuteTool)!.Number)
        );
    }

    [Fact]
    public void A_tool_that_covers_the_time_left_ends_the_step()
    {
        using var game = Play.Park(arrange: () => Ledger.AddToolsData(TwoMinuteTool, 1));
        var site = game.Place(Kinds.Carousel);

        game.OpenPanelOf(site).Click("btn_0");

        Assert.Equal(STATE_TYPE_IDLE, site.State);
        Assert.Empty(Panels.ShowPanelDic);
    }

    [Fact]
    public void Too_few_diamonds_bring_a_tip_and_no_question()
    {
        using var game = Play.Park(diamonds: 0);

        game.OpenPanelOf(game.Place(Kinds.Carousel)).Click("speedbtn");

        Assert.Equal(ToolsUtil.GetUIText(UiText.NotEnough), game.Tip);
        Assert.False(game.IsShown(CommonPath.HintPanelUI));
    }

    [Theory]
    [InlineData(Kinds.Carousel, "speedbtn")]
    [InlineData(Kinds.TeaHouse, "InfoBtn")]
    [InlineData(Kinds.CandyCart, "InfoBtn")]
    public void An_offer_accepted_after_its_step_ended_costs_and_changes_nothing(int kind, string offer)
    {
        using var game = Play.Park(diamonds: 200);
        var building = offer == "speedbtn" ? game.Place(kind) : game.Run(game.Build(kind));
        // Two hours pass with the question open, so the step has ended by the time it is answered.
        game.OpenPanelOf(building).Click(offer).Skip(2.Hours()).Wait(1.1.Seconds());
        // Taken after the step ended and before the answer, so a change below can only come from
        // accepting late.
        var (state, start) = (building.State, building.ArchiteData.ArchitectureStarTime);

        game.Confirm().Wait(3.Seconds());

        Assert.Equal((200, false), (Counters.Diamonds, building.ArchiteData.IsDouble));
        Assert.Equal((state, start), (building.State, building.ArchiteData.ArchitectureStarTime));
    }

    [Fact]
    public void A_level_up_paid_for_and_then_struck_by_damage_is_done_after_the_repair()
    {
        using var game = Play.Park();
        var teaHouse = game.Build(Kinds.TeaHouse);
        game.StartLevelUp(teaHouse).OpenPanelOf(teaHouse).Click("speedbtn").Confirm();

        // The damage strikes after the payment but before the level up is done. The level stays at
        // 1 while the damage lasts, and the paid level arrives once the repair is over.
        Park.ArchitectureChangeStata(teaHouse, 0, 0, STATE_TYPE_DAMAGE);
        game.Wait(4.Seconds());
        Assert.Equal((STATE_TYPE_DAMAGE, 1), (teaHouse.State, teaHouse.Config.Level));

        Park.ArchitectureChangeStata(teaHouse, 0, 0, STATE_TYPE_REPAIR);
        game.Wait(1.1.Seconds());
        Assert.Equal((STATE_TYPE_IDLE, 2), (teaHouse.State, teaHouse.Config.Level));
    }

    [Fact]
    public void Quitting_while_the_bar_runs_out_keeps_what_was_paid_for()
    {
        using var game = Play.Park();

        // The restart comes right after confirming, before the step has been seen to end.
        game.OpenPanelOf(game.Place(Kinds.Carousel)).Click("speedbtn").Confirm().Restart().Wait(1.1.Seconds());

        Assert.Equal(STATE_TYPE_IDLE, Play.Building(Kinds.Carousel).State);
    }

    [Fact]
    public void A_run_is_doubled_once()
    {
        using var game = Play.Park(diamonds: 200);
        var teaHouse = game.Run(game.Build(Kinds.TeaHouse));
        int price = int.Parse(game.OpenPanelOf(teaHouse).TextOf("InfoBtn/num"));

        game.Click("InfoBtn").Confirm().Click("btnback").OpenPanelOf(teaHouse);

        // Closed and opened again, the panel must still show the doubled run and refuse a second
        // doubling.
        Assert.Equal((200 - price, "20/人"), (Counters.Diamonds, game.TextOf("costtip")));
        Assert.False(game.CanClick("InfoBtn"));
    }

    [Fact]
    public void A_paid_finish_ends_one_automatic_run_and_spares_the_next()
    {
        using var game = Play.Park();
        var cart = game.Build(Kinds.CandyCart);
        long first = cart.ArchiteData.ArchitectureStarTime;

        game.Wait(2.Seconds()).PayToFinish(cart);
        // If the cart has stopped to wait for its harvest, collecting lets the next run begin.
        if (!cart.IsWorking)
            game.Collect(cart);

        // A later start time shows that this is a new run, and that the payment did not end it as
        // well.
        Assert.True(cart.IsWorking && cart.ArchiteData.ArchitectureStarTime > first);
    }

    [Fact]
    public void Tools_shorten_the_run_of_a_time_limited_building()
    {
        using var game = Play.Park(arrange: () => Ledger.AddToolsData(TwoMinuteTool + 1, 2));
        var circus = game.PlaceAt(Kinds.Circus, 46, 12);

        game.OpenPanelOf(circus).Click("btn_1");

        // One of the two tools is used up and adds 600 to the building's time; the slot shows the
        // other one left.
        Assert.Equal((600, "1"), (circus.ArchiteData.UseItemAddTime, game.TextOf("btn_1/numbg/num")));
        Assert.EndsWith("后到期", game.TextOf("lasttime/timetip"));
    }
}
