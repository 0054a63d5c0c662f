namespace Hollowmere.Engine;

/// <summary>Text in the world, unwrapped.</summary>
public sealed class TextView : View
{
    private readonly List<Glyph> glyphs = [];

    public string Text { get; set; } = "";

    /// <summary>The height of the em in world units.</summary>
    public float FontSize { get; set; } = 0.5f;

    /// <summary>The point of the text that lies on the object; see <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; set; } = Anchors.Center;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    public override Rect LocalBounds => new(-Align * Size, (Vector2.One - Align) * Size);

    private Vector2 Size => Laid.Size * FontSize;
    private TextLayout Laid => (field ??= new TextLayout(Object.Stage.Options.Font)).Lay(Text, float.PositiveInfinity);

    protected internal override void Draw(Painter painter)
    {
        Laid.Place(glyphs, LocalBounds, Align, FontSize, Color);
        painter.DrawGlyphs(
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(glyphs),
            FontSize,
            OutlineWidth,
            OutlineColor.WithAlpha(Alpha),
            inWorld: true
        );
    }
}
