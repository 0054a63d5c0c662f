using System.Buffers.Binary;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Hollowmere.Desktop;

/// <summary>White glyphs and their outlines, rasterised on first use and shelved on one texture.</summary>
internal sealed class GlyphSheet
{
    /// <summary>Outline widths are counted in these fractions of a pixel.</summary>
    public const int OutlineSteps = 2;

    private const int Side = 2048;

    private readonly IFontSource font;
    private readonly float sizePerEm;
    private readonly Dictionary<(int Codepoint, int Em, int Outline), (Rect Box, Rect Source)> shelved = [];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;
    private bool full;

    public GlyphSheet(Gpu.GraphicsDevice device, FontFace face)
    {
        const int TrialSize = 10_000;

        Texture = new Gpu.Texture2D(device, Side, Side);
        font = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(ReadFirstFace(face.Path));
        // The rasteriser's size is a line height, which differs by font: measure it against a known width.
        font.GetGlyphMetrics(font.GetGlyphId('M') ?? 0, TrialSize, out int advance, out _, out _, out _, out _);
        sizePerEm = face.Advance('M') * TrialSize / advance;
    }

    public Gpu.Texture2D Texture { get; }

    /// <summary>Between frames, so that no quad already made points at a reused place.</summary>
    public void ClearIfFull()
    {
        if (!full && shelfY < Side * 3 / 4)
            return;
        shelved.Clear();
        (shelfX, shelfY, shelfHeight, full) = (0, 0, 0, false);
    }

    /// <summary>The glyph's box in pixels from its pen, y down, and its texture coordinates.</summary>
    public (Rect Box, Rect Source) Find(int codepoint, int em, int outline) =>
        shelved.TryGetValue((codepoint, em, outline), out var known)
            ? known
            : shelved[(codepoint, em, outline)] = Rasterise(codepoint, em, (float)outline / OutlineSteps);

    // A collection loads once its first face's table directory stands at the start.
    private static byte[] ReadFirstFace(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        if (file.AsSpan().StartsWith("ttcf"u8))
        {
            var face = file.AsSpan(BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(12)));
            face[..(12 + 16 * BinaryPrimitives.ReadUInt16BigEndian(face[4..]))].CopyTo(file);
        }
        return file;
    }

    private static byte[] Thicken(byte[] coverage, int width, float radius)
    {
        byte[] thick = new byte[coverage.Length];
        int reach = (int)MathF.Ceiling(radius);
        for (int dy = -reach; dy <= reach; dy++)
        {
            for (int dx = -reach; dx <= reach; dx++)
            {
                float weight = Math.Clamp(radius + 1 - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
                for (int i = 0; i < coverage.Length; i++)
                {
                    if (coverage[i] > 0)
                        thick[i + dy * width + dx] = Math.Max(
                            thick[i + dy * width + dx],
                            (byte)Math.Min(255, coverage[i] * weight * 1.4f)
                        );
                }
            }
        }
        return thick;
    }

    private (Rect Box, Rect Source) Rasterise(int codepoint, int em, float outline)
    {
        int glyph = font.GetGlyphId(codepoint) ?? 0;
        font.GetGlyphMetrics(glyph, em * sizePerEm, out _, out int left, out int top, out int right, out int bottom);
        int margin = (int)MathF.Ceiling(outline) + 1;
        var (width, height) = (right - left + 2 * margin, bottom - top + 2 * margin);
        if (right <= left || Reserve(width, height) is not { } place)
            return default;

        byte[] coverage = new byte[width * height];
        font.RasterizeGlyphBitmap(
            glyph,
            em * sizePerEm,
            coverage,
            margin * width + margin,
            right - left,
            bottom - top,
            width
        );
        if (outline > 0)
            coverage = Thicken(coverage, width, outline);
        Texture.SetData(0, place, Array.ConvertAll(coverage, alpha => alpha * 0x01010101u), 0, coverage.Length);
        return (
            new Rect(left - margin, top - margin, width, height),
            new Rect((float)place.X / Side, (float)place.Y / Side, (float)width / Side, (float)height / Side)
        );
    }

    private Xna.Rectangle? Reserve(int width, int height)
    {
        if (shelfX + width > Side)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        full |= shelfY + height > Side;
        if (full)
            return null;
        var place = new Xna.Rectangle(shelfX, shelfY, width, height);
        (shelfX, shelfHeight) = (shelfX + width, Math.Max(shelfHeight, height));
        return place;
    }
}
