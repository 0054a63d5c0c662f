using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Hollowmere.Bench;

/// <summary>
/// A game on a thread of its own, to which it belongs, and which plays only while the caller waits. So games can take
/// turns in one process without ever running at the same time.
/// </summary>
internal sealed class GameThread : IDisposable
{
    private readonly BlockingCollection<Action> jobs = [];
    private readonly Thread thread;
    private Play? game;

    public GameThread(Func<Play> open)
    {
        thread = new Thread(Serve) { IsBackground = true, Name = "game" };
        thread.Start();
        Do(() => game = open());
    }

    /// <summary>Does the job on the game's thread and returns when it is done; what it throws is thrown here.</summary>
    public void Do(Action<Play> job) => Do(() => job(game!));

    public void Dispose()
    {
        Do(() => game?.Dispose());
        jobs.CompleteAdding();
        thread.Join();
        jobs.Dispose();
    }

    private void Do(Action job)
    {
        using var done = new ManualResetEventSlim();
        ExceptionDispatchInfo? failure = null;
        jobs.Add(() =>
        {
            try
            {
                job();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
            finally
            {
                done.Set();
            }
        });
        done.Wait();
        failure?.Throw();
    }

    private void Serve()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
            job();
    }
}
