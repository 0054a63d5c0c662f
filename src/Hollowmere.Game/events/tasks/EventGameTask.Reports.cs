/*
 * Turns what happens in the game into progress on tasks. RefreshMsg ties messages to handlers,
 * several of which reword their message as a condition type with numbers for AddTaskConditionData.
 * Report then walks the two task lists, and AddData updates the matching conditions of playing
 * tasks, calling UpdataTaskPlaying after each. A park event that scored too low can be queued
 * again through RepeatIfFailed and QueueEventOf.
 */
namespace Hollowmere.Game;

public sealed partial class EventGameTask
{
    public void RefreshMsg(bool isshow)
    {
        Bus.Listen(isshow, CommonMsg.EventGameEndUI, EventGameEnd);
        Bus.Listen<int>(isshow, CommonMsg.TaskCreatRoad, TaskCreatRoad);
        Bus.Listen<FarmData>(isshow, CommonMsg.TaskBeginExplore, TaskBeginExplore);
        Bus.Listen<FarmData>(isshow, CommonMsg.ExploreEnd, ExploreEnd);
        Bus.Listen(isshow, CommonMsg.CreatAssessTask, CreatAssessTask);
        Bus.Listen(isshow, CommonMsg.OpenCreatTask, OpenCreatTask);
        Bus.Listen<int>(isshow, CommonMsg.TaskCallServant, TaskCallServant);
        Bus.Listen<int>(isshow, CommonMsg.TaskCallVisitor, TaskCallVisitor);
    }

    /// <summary>Reports progress to every playing task and to the assessment.</summary>
    /// <param name="value">What it happened to, then how much; see <see cref="TASK_CONDITION_TYPE"/>.</param>
    public void AddTaskConditionData(TASK_CONDITION_TYPE task_condition_type, params ReadOnlySpan<int> value)
    {
        Report(Player.ListTask, task_condition_type, value);
        Report(Player.ListDailyTask, task_condition_type, value);
        AddAssessTasdData(task_condition_type, value);
    }

    /// <summary>A random park event of that kind, if there is one.</summary>
    public ParadiseEvent? GetEventData(ParkEventKind Type) =>
        Tables.ParkEvents.Rows.FindAll(row => row.EventType == Type) is [_, ..] rows ? Dice.Pick(rows) : null;

    private void Report(List<TaskData> tasks, TASK_CONDITION_TYPE kind, ReadOnlySpan<int> value)
    {
        // The count is read anew on each turn, so a task added while a report is handled does not
        // break the walk, as it would in a foreach over the list.
        for (int i = 0; i < tasks.Count; i++)
        {
            if (tasks[i].STATE_TYPE == TASK_STATE_PLAYING)
                AddData(tasks[i], kind, value);
        }
    }

    private void AddData(TaskData task, TASK_CONDITION_TYPE kind, ReadOnlySpan<int> value)
    {
        foreach (var condition in task.ListTaskCondition)
        {
            if (condition.Type != kind)
                continue;
            TaskHelper.AddTaskDataByType(condition, value);
            UpdataTaskPlaying(task);
            // The kind is tested first because value[3] exists only in longer reports;
            // EventGameEnd sends the score there.
            if (kind == TASK_CONDITION_OVEREVENT)
                RepeatIfFailed(condition.Row, score: value[3]);
        }
    }

    private void RepeatIfFailed(TaskConditionConfig row, int score)
    {
        // With a pass mark of 60 and a 0 in Value[4], a score of 45 queues the event again and a
        // score of 60 does not.
        var (passMark, repeats) = (row.Value[3], row.Value[4] == 0);
        if (repeats && score < passMark)
            QueueEventOf(row);
    }

    private void QueueEventOf(TaskConditionConfig row)
    {
        var (named, times) = (row.Value[1], row.Value[2]);
        // A 0 for the named event means a random one of the kind in Value[0]. It is picked once,
        // so all the repeats are of the same event; if there is none of that kind, nothing is
        // queued.
        if ((named != 0 ? named : GetEventData((ParkEventKind)row.Value[0])?.ID) is not { } id)
            return;
        for (int i = 0; i < times; i++)
            Hub.EventGame.NewEventTask(id);
    }

    private void ExploreEnd(FarmData realm)
    {
        var kind = Tables.Realms[realm.ExclId];
        foreach (var find in realm.OutPut.Select(output => output.Data))
        {
            if (find.Type != PLAYERDATA_TYPE_TOOLS)
                continue;
            // Each find is reported at three scopes: anywhere, in realms of this type, and in this
            // very realm. A condition listens to one type of report, so a find is not counted
            // twice for it.
            AddTaskConditionData(TASK_CONDITION_EXPLOREGETITEM, find.Goods, find.Num);
            AddTaskConditionData(TASK_CONDITION_OTHERWORLDTYPEGETITEM, kind.Type, find.Goods, find.Num);
            AddTaskConditionData(TASK_CONDITION_OTHERWORLDGETITEM, kind.ID, find.Goods, find.Num);
        }
    }

    private void TaskBeginExplore(FarmData realm)
    {
        var kind = Tables.Realms[realm.ExclId];
        AddTaskConditionData(TASK_CONDITION_OTHERWORLDTYPEGETNUM, kind.Type, 1);
        AddTaskConditionData(TASK_CONDITION_OTHERWORLDGETNUM, kind.ID, 1);
        AddTaskConditionData(TASK_CONDITION_EXPLORENUM, 1);
    }

    private void TaskCreatRoad(int num) => AddTaskConditionData(TASK_CONDITION_BUILDROAD, num);

    private void TaskCallServant(int number) => AddTaskConditionData(TASK_CONDITION_CALLSERVANT, number);

    private void TaskCallVisitor(int number) => AddTaskConditionData(TASK_CONDITION_CALLVISITOR, number);

    private void EventGameEnd()
    {
        // The ended event is still the running one here, as it stays in the player record until
        // EndEvent clears it. Handled after that, this would find none or the next in line.
        if (Hub.EventGame.Running is not { } ended)
            return;
        // The order is fixed by the readers: cause, event, a count of 1, and the score as the
        // fourth value for RepeatIfFailed.
        if (Tables.ParkEvents.Find(ended.EventID) is { } row)
            AddTaskConditionData(TASK_CONDITION_OVEREVENT, (int)row.OpenType, row.ID, 1, Player.ParkFraction);
        HomePanel?.SetFraction();
        // The score goes second, where ConditionProgress compares Value2 with wanted[1].
        AddTaskConditionData(TASK_CONDITION_PARKSCORE, ParkIds.First, Player.ParkFraction);
    }
}
