namespace Hollowmere.Engine;

/// <summary>The shape by which <see cref="Picker"/> finds an object. An object has at most one.</summary>
public sealed class HitArea : Component
{
    private Vector2[] worldOutline = [];

    /// <summary>The corners in the object's own space.</summary>
    public Vector2[] Outline
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = [];

    internal ReadOnlySpan<Vector2> WorldOutline => worldOutline;
    internal bool IsStale { get; set; }
    internal Rect? FiledBounds { get; set; }

    internal void Moved() => Object.Stage.HitAreas.MarkStale(this);

    internal Rect Project()
    {
        Array.Resize(ref worldOutline, Outline.Length);
        for (int i = 0; i < Outline.Length; i++)
            worldOutline[i] = Object.ToWorld(Outline[i]);
        return Rect.Enclosing(worldOutline);
    }

    protected override void OnEnable() => Moved();

    protected override void OnDisable() => Moved();
}
