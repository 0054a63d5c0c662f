namespace Hollowmere.Harness;

/// <summary>Where the player stands in the story.</summary>
public static class Story
{
    /// <summary>The story task that has not been claimed yet; none during the dialogue between two.</summary>
    public static TaskData? Task =>
        Player.ListTask.FindLast(task =>
            task is { DataConfig.Type: TaskKind.Story, STATE_TYPE: not TASK_STATE_GOTREWARD }
        );

    /// <summary>From 1; one more than the last chapter once the story is over.</summary>
    public static int Chapter =>
        IsOver
            ? LastChapter + 1
            : ChapterOf(Player.ListTask.FindLast(task => task.DataConfig.Type == TaskKind.Story)?.DataConfig ?? First);

    public static int LastChapter => ChapterOf(Last);

    public static bool IsOver => TaskHelper.IsRewarded(Player.ListTask, Last.ID) && Player.PoltNowID == 0;

    private static TaskDataConfig First => Tables.Tasks.Rows.Find(row => row.Type == TaskKind.Story)!;
    private static TaskDataConfig Last => Tables.Tasks.Rows.FindLast(row => row.Type == TaskKind.Story)!;

    public static int ChapterOf(TaskDataConfig task) => task.ID / 100 % 10;

    public static IEnumerable<TaskConditionData> Unmet(List<TaskConditionData> conditions) =>
        conditions.Where(condition =>
            // On a copy, because the test writes its count into the record.
            !TaskHelper.TaskConditionOver(condition.Row, ToolsUtil.TransReflection(condition))
        );

    internal static string Describe()
    {
        var lacking = Unmet(Task?.ListTaskCondition ?? [])
            .Select(condition => $"{condition.Type} {string.Join(' ', condition.Row.Value)}");
        return $"Task {Task?.DataConfig.ID} lacks {string.Join(", ", lacking)}; story step {Player.PoltNowID}, "
            + $"level {Counters.Level}, money {Counters.Money}, {Player.ServantBig.Count} servants, {Hub.GameSence}.";
    }
}
