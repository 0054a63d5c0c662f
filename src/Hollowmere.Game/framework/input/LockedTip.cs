namespace Hollowmere.Game;

/// <summary>
/// On the cover of a locked or greyed control: takes the taps that the control may not have, and answers them with the
/// game's tip, which says what opens it. While the tutorial points at another control it holds back, as every control does.
/// </summary>
public sealed class LockedTip : Component, IPressHandler
{
    /// <summary>What opens the control now; empty leaves the tap unanswered.</summary>
    public Func<string> Why { get; set; } = () => "";

    public void OnPointerClick()
    {
        if (HomePanel?.HelpOpenBtnname is { Length: > 0 } pointedAt && pointedAt != Object.Name)
            return;
        string why = Why();
        if (why.Length == 0)
            return;
        Sounds.Play(Sounds.Click);
        ToolsUtil.ShowTip(why);
    }
}
