/*
 * Builds the warehouse panel, the entry for one ware and the pop-up that describes a ware. The
 * panel offers five main tabs and, at the foot, two sets of smaller tabs; the helpers write each
 * tab's index into its node name, counting from zero. Warehouse lays out the frame only, and its
 * list starts without entries.
 */
namespace Hollowmere.Templates;

internal static partial class HomeTemplates
{
    /// <summary>
    /// Sets the entry's width and, with 6 added, the height of its tile.
    /// </summary>
    private const float WareSize = 180;

    /// <summary>
    /// The well and the list are siblings, so their numbers must be changed together: the well
    /// covers 204 to 1279 and the list 214 to 1269, an inset of 10 at either end. The hint and both
    /// sets of small tabs share one group at the foot, where they are alternatives.
    /// </summary>
    private static Node Warehouse() =>
        Panel<WarehousePanelUI>(
            Dimmer("Mask"),
            Card(
                    "BG",
                    Theme.CardWidth,
                    1420,
                    Heading("topname"),
                    Row(
                            "Tabs",
                            6,
                            ShelfTab(0, "visitor"),
                            ShelfTab(1, "servant"),
                            ShelfTab(2, "attraction"),
                            ShelfTab(3, "material"),
                            ShelfTab(4, "farm")
                        )
                        .FromTop(96, Theme.TabHeight),
                    Well("Shelves").FromTop(204, 1075, 44),
                    ScrollList("Items", fill: content => content.At(28, 0)).FromTop(214, 1055, 44),
                    EmptyPage("without", "", "warehouse"),
                    Group(
                            "itemtypes",
                            Text("Hint", "点一下，看看是什么", Theme.SmallText).Colored(Theme.Faded),
                            SubTabs("threetype", "threebtn", 3),
                            SubTabs("fourtype", "fourbtn", 4)
                        )
                        .FromBottom(54, 76, 130),
                    CloseButton("BtnClose")
                )
                .At(0, -30)
        );

    /// <summary>
    /// The number in the name comes from the argument, not from the place in the row, so reordering
    /// the tabs leaves the names unchanged. The gold face comes before the glyph and the text so
    /// that these stay visible over it.
    /// </summary>
    private static Node ShelfTab(int index, string icon) =>
        Surface(
                $"btnitem_{index}",
                Art.Surface("button", Tone.Plum),
                Surface("choose", Art.Surface("button", Tone.Gold)),
                Icon("Glyph", icon, 58).Pin(Anchors.Left, 16, 6),
                Text("Text", size: 34).Stretch(72, 0, 14, 12)
            )
            .Size(176, Theme.TabHeight)
            .Clickable();

    /// <summary>
    /// Names run from prefix_0 to prefix_(count - 1), so a count of 3 gives threebtn_0 to
    /// threebtn_2. With gaps of 4, three tabs take 542 and four take 724.
    /// </summary>
    private static Node SubTabs(string name, string prefix, int count) =>
        Pill(name, Enumerable.Range(0, count).Select(index => SubTab($"{prefix}_{index}")))
            .Colored(Theme.Plum)
            .Arranged(LayoutKind.Row, 4);

    private static Node SubTab(string name) =>
        Surface(name, Art.Surface("fill", Tone.Gold), Text("Text", size: 32)).Size(178, 62).Clickable();

    /// <summary>
    /// The clip sits on the inner Mask group only: UpPanel hangs 8 above the tile and would be cut
    /// if it were inside. The invisible button covers 14 to 236, and the build button starts at
    /// 236, so a touch on one does not reach the other. The name's margin of -22 lets it run wider
    /// than the entry, 224 against 180.
    /// </summary>
    private static Node WarehouseEntry() =>
        Entry<WarehouseItem>(
            WareSize,
            276,
            Tile(
                    "bg",
                    Group("Mask", Picture("icon", null, 186).Scaled(0.78f)).Stretch(8, 8, 8, 14).With<Clip>(),
                    Group(
                            "UpPanel",
                            TopStarBadge("excl", 56).Pin(Anchors.Left, -8),
                            Plaque("level").Stretch(8, 0, 0, 0).Aligned(Anchors.Left),
                            StarRow("level_stars", 3, 42).Gathered(Anchors.Left)
                        )
                        .FromTop(-8, 48)
                )
                .FromTop(14, WareSize + 6),
            Group("DownPanel", Plaque("Number").Aligned(Anchors.Right)).FromTop(158, 40, 6),
            Text("Warename", size: Theme.SmallText).FromTop(200, 36, -22),
            Invisible("Btn").FromTop(14, 222).Clickable(),
            Surface(
                    "buildBtn",
                    Art.Surface("button", Tone.Green),
                    Icon("Glyph", "build", 44).Pin(Anchors.Left, 22, 5),
                    Caption("buildBtnText", size: 32).Stretch(62, 0, 14, 10)
                )
                .FromTop(236, 74, 4)
                .Clickable()
        );

    /// <summary>
    /// GoodFeel and limitime are pinned to the same spot, so just one of them can be shown legibly
    /// at a time. Downwards, the sky ends at 460, the row of level and stars hangs 20 below it, and
    /// the description tile starts at 500; moving one means checking the next.
    /// </summary>
    private static Node InfoTip() =>
        Panel<InfoTipPanel>(
            Dimmer("Mask"),
            Card(
                "bg",
                Theme.DialogWidth,
                860,
                Heading("name"),
                NightSky(
                        "iconbg",
                        stars: 12,
                        Picture("Glow", Art.Surface("glow"), 350),
                        Picture("icon", null, 200).With<FitsParent>(fit => fit.Margin = 36),
                        Row(
                                "levelandstar",
                                0,
                                TopStarBadge("excl", 72),
                                StarRow("level_stars", 3, 60).Size(180, 60),
                                Plaque("level", size: 32).Size(180, 60)
                            )
                            .FromBottom(-20, 72)
                    )
                    .Size(400, 360)
                    .Pin(Anchors.Top, 0, -100),
                SideNote("GoodFeel", "favour").Pin(Anchors.TopRight, -50, -290),
                SideNote("limitime", "clock").Pin(Anchors.TopRight, -50, -290),
                Tile(
                        "descbg",
                        Row("InfoType", Theme.Gap, InfoLine("Line_0"), InfoLine("Line_1")).FromTop(26, 56),
                        Paragraph("desc", size: 34).Stretch(36, 90, 36, 30)
                    )
                    .Stretch(Theme.CardMargin, 500, Theme.CardMargin, Theme.CardMargin + 6),
                CloseButton("BtnBack")
            )
        );

    /// <summary>
    /// The icon is a child of the label, so placing or hiding the label takes both along. Raised by
    /// 76, the icon of 90 leaves 6 above the label's box.
    /// </summary>
    private static Node SideNote(string name, string icon) =>
        Text(name, size: 34).Size(180, 50).Holding(Icon("Glyph", icon, 90).At(0, 76));

    /// <summary>
    /// The fixed width keeps the two lines in equal columns, whatever the length of their text.
    /// </summary>
    private static Node InfoLine(string name) => Text(name).Size(340, 56).Colored(Theme.Plum);
}
