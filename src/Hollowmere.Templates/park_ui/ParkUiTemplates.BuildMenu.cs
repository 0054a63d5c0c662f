/*
 * Builds the shop for placing things in the park: a card with one tab for each BuildTab value, a
 * scrolling list, and the two kinds of entry for that list. A building's entry has a front with
 * figures and a build button and a back with its description; both come from EntryFace, which
 * gives them the same picture, title and turn button positions. A bundle's entry is a single tile
 * with its price on the button. Positions are fixed numbers measured from an entry's top left
 * corner, so a change of size has to be carried through the boxes.
 */
namespace Hollowmere.Templates;

internal static partial class ParkUiTemplates
{
    private const float EntryWidth = 888;
    private const float TabIconRise = 24;

    // A tile reaches this far into the list's gap below its entry.
    private const float TileOverhang = 30;

    /// <summary>
    /// Indexed by the numeric value of BuildTab, so the order must follow the enum, and a new tab
    /// without an icon here would fail when the menu is built.
    /// </summary>
    private static readonly string[] TabIcons = ["attraction", "shop", "road", "staff", "bundle"];

    /// <summary>
    /// The tabs end at 84 + 144 = 228 and the list runs from 242 to 1707, which leaves 63 units of
    /// the card below it.
    /// </summary>
    private static Node BuildMenu() =>
        Panel<PlacePanelUI>(
            Dimmer("Mask"),
            Card(
                    "BG",
                    Theme.CardWidth,
                    1770,
                    Heading("topname"),
                    Row("typebtns", 8, Enum.GetValues<BuildTab>().Select(MenuTab)).FromTop(84, 144),
                    ScrollList("ScrollPlace").FromTop(242, 1465, Theme.CardMargin),
                    EmptyPage("Empty", "货架还空着。\n先亲手得到一种材料，商人才肯进货。", "bundle"),
                    CloseButton("backbtn")
                )
                .At(0, -20)
        );

    /// <summary>
    /// The tab's number is part of its node's name and its caption's name, and its feature decides
    /// the lock. Five tabs of 171 with four gaps of 8 take 887 units, so a sixth would not fit the
    /// width of an entry. The padlock is raised as far as the icon, so that it sits over it and
    /// leaves the caption visible.
    /// </summary>
    private static Node MenuTab(BuildTab tab) =>
        Surface(
                $"btnitem_{(int)tab}",
                Art.Surface("button", Tone.Plum),
                Surface("choose", Art.Surface("button", Tone.Gold)),
                Icon("Glyph", TabIcons[(int)tab], 78).At(0, TabIconRise),
                Caption($"btnname_{(int)tab}", size: 32).FromBottom(20, 40, 8),
                LockCover("Locked", tab.Feature(), padlockRise: TabIconRise)
            )
            .Size(171, 144)
            .Clickable();

    private static Node BuildingEntry() => Entry<Placeitem>(EntryWidth, 262, EntryFront(), EntryBack());

    /// <summary>
    /// The shared children come first and the caller's content follows. The tile is stretched 30
    /// units below the entry, so content may reach 292 in an entry 262 high; the cost line, which
    /// ends at 266, relies on this.
    /// </summary>
    private static Node EntryFace(
        string name,
        string picture,
        string title,
        string category,
        string turnButton,
        string turnIcon,
        params Node[] content
    ) =>
        Tile(
                name,
                [
                    PreviewWell(picture, 1.1f).Box(20, 20, 244, 244),
                    LeftText(title, size: 42).Box(284, 20, 270, 60),
                    Legend(category).Aligned(Anchors.Right).Box(556, 22, 224, 56),
                    RoundButton(turnButton, Tone.Plum, turnIcon, 72).Pin(Anchors.TopRight, -18, -14),
                    .. content,
                ]
            )
            .Stretch(0, 0, 0, -TileOverhang);

    /// <summary>
    /// The grey cover has exactly the build button's box, so the two must be moved together. The
    /// "data" rows for income and cost differ only by their parent, so a lookup has to go through
    /// "income" or "cost" first.
    /// </summary>
    private static Node EntryFront() =>
        EntryFace(
            "Info",
            "icon",
            "infoname",
            "infoType",
            "details",
            "info",
            Group(
                "bg",
                Group(
                        "income",
                        Legend("Text", "收益").Box(0, 0, 80, 60),
                        LeftRow("data", 8, Chip("incomedata")).Stretch(80, 0, 0, 0)
                    )
                    .Box(284, 82, 370, 60),
                Group(
                        "InfoTime",
                        Legend("Text", "工期").Box(0, 0, 80, 56),
                        LeftText("buildTime", size: 32).Stretch(84, 0, 0, 0)
                    )
                    .Box(284, 144, 370, 56),
                Group(
                        "cost",
                        Legend("Text").Box(0, 0, 80, 64),
                        LeftText("Free", "免费", 32).Colored(Theme.Gain).Stretch(84, 0, 0, 0),
                        LeftRow("data", 24).Box(80, 3, 570, 64).Scaled(0.9f)
                    )
                    .Box(284, 202, 590, 64)
            ),
            PrimaryButton("buildBtn", "建造", "build").Box(648, 98, 222, 104),
            Group(
                "lock",
                GreyCover("Cover", Icon("Padlock", "lock").At(0, 6)).Box(648, 98, 222, 104),
                LeftText("Text").Colored(Theme.Loss).Box(284, 170, 360, 70)
            )
        );

    /// <summary>
    /// Needs only a paragraph, since EntryFace supplies the rest. Its turn button has another name
    /// than the front's, so the two can be told apart.
    /// </summary>
    private static Node EntryBack() =>
        EntryFace(
            "Des",
            "descicon",
            "descinfoname",
            "descinfoType",
            "Desbtn",
            "back",
            Paragraph("des", size: 34).Aligned(Anchors.TopLeft).Box(284, 100, 576, 160)
        );

    /// <summary>
    /// The price's left margin of 86 is the icon's offset of 22 plus its width of 64, which keeps
    /// the digits clear of it. The margins are set once the button is made, because the label is
    /// found by name inside it. "Costicon" is also the name given to PriceTone and must match the
    /// picture's.
    /// </summary>
    private static Node BundleEntry() =>
        Entry<ResourcesBuildItem>(
            EntryWidth,
            176,
            Tile(
                    "bg",
                    Well("Picture", Picture("Icon", null, 160).Scaled(0.85f)).Box(20, 20, 160, 160),
                    LeftText("name", size: 42).Box(204, 20, 390, 160),
                    PushButton("Btn", Tone.Green, label: "Costnum")
                        .Holding(Picture("Costicon", null, 64).Pin(Anchors.Left, 22, 6))
                        .Setup(button => button["Costnum"].Rect.SetMargins(new Edges(86, 0, 16, 12)))
                        .With<PriceTone>(tone => tone.Icon = "Costicon")
                        .Box(608, 46, 256, 110)
                )
                .Stretch(0, 0, 0, -TileOverhang)
        );
}
