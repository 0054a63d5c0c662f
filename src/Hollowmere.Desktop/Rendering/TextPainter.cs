namespace Hollowmere.Desktop;

/// <summary>
/// Turns glyph runs into quads on the glyph sheet, rasterised at their size on screen: the interface's to a quarter of a
/// pixel, the map's to a whole one, since zooming and growing markers show it at every size, and a copy for every quarter
/// would soon fill the sheet.
/// </summary>
internal sealed class TextPainter(GlyphSheet sheet)
{
    private const float LargestEm = 160;

    public void BeginFrame() => sheet.BeginFrame();

    public void AddQuads(GlyphRun run, ReadOnlySpan<Glyph> all, List<Vertex> vertices)
    {
        var glyphs = all.Slice(run.First, run.Count);
        float scale = new Vector2(run.ToPixels.M21, run.ToPixels.M22).Length();
        float pixels = Math.Min(LargestEm, run.Size * scale);
        float em = run.InWorld ? MathF.Round(pixels) : GlyphSheet.Em(pixels);
        if (em < 2)
            return;

        int outline = (int)MathF.Ceiling(run.OutlineWidth * em / run.Size * GlyphSheet.OutlineSteps);
        if (outline > 0)
        {
            foreach (var glyph in glyphs)
                AddQuad(run, glyph with { Top = run.OutlineColor, Bottom = run.OutlineColor }, em, outline, vertices);
        }
        foreach (var glyph in glyphs)
            AddQuad(run, glyph, em, 0, vertices);
    }

    private void AddQuad(GlyphRun run, Glyph glyph, float em, int outline, List<Vertex> vertices)
    {
        var toPixels =
            Matrix3x2.CreateScale(run.Size / em, -run.Size / em)
            * Matrix3x2.CreateTranslation(glyph.Pen)
            * run.ToPixels;
        int phase = 0;
        // Upright text at its rasterised size sits on whole rows, and on the pen to a fraction of a pixel across, drawn
        // from a copy shifted by that fraction: it stays crisp and its characters stay evenly spaced. The map's text,
        // which moves and zooms, keeps to whole pixels.
        if (toPixels is { M12: 0, M21: 0, M11: > 0.9f and < 1.1f, M22: > 0.9f and < 1.1f })
        {
            var pen = toPixels.Translation;
            int steps = run.InWorld ? 1 : GlyphSheet.Phases;
            float column = MathF.Floor(pen.X);
            int step = (int)MathF.Round((pen.X - column) * steps);
            if (step == steps)
                (column, step) = (column + 1, 0);
            phase = step * (GlyphSheet.Phases / steps);
            toPixels = Matrix3x2.CreateTranslation(column, MathF.Round(pen.Y));
        }

        var (box, source) = sheet.Find(glyph.Codepoint, em, outline, phase);
        if (box.IsEmpty)
            return;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            var color = corner.Y == 0 ? glyph.Top : glyph.Bottom;
            vertices.Add(
                new Vertex(
                    Vector2.Transform(box.PointAt(corner), toPixels),
                    color.Premultiplied,
                    source.PointAt(corner)
                )
            );
        }
    }
}
