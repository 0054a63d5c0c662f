namespace Hollowmere.Engine;

/// <summary>A component that draws. Switch it off with <see cref="Component.Enabled"/>.</summary>
public abstract class View : Sorted
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.Alpha;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The box it draws within, in its object's own space.</summary>
    public abstract Rect LocalBounds { get; }

    public Rect WorldBounds => LocalBounds.Transform(Object.ToWorldMatrix);

    protected internal abstract void Draw(Painter painter);
}
