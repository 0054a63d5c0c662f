/*
 * Recolours a label's vertices in place, then optionally puts shadow copies before them.
 */
namespace Hollowmere.Game;

/// <summary>Paints a label from top to bottom in two colours, over an optional drop shadow.</summary>
public sealed class GradientTextShadow2 : Component, ITextEffect
{
    private const int DefautlVertexNumPerFont = 6;

    public Color topColor = Color.White;
    public Color bottomColor = Color.Black;
    public bool useEffect;
    public Color effectColor = Color.Black.WithAlpha(0.5f);
    public Vector2 effectDistance = new(1, -1);

    public static void ModifyVertexColor(List<TextVertex> vertices, int index, Color color) =>
        vertices[index] = vertices[index] with { Color = color };

    public void ModifyMesh(List<TextVertex> vertices)
    {
        if (!IsRunning)
            return;
        // Each glyph takes six vertices: 0, 1 and 5 get the top colour, 2, 3 and 4 the bottom one.
        for (int i = 0; i < vertices.Count; i++)
            ModifyVertexColor(vertices, i, i % DefautlVertexNumPerFont is 0 or 1 or 5 ? topColor : bottomColor);
        // The copies go in front of the list so that the text is painted over them. Six vertices
        // become twelve, the first six shifted and in effectColor.
        if (useEffect)
            vertices.InsertRange(
                0,
                vertices.ConvertAll(v => v with { Position = v.Position + effectDistance, Color = effectColor })
            );
    }
}
