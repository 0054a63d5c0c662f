namespace Hollowmere.Game;

/// <summary>One condition of the chosen task: how far it has come, its price, and the way to where it is worked on.</summary>
public sealed class ConditionItem : BasePanel
{
    private TaskData _taskData = null!;
    private TaskConditionData _taskCondition = null!;

    public void InitBtnData(TaskData task, TaskConditionData condition)
    {
        (_taskData, _taskCondition) = (task, condition);
        InitPanel();
        ShowMe();
    }

    public override void ShowMe()
    {
        base.ShowMe();
        var (row, progress) = (_taskCondition.Row, ConditionProgress.Of(_taskCondition));
        Control<Image>("ConditionIcon").ShowCondition(row.ID);
        SetText("ConditionDesc", ToolsUtil.GetTipsDesc(row.Desc));
        SetText("Target", $"{progress}");
        SetText("paynum", $"{row.Diamonds}");
        Object["Over"].SetActive(progress.IsMet);
        Object["playing"].SetActive(!progress.IsMet);
        Object["playing/pay"].SetActive(row.Diamonds > 0);
        Object["playing/goto"].SetActive(TaskHelper.IsShowGoToBtn(row));
    }

    public override void HideMe() => Pools.PushObj(Object);

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);

        // The row may show another condition by the time the question is answered.
        var (task, condition) = (_taskData, _taskCondition);
        switch (btnName)
        {
            case "pay":
                string price = $"{condition.Row.Diamonds}{ToolsUtil.GetUIText(UiText.Diamonds)}";
                ToolsUtil.Confirm(ToolsUtil.GetUIText(UiText.AskToPay, price), () => Buy(task, condition));
                break;
            case "goto":
                Panels.HidePanel(CommonPath.TaskPanelUI);
                TaskHelper.TaskConditionGotoUIShow(condition);
                break;
        }
    }

    // The game goes on behind the panel, so the condition may have been met since its row was drawn.
    private static void Buy(TaskData task, TaskConditionData condition)
    {
        if (task.STATE_TYPE == TASK_STATE_PLAYING && !TaskHelper.TaskConditionOver(condition.Row, condition))
            PayFor(condition);
        Hub.TaskMgr.UpdataTaskPlaying(task);
        TaskPanelUI.Loaded?.ChooseTaskBtn(task);
    }

    private static void PayFor(TaskConditionData condition)
    {
        int price = condition.Row.Diamonds;
        if (!Ledger.HadDataEnough(PLAYERDATA_TYPE_DIAMONDS, price))
        {
            ToolsUtil.ShowTip(UiText.NotEnough);
            return;
        }
        condition.HadPay = true;
        Ledger.UseData(PLAYERDATA_TYPE_DIAMONDS, price);
        ToolsUtil.ShowTip(UiText.ConditionBought, price);
    }
}
