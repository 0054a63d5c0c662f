namespace Hollowmere.Game;

/// <summary>One condition of the running stage, with its count.</summary>
public sealed class TestingCondition : Component
{
    public void Show(TaskConditionData condition)
    {
        var row = condition.Row;

        // What the player owns is counted only by the test, which nothing else runs before the stage is judged.
        TaskHelper.TaskConditionOver(row, condition);
        var progress = ConditionProgress.Of(condition);
        bool showsTarget = row.Type is TASK_CONDITION_PLOT or TASK_CONDITION_COMPLETETASK or TASK_CONDITION_PARKSCORE;

        Object.Get<Image>("Mask/TestingConditionIcon").ShowCondition(row.ID);
        Object.Get<Label>("TestingConditionTip").Text = ToolsUtil.GetTipsDesc(row.Desc);
        Object.Get<Label>("TestingConditionNum").Text = showsTarget ? $"{progress}" : $"{progress.Count}";
    }
}
