namespace Hollowmere.Templates;

public static partial class Kit
{
    /// <summary>A button with a lip. Its label is its first child; an icon, when it has one, is the child "Glyph".</summary>
    public static Node PushButton(
        string name,
        Tone tone,
        string text = "",
        string? icon = null,
        string label = "Text"
    ) => ButtonFace(name, tone, text, icon, label).Size(Theme.ButtonWidth, Theme.ButtonHeight).Clickable();

    /// <summary>Lies over a button that cannot be used yet, and says why.</summary>
    public static Node LockedFace(string name, string why) => ButtonFace(name, Tone.Grey, why, "lock", "Why");

    /// <summary>The look of a push button, over its parent.</summary>
    public static Node ButtonFace(string name, Tone tone, string text, string? icon, string label = "Text")
    {
        var face = Surface(
            name,
            Art.Surface("button", tone),
            Caption(label, text, Theme.ButtonText).Stretch(icon is null ? 16 : 86, 0, 16, 12)
        );
        return icon is null ? face : face.Holding(Icon("Glyph", icon, 68).Pin(Anchors.Left, 22, 6).With<BeforeText>());
    }

    public static Node PrimaryButton(string name, string text = "", string? icon = null, string label = "Text") =>
        PushButton(name, Tone.Green, text, icon, label);

    /// <summary>A button for a price whose currency the code sets: blue while the price is in diamonds, else green.</summary>
    public static Node PriceButton(string name, string icon) => PrimaryButton(name, icon: icon).With<PriceTone>();

    /// <summary>A small coloured disc with a glyph.</summary>
    public static Node RoundButton(string name, Tone tone, string icon, float size = 96) =>
        Surface(name, Art.Surface("round", tone), Icon("Glyph", icon, size * 0.62f).At(0, size * 0.03f))
            .Size(size, size * 1.05f)
            .Clickable();

    /// <summary>On a card's upper right corner.</summary>
    public static Node CloseButton(string name) => RoundButton(name, Tone.Rose, "close").Pin(Anchors.TopRight, 22, 26);

    /// <summary>A framed icon with a caption across its foot. Make it <c>Clickable</c> or <c>Toggling</c>.</summary>
    public static Node Medal(string name, string icon, string caption = "", float size = 160, Tone tone = Tone.Plum) =>
        Surface(
                name,
                Art.Surface("medal", tone),
                Icon("Glyph", icon, size * 0.68f).At(0, size * 0.04f),
                MedalCaption("Caption", caption, size)
            )
            .Size(size, size * 1.05f);

    public static Node MedalCaption(string name, string text, float medalSize) =>
        Plaque(name, text, Math.Max(Theme.SmallText, medalSize * 0.18f)).FromBottom(-8, 48);

    /// <summary>A tab whose ground the code changes. Make it <c>Clickable</c> or <c>Toggling</c>.</summary>
    public static Node Tab(string name, string text, string icon, float width, string label = "Text") =>
        ButtonFace(name, Tone.Plum, text, icon, label).Size(width, Theme.TabHeight);

    public static Node InputBox(string name, string placeholder) =>
        Well(
                name,
                Text("Placeholder", placeholder)
                    .Stretch(Theme.Gap, 0, Theme.Gap, 0)
                    .Aligned(Anchors.Left)
                    .Colored(Theme.Faded),
                Text("Text").Stretch(Theme.Gap, 0, Theme.Gap, 0).Aligned(Anchors.Left)
            )
            .Size(Theme.ButtonWidth, 84)
            .With<InputField>(field =>
                (field.Label, field.Placeholder) = (field.Object.Get<Label>("Text"), field.Object["Placeholder"])
            );

    public static Node SliderBar(string name) =>
        Bar(name, "Fill", Tone.Gold, Picture("Knob", Art.Surface("round", Tone.Plum), 76))
            .With<Slider>(slider =>
                (slider.FillImage, slider.Knob) = (slider.Object.Get<Image>("Fill"), slider.Object["Knob"])
            );

    /// <summary>Makes anything with an image a button that sinks when pressed.</summary>
    public static Node Clickable(this Node node) =>
        node.With<Button>(button =>
        {
            button.SinkDepth = Theme.SinkDepth;
            button.Object.TryGet<Image>()?.TakesPointer = true;
        });

    /// <summary>Makes anything with an image a toggle that shows the named children while it is on and off.</summary>
    public static Node Toggling(this Node node, bool on = false, string? onFace = null, string? offFace = null) =>
        node.With<Toggle>(toggle =>
        {
            toggle.SinkDepth = Theme.SinkDepth;
            toggle.OnFace = onFace is null ? null : toggle.Object[onFace];
            toggle.OffFace = offFace is null ? null : toggle.Object[offFace];
            toggle.Object.TryGet<Image>()?.TakesPointer = true;
            toggle.SetSilently(on);
        });

    /// <summary>Lets only one of the toggles below be on.</summary>
    public static Node Grouped(this Node node, bool allowNone = false) =>
        node.With<ToggleGroup>(group => group.AllowsNone = allowNone);
}
