namespace Hollowmere.Engine;

/// <summary>
/// A change over time. It plays by itself from the frame it is made, takes its start value when it first moves, goes on
/// while its target is inactive and ends when the target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private float delay;
    private int loops = 1;
    private bool backAndForth;
    private int loop;
    private double elapsed;
    private Action? completed;

    private protected Tween(SceneObject? target)
    {
        Target = target;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>False once the tween has completed or was killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal SceneObject? Target { get; private set; }
    internal bool IsRealTime { get; private set; }

    /// <summary>A sequence drives the tweens put into it.</summary>
    internal bool IsNested { get; set; }
    internal float TotalDuration => delay + Duration * Math.Max(loops, 1);

    private protected Ease Ease { get; private set; }
    private protected abstract float Duration { get; }

    /// <summary>Hands <paramref name="apply"/> the values from one number to another, evenly.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        new ValueTween<float>(null, seconds, () => from, (start, t) => apply(start + (to - start) * t)).Eased(
            Ease.Linear
        );

    public static Tween After(float seconds, Action action) => new Sequence().InsertCall(seconds, action);

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times or <see cref="Forever"/>, every other time backwards when asked.</summary>
    public Tween Looped(int count, bool backAndForth = false)
    {
        (loops, this.backAndForth) = (count, backAndForth);
        return this;
    }

    /// <summary>Goes on while the time scale is 0.</summary>
    public Tween InRealTime()
    {
        IsRealTime = true;
        return this;
    }

    /// <summary>Ties the tween to an object: it ends with it, and with its <c>KillTweens</c>.</summary>
    public Tween OwnedBy(SceneObject owner)
    {
        Target = owner;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end and completes; an endless tween is just killed.</summary>
    public void Complete()
    {
        if (IsPlaying && loops != Forever)
            Seek(double.MaxValue);
        Kill();
    }

    internal void Advance(float seconds)
    {
        if (Seek(elapsed += seconds))
            Kill();
    }

    /// <summary>Shows the state at that time and answers whether the end was reached.</summary>
    internal bool Seek(double time)
    {
        if (Target?.IsAlive == false)
            Kill();
        time -= delay;
        if (!IsPlaying || time < 0)
            return false;

        bool over = Duration <= 0 || (loops != Forever && time >= Duration * loops);
        int wanted = over ? Math.Max(loops, 1) - 1 : (int)(time / Duration);
        for (; loop < wanted && IsPlaying; loop++)
        {
            ShowInLoop(Duration);
            if (!backAndForth)
                Rewind();
        }
        loop = wanted;
        if (IsPlaying)
            ShowInLoop(over ? Duration : (float)(time - (double)loop * Duration));
        if (over && IsPlaying)
            Finish();
        return over;
    }

    /// <summary>Back to the start values, ready to play again.</summary>
    internal virtual void Rewind() { }

    internal void RewindLoops() => loop = 0;

    private protected abstract void Show(float time);

    private void ShowInLoop(float time) => Show(backAndForth && loop % 2 == 1 ? Duration - time : time);

    private void Finish()
    {
        IsPlaying = IsNested;
        completed?.Invoke();
    }
}
