namespace Hollowmere.Engine;

/// <summary>An object's rectangle, tied to its parent's by two anchors. The object's origin is the pivot.</summary>
public sealed class UiRect
{
    private readonly SceneObject owner;
    private Vector2 offset;

    internal UiRect(SceneObject owner, Vector2 offset)
    {
        (this.owner, this.offset) = (owner, offset);
        owner.Moved();
    }

    public Vector2 AnchorMin
    {
        get;
        set => owner.Change(ref field, value);
    } = Anchors.Center;

    public Vector2 AnchorMax
    {
        get;
        set => owner.Change(ref field, value);
    } = Anchors.Center;

    public Vector2 Pivot
    {
        get;
        set => owner.Change(ref field, value);
    } = Anchors.Center;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => owner.Change(ref offset, value);
    }

    /// <summary>The size beyond the span of the anchors: the whole size when they coincide.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => owner.Change(ref field, value);
    }

    /// <summary>Covers the whole window instead, when centred on the canvas: for backdrops and covers.</summary>
    public bool FillsWindow { get; set; }

    /// <summary>Multiplies the alpha of everything drawn from here down.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Moves what is drawn from here down but not what is hit, as a pressed button sinks.</summary>
    public Vector2 DrawShift { get; set; }

    public Vector2 Size
    {
        get => FillsWindow ? Canvas.WindowSize(owner.Stage) : AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => ExtraSize = ExtraSize with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => ExtraSize = ExtraSize with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Rect WorldBounds => Bounds.Transform(owner.ToWorldMatrix);

    internal Vector2 AnchorPoint => ParentBounds.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private Rect ParentBounds => owner.Parent is { HasRect: true } parent ? parent.Rect.Bounds : default;
    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentBounds.Size;

    /// <summary>How far the edges lie inside the anchors.</summary>
    public Edges Margins
    {
        get
        {
            var (lowerLeft, total) = (Offset - Pivot * ExtraSize, -ExtraSize);
            return new Edges(lowerLeft.X, total.Y - lowerLeft.Y, total.X - lowerLeft.X, lowerLeft.Y);
        }
    }

    /// <summary>Puts the edges that far inside the anchors.</summary>
    public void SetMargins(Edges margins)
    {
        ExtraSize = -margins.Total;
        Offset = margins.LowerLeft + Pivot * ExtraSize;
    }

    /// <summary>The rectangle in another object's own space.</summary>
    public Rect BoundsIn(SceneObject other)
    {
        var world = WorldBounds;
        return Rect.Enclosing([other.ToLocal(world.Min), other.ToLocal(world.Max)]);
    }
}
