/*
 * Ties a button to one task, which InitBtnData must store before ShowMe reads it. A click has the
 * open task panel choose that task and then passes it this button's object.
 */
namespace Hollowmere.Game;

/// <summary>One task's button in the task panel.</summary>
public sealed class TaskBtnItem : BasePanel
{
    public TaskData Task { get; private set; } = null!;

    public void InitBtnData(TaskData task)
    {
        Task = task;
        InitPanel();
        ShowMe();
    }

    public override void ShowMe()
    {
        base.ShowMe();
        // The first target stands for the whole task, so the list must not be empty.
        Object.Get<Image>("Mask/Icon").ShowCondition(Task.DataConfig.TaskTarget[0]);
        Object["Over"].SetActive(Task.STATE_TYPE == TASK_STATE_OVER);
    }

    public override void HideMe() => Pools.PushObj(Object);

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (btnName != "Btn")
            return;
        TaskPanelUI.Loaded?.ChooseTaskBtn(Task);
        TaskPanelUI.Loaded?.UpdataTaskBtn(Object);
    }
}
