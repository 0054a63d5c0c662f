namespace Hollowmere.Engine;

/// <summary>
/// One frame as the host draws it: passes of commands over quads and glyph runs, all in drawing order. Positions are
/// pixels from the upper left of the pass's target. The lists are reused from frame to frame.
/// </summary>
public sealed class DrawList
{
    /// <summary>Passes into textures come first, the window's last.</summary>
    public List<DrawPass> Passes { get; } = [];
    public List<DrawCommand> Commands { get; } = [];

    /// <summary>Four to a quad, in order around it.</summary>
    public List<Vertex> Vertices { get; } = [];
    public List<GlyphRun> Runs { get; } = [];
    public List<Glyph> Glyphs { get; } = [];

    internal void Clear()
    {
        Passes.Clear();
        Commands.Clear();
        Vertices.Clear();
        Runs.Clear();
        Glyphs.Clear();
    }
}

/// <param name="Target">None for the window.</param>
public readonly record struct DrawPass(
    Texture? Target,
    Vector2 Size,
    Color Background,
    int FirstCommand,
    int CommandCount
);

/// <summary>A range of quads on one texture or, without a texture, a range of glyph runs.</summary>
public readonly record struct DrawCommand(Texture? Texture, Rect Clip, int First, int Count);

/// <param name="Color">Premultiplied.</param>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 TextureCoordinate);

/// <summary>A range of glyphs. Sizes and pens are in the run's own space, y up; all outlines go under all faces.</summary>
/// <param name="Size">The height of the em.</param>
/// <param name="InWorld">On the map, where zooming and growing markers show it at every size, and not on the interface.</param>
public readonly record struct GlyphRun(
    int First,
    int Count,
    float Size,
    Matrix3x2 ToPixels,
    float OutlineWidth,
    Color OutlineColor,
    bool InWorld = false
);

/// <param name="Pen">The glyph's origin on the baseline.</param>
/// <param name="Top">The straight-alpha colour of its top edge, which blends into <paramref name="Bottom"/>.</param>
public readonly record struct Glyph(int Codepoint, Vector2 Pen, Color Top, Color Bottom);
