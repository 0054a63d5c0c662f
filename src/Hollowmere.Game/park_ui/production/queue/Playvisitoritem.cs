/*
 * Shows one visitor who is inside a building, with a bar of the time left and a fade at the end.
 * InitData resets the state and works out the full time, and UpdataFill then scales the bar
 * against it. Either UpdataFill or PlayOver starts the fade, which OnFrame runs down before it
 * returns the figure to the pool.
 */
namespace Hollowmere.Game;

/// <summary>A visitor inside, cheering over a bar of the time left.</summary>
public sealed class Playvisitoritem() : VisitorEntry(CommonPath.Playvisitoritem, firstFrame: 4)
{
    private const float FadeSeconds = 0.5f;
    private const float FerryArrivalDistance = 0.1f;
    private const float FerrySecondsPerUnit = 0.125f;

    private float playtime;
    private bool playover;
    private float overtime;

    private Image timefill => field ??= Object.Get<Image>("timebg/timefill");

    public override void InitData(ArchitectureMap building, VisitorBase visitor)
    {
        base.InitData(building, visitor);
        (playover, overtime, timefill.Fill) = (false, FadeSeconds, 1);
        playtime =
            building.Config.ArchitectureChildType == ARCHITECTURE_CHILD_TYPE.BIRD_POINT
                ? FlightSeconds(visitor)
                : building.GetVisitTime();
    }

    public void UpdataFill(float left)
    {
        timefill.Fill = left / playtime;
        // A late call shortens the fade to match: with 0.4 seconds left, it starts at alpha 0.8.
        if (left <= FadeSeconds && !playover)
            (overtime, playover) = (left, true);
    }

    public void PlayOver() => playover = true;

    protected override void OnFrame()
    {
        if (!playover)
            return;
        overtime -= Clock.Delta;
        icon.Alpha = overtime / FadeSeconds;
        if (overtime > 0)
            return;
        playover = false;
        Bus.EventTrigger(CommonMsg.HidePlayVisitor, VisitorId);
        Close();
        // Sent after Close, so listeners run once this figure is back in the pool.
        Bus.EventTrigger(CommonMsg.RefrshLineUpVisitor);
    }

    private static float FlightSeconds(VisitorBase visitor) =>
        (Buildings.GetListArchitcture(visitor.BirdBuildId_1), Buildings.GetListArchitcture(visitor.BirdBuildId_2))
            is ({ } from, { } to)
            ? (Vector2.Distance(from.Core.Position, to.Core.Position) - FerryArrivalDistance) * FerrySecondsPerUnit
            : 0;
}
