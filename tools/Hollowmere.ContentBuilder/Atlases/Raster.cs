using System.Drawing;
using System.Runtime.InteropServices;
using Hollowmere.ContentBuilder.Drawings;
using SkiaSharp;

namespace Hollowmere.ContentBuilder.Atlases;

/// <summary>A drawing's stored pixels, and the box they cover in drawn pixels from its top-left corner.</summary>
internal sealed record Raster(Drawing Drawing, Pixels Pixels, RectangleF Covers)
{
    /// <summary>The box that each marked part covers, as <see cref="Covers"/> is measured.</summary>
    public (string Name, RectangleF Box)[] Marks { get; private init; } = [];

    public static Raster Of(Drawing drawing, float density)
    {
        var size = drawing.ViewBox.Size;
        int width = Stored(size.Width),
            height = Stored(size.Height);
        if (Math.Max(width, height) > Sheets.LongestSprite)
        {
            var problem = $"'{drawing.Name}' is {width} x {height} stored pixels; a sheet holds {Sheets.LongestSprite}";
            throw new ContentException(drawing.File, 1, problem);
        }

        // Scaled to whole pixels on each axis, so a shape that fills the view box leaves no faint edge.
        float scaleX = width / size.Width,
            scaleY = height / size.Height;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scaleX, scaleY);
        drawing.Paint(canvas);

        var whole = new Pixels(width, height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray());
        var box = drawing.Border == null ? whole.VisibleBox() : new Rectangle(0, 0, width, height);
        var covers = RectangleF.FromLTRB(box.Left / scaleX, box.Top / scaleY, box.Right / scaleX, box.Bottom / scaleY);
        return new Raster(drawing, whole.Crop(box), covers) { Marks = [.. drawing.Marks.Select(Mark)] };

        int Stored(float drawn) => Math.Max(1, (int)MathF.Round(drawn * density));

        (string, RectangleF) Mark(Drawing mark) =>
            Of(mark, density).Covers is { IsEmpty: false } marked
                ? (mark.Name, marked)
                : throw new ContentException(
                    drawing.File,
                    1,
                    $"the mark '{mark.Name}' of '{drawing.Name}' shows nothing"
                );
    }
}
