namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class ParkExplorePanelUI : BasePanel
{
    public void ShowUpdataExploreTime(MaskUnlockData mask) { }
}
