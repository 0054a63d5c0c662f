namespace Hollowmere.Game;

/// <summary>Plays the story, one step at a time. The current step and those that wait are in the player record.</summary>
public sealed class EventGameDirector
{
    private const int Anywhere = 999;
    private const int HomeCode = 0;
    private const int FarmCode = 1;
    private const int FirstParkCode = 2;
    private const int AssessmentWindow = 20001;

    public EventDirectorData? NowDirector;

    /// <summary>False while the current step waits for its level, its scene or a free screen.</summary>
    public bool IsPlay;

    // Until the saved step is restored, a waiting one must not take its place.
    private bool isRestored;

    private static int? SceneCode =>
        Hub.GameSence switch
        {
            _ when !Hub.IsSceneReady => null,
            SENCE_HOME => HomeCode,
            SENCE_FAEMS => FarmCode,
            SENCE_PARADISE when Hub.GamePark >= 0 => FirstParkCode + Hub.GamePark,
            _ => null,
        };

    private static bool IsAtTitle =>
        Panels.GetPanel<UIGameStar>(nameof(UIGameStar)) is { Object.ActiveSelf: true }
        && Panels.GetPanel<LoadUI>(CommonPath.LoadUI) is not { Object.ActiveSelf: false };

    // A window counts from the moment it is asked for: arriving under a dialogue, it would cover the guide that follows.
    private static bool IsScreenFree => Hub.IsSceneReady && !Panels.IsAnyLoading && Panels.ShowPanelDic.Count == 0;

    public void Init()
    {
        (NowDirector, IsPlay) = (null, false);
        Driver.AddFixUpdateListener(UpdataEvent);
    }

    /// <summary>Resumes the story once the save is loaded.</summary>
    public void InitAddPolt()
    {
        NowDirector = Tables.StorySteps.Find(Player.PoltNowID) ?? NowDirector;
        isRestored = true;
    }

    /// <summary>Starts a chain of steps, or queues it behind the current one.</summary>
    public void AddPolt(int id)
    {
        Log.Info($"添加等待播放剧情 = {id}");
        if (id == 0 || !Tables.StorySteps.Has(id))
            return;
        if (NowDirector is not null)
        {
            Player.PoltWaitID.Add(id);
            return;
        }
        MakeCurrent(id);
        AnalysisListNowPolt();
    }

    public void UpdataEvent()
    {
        if (NowDirector is null && isRestored && Player.PoltWaitID is [var next, ..])
        {
            Player.PoltWaitID.RemoveAt(0);
            MakeCurrent(next);
        }
        if (!IsPlay)
            AnalysisListNowPolt();
    }

    /// <summary>Plays the current step if its time has come.</summary>
    public void AnalysisListNowPolt()
    {
        if (NowDirector is not { NowEventPlay: var play } step || !IsDue(step) || IsAtTitle)
            return;
        switch (play.TypeId)
        {
            case EVENTPLAY_TYPE.EVENTPLAY_POLT when IsScreenFree:
                IsPlay = true;
                PoltMgr.SetText(Tables.Dialogs[play.PlayID]);
                Panels.ShowPanel<PoltMgr>(CommonPath.UICommon_ab, CommonPath.PoltPanelUi, E_UI_Layer.System);
                break;
            case EVENTPLAY_TYPE.EVENTPLAY_TASK:
                IsPlay = true;
                Hub.TaskMgr.AddTaskById(play.PlayID);
                PlayerEnd();
                break;
            case EVENTPLAY_TYPE.EVENTPLAY_GUIDE when IsScreenFree:
                IsPlay = true;
                GuidePanelMgr.SetData(play.PlayID);
                Panels.ShowPanel<GuidePanelMgr>(CommonPath.UICommon_ab, CommonPath.GuidePanelUi, E_UI_Layer.System);
                break;
            case EVENTPLAY_TYPE.EVENTPLAY_WINDOWS:
                IsPlay = true;
                if (play.PlayID == AssessmentWindow)
                    Bus.EventTrigger(CommonMsg.CreatAssessTask);
                PlayerEnd();
                break;
        }
    }

    /// <summary>Ends the current step; the one that follows is tried on the next fixed step.</summary>
    public void PlayerEnd()
    {
        // Cleared first: the report may pay a task whose reward starts another step.
        IsPlay = false;
        if (NowDirector is not { } ended)
            return;
        MakeCurrent(ended.NextEventPlay);
        Player.PoltEndID.Add(new DataBase { ID = ended.ID });
        Hub.TaskMgr.AddTaskConditionData(TASK_CONDITION_PLOT, ended.ID);
    }

    private static bool IsDue(EventDirectorData step) =>
        step.PlaySence == Anywhere || (Counters.Level >= step.Lv && SceneCode == step.PlaySence);

    private void MakeCurrent(int id)
    {
        NowDirector = id == 0 ? null : Tables.StorySteps.Find(id);
        Player.PoltNowID = NowDirector?.ID ?? 0;
    }
}
