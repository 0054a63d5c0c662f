namespace Hollowmere.Desktop;

/// <summary>White glyphs and their outlines, rasterised on first use and shelved on one texture.</summary>
internal sealed class GlyphSheet(Gpu.GraphicsDevice device, FontFace face)
{
    /// <summary>Outline widths are counted in these fractions of a pixel.</summary>
    public const int OutlineSteps = 2;

    private const int Side = 2048;

    private readonly GlyphRasteriser font = new(face.Path);
    private readonly Dictionary<(int Codepoint, int Em, int Outline), (Rect Box, Rect Source)> shelved = [];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;
    private bool full;

    public Gpu.Texture2D Texture { get; } = new(device, Side, Side);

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
        var box = font.BoxOf(codepoint, em);
        int margin = (int)MathF.Ceiling(outline) + 1;
        var (width, height) = (box.Width + 2 * margin, box.Height + 2 * margin);
        if (box.Width <= 0 || Reserve(width, height) is not { } place)
            return default;

        byte[] coverage = new byte[width * height];
        font.Draw(codepoint, em, box, coverage.AsSpan(margin * width + margin), stride: width);
        if (outline > 0)
            coverage = Thicken(coverage, width, outline);
        Texture.SetData(0, place, Array.ConvertAll(coverage, alpha => alpha * 0x01010101u), 0, coverage.Length);
        return (
            new Rect(box.Left - margin, box.Top - margin, width, height),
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
