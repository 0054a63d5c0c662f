using System.IO.MemoryMappedFiles;
using static StbTrueTypeSharp.StbTrueType;

namespace Hollowmere.Desktop;

/// <summary>
/// Draws the glyphs of a font, or of a collection's first face. The file is mapped, not read: a Chinese font is large,
/// and the game uses little of it.
/// </summary>
internal sealed unsafe class GlyphRasteriser
{
    private readonly stbtt_fontinfo font = new();

    // Kept for as long as the font points into it.
    private readonly MemoryMappedViewAccessor view;

    public GlyphRasteriser(string path)
    {
        using var file = MemoryMappedFile.CreateFromFile(
            File.OpenRead(path),
            mapName: null,
            capacity: 0,
            MemoryMappedFileAccess.Read,
            HandleInheritability.None,
            leaveOpen: false
        );
        view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        byte* bytes = (byte*)view.SafeMemoryMappedViewHandle.DangerousGetHandle();
        if (stbtt_InitFont(font, bytes, stbtt_GetFontOffsetForIndex(bytes, 0)) == 0)
            throw new StartException($"The font {path} cannot be read.");
    }

    /// <summary>In pixels from the pen, y down, at an em of so many pixels, with the glyph shifted right by a fraction of one.</summary>
    public Xna.Rectangle BoxOf(int codepoint, float em, float shift)
    {
        var (left, top, right, bottom) = (0, 0, 0, 0);
        float scale = Scale(em);
        stbtt_GetCodepointBitmapBoxSubpixel(font, codepoint, scale, scale, shift, 0, &left, &top, &right, &bottom);
        return new Xna.Rectangle(left, top, right - left, bottom - top);
    }

    /// <summary>How far the pen moves past the character, in ems, by the font's own reckoning.</summary>
    public float Advance(int codepoint)
    {
        var (advance, bearing) = (0, 0);
        stbtt_GetCodepointHMetrics(font, codepoint, &advance, &bearing);
        return advance * Scale(1);
    }

    /// <summary>Writes how much of each pixel of its box the glyph covers.</summary>
    public void Draw(int codepoint, float em, float shift, Xna.Rectangle box, Span<byte> coverage, int stride)
    {
        float scale = Scale(em);
        fixed (byte* rows = coverage)
            stbtt_MakeCodepointBitmapSubpixel(
                font,
                rows,
                box.Width,
                box.Height,
                stride,
                scale,
                scale,
                shift,
                0,
                codepoint
            );
    }

    private float Scale(float em) => stbtt_ScaleForMappingEmToPixels(font, em);
}
