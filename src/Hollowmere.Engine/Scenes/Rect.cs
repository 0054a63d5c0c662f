/*
 * Geometry on boxes kept as two corners, from which size, centre and the rest are worked out at
 * each call. Nothing puts the corners in order, so a rectangle can be inside out, as Intersect
 * returns for two that lie apart; IsEmpty detects this.
 */
namespace Hollowmere.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height)) { }

    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Center => (Min + Max) / 2;
    /// <summary>
    /// Negated as a whole, so that a NaN corner also counts as empty.
    /// </summary>
    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Rect Enclosing(ReadOnlySpan<Vector2> points)
    {
        // Starting inside out lets the first point set both corners; without points the result
        // stays that way and is empty.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new Rect(min, max);
    }

    /// <summary>The point at that fraction of the width and height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public Vector2 FractionOf(Vector2 point) => (point - Min) / Size;

    /// <summary>The piece that a rectangle of fractions cuts out.</summary>
    public Rect Piece(Rect fractions) => new(PointAt(fractions.Min), PointAt(fractions.Max));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Shared edges count, so rectangles that merely touch overlap although their intersection is
    /// empty.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle around this one's image.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Adds the extents of both sides' images: a 4 by 2 box turned 90 degrees gives (0, 4) +
        // (2, 0), so 2 by 4.
        var size =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
