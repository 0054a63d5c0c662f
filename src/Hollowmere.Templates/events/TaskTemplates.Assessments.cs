/*
 * Builds the assessment page, its list entries and the verdict window as trees of nodes.
 * AssessmentView carries two groups, NotApply and Testing, on the same stretch of the page, and
 * VerdictPanel does likewise with Passed and Failed, so one of a pair must be hidden while the
 * other shows. Requirement, StageCondition and StageReward are separate templates, sized for the
 * lists and rows of the page. Positions are fixed offsets that must agree with one another, and
 * shared pieces such as SectionTitle, ListRow and DoneMark come from the rest of the class.
 */
namespace Hollowmere.Templates;

internal static partial class TaskTemplates
{
    /// <summary>
    /// Sets the length of the star rows on the page, on both grade cards and in the failure group,
    /// so they change together.
    /// </summary>
    private const int MostGradeStars = 5;

    /// <summary>
    /// The lists start at 565 and are 440 high, which leaves 10 above and below inside the
    /// Conditions well at 555 to 1015. Move the well and both lists together. BtnLock has the size
    /// and place of BtnTestApply and comes after it, so while shown it covers the button and takes
    /// its clicks.
    /// </summary>
    private static Node AssessmentView() =>
        new Node(
            CommonPath.TestInfoUI,
            Well(
                    "GradeBg",
                    Group("Crest", Picture("Glow", Art.Surface("glow"), 300), Icon("Trophy", "trophy", 200))
                        .Size(260)
                        .Pin(Anchors.Left, 30),
                    Text("Gradetip", size: Theme.ButtonText).Stretch(300, 24, 40, 210),
                    StarRow("GradeS", MostGradeStars, 100).Stretch(300, 84, 40, 106),
                    StageGauge("StageBg", "StageFill", 500).Pin(Anchors.BottomRight, -64, 36)
                )
                .FromTop(85, 290),
            SectionTitle("Tip_1").FromTop(490, 56),
            Well("Conditions").FromTop(555, 460),
            SectionTitle("Tip_2").FromTop(1035, 56),
            Group(
                "NotApply",
                StageNotice("GradeTimetip", "exam"),
                ScrollList("TestConditionS", fill: content => content.Stretch().Arranged(LayoutKind.Row, Theme.Gap))
                    .FromTop(565, 440),
                StageRewards("TesRewards"),
                Footnote("条件齐了，考官会自己上门"),
                PrimaryButton("BtnTestApply", icon: "exam", label: "TestApplyText")
                    .Size(460, Theme.ButtonHeight)
                    .Pin(Anchors.Bottom, 0, 66),
                LockedFace("BtnLock", "条件不足")
                    .SwallowsClicks()
                    .Size(460, Theme.ButtonHeight)
                    .Pin(Anchors.Bottom, 0, 66)
            ),
            Group(
                "Testing",
                StageNotice("TestingTimetip", "clock"),
                RowList("TestingConditionS").FromTop(565, 440),
                StageRewards("TestingRewards"),
                Footnote("时间一到，考官就来打分")
            )
        )
            .Size(InnerWidth, PanelHeight)
            .With<TestInfoUI>();

    /// <summary>
    /// The notches split the bar into three equal stretches: at width 500 they stand at -83.3 and
    /// 83.3 on a bar that runs from -250 to 250. They follow the width, so the 320 wide gauge of a
    /// grade card needs no numbers of its own.
    /// </summary>
    private static Node StageGauge(string name, string fill, float width) =>
        Bar(name, fill, Tone.Gold, Notch("NotchLeft").At(-width / 6, 0), Notch("NotchRight").At(width / 6, 0))
            .Size(width, 48);

    /// <summary>
    /// Reuses Rule for its plain image that ignores the pointer, but replaces the 280 by 4 size
    /// with an upright 5 by 40, which leaves 4 above and below within the gauge's height of 48.
    /// </summary>
    private static Node Notch(string name) => Rule(name).Size(5, 40).Colored(Theme.Ink);

    /// <summary>
    /// The text starts with no width and relies on Hugging to take it from the words, so the row
    /// can keep icon and text together whatever their length.
    /// </summary>
    private static Node StageNotice(string label, string icon) =>
        Row("Notice", Theme.Gap, Icon("Glyph", icon, 72), Text(label, size: Theme.ButtonText).Size(0, 60).Hugging())
            .FromTop(395, 80);

    /// <summary>
    /// The height of 210 is that of StageReward, the entry made for it. The row lies two levels
    /// down, at "Rewards/Outputs" under the given name, as it does on the task page.
    /// </summary>
    private static Node StageRewards(string name) =>
        Group(name, Group("Rewards", Row("Outputs", 6))).FromTop(1100, 210);

    private static Node Footnote(string text) => Text("Footnote", text, 32).Colored(Theme.Faded).FromBottom(96, 56);

    /// <summary>
    /// At 310 high it fits the 440 high row list of NotApply. The icon ends at 190 and the pill
    /// starts at 212, so a taller icon has 22 to grow into.
    /// </summary>
    private static Node Requirement() =>
        Tile(
                CommonPath.TestConditionItem,
                Group("ConditionIconBg", Picture("Glow", Art.Surface("glow"), 220), Picture("ConditionIcon", null, 110))
                    .FromTop(30, 160),
                Pill("ConditionTestBg", Caption("ConditionTest")).FromBottom(36, 62, 22),
                DoneMark("TestConditionOver", 76).Pin(Anchors.TopRight, 10, 14)
            )
            .Size(256, 310)
            .With<TestConditionItem>();

    /// <summary>
    /// The text's side margins clear its neighbours by 16: the icon ends at 20 + 104 = 124 against
    /// 140 on the left, and the pill takes 24 + 180 = 204 of 220 on the right. The number is a
    /// sibling of the pill, not its child, so the two must keep the same size and pin.
    /// </summary>
    private static Node StageCondition() =>
        ListRow<TestingCondition>(
            IconFrame("TestingConditionIcon", 104).Pin(Anchors.Left, 20, 3),
            Paragraph("TestingConditionTip", size: 34).Stretch(140, 10, 220, 16).Aligned(Anchors.Left),
            Pill("Count").Size(180, 64).Pin(Anchors.Right, -24, 3),
            Caption("TestingConditionNum").Size(180, 64).Pin(Anchors.Right, -24, 3)
        );

    private static Node StageReward() =>
        new Node(
            CommonPath.TestRewardOutput,
            Tile("IconBg", IconFrame("icon", 112).At(0, 3)).Size(146).Pin(Anchors.Top),
            Text("Num", size: 32).FromTop(154, 46)
        )
            .Size(270, 210)
            .With<TestRewardOutput>();

    /// <summary>
    /// DownPanel is 1120 - 90 - 200 = 830 high. Passed reaches down to 800 and Failed to 760, and
    /// the 200 below is kept for the button.
    /// </summary>
    private static Node VerdictPanel() =>
        Panel<TestOverPanelUI>(
            Dimmer("Mask"),
            Card(
                "Bg",
                Theme.CardWidth,
                1120,
                Group("DownPanel", Passed(), Failed()).Stretch(Theme.CardMargin, 90, Theme.CardMargin, 200),
                Heading("NameTip"),
                PrimaryButton("BtnOk", icon: "check", label: "BtnOkText").Pin(Anchors.Bottom, 0, 70),
                CloseButton("BtnBack")
            )
        );

    /// <summary>
    /// The cards are 340 wide and centred 245 from the middle, so they leave a gap of 150, from -75
    /// to 75, for the 72 wide arrow.
    /// </summary>
    private static Node Passed() =>
        Group(
            "success",
            Group("Halo", Rays(420), Icon("Trophy", "trophy", 220)).FromTop(10, 270),
            SectionTitle("gradetip").FromTop(300, 56),
            Well(
                    "grade",
                    GradeCard("gradenow", "gradenowFill").At(-245, 0),
                    Arrow(),
                    GradeCard("gradeend", "gradenextFill").At(245, 0)
                )
                .FromTop(365, 220),
            SectionTitle("peopletip").FromTop(605, 56),
            Well(
                    "people",
                    Text("peoplenow", size: Theme.TitleText).Size(360, 80).At(-245, 0),
                    Arrow(),
                    Text("peopleend", size: Theme.TitleText).Size(360, 80).At(245, 0).Colored(Theme.Gain)
                )
                .FromTop(670, 130)
        );

    /// <summary>
    /// The fill's name is passed apart because it can't be derived from the card's: "gradeend" goes
    /// with "gradenextFill". The star row's name is derived, so "gradenow" gives "gradenowS".
    /// </summary>
    private static Node GradeCard(string name, string fill) =>
        new Node(
            name,
            StarRow($"{name}S", MostGradeStars, 84).FromTop(0, 96),
            StageGauge("Gauge", fill, 320).Pin(Anchors.Bottom)
        ).Size(340, 160);

    private static Node Arrow() => Icon("Arrow", "skip", 72);

    /// <summary>
    /// The stars are laid over the shelf as a sibling with the same band, so a change to one band
    /// must be made to the other. The halo has the same band as in Passed, which keeps the picture
    /// in place between the two outcomes.
    /// </summary>
    private static Node Failed() =>
        Group(
            "fail",
            Group("Halo", Picture("Glow", Art.Surface("glow"), 360), Icon("Cap", "exam", 220).Rotated(14))
                .FromTop(10, 270),
            Text("tip_2", size: Theme.HugeText).FromTop(290, 90),
            SectionTitle("tip_1").FromTop(420, 56),
            Well("Shelf").FromTop(485, 170),
            StarRow("grade", MostGradeStars, 110).FromTop(485, 170),
            Text("tip_3", size: Theme.ButtonText).FromTop(700, 60)
        );
}
