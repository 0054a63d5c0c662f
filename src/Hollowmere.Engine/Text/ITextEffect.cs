namespace Hollowmere.Engine;

/// <summary>A component beside a <see cref="Label"/> that recolours, moves or repeats its glyphs.</summary>
public interface ITextEffect
{
    /// <summary>
    /// Six vertices a glyph, two triangles: 0, 1 and 5 lie on its top edge, 2, 3 and 4 on its baseline. A glyph is drawn
    /// from vertex 4, blending from the colour of vertex 0 to that of vertex 4.
    /// </summary>
    void ModifyMesh(List<TextVertex> vertices);
}

public readonly record struct TextVertex(Vector2 Position, Color Color, int Codepoint);
