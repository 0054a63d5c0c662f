namespace Hollowmere.Game;

/// <summary>
/// A story item that a task asks of realms comes with no roll but only with a tool's own find, and a run spends its tool
/// in whichever realm it goes to, counted by the task or not. So while such a task waits, the player keeps that tool at
/// hand or out on a run; a game saved before the story gave the tool gets it too.
/// </summary>
public static class StoryTools
{
    /// <summary>Gives the tool of each story item that a playing task still waits for, unless one is held or out.</summary>
    /// <param name="harvested">A realm whose run has just been counted, whose tool is no longer out.</param>
    /// <remarks>Not while a scene loads, which would hide the tip that says so.</remarks>
    public static void KeepAtHand(FarmData? harvested = null)
    {
        if (!Hub.IsSceneReady)
            return;
        KeepAtHand(Player.ListTask, harvested);
        KeepAtHand(Player.ListDailyTask, harvested);
    }

    private static void KeepAtHand(List<TaskData> tasks, FarmData? harvested)
    {
        foreach (var task in tasks)
        {
            if (task.STATE_TYPE != TASK_STATE_PLAYING)
                continue;
            foreach (var condition in task.ListTaskCondition)
            {
                if (ToolFor(condition) is { } tool && !IsHeldOrOut(tool, harvested))
                    Give(tool, condition);
            }
        }
    }

    private static int? ToolFor(TaskConditionData condition)
    {
        var row = condition.Row;
        if (TaskHelper.RealmFindOf(row) is not { } item || !Tables.Items.IsTaskItem(item))
            return null;
        return TaskHelper.TaskConditionOver(row, condition) ? null : ToolFinding(item);
    }

    // Searched each second while such a task waits, so without a closure.
    private static int? ToolFinding(int item)
    {
        foreach (var tool in Tables.Items.Rows)
        {
            if (RealmRoll.FindOf(tool.ID) is { Type: PLAYERDATA_TYPE_TOOLS } find && find.Good == item)
                return tool.ID;
        }
        return null;
    }

    private static bool IsHeldOrOut(int tool, FarmData? harvested)
    {
        if (Ledger.GetToolById(tool) is { Number: > 0 } || IsOut(Player.FarmSecret))
            return true;
        foreach (var realm in Player.FarmIng)
        {
            if (IsOut(realm))
                return true;
        }
        return false;

        bool IsOut(FarmData? realm) => realm is not null && realm != harvested && realm.ItemId == tool;
    }

    private static void Give(int tool, TaskConditionData condition)
    {
        Ledger.AddData(PLAYERDATA_TYPE_TOOLS, 1, tool);
        if (Ledger.GetToolById(tool) is { Number: > 0 })
            ToolsUtil.ShowTip(
                UiText.StoryToolAtHand,
                ToolsUtil.GetOutPutName(PLAYERDATA_TYPE_TOOLS, tool),
                ToolsUtil.GetOutPutName(PLAYERDATA_TYPE_TASK, condition.ConditionId)
            );
    }
}
