namespace Hollowmere.Engine;

/// <summary>Work that finishes in a later frame; a routine can wait for it.</summary>
public sealed class Operation : Wait
{
    private readonly Action work;
    private bool finished;

    internal Operation(Action work, long startFrame) => (this.work, StartFrame) = (work, startFrame);

    public override bool IsDone => finished;

    internal long StartFrame { get; }

    internal void Finish()
    {
        Log.Guard(work);
        finished = true;
    }
}
