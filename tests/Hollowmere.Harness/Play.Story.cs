namespace Hollowmere.Harness;

public sealed partial class Play
{
    public bool IsInDialogue => IsShown(CommonPath.PoltPanelUi);

    public bool IsGuided => IsShown(CommonPath.GuidePanelUi);

    /// <summary>The step that the tutorial is at; none while it is not running.</summary>
    public EventGuideData? GuideStep => IsGuided ? Find(CommonPath.GuidePanelUi).Get<GuidePanelMgr>().PlayData : null;

    /// <summary>The middle of the tutorial's spotlight on screen.</summary>
    public Vector2 SpotlightPoint
    {
        get
        {
            var overlay = Find("GuidePanel/Mask");
            return Camera.Main.WorldToScreen(overlay.ToWorld(overlay.Get<SpotlightImage>().HoleCenter));
        }
    }

    /// <summary>Waits for a dialogue and clicks through it.</summary>
    public Play ReadDialogue()
    {
        WaitUntil(() => IsInDialogue);
        for (var step = Hub.Director.NowDirector; IsInDialogue && Hub.Director.NowDirector == step; )
            Click("PoltPanelUi/bg");
        return this;
    }

    /// <summary>Waits until the tutorial points at something that takes touches.</summary>
    public Play WaitForSpotlight() => WaitUntil(() => IsShown("GuidePanel/Mask")).Wait(1.1.Seconds());

    /// <summary>Clicks in the spotlight, which must take the tutorial a step further.</summary>
    public Play FollowGuideStep()
    {
        var step = WaitForSpotlight().GuideStep;
        var point = SpotlightPoint;
        var under = Canvas.HitTest(point)?.Object;
        return ClickAt(point).GuideStep != step
            ? this
            : throw new PlayException($"The guide is stuck at {step?.ID}: its spotlight is on \"{under}\".");
    }

    /// <summary>Waits for the tutorial and follows it to the end of its chain.</summary>
    public Play FollowGuide()
    {
        do FollowGuideStep();
        while (IsGuided);
        return this;
    }

    /// <summary>Adds a row to a table for this run, under an id of its own.</summary>
    public T AddRow<T>(Table<T> table, T row)
        where T : DataBase
    {
        row.ID = table.Max(other => other.ID) + 1;
        DataMgr.GetInstance().Dic[table.Name] = new Table<T>(table.Name, [.. table, row]);
        return row;
    }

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
