namespace Hollowmere.Game;

/// <summary>Starts the farm scene, and passes the panel's news on to the run view.</summary>
public sealed class FarmsSenceMgr : SingletonMono<FarmsSenceMgr>
{
    private const float StepSeconds = 0.25f;
    private const float CameraSize = 9.5f;

    // The run view stands at the origin, and is to be seen through its own camera only.
    private static readonly Vector2 CameraPlace = new(0, 20);
    private static readonly float[] LaterProgress = [0.7f, 0.8f, 1];

    /// <summary>There before the panel is.</summary>
    public FarmMapMgr FarmMap { get; private set; } = null!;

    public void CloseFarm() => Panels.ClosePanel(CommonPath.FarmUi);

    protected override void OnStart() => StartRoutine(Load());

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    private void Listen(bool on)
    {
        Bus.Listen<(FarmData?, int)>(on, CommonMsg.FarmSelectSecne, Show);
        Bus.Listen(on, CommonMsg.FarmSecneEnd, PlayEnd);
        Bus.Listen(on, CommonMsg.FarmSecneSpeed, FastForward);
    }

    private void Show((FarmData? Realm, int Seconds) door) => FarmMap.Show(door.Realm, door.Seconds);

    private void PlayEnd() => FarmMap.PlayEnd();

    private void FastForward() => FarmMap.FastForward();

    private IEnumerator<Wait> Load()
    {
        var step = WaitForUtils.WaitForSecond(StepSeconds);
        var view = ResAbMgr.GetInstance().LoadRes<SceneObject>(CommonPath.Prefab_ab, CommonPath.FarmMapMgr)!;
        ToolsUtil.InitObj(view);
        Bus.EventTrigger(CommonMsg.Loding, 0.1f);
        yield return step;

        FarmMap = view.Get<FarmMapMgr>();
        FarmMap.Init();
        var camera = FollowCamera.Main;
        (camera.Confines, camera.Position, camera.OrthographicSize) = ([], CameraPlace, CameraSize);
        yield return step;

        Sounds.PlayMusic(Sounds.BG_Home);
        Bus.EventTrigger(CommonMsg.Loding, 0.3f);
        yield return step;

        Panels.ShowPanel<FarmUi>(CommonPath.UIFarmAb, CommonPath.FarmUi, E_UI_Layer.BasePanel);
        Bus.EventTrigger(CommonMsg.Loding, 0.5f);
        foreach (float progress in LaterProgress)
        {
            yield return step;
            Bus.EventTrigger(CommonMsg.Loding, progress);
        }
        Hub.ChangeSence();
    }
}
