namespace Hollowmere.Game;

/// <summary>Covers the game and stops its time while a video plays.</summary>
public sealed class SuspendPanelUI : BasePanel
{
    private Action? pending;

    /// <summary>Has the next showing call this, when the mask is up and can be closed again.</summary>
    public void OnceShown(Action action) => pending = action;

    public override void ShowMe()
    {
        Pause(true);
        base.ShowMe();
        var action = pending;
        pending = null;
        action?.Invoke();
    }

    public override void HideMe()
    {
        Pause(false);
        base.HideMe();
    }

    private void Pause(bool paused)
    {
        Clock.Scale = paused ? 0 : 1;
        Bus.Listen(paused, CommonMsg.CloseLookADMask, HideMe);
    }
}
