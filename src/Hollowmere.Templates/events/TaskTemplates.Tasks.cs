/*
 * Builds the task window, the templates that fill its lists, and the window that hands over
 * rewards. TaskPanel joins the tabs, the page of the chosen task and a sideways list of task
 * buttons, which lies outside the card but over a shelf drawn by TaskPage. TaskButton,
 * ConditionRow and TaskReward are registered as templates of their own, and their sizes match the
 * places left for them here. Since positions are plain offsets, a change to one band usually means
 * a change to its partner.
 */
namespace Hollowmere.Templates;

internal static partial class TaskTemplates
{
    /// <summary>
    /// AssessmentView takes this height too, so its offsets from the bottom depend on it.
    /// </summary>
    private const float PanelHeight = 1520;

    // What a condition's row may show on the right of its text.
    private static readonly string[] RowControls = ["playing/pay", "playing/goto", "Over"];

    /// <summary>
    /// The button list is a sibling of the card, so it is placed from the middle: 1520 / 2 - 180 =
    /// 580 up, and with a height of 190 it spans 85 to 275 below the card's top. That is the band
    /// of "Shelf" in TaskPage, so the two must move together. The tabs start at -50 and stick out
    /// over the card's edge.
    /// </summary>
    private static Node TaskPanel() =>
        Panel<TaskPanelUI>(
            Dimmer("Mask"),
            Card(
                "Top",
                Theme.CardWidth,
                PanelHeight,
                Row("Tips", Theme.Gap, PanelTab("BtnTask", "TaskText", "task"), PanelTab("BtnTest", "TestText", "exam"))
                    .FromTop(-50, 112),
                TaskPage(),
                EmptyPage("without", "", "task"),
                CloseButton("BtnClose")
            ),
            ScrollList("BtnTasks", horizontal: true, content => content.Arranged(LayoutKind.Row, TaskPanelUI.ButtonGap))
                .Size(InnerWidth - 2 * RowGap, 190)
                .At(0, PanelHeight / 2 - 180)
        );

    /// <summary>
    /// The tab's own text is left empty, while its label gets a node name of its own.
    /// </summary>
    private static Node PanelTab(string name, string label, string icon) =>
        Tab(name, "", icon, 300, label).Size(300, Theme.ButtonHeight).Clickable();

    /// <summary>
    /// The inner "Rewards" group is 280 - 66 = 214 high, the height of a TaskReward. It has the
    /// same name as its parent, so the row's path is "Rewards/Rewards/Outputs". The lock is held by
    /// BtnGet and so moves and hides with it.
    /// </summary>
    private static Node TaskPage() =>
        Group(
            "TaskInfo",
            Well("Shelf").FromTop(85, 190, Theme.CardMargin),
            Group(
                    "Story",
                    Picture("Glow", Art.Surface("glow"), 260).Pin(Anchors.Left, -30),
                    IconFrame("descicon", 180).Pin(Anchors.Left, 10),
                    Text("name", size: Theme.TitleText)
                        .Stretch(220, 0, 0, 160)
                        .Aligned(Anchors.Left)
                        .Colored(Theme.Plum),
                    Paragraph("desctext", size: 32).Stretch(220, 72, 0, 0).Aligned(Anchors.TopLeft),
                    Group("time", Text("timetext"))
                )
                .FromTop(295, 225, Theme.CardMargin),
            Well("Conditions").FromTop(530, 460, Theme.CardMargin),
            RowList("ConditionS").FromTop(540, 440, Theme.CardMargin),
            Group(
                    "Rewards",
                    SectionTitle("RewardTip").FromTop(0, 56),
                    Group("Rewards", Row("Outputs", 6)).Stretch(0, 66, 0, 0)
                )
                .FromTop(1015, 280, Theme.CardMargin),
            PrimaryButton("BtnGet", icon: "gift", label: "btngettext")
                .Holding(LockedFace("lock", "进行中"))
                .Pin(Anchors.Bottom, 0, 76)
        );

    // Sized so that a fifth shows at the edge of the list, which tells that it scrolls.
    private static Node TaskButton() =>
        new Node(
            CommonPath.TaskBtnItem,
            Tile("Btn").Size(126).Clickable(),
            IconFrame("Icon", 100).At(0, 3),
            Selection("choose").Size(138),
            DoneMark("Over", 52).Pin(Anchors.TopRight, 0, 12)
        )
            .Size(140)
            .With<TaskBtnItem>();

    /// <summary>
    /// The texts keep 360 free on the right for the widest case, both buttons at once: 164 + 8 +
    /// 164 + 18 = 354. RunningUpTo gets the controls by path, so renaming "playing", "pay", "goto"
    /// or "Over" means changing RowControls as well. The description ends at 84 and the target
    /// starts at 90 in a row of 140, so neither can grow much.
    /// </summary>
    private static Node ConditionRow() =>
        ListRow<ConditionItem>(
            IconFrame("ConditionIcon", 104).Pin(Anchors.Left, 20, 3),
            Paragraph("ConditionDesc", size: 32)
                .Stretch(140, 12, 360, 56)
                .Aligned(Anchors.Left)
                .RunningUpTo(RowControls),
            Text("Target", size: 30)
                .Stretch(140, 90, 360, 16)
                .Aligned(Anchors.Left)
                .Colored(Theme.Plum)
                .RunningUpTo(RowControls),
            DoneMark("Over", 88).Pin(Anchors.Right, -60, 3),
            Row(
                    "playing",
                    8,
                    RowButton("pay", Tone.Blue, "diamond", "paynum", ""),
                    RowButton("goto", Tone.Gold, "goto", "Text", "前往")
                )
                .Stretch(0, 0, 18, 4)
                .Gathered(Anchors.Right)
        );

    /// <summary>
    /// The label argument is the caption's node name and text is what it says. The pay button
    /// passes an empty text, so its amount has to be filled in under "paynum".
    /// </summary>
    private static Node RowButton(string name, Tone tone, string icon, string label, string text) =>
        Surface(
                name,
                Art.Surface("button", tone),
                Icon("Glyph", icon, 52).Pin(Anchors.Left, 16, 6),
                Caption(label, text, 34).Stretch(66, 0, 14, 12)
            )
            .Size(164, 92)
            .Clickable();

    /// <summary>
    /// The number plate starts at 116 while the tile ends at 146, so it overlaps the tile's foot by
    /// 30 and has to come after it.
    /// </summary>
    private static Node TaskReward() =>
        new Node(
            CommonPath.TaskRewardOutput,
            Tile("IconBg", IconFrame("icon", 104).At(0, 8)).FromTop(0, 146),
            Group("NumBg", Plaque("num")).FromTop(116, 42, 12),
            Paragraph("name", size: Theme.SmallText).FromTop(164, 66).Aligned(Anchors.Top)
        )
            .Size(142, 214)
            .With<TaskRewardOutput>();

    /// <summary>
    /// The list shares the shelf's band but is narrower by RowGap on either side, which keeps
    /// entries off the shelf's rim. The empty note belongs to the shelf and so lies beneath the
    /// list.
    /// </summary>
    private static Node RewardPanel() =>
        Panel<TaskRewardPanelUI>(
            Dimmer("Mask"),
            Card(
                "BG",
                Theme.CardWidth,
                1000,
                Group("Halo", Rays(420), Icon("Gift", "gift", 200).With<Bobbing>(bob => bob.Reach = new Vector2(0, 10)))
                    .FromTop(90, 260),
                Heading("Top"),
                Well("Shelf", EmptyNote("without", "")).FromTop(375, 400, Theme.CardMargin),
                ScrollList(
                        "rewards",
                        horizontal: true,
                        content => content.Arranged(LayoutKind.Row, TaskRewardPanelUI.EntryGap)
                    )
                    .FromTop(375, 400, Theme.CardMargin + RowGap),
                PrimaryButton("BtnBack", "收下", "check").Pin(Anchors.Bottom, 0, 70)
            )
        );
}
