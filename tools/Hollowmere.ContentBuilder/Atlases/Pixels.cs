using System.Drawing;
using System.Runtime.InteropServices;

namespace Hollowmere.ContentBuilder.Atlases;

/// <summary>Premultiplied RGBA, rows top down. Two are equal when they show the same.</summary>
internal sealed record Pixels(int Width, int Height, uint[] Data)
{
    public Pixels(int width, int height)
        : this(width, height, new uint[width * height]) { }

    public Span<uint> Row(int y) => Data.AsSpan(y * Width, Width);

    /// <summary>The box round everything visible, with one clear pixel about it for the filter to fade into.</summary>
    public Rectangle VisibleBox()
    {
        int left = Width,
            top = Height,
            right = 0,
            bottom = 0;
        for (var y = 0; y < Height; y++)
        {
            var first = Row(y).IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            left = Math.Min(left, first);
            right = Math.Max(right, Row(y).LastIndexOfAnyExcept(0u) + 1);
            top = Math.Min(top, y);
            bottom = y + 1;
        }
        return bottom == 0
            ? Rectangle.Empty
            : Rectangle.Intersect(
                Rectangle.FromLTRB(left - 1, top - 1, right + 1, bottom + 1),
                new(0, 0, Width, Height)
            );
    }

    public Pixels Crop(Rectangle box)
    {
        var cropped = new Pixels(box.Width, box.Height);
        for (var y = 0; y < box.Height; y++)
            Row(box.Y + y).Slice(box.X, box.Width).CopyTo(cropped.Row(y));
        return cropped;
    }

    /// <summary>Fills a cell with a picture, repeating its outermost pixels to the cell's edges.</summary>
    public void Paste(Pixels picture, Rectangle cell, int margin)
    {
        for (var y = 0; y < cell.Height; y++)
        {
            var source = picture.Row(Math.Clamp(y - margin, 0, picture.Height - 1));
            var target = Row(cell.Y + y).Slice(cell.X, cell.Width);
            target[..margin].Fill(source[0]);
            source.CopyTo(target[margin..]);
            target[(margin + source.Length)..].Fill(source[^1]);
        }
    }

    public bool Equals(Pixels? other) => other?.Width == Width && Data.AsSpan().SequenceEqual(other.Data);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(Data.AsSpan()));
        return hash.ToHashCode();
    }
}
