/*
 * Each method that makes a tween wraps a property in a pair of delegates, one reading the start
 * value and one writing the interpolated value, and hands them to a ValueTween bound to the
 * object. The end value is fixed at the call, but the start is read when the tween first moves, so
 * a delayed tween sets out from wherever the object is by then. Making the tween also registers it
 * with the current stage, so nothing more is needed to play it.
 */
namespace Hollowmere.Engine;

/// <summary>The tweens there are.</summary>
public static class Tweening
{
    public static Tween MoveTo(this SceneObject target, Vector2 end, float seconds) =>
        Vector(target, seconds, () => target.Position, end, value => target.Position = value);

    public static Tween MoveLocalTo(this SceneObject target, Vector2 end, float seconds) =>
        Vector(target, seconds, () => target.LocalPosition, end, value => target.LocalPosition = value);

    /// <summary>
    /// The position is read afresh at each write and only X is replaced, so a MoveYTo can run on
    /// the same object at once. MoveTo writes both coordinates, and whichever tween runs later in
    /// the frame wins.
    /// </summary>
    public static Tween MoveXTo(this SceneObject target, float x, float seconds) =>
        Number(
            target,
            seconds,
            () => target.Position.X,
            x,
            value => target.Position = target.Position with { X = value }
        );

    public static Tween MoveYTo(this SceneObject target, float y, float seconds) =>
        Number(
            target,
            seconds,
            () => target.Position.Y,
            y,
            value => target.Position = target.Position with { Y = value }
        );

    public static Tween MoveLocalXTo(this SceneObject target, float x, float seconds) =>
        Number(
            target,
            seconds,
            () => target.LocalPosition.X,
            x,
            value => target.LocalPosition = target.LocalPosition with { X = value }
        );

    public static Tween MoveLocalYTo(this SceneObject target, float y, float seconds) =>
        Number(
            target,
            seconds,
            () => target.LocalPosition.Y,
            y,
            value => target.LocalPosition = target.LocalPosition with { Y = value }
        );

    /// <summary>Hops to a world position in arcs of that height.</summary>
    public static Tween JumpTo(this SceneObject target, Vector2 end, float height, int jumps, float seconds) =>
        new ValueTween<Vector2>(
            target,
            seconds,
            () => target.Position,
            (start, t) =>
            {
                // The fraction of the current hop, whose arc is 0 at both ends and peaks at height
                // in the middle. With 2 jumps, t = 0.25 gives hop 0.5 and 4 * height * 0.25 =
                // height; t = 1 gives hop 0, so the object lands on end.
                float hop = t * jumps % 1;
                target.Position = Vector2.Lerp(start, end, t) + Vector2.UnitY * (4 * height * hop * (1 - hop));
            }
        ).Eased(Ease.Linear);

    public static Tween ScaleTo(this SceneObject target, float end, float seconds) =>
        target.ScaleTo(new Vector2(end), seconds);

    public static Tween ScaleTo(this SceneObject target, Vector2 end, float seconds) =>
        Vector(target, seconds, () => target.LocalScale, end, value => target.LocalScale = value);

    /// <summary>
    /// Yaw is interpolated as a plain number; no shorter way round is looked for.
    /// </summary>
    public static Tween FlipTo(this SceneObject target, float yaw, float seconds) =>
        Number(target, seconds, () => target.Yaw, yaw, value => target.Yaw = value);

    /// <summary>
    /// Bound to the view's object, so KillTweens on that object stops the fade as well.
    /// </summary>
    public static Tween FadeTo(this View view, float alpha, float seconds) =>
        Number(view.Object, seconds, () => view.Alpha, alpha, value => view.Alpha = value);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Number(image.Object, seconds, () => image.Fill, amount, value => image.Fill = value);

    /// <summary>Whether a tween under way changes this object, or a sequence under way is owned by it.</summary>
    public static bool IsTweened(this SceneObject target) => target.Stage.Tweens.Changes(target);

    /// <summary>Kills the tweens that change this object, and the sequences owned by it.</summary>
    public static void KillTweens(this SceneObject target) => target.Stage.Tweens.KillAllOf(target);

    /// <summary>
    /// The eased t is 0 at the start and 1 at the end, so the last write sets the end value itself.
    /// </summary>
    private static ValueTween<float> Number(
        SceneObject target,
        float seconds,
        Func<float> read,
        float end,
        Action<float> write
    ) => new(target, seconds, read, (start, t) => write(float.Lerp(start, end, t)));

    private static ValueTween<Vector2> Vector(
        SceneObject target,
        float seconds,
        Func<Vector2> read,
        Vector2 end,
        Action<Vector2> write
    ) => new(target, seconds, read, (start, t) => write(Vector2.Lerp(start, end, t)));
}
