/*
 * Builds the two windows of a park event: EventPanel for its goal and rewards, EventResultPanel
 * for its outcome. In both, groups named "Type1" and "Type2" lie on the same ground as
 * alternatives, so one must be hidden while the other shows. RewardSlots serves both windows with
 * slots that are built in advance, not added as list entries. Register in the same class adds both
 * panels to the catalog.
 */
namespace Hollowmere.Templates;

internal static partial class TaskTemplates
{
    /// <summary>
    /// Slots are named from zero, so four gives "Slot_0" to "Slot_3" in both windows.
    /// </summary>
    private const int EventRewardSlots = 4;
    private const int EventStars = 5;

    /// <summary>
    /// The description starts at 260, clear of the popper, which ends at 66 + 170 = 236. Its bottom
    /// margin of 610 in a card of 900 ends it at 290, above the time at 310 to 374, the goal at 400
    /// to 536 and the rewards from 560. A taller piece pushes into the next, as nothing here flows.
    /// </summary>
    private static Node EventPanel() =>
        Panel<MssageEventIng>(
            Blocker("Shade"),
            Card(
                "Bg",
                Theme.DialogWidth,
                900,
                Heading("EventName"),
                Icon("Popper", "event", 170).Pin(Anchors.TopLeft, 66, -110),
                Paragraph("EventDesc", size: 34).Stretch(260, 100, Theme.CardMargin, 610).Aligned(Anchors.Left),
                Pill(
                        "Time",
                        Icon("Glyph", "clock", 84).Pin(Anchors.Left, -20, 2),
                        Caption("EventTime").Stretch(50, 0, 10, 0)
                    )
                    .Size(400, 64)
                    .Pin(Anchors.Top, 0, -310),
                Goal("Type1", "alert", "Mssage1Title0", Text("Advice", "到点前全部修好", 32).Colored(Theme.Loss)),
                Goal(
                    "Type2",
                    "visitor",
                    "Mssage2Title0",
                    Text("Mssage2Num0", size: Theme.TitleText).Colored(Theme.Plum)
                ),
                Group("Down", SectionTitle("RewardTip", "事件奖励").FromTop(0, 56), RewardSlots().FromTop(66, 200))
                    .FromTop(560, 270, Theme.CardMargin),
                CloseButton("btnClose")
            )
        );

    /// <summary>
    /// Places and aligns the note itself, so a caller settles just its text, size and colour. The
    /// fixed band makes both goals land on the same spot.
    /// </summary>
    private static Node Goal(string name, string icon, string title, Node note) =>
        Tile(
                name,
                Icon("Glyph", icon, 90).Pin(Anchors.Left, 26, 3),
                Text(title, size: Theme.ButtonText).Stretch(136, 0, 290, 6).Aligned(Anchors.Left),
                note.Stretch(480, 0, 36, 6).Aligned(Anchors.Right)
            )
            .FromTop(400, 136, Theme.CardMargin);

    /// <summary>
    /// The pictures start empty and the numbers without text. A slot is 196 high, which fits the
    /// 200 band of EventPanel and the 250 band of EventSuccess.
    /// </summary>
    private static Node RewardSlots() =>
        Row(
            "Reward",
            Theme.Gap,
            Enumerable
                .Range(0, EventRewardSlots)
                .Select(index =>
                    Tile(
                            $"Slot_{index}",
                            Picture("icon", null, 104).At(0, 26),
                            Pill("NumBg", Caption("num", size: 32)).FromBottom(20, 46, 16)
                        )
                        .Size(172, 196)
                )
        );

    /// <summary>
    /// Both outcomes come before the heading and buttons in the card, so these are drawn over them.
    /// The outcomes end at 725 and 700 of 940, which leaves the foot to the button.
    /// </summary>
    private static Node EventResultPanel() =>
        Panel<MssageEventEnd>(
            Blocker("Shade"),
            Card(
                "BG",
                Theme.DialogWidth,
                940,
                EventSuccess(),
                EventFailure(),
                Heading("Title", "事件结束"),
                PrimaryButton("BtnTrue", "知道了", "check").Pin(Anchors.Bottom, 0, 70),
                CloseButton("btnClose")
            )
        );

    /// <summary>
    /// The halo comes first so that its rays, 440 across and centred on the star band, stay behind
    /// the stars. An unlit star holds a lit one of the same size, so showing or hiding "Lit"
    /// switches it without moving the row, which is 5 × 132 + 4 × 6 = 684 wide.
    /// </summary>
    private static Node EventSuccess() =>
        Group(
            "Type1",
            Group("Halo", Rays(440)).FromTop(190, 170),
            Text("desc", size: Theme.ButtonText).FromTop(105, 60, Theme.CardMargin),
            Row(
                    "StarBG",
                    6,
                    Enumerable
                        .Range(0, EventStars)
                        .Select(index => Icon($"Star_{index}", "star_empty", 132).Holding(Icon("Lit", "star", 132)))
                )
                .FromTop(190, 170),
            Text("OverNum", size: Theme.TitleText).Colored(Theme.Plum).FromTop(375, 70),
            Well("Shelf").FromTop(475, 250, Theme.CardMargin),
            RewardSlots().FromTop(475, 250)
        );

    /// <summary>
    /// The scores reach to 60 from the middle on either side (210 - 150) and the arrow to 36, so 24
    /// stays free between them.
    /// </summary>
    private static Node EventFailure() =>
        Group(
            "Type2",
            Text("LostDesc", size: Theme.ButtonText).FromTop(105, 60, Theme.CardMargin),
            Icon("Glyph", "Skill_0", 220).Pin(Anchors.Top, 0, -200),
            Text("Comfort", "别灰心，客人们忘性大", 32).Colored(Theme.Faded).FromTop(450, 50),
            Well(
                    "Scores",
                    Text("OldScore", size: Theme.ButtonText).Size(300, 70).At(-210, 0),
                    Arrow(),
                    Text("NowScore", size: Theme.ButtonText).Size(300, 70).At(210, 0).Colored(Theme.Loss)
                )
                .FromTop(540, 160, Theme.CardMargin)
        );
}
