namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class PlacePanelUI : BasePanel
{
    public void InitTaskGotoUI(int builddata, int type) { }
}
