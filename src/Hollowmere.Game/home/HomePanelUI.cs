namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class HomePanelUI : BasePanel
{
    public string HelpOpenBtnname = "";

    public void RefreshPlayData() { }

    public void RefreshVisitorNumber() { }

    public void ShowOrHideParkBtn(bool isshow) { }
}
