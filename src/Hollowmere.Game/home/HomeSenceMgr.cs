/*
 * Opens the tab panel and the witch's menu as the scene starts, then runs Load, which sets the
 * camera and the music between progress reports and ends with SceneStart.Finish. The reports rise
 * through fixed values, from 0.1 to 0.8, and measure no work.
 */
namespace Hollowmere.Game;

/// <summary>Starts the scene of the witch's room.</summary>
public sealed class HomeSenceMgr : Component
{
    private static readonly float[] LaterProgress = [0.3f, 0.5f, 0.7f, 0.8f];

    protected override void OnStart()
    {
        Panels.ShowPanel<HomePanelUI>(CommonPath.UICommon_ab, CommonPath.HomePanelUI, E_UI_Layer.Bot);
        Panels.ShowPanel<HomeMgr>(CommonPath.UIHomeAb, CommonPath.HomeMgr, E_UI_Layer.BasePanel);
        StartRoutine(Load());
    }

    private static IEnumerator<Wait> Load()
    {
        yield return SceneStart.Report(0.1f);

        SceneStart.FixCamera(Vector2.Zero);
        Sounds.PlayMusic(Sounds.BG_Home);
        yield return SceneStart.Pause;

        foreach (float progress in LaterProgress)
            yield return SceneStart.Report(progress);
        SceneStart.Finish();
    }
}
