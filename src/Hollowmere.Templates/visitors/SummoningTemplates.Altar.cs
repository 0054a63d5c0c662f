/*
 * Builds the summon panel as one tree of nodes: a blocker over the window, then a card whose shop,
 * ritual, results and odds each fill the same area. The four views therefore overlap, and nothing
 * here hides any of them. The smaller methods return the pieces that the views repeat, and many
 * child names are put together from their arguments, so a changed argument renames nodes too.
 * RaceOdds stands apart from the panel's tree and is registered as a template of its own.
 */
namespace Hollowmere.Templates;

// The summon panel's four views, on a night-dark ground.
internal static partial class SummoningTemplates
{
    /// <summary>
    /// Sixteen slots in four columns make four rows: 4 × 116 + 3 × 10 = 494, just within the grid's
    /// height of 500. A fifth row would run into the visitors' title.
    /// </summary>
    private const int ServantOddsSlots = 16;

    // Ten cards lie in rows of three, four and three.
    private static readonly int[] CardsInRow = [3, 4, 3];

    private static Sprite? Altar(string name) => Art.Get(CommonPath.SAACallPanel, name);

    /// <summary>
    /// The blocker has no button, unlike the dimmer of the other panels, so a click beside the card
    /// presses nothing. The close button comes after the four views because they cover the whole
    /// card and would otherwise lie over it.
    /// </summary>
    private static Node SummonPanel() =>
        Panel<CallPanelUI>(
            Blocker("Blocker"),
            Card(
                    "Calling",
                    Theme.CardWidth,
                    1440,
                    NightSky("Night", stars: 60).Stretch(23, 23, 23, 35),
                    Heading("TitleText"),
                    SummonShop(),
                    Ritual(),
                    Results(),
                    Odds(),
                    CloseButton("CloseBtn")
                )
                .At(0, -30)
        );

    /// <summary>
    /// The stalls take 196 to 696 and 720 to 1220 of the card's 1440, which leaves the lowest
    /// button its room. Making either taller means moving what follows.
    /// </summary>
    private static Node SummonShop() =>
        Group(
            "Call_Main",
            Row("Purse", 60, Purse("MoneyText", "coin"), Purse("DiamondsText", "diamond")).FromTop(100, 64),
            Stall(
                    "Servant",
                    Tone.Green,
                    "召唤使魔",
                    "建造、经营、探险，\n都少不了它们。",
                    CommonPath.UIServantIcon,
                    "11001"
                )
                .FromTop(196, 500, 60),
            Stall(
                    "Version",
                    Tone.Blue,
                    "召唤游客",
                    "请一队客人来，\n让乐园热闹一下。",
                    CommonPath.UIVisitorIcon,
                    "20022"
                )
                .FromTop(720, 500, 60),
            PushButton("btn_Random", Tone.Plum, "概率说明", "info").Size(340, 100).Pin(Anchors.Bottom, 0, 84)
        );

    private static Node Purse(string label, string icon) =>
        Pill(
                $"{label}Back",
                Icon("Glyph", icon, 72).Pin(Anchors.Left, -16),
                Caption(label, size: 34).Stretch(56, 0, 16, 2)
            )
            .Size(260, 60);

    /// <summary>
    /// The kind names the stall and all that is bought there: "Servant" gives the button
    /// "Btn_Servant_D" with the children "Servant_D_Image" and "Servant_D_Text".
    /// </summary>
    private static Node Stall(string kind, Tone tone, string title, string blurb, string atlas, string mascot) =>
        Surface(
                kind,
                Art.Surface("rounded"),
                Picture("Circle", Altar("circle"), 330).At(-230, 74),
                Picture("Mascot", Art.Get(atlas, mascot), 230).At(-230, 78),
                Caption("Title", title, Theme.HugeText).Size(440, 90).At(190, 150).Colored(Theme.Gold),
                Paragraph("Blurb", blurb).Size(440, 130).At(190, 30).Colored(Theme.Cream),
                Row(
                        "Buttons",
                        30,
                        BuyButton($"Btn_{kind}_D", $"{kind}_D", "一次", tone),
                        BuyButton($"Btn_{kind}_T", $"{kind}_T", "十次", tone)
                    )
                    .FromBottom(26, 120)
            )
            .Colored(Theme.Plum.WithAlpha(0.5f));

    /// <summary>
    /// Three parts share the width of 390 without touching: the count runs from 30 to 160, the
    /// currency, 20 right of the centre, from 183 to 247, and the price from 256 to 374. The
    /// currency has no sprite yet.
    /// </summary>
    private static Node BuyButton(string name, string price, string count, Tone tone) =>
        Surface(
                name,
                Art.Surface("button", tone),
                Caption("Count", count, 44).Stretch(30, 0, 230, 12),
                Picture($"{price}_Image", null, 64).At(20, 6),
                Caption($"{price}_Text", size: 44).Stretch(256, 0, 16, 12).Aligned(Anchors.Left)
            )
            .Size(390, 120)
            .Clickable();

    /// <summary>
    /// "Call" has the size and place of "Circle", so the dissolving picture lies exactly on the
    /// circle; move or resize them together. It lets the pointer through.
    /// </summary>
    private static Node Ritual() =>
        Group(
            "Call_Servant",
            Picture("Circle", Altar("circle"), 860).At(0, 200),
            new Node("Call")
                .Size(860)
                .At(0, 200)
                .With<DissolveImage>(image =>
                    (image.Sprite, image.TakesPointer, image.Mote, image.MoteColors) = (
                        Altar("ritual"),
                        false,
                        Art.Surface("sparkle"),
                        [Theme.Gold, Theme.Cream, Theme.Gold]
                    )
                )
                .With<Dissolve>(),
            Surface("LightFrame", Altar("light_bar_frame"), Surface("CallLight", Altar("light_bar")).Size(720, 44))
                .Size(840, 100)
                .At(0, -300),
            Caption("Hint", "按住任一圆钮\n注入魔力", Theme.ButtonText).Size(320, 120).At(0, -510),
            Rune("btnL", "rune_servant").At(-304, -510),
            Rune("btnR", "rune_visitor").At(304, -510)
        );

    /// <summary>
    /// The glow reaches 55 beyond the rune on each side, but a picture lets the pointer through, so
    /// the area that can be pressed stays 220 wide.
    /// </summary>
    private static Node Rune(string name, string sprite) =>
        Surface(name, Altar(sprite), Picture("Glow", Altar("rune_glow"), 330)).Size(220);

    /// <summary>
    /// The ten cards and the single one, at double size, are both built around the same centre. The
    /// green of "BtnAgain" is only a start: PriceTone sets the face anew each late frame from the
    /// currency's sprite. It must be told "Again_Image", since its default, "Glyph", is no child of
    /// this button.
    /// </summary>
    private static Node Results() =>
        Group(
            "Call_End",
            Picture("Rays", Altar("rays"), 940).At(0, 90),
            Group("Bg", CardsInRow.SelectMany(CardRow)),
            Group("Once", ResultCard()).At(0, 90).Scaled(2),
            BuyButton("BtnAgain", "Again", "再来", Tone.Green)
                .With<PriceTone>(tone => tone.Icon = "Again_Image")
                .Pin(Anchors.Bottom, 0, 110),
            PushButton("btnSplik", Tone.Plum, "跳过", "skip").Size(220, 96).Pin(Anchors.BottomRight, -46, 120)
        );

    /// <summary>
    /// Centres a row on the card: four cards stand at -336, -112, 112 and 336, three at -224, 0 and
    /// 224. The division must stay fractional, or the row of four would shift right by half a step.
    /// Rows 0, 1 and 2 lie at 410, 90 and -230.
    /// </summary>
    private static IEnumerable<Node> CardRow(int count, int row) =>
        Enumerable.Range(0, count).Select(index => ResultCard().At((index - (count - 1) / 2f) * 224, 410 - row * 320));

    /// <summary>
    /// The row of stars and the top star's badge share one place, as one stands in for the other.
    /// The row centres its active children, so hiding a star recentres the rest.
    /// </summary>
    private static Node ResultCard() =>
        new Node(
            CommonPath.CallSeventPBf,
            Surface("BG", Altar("card_1")),
            Picture("Player", null, 160).At(0, 12),
            StarRow("Star", 3, 40).Size(160, 40).At(0, -102),
            TopStarBadge("Ex", 56).At(0, -102)
        )
            .Size(200, 270)
            .With<CallSevent>();

    /// <summary>
    /// The servants' slots are all built here, while the visitors' content starts empty and grows
    /// with what is put into it. Its four columns suit tiles of 216, the width of RaceOdds: 4 × 216
    /// + 3 × 10 = 894 of the 920 available.
    /// </summary>
    private static Node Odds() =>
        Group(
            "Call_Random",
            Group(
                "Call",
                Caption("ServantTitle", "使魔").FromTop(84, 50).Colored(Theme.Gold),
                Grid("Call_Servent", 4, 10, Enumerable.Range(0, ServantOddsSlots).Select(ServantOdds))
                    .FromTop(140, 500),
                Caption("VisitorTitle", "游客").FromTop(650, 50).Colored(Theme.Gold),
                ScrollList(
                        "CallVisounScroll",
                        fill: content => content.Stacked(LayoutKind.Grid, 10, columns: 4),
                        viewport: "CallVisounMask",
                        content: "Call_Visoun"
                    )
                    .Stretch(40, 706, 40, 54)
            )
        );

    private static Node ServantOdds(int index) =>
        Tile(
                $"Slot_{index}",
                Picture("Head", null, 100).Pin(Anchors.Left, 4, 4),
                Group(
                        "Info_Bg",
                        StarRow("Star", 3, 32).FromTop(16, 36),
                        TopStarBadge("excl", 42).Pin(Anchors.Top, 0, -12),
                        Text("Text", size: Theme.SmallText).FromTop(56, 38)
                    )
                    .Stretch(98, 0, 10, 0)
            )
            .Size(216, 116);

    /// <summary>
    /// Three lines of 42 fill the column's 126 exactly, so a taller line or a fourth needs a taller
    /// tile.
    /// </summary>
    private static Node RaceOdds() =>
        Tile(
                nameof(CallRandomRatio),
                Group("Head_Bg", Picture("Head", null, 160)).FromTop(14, 160),
                Column("Info_Bg", 0, Enumerable.Range(1, 3).Select(StarOdds)).FromTop(178, 126)
            )
            .Size(216, 330)
            .With<CallRandomRatio>();

    /// <summary>
    /// The number is both the name's ending and the count of marks: "Star_2" shows two. Gathering
    /// them on the left lets lines of different counts start at one edge, with the text at the
    /// other.
    /// </summary>
    private static Node StarOdds(int star) =>
        new Node(
            $"Star_{star}",
            StarRow("Stars", star, 30).Gathered(Anchors.Left),
            Group("Image", Text("Text", size: Theme.SmallText).Aligned(Anchors.Right))
        ).Size(184, 42);
}
