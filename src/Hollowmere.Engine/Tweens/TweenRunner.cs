/*
 * Holds the tweens under way and moves each one on by the frame's scaled or real time. Killing
 * only clears a flag, so it is allowed in the middle of a pass; the list is swept at the end, when
 * tweens taken over by a sequence leave it too.
 */
namespace Hollowmere.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public bool Changes(SceneObject target) => tweens.Exists(tween => tween.IsPlaying && tween.Target == target);

    public void KillAllOf(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && !tween.IsNested)
                tween.Kill();
        }
    }

    public void Advance()
    {
        var time = Stage.Current.Time;
        // The count is taken first, so a tween made by a callback during this pass first moves in
        // the next one.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance(tween.IsRealTime ? time.RealDelta : time.Delta);
            }
            catch (Exception fault)
            {
                tween.Kill();
                Log.Error(fault);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }
}
