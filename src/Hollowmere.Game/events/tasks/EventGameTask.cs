namespace Hollowmere.Game;

/// <summary>Takes the player's tasks from made to playing, over and rewarded.</summary>
/// <remarks>Paying a task may add others, so the lists are walked by index.</remarks>
public sealed partial class EventGameTask
{
    private const int NoCondition = -1;

    /// <summary>Whether a task has been added in this run.</summary>
    public bool IsHadNewTask;

    /// <summary>Reads the tables now, so that no report has to wait for one.</summary>
    public void InitData() =>
        _ = (
            Tables.Tasks,
            Tables.Parks,
            Tables.TaskConditions,
            Tables.ParkEvents,
            Tables.Realms,
            Tables.Assessments,
            Tables.Items
        );

    /// <summary>The one-second step.</summary>
    public void UpdataEvent()
    {
        Advance(Player.ListDailyTask);
        Advance(Player.ListTask);
        UpdataAssessment();
    }

    /// <summary>Does nothing for an unknown task or one that the player has or has had.</summary>
    public void AddTaskById(int id) => AddTo(Player.ListTask, id);

    /// <summary>Adds the level tasks of exactly the player's level.</summary>
    public void UnLockTaskData()
    {
        foreach (var row in Tables.Tasks.Rows)
        {
            if (
                row.Type == TaskKind.Level
                && row.Lv == Counters.Level
                && IsOverPrevious(row)
                && TaskHelper.HasWitchStars(row.WitchStar)
            )
                AddTaskById(row.ID);
        }
    }

    /// <summary>Whether the task that leads to this one, if any does, has been rewarded.</summary>
    public bool IsOverPrevious(TaskDataConfig row) =>
        Tables.Tasks.Rows.FindLast(other => other.NextTask.Contains(row.ID)) is not { } previous
        || TaskHelper.IsRewarded(Player.ListTask, previous.ID);

    public void UpdataTaskPickUp(TaskData task)
    {
        if (task.STATE_TYPE != TASK_STATE_PICKUP || !TaskHelper.TaskCanPlaying(task))
            return;
        task.STATE_TYPE = TASK_STATE_PLAYING;
        Hub.EventPark.AddTaskItems(task.ListTaskCondition);
        if (task.DataConfig.Type == TaskKind.Silent)
            return;
        HomePanel?.ShowOrHideTaskRed(true);
        Player.IsHadNewTask = true;
        HomePanel?.ShowOrHideTaskNew(true);
    }

    public void UpdataTaskPlaying(TaskData task)
    {
        if (task.STATE_TYPE != TASK_STATE_PLAYING || !TaskHelper.AreAllMet(task.ListTaskCondition))
            return;
        task.STATE_TYPE = TASK_STATE_OVER;
        if (task.DataConfig.Type == TaskKind.Silent)
        {
            GetTaskReward(task);
            return;
        }
        HomePanel?.ShowOrHideTaskRed(true);
        HomePanel?.ShowOrHideTaskOver(true);
        Bus.EventTrigger(CommonMsg.ShowTaskOver, task);
    }

    /// <summary>Pays a task, once, and adds those that follow it.</summary>
    public void GetTaskReward(TaskData task)
    {
        if (task.STATE_TYPE == TASK_STATE_GOTREWARD)
            return;
        var row = task.DataConfig;
        Pay(row.TaskRewards);
        task.STATE_TYPE = TASK_STATE_GOTREWARD;
        task.ListTaskCondition.ForEach(CloseTaskItem);
        Player.ListDailyTask.RemoveAll(daily => daily.DataConfig.ID == row.ID);
        row.NextTask.ForEach(AddTaskById);
        HomePanel?.InitTaskOver();
    }

    public void AddTaskReward(PLAYERDATA_TYPE type, int id, int num) => Ledger.AddData(type, num, id, Park.GardenID);

    /// <summary>Stops the drop of a condition's task item and takes what the player has of it.</summary>
    public void CloseTaskItem(TaskConditionData condition)
    {
        Hub.EventPark.CloseTaskItem(condition.Row);
        if (TaskItemDrop.Of(condition.Row) is { } drop)
            CloseItem(drop.Rate.ItemId);
    }

    /// <summary>Removes the whole stack of a task item; any other item stays.</summary>
    public void CloseItem(int id)
    {
        if (Tables.Items.IsTaskItem(id) && Player.ListToolsDatas.Find(stack => stack.ToolsId == id) is { } owned)
            Player.ListToolsDatas.Remove(owned);
    }

    private void Pay(List<OutPutTypeData> rewards)
    {
        foreach (var reward in rewards)
            AddTaskReward(reward.Type, reward.Goods, reward.Num);
    }

    private void Advance(List<TaskData> tasks)
    {
        for (int i = 0; i < tasks.Count; i++)
        {
            var task = tasks[i];
            UpdataTaskPickUp(task);
            UpdataTaskPlaying(task);
        }
    }

    private bool AddTo(List<TaskData> tasks, int id)
    {
        if (Tables.Tasks.Find(id) is not { } row || tasks.Exists(task => task.DataConfig.ID == id))
            return false;
        var conditions = row
            .TaskTarget.Where(target => target != NoCondition)
            .Select(target => TaskHelper.GetInitTaskCondition(Tables.TaskConditions[target]));
        tasks.Add(new TaskData { DataConfig = row, ListTaskCondition = [.. conditions] });
        IsHadNewTask = true;
        return true;
    }
}
