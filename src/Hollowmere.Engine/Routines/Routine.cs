/*
 * Steps an iterator of waits on behalf of a scene object. Advance runs it to its next yield and
 * records the beat and deadline that ResumeIfDue tests on later passes. Ending only marks the
 * routine; its iterator is disposed when the runner calls Release.
 */
namespace Hollowmere.Engine;

/// <summary>A running routine: the handle that stops it, and a wait for its end.</summary>
public sealed class Routine : Wait
{
    private readonly SceneObject owner;
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Once the owner's count differs from this, the routine is done, even if the owner is active
    /// again.
    /// </summary>
    private readonly int ownerDeactivations;
    private bool ended;
    private Wait wait = Frame;
    private long waitingSince;
    private double deadline;

    internal Routine(SceneObject owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps) = (owner, steps);
        ownerDeactivations = owner.Deactivations;
    }

    public override bool IsDone => ended || !owner.IsActive || owner.Deactivations != ownerDeactivations;

    public void Stop() => ended = true;

    /// <summary>Lets a routine that was cut short leave its <c>using</c> and <c>finally</c> blocks.</summary>
    internal void Release() => Log.Guard(static steps => steps.Dispose(), steps);

    internal void ResumeIfDue(WaitPhase phase, FrameTime time)
    {
        if (wait.Phase == phase && !IsDone && Beat(time) > waitingSince && Now(time) >= deadline)
            Advance(time, onlyIfDone: true);
    }

    internal void Advance(FrameTime time, bool onlyIfDone)
    {
        try
        {
            // Asked inside the try, so a condition that throws is logged and ends the routine.
            if (onlyIfDone && !wait.IsDone)
                return;
            if (!steps.MoveNext())
            {
                ended = true;
                return;
            }
            wait = steps.Current;
            // The beat must exceed this, so a frame wait yielded in frame 7 resumes in frame 8 at
            // the earliest; -1 lets an end-of-frame wait resume within the same frame.
            waitingSince = wait.Phase == WaitPhase.EndOfFrame ? -1 : Beat(time);
            deadline = Now(time) + wait.Duration;
        }
        catch (Exception fault)
        {
            ended = true;
            Log.Error(fault);
        }
    }

    private long Beat(FrameTime time) => wait.Phase == WaitPhase.FixedStep ? time.Step : time.Frame;

    private double Now(FrameTime time) => wait.IsRealTime ? time.RealElapsed : time.Elapsed;
}
