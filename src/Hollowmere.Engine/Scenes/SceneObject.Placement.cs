namespace Hollowmere.Engine;

public sealed partial class SceneObject
{
    private Vector2 localPosition;
    private UiRect? rect;
    private Matrix3x2 toWorld;
    private bool toWorldKnown;

    /// <summary>The object's rectangle in an interface; asking for it gives the object one.</summary>
    public UiRect Rect => rect ??= new UiRect(this, localPosition);
    public bool HasRect => rect is not null;

    /// <summary>The position relative to the parent's origin (for a rectangle, its pivot).</summary>
    public Vector2 LocalPosition
    {
        get => rect is null ? localPosition : rect.AnchorPoint + rect.Offset;
        set
        {
            if (rect is not null)
                rect.Offset = value - rect.AnchorPoint;
            else
                Change(ref localPosition, value);
        }
    }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : ToWorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees anticlockwise, relative to the parent.</summary>
    public float Rotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Degrees about the upright axis, as a card is flipped: 90 is edge on, 180 is mirrored.</summary>
    public float Yaw
    {
        get;
        set => Change(ref field, value);
    }

    public Matrix3x2 ToWorldMatrix
    {
        get
        {
            if (!toWorldKnown)
            {
                toWorld = Parent is null ? ToParentMatrix : ToParentMatrix * Parent.ToWorldMatrix;
                toWorldKnown = true;
            }
            return toWorld;
        }
    }

    internal Matrix3x2 ToParentMatrix
    {
        get
        {
            float squeeze = Yaw == 0 ? 1 : float.CosPi(Yaw / 180);
            var matrix = Matrix3x2.CreateScale(LocalScale.X * squeeze, LocalScale.Y);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, ToWorldMatrix);

    /// <summary>A world point in this object's own space; its origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        var matrix = ToWorldMatrix;
        var offset = world - matrix.Translation;
        return Matrix3x2.Invert(matrix, out var inverse) ? Vector2.TransformNormal(offset, inverse) : Vector2.Zero;
    }

    public void SetScale(float scale) => LocalScale = new Vector2(scale);

    /// <summary>Back to the parent's origin, upright and at its own size.</summary>
    public void ResetPlacement()
    {
        LocalPosition = Vector2.Zero;
        LocalScale = Vector2.One;
        Rotation = Yaw = 0;
    }

    internal void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Moved();
    }

    // An object whose matrix is unknown has no descendant with a known one, so the walk can stop there.
    internal void Moved()
    {
        if (!toWorldKnown)
            return;
        toWorldKnown = false;
        HitArea?.Moved();
        foreach (var child in ChildSpan)
            child.Moved();
    }
}
