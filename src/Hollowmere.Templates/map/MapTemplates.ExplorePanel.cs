/*
 * Builds the panel for opening a new area, which holds a dimmer, a countdown card and a card
 * offering two ways to pay. Choice lays out the area's view and then calls Way twice, once with a
 * crew and a coin price, once with a diamond price. Way derives its children's names from the name
 * it is given, and Price does the same for its amount, so both must receive the same word. Texts
 * without content here are created empty, ready to be filled by name.
 */
namespace Hollowmere.Templates;

internal static partial class MapTemplates
{
    /// <summary>
    /// Two ways and the gap of 28 between them make a row 888 wide.
    /// </summary>
    private const float WayWidth = 430;
    private const float WayHeight = 600;

    private static Node ExplorePanel() => Panel<ParkExplorePanelUI>(Dimmer("Mask"), Countdown(), Choice());

    private static Node Choice() =>
        Card(
            "Unlock",
            Theme.CardWidth,
            1130,
            Heading("areaname"),
            Lawn(
                    "View",
                    Picture("Wild", null, 290).Pin(Anchors.Left, 24),
                    Paragraph("Blurb").Stretch(330, 30, 24, 120).Aligned(Anchors.Left),
                    Picture("Guests", Art.Ui("Icom_Huge_Population"), 84).Pin(Anchors.BottomLeft, 326, 36),
                    Text("people", size: Theme.ButtonText)
                        .Size(440, 84)
                        .Pin(Anchors.BottomLeft, 422, 36)
                        .Aligned(Anchors.Left)
                        .Colored(Theme.Plum)
                )
                .FromTop(110, 320, Theme.CardMargin),
            Row(
                    "chooses",
                    28,
                    Way("Money", "派使魔去", Tone.Green, "btnMoneyntip", CrewCost(), Price("Money", "coin")),
                    Way("Dianond", "念个咒语", Tone.Blue, "btnDianondtip", Price("Dianond", "diamond"))
                )
                .FromBottom(70, WayHeight),
            CloseButton("BtnBack")
        );

    /// <summary>
    /// The name becomes part of the children's names: "Money" gives Moneycost, Moneycosttip,
    /// Moneycosts, MoneytimeText and btnMoney. Renaming a way therefore renames all of these. The
    /// locked face has the button's place and swallows clicks, so while it shows the button beneath
    /// cannot be pressed. The cost column has 270 - 46 - 14 = 210 units of height; a crew of 116, a
    /// gap of 8 and a price of 80 take 204.
    /// </summary>
    private static Node Way(string name, string title, Tone tone, string buttonLabel, params Node[] costs) =>
        Tile(
                name,
                Text("Title", title, Theme.ButtonText).FromTop(26, 60).Colored(Theme.Plum),
                Well(
                        $"{name}cost",
                        Text($"{name}costtip", size: Theme.SmallText).FromTop(10, 40).Colored(Theme.Faded),
                        Column($"{name}costs", 8, costs).Stretch(0, 46, 0, 14)
                    )
                    .FromTop(96, 270, 28),
                Row("Time", 10, Icon("Clock", "clock", 56), Text($"{name}timeText").Size(180, 56)).FromBottom(160, 60),
                PushButton($"btn{name}", tone, icon: "explore", label: buttonLabel).Pin(Anchors.Bottom, 0, 36),
                LockedFace("luck", "条件不足")
                    .SwallowsClicks()
                    .Size(Theme.ButtonWidth, Theme.ButtonHeight)
                    .Pin(Anchors.Bottom, 0, 36)
            )
            .Size(WayWidth, WayHeight);

    /// <summary>
    /// The width of 320 and the icon's offset of -96 are the same as in CrewCost, so that icons and
    /// amounts line up when the two are stacked.
    /// </summary>
    private static Node Price(string way, string icon) =>
        new Node("Price", Icon("Icon", icon, 76).At(-96, 0), Amount($"{way}num")).Size(320, 80);

    private static Node Amount(string name) =>
        Text(name, size: Theme.TitleText).Size(200, 70).Pin(Anchors.Right).Aligned(Anchors.Left);

    // The icon takes its sprite's own size, so it is scaled rather than sized.
    private static Node CrewCost() =>
        new Node(
            "Crew",
            Picture("Moneyicon", Art.Get(CommonPath.UIServantIcon, "10001"), 160)
                .Holding(
                    Row("stars", -10, Enumerable.Range(0, 3).Select(_ => Icon("Star", "star", 56))).FromBottom(-14, 56),
                    Caption("Excl", "专属", 46).Colored(Theme.Gold).FromBottom(-14, 56)
                )
                .At(-96, 6)
                .Scaled(0.56f),
            Amount("Moneynum")
        ).Size(320, 116);

    /// <summary>
    /// Uses the progress card of the park's interface, given the speed-up item of the first area.
    /// </summary>
    private static Node Countdown() =>
        ParkUiTemplates.ProgressCard("bgtip", ItemIds.FirstAreaSpeedUp, Art.Ui("maskicon_1"));
}
