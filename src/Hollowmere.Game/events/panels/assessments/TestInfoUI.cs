/*
 * Fills one of two views from the stage that TaskMgr holds: NotApply with its requirements while
 * it waits to start, Testing with its conditions and remaining time while it runs. InitPanel
 * builds the controls once, then fills them and subscribes at each showing; HideMe unsubscribes
 * and gives the object back to its pool. The clock event refreshes the countdown or the apply
 * button, and the stage event refills the whole view. InitShowUI must set assessTaskData before
 * the other methods read it.
 */
namespace Hollowmere.Game;

/// <summary>The task panel's assessment tab: what the held stage requires before it starts, and how it stands once it runs.</summary>
public sealed class TestInfoUI : GuidedPanel
{
    private AssessTaskData assessTaskData = null!;
    private PooledEntries<TestConditionItem> testConditions = null!;
    private PooledEntries<TestingCondition> testPlayingConditions = null!;
    private PooledEntries<TestRewardOutput> listpickupreward = null!;
    private PooledEntries<TestRewardOutput> listPlayingreward = null!;

    private SceneObject NotApply => Object["NotApply"];
    private SceneObject Testing => Object["Testing"];

    /// <summary>Runs each time the view is taken from its pool, which is only while a stage is held.</summary>
    public override void InitPanel()
    {
        // An object taken from the pool again still has its controls, fixed texts and lists, so
        // these are built only the first time.
        if (!IsInit)
            Build();
        InitShowUI();
        Register(true);
    }

    public override void HideMe()
    {
        // Requirement rows that are not yet met follow the clock on their own, so they are put
        // away here rather than left to the panel's own unsubscribing.
        testConditions.Clear();
        base.HideMe();
        Register(false);
        Pools.PushObj(Object);
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (btnName != "BtnTestApply" || IsHeldBack(btnName))
            return;
        // From here on the apply button stays hidden and a stage with a cooldown shows a row for
        // it, so the view is filled again below, from whatever state the stage has after
        // BeginStage.
        Player.CanBeginTest = true;
        Hub.TaskMgr.BeginStage(assessTaskData);
        InitShowUI();
    }

    private void Build()
    {
        FindChildrenControlAll(true);
        IsInit = true;
        SetText("Gradetip", ToolsUtil.GetUIText(UiText.ParkGrade));
        SetText("TestApplyText", ToolsUtil.GetUIText(UiText.ApplyForAssessment));
        SetText("Tip_1", ToolsUtil.GetUIText(UiText.StageRequirements));
        SetText("Tip_2", ToolsUtil.GetUIText(UiText.StageRewards));
        testConditions = new(CommonPath.TestConditionItem, NotApply["TestConditionS/Viewport/Content"]);
        listpickupreward = new(CommonPath.TestRewardOutput, NotApply["TesRewards/Rewards/Outputs"]);
        testPlayingConditions = new(CommonPath.TestingCondition, Testing["TestingConditionS/Viewport/Content"]);
        listPlayingreward = new(CommonPath.TestRewardOutput, Testing["TestingRewards/Rewards/Outputs"]);
        // The reason is worked out when it is asked for, so it follows assessTaskData to later
        // stages although it is set only once.
        Control<Image>("BtnLock").Object.Get<LockedTip>().Why = () => LockTips.Assessment(assessTaskData.Row);
    }

    private void Register(bool on)
    {
        Bus.Listen(on, CommonMsg.UpdataTime, UpdataTime);
        Bus.Listen(on, CommonMsg.UpdataTestInfoUI, OnStageEnded);
        FollowGuide(on);
    }

    private void InitShowUI()
    {
        // Needs a held stage: the fill methods below read it without a null check, which is why
        // OnStageEnded tests for one first.
        assessTaskData = Hub.TaskMgr.HeldStage!;
        RefrshGrade();
        // The stage's state picks the view. In a state other than these two both stay hidden, and
        // UpdataTime then goes on to the apply button.
        NotApply.SetActive(assessTaskData.STATE_TYPE == TASK_STATE_PICKUP);
        Testing.SetActive(assessTaskData.STATE_TYPE == TASK_STATE_PLAYING);
        if (Testing.ActiveSelf)
            SetPlayingData();
        else if (NotApply.ActiveSelf)
            SetPickUpData();
        UpdataTime();
    }

    private void RefrshGrade() =>
        GradeMarks.Show(
            Object["GradeBg/GradeS"],
            Object.Get<Image>("GradeBg/StageBg/StageFill"),
            Player.AssessGrade,
            assessTaskData.Row.StageType
        );

    private void SetPickUpData()
    {
        var row = assessTaskData.Row;
        SetText("GradeTimetip", ToolsUtil.GetUIText(UiText.NextStage, row.Name));
        testConditions.Clear();
        // The cooldown counts only for a player who has applied before; until then the apply
        // button stands in its place.
        if (row.CDTime > 0 && Player.CanBeginTest)
            testConditions.Add().Show(StageRequirement.Cooldown, assessTaskData);
        if (row.Level > 0)
            testConditions.Add().Show(StageRequirement.Level, assessTaskData);
        // The pattern needs a first number above 0, so a null or empty list and one such as [0, 5]
        // add no row, while [2, 5] adds one that shows the 5.
        if (row.WitchStar is [> 0, ..])
            testConditions.Add().Show(StageRequirement.WitchStars, assessTaskData);
        ShowRewards(listpickupreward);
    }

    private void SetPlayingData()
    {
        testPlayingConditions.Clear();
        foreach (var condition in assessTaskData.ListTaskCondition)
            testPlayingConditions.Add().Show(condition);
        ShowRewards(listPlayingreward);
    }

    private void ShowRewards(PooledEntries<TestRewardOutput> entries)
    {
        entries.Clear();
        foreach (var reward in assessTaskData.Row.TaskRewards)
            entries.Add().Show(reward);
    }

    private void UpdataTime()
    {
        if (Testing.ActiveSelf)
        {
            // The limit is in minutes and the rest in seconds: applied at 1000 with a limit of 5,
            // at 1100 there are 1000 + 300 - 1100 = 200 seconds left.
            long left =
                assessTaskData.ApplyTime + assessTaskData.Row.TimeLimit * TimeSpan.SecondsPerMinute - MiscUtils.Now;
            SetText("TestingTimetip", ToolsUtil.GetUIText(UiText.JudgedIn, ToolsUtil.GetTimeFormat((int)left)));
        }
        else
            UpdateCanApply();
    }

    // The player applies once; later stages start by themselves.
    private void UpdateCanApply()
    {
        bool mustApply = !Player.CanBeginTest;
        Control<Button>("BtnTestApply").Object.SetActive(mustApply);
        // The lock shows only together with the apply button. As this runs on each clock event, it
        // goes away without a refill once the stage can begin.
        Control<Image>("BtnLock").Object.SetActive(mustApply && !Hub.TaskMgr.CanBeginTest(assessTaskData));
    }

    // After the last stage there is nothing to fill from, and the panel puts this view away.
    private void OnStageEnded()
    {
        if (Hub.TaskMgr.HeldStage is null)
            TaskPanelUI.Loaded?.ShowAssessment();
        else
            InitShowUI();
    }
}
