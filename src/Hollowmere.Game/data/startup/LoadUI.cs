/*
 * Fills its bar from Loding messages, which carry a fraction from 0 to 1, and hides itself on a
 * LoadIng message. Each ShowMe empties the bar, puts the figures back at the start and sends them
 * across anew. The progress listener follows enabling, the hiding one follows ShowMe and HideMe.
 */
namespace Hollowmere.Game;

/// <summary>Covers a scene change with a bar and a row of figures crossing the screen.</summary>
public sealed class LoadUI : BasePanel
{
    private const int Markers = 2;
    private const float CrossingSeconds = 1.5f;
    private const float SecondsApart = 0.25f;

    private Routine? parade;

    public bool isPlay => IsRunning;

    private SceneObject Road => Control<Image>("ListPlayer").Object;
    /// <summary>
    /// Leaves out the last two children, so the Star and End markers must stay last under
    /// ListPlayer.
    /// </summary>
    private IEnumerable<SceneObject> Figures => Road.Children.SkipLast(Markers);

    public override void ShowMe()
    {
        base.ShowMe();
        SetLoding(0);
        InitPoint();
        parade?.Stop();
        parade = StartRoutine(Player());
        RigestEvent(true);
    }

    public override void HideMe()
    {
        RigestEvent(false);
        base.HideMe();
    }

    protected override void OnEnable() => Bus.Listen<float>(true, CommonMsg.Loding, SetLoding);

    protected override void OnDisable() => Bus.Listen<float>(false, CommonMsg.Loding, SetLoding);

    private void RigestEvent(bool isRigest) => Bus.Listen(isRigest, CommonMsg.LoadIng, HideMe);

    private void SetLoding(float df) => Control<Image>("ProgressBarIng").Fill = df;

    private void InitPoint()
    {
        foreach (var figure in Figures)
        {
            // A tween still running from an earlier showing would pull the figure away from the
            // start again.
            figure.KillTweens();
            figure.LocalPosition = Road["Star"].LocalPosition;
        }
    }

    private IEnumerator<Wait> Player()
    {
        foreach (var figure in Figures)
        {
            // Crossings overlap: the third figure leaves at 0.5 seconds and arrives at 2.
            figure.MoveLocalXTo(Road["End"].LocalPosition.X, CrossingSeconds);
            yield return WaitForUtils.WaitForSecond(SecondsApart);
        }
    }
}
