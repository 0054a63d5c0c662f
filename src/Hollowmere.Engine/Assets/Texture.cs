using System.Runtime.InteropServices;
using StbImageSharp;

namespace Hollowmere.Engine;

/// <summary>Pixels for the renderer: a sheet of a bundle, a picture made at run time, or the target of a camera.</summary>
public sealed class Texture
{
    private readonly Func<byte[]>? readSheet;

    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height) => (Width, Height) = (width, height);

    internal Texture(int width, int height, Func<byte[]> readSheet)
        : this(width, height) => this.readSheet = readSheet;

    public static Texture White { get; } = new(1, 1) { [0, 0] = Color.White };

    public int Width { get; }
    public int Height { get; }

    /// <summary>Grows with every change, by which a renderer knows to upload the pixels again.</summary>
    public int Revision { get; private set; }

    private Color[] Pixels => field ??= readSheet is null ? new Color[Width * Height] : Unmultiplied(readSheet());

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

    /// <summary>Premultiplied RGBA rows, top row first, in an array of the caller's own. A sheet keeps no copy.</summary>
    public byte[] ReadPremultiplied() =>
        readSheet is not null && Revision == 0
            ? readSheet()
            : MemoryMarshal.AsBytes(Array.ConvertAll(Pixels, pixel => pixel.Premultiplied).AsSpan()).ToArray();

    private static Color[] Unmultiplied(byte[] rgba) =>
        Array.ConvertAll(
            MemoryMarshal.Cast<byte, Color>(rgba).ToArray(),
            p => p.A == 0 ? p : Color.From((float)p.R / p.A, (float)p.G / p.A, (float)p.B / p.A, p.A / 255f)
        );
}
