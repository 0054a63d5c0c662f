namespace Hollowmere.Harness;

public sealed partial class Play
{
    /// <summary>Opens the task panel, unless it is open, and chooses a task in it.</summary>
    public Play OpenTask(TaskData task)
    {
        if (!IsShown(CommonPath.TaskPanelUI))
            Click("UpPanel/BtnTask");
        var button = FindAll(CommonPath.TaskBtnItem).First(entry => entry.Get<TaskBtnItem>().Task == task)["Btn"];
        return ScrollTo(button).Click(button);
    }

    /// <summary>Claims a finished task, which leaves its rewards on screen.</summary>
    public Play Claim(TaskData task) => OpenTask(task).Click("BtnGet");

    public TaskConditionConfig AddCondition(TASK_CONDITION_TYPE kind, params int[] values) =>
        AddRow(Tables.TaskConditions, new TaskConditionConfig { Type = kind, Value = [.. values] });

    /// <summary>Starts a task of one condition, made up for this run.</summary>
    public TaskData StartTask(TASK_CONDITION_TYPE kind, params int[] values) =>
        StartTask(new TaskDataConfig { Type = TaskKind.Story, TaskTarget = [AddCondition(kind, values).ID] });

    public TaskData StartTask(TaskDataConfig row)
    {
        Hub.TaskMgr.AddTaskById(AddRow(Tables.Tasks, row).ID);
        var task = Player.ListTask[^1];
        Hub.TaskMgr.UpdataTaskPickUp(task);
        return task;
    }
}
