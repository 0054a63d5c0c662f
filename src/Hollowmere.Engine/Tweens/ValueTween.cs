/*
 * Reads the start value once, at the first showing, and keeps it, so that loops and rewinds return
 * to the same value; a rewind before then writes nothing.
 */
namespace Hollowmere.Engine;

internal sealed class ValueTween<T>(SceneObject? target, float seconds, Func<T> read, Action<T, float> write)
    : Tween(target)
    where T : struct
{
    private T? start;

    private protected override float Duration => seconds;

    internal override void Rewind()
    {
        if (start is { } value)
            write(value, 0);
    }

    /// <summary>
    /// A tween of no length goes straight to its end value instead of dividing by zero.
    /// </summary>
    private protected override void Show(float time) =>
        write(start ??= read(), seconds > 0 ? Ease.Apply(time / seconds) : 1);
}
