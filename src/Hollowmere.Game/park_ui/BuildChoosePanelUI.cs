namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class BuildChoosePanelUI : BasePanel
{
    public static void CancelOpenPlacement() { }
}
