namespace Hollowmere.Templates;

/// <summary>Sways what its object draws, to catch the eye. What is hit stays where it is.</summary>
public sealed class Bobbing : Component
{
    private const double SwaysPerSecond = 1.1;

    public Vector2 Reach { get; set; }

    protected override void OnFrame() =>
        Object.Rect.DrawShift = Reach * (float)Math.Abs(double.SinPi(Clock.RealElapsed * SwaysPerSecond));
}

/// <summary>Fades and glides its object into place each time it is shown.</summary>
public sealed class SlideIn : Component
{
    private const float Seconds = 0.2f;

    private Tween? entrance;

    public Vector2 From { get; set; }

    protected override void OnEnable()
    {
        Show(0);
        entrance = Tween.Value(0, 1, Seconds, Show).OwnedBy(Object);
    }

    protected override void OnDisable() => entrance?.Kill();

    private void Show(float progress) =>
        (Object.Rect.Opacity, Object.Rect.DrawShift) = (progress, From * (1 - progress));
}
