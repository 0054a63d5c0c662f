namespace Hollowmere.Desktop;

/// <summary>
/// White glyphs and their outlines, rasterised on first use and shelved on one square texture, which it fills through
/// <paramref name="upload"/>. When the shelves run out, what is still wanted is rasterised again on a cleared sheet.
/// </summary>
/// <param name="side">The texture's width and height in pixels.</param>
internal sealed class GlyphSheet(Typeface typeface, Action<Xna.Rectangle, uint[]> upload, int side = GlyphSheet.Side)
{
    /// <summary>The side of the window's sheet.</summary>
    public const int Side = 2048;

    /// <summary>Outline widths are counted in these fractions of a pixel.</summary>
    public const int OutlineSteps = 2;

    /// <summary>A glyph is drawn shifted across by so many fractions of a pixel, one copy for each.</summary>
    public const int Phases = 4;

    // Sizes are kept to these fractions of a pixel, which no eye can tell apart.
    private const int EmSteps = 4;

    private readonly Dictionary<FontFace, GlyphRasteriser> rasterisers = typeface.Faces.ToDictionary(
        face => face,
        face => new GlyphRasteriser(face.Path)
    );
    private readonly Dictionary<(int Codepoint, int Em, int Outline, int Phase), (Rect Box, Rect Source)> shelved = [];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;
    private bool full;
    private bool lackedThisFrame;

    /// <summary>What the sheet has done since it was made.</summary>
    public GlyphSheetCounts Counts { get; private set; }

    /// <summary>Between frames, so that no quad already made points at a reused place.</summary>
    public void BeginFrame()
    {
        lackedThisFrame = false;
        if (!full && shelfY < side * 3 / 4)
            return;
        shelved.Clear();
        (shelfX, shelfY, shelfHeight, full) = (0, 0, 0, false);
        Counts = Counts with { Clears = Counts.Clears + 1 };
    }

    /// <summary>The size in pixels nearest to that one at which glyphs are rasterised.</summary>
    public static float Em(float pixels) => MathF.Round(pixels * EmSteps) / EmSteps;

    /// <summary>
    /// The glyph's box in pixels from its pen, y down, and its texture coordinates; empty for a blank, and for a glyph
    /// that found no room until the sheet is cleared.
    /// </summary>
    /// <param name="em">As given by <see cref="Em"/>.</param>
    /// <param name="phase">How many of the <see cref="Phases"/> of a pixel the glyph is shifted to the right.</param>
    public (Rect Box, Rect Source) Find(int codepoint, float em, int outline, int phase)
    {
        var key = (codepoint, (int)(em * EmSteps), outline, phase);
        return shelved.TryGetValue(key, out var known)
            ? known
            : shelved[key] = Rasterise(codepoint, em, (float)outline / OutlineSteps, (float)phase / Phases);
    }

    /// <summary>What draws the character: the rasteriser of the face that the layout measured it in.</summary>
    public GlyphRasteriser RasteriserOf(int codepoint) => rasterisers[typeface.FaceOf(codepoint)];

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

    private (Rect Box, Rect Source) Rasterise(int codepoint, float em, float outline, float shift)
    {
        var font = RasteriserOf(codepoint);
        var box = font.BoxOf(codepoint, em, shift);
        int margin = (int)MathF.Ceiling(outline) + 1;
        var (width, height) = (box.Width + 2 * margin, box.Height + 2 * margin);
        if (box.Width <= 0)
            return default;
        if (Reserve(width, height) is not { } place)
        {
            Counts = Counts with { FramesLackingGlyph = Counts.FramesLackingGlyph + (lackedThisFrame ? 0 : 1) };
            lackedThisFrame = true;
            return default;
        }
        Counts = Counts with { Rasterised = Counts.Rasterised + 1 };

        byte[] coverage = new byte[width * height];
        font.Draw(codepoint, em, shift, box, coverage.AsSpan(margin * width + margin), stride: width);
        if (outline > 0)
            coverage = Thicken(coverage, width, outline);
        upload(place, Array.ConvertAll(coverage, alpha => alpha * 0x01010101u));
        return (
            new Rect(box.Left - margin, box.Top - margin, width, height),
            new Rect((float)place.X / side, (float)place.Y / side, (float)width / side, (float)height / side)
        );
    }

    private Xna.Rectangle? Reserve(int width, int height)
    {
        if (shelfX + width > side)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        full |= shelfY + height > side;
        if (full)
            return null;
        var place = new Xna.Rectangle(shelfX, shelfY, width, height);
        (shelfX, shelfHeight) = (shelfX + width, Math.Max(shelfHeight, height));
        return place;
    }
}

/// <param name="Rasterised">Copies of glyphs put on the sheet, each at one size, outline and shift.</param>
/// <param name="Clears">How often the sheet was cleared to make room; what is shown is then rasterised again.</param>
/// <param name="FramesLackingGlyph">Frames that left out a glyph because it found no room.</param>
public readonly record struct GlyphSheetCounts(int Rasterised, int Clears, int FramesLackingGlyph);
