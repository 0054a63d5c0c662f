/*
 * Fills the task tab from the player's record. InitLists ties three pools of entries to their
 * containers, and InitPanel runs it first because the other methods add to those pools.
 * CreatTaskBtn rebuilds the row of buttons and hands the first one's task to ChooseTaskBtn, which
 * fills the page and keeps the task in _nowtaskData, where the claim click looks for it.
 */
namespace Hollowmere.Game;

// The row of task buttons, and the page of the chosen task.
public sealed partial class TaskPanelUI
{
    public const float ButtonGap = 60;

    private SceneObject taskbtnitems = null!;
    private PooledEntries<TaskBtnItem> listTaskbtnitem = null!;
    private PooledEntries<ConditionItem> listConditionpools = null!;
    private PooledEntries<TaskRewardOutput> TaskRewards = null!;
    private TaskData? _nowtaskData;

    /// <summary>
    /// Worked out anew on each read. The daily tasks are joined on after the sort, so they stand
    /// last, while the state test covers both lists.
    /// </summary>
    private static IEnumerable<TaskData> ListedTasks =>
        Player
            .ListTask.Where(task => task.DataConfig.Type is TaskKind.Story or TaskKind.Level)
            .OrderBy(task => task.DataConfig.Type)
            .Concat(Player.ListDailyTask)
            .Where(task => task.STATE_TYPE is TASK_STATE_PLAYING or TASK_STATE_OVER);

    /// <summary>Shows a task as it stands now.</summary>
    public void ChooseTaskBtn(TaskData task)
    {
        _nowtaskData = task;
        var row = task.DataConfig;
        SetText("name", ToolsUtil.GetTipsName(row.Desc));
        SetText("desctext", ToolsUtil.GetTipsDesc(row.Desc));
        Control<Image>("descicon").ShowNative(Sprites.Get(CommonPath.TaskIcon, row.Icon));

        TaskRewards.Clear();
        // A reward of this type names a story step to begin, so the page does not promise it.
        foreach (var reward in row.TaskRewards.Where(reward => reward.Type != PLAYERDATA_TYPE_POLT))
            TaskRewards.Add().Show(reward);
        Control<Button>("BtnGet").Object["lock"].SetActive(task.STATE_TYPE != TASK_STATE_OVER);

        listConditionpools.Clear();
        foreach (var condition in task.ListTaskCondition)
            listConditionpools.Add().InitBtnData(task, condition);

        // Matched by row ID; a task without a button in the row still gets its page.
        listTaskbtnitem.FirstOrDefault(button => button.Task.DataConfig.ID == row.ID)?.ShowMe();
    }

    /// <summary>Moves the selection mark.</summary>
    public void UpdataTaskBtn(SceneObject btn)
    {
        // An object that belongs to no button clears the mark everywhere.
        foreach (var button in listTaskbtnitem)
            button.Object["choose"].SetActive(button.Object == btn);
    }

    private void InitLists()
    {
        taskbtnitems = Object["BtnTasks/Viewport/Content"];
        listTaskbtnitem = new(CommonPath.TaskBtnItem, taskbtnitems);
        listConditionpools = new(CommonPath.ConditionItem, TaskInfo["ConditionS/Viewport/Content"]);
        TaskRewards = new(CommonPath.TaskRewardOutput, TaskInfo["Rewards/Rewards/Outputs"]);
    }

    private void CreatTaskBtn()
    {
        listTaskbtnitem.Clear();
        foreach (var task in ListedTasks)
            listTaskbtnitem.Add().InitBtnData(task);

        // With nothing listed, the notice takes the place of the page and no task is chosen.
        var first = listTaskbtnitem.FirstOrDefault();
        Without.Object.SetActive(first is null);
        TaskInfo.SetActive(first is not null);
        if (first is null)
            return;
        ChooseTaskBtn(first.Task);
        UpdataTaskBtn(first.Object);
        RefreshContent();
    }

    private void RefreshContent() => listTaskbtnitem.FitRow(ButtonGap);
}
