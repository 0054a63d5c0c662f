/*
 * Paints its outline as a fan of triangles from the first corner: five corners give three, and
 * fewer than three give none.
 */
namespace Hollowmere.Engine;

/// <summary>A convex polygon of one colour.</summary>
public sealed class ShapeView : View
{
    public Vector2[] Outline { get; set; } = [];

    public override Rect LocalBounds => Rect.Enclosing(Outline);

    protected internal override void Draw(Painter painter)
    {
        for (int i = 2; i < Outline.Length; i++)
            painter.Fill(Outline[0], Outline[i - 1], Outline[i], Outline[i], Color);
    }
}
