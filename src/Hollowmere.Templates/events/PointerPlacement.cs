namespace Hollowmere.Templates;

/// <summary>
/// Where the tutorial's hand lies beside the control it points at: its fingertip on an edge or a corner of the control,
/// its glove on screen and over no text, leaning towards the middle of the screen when it has the choice.
/// </summary>
internal static class PointerPlacement
{
    public const float HandSize = 128;

    /// <summary>How far the hand sways away from its fingertip, along each axis.</summary>
    public const float Sway = 18;

    // How far the fingertip reaches into the control, as a part of its shorter side: onto the rim of a round button.
    private const float Reach = 0.12f;

    // As fractions of the hand's square from the corner by the fingertip, the art pointing up and to the left.
    private static readonly Vector2 Fingertip = new(0.14f, 0.125f);
    private static readonly Rect[] Glove =
    [
        new(new Vector2(0.06f, 0.06f), new Vector2(0.38f, 0.31f)),
        new(new Vector2(0.15f, 0.22f), new Vector2(1, 0.78f)),
        new(new Vector2(0.34f, 0.75f), new Vector2(0.9f, 0.91f)),
    ];

    private static readonly Vector2[] Turns = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    // The corner and the middles of the two edges beside it.
    private const int PlacesPerTurn = 3;

    /// <summary>The corner of the hand's square by its fingertip, and the way the hand leans from it: ±1 on each axis.</summary>
    public readonly record struct Placement(Vector2 Corner, Vector2 Away);

    /// <summary>The first place on screen that covers no text, else the one on screen that covers the least.</summary>
    public static Placement Choose(Rect control, Rect window, ReadOnlySpan<Rect> texts)
    {
        var middleward = new Vector2(
            Side(window.Center.X - control.Center.X),
            Side(window.Center.Y - control.Center.Y)
        );
        Span<Placement> candidates = stackalloc Placement[Turns.Length * PlacesPerTurn];
        Candidates(control, middleward, candidates);
        Placement? best = null;
        float leastCovered = float.PositiveInfinity;
        foreach (var placement in candidates)
        {
            if (!IsInside(placement, window))
                continue;
            float covered = Covered(placement, texts);
            if (covered == 0)
                return placement;
            if (covered < leastCovered)
                (best, leastCovered) = (placement, covered);
        }
        return best ?? candidates[0];
    }

    /// <summary>What a part of the glove may cover as it sways, in the space of the control and the window.</summary>
    private static Rect Footprint(Placement placement, Rect part)
    {
        var (from, to) = (At(placement, part.Min), At(placement, part.Max));
        var swayed = placement.Away * Sway;
        return Rect.Enclosing([from, to, from + swayed, to + swayed]);
    }

    // For each way of leaning, the fingertip on the corner on that side, then on the middles of the two edges there.
    private static void Candidates(Rect control, Vector2 middleward, Span<Placement> candidates)
    {
        float reach = Math.Min(control.Width, control.Height) * Reach;
        for (int turn = 0; turn < Turns.Length; turn++)
        {
            var away = middleward * Turns[turn];
            var edge = control.Center + away * (control.Size / 2 - new Vector2(reach));
            var places = candidates.Slice(turn * PlacesPerTurn, PlacesPerTurn);
            places[0] = Pointing(edge, away);
            places[1] = Pointing(edge with { X = control.Center.X }, away);
            places[2] = Pointing(edge with { Y = control.Center.Y }, away);
        }
    }

    private static Placement Pointing(Vector2 tip, Vector2 away) => new(tip - away * Fingertip * HandSize, away);

    private static Vector2 At(Placement placement, Vector2 fraction) =>
        placement.Corner + placement.Away * new Vector2(fraction.X, fraction.Y) * HandSize;

    private static bool IsInside(Placement placement, Rect window)
    {
        foreach (var part in Glove)
        {
            var covered = Footprint(placement, part);
            if (!window.Contains(covered.Min) || !window.Contains(covered.Max))
                return false;
        }
        return true;
    }

    private static float Covered(Placement placement, ReadOnlySpan<Rect> texts)
    {
        float covered = 0;
        foreach (var part in Glove)
        {
            var footprint = Footprint(placement, part);
            foreach (var text in texts)
            {
                if (footprint.Overlaps(text))
                    covered += Area(footprint.Intersect(text));
            }
        }
        return covered;
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static float Side(float offset) => offset >= 0 ? 1 : -1;
}
