/*
 * Appends quads and glyph runs to a draw list, taking points through ToPixels and colours through
 * Opacity on the way. A pass starts with BeginPass, which resets the clip and opacity, and is
 * recorded by EndPass; ToPixels must be set in between, before anything is drawn. Each quad goes
 * through NextQuad, and both quads and runs through Extend, which lengthens the last command where
 * it can so that the host gets few of them.
 */
using System.Runtime.InteropServices;

namespace Hollowmere.Engine;

/// <summary>What a <see cref="View"/> draws with, in its object's own space.</summary>
public sealed class Painter
{
    private readonly DrawList list;
    /// <summary>
    /// Where this pass's commands begin; Extend never lengthens a command from before it.
    /// </summary>
    private int firstCommand;

    internal Painter(DrawList list) => this.list = list;

    internal Matrix3x2 ToPixels { get; set; }
    internal Rect Clip { get; set; }
    internal float Opacity { get; set; }

    /// <summary>A four-cornered patch of one colour; two equal corners make a triangle.</summary>
    public void Fill(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color) => Fill(a, b, color, c, d, color);

    /// <summary>A patch that blends from one colour along a-b to another along c-d.</summary>
    public void Fill(Vector2 a, Vector2 b, Color near, Vector2 c, Vector2 d, Color far)
    {
        var quad = NextQuad(Texture.White);
        // The white texture is a single pixel, so its middle leaves the colour as it is.
        var middle = new Vector2(0.5f);
        quad[0] = At(a, Shade(near), middle);
        quad[1] = At(b, Shade(near), middle);
        quad[2] = At(c, Shade(far), middle);
        quad[3] = At(d, Shade(far), middle);
    }

    public void Fill(Rect box, Color color) =>
        Fill(box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y), color);

    /// <summary>Stretches a sprite over a box.</summary>
    public void Draw(Sprite sprite, Rect box, Color color) => Draw(sprite, Rect.Unit, box, color);

    /// <summary>Stretches a part of a sprite, given in fractions of its size, over a box.</summary>
    public void Draw(Sprite sprite, Rect part, Rect box, Color color)
    {
        // Only the painted part of the sprite gets a quad. The box shrinks in proportion: if the
        // left half of the part is unpainted, the quad covers the right half of the box.
        var painted = part.Intersect(sprite.Painted);
        if (painted.IsEmpty)
            return;

        var (min, max) = (box.PointAt(part.FractionOf(painted.Min)), box.PointAt(part.FractionOf(painted.Max)));
        var (from, to) = (sprite.TextureCoordinate(painted.Min), sprite.TextureCoordinate(painted.Max));
        var shade = Shade(color);
        var quad = NextQuad(sprite.Texture);
        quad[0] = At(min, shade, from);
        quad[1] = At(new(max.X, min.Y), shade, new(to.X, from.Y));
        quad[2] = At(max, shade, to);
        quad[3] = At(new(min.X, max.Y), shade, new(from.X, to.Y));
    }

    /// <summary>Draws the triangle of a sprite between three points, given in fractions of its size.</summary>
    public void DrawTriangle(Sprite sprite, Rect box, Color color, params ReadOnlySpan<Vector2> corners)
    {
        var quad = NextQuad(sprite.Texture);
        // The fourth vertex repeats the first corner, which folds the quad into a triangle.
        for (int i = 0; i < quad.Length; i++)
            quad[i] = At(box.PointAt(corners[i % 3]), Shade(color), sprite.TextureCoordinate(corners[i % 3]));
    }

    /// <summary>Stretches a sprite over a box while its border keeps its size, or shrinks evenly where it must.</summary>
    public void DrawSliced(Sprite sprite, Rect box, Color color)
    {
        var border = sprite.Border;
        // The floor of 0.001 avoids a division by zero where there is no border; the large
        // quotient then loses to 1 below.
        var room = box.Size / Vector2.Max(border.Total, new Vector2(0.001f));
        // A box 10 wide under borders of 20 in total gives 0.5, and both axes take the smaller
        // factor so that corners keep their shape.
        float shrink = Math.Min(1, Math.Min(room.X, room.Y));
        // Borders that meet still leave a pixel between them to stretch.
        var sliver = Vector2.Max(Vector2.Zero, Vector2.One + border.Total - sprite.Size) / 2;
        // For a sprite 20 wide with borders of 10 and 10, the sliver is 0.5, so the cuts fall at
        // 9.5 and 10.5 instead of both at 10.
        ReadOnlySpan<Vector2> from =
        [
            Vector2.Zero,
            (border.LowerLeft - sliver) / sprite.Size,
            Vector2.One - (border.UpperRight - sliver) / sprite.Size,
            Vector2.One,
        ];
        ReadOnlySpan<Vector2> to =
        [
            box.Min,
            box.Min + border.LowerLeft * shrink,
            box.Max - border.UpperRight * shrink,
            box.Max,
        ];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                Draw(sprite, Slice(from, x, y), Slice(to, x, y), color);
        }

        static Rect Slice(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            new(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
    }

    /// <param name="inWorld">See <see cref="GlyphRun.InWorld"/>.</param>
    public void DrawGlyphs(
        ReadOnlySpan<Glyph> glyphs,
        float size,
        float outlineWidth,
        Color outline,
        bool inWorld = false
    )
    {
        if (glyphs.IsEmpty)
            return;
        // Must come before the run is added, since the count is then the index of the new run.
        Extend(null, list.Runs.Count);
        list.Runs.Add(
            new GlyphRun(list.Glyphs.Count, glyphs.Length, size, ToPixels, outlineWidth, Faded(outline), inWorld)
        );
        // Glyph colours are faded but stay straight-alpha, unlike those of vertices.
        foreach (var glyph in glyphs)
            list.Glyphs.Add(glyph with { Top = Faded(glyph.Top), Bottom = Faded(glyph.Bottom) });
    }

    internal void BeginPass(Vector2 size) =>
        (firstCommand, Clip, Opacity) = (list.Commands.Count, new(Vector2.Zero, size), 1);

    internal void EndPass(Camera camera) =>
        list.Passes.Add(
            new(camera.Target, camera.PixelSize, camera.Background, firstCommand, list.Commands.Count - firstCommand)
        );

    private Color Faded(Color color) => Opacity < 1 ? color.WithAlpha(color.Alpha * Opacity) : color;

    private Color Shade(Color color) => Faded(color).Premultiplied;

    private Vertex At(Vector2 point, Color color, Vector2 coordinate) =>
        new(Vector2.Transform(point, ToPixels), color, coordinate);

    /// <summary>
    /// The caller must fill all four vertices before the list grows again, as the span points into
    /// the list's present storage.
    /// </summary>
    private Span<Vertex> NextQuad(Texture texture)
    {
        int start = list.Vertices.Count;
        Extend(texture, start / 4);
        CollectionsMarshal.SetCount(list.Vertices, start + 4);
        return CollectionsMarshal.AsSpan(list.Vertices)[start..];
    }

    private void Extend(Texture? texture, int next)
    {
        var commands = list.Commands;
        // Quads and runs are only ever appended, so a command that is still the last one can take
        // in the next item by its count alone. A change of texture or clip starts a new command,
        // which keeps the drawing order.
        if (commands.Count > firstCommand && commands[^1] is var last && last.Texture == texture && last.Clip == Clip)
            commands[^1] = last with { Count = last.Count + 1 };
        else
            commands.Add(new DrawCommand(texture, Clip, next, 1));
    }
}
