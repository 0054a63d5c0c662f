namespace Hollowmere.Engine;

internal enum WaitPhase
{
    FixedStep,
    Frame,
    EndOfFrame,
}

/// <summary>What a routine yields to pause. A wait holds no state, so any number of routines may share one.</summary>
public class Wait
{
    public static readonly Wait Frame = new();
    public static readonly Wait FixedStep = new() { Phase = WaitPhase.FixedStep };
    public static readonly Wait EndOfFrame = new() { Phase = WaitPhase.EndOfFrame };

    private Func<bool>? condition;

    private protected Wait() { }

    /// <summary>False while a routine must go on waiting, whatever the time.</summary>
    public virtual bool IsDone => condition?.Invoke() ?? true;

    internal WaitPhase Phase { get; private init; } = WaitPhase.Frame;
    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { condition = condition };
}
