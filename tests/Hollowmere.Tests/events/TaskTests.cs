/*
 * Drives the task manager through a running game and checks task state, rewards and follow-ups.
 * The tests start tasks from config rows, report progress by bus events, ledger entries or direct
 * calls, and then read the results from the static player and counter state. Progress and payment
 * are separate: a met task waits in the over state until its reward is claimed. Tests that change
 * a level or a flag let over a second of game time pass before going on.
 */
namespace Hollowmere.Tests;

public sealed class TaskTests
{
    private const int TeaHouse = 30301;
    private const int Carousel = 30321;
    private const int Letter = 84001;
    private const int SchoolOuting = 10011;

    [Fact]
    public void A_task_counts_from_its_level_on_pays_once_and_brings_the_next()
    {
        using var game = Play.Park(money: 0);
        var next = game.AddRow(Tables.Tasks, new TaskDataConfig { Lv = 99 });
        var task = game.StartTask(
            new TaskDataConfig
            {
                Type = TaskKind.Story,
                Lv = 2,
                TaskTarget = [game.AddCondition(TASK_CONDITION_BUILDROAD, 3).ID, -1],
                TaskRewards = [new(PLAYERDATA_TYPE_MONEY, 50)],
                NextTask = [next.ID],
            }
        );

        // These three roads would meet the target at once, but they are built before the task's
        // level is reached, so they must not count.
        Bus.EventTrigger(CommonMsg.TaskCreatRoad, 3);
        Counters.Level = 2;
        game.Wait(1.1.Seconds());
        Bus.EventTrigger(CommonMsg.TaskCreatRoad, 2);
        Assert.Equal(TASK_STATE_PLAYING, task.STATE_TYPE);

        // Two roads plus this one make the 3 required. Money is still 0, because completion alone
        // pays nothing.
        Bus.EventTrigger(CommonMsg.TaskCreatRoad, 1);
        Assert.Equal((TASK_STATE_OVER, 0), (task.STATE_TYPE, Counters.Money));

        Hub.TaskMgr.GetTaskReward(task);
        // Repeats the claim on purpose: a second payment would give 100, and a second follow-up
        // would lengthen the list checked below.
        Hub.TaskMgr.GetTaskReward(task);
        Assert.Equal(50, Counters.Money);
        Assert.Equal([task.DataConfig.ID, next.ID], Player.ListTask.Select(held => held.DataConfig.ID));
    }

    [Fact]
    public void Daily_tasks_fill_up_to_three_once_a_day()
    {
        using var game = Play.Park(level: 20);
        Ledger.AddData(PLAYERDATA_TYPE_UNLOCKDAILYTASK, 1);
        var kept = Player.ListDailyTask[1..];
        Hub.TaskMgr.GetTaskReward(Player.ListDailyTask[0]);

        game.Skip(TimeSpan.FromHours(1));
        Bus.EventTrigger(CommonMsg.UpdataHourTime);
        Assert.Equal(kept, Player.ListDailyTask);

        // Only a new day refills the list: the two unclaimed tasks keep their places and a third
        // joins behind them, under an ID of its own.
        game.Skip(TimeSpan.FromDays(1));
        Bus.EventTrigger(CommonMsg.UpdataHourTime);
        Assert.Equal(kept, Player.ListDailyTask[..2]);
        Assert.Equal(3, Player.ListDailyTask.DistinctBy(task => task.DataConfig.ID).Count());
    }

    [Fact]
    public void A_task_item_drops_from_its_buildings_for_as_long_as_any_task_needs_it()
    {
        using var game = Play.Park();
        var first = game.StartTask(TASK_CONDITION_BUILDGETITEM, TeaHouse, Letter, 1, 50);
        var second = game.StartTask(TASK_CONDITION_BUILDGETITEM, TeaHouse, Letter, 2, 50);
        Assert.Equal((true, false, false), (Drops(0, TeaHouse), Drops(0, Carousel), Drops(1, TeaHouse)));

        Ledger.AddToolsData(Letter, 3);
        Hub.TaskMgr.GetTaskReward(first);
        // Claiming the first task takes all three letters though it needed one, so the second task
        // still has to find its own.
        Assert.Null(Ledger.GetToolById(Letter));
        Assert.True(Drops(0, TeaHouse));

        Hub.TaskMgr.GetTaskReward(second);
        Assert.False(Drops(0, TeaHouse));

        // A drop may fail on any single try, so a hundred are made: true means at least one gave
        // the letter, false that none did.
        static bool Drops(int roll, int building) =>
            Enumerable.Range(0, 100).Any(_ => Hub.EventPark.OnReceiving(roll, building) is [{ Value: Letter }]);
    }

    [Fact]
    public void A_task_item_that_the_stage_waits_for_still_drops_after_a_task_with_it_is_rewarded()
    {
        using var game = Play.Park();
        var task = game.StartTask(TASK_CONDITION_BUILDGETITEM, TeaHouse, Letter, 1, 50);
        // The stage now waits for the same condition as the task, so rewarding the task must not
        // end the drop.
        var row = Tables.Assessments.Rows[0];
        (row.Target, row.TargetNum) = ([task.ListTaskCondition[0].ConditionId], 1);
        Hub.TaskMgr.AddStageTask(row.StageType, row.Rating);
        Hub.TaskMgr.BeginStage(Player.AssessTaskData!);

        Hub.TaskMgr.GetTaskReward(task);

        Assert.Contains(Enumerable.Range(0, 100), _ => Hub.EventPark.OnReceiving(0, TeaHouse) is [{ Value: Letter }]);
    }

    [Theory]
    [InlineData(2, SchoolOuting, 0, 2)]
    [InlineData(2, SchoolOuting, 1, 0)]
    [InlineData(7, 0, 0, 0)]
    public void An_event_that_scored_too_low_comes_again_if_the_task_says_so(int cause, int id, int once, int queued)
    {
        using var game = Play.Park();
        var task = game.StartTask(TASK_CONDITION_OVEREVENT, cause, id, 2, 60, once);

        // The score of 59 is one short of 60, so the task stays open in all three cases. Only a
        // matching event with once at 0 is queued again, twice.
        Hub.TaskMgr.AddTaskConditionData(TASK_CONDITION_OVEREVENT, 2, SchoolOuting, 1, 59);

        Assert.Equal((TASK_STATE_PLAYING, queued), (task.STATE_TYPE, Player.WaitEventType.Count));
    }

    [Fact]
    public void A_condition_that_nothing_can_meet_can_still_be_bought()
    {
        using var game = Play.Park();
        var task = game.StartTask(TASK_CONDITION_FARMNUILD, 1, 1);
        game.Wait(1.1.Seconds());
        Assert.Equal(TASK_STATE_PLAYING, task.STATE_TYPE);

        task.ListTaskCondition[0].HadPay = true;
        game.Wait(1.1.Seconds());

        Assert.Equal(TASK_STATE_OVER, task.STATE_TYPE);
    }
}
