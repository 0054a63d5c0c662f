/*
 * Lays groups of drawings out in a grid and writes it as a PNG. Save settles one cell width for
 * the page, then gives each row the height of its tallest scaled group, and PaintCell draws each
 * group into its rectangle. Measuring and painting share one coordinate system whose origin is the
 * drawings' common pivot, so Bounds and AroundPivot must agree with the transforms in PaintCell.
 * At least one cell is needed, as the column count and the maxima have no value without one.
 */
using Hollowmere.ContentBuilder.Drawings;
using SkiaSharp;

namespace Hollowmere.ContentBuilder.Preview;

/// <summary>A page of labelled cells, each showing one or more drawings with their pivots on one point.</summary>
internal static class ContactSheet
{
    private const int PageWidth = 1600;
    private const int Gap = 6;
    private const int LabelHeight = 18;
    private const string LinuxFonts = "/usr/share/fonts";

    public static void Save(IReadOnlyList<IGrouping<string, Drawing>> cells, int? cellSize, string file)
    {
        // The cap of 1588 leaves a gap on both sides and guarantees at least one column below:
        // 1594 / 1594 = 1.
        var size = Math.Min(cellSize ?? FittingSize(cells), PageWidth - 2 * Gap);
        var columns = Math.Min(cells.Count, (PageWidth - Gap) / (size + Gap));
        var rows = cells.Chunk(columns).ToList();
        // The cast cuts off the fraction, so one pixel is added to keep the tallest drawing inside
        // its row.
        var heights = rows.ConvertAll(row => (int)row.Max(cell => Bounds(cell).Height * Scale(cell, size)) + 1);

        using var page = new SKBitmap(Gap + columns * (size + Gap), Gap + heights.Sum(h => h + LabelHeight + Gap));
        using var canvas = new SKCanvas(page);
        using var font = new SKFont(LabelFace(), 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x66, 0x72, 0x78));
        var top = Gap;
        foreach (var (row, height) in rows.Zip(heights))
        {
            foreach (var (column, cell) in row.Index())
            {
                var area = SKRect.Create(Gap + column * (size + Gap), top, size, height);
                PaintCell(canvas, cell, area, Scale(cell, size));
                canvas.DrawText(cell.Key, area.MidX, area.Bottom + 14, SKTextAlign.Center, font, ink);
            }
            top += height + LabelHeight + Gap;
        }
        using var png = page.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    // Without fontconfig, Skia finds no fonts on Linux by itself.
    private static SKTypeface LabelFace() =>
        OperatingSystem.IsLinux()
        && Directory.Exists(LinuxFonts)
        && Directory.GetFiles(LinuxFonts, "*.ttf", SearchOption.AllDirectories).MinBy(LabelRank) is { } file
            ? SKTypeface.FromFile(file)
            : SKTypeface.Default;

    /// <summary>
    /// Ranks the preferred face first; without it MinBy settles for the first font listed, and with
    /// no fonts at all it yields null and the default face is used.
    /// </summary>
    private static int LabelRank(string fontFile) => Path.GetFileName(fontFile) == "DejaVuSans.ttf" ? 0 : 1;

    private static void PaintCell(SKCanvas canvas, IEnumerable<Drawing> cell, SKRect area, float scale)
    {
        var bounds = Bounds(cell);
        using var ground = new SKPaint { Color = new SKColor(0x8a, 0x9c, 0x94) };
        using var restoreCell = new SKAutoCanvasRestore(canvas);
        // Transforms act on a point in reverse order: the group's bottom middle goes to the
        // origin, is scaled there, and lands on the bottom middle of the cell.
        canvas.Translate(area.MidX, area.Bottom);
        canvas.Scale(scale);
        canvas.Translate(-bounds.MidX, -bounds.Bottom);
        canvas.DrawRect(bounds, ground);
        foreach (var drawing in cell)
        {
            // Undoes the clip and the shift after each drawing, which would otherwise pile up on
            // the next one.
            using var restoreDrawing = new SKAutoCanvasRestore(canvas);
            // Clips before the shift, because the rectangle is measured from the pivot.
            canvas.ClipRect(AroundPivot(drawing));
            canvas.Translate(-drawing.Pivot.X, -drawing.Pivot.Y);
            drawing.Paint(canvas);
        }
    }

    // As large as the largest sprite, unless that would make the page much taller than it is wide.
    private static int FittingSize(IReadOnlyList<IEnumerable<Drawing>> cells)
    {
        // Ten cells give 4 columns and 1594 / 4 - 6 = 392 pixels at most; below 96 pixels the page
        // grows taller instead.
        var columns = (int)Math.Ceiling(Math.Sqrt(cells.Count));
        return (int)Math.Max(96, Math.Min(cells.Max(LongerSide), (PageWidth - Gap) / columns - Gap));
    }

    /// <summary>
    /// Small drawings are at most doubled: in a cell of 200, a side of 50 is drawn at 100 and a
    /// side of 400 at 200.
    /// </summary>
    private static float Scale(IEnumerable<Drawing> cell, int size) => Math.Min(2, size / LongerSide(cell));

    private static float LongerSide(IEnumerable<Drawing> cell) => Math.Max(Bounds(cell).Width, Bounds(cell).Height);

    private static SKRect Bounds(IEnumerable<Drawing> cell) => cell.Select(AroundPivot).Aggregate(SKRect.Union);

    private static SKRect AroundPivot(Drawing drawing) =>
        SKRect.Create(-drawing.Pivot.X, -drawing.Pivot.Y, drawing.ViewBox.Width, drawing.ViewBox.Height);
}
