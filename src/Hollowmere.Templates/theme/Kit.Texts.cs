namespace Hollowmere.Templates;

public static partial class Kit
{
    /// <summary>One centred brown line over its parent. It shrinks to fit, down to the smallest size.</summary>
    public static Node Text(string name, string text = "", float size = Theme.BodyText) =>
        Group(name)
            .With<Label>(label =>
                (label.Text, label.FontSize, label.SmallestFontSize, label.Color) = (
                    text,
                    size,
                    Theme.SmallText,
                    Theme.Brown
                )
            );

    /// <summary>White with an ink outline, for buttons and over pictures.</summary>
    public static Node Caption(string name, string text = "", float size = Theme.BodyText) =>
        Text(name, text, size)
            .With<Label>(label =>
                (label.Color, label.OutlineColor, label.OutlineWidth) = (Color.White, Theme.Ink, size / 12)
            );

    /// <summary>Light text on a lozenge that is as long as the text, for counts and for captions over a picture.</summary>
    public static Node Plaque(string name, string text = "", float size = Theme.SmallText) =>
        Text(name, text, size)
            .With<Label>(label =>
                (label.Color, label.Backing, label.BackingColor) = (Color.White, Art.Surface("tag"), Theme.Shade)
            );

    /// <summary>A plaque for a price, which stays readable in whichever colour the price comes.</summary>
    public static Node PricePlaque(string name, float size = 32) => Plaque(name, "", size).With<PriceBacking>();

    /// <summary>Wrapping text, centred until it is aligned otherwise.</summary>
    public static Node Paragraph(string name, string text = "", float size = Theme.BodyText) =>
        Text(name, text, size).With<Label>(label => label.Wraps = true);

    /// <summary>Says why a list is empty.</summary>
    public static Node EmptyNote(string name, string why) =>
        Paragraph(name, why).Stretch(Theme.Gap).Colored(Theme.Faded);

    /// <summary>The same for a whole page, where the cat has gone to sleep beside the page's icon.</summary>
    public static Node EmptyPage(string name, string why, string icon) =>
        Paragraph(name, why, Theme.ButtonText)
            .Stretch(Theme.Gap, 280, Theme.Gap, 0)
            .Colored(Theme.Faded)
            .Holding(Picture("Nap", Art.Surface("nap"), 520).At(0, 240), Icon("Glyph", icon, 170).At(-130, 236));

    /// <summary>The gold "Ribbon" across a card's top edge, holding the label <paramref name="label"/>.</summary>
    public static Node Heading(string label, string text = "", float width = 620) =>
        Surface("Ribbon", Art.Surface("ribbon"), Text(label, text, Theme.TitleText).Stretch(80, 4, 80, 18))
            .Size(width, 124)
            .Pin(Anchors.Top, 0, 52);

    public static Node Aligned(this Node node, Vector2 align) => node.With<Label>(label => label.Align = align);

    /// <summary>Has a text run up to the first of those controls that is shown; see <see cref="RunsUpTo"/>.</summary>
    public static Node RunningUpTo(this Node node, params string[] controls) =>
        node.With<RunsUpTo>(fit => fit.Controls = controls);

    /// <summary>Has a label's rectangle follow its text, in a row or column.</summary>
    public static Node Hugging(this Node node) => node.With<Label>(label => label.Hugs = true);
}
