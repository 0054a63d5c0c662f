namespace Hollowmere.Game;

/// <summary>Rolls the extra drop of a harvest: nothing, a row of the drop table, or an item that a task is waiting for.</summary>
public sealed class EventGamePark
{
    private const int BuildingRoll = 0;

    /// <summary>The weight of a roll that gives nothing, beside those of the drop table and of the task items.</summary>
    private const float WeightOfNothing = 50;

    // Not saved: rebuilt from the tasks at each start.
    private readonly List<TaskItemDrop> taskItems = [];

    /// <summary>Runs at start-up, once the save is loaded.</summary>
    public void InitTaskItemData() => AddTaskItems(OpenConditions());

    public void AddTaskItems(IEnumerable<TaskConditionData> conditions)
    {
        foreach (var condition in conditions)
            AddTaskItem(condition.Row);
    }

    /// <summary>Lets the item of an item condition drop. The first to register a drop fixes its weight.</summary>
    public void AddTaskItem(TaskConditionConfig taskConditiondata)
    {
        if (TaskItemDrop.Of(taskConditiondata) is { } drop && !taskItems.Exists(drop.IsSameDrop))
            taskItems.Add(drop);
    }

    /// <summary>Stops that drop, unless another task or the assessment still waits for it.</summary>
    public void CloseTaskItem(TaskConditionConfig taskConditiondata)
    {
        if (
            TaskItemDrop.Of(taskConditiondata) is { } drop
            && !OpenConditions().Any(other => drop.IsSameDrop(TaskItemDrop.Of(other.Row)))
        )
            taskItems.RemoveAll(drop.IsSameDrop);
    }

    /// <summary>At most one drop; none for nothing.</summary>
    /// <param name="type">0 for a building's roll, which alone can give a task item.</param>
    /// <param name="value">The kind of that building.</param>
    public List<GameParkData>? OnReceiving(int type, int value)
    {
        var entries = InitData();
        if (type == BuildingRoll)
            entries.AddRange(TaskItemEntries(Tables.Builds[value]));

        float[] weights = [WeightOfNothing, .. entries.Select(entry => entry.Weight)];
        int drawn = ToolsUtil.RandomNum(weights, weights.Sum()) - 1;
        return drawn < 0 ? null : [new GameParkData { Type = entries[drawn].Type, Value = entries[drawn].Value }];
    }

    /// <summary>The park calls this as it opens and closes. Drops do not depend on the clock, so there is nothing to follow.</summary>
    public void RigestUpdataTime(bool IsRigset) { }

    /// <summary>What every roll starts from: the rows of the drop table.</summary>
    private static List<(PLAYERDATA_TYPE Type, int Value, float Weight)> InitData() =>
        [.. Tables.Drops.Select(row => (row.Type, row.Value, row.Drop))];

    private static IEnumerable<TaskConditionData> OpenConditions() =>
        Player
            .ListDailyTask.Concat(Player.ListTask)
            .Where(task => task.STATE_TYPE == TASK_STATE_PLAYING)
            .SelectMany(task => task.ListTaskCondition)
            .Concat(Hub.TaskMgr.HeldStage?.ListTaskCondition ?? []);

    private IEnumerable<(PLAYERDATA_TYPE Type, int Value, float Weight)> TaskItemEntries(BuildConfigData building) =>
        taskItems
            .Where(drop => drop.ComesFrom(building))
            .OrderBy(drop => drop.Scope)
            .Select(drop => (PLAYERDATA_TYPE_TOOLS, drop.Rate.ItemId, (float)drop.Rate.RateValue));
}
