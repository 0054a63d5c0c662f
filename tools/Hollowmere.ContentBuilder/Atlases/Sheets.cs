using System.Buffers.Binary;
using System.Drawing;
using System.Runtime.InteropServices;

namespace Hollowmere.ContentBuilder.Atlases;

/// <summary>Pictures packed on as few pages as they need; equal pictures share one place.</summary>
internal sealed class Sheets
{
    public const int LongestSprite = Side - 2 * Margin;

    private const int Side = 4096;

    // A texel of the third mip level spans 8 pixels. With cells on that grid and half a texel of margin, filtering
    // at a sprite's very edge never reaches its neighbour.
    private const int Grid = 8;
    private const int Margin = Grid / 2;

    private readonly Dictionary<Pixels, (int Page, Point Corner)> places = [];
    private readonly List<Pixels> pages = [];

    public Sheets(IEnumerable<Pixels> pictures)
    {
        var waiting = pictures
            .Where(picture => picture.Width > 0)
            .Distinct()
            .OrderByDescending(picture => (picture.Height, picture.Width))
            .ToList();
        while (waiting.Count > 0)
            waiting = FillPage(waiting);

        // An empty sprite still names a page.
        if (pages.Count == 0)
            pages.Add(new Pixels(Grid, Grid));
    }

    public (int Page, Point Corner) PlaceOf(Pixels picture) => places.GetValueOrDefault(picture);

    /// <summary>Each page as its width, its height and its pixels.</summary>
    public IEnumerable<byte[]> Encode()
    {
        foreach (var page in pages)
        {
            var bytes = new byte[8 + 4 * page.Data.Length];
            BinaryPrimitives.WriteInt32LittleEndian(bytes, page.Width);
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), page.Height);
            MemoryMarshal.AsBytes(page.Data.AsSpan()).CopyTo(bytes.AsSpan(8));
            yield return bytes;
        }
    }

    /// <returns>The pictures that found no room.</returns>
    private List<Pixels> FillPage(List<Pixels> pictures)
    {
        var squareSide = (int)Math.Sqrt(1.25 * pictures.Select(CellSize).Sum(size => (long)size.Width * size.Height));
        var packer = new Packer(Math.Clamp(squareSide, pictures.Max(picture => CellSize(picture).Width), Side), Side);
        List<(Pixels Picture, Rectangle Cell)> placed = [];
        List<Pixels> leftOver = [];
        foreach (var picture in pictures)
        {
            if (packer.Place(CellSize(picture)) is { } cell)
                placed.Add((picture, cell));
            else
                leftOver.Add(picture);
        }

        var page = new Pixels(placed.Max(item => item.Cell.Right), placed.Max(item => item.Cell.Bottom));
        foreach (var (picture, cell) in placed)
        {
            page.Paste(picture, cell, Margin);
            places[picture] = (pages.Count, new Point(cell.X + Margin, cell.Y + Margin));
        }
        pages.Add(page);
        return leftOver;
    }

    private static Size CellSize(Pixels picture) => new(CellLength(picture.Width), CellLength(picture.Height));

    private static int CellLength(int pixels) => (pixels + 2 * Margin + Grid - 1) / Grid * Grid;
}
