namespace Hollowmere.Game;

/// <summary>A visitor in the queue, who pulls a face and fades when giving up.</summary>
public sealed class LineUpVisitoritem() : VisitorEntry(CommonPath.LineUpVisitoritem, firstFrame: 0)
{
    private const float FadeSeconds = 1;

    // None while the visitor is content to wait.
    private float? GiveUptime;

    public override void InitData(ArchitectureMap building, VisitorBase visitor)
    {
        base.InitData(building, visitor);
        GiveUptime = null;
        Object["moodbg"].SetActive(false);
    }

    public void InitGiveUp()
    {
        GiveUptime = FadeSeconds;
        Object["moodbg"].SetActive(true);
        Object.Get<Image>("moodbg/moodicon").Sprite = Sprites.Ui("Expression_0");
    }

    public void Hide()
    {
        Bus.EventTrigger(CommonMsg.HideLineUpVisitor, VisitorId);
        Close();
    }

    protected override void OnFrame()
    {
        if ((GiveUptime -= Clock.Delta) is not { } left)
            return;
        icon.Alpha = left / FadeSeconds;
        if (left <= 0)
            Hide();
    }
}
