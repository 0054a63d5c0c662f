/*
 * Builds the farm's pop-ups and the entries of their lists. DoorLevelUp, RealmPicker and
 * HarvestResult go through PopUp, which adds the dimmer, the card and the heading, so they state
 * just a title, a height and their contents. Shelf and Thing belong together, as the list is cut
 * to the height of one entry. Entries are built apart from the windows, which hold empty lists.
 */
namespace Hollowmere.Templates;

internal static partial class FarmTemplates
{
    private const float ThingWidth = 198;
    /// <summary>
    /// Used for both the entry and the list that shows it, so the two can't drift apart.
    /// </summary>
    private const float ThingHeight = 270;
    private const float RealmWidth = 222;

    /// <summary>
    /// The arrow is pinned on its own, not placed in the row, so its numbers follow from the
    /// plates: they are centred at 116 + 200 = 316, and so is the arrow at 268 + 48. Its width of
    /// 96 fits the gap of 140 with 22 to spare on either side.
    /// </summary>
    private static Node DoorLevelUp() =>
        PopUp<FarmPopLevel>(
            "升级秘境之门",
            840,
            Row(
                    "LevelTextBg",
                    140,
                    LevelPlate("Now", "door_closed", Theme.Brown),
                    LevelPlate("Next", "door_open", Theme.Gain)
                )
                .FromTop(116, 400),
            Icon("Arrow", "right", 96).Pin(Anchors.Top, 0, -268),
            Figure("MoneyBG", "coin", "MoneyNum").Pin(Anchors.Bottom, 0, 200),
            PrimaryButton("BtnLevelUp", "升级", "upgrade").Pin(Anchors.Bottom, 0, 70),
            CloseButton("btnPopUpLevelClose")
        );

    /// <summary>
    /// Both plates have children of the same names, so "level" and "OutText" must be looked up
    /// under "Now" or "Next".
    /// </summary>
    private static Node LevelPlate(string name, string door, Color color) =>
        Tile(
                name,
                Picture("Door", Art.Get(FarmArt, door), 220).Pin(Anchors.Top, 0, -28),
                Text("level", size: Theme.TitleText).Colored(color).FromBottom(84, 60, Theme.Gap),
                Text("OutText").Colored(color).FromBottom(32, 50, Theme.Gap)
            )
            .Size(330, 400);

    /// <summary>
    /// The list runs from 110 to 1199 inside shelves from 100 to 1209, so entries stop 10 short of
    /// the rim. Its content node is called "RectShow", unlike the default that Shelf gives.
    /// </summary>
    private static Node RealmPicker() =>
        PopUp<FarmPopUpSelectSecret>(
            "选择秘境",
            1330,
            Well("Shelves").FromTop(100, 1109, 46),
            ScrollList("ListItem", viewport: "Mask", content: "RectShow").FromTop(110, 1089, Theme.CardMargin),
            Footnote("每个秘境只能探索一次。").FromBottom(62, 46, Theme.CardMargin),
            CloseButton("BtnPopClose")
        );

    /// <summary>
    /// The badge covers 194 to 240 and the tile ends at 222, so it straddles the tile's lower edge
    /// and must come after it. The name starts at 244, just below.
    /// </summary>
    private static Node RealmEntry() =>
        Entry<CustomSVSelectSecret>(
                RealmWidth,
                290,
                Tile("Bg", Picture("FarmSecret", null, 180).At(0, 6)).FromTop(8, 214, 8),
                Badge("FarmNunBG", "FarmNun").Pin(Anchors.Top, 0, -194),
                Text("FarmName", size: 34).FromBottom(0, 46)
            )
            .Named(CommonPath.FarmSelectSecret)
            .Clickable();

    /// <summary>
    /// Glow and chest share a centre 220 below the top: 40 + 180 and 100 + 120. If one is resized,
    /// its offset has to change too. The title is passed empty.
    /// </summary>
    private static Node HarvestResult() =>
        PopUp<FarmPopOutPut>(
            "",
            800,
            Picture("Glow", Art.Surface("glow"), 360).Pin(Anchors.Top, 0, -40),
            Picture("Chest", Art.Get(FarmArt, "chest"), 240).Pin(Anchors.Top, 0, -100),
            Shelf(892, 360),
            Footnote("跑了一路，收获都在这儿了。"),
            CloseButton("BtnPopClose")
        );

    /// <summary>
    /// The heading is put ahead of the children, so these are drawn over it where they meet. The
    /// constraint keeps panels that don't derive from FarmPopUp out at compile time.
    /// </summary>
    private static Node PopUp<T>(string title, float height, params IEnumerable<Node> children)
        where T : FarmPopUp, new() =>
        Panel<T>(
            Dimmer("Dimmer"),
            Card("BG", Theme.CardWidth, height, [Heading("TitleText", title, 700), .. children])
        );

    /// <summary>The sideways list "ListItem", one thing high.</summary>
    private static Node Shelf(float width, float fromTop, string viewport = "Mask", string content = "SrollPoint") =>
        ScrollList("ListItem", horizontal: true, viewport: viewport, content: content)
            .With<Image>(well => (well.Sprite, well.Color) = (Art.Surface("well"), Color.White))
            .Size(width, ThingHeight)
            .Pin(Anchors.Top, 0, -fromTop);

    /// <summary>
    /// The badge at 166 to 212 laps over the tile's end at 194, and the name starts at 214.
    /// Picture, percentage and name begin empty, and the component type is the one thing that
    /// differs between entries.
    /// </summary>
    private static Node Thing<T>()
        where T : Component, new() =>
        Entry<T>(
            ThingWidth,
            ThingHeight,
            Tile("IconBg", Picture("Icon", null, 128).At(0, 10)).FromTop(16, 178, 12),
            Badge("PercentageBg", "PercentageText").Pin(Anchors.Top, 0, -166),
            Text("Name", size: 32).FromBottom(12, 44, 4)
        );

    /// <summary>
    /// Leaves the position to the caller, since the entries differ in height.
    /// </summary>
    private static Node Badge(string name, string label) => Pill(name, Caption(label, size: 30)).Size(112, 46);

    private static Node Figure(string name, string icon, string label) =>
        Well(name, Icon("Glyph", icon).Pin(Anchors.Left, 12), Text(label, size: Theme.ButtonText).Stretch(76, 0, 16, 0))
            .Size(340, 76);

    /// <summary>
    /// Comes with a place of its own, which suits HarvestResult. RealmPicker calls FromBottom again
    /// to set it lower, in the narrower space under its list.
    /// </summary>
    private static Node Footnote(string text) =>
        Text("Footnote", text, 30).Colored(Theme.Faded).FromBottom(70, 50, Theme.CardMargin);
}
