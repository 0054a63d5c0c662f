/*
 * Loads scenes by name or index and then runs an optional callback, at once or from a driver
 * routine.
 */
namespace Hollowmere.Game;

public sealed class ScenesMgr : BaseManager<ScenesMgr>
{
    public void LoadScene(string name, Action? fun = null)
    {
        Stage.Current.LoadScene(name);
        fun?.Invoke();
    }

    public void LoadScene(int name, Action? fun = null)
    {
        Stage.Current.LoadScene(name);
        fun?.Invoke();
    }

    public void LoadSceneAsyn(int name, Action? fun = null) => Driver.StartRoutine(ReallyLoadSceneAsyn(name, fun));

    private static IEnumerator<Wait> ReallyLoadSceneAsyn(int name, Action? fun)
    {
        // The driver's object is kept across scenes, so this routine outlives the change and can
        // still call back.
        yield return Stage.Current.LoadSceneAsync(name);
        fun?.Invoke();
    }
}
