/*
 * Supplies waits to routines, keeping the WaitForSecond ones in a table keyed by exact duration,
 * while real-time waits are requested anew each call.
 */
namespace Hollowmere.Game;

public static class WaitForUtils
{
    public static readonly Wait WaitFrame = Wait.EndOfFrame;

    private static readonly RunLocal<Dictionary<float, Wait>> times = new(() => []);

    /// <summary>One shared wait for each duration.</summary>
    public static Wait WaitForSecond(float time) =>
        times.Value.TryGetValue(time, out var wait) ? wait : times.Value[time] = Wait.Seconds(time);

    public static Wait WaitForSecondsRealtime(float time) => Wait.RealSeconds(time);
}
