namespace Hollowmere.Bench;

/// <summary>
/// Frames of a reference park, played a turn at a time on a thread of its own. Two parks that take turns so meet the
/// same load: played one after the other, a load that came or went between them moved their ratio more than the
/// crowd did.
/// </summary>
internal sealed class Stint : IDisposable
{
    private readonly int visitors;
    private int played;
    private int visits;

    public Stint(int visitors, int frames)
    {
        (this.visitors, Frames) = (visitors, new double[frames]);
        Game = new GameThread(() => Play.Park().WithReferencePark(visitors));
        Game.Do(_ => Bus.AddEventListener<int>(CommonMsg.AddIncome, _ => visits++));
    }

    public GameThread Game { get; }

    /// <summary>The time of each frame, in milliseconds.</summary>
    public double[] Frames { get; }

    /// <summary>What the frames allocated, on the game's thread alone.</summary>
    public double Bytes { get; private set; }

    public bool IsOver => played == Frames.Length;

    /// <summary>Letting in those who replace the leavers counts as the frame's work.</summary>
    public void PlayOn(int frames) =>
        Game.Do(game =>
        {
            Action frame = () => game.KeepCrowdAt(visitors).Frames();
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int end = Math.Min(played + frames, Frames.Length); played < end; played++)
                Frames[played] = Timing.Milliseconds(frame);
            Bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        });

    public void Report() =>
        Game.Do(_ =>
        {
            var states = Visitors.All.CountBy(visitor => visitor.Ps).Select(state => $"{state.Value} {state.Key}");
            Console.Error.WriteLine(
                $"# {Frames.Average():0.###} ms a frame, {visits} visits; {string.Join(", ", states)}"
            );
        });

    public void Dispose() => Game.Dispose();
}
