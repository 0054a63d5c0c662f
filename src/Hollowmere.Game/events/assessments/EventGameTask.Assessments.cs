namespace Hollowmere.Game;

// The timed examinations of the park, held one stage at a time.
public sealed partial class EventGameTask
{
    /// <summary>The stage that is made or running; none before the first and after the last.</summary>
    public AssessTaskData? HeldStage => Player.AssessTaskData is { DataConfigID: > 0 } stage ? stage : null;

    /// <summary>Opens the assessments and shows them to the player.</summary>
    public void CreatAssessTask()
    {
        AddAssessTask();
        ShowAssessment();
    }

    public void AddAssessTask()
    {
        if (HeldStage is null)
            CreaTest();
    }

    public void CreaTest() => AddStageTask(0, Player.AssessGrade);

    /// <summary>Makes that stage with a fresh draw of conditions. When there is no such stage, the assessments are over.</summary>
    public void AddStageTask(int stage, int rating)
    {
        Player.AssessTaskData = null;
        if (Tables.Assessments.Rows.Find(row => row.StageType == stage && row.Rating == rating) is not { } row)
            return;
        Player.AssessGrade = row.Rating;
        Player.AssessTaskData = new AssessTaskData
        {
            DataConfigID = row.ID,
            StartTime = MiscUtils.Now,
            ListTaskCondition = DrawConditions(row),
        };
    }

    /// <summary>Whether a made stage's cooldown, level and witch stars let it start by itself.</summary>
    public bool CanBeginTest(AssessTaskData stage)
    {
        var row = stage.Row;
        bool isCoolingDown = row.CDTime > 0 && Player.CanBeginTest && MiscUtils.Now - stage.StartTime < row.CDTime;
        return !isCoolingDown && Counters.Level >= row.Level && TaskHelper.HasWitchStars(row.WitchStar);
    }

    /// <summary>Starts a made stage's clock and the drops of its task items.</summary>
    public void BeginStage(AssessTaskData stage)
    {
        (stage.STATE_TYPE, stage.ApplyTime) = (TASK_STATE_PLAYING, MiscUtils.Now);
        Hub.EventPark.AddTaskItems(stage.ListTaskCondition);
    }

    /// <summary>Reports count from the moment a stage is made.</summary>
    public void AddAssessTasdData(TASK_CONDITION_TYPE kind, ReadOnlySpan<int> value)
    {
        if (HeldStage is not { } stage)
            return;
        foreach (var condition in stage.ListTaskCondition)
        {
            if (condition.Type == kind)
                TaskHelper.AddTaskDataByType(condition, value);
        }
    }

    /// <summary>Judges the running stage.</summary>
    public void AssessTaskEnd()
    {
        if (HeldStage is not { } stage)
            return;
        bool passed = TaskHelper.AreAllMet(stage.ListTaskCondition);

        // The result shows the grade and counters from before the verdict, so that waits for the panel, a frame at most.
        Panels.ShowPanel<TestOverPanelUI>(
            CommonPath.UICommon_ab,
            CommonPath.TestOverPanelUI,
            E_UI_Layer.Top,
            result =>
            {
                if (HeldStage != stage)
                    return;
                result?.InitData(passed, stage);
                Conclude(stage.Row, passed);
            }
        );
    }

    private static void ShowAssessment() =>
        Panels.ShowPanel<TaskPanelUI>(
            CommonPath.UICommon_ab,
            CommonPath.TaskPanelUI,
            E_UI_Layer.Mid,
            panel => panel?.InitShowUI(false)
        );

    /// <summary>
    /// Keeps what a read-back stage drew while its row's pool still holds it, and draws again in place of the rest, as a
    /// new stage of that row would.
    /// </summary>
    public void MendDraw(AssessTaskData stage)
    {
        var row = stage.Row;
        List<TaskConditionData> kept =
        [
            .. stage
                .ListTaskCondition.Where(condition => row.Target.Contains(condition.ConditionId))
                .DistinctBy(condition => condition.ConditionId)
                .Take(row.TargetNum),
        ];
        int drawable = Math.Min(row.TargetNum, row.Target.Distinct().Count(Tables.TaskConditions.Has));
        if (kept.Count == stage.ListTaskCondition.Count && kept.Count == drawable)
            return;
        stage.ListTaskCondition = DrawConditions(row, kept);
    }

    private List<TaskConditionData> DrawConditions(AssessTaskDataConfig stage, List<TaskConditionData>? kept = null)
    {
        List<TaskConditionData> drawn = kept ?? [];
        List<int> pool = [.. stage.Target.Where(id => !drawn.Exists(held => held.ConditionId == id))];
        while (drawn.Count < stage.TargetNum && pool.Count > 0)
        {
            if (Tables.TaskConditions.Find(pool.TakeAny()) is not { } row)
                continue;
            drawn.Add(TaskHelper.GetInitTaskCondition(row));
            if (row.Type == TASK_CONDITION_OVEREVENT)
                QueueEventOf(row);
        }
        return drawn;
    }

    private void UpdataAssessment()
    {
        // Starting and judging both open a window, which would cover the control that the tutorial points at.
        if (HeldStage is not { } stage || Hub.Director.IsPlay)
            return;
        if (stage.STATE_TYPE == TASK_STATE_PLAYING)
        {
            if (stage.ApplyTime + stage.Row.TimeLimit * TimeSpan.SecondsPerMinute < MiscUtils.Now)
                AssessTaskEnd();
        }
        else if (Player.CanBeginTest && CanBeginTest(stage))
        {
            BeginStage(stage);
            ShowAssessment();
        }
    }

    private void Conclude(AssessTaskDataConfig row, bool passed)
    {
        if (!passed)
            AddStageTask(row.StageType, row.Rating);
        else if (row.EndsGrade)
            AddStageTask(0, Player.AssessGrade + 1);
        else
            AddStageTask(row.StageType + 1, row.Rating);

        if (passed)
            Pay(row.TaskRewards);
        Bus.EventTrigger(CommonMsg.UpdataTestInfoUI);
    }
}
