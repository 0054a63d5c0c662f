namespace Hollowmere.Engine;

/// <summary>Geometry of closed outlines, given as their corners in order.</summary>
public static class Polygon
{
    public static Vector2[] Box(Rect box) => [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];

    public static Vector2[] Diamond(float width, float height, Vector2 center = default) =>
        [
            center + new Vector2(0, -height / 2),
            center + new Vector2(width / 2, 0),
            center + new Vector2(0, height / 2),
            center + new Vector2(-width / 2, 0),
        ];

    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            var (a, b) = (outline[i], outline[previous]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>The point itself when it is inside, else the nearest point of the outline.</summary>
    public static Vector2 Confine(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        if (outline.IsEmpty || Contains(outline, point))
            return point;

        var nearest = outline[0];
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            var side = outline[i] - outline[previous];
            float along = Math.Clamp(Vector2.Dot(point - outline[previous], side) / side.LengthSquared(), 0, 1);
            var candidate = outline[previous] + side * along;
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
        }
        // A point that was confined before stays exactly where it is, whatever the rounding.
        return Vector2.DistanceSquared(nearest, point) < 1e-7f ? point : nearest;
    }

    /// <summary>How far along the line (0 to 1) it first touches the shape; none when it misses.</summary>
    public static float? FirstTouch(ReadOnlySpan<Vector2> outline, Vector2 start, Vector2 end)
    {
        if (Contains(outline, start))
            return 0;

        float? first = null;
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            var (line, side, gap) = (end - start, outline[i] - outline[previous], outline[previous] - start);
            float alongLine = Vector2.Cross(gap, side) / Vector2.Cross(line, side);
            float alongSide = Vector2.Cross(gap, line) / Vector2.Cross(line, side);
            if (alongLine is >= 0 and <= 1 && alongSide is >= 0 and <= 1)
                first = Math.Min(first ?? 1, alongLine);
        }
        return first;
    }
}
