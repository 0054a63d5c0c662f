namespace Hollowmere.Game;

/// <summary>Where the clock's ticks, saving and scene changes meet. It owns the story, the tasks, the drops and the park events.</summary>
public sealed class EventGameCenter : SingletonAutoMono<EventGameCenter>
{
    private const int MinutesBetweenSaves = 4;
    private const float SettleSeconds = 0.05f;

    /// <summary>While a scene loads, still the one being left.</summary>
    public SENCE_NAME GameSence;

    /// <summary>The open park, counted from 0; -1 outside a park.</summary>
    public int GamePark = -1;

    /// <summary>Minutes since the last periodic save.</summary>
    public int SaveTime;

    /// <summary>The control that the tutorial points at; empty for none.</summary>
    public string OpenStr = "";

    public EventGameDirector Director { get; private set; } = null!;
    public EventGameTask TaskMgr { get; private set; } = null!;
    public EventGamePark EventPark { get; private set; } = null!;
    public EventGame EventGame { get; private set; } = null!;

    /// <summary>False from the start of a scene change until the new scene has finished its own start.</summary>
    public bool IsSceneReady { get; private set; }

    /// <summary>Whether the park is open with all its buildings in place.</summary>
    public bool IsParkReady => IsSceneReady && GameSence == SENCE_PARADISE;

    /// <summary>Runs once, before the save is loaded.</summary>
    public void Init()
    {
        (GameSence, SaveTime) = (SENCE_LOGIN, 0);
        InitPlot();
        InitTask();
        InitGamePark();
        InitEventGame();
        Bus.Listen<string>(true, CommonMsg.HelpOpen, OnTouch);
    }

    /// <summary>Starts or stops following the clock.</summary>
    public void UpdataEvent(bool isRigest)
    {
        Bus.Listen(isRigest, CommonMsg.UpdataTime, UpdateGame);
        Bus.Listen(isRigest, CommonMsg.UpdataHourTime, UpdataHourTime);
        Bus.Listen(isRigest, CommonMsg.UpdataOneTime, UpdataOneTime);
    }

    public void LoadSence(SENCE_NAME sence) => LoadSenceAction(sence, null);

    /// <param name="action">Runs when the scene has loaded, before it becomes <see cref="GameSence"/>.</param>
    public void LoadSenceAction(SENCE_NAME sence, Action? action)
    {
        IsSceneReady = false;
        Pools.Clear();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Panels.ShowPanel<LoadUI>(CommonPath.UICommon_ab, CommonPath.LoadUI, E_UI_Layer.Top);
        ScenesMgr.GetInstance().LoadSceneAsyn((int)sence, Arrive);

        void Arrive()
        {
            if (sence != SENCE_PARADISE)
                GamePark = -1;
            action?.Invoke();
            GameSence = sence;
        }
    }

    /// <summary>The last step of each scene's start.</summary>
    public void ChangeSence() => StartRoutine(ChangeSenceIE());

    /// <summary>Ends the story step that is playing.</summary>
    public void PlayEnd() => Director.PlayerEnd();

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveMgr.GetInstance().SaveAll();
        Log.Info(paused ? "暂停" : "运行");
    }

    protected override void OnQuit()
    {
        BuildChoosePanelUI.CancelOpenPlacement();
        SaveMgr.GetInstance().SaveAll();
        PlatformMgr.GetInstance().PlatformOut();
    }

    private void InitPlot()
    {
        Director = new EventGameDirector();
        Director.Init();
    }

    private void InitTask()
    {
        TaskMgr = new EventGameTask();
        TaskMgr.InitData();
        TaskMgr.RefreshMsg(true);
    }

    private void InitGamePark() => EventPark = new EventGamePark();

    private void InitEventGame()
    {
        EventGame = new EventGame();
        EventGame.Init();
    }

    private void OnTouch(string str) => OpenStr = str;

    private void UpdateGame()
    {
        TaskMgr.UpdataEvent();
        EventGame.UpdataEvent();
    }

    private void UpdataOneTime()
    {
        ToolsUtil.GCUnloadUnusedAssets();
        var offers = GifeDataMgr.GetInstance();
        offers.UpdataGife();
        offers.UpdataGifeCD();
        offers.SetTrigger(new OutPutTypeData(GifeDataMgr.Periodic, 0));
        if (++SaveTime < MinutesBetweenSaves)
            return;
        SaveMgr.GetInstance().SaveAll();
        SaveTime = 0;
    }

    private void UpdataHourTime() => TaskMgr.RefreshDailyTask();

    private IEnumerator<Wait> ChangeSenceIE()
    {
        IsSceneReady = true;
        TaskHelper.InvokeTaskGotoAction();
        Bus.EventTrigger(CommonMsg.LoadIng);
        Bus.EventTrigger(CommonMsg.RefreshBuildRoad);
        yield return WaitForUtils.WaitForSecond(SettleSeconds);
        Bus.EventTrigger(CommonMsg.BuildRoad, false);
        Director.UpdataEvent();
        Bus.EventTrigger(CommonMsg.LoadVisitorLineUp);
    }
}
