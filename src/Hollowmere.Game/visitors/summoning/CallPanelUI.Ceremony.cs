/*
 * Plays the show after a purchase as one routine, Perform: Ritual waits for the light bar, the
 * ritual window folds away, LayOut fills the cards, and they pop up one by one. The press handlers
 * only switch a rune's glow, and Ritual reads that glow each frame to raise or lower the light.
 * BuyIng separates the two halves: while it is true the runes answer to a press, and once it is
 * false SkipDealing works. StopCeremony can end the routine at any point.
 */
namespace Hollowmere.Game;

// What follows a purchase: the player holds a rune until the light bar is full, then the cards are dealt.
public sealed partial class CallPanelUI
{
    private const string DealingBegins = "WaitCall";
    private const float RunesAppearAfter = 1;
    private const float PulseScale = 0.7f;
    private const float PulseSeconds = 0.5f;
    /// <summary>
    /// From empty, the bar needs 1 / 0.4 = 2.5 seconds of holding; without a held rune it loses
    /// light at half that speed. Holding both runes is no faster than holding one.
    /// </summary>
    private const float LightGainPerSecond = 0.4f;
    private const float LightLossPerSecond = 0.2f;
    private const float FoldSeconds = 0.25f;
    private const float SecondsBetweenCards = 0.25f;

    private static readonly Vector2 Folded = new(1, 0);

    private Routine? ceremony;

    // From the purchase until its results have unfolded.
    private bool BuyIng;

    // The tasks have not heard of the last purchase yet.
    private bool unreported;

    private SceneObject[] Runes => field ??= [CallServant["btnL"], CallServant["btnR"]];

    // A rune glows exactly while it is held.
    private bool IsRuneHeld => Array.Exists(Runes, static rune => GlowOf(rune).ActiveSelf);

    private static SceneObject GlowOf(SceneObject rune) => rune.Children[0];

    private static void StopChant() => MusicMgr.GetInstance().StopTargetTempSound(Sounds.Calling);

    /// <summary>
    /// Assigns the handlers instead of adding them, so ShowMe may call this again without a press
    /// being handled twice.
    /// </summary>
    private void ListenToRunes(bool on)
    {
        foreach (var listener in Runes.Select(EventTriggerListener.Get))
        {
            listener.onDown = on ? PressRune : null;
            listener.onUp = on ? ReleaseRune : null;
        }
    }

    private void PressRune(SceneObject rune)
    {
        StopPulsing();
        if (!BuyIng)
            return;
        GlowOf(rune).SetActive(true);
        Sounds.Play(Sounds.Calling);
    }

    private void ReleaseRune(SceneObject rune)
    {
        GlowOf(rune).SetActive(false);
        StopChant();
    }

    private void StopPulsing()
    {
        foreach (var rune in Runes)
        {
            rune.KillTweens();
            rune.SetScale(1);
        }
    }

    private void StartCeremony(List<SummonResult> results)
    {
        BuyIng = unreported = true;
        ceremony = StartRoutine(Perform(results));
    }

    /// <summary>Ends the ceremony wherever it stands. What was paid for still counts for the tasks.</summary>
    private void StopCeremony()
    {
        ceremony?.Stop();
        BuyIng = false;
        StopPulsing();
        StopChant();
        CallServant.KillTweens();
        CallEnd.KillTweens();
        Report();
    }

    private void Report()
    {
        // LayOut reports once the cards are about to be filled. StopCeremony covers a ceremony cut
        // off before that, and after it finds nothing left to report.
        if (!unreported)
            return;
        unreported = false;
        Bus.EventTrigger(
            NowData.CallType == CALL_TYPE.CALL_SEVENT ? CommonMsg.TaskCallServant : CommonMsg.TaskCallVisitor,
            NowData.Count
        );
    }

    private IEnumerator<Wait> Perform(List<SummonResult> results)
    {
        foreach (var wait in Ritual())
            yield return wait;
        CallServant.ScaleTo(Folded, FoldSeconds);
        yield return Wait.Seconds(FoldSeconds);

        var cards = LayOut(results);
        CallEnd.ScaleTo(1, FoldSeconds);
        yield return Wait.Seconds(FoldSeconds);

        Sounds.Play(Sounds.CallGet);
        // From here SkipDealing may cut in, as the cards are laid out and their window has
        // unfolded.
        BuyIng = false;
        Bus.EventTrigger(CommonMsg.OnTouchBaseClick, DealingBegins);
        foreach (var (index, card) in cards.Index())
        {
            // The first card pops at once, so ten cards start within 9 * 0.25 = 2.25 seconds.
            // EndDealing follows the start of the last pop, not its end.
            if (index > 0)
                yield return Wait.Seconds(SecondsBetweenCards);
            card.Pop();
        }
        EndDealing();
        Bus.EventTrigger(CommonMsg.OnTouchBaseClick, "btnSplik");
    }

    private void PrepareRitual()
    {
        Open(Window.Ritual);
        CallServant.SetScale(1);
        CallServant.Find("Call")?.Get<Dissolve>().Show();
        foreach (var rune in Runes)
        {
            rune.SetActive(false);
            // A glow left on from an earlier ritual would count as a held rune and fill the bar by
            // itself.
            GlowOf(rune).SetActive(false);
            rune.ScaleTo(PulseScale, PulseSeconds).Looped(Tween.Forever, backAndForth: true);
        }
    }

    private IEnumerable<Wait> Ritual()
    {
        var light = Control<Image>("CallLight");
        light.Fill = 0;
        PrepareRitual();
        yield return Wait.Seconds(RunesAppearAfter);

        Array.ForEach(Runes, rune => rune.SetActive(true));
        while (light.Fill < 1)
        {
            yield return Wait.Frame;
            light.Fill += Clock.Delta * (IsRuneHeld ? LightGainPerSecond : -LightLossPerSecond);
        }
        // The bar can fill while a rune is still held, and the chant would otherwise go on until
        // its release.
        StopChant();
    }

    private List<CallSevent> LayOut(List<SummonResult> results)
    {
        bool ten = NowData.CallNum == CALL_TYPE.CALL_TEN;
        CallEnd["Bg"].SetActive(ten);
        CallEnd["Once"].SetActive(!ten);
        Report();

        // Includes cards that an earlier deal put away, since Show decides anew which are needed:
        // a card beyond the results gets null and is switched off.
        var cards = CallEnd[ten ? "Bg" : "Once"].GetAllInChildren<CallSevent>(includeInactive: true);
        foreach (var (index, card) in cards.Index())
            card.Show(results.ElementAtOrDefault(index));
        ShowButton("btnSplik", true);
        // Folded before the window opens, so that it is not seen at full size before Perform
        // unfolds it.
        CallEnd.LocalScale = Folded;
        Open(Window.Results);
        return cards.FindAll(card => card.Object.ActiveSelf);
    }

    private void SkipDealing()
    {
        if (BuyIng)
            return;
        ceremony?.Stop();
        // Cards still waiting at scale 0 and cards in mid-pop both jump to full size.
        CallEnd.GetAllInChildren<CallSevent>().ForEach(card => card.Settle());
        EndDealing();
    }

    private void EndDealing()
    {
        ShowButton("btnSplik", false);
        ShowButton("CloseBtn", true);
    }
}
