/*
 * Keeps the scroll position in Content's own offset; drag, wheel and glide all go through the
 * Scrolled setter, which limits them. OnDrag also measures a velocity, which OnLateFrame spends
 * and damps once the drag ends, before it reports movement. Content must be set and have a parent
 * before the first late frame.
 */
namespace Hollowmere.Engine;

/// <summary>Moves a content object within its parent's rectangle by drag, wheel and inertia. A drag is no click.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float SpeedKeptPerSecond = 0.05f;
    private const float RestingSpeed = 10;
    private const float NotchDistance = 160;
    private const float WeightOfLatestStep = 0.4f;
    private const float ShortestFrame = 0.001f;

    private Vector2 velocity;
    private Vector2 reportedOffset;
    private bool dragging;

    /// <summary>Raised in each frame in which the content has moved, for whatever reason, with <see cref="Scrolled"/>.</summary>
    public event Action<Vector2>? Moved;

    public SceneObject Content { get; set; } = null!;
    public bool Horizontal { get; set; }

    /// <summary>How far the content has left the viewport's upper-left corner, to the left and upwards.</summary>
    public Vector2 Scrolled
    {
        get => (ContentCorner - Viewport.PointAt(Anchors.TopLeft)) * new Vector2(-1, 1);
        set
        {
            // Content 1000 high in a viewport 600 high scrolls from 0 to 400; smaller content
            // stays at 0.
            var limit = Vector2.Max(Content.Rect.Size - Viewport.Size, Vector2.Zero);
            var change = (Vector2.Clamp(value, Vector2.Zero, limit) - Scrolled) * Axis;
            // Changes up to 0.001 units are dropped, so rounding in Scrolled does not shift the
            // offset and raise Moved.
            if (change.LengthSquared() > 1e-6f)
                Content.Rect.Offset += change * new Vector2(-1, 1);
        }
    }

    private Vector2 Axis => Horizontal ? Vector2.UnitX : Vector2.UnitY;
    private Rect Viewport => Content.Parent!.Rect.Bounds;
    private Vector2 ContentCorner => Content.LocalPosition + Content.Rect.Bounds.PointAt(Anchors.TopLeft);

    public void ScrollToStart() => velocity = Scrolled = Vector2.Zero;

    public void OnGrab() => velocity = Vector2.Zero;

    public void OnDrag(Vector2 delta)
    {
        // Adding the movement to the object's own position, which is zero in local space, leaves
        // just the movement after conversion.
        var step = Object.ToLocal(Object.Position + delta * Camera.Main.UnitsPerPixel) * new Vector2(-1, 1) * Axis;
        dragging = true;
        Scrolled += step;
        // From rest, a step of 10 in 0.02 seconds is 500 a second, of which 0.4 counts: 200. The
        // floor on the frame time prevents division by zero.
        velocity = Vector2.Lerp(velocity, step / Math.Max(Clock.RealDelta, ShortestFrame), WeightOfLatestStep);
    }

    public void OnDragEnd() => dragging = false;

    public void OnWheel(float notches)
    {
        velocity = Vector2.Zero;
        // Positive notches scroll back towards the start.
        Scrolled -= Axis * notches * NotchDistance;
    }

    protected override void OnDisable() => (velocity, dragging) = (Vector2.Zero, false);

    protected internal override void OnLateFrame()
    {
        if (!dragging)
        {
            // The power makes damping independent of the frame rate: 1000 units a second falls to
            // 50 after one second.
            velocity =
                velocity.Length() < RestingSpeed
                    ? Vector2.Zero
                    : velocity * MathF.Pow(SpeedKeptPerSecond, Clock.RealDelta);
            Scrolled += velocity * Clock.RealDelta;
        }
        if (Content.Rect.Offset == reportedOffset)
            return;
        reportedOffset = Content.Rect.Offset;
        Moved?.Invoke(Scrolled);
    }
}
