namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed partial class EventGameTask
{
    public bool IsHadNewTask = false;

    public void RefreshDailyTask() { }

    public void AddTaskConditionData(TASK_CONDITION_TYPE task_condition_type, params int[] value) { }

    public void UnLockTaskData() { }

    public void AddAssessTask() { }
}
