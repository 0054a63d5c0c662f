namespace Hollowmere.Game;

/// <summary>Starts the farm scene, and passes the panel's news on to the run view.</summary>
public sealed class FarmsSenceMgr : SingletonMono<FarmsSenceMgr>
{
    // The run view stands at the origin, and is to be seen through its own camera only.
    private static readonly Vector2 CameraPlace = new(0, 20);
    private static readonly float[] LaterProgress = [0.5f, 0.7f, 0.8f];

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
        var view = ResAbMgr.GetInstance().LoadRes<SceneObject>(CommonPath.Prefab_ab, CommonPath.FarmMapMgr)!;
        ToolsUtil.InitObj(view);
        yield return SceneStart.Report(0.1f);

        FarmMap = view.Get<FarmMapMgr>();
        FarmMap.Init();
        SceneStart.FixCamera(CameraPlace);
        yield return SceneStart.Pause;

        Sounds.PlayMusic(Sounds.BG_Home);
        yield return SceneStart.Report(0.3f);

        Panels.ShowPanel<FarmUi>(CommonPath.UIFarmAb, CommonPath.FarmUi, E_UI_Layer.BasePanel);
        foreach (float progress in LaterProgress)
            yield return SceneStart.Report(progress);
        SceneStart.Finish();
    }
}
