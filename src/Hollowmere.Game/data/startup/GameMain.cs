/*
 * Runs start-up in two stages. OnStart prepares the platform and the screen settings and puts up
 * the title panel; the rest waits until a GameStar message reaches Play, which starts the Loading
 * routine. Loading sets up music, tables, clock, hub and player data in that order, reporting to
 * the title through GameStarLoding messages, then asks for the park scene. A second routine closes
 * the title behind the loading overlay.
 */
namespace Hollowmere.Game;

/// <summary>The game's entry: shows the title and, once the player is let in, loads everything and opens the park.</summary>
public sealed class GameMain : SingletonMono<GameMain>
{
    private const int FrameRate = 60;
    private const float StepSeconds = 0.2f;
    private const float LastStepSeconds = 1;

    /// <summary>
    /// Not set back to null when the routine ends, so a later Play finds a value and does nothing.
    /// </summary>
    private Routine? loading;

    public FollowCamera FollowCam => Object.Stage.FollowCamera;

    /// <summary>Starts the loading, at most once a run.</summary>
    public void Play() => loading ??= StartRoutine(Loading());

    protected override void OnEnable() => Bus.Listen(true, CommonMsg.GameStar, Play);

    protected override void OnDisable() => Bus.Listen(false, CommonMsg.GameStar, Play);

    protected override void OnStart()
    {
        PlatformMgr.GetInstance().PlatformInit();
        Example.GetInstance().Init();
        SystemInit();
        GameUiInit();
        // Loading is a routine of this object and changes the scene near its end, so the object
        // has to outlive the scene it started in.
        Object.KeepAcrossScenes();
    }

    private static IEnumerator<Wait> Loading()
    {
        // Each Report announces the work after it: the yield lets the title draw the text before
        // the next calls hold up the frame.
        yield return Report(3, "系统初始化....", StepSeconds);

        GameMgrInit();
        yield return Report(6, "场景初始化....", StepSeconds);

        GameDataInit();
        GameTimeInit();
        yield return Report(8, "数据初始化....", StepSeconds);

        Hub.Init();
        // Player data comes from the save or, when LoadAll gives false, from Ledger.Init; the
        // steps below run after either.
        if (!LoadSave())
        {
            Log.Info("读取存档失败");
            PlayerInit();
        }
        Hub.Director.InitAddPolt();
        BuildTypeMgr.GetInstance().UpdateLevel();
        yield return Report(9, "游戏加载中....", LastStepSeconds);

        // No yield follows, so everything from here to the end runs in one step.
        GameStar();
        InitMsg();
        Servants.InitServant();
        SkillMgr.GetInstance().Init();
        Hub.TaskMgr.RefreshDailyTask();
        Hub.EventPark.InitTaskItemData();
    }

    /// <summary>
    /// The tuple must stay (int, string), the type UIGameStar listens for; 3 tenths fills its bar
    /// to 0.3.
    /// </summary>
    private static Wait Report(int tenths, string text, float seconds)
    {
        Bus.EventTrigger(CommonMsg.GameStarLoding, (tenths, text));
        return WaitForUtils.WaitForSecond(seconds);
    }

    // An idle game is watched for long stretches without a touch.
    private static void SystemInit()
    {
        App.LimitFrameRate(FrameRate);
        App.KeepScreenAwake();
    }

    private static void GameUiInit()
    {
        Log.Info("UI初始化");
        ADSDKMgr.GetInstance().Init();
        Panels.ShowPanel<UIGameStar>(CommonPath.UICommon_ab, nameof(UIGameStar), E_UI_Layer.Bot);
    }

    private static void GameMgrInit()
    {
        Log.Info("音频初始化");
        MusicMgr.GetInstance().Init();
    }

    // What the park needs at once; every other table and atlas loads on first use.
    private static void GameDataInit()
    {
        Log.Info("数据初始化");
        Preload<LevelDataConfig>(CommonPath.LevelDataConfig);
        Preload<BuildConfigData>(CommonPath.BuildConfig);
        Preload<OutPutData>(CommonPath.BuildOutPutConfig);
        Preload<BuildLvUpConfig>(CommonPath.BuildLvUpConfig);
        Preload<ServantData>(CommonPath.ServantConfig);
        Preload<VisitorData>(CommonPath.VisitorConfig);
        Preload<DefaultValueData>(CommonPath.DefaultValue);
        Preload<DiamondPayData>(CommonPath.DiamondPayData);
        Preload<VisitoCallrData>(CommonPath.VisitoCallrConfig);
        Preload<UIStringConfig>(CommonPath.UIStringConfig);
        Preload<TipConfig>(CommonPath.TipConfig);
        Preload<MaterialConfig>(CommonPath.MaterialConfig);
        Preload<ItemConfig>(CommonPath.ItemConfig);
        Preload<MaskUnlockConfig>(CommonPath.MaskUnlockConfig);
        Preload<SkillDataConfig>(CommonPath.SkillDataConfig);

        var atlases = SpriteAtlasMgr.GetInstance();
        atlases.AtlasLoad(CommonPath.UIServantIcon, CommonPath.UICommon_ab);
        atlases.AtlasLoad(CommonPath.UIVisitorIcon, CommonPath.UICommon_ab);
        atlases.AtlasLoad(CommonPath.TaskConditionIcon, CommonPath.SpriteAtlas);
        atlases.AtlasLoad(CommonPath.TaskIcon, CommonPath.SpriteAtlas);
        atlases.AtlasLoad(CommonPath.Servant, CommonPath.SpriteAtlas);
    }

    /// <summary>
    /// The table is cached under its name with T as its row type, and GetTable casts to the type
    /// asked for, so T must match what later readers use. A cached name is skipped; a missing table
    /// throws out of Loading.
    /// </summary>
    private static void Preload<T>(string table)
        where T : DataBase => DataMgr.GetInstance().InitData<T>(table, CommonPath.ConfigAb);

    private static void GameTimeInit()
    {
        Log.Info("时间更新初始化");
        TimeMgr.GetInstance().Init();
        TimeMgr.GetInstance().TimeStar();
        MonoMgr.GetInstance();
    }

    private static bool LoadSave() => SaveMgr.GetInstance().LoadAll();

    private static void PlayerInit() => Ledger.Init();

    private static void GameStar()
    {
        Log.Info("游戏开始");
        Hub.LoadSence(SENCE_PARADISE);
        Driver.StartRoutine(CloseTitleUnderCover());
    }

    // The loading overlay is new at the first scene change and comes a frame later: closing the title before it is up
    // would leave a frame with nothing to show, which the scene's building then holds on screen.
    private static IEnumerator<Wait> CloseTitleUnderCover()
    {
        // The second half ends the wait once no panel is loading, so an overlay that does not come
        // up cannot keep the title open.
        yield return Wait.Until(() =>
            Panels.GetPanel<LoadUI>(CommonPath.LoadUI) is { Object.ActiveSelf: true } || !Panels.IsAnyLoading
        );
        Panels.ClosePanel(nameof(UIGameStar));
    }

    private static void InitMsg() => Hub.UpdataEvent(true);
}
