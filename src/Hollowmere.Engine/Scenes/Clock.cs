namespace Hollowmere.Engine;

/// <summary>The time of the current run. "Scaled" time follows <see cref="Scale"/>; "real" time does not.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>Scaled seconds since the last frame; <see cref="FixedStep"/> during a fixed step.</summary>
    public static float Delta => Stage.Current.Time.Delta;
    public static float RealDelta => Stage.Current.Time.RealDelta;

    /// <summary>Scaled seconds since the run began.</summary>
    public static double Elapsed => Stage.Current.Time.Elapsed;
    public static double RealElapsed => Stage.Current.Time.RealElapsed;
    public static long Frame => Stage.Current.Time.Frame;

    public static float Scale
    {
        get => Stage.Current.Time.Scale;
        set => Stage.Current.Time.Scale = value;
    }

    public static DateTime UtcNow => Stage.Current.Options.Time.GetUtcNow().UtcDateTime;

    /// <summary>The wall clock in <see cref="Zone"/>.</summary>
    public static DateTime LocalNow => Stage.Current.Options.Time.GetLocalNow().DateTime;
    public static TimeZoneInfo Zone => Stage.Current.Options.Time.LocalTimeZone;
}
