namespace Hollowmere.Game;

/// <summary>Starts the scene of the witch's room.</summary>
public sealed class HomeSenceMgr : Component
{
    private const float StepSeconds = 0.25f;
    private const float CameraSize = 9.5f;

    private static readonly float[] LaterProgress = [0.3f, 0.5f, 0.7f, 0.8f, 1];

    protected override void OnStart()
    {
        Panels.ShowPanel<HomePanelUI>(CommonPath.UICommon_ab, CommonPath.HomePanelUI, E_UI_Layer.Bot);
        Panels.ShowPanel<HomeMgr>(CommonPath.UIHomeAb, CommonPath.HomeMgr, E_UI_Layer.BasePanel);
        StartRoutine(Load());
    }

    private static IEnumerator<Wait> Load()
    {
        var step = WaitForUtils.WaitForSecond(StepSeconds);
        Bus.EventTrigger(CommonMsg.Loding, 0.1f);
        yield return step;

        var camera = FollowCamera.Main;
        (camera.Confines, camera.Position, camera.OrthographicSize) = ([], Vector2.Zero, CameraSize);
        Sounds.PlayMusic(Sounds.BG_Home);
        foreach (float progress in LaterProgress)
        {
            yield return step;
            Bus.EventTrigger(CommonMsg.Loding, progress);
        }
        Hub.ChangeSence();
    }
}
