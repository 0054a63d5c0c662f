namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed partial class ParkPanelUIDataMgr
{
    public void OnTouchClickCall(SceneObject obj) { }

    public void CloseCallSpots() { }
}
