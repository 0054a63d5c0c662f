namespace Hollowmere.Templates;

/// <summary>The workshop's window and the pieces that its tabs share. Each tab is a dark bench above a shelf.</summary>
internal static partial class AlchemyTemplates
{
    private const int IngredientSlots = 5;
    private const float WindowWidth = 1060;
    private const float Margin = 44;

    // From the window's top edge.
    private const float BenchTop = 192;
    private const float SlotsTop = 644;
    private const float ActionsTop = 892;
    private const float ShelfHeaderTop = 1024;
    private const float ShelfTop = 1120;

    private const float EntryHeight = 240;

    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(CommonPath.UIHomeAb, CommonPath.AlchemyPanelUI, Workshop);
        catalog.Add(CommonPath.UIHomeAb, nameof(AlchemyBlue), () => BlueprintCard().Pin(Anchors.TopLeft).Clickable());
        catalog.Add(CommonPath.UIHomeAb, nameof(AlchemyExItem), MaterialEntry);
        catalog.Add(CommonPath.UIHomeAb, nameof(AlchemyExBlue), UnknownBlueprintEntry);
        catalog.Add(CommonPath.UIHomeAb, nameof(AlchemyBookExItem), RecipeEntry);
        catalog.Add(CommonPath.UIHomeAb, nameof(ServantPanel), ServantEntry);
    }

    // The tabs come last, so that their pop-ups cover the window's own controls, and start hidden, so that the panel
    // does not take their toggles for its own. The card stays centred: their covers would move with it.
    private static Node Workshop() =>
        Panel<AlchemyPanel>(
            Blocker("Mask"),
            Card(
                "BG",
                WindowWidth,
                1420,
                Heading("Title", "炼金工房"),
                Row(
                        "Tabs",
                        12,
                        Switch(AlchemyPanel.CraftTab, "炼金", "alchemy", 300),
                        Switch(AlchemyPanel.ExperimentTab, "试验", "flask", 300),
                        Switch(AlchemyPanel.StrengthenTab, "强化", "strengthen", 300)
                    )
                    .FromTop(86, Theme.TabHeight)
                    .Grouped(),
                CloseButton("CloseBtn").At(4, 26),
                NightSky("Bench", stars: 44).FromTop(BenchTop, 820, Margin),
                Well("Shelf").FromTop(ShelfTop - 6, EntryHeight + 12, Margin - 6),
                CraftTab().Hidden(),
                ExperimentTab().Hidden(),
                StrengthenTab().Hidden()
            ),
            CraftResult().Hidden()
        );

    private static Node Prop(string name, string sprite, float size) =>
        Picture(name, Art.Get("AlchemyArt", sprite), size);

    private static Node Glow(float size) => Picture("Glow", Art.Surface("glow"), size);

    private static Node Rays(float size) => Picture("Rays", Art.Get(CommonPath.SAACallPanel, "rays"), size);

    /// <summary>A tile whose sprite the code changes with the selection.</summary>
    private static Node Ground(string name, params IEnumerable<Node> children) =>
        Surface(name, Art.Ui("Panel_Small_2"), children);

    /// <summary>A toggle whose sprite the code changes.</summary>
    private static Node Switch(string name, string text, string icon, float width) =>
        Tab(name, text, icon, width).Toggling();

    private static Node Silhouette(string name, float size) =>
        Picture(name, null, size).Colored(Theme.Ink).With<Image>(image => image.FillDirection = FillDirection.Upwards);

    private static Node BenchNote(string name, string text) => Paragraph(name, text).Colored(Theme.Cream);

    private static Node NamePlate(string name, string label) =>
        Pill(name, Caption(label, size: 30).Stretch(8, 0, 8, 0));

    /// <summary>A list for an <c>EntryStrip</c>, on the shelf.</summary>
    private static Node Strip(string name, float width, string whyEmpty, string content = "LayoutGroup") =>
        ScrollList(name, horizontal: true, viewport: "Mask", content: content)
            .Holding(EmptyNote("without", whyEmpty))
            .Size(width, EntryHeight)
            .Pin(Anchors.Top, 0, -ShelfTop);

    /// <summary>A result's dimmed ground, card and closing button, with its content beside them rather than within.</summary>
    private static Node PopUp<T>(string name, string title, string close, params IEnumerable<Node> content)
        where T : Component, new() =>
        Group(
                name,
                [
                    Blocker("Mask"),
                    Card("Card", Theme.DialogWidth, 860, Heading("Title", title)),
                    .. content,
                    PrimaryButton(close, "好的", "check").At(0, -310),
                ]
            )
            .With<T>()
            .With<SlideIn>();

    private static IEnumerable<Node> PerSlot(Func<int, Node> make) => Enumerable.Range(0, IngredientSlots).Select(make);
}
