/*
 * Keeps the run's scaled and real time and counts its frames and fixed steps. BeginFrame adds the
 * scaled seconds to a backlog, from which each BeginFixedStep takes one step. The call that
 * returns false also sets Delta back to the frame's own value.
 */
namespace Hollowmere.Engine;

internal sealed class FrameTime
{
    // A stall is not caught up on: the game would spend the next frame stalling again.
    private const float LongestFrame = 0.34f;

    private float frameDelta;
    private double unstepped;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public long Frame { get; private set; }
    public long Step { get; private set; }

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        RealElapsed += RealDelta;
        Delta = frameDelta = RealDelta * Scale;
        Elapsed += frameDelta;
        unstepped += frameDelta;
    }

    public bool BeginFixedStep()
    {
        // At scale 1, a frame of 0.05 s on an empty backlog gives two steps and carries about 0.01
        // s over.
        bool due = unstepped >= Clock.FixedStep;
        Delta = due ? Clock.FixedStep : frameDelta;
        if (due)
        {
            unstepped -= Clock.FixedStep;
            Step++;
        }
        return due;
    }
}
