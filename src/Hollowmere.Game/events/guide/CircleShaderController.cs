namespace Hollowmere.Game;

/// <summary>The tutorial's spotlight: a hole in the overlay that closes in on a rectangle and stays on it wherever it goes.</summary>
public sealed class CircleShaderController : Component
{
    // A tenth of the remaining way each frame, and as fast where frames come more slowly.
    private const float LeftPerFrame = 0.9f;
    private const float FramesPerSecond = 60;
    private const float SecondsBeforeTouchable = 1;

    private static readonly Vector2 OffScreen = new(999);

    private EventPenetrate ev = null!;
    private Routine? opening;

    public SpotlightImage Overlay { get; private set; } = null!;

    public Image? Target { get; private set; }

    /// <summary>The new target takes touches only after a second, and the previous one does until then.</summary>
    public void ChangeTarget(Image point)
    {
        Target = point;
        Overlay.HoleCenter = point.Object.Rect.BoundsIn(Object).Center;
        Overlay.HoleRadius = (Vector2.Abs(Overlay.HoleCenter) + Object.Rect.Size / 2).Length();
        opening?.Stop();
        opening = MiscUtils.InvokeForUnrealTime(this, () => ev.target = point, SecondsBeforeTouchable);
    }

    public void SetZero() => (Target, Overlay.HoleCenter, Overlay.HoleRadius) = (null, OffScreen, 0);

    protected override void OnCreate() => (ev, Overlay) = (Object.Get<EventPenetrate>(), Object.Get<SpotlightImage>());

    protected override void OnLateFrame()
    {
        if (Target is null)
            return;
        var bounds = Target.Object.Rect.BoundsIn(Object);
        Overlay.HoleCenter = bounds.Center;
        float left = MathF.Pow(LeftPerFrame, Clock.RealDelta * FramesPerSecond);
        Overlay.HoleRadius = float.Lerp(bounds.Size.Length() / 2, Overlay.HoleRadius, left);
    }
}
