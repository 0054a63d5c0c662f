/*
 * Registers a builder for each template and builds the pickers, entries and marker among them. The
 * catalog receives the methods themselves, so registering builds no node. Entries are registered
 * apart from the panels whose lists they suit, and those lists start without any. Later children
 * lie over earlier ones, which several of the layouts here rely on.
 */
namespace Hollowmere.Templates;

/// <summary>The list of groups to invite, the call spot's marker and the book of races.</summary>
internal static partial class SummoningTemplates
{
    /// <summary>
    /// Three wells of 172 with gaps of 10 take 536 of the 540 that a race's entry leaves them; a
    /// fourth would not fit.
    /// </summary>
    private const int VisitorTypes = 3;

    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(CommonPath.UIHomeAb, CommonPath.CallPanelUI, SummonPanel);
        // The key is the type's name, which RaceOdds also gives its root, so renaming the class
        // changes both.
        catalog.Add(CommonPath.UIHomeAb, nameof(CallRandomRatio), RaceOdds);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.VisitorCallPanelUI, GroupPicker);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.ToolVIsitorItem, PickerEntry);
        catalog.Add(CommonPath.Prefab_ab, CommonPath.VisitorCall, SpotMarker);
        catalog.Add(CommonPath.UIParkAb, CommonPath.RaceFavorPanelUI, RaceBook);
        catalog.Add(CommonPath.UIParkAb, CommonPath.RaceItem, RaceEntry);
    }

    /// <summary>
    /// The content gets no Stacked layout, so it neither arranges its children nor grows with them,
    /// as a recycling list needs. The list keeps 15 inside the well at top and bottom, and the note
    /// for an empty list lies over both.
    /// </summary>
    private static Node GroupPicker() =>
        Panel<VisitorCallPanelUI>(
            Dimmer("Mask"),
            Card(
                "BG",
                Theme.CardWidth,
                980,
                Heading("tip"),
                Well("Shelves").FromTop(96, 830, 48),
                ScrollList("tools", fill: content => content.At(37, 0)).FromTop(111, 800, 48),
                EmptyPage("without", "还没有可以邀请的游客。\n去小屋召唤一队吧。", "summon"),
                CloseButton("backbtn")
            )
        );

    /// <summary>
    /// The invisible button comes last to cover the whole entry, so that a click on the picture or
    /// the name reaches it. The tile starts 14 down because its stars rise 12 above it. The
    /// negative margins let the texts run 32 past either side.
    /// </summary>
    private static Node PickerEntry() =>
        Entry<ToolVIsitorItem>(
            210,
            300,
            Tile(
                    "bg",
                    Picture("icon", null, 160).At(0, 2).Scaled(0.86f),
                    Group(
                            "UpPanel",
                            StarRow("level_stars", 3, 46).Gathered(Anchors.Left),
                            TopStarBadge("excl", 56).Pin(Anchors.Left)
                        )
                        .FromTop(-12, 48, -4)
                )
                .FromTop(14, 210),
            Text("Name", size: 30).FromTop(226, 38, -32),
            Text("Num", size: Theme.SmallText).FromTop(264, 36, -32).Colored(Theme.Plum),
            Invisible("Btn").Clickable()
        );

    /// <summary>
    /// The two orders matter only between the glow and the image over it, since the group is sorted
    /// as one. The image has no sprite yet.
    /// </summary>
    private static Node SpotMarker() =>
        new Node(
            CommonPath.VisitorCall,
            Decal("Glow", Art.Surface("glow")).At(0, 3.4f).Scaled(2),
            Decal("Image", null, order: 1).At(0, 3.4f)
        ).SortedAsOne(SortLayers.OnArchitecture);

    /// <summary>
    /// Stacked makes the content grow with its entries. The list is 912 wide, which holds the 890
    /// of a RaceEntry.
    /// </summary>
    private static Node RaceBook() =>
        Panel<RaceFavorPanelUI>(
            Dimmer("Mask"),
            Card(
                    "InfoBG",
                    Theme.CardWidth,
                    1420,
                    Heading("nametip"),
                    ScrollList("Races", fill: content => content.Stacked(LayoutKind.Column, 16))
                        .Stretch(44, 96, 44, 50),
                    CloseButton("BtnBack")
                )
                .At(0, -30)
        );

    /// <summary>
    /// The texts keep to the left 320, and the visitors start at 330. The bar, at the foot of
    /// "FeelPanel", spans 182 to 236 from the top, just as "Stranger" does; move one and the other
    /// must follow.
    /// </summary>
    private static Node RaceEntry() =>
        Tile(
                nameof(RaceItem),
                Text("RaceName", size: Theme.TitleText).Size(290, 64).Pin(Anchors.TopLeft, 30, -44),
                // The bar covers this once the race has come.
                Text("Stranger", "还没来过", Theme.SmallText)
                    .Size(290, 54)
                    .Pin(Anchors.TopLeft, 30, -182)
                    .Colored(Theme.Faded),
                Group(
                        "FeelPanel",
                        Icon("Heart", "favour", 48).Pin(Anchors.TopLeft, 92, 0),
                        Text("feeltip", size: 32).Size(100, 48).Pin(Anchors.TopLeft, 136, 0),
                        Bar("Bar", "feelfill", Tone.Rose, Caption("filltip", size: 30))
                            .Size(270, 54)
                            .Pin(Anchors.Bottom)
                    )
                    .Size(290, 114)
                    .Pin(Anchors.TopLeft, 30, -122),
                Row("RaceVisitors", 10, Enumerable.Range(0, VisitorTypes).Select(RaceVisitor)).Stretch(330, 16, 20, 24),
                Picture("NewType", Art.Surface("round", Tone.Rose), 68)
                    .Holding(Caption("newtip", size: 32).At(0, 2))
                    .Pin(Anchors.TopLeft, 8, -8)
            )
            .Size(890, 290)
            .With<RaceItem>();

    /// <summary>
    /// The icon and its dark counterpart share one place, as do the two names in the pill, so
    /// showing both of a pair would draw one over the other.
    /// </summary>
    private static Node RaceVisitor(int type) =>
        Well(
                $"Type_{type}",
                Picture("icon", null, 216).At(0, 22),
                Picture("luckicon", null, 216).At(0, 22).Colored(Color.Black.WithAlpha(0.3f)),
                Pill("namebg", Caption("name", size: Theme.SmallText), Caption("luckname", "？？？", Theme.SmallText))
                    .FromBottom(8, 44, 20)
            )
            .Size(172, 244);
}
