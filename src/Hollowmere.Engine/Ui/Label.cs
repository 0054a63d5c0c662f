using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Hollowmere.Engine;

/// <summary>Text on a canvas. It understands <c>&lt;color=#rrggbb&gt;</c> and leaves the pointer to what lies below.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 2;

    // In ems.
    private static readonly Vector2 BackingMargin = new(0.42f, 0.08f);

    private readonly List<Glyph> glyphs = [];

    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The height of the em in canvas units.</summary>
    public float FontSize { get; set; } = 36;

    /// <summary>When set, text that does not fit shrinks down to this size.</summary>
    public float? SmallestFontSize { get; set; }

    /// <summary>Where in its rectangle the text sits; see <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; set; } = Anchors.Center;
    public bool Wraps { get; set; }

    /// <summary>In a row or column the rectangle follows the text: its height when it wraps, else its width.</summary>
    public bool Hugs { get; set; }
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>A nine-slice drawn behind the text and a little larger than it, while there is any.</summary>
    public Sprite? Backing { get; set; }
    public Color BackingColor { get; set; } = Color.White;

    /// <summary>The width of the text unwrapped.</summary>
    public float PreferredWidth => Layout.Lay(Text, float.PositiveInfinity).Size.X * FontSize;

    /// <summary>The height of the text at the rectangle's width.</summary>
    public float PreferredHeight => LaidAt(FontSize).Size.Y * FontSize;

    /// <summary>The rectangle the text takes in the object's own space, at the size it is drawn.</summary>
    public Rect TextBounds => TextBoundsAt(ShownFontSize);

    public bool Overflows => !FitsAt(ShownFontSize);
    public bool LacksGlyph => LaidAt(FontSize).LacksGlyph;

    /// <summary>The height of the em as drawn, once shrunk to fit, in canvas units.</summary>
    public float ShownOnCanvas
    {
        get
        {
            var (own, canvas) = (Object.ToWorldMatrix, Object.GetInParents<Canvas>()?.Object.ToWorldMatrix);
            float scale = canvas is { } root ? Height(own) / Height(root) : 1;
            return ShownFontSize * scale;

            static float Height(Matrix3x2 toWorld) => new Vector2(toWorld.M21, toWorld.M22).Length();
        }
    }

    private TextLayout Layout => field ??= new TextLayout(Object.Stage.Options.Font);

    private float ShownFontSize
    {
        get
        {
            float size = FontSize;
            while (size - ShrinkStep >= SmallestFontSize && !FitsAt(size))
                size -= ShrinkStep;
            return size;
        }
    }

    internal void HugText()
    {
        if (Wraps)
            Object.Rect.Height = PreferredHeight;
        else
            Object.Rect.Width = PreferredWidth;
    }

    protected internal override void Draw(Painter painter)
    {
        float size = ShownFontSize;
        LaidAt(size).Place(glyphs, LocalBounds, Align, size, Color);
        if (Backing is not null && glyphs.Count > 0)
            painter.DrawSliced(Backing, BackingBounds(size), BackingColor);
        if (Object.TryGet<ITextEffect>() is { } effect)
            Apply(effect, size);
        painter.DrawGlyphs(CollectionsMarshal.AsSpan(glyphs), size, OutlineWidth, OutlineColor.WithAlpha(Alpha));
    }

    private Rect BackingBounds(float size)
    {
        var text = TextBoundsAt(size);
        return new Rect(text.Min - BackingMargin * size, text.Max + BackingMargin * size);
    }

    private Rect TextBoundsAt(float size)
    {
        var extent = LaidAt(size).Size * size;
        var corner = LocalBounds.PointAt(Align) - extent * Align;
        return new Rect(corner, corner + extent);
    }

    private TextLayout LaidAt(float size) =>
        Layout.Lay(Text, Wraps ? Object.Rect.Width / size : float.PositiveInfinity);

    // The leading above the first line and below the last may stick out.
    private bool FitsAt(float size)
    {
        var needed = (LaidAt(size).Size - new Vector2(0, TextLayout.LineHeight - 1)) * size;
        return needed.X <= Object.Rect.Width + 0.5f && needed.Y <= Object.Rect.Height + 0.5f;
    }

    private void Apply(ITextEffect effect, float size)
    {
        Vector2[] corners = [new(0, size), new(size, size), new(size, 0), new(size, 0), Vector2.Zero, new(0, size)];
        var mesh = glyphs
            .SelectMany(g => corners.Select(corner => new TextVertex(g.Pen + corner, g.Top, g.Codepoint)))
            .ToList();
        effect.ModifyMesh(mesh);
        glyphs.Clear();
        glyphs.AddRange(
            mesh.Chunk(corners.Length).Select(v => new Glyph(v[4].Codepoint, v[4].Position, v[0].Color, v[4].Color))
        );
    }
}
