using System.Collections.ObjectModel;

namespace Hollowmere.Engine;

/// <summary>A picture on a texture.</summary>
/// <param name="Size">In drawn pixels, however densely it is stored.</param>
/// <param name="Pivot">As a fraction of the size, from the lower left.</param>
public sealed record Sprite(string Name, Texture Texture, Vector2 Size, Vector2 Pivot)
{
    public const float PixelsPerUnit = 100;

    /// <summary>The size in world units.</summary>
    public Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>The part that is not empty, as fractions of the size.</summary>
    public Rect Painted { get; init; } = Rect.Unit;

    /// <summary>The texture coordinates of the lower-left and upper-right corners of <see cref="Painted"/>.</summary>
    public Rect Source { get; init; } = new(Vector2.UnitY, Vector2.UnitX);

    /// <summary>The margins that keep their size when the sprite is stretched as a nine-slice.</summary>
    public Edges Border { get; init; }

    /// <summary>What the named parts of the drawing paint, as fractions of the size, such as a building's way in.</summary>
    public IReadOnlyDictionary<string, Rect> Marks { get; init; } = ReadOnlyDictionary<string, Rect>.Empty;

    /// <summary>A sprite over a whole texture.</summary>
    public static Sprite Of(Texture texture, Vector2 pivot) =>
        new("", texture, new(texture.Width, texture.Height), pivot);

    internal Vector2 TextureCoordinate(Vector2 fraction) => Source.PointAt(Painted.FractionOf(fraction));
}

public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all)
        : this(all, all, all, all) { }

    public Vector2 LowerLeft => new(Left, Bottom);
    public Vector2 UpperRight => new(Right, Top);
    public Vector2 Total => LowerLeft + UpperRight;
}
