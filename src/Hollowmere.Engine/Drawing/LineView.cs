/*
 * Draws each pair of neighbouring points as its own rectangle, with nothing to fill the corner
 * between two. The points are in world space while the painter works in the object's, so both the
 * bounds and the corners are taken back through the object's transform.
 */
using System.Runtime.InteropServices;

namespace Hollowmere.Engine;

/// <summary>A line through points of the world, wherever its object stands.</summary>
public sealed class LineView : View
{
    public List<Vector2> Points { get; } = [];
    public float Width { get; set; } = 0.1f;

    public override Rect LocalBounds
    {
        get
        {
            if (Points.Count < 2 || !Matrix3x2.Invert(Object.ToWorldMatrix, out var toLocal))
                return default;
            var world = Rect.Enclosing(CollectionsMarshal.AsSpan(Points));
            return Rect.Around(world.Center, world.Size + new Vector2(Width)).Transform(toLocal);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        for (int i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            // Equal points have no direction, and normalizing a zero vector would give NaN
            // corners.
            if (from == to)
                continue;
            // Half the width, at right angles to the segment: from (0, 0) to (2, 0) with width 0.2
            // it is (0, 0.1).
            var side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * Width / 2;
            painter.Fill(
                Object.ToLocal(from + side),
                Object.ToLocal(from - side),
                Object.ToLocal(to - side),
                Object.ToLocal(to + side),
                Color
            );
        }
    }
}
