namespace Hollowmere.Engine;

/// <summary>
/// A static that ends with the run: each stage has its own value, made on first use. Keep instances in
/// <c>static readonly</c> fields. A value that is <see cref="IDisposable"/> is disposed with its stage.
/// </summary>
public sealed class RunLocal<T>(Func<T> make)
{
    private readonly int slot = RunLocalSlots.Next();

    public T Value
    {
        get => Stage.Current.Local(slot) is Cell cell ? cell.Value : Value = make();
        set => ((Cell)(Stage.Current.Local(slot) ??= new Cell { Value = value })).Value = value;
    }

    private sealed class Cell : IDisposable
    {
        public required T Value { get; set; }

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}

file static class RunLocalSlots
{
    private static int last = -1;

    public static int Next() => Interlocked.Increment(ref last);
}
