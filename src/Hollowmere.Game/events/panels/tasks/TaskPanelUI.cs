/*
 * Runs the window through its showings, its two tabs and the claiming of a reward. InitShowUI
 * picks the tab beforehand, ShowMe draws it through RefeshUIType, and HideMe resets the choice so
 * that the next showing falls back to the tasks. RefeshUIType hands over to CreatTaskBtn or
 * ShowAssessment, each of which decides whether the shared "without" notice is seen. The
 * assessment page is borrowed from a pool, held in TestInfo and put away on each change of tab.
 */
namespace Hollowmere.Game;

/// <summary>The window with the tasks on one tab and the assessment on the other. This file has the tabs and the clicks.</summary>
public sealed partial class TaskPanelUI : GuidedPanel
{
    /// <summary>
    /// The values are positions: RefeshUIType compares them with the index of each child of
    /// Top/Tips, so Tasks must match child 0 and Assessment child 1.
    /// </summary>
    private enum Tab
    {
        Tasks,
        Assessment,
    }

    private bool isshowTest;
    private Tab? oldtype;
    private TestInfoUI? TestInfo;

    public static TaskPanelUI? Loaded => Panels.GetPanel<TaskPanelUI>(CommonPath.TaskPanelUI);

    private SceneObject TaskInfo => Object["Top/TaskInfo"];
    private Label Without => Control<Label>("without");

    /// <summary>Chooses the tab of the next showing.</summary>
    public void InitShowUI(bool istask) => isshowTest = !istask;

    public override void InitPanel()
    {
        base.InitPanel();
        InitLists();
        Control<Label>("timetext").Object.Parent!.SetActive(false);
        SetText("TaskText", ToolsUtil.GetUIText(UiText.TasksTab));
        SetText("TestText", ToolsUtil.GetUIText(UiText.AssessmentTab));
        SetText("RewardTip", ToolsUtil.GetUIText(UiText.TaskRewards));
        SetText("btngettext", ToolsUtil.GetUIText(UiText.Claim));
    }

    public override void ShowMe()
    {
        base.ShowMe();
        HomePanel?.ShowOrHideTaskRed(false);
        HomePanel?.ShowOrHideTaskNew(false);
        Player.IsHadNewTask = false;
        // Forgets the last tab; otherwise reopening on the same one would return early from
        // RefeshUIType and leave the old content.
        oldtype = null;
        RefeshUIType(isshowTest ? Tab.Assessment : Tab.Tasks);
        FollowGuide(true);
    }

    public override void HideMe()
    {
        base.HideMe();
        isshowTest = false;
        PutAwayAssessment();
        FollowGuide(false);
    }

    /// <summary>Fills the assessment tab anew: with the held stage, or with why there is none.</summary>
    public void ShowAssessment()
    {
        // Lets go of the page from an earlier call first, so a repeated call does not leave two of
        // them.
        PutAwayAssessment();
        Without.Object.SetActive(Hub.TaskMgr.HeldStage is null);
        if (Hub.TaskMgr.HeldStage is null)
            return;
        TestInfo = Pools.Take<TestInfoUI>(CommonPath.UICommon_ab, CommonPath.TestInfoUI, Object["Top"]);
        TestInfo.InitPanel();
    }

    protected override void OnClick(string btnName)
    {
        // Comes before the base call, so a click that is held back has no effect here at all.
        if (IsHeldBack(btnName))
            return;
        base.OnClick(btnName);
        switch (btnName)
        {
            case "Mask" or "BtnClose":
                HideMe();
                break;
            case "BtnTask":
                RefeshUIType(Tab.Tasks);
                break;
            case "BtnTest":
                RefeshUIType(Tab.Assessment);
                break;
            // Claims only a finished task; for a task in another state, or none, the click matches
            // no case.
            case "BtnGet" when _nowtaskData is { STATE_TYPE: TASK_STATE_OVER } finished:
                Claim(finished);
                break;
        }
    }

    private void RefeshUIType(Tab type)
    {
        if (type == oldtype)
            return;
        oldtype = type;
        foreach (var (index, tab) in Object["Top/Tips"].Children.Index())
            tab.Get<Image>().Sprite = Sprites.Ui(index == (int)type ? "Btn_Task_2" : "Btn_Task_1");

        bool showsTasks = type == Tab.Tasks;
        TaskInfo.SetActive(showsTasks);
        Object["BtnTasks"].SetActive(showsTasks);
        ToolsUtil.SetUIText(Without, showsTasks ? UiText.NoTasks : UiText.NoAssessment);
        PutAwayAssessment();
        if (showsTasks)
            CreatTaskBtn();
        else
            ShowAssessment();
    }

    private void PutAwayAssessment()
    {
        // Clearing the field makes a second call do nothing, which matters as both RefeshUIType
        // and ShowAssessment call this.
        TestInfo?.HideMe();
        TestInfo = null;
    }

    private void Claim(TaskData task)
    {
        HomePanel?.ShowOrHideTaskRed(false);
        Panels.ShowPanel<TaskRewardPanelUI>(
            CommonPath.UICommon_ab,
            CommonPath.TaskRewardPanelUI,
            E_UI_Layer.Mid,
            rewards =>
            {
                // Gives the reward window the row whose rewards it lists. Without a window the
                // assignment is skipped, but this panel still closes.
                rewards?.TaskData = task.DataConfig;
                HideMe();
            }
        );
        Hub.TaskMgr.GetTaskReward(task);
        GifeDataMgr
            .GetInstance()
            .SetTrigger(new OutPutTypeData { Type = PLAYERDATA_TYPE_TASK, Goods = task.DataConfig.ID });
    }
}
