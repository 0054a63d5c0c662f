namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class ParkMainPanelUI : BasePanel
{
    public void ShowOrHideRound(bool isshow, SceneObject? obj) { }

    public void RefreshRound(float fill, ArchitectureMap map) { }

    public void OnTouchLong() { }

    public void CreatBuild(SceneObject obj, bool isRePlac, Action action) { }

    public void CreaRoadtBuild(BuildConfigData configdata, Action action) { }
}
