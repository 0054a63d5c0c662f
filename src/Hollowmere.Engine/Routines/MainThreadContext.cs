/*
 * Callbacks posted from any thread wait in a queue until RunPosted drains it on its caller's
 * thread, while Enter installs this context and returns a scope that puts the outer one back.
 */
using System.Collections.Concurrent;

namespace Hollowmere.Engine;

/// <summary>Brings <c>await</c> continuations back to the stage's thread, at the start of a frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public void RunPosted()
    {
        // The count is read once, so a callback that posts again waits for the next call.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var post); left--)
            Log.Guard(static post => post.Callback(post.State), post);
    }

    public Scope Enter()
    {
        var outer = new Scope(Current);
        SetSynchronizationContext(this);
        return outer;
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
