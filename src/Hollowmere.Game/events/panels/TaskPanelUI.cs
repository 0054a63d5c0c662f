namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class TaskPanelUI : BasePanel
{
    public void InitShowUI(bool isTask) { }
}
