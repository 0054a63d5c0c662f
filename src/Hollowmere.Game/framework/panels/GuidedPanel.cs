namespace Hollowmere.Game;

/// <summary>A panel that ignores clicks while the tutorial points at another control.</summary>
public abstract class GuidedPanel : BasePanel
{
    /// <summary>The control that the tutorial points at; empty when there is none.</summary>
    public string HelpOpenBtnname { get; private set; } = "";

    /// <summary>Starts or stops following the tutorial. The home panel knows what was pointed at meanwhile.</summary>
    protected void FollowGuide(bool on)
    {
        Bus.Listen<string>(on, CommonMsg.HelpOpen, HelpOpen);
        if (on)
            HelpOpen(HomePanel?.HelpOpenBtnname ?? "");
    }

    protected bool IsHeldBack(string btnName) => IsHeldBack(HelpOpenBtnname, btnName);

    protected virtual void HelpOpen(string btnname) => HelpOpenBtnname = btnname;
}
