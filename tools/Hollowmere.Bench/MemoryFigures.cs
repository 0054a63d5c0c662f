/*
 * Reads the heap during two long runs, one of scene changes and one of game hours. Both are
 * iterators, so the second park opens only after the first is disposed and never weighs on its
 * readings.
 */
namespace Hollowmere.Bench;

/// <summary>What the heap holds at even steps through a long run in the reference park. It should stay level.</summary>
internal static class MemoryFigures
{
    private const int SceneChanges = 200;
    private const int ChangesAReading = 40;
    private const int Hours = 8;
    private const float FrameSeconds = 0.1f;

    private static readonly SENCE_NAME[] Round = [SENCE_HOME, SENCE_PARADISE, SENCE_FAEMS, SENCE_PARADISE];

    public static IEnumerable<Figure> Measure() => OverSceneChanges().Concat(OverHours());

    private static IEnumerable<Figure> OverSceneChanges()
    {
        using var game = Play.Park().WithReferencePark();
        for (int change = 1; change <= SceneChanges; change++)
        {
            game.SwitchTo(Round[(change - 1) % Round.Length]);
            // Reads after changes 4, 40, 80 and so on to 200. These are multiples of the round's
            // length, so each reading falls in the round's last scene and can be compared with the
            // others.
            if (change == Round.Length || change % ChangesAReading == 0)
                yield return Heap(game.KeepCrowdAt(Play.ReferenceVisitors), $"{change}_changes");
        }
    }

    private static IEnumerable<Figure> OverHours()
    {
        using var game = Play.Park().WithReferencePark();
        for (int hour = 1; hour <= Hours; hour++)
        {
            // 3600 s in steps of 0.1 s make 36,000 frames an hour.
            for (int frame = 0; frame < TimeSpan.SecondsPerHour / FrameSeconds; frame++)
                game.KeepCrowdAt(Play.ReferenceVisitors).Frames(1, FrameSeconds);
            yield return Heap(game, $"{hour}_hours");
        }
    }

    private static Figure Heap(Play game, string when)
    {
        // Emptied first, so that what has piled up in this list does not pass for growth of the
        // game.
        game.Heard.Clear();
        return new($"heap_mb_after_{when}", GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20));
    }
}
