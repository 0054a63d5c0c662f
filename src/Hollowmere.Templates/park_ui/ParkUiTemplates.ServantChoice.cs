/*
 * Describes the window in which a servant is chosen for a shift: a row of servants by star above,
 * and the terms of the shift below. The lower half holds two groups in the same space, "without"
 * for when there is no servant to show and "have" from ShiftTerms. This code builds both and
 * leaves the switching to others. It shares WindowWidth and ShiftCount with the production window,
 * so changing either there changes this card.
 */
namespace Hollowmere.Templates;

internal static partial class ParkUiTemplates
{
    private static Node ServantChoice() =>
        Panel<DispatchEffectUI>(
            Dimmer("Mask"),
            Card(
                "BG",
                WindowWidth,
                1050,
                Heading("Effectname"),
                Text("Advice", "星级与班次相配的使魔，能多赚一些", 32).Colored(Theme.Faded).FromTop(86, 52),
                Group(
                        "servants",
                        Group("Viewport", Row("Content", 14, Enumerable.Range(1, ShiftCount).Select(ServantEntry)))
                    )
                    .FromTop(160, 270),
                Surface("separates", Art.Surface("pill")).Colored(Theme.Faded.WithAlpha(0.35f)).FromTop(456, 6, 80),
                Group(
                        "effect",
                        Group(
                            "without",
                            Icon("Glyph", "servant", 180).At(0, 70),
                            Text("withouttip", size: Theme.ButtonText).Colored(Theme.Faded).Size(700, 60).At(0, -70)
                        ),
                        ShiftTerms()
                    )
                    .Stretch(Theme.CardMargin, 484, Theme.CardMargin, 76),
                CloseButton("backbtn")
            )
        );

    /// <summary>
    /// Stars run from 1 to ShiftCount and number both the entry and its button. The invisible
    /// button comes last, over the whole entry. It is added by With, not Clickable, and so gets no
    /// SinkDepth from the theme.
    /// </summary>
    private static Node ServantEntry(int star) =>
        new Node(
            $"servantItem_{star}",
            Tile("bg", Selection("Choose")),
            Picture("icon", ServantOfStar(star), 150).Pin(Anchors.Top, 0, -14),
            StarRow("Stars", star, 42).FromTop(158, 42),
            Pill("DownPanel", Caption("Number", size: 32)).Size(120, 46).Pin(Anchors.Bottom, 0, 20),
            Pill("Bonus", Caption("Text", "相配", 28)).Colored(Theme.Gain).Size(96, 44).Pin(Anchors.TopRight, 6, 16),
            Invisible($"Btn_{star}").With<Button>()
        ).Size(196, 270);

    /// <summary>
    /// "Free" and "Costs" lie on the same line, one in place of the other. The grid's 680 by 128
    /// holds two columns of 340 and two rows of 64. The cover "luck" must keep the size and pin of
    /// "DispatchBtn" to hide it and stop its clicks.
    /// </summary>
    private static Node ShiftTerms() =>
        Group(
            "have",
            Well("YieldBack").FromTop(0, 160),
            Legend("OutText").Box(30, 48, 100, 64),
            Grid("Outs", 2, 0, Term("outitem", 340)).Gathered(Anchors.Left).Box(140, 16, 680, 128),
            Legend("CostText").Box(30, 180, 100, 64),
            LeftText("Free", "免费").Colored(Theme.Gain).Box(146, 180, 200, 64),
            LeftRow("Costs", 0, Term("costitem", 210)).Box(140, 180, 660, 64),
            Icon("Clock", "clock", 56).Box(32, 260, 56, 56),
            LeftText("TimeText").Box(104, 256, 500, 64),
            PrimaryButton("DispatchBtn", icon: "dispatch", label: "DispatchBtnText")
                .Size(420, 128)
                .Pin(Anchors.Bottom, 0, 10),
            LockedFace("luck", "条件不足").SwallowsClicks().Size(420, 128).Pin(Anchors.Bottom, 0, 10)
        );

    /// <summary>
    /// A long text wraps, and the label reaches 4 beyond the term above and below to give it room.
    /// It starts at 72, clear of the icon's 58, so a width of 210 leaves it 138.
    /// </summary>
    private static Node Term(string name, float width) =>
        Invisible(
                name,
                Picture("icon", null, 58).Pin(Anchors.Left),
                LeftText("num").With<Label>(label => label.Wraps = true).Stretch(72, -4, 0, -4)
            )
            .Size(width, 64);
}
