namespace Hollowmere.Game;

/// <summary>The story tasks whose claiming opens a locked feature or a farm door, as the tables tell them.</summary>
public static class StoryOpeners
{
    /// <summary>
    /// The story task after whose claiming the feature is granted: the hidden task that grants it is a step of the chain
    /// that a story task's reward begins. None when nothing in the story grants it.
    /// </summary>
    public static TaskDataConfig? Of(UNLOCKBTNTYPE feature)
    {
        var grant = Tables.Tasks.FirstOrDefault(task =>
            task.TaskRewards.Exists(reward => reward.Type == PLAYERDATA_TYPE_UNLOCKBTN && reward.Goods == (int)feature)
        );
        var step = Tables.StorySteps.FirstOrDefault(step =>
            step.NowEventPlay is { TypeId: EVENTPLAY_TYPE.EVENTPLAY_TASK } play && play.PlayID == grant?.ID
        );
        if (step is null)
            return null;
        for (var seen = new HashSet<int> { step.ID }; FindBefore(step) is { } before && seen.Add(before.ID); )
            step = before;
        return Tables.Tasks.FirstOrDefault(task =>
            task.Type == TaskKind.Story
            && task.TaskRewards.Exists(reward => reward.Type == PLAYERDATA_TYPE_POLT && reward.Goods == step.ID)
        );
    }

    /// <summary>The story tasks that open a farm door each, in the story's order.</summary>
    public static IEnumerable<TaskDataConfig> OfDoors() =>
        Tables
            .Tasks.Where(task =>
                task.Type == TaskKind.Story
                && task.TaskRewards.Exists(reward => reward.Type == PLAYERDATA_TYPE_EXPLORATIONBIT)
            )
            .OrderBy(task => task.ID);

    private static EventDirectorData? FindBefore(EventDirectorData step) =>
        Tables.StorySteps.FirstOrDefault(before => before.NextEventPlay == step.ID);
}
