/*
 * Builds the home screen's frame: counters and buttons at the top, scene tabs at the bottom with
 * lock covers over three of them, and a card listing the servants at home. HomePanel assembles the
 * whole, and helpers such as Counter and LevelBadge return nodes without a place, which it then
 * pins. Tabs and locks both get their place from TabPlace, so they stay aligned.
 */
namespace Hollowmere.Templates;

// The top bar, in three rows beside the level and the task button, and the tabs.
internal static partial class HomeTemplates
{
    /// <summary>
    /// The rows start 92 apart, so counters of this height leave 8 between them.
    /// </summary>
    private const float CounterHeight = 84;
    private const float FirstRow = -14;
    private const float SecondRow = -106;
    private const float TabSize = 168;
    /// <summary>
    /// Leaves 36 between tabs of 168. TabLock also uses it as the width of its reach, so
    /// neighbouring covers meet without overlapping.
    /// </summary>
    private const float TabPitch = 204;

    // The notice begins beyond the new-task marker at the far end of its nudge, and ends short of the event button.
    private const float NoticeLeft = 228;
    /// <summary>
    /// Used for the clipping window and for the tile inside it, so the tile just fills the window
    /// when at rest. With NoticeLeft the notice ends at 228 + 546 = 774.
    /// </summary>
    private const float NoticeWidth = 546;

    /// <summary>
    /// Counters in a row are 10 apart, and each left offset is written out: Gold runs from 172 to
    /// 418 and Diamond starts at 428. Widening one counter means moving those to its right. The
    /// park tab alone starts switched on; the competition tab starts hidden and has no lock.
    /// </summary>
    private static Node HomePanel() =>
        Panel<HomePanelUI>(
            TaskNotice(),
            Group(
                "UpPanel",
                LevelBadge().Pin(Anchors.TopLeft, 16, -8),
                Counter("Gold", Art.Icon("coin"), 246, Amount("Goldnum", 18))
                    .Holding(Invisible("AddGoldBtn").Clickable())
                    .Pin(Anchors.TopLeft, 172, FirstRow),
                Counter("Diamond", Art.Icon("diamond"), 266, Amount("Diamondnum", 72))
                    .Holding(RoundButton("AddDiamondBtn", Tone.Green, "plus", 62).Pin(Anchors.Right, -9, 2))
                    .Pin(Anchors.TopLeft, 428, FirstRow),
                WitchStar().Pin(Anchors.TopLeft, 704, FirstRow),
                Medal("BtnSetting", "settings", size: 86).Clickable().Pin(Anchors.TopRight, -14, -10),
                Counter("Score", Art.Icon("favour"), 190, Figure("评分", "fraction"))
                    .Pin(Anchors.TopLeft, 172, SecondRow),
                Counter("Grade", Art.Icon("trophy"), 190, Figure("评级", "scoreLevel"))
                    .Pin(Anchors.TopLeft, 372, SecondRow),
                Counter("Human", Art.Icon("servant"), 242, Figure("使魔", "Humannum"))
                    .Holding(Invisible("ButtonHuman", Unfolder().Pin(Anchors.Right, -9, 2)).Clickable())
                    .Pin(Anchors.TopLeft, 572, SecondRow),
                Counter("Visitor", Art.Icon("visitor"), 242, Figure("游客", "Visitornum"))
                    .Pin(Anchors.TopLeft, 824, SecondRow),
                Group("Type"),
                TaskButton().At(-456, 724),
                EventButton().Pin(Anchors.TopRight, -14, -200)
            ),
            Group(
                    "DownPanel",
                    SceneTab(HomePanelUI.WitchTab, "witch").At(TabPlace(-1)),
                    SceneTab(HomePanelUI.ParkTab, "park", on: true).At(TabPlace(0)),
                    SceneTab(HomePanelUI.FarmTab, "farm").At(TabPlace(1)),
                    SceneTab("CompetitionBtn", "trophy").At(TabPlace(2)).Hidden()
                )
                .Grouped(),
            Group(
                "BtnUnlock",
                TabLock("WitchLock", UNLOCKBTNTYPE_MAIN_WITCH).At(TabPlace(-1)),
                TabLock("ParkLock", UNLOCKBTNTYPE_MAIN_PARK).At(TabPlace(0)),
                TabLock("FarmLock", UNLOCKBTNTYPE_MAIN_FARM).At(TabPlace(1))
            ),
            Dimmer("Mask").Colored(Color.Clear),
            ServantSummary().Pin(Anchors.TopLeft, 366, -200)
        );

    /// <summary>
    /// The icon starts at 14 and is 62 wide, so it ends at 76; this is why the contents passed in
    /// begin at 78 or 84.
    /// </summary>
    private static Node Counter(string name, Sprite? icon, float width, params IEnumerable<Node> content) =>
        Surface(name, Art.Surface("counter"), [Picture("icon", icon, 62).Pin(Anchors.Left, 14, 3), .. content])
            .Size(width, CounterHeight);

    /// <summary>
    /// The right margin keeps the number clear of what lies at that end: the diamond counter passes
    /// 72 for a button 62 wide set 9 from the edge, while the gold counter has no visible button
    /// and passes 18.
    /// </summary>
    private static Node Amount(string label, float rightMargin) => Text(label, size: 38).Stretch(78, 0, rightMargin, 6);

    /// <summary>A value beneath the word for it.</summary>
    private static Node[] Figure(string legend, string label) =>
        [
            Text("Legend", legend, Theme.SmallText).Stretch(84, 8, 14, 46).Aligned(Anchors.Left).Colored(Theme.Plum),
            Text(label, size: 32).Stretch(84, 38, 14, 12).Aligned(Anchors.Left),
        ];

    /// <summary>
    /// Reuses the right-pointing glyph with a quarter turn, so no separate picture is needed.
    /// </summary>
    private static Node Unfolder() =>
        Picture("Unfold", Art.Surface("round", Tone.Plum), 65).Holding(Icon("Glyph", "right", 38).Rotated(-90));

    /// <summary>
    /// Track and Levelfill are the same ring at the same size, so the gold covers the track as far
    /// as it is filled, clockwise. The sizes nest: the rim of 136 shows 5 around the ring of 126,
    /// and the avatar of 106 leaves 10 of the ring in view.
    /// </summary>
    private static Node LevelBadge() =>
        new Node(
            "Level",
            Picture("Rim", Art.Surface("disc"), 136).Colored(Theme.Ink),
            Picture("Track", Art.Surface("ring"), 126).Colored(Theme.Shade),
            Picture("Levelfill", Art.Surface("ring"), 126)
                .Colored(Theme.Gold)
                .With<Image>(ring => ring.FillDirection = FillDirection.Clockwise),
            Picture("icon", Art.Surface("avatar"), 106),
            Plaque("Levelnum").FromBottom(-18, 40)
        ).Size(136);

    /// <summary>
    /// The track and the number have identical margins, so the number lies over the bar; change
    /// both together. The legend ends at 37 and the track begins at 39.
    /// </summary>
    private static Node WitchStar() =>
        Counter(
            "WitchStar",
            Art.Ui("Icom_Huge_WitchStar"),
            266,
            Text("Legend", "魔女之星", Theme.SmallText).Stretch(84, 7, 22, 47).Colored(Theme.Plum),
            Pill("Track", Surface("WitchStarfill", Art.Surface("fill", Tone.Rose)).Stretch(3)).Stretch(84, 39, 22, 13),
            Caption("witchStarnum", size: Theme.SmallText).Stretch(84, 39, 22, 13)
        );

    /// <summary>
    /// The three marks sit at different sides of the medal, New at the lower right, Over at the
    /// upper right and Red at the upper left, so that one does not cover another.
    /// </summary>
    private static Node TaskButton() =>
        Medal("BtnTask", "task", "任务", 124, Tone.Gold)
            .Clickable()
            .Holding(
                new Node("NewBg", Icon("New", "new", 68)).Size(68).At(78, -26),
                Picture("Over", Art.Surface("round", Tone.Green), 52).Holding(Icon("Tick", "check", 34)).At(54, 38),
                Picture("Red", Art.Surface("round", Tone.Rose), 34).At(-50, 44)
            );

    // It slides out from beside the task button's marks.
    private static Node TaskNotice() =>
        new Node(
            "TaskOver",
            Tile("TaskOverShow", Text("ShowText", size: 32).Stretch(24, 0, 24, 8))
                .Size(NoticeWidth, 84)
                .Pin(Anchors.Left)
                .Untouchable()
        )
            .Size(NoticeWidth, 84)
            .Pin(Anchors.TopLeft)
            .Pivot(Anchors.Left)
            .At(NoticeLeft, -244)
            .With<Clip>();

    /// <summary>
    /// Scaled to 0.7, the icon is about 90 wide and, centred at 52, spans 7 to 97, which is where
    /// the caption begins.
    /// </summary>
    private static Node EventButton() =>
        Surface(
                "EventBtn",
                Art.Surface("button", Tone.Rose),
                Picture("icon", null, 128).Pin(Anchors.Left).Pivot(Anchors.Center).At(52, 6).Scaled(0.7f),
                Caption("eventtext", size: 30).Stretch(96, 4, 20, 14)
            )
            .Size(280, 100)
            .Clickable();

    /// <summary>
    /// Counts tabs from the middle one: -1 gives x = -204, 0 gives 0 and 2 gives 408, at one fixed
    /// height.
    /// </summary>
    private static Vector2 TabPlace(int fromMiddle) => new(fromMiddle * TabPitch, -844);

    /// <summary>
    /// Both faces are built, and the gold one starts hidden whatever the value of on. It is also
    /// larger, about 178 against 148, so the chosen tab stands out by size as well as colour.
    /// </summary>
    private static Node SceneTab(string name, string icon, bool on = false) =>
        Invisible(
                name,
                TabFace("icon", icon, Tone.Plum).Scaled(0.88f),
                TabFace("choose", icon, Tone.Gold).Scaled(1.06f).Hidden(),
                MedalCaption("Text", "", TabSize)
            )
            .Size(TabSize, TabSize * 1.05f)
            .Toggling(on);

    /// <summary>
    /// Untouchable leaves touches to the tab around the face, which carries the toggle.
    /// </summary>
    private static Node TabFace(string name, string icon, Tone tone) =>
        Medal(name, icon, size: TabSize, tone: tone).Untouchable();

    // The shade fits the small face of a tab, the cover the whole tab.
    private static Node TabLock(string name, UNLOCKBTNTYPE feature) =>
        LockCover(name, feature, round: true)
            .Size(TabSize * 0.86f, TabSize * 0.9f)
            .Holding(Invisible("Reach").Size(TabPitch, TabSize * 1.1f));

    /// <summary>
    /// The list and the empty note share the card's middle and are meant to take turns there.
    /// </summary>
    private static Node ServantSummary() =>
        Card(
            "Servant",
            400,
            540,
            Text("Title", "待命的使魔", 34).FromTop(40, 50),
            ScrollList("servants").Stretch(44, 96, 44, 44),
            EmptyNote("without", "使魔都不在家。\n去小屋召唤几只吧。").Stretch(40),
            RoundButton("Btnclose", Tone.Rose, "close", 76).Pin(Anchors.TopRight, 16, 16)
        );

    /// <summary>
    /// The width of 312 is what the summary's list leaves: 400 less two margins of 44. The star row
    /// and the top-star badge both start 18 from the left, so they are alternatives for one place.
    /// </summary>
    private static Node ServantRow() =>
        Entry<ServantItem>(
            312,
            96,
            Tile("Back").Stretch(0, 0, 0, 6),
            StarRow("stars", 3, 54).Stretch(18, 0, 110, 12).Gathered(Anchors.Left),
            TopStarBadge("Icon", 64).Pin(Anchors.Left, 18, 6),
            Text("Num", size: Theme.ButtonText).Stretch(190, 0, 26, 12).Aligned(Anchors.Right)
        );
}
