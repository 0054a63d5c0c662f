using System.Drawing;
using SkiaSharp;
using Svg.Skia;

namespace Hollowmere.ContentBuilder.Drawings;

/// <summary>One sprite as plain SVG that needs no other file.</summary>
internal sealed record Drawing(string Name, string File, string Svg, RectangleF ViewBox, float[]? Border)
{
    /// <summary>For each name of <c>data-mark</c>, the drawing with only the elements that carry it.</summary>
    public Drawing[] Marks { get; init; } = [];

    /// <summary>Measured from the top-left corner, y down.</summary>
    public PointF Pivot =>
        ViewBox.Location.IsEmpty ? new(ViewBox.Width / 2, ViewBox.Height / 2) : new(0 - ViewBox.X, 0 - ViewBox.Y);

    /// <summary>Paints the view box with its top-left corner at the canvas's origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.FromSvg(Svg);
        }
        catch (Exception fault)
        {
            throw new ContentException(File, 1, $"'{Name}' cannot be drawn: {fault.Message}");
        }
        canvas.DrawPicture(picture ?? throw new ContentException(File, 1, $"'{Name}' cannot be drawn"));
    }
}
