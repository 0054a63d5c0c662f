namespace Hollowmere.Game;

/// <summary>Carries a sprite that faces right round a smooth closed curve, turning it the way it goes.</summary>
public sealed class PathFollower : Component
{
    /// <summary>The curve passes through these, in the parent's space, taking the same time between any two.</summary>
    public Vector2[] Points = [];
    public float LapSeconds = 1;

    /// <summary>How far round it is, 0 to 1.</summary>
    public float Ratio
    {
        get;
        set
        {
            field = value - MathF.Floor(value);
            var (from, to) = (Object.LocalPosition, PointAt(field));
            Object.LocalPosition = to;
            if (to.X != from.X && Object.View is SpriteView view)
                view.FlipX = to.X < from.X;
        }
    }

    protected override void OnFrame() => Ratio += Clock.Delta / LapSeconds;

    // A Catmull-Rom spline.
    private Vector2 PointAt(float ratio)
    {
        int index = (int)(ratio * Points.Length);
        float t = ratio * Points.Length - index;
        var (a, b, c, d) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 Point(int index) => Points[(index + Points.Length) % Points.Length];
}
