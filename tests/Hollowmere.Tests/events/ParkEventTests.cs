/*
 * Checks how park events are queued, counted down and ended, by calling `Hub.EventGame` in a
 * running park and reading its current event and the waiting list in `Player`.
 */
namespace Hollowmere.Tests;

public sealed class ParkEventTests
{
    private const int SchoolOuting = 10011;
    private const int Faults = 10061;

    [Fact]
    public void Events_of_tasks_run_before_others_and_one_without_a_wait_starts_at_once()
    {
        using var game = Play.Park();
        // A second row made from the first, differing in its cause, so only that cause can decide
        // which event runs first.
        var friendly = ToolsUtil.TransReflection(Tables.ParkEvents[Faults]);
        friendly.OpenType = ParkEventCause.GoodFeel;
        Tables.ParkEvents[Faults].WaitTime = 0;
        int started = 0;
        Bus.AddEventListener(CommonMsg.EventGameStar, () => started++);

        // Queued before the task's event, yet it must be the one left waiting.
        Hub.EventGame.NewEvent(game.AddRow(Tables.ParkEvents, friendly));
        Hub.EventGame.NewEventTask(Faults);

        Assert.Equal((Faults, 1), (Hub.EventGame.GetEvent()?.EventID, started));
        Assert.Equal(friendly.ID, Assert.Single(Player.WaitEventType).EventID);
    }

    [Fact]
    public void No_event_is_made_without_a_race_for_it_or_with_its_switch_off()
    {
        using var game = Play.Park();
        Hub.EventGame.NewEventGoodFeelOrExit(ParkEventCause.VisitorsLeaving);
        Player.VisitorRaceData.Clear();

        foreach (var row in Tables.ParkEvents)
            Hub.EventGame.NewEvent(row);

        Assert.Null(Hub.EventGame.GetEvent());
    }

    [Fact]
    public void A_wave_counts_down_anywhere_but_runs_and_strikes_only_in_the_park()
    {
        using var game = Play.Park();
        var wave = Tables.ParkEvents[Faults];
        // With a split of 4, strikes come every fifth second: 5, 10, 15.
        Tables.Accidents[wave.EventID[0]].SplitTime = 4;
        List<int> struck = [];
        Hub.EventGame.NewEventTask(Faults);
        var running = Hub.EventGame.GetEvent()!;

        game.Click("WitchBtn").WaitForScene(SENCE_HOME).Wait((wave.WaitTime + 5).Seconds(), 0.25f);
        // Away from the park the wait has run out, but the running time is still whole.
        Assert.Equal((0, wave.Time), (running.TimeStar, running.TimeIng));

        // Turns the seconds left into the second now running: 4 seconds gone gives 5.
        Bus.AddEventListener<int>(CommonMsg.EventGameAccident, _ => struck.Add(wave.Time - running.TimeIng + 1));
        game.Click("ParkBtn").WaitUntil(() => struck.Count == 3);
        Assert.Equal([5, 10, 15], struck);
    }

    [Fact]
    public void An_event_saved_with_its_time_up_ends_after_a_restart()
    {
        using var game = Play.Park();
        Hub.EventGame.NewEventTask(SchoolOuting);
        var running = Hub.EventGame.GetEvent()!;
        (running.TimeStar, running.TimeIng) = (0, 0);

        game.Restart().WaitUntil(() => game.IsShown(CommonPath.MssageEventEnd));

        Assert.Null(Hub.EventGame.GetEvent());
    }
}
