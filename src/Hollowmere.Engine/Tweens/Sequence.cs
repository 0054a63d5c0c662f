/*
 * Plays tweens and calls from a list of entries kept in order of start time. Adding a tween marks
 * it nested, so the runner drops it and the sequence seeks it instead, to its own time less the
 * entry's start. Passed entries are skipped going forwards and reopened when time runs back, as in
 * a back-and-forth loop.
 */
namespace Hollowmere.Engine;

/// <summary>Tweens and calls on one timeline. Fill it in the frame it is made.</summary>
public sealed class Sequence() : Tween(null)
{
    private readonly List<Entry> entries = [];
    private float length;
    private float lastAppendedAt;
    private float shownTime;

    private protected override float Duration => length;

    public Sequence Append(Tween tween) => Insert(lastAppendedAt = length, tween);

    /// <summary>Starts together with the tween last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendCall(Action action) => InsertCall(length, action);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        // The duration is read here, so a tween's delay and loops must be set before it is put in.
        return Add(new Entry(at, at + tween.TotalDuration, tween, null));
    }

    public Sequence InsertCall(float at, Action action) => Add(new Entry(at, at, null, action));

    internal override void Rewind()
    {
        shownTime = 0;
        // Latest first, so that where several entries change one value, the earliest one's start
        // value is written last and stays.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            entries[i].Passed = false;
            entries[i].Tween?.RewindLoops();
            entries[i].Tween?.Rewind();
        }
    }

    private protected override void Show(float time)
    {
        if (time < shownTime)
            ShowBackwards(time);
        else
            ShowForwards(time);
        shownTime = time;
    }

    private void ShowForwards(float time)
    {
        for (int i = 0; i < entries.Count && entries[i].Start <= time && IsPlaying; i++)
        {
            var entry = entries[i];
            if (entry.Tween?.Target?.IsAlive == false)
                Kill();
            else if (!entry.Passed)
            {
                entry.Passed = time >= entry.End;
                // A finished entry is sought past its end, so a long frame cannot leave it short
                // of its last value.
                entry.Tween?.Seek(entry.Passed ? double.MaxValue : time - entry.Start);
                entry.Call?.Invoke();
            }
        }
    }

    private void ShowBackwards(float time)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.End <= time || entry.Start > shownTime)
                continue;
            // A call is reopened here but not invoked; it runs again when time next passes it
            // forwards.
            entry.Passed = false;
            entry.Tween?.Seek(Math.Max(0, time - entry.Start));
        }
    }

    private Sequence Add(Entry entry)
    {
        // Goes after entries with the same start, so those run in the order they were added.
        entries.Insert(entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        length = Math.Max(length, entry.End);
        return this;
    }

    private sealed record Entry(float Start, float End, Tween? Tween, Action? Call)
    {
        public bool Passed { get; set; }
    }
}
