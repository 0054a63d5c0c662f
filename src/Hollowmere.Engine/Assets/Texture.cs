using System.Runtime.InteropServices;
using StbImageSharp;

namespace Hollowmere.Engine;

/// <summary>Pixels for the renderer: a sheet of a bundle, a picture made at run time, or the target of a camera.</summary>
public sealed class Texture
{
    private readonly Func<Stream>? openSheet;

    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height) => (Width, Height) = (width, height);

    internal Texture(int width, int height, Func<Stream> openSheet)
        : this(width, height) => this.openSheet = openSheet;

    public static Texture White { get; } = new(1, 1) { [0, 0] = Color.White };

    public int Width { get; }
    public int Height { get; }

    /// <summary>Grows with every change, by which a renderer knows to upload the pixels again.</summary>
    public int Revision { get; private set; }

    private Color[] Pixels =>
        field ??= openSheet is null ? new Color[Width * Height] : Unmultiplied(ReadPremultiplied());

    /// <summary>The pixel counted from the lower left.</summary>
    public Color this[int x, int y]
    {
        get => Pixels[(Height - 1 - y) * Width + x];
        set
        {
            Pixels[(Height - 1 - y) * Width + x] = value;
            Revision++;
        }
    }

    /// <summary>From rows of straight-alpha RGBA bytes, top row first.</summary>
    public static Texture FromRgba(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var texture = new Texture(width, height);
        MemoryMarshal.Cast<byte, Color>(rgba).CopyTo(texture.Pixels);
        return texture;
    }

    /// <exception cref="InvalidDataException">The bytes are no PNG, JPEG or other known picture.</exception>
    public static Texture Decode(byte[] file)
    {
        try
        {
            var picture = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            return FromRgba(picture.Width, picture.Height, picture.Data);
        }
        catch (Exception fault) when (fault is InvalidOperationException or ArgumentException)
        {
            throw new InvalidDataException("The file is not a picture.", fault);
        }
    }

    public byte[] EncodePng()
    {
        using var file = new MemoryStream();
        byte[] rgba = MemoryMarshal.AsBytes(Pixels.AsSpan()).ToArray();
        new StbImageWriteSharp.ImageWriter().WritePng(
            rgba,
            Width,
            Height,
            StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha,
            file
        );
        return file.ToArray();
    }

    /// <summary>Premultiplied RGBA rows, top row first. A sheet reads them from its bundle and keeps no copy.</summary>
    public Stream OpenPremultiplied() =>
        openSheet is not null && Revision == 0
            ? openSheet()
            : new MemoryStream(
                MemoryMarshal.AsBytes(Array.ConvertAll(Pixels, pixel => pixel.Premultiplied).AsSpan()).ToArray()
            );

    /// <summary>All of <see cref="OpenPremultiplied"/> at once.</summary>
    public Color[] ReadPremultiplied()
    {
        var pixels = new Color[Width * Height];
        using var rows = OpenPremultiplied();
        rows.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return pixels;
    }

    private static Color[] Unmultiplied(Color[] pixels) =>
        Array.ConvertAll(
            pixels,
            p => p.A == 0 ? p : Color.From((float)p.R / p.A, (float)p.G / p.A, (float)p.B / p.A, p.A / 255f)
        );
}
