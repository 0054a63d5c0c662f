namespace Hollowmere.Templates;

internal static partial class MapTemplates
{
    private const float WayWidth = 430;
    private const float WayHeight = 600;

    private static Node ExplorePanel() => Panel<ParkExplorePanelUI>(Dimmer("Mask"), Countdown(), Choice());

    private static Node Choice() =>
        Card(
            "Unlock",
            Theme.CardWidth,
            1130,
            Heading("areaname"),
            Well(
                    "View",
                    Picture("Wild", Land("Mask_wild_0"), 290).Pin(Anchors.Left, 24),
                    Paragraph("Blurb", "荆棘后面藏着一片好地。\n清理出来，乐园就更大了。")
                        .Stretch(330, 30, 24, 120)
                        .Aligned(Anchors.Left),
                    Picture("Guests", Art.Ui("Icom_Huge_Population"), 84).Pin(Anchors.BottomLeft, 326, 36),
                    Text("people", size: Theme.ButtonText)
                        .Size(440, 84)
                        .Pin(Anchors.BottomLeft, 422, 36)
                        .Aligned(Anchors.Left)
                        .Colored(Theme.Gain)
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
                Shut().Size(Theme.ButtonWidth, Theme.ButtonHeight).Pin(Anchors.Bottom, 0, 36)
            )
            .Size(WayWidth, WayHeight);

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

    /// <summary>Lies over a button that cannot be used.</summary>
    private static Node Shut() =>
        Surface("luck", Art.Surface("rounded")).Colored(Theme.Cream.WithAlpha(0.62f)).SwallowsClicks();

    private static Node Countdown() =>
        Card(
            "BG",
            Theme.CardWidth,
            1000,
            Heading("bgtip"),
            Well(
                    "centrepanel",
                    Picture("Wild", Land("Mask_wild_0"), 290).Pin(Anchors.TopLeft, 24, -16),
                    Text("place", size: Theme.TitleText)
                        .Size(510, 70)
                        .Pin(Anchors.TopRight, -40, -44)
                        .Colored(Theme.Plum),
                    Text("timetip", size: Theme.ButtonText).Size(510, 60).Pin(Anchors.TopRight, -40, -128),
                    Bar("process", "fill").Size(510, 56).Pin(Anchors.TopRight, -40, -204),
                    SpeedButton().Pin(Anchors.Bottom, 0, 36),
                    Shut().Size(520, Theme.ButtonHeight).Pin(Anchors.Bottom, 0, 36)
                )
                .FromTop(110, 470, Theme.CardMargin),
            Group(
                    "usetool",
                    Text("tip").FromTop(0, 60),
                    Row("tools", 24, Enumerable.Range(0, 4).Select(TimeCard)).FromBottom(0, 250)
                )
                .FromBottom(70, 326, Theme.CardMargin),
            CloseButton("BtnBack")
        );

    private static Node SpeedButton() =>
        Surface(
                "speedbtn",
                Art.Surface("button", Tone.Blue),
                Icon("Glyph", "speed", 68).Pin(Anchors.Left, 22, 6),
                Caption("btntip", size: Theme.ButtonText).Stretch(96, 0, 220, 12),
                Icon("costicon", "diamond").Pin(Anchors.Right, -140, 6),
                Caption("num", size: Theme.ButtonText).Stretch(384, 0, 16, 12).Aligned(Anchors.Left)
            )
            .Size(520, Theme.ButtonHeight)
            .Clickable();

    private static Node TimeCard(int index)
    {
        var card = Tables.Items[ParkExplorePanelUI.FirstTimeCard + index];
        return Tile(
                $"btn_{index}",
                Picture("Icon", Art.Get(CommonPath.BigTools, $"{card.ImageName}"), 150).Pin(Anchors.Top, 0, -24),
                Text("Worth", card.Time < 60 ? $"{card.Time}分钟" : $"{card.Time / 60}小时", 32).FromBottom(22, 48),
                Shut(),
                Pill("numbg", Caption("num", size: 30)).Size(76, 46).Pin(Anchors.TopRight, -8, -8).Untouchable()
            )
            .Size(204, 250)
            .Clickable();
    }
}
