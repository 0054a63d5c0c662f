namespace Hollowmere.Templates;

// The top bar, in three rows beside the level and the task button, and the tabs.
internal static partial class HomeTemplates
{
    private const float CounterHeight = 68;
    private const float FirstRow = -34;
    private const float SecondRow = -124;
    private const float TabSize = 180;
    private const float TabPitch = 220;
    private const float NoticeWidth = 660;

    private static Node HomePanel() =>
        Panel<HomePanelUI>(
            TaskNotice(),
            Group(
                "UpPanel",
                LevelBadge().Pin(Anchors.TopLeft, 14, -6),
                Counter("Gold", "coin", "Goldnum", 250)
                    .Holding(Invisible("AddGoldBtn").Clickable())
                    .Pin(Anchors.TopLeft, 196, FirstRow),
                Counter("Diamond", "diamond", "Diamondnum", 240, reserved: 44)
                    .Holding(RoundButton("AddDiamondBtn", Tone.Green, "plus", 68).Pin(Anchors.Right, 10))
                    .Pin(Anchors.TopLeft, 478, FirstRow),
                WitchStar().Pin(Anchors.TopLeft, 760, FirstRow),
                Medal("BtnSetting", "settings", size: 96).Clickable().Pin(Anchors.TopRight, -14, -18),
                Score().Pin(Anchors.TopLeft, 196, SecondRow),
                Counter("Human", "servant", "Humannum", 240, reserved: 44)
                    .Holding(Invisible("ButtonHuman", Unfolder().Pin(Anchors.Right, 10)).Clickable())
                    .Pin(Anchors.TopLeft, 478, SecondRow),
                Counter("Visitor", "visitor", "Visitornum", 196).Pin(Anchors.TopLeft, 760, SecondRow),
                Group("Type"),
                TaskButton().At(-456, 735),
                EventButton().Pin(Anchors.TopRight, -14, -206)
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
            ServantSummary().Pin(Anchors.TopLeft, 408, -204)
        );

    /// <param name="reserved">Room on the right for a button.</param>
    private static Node Counter(string name, string icon, string label, float width, float reserved = 0) =>
        Pill(name, Caption(label, size: 34).Stretch(58, 0, 14 + reserved, 2), CounterIcon(Art.Icon(icon)))
            .Size(width, CounterHeight);

    private static Node CounterIcon(Sprite? sprite) =>
        Picture("icon", sprite, 84).Pin(Anchors.Left).Pivot(Anchors.Center).At(18, 0);

    private static Node Unfolder() =>
        Picture("Unfold", Art.Surface("round", Tone.Plum), 70).Holding(Icon("Glyph", "right", 40).Rotated(-90));

    private static Node LevelBadge() =>
        new Node(
            "Level",
            Surface("icon", Art.Surface("round", Tone.Plum)),
            Picture("Track", Art.Surface("ring"), 118).At(0, 3).Colored(Theme.Ink.WithAlpha(0.45f)),
            Picture("Levelfill", Art.Surface("ring"), 118)
                .At(0, 3)
                .Colored(Theme.Gold)
                .With<Image>(ring => ring.FillDirection = FillDirection.Clockwise),
            Caption("Levelnum", size: 30).Stretch(16, 0, 16, 6)
        ).Size(140, 147);

    private static Node WitchStar() =>
        Pill(
                "WitchStar",
                Surface("WitchStarfill", Art.Surface("fill", Tone.Plum)).Stretch(30, 7, 7, 7),
                Caption("witchStarnum", size: 32).Stretch(58, 0, 14, 2),
                CounterIcon(Art.Ui("Icom_Huge_WitchStar"))
            )
            .Size(196, CounterHeight);

    private static Node Score() =>
        Counter("Score", "favour", "fraction", 250, reserved: 104)
            .Holding(
                Icon("Trophy", "trophy", 52).Pin(Anchors.Right, -62),
                Caption("scoreLevel", size: 32).Size(56, CounterHeight).Pin(Anchors.Right, -10).Colored(Theme.Gold)
            );

    private static Node TaskButton() =>
        Medal("BtnTask", "task", "任务", 140, Tone.Gold)
            .Clickable()
            .Holding(
                new Node("NewBg", Icon("New", "new", 76)).Size(76).At(92, -30),
                Picture("Over", Art.Surface("round", Tone.Green), 64).Holding(Icon("Tick", "check", 42)).At(-46, 46),
                Picture("Red", Art.Surface("round", Tone.Rose), 40).At(50, 52)
            );

    // It slides out from behind the task button.
    private static Node TaskNotice() =>
        new Node(
            "TaskOver",
            Tile("TaskOverShow", Text("ShowText", size: 32).Stretch(150, 0, 24, 8))
                .Size(NoticeWidth, 84)
                .Pin(Anchors.Left)
                .Untouchable()
        )
            .Size(NoticeWidth, 84)
            .Pin(Anchors.TopLeft)
            .Pivot(Anchors.Left)
            .At(84, -246)
            .With<Clip>();

    private static Node EventButton() =>
        Surface(
                "EventBtn",
                Art.Surface("button", Tone.Rose),
                Picture("icon", null, 128).Pin(Anchors.Left).Pivot(Anchors.Center).At(52, 6).Scaled(0.7f),
                Caption("eventtext", size: 30).Stretch(96, 4, 14, 14)
            )
            .Size(280, 100)
            .Clickable();

    private static Vector2 TabPlace(int fromMiddle) => new(fromMiddle * TabPitch, -850);

    private static Node SceneTab(string name, string icon, bool on = false) =>
        Invisible(
                name,
                TabFace("icon", icon, Tone.Plum).Scaled(0.88f),
                TabFace("choose", icon, Tone.Gold).Scaled(1.06f).Hidden(),
                Caption("Text", size: Theme.ButtonText).FromBottom(-6, 50)
            )
            .Size(TabSize, TabSize * 1.05f)
            .Toggling(on);

    private static Node TabFace(string name, string icon, Tone tone) =>
        Medal(name, icon, size: TabSize, tone: tone).Untouchable();

    // The shade fits the small face of a tab, the cover the whole tab.
    private static Node TabLock(string name, UNLOCKBTNTYPE feature) =>
        LockCover(name, feature, round: true)
            .Size(TabSize * 0.86f, TabSize * 0.9f)
            .Holding(Invisible("Reach").Size(TabPitch, TabSize * 1.1f));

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
