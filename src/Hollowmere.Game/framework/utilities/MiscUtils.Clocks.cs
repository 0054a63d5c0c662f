namespace Hollowmere.Game;

/// <summary>General utilities, split by topic.</summary>
public static partial class MiscUtils
{
    /// <summary>
    /// Now on the clock of buildings, areas, tasks and visitors: local time less the zone's offset of 1970. Realms and
    /// offers use <see cref="GetNowDataTime"/> instead; one record never mixes the two.
    /// </summary>
    public static long Now => DateTimeToTimestampInSeconds(Clock.LocalNow);

    private static DateTime LocalEpoch =>
        DateTime.SpecifyKind(
            DateTime.UnixEpoch + Clock.Zone.GetUtcOffset(new DateTime(1970, 1, 1)),
            DateTimeKind.Unspecified
        );

    /// <summary>Unix time on the UTC clock, cut down to whole seconds for type 0 and to milliseconds otherwise.</summary>
    public static long GetNowDataTime(int type) =>
        (Clock.UtcNow - DateTime.UnixEpoch).Ticks
        / (type == 0 ? TimeSpan.TicksPerSecond : TimeSpan.TicksPerMillisecond);

    public static long DateTimeToTimestampInSeconds(DateTime dateTime) =>
        (long)Math.Round((dateTime - LocalEpoch).TotalSeconds);

    public static long DateTimeToTimestampInMilliseconds(DateTime dateTime) =>
        (long)Math.Round((dateTime - LocalEpoch).TotalMilliseconds);

    public static DateTime TimestampInSecondsToDateTime(long timestamp) => LocalEpoch.AddSeconds(timestamp);

    public static DateTime TimestampInMillisecondsToDateTime(long timestamp) => LocalEpoch.AddMilliseconds(timestamp);

    /// <summary>Calls after that many real seconds; at once when there are none.</summary>
    public static Routine InvokeForRealTime(Component component, Action? ua, float delayTime) =>
        component.StartRoutine(CallAfter(delayTime > 0 ? WaitForUtils.WaitForSecondsRealtime(delayTime) : null, ua));

    /// <summary>Calls after that many scaled seconds; at once when there are none.</summary>
    public static Routine InvokeForUnrealTime(Component component, Action? ua, float delayTime) =>
        component.StartRoutine(CallAfter(delayTime > 0 ? WaitForUtils.WaitForSecond(delayTime) : null, ua));

    private static IEnumerator<Wait> CallAfter(Wait? wait, Action? action)
    {
        if (wait is not null)
            yield return wait;
        action?.Invoke();
    }
}
