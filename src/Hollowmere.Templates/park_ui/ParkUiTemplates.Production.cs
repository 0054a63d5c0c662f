/*
 * Describes the production window of a building, the sections that show its states, the visitor
 * items of its queue and the picker for annexes. ProductionPanel gives only the frame and an empty
 * column "BG"; each section is a template of its own, built through Section with the column's
 * width and a fixed height. Positions inside a section are plain numbers that must add up to that
 * height, so a change to one block means moving the blocks below it. LevelStrip, AnnexStrip and
 * RunCountdown are the blocks that several sections share.
 */
namespace Hollowmere.Templates;

internal static partial class ParkUiTemplates
{
    /// <summary>
    /// Leaves 52 on either side of a section of 840. The servant choice uses it as its card's width
    /// too.
    /// </summary>
    private const float WindowWidth = 944;
    /// <summary>
    /// Four shifts of 201 with three gaps of 12 fill this exactly (804 + 36), so a change here has
    /// to be matched in Shift or its row.
    /// </summary>
    private const float SectionWidth = 840;
    /// <summary>
    /// Goes to Stretch as the third inset, after left and top, so it keeps the annex slots 14 from
    /// the strip's right edge.
    /// </summary>
    private const float AnnexTop = 14;
    /// <summary>
    /// Counts the shifts and also the entries of the servant choice, which run from star 1 to this
    /// number. Tables.ServantKinds needs a kind for each of those stars, because ServantOfStar uses
    /// First and throws when there is none.
    /// </summary>
    private const int ShiftCount = 4;

    // The code sizes "Image" to what it holds; the frame's foot hangs below that.
    private static Node ProductionPanel() =>
        Panel<ParkDispatchPanelUI>(
            Dimmer("Mask"),
            Invisible(
                    "Image",
                    Surface("Frame", Art.Surface("frame")).Stretch(0, 0, 0, -44),
                    Surface(
                            "lasttime",
                            Art.Surface("button", Tone.Rose),
                            Caption("timetip", size: 32).Stretch(16, 0, 16, 12)
                        )
                        .Size(440, 80)
                        .Pin(Anchors.Bottom, 0, -76)
                )
                .Size(WindowWidth, 0),
            new Node("BG").Size(SectionWidth, 0).Pivot(Anchors.Top).Stacked(LayoutKind.Column, 0),
            new Node("Tip", Heading("buildname"), CloseButton("btnback")).Size(WindowWidth, 84).Pivot(Anchors.Top),
            RoundButton("btnleft", Tone.Gold, "left", 104).Pin(Anchors.Left, 6),
            RoundButton("btnright", Tone.Gold, "right", 104).Pin(Anchors.Right, -6)
        );

    /// <summary>
    /// The root takes its name from the component's type, so renaming the class renames the node,
    /// while the catalog name comes from CommonPath. The column "BG" adds no gap between its
    /// children, so a section has to include its own spacing in its height.
    /// </summary>
    private static Node Section<T>(float height, params IEnumerable<Node> children)
        where T : BuildingSection, new() => new Node(typeof(T).Name, children).Size(SectionWidth, height).With<T>();

    /// <summary>
    /// Takes the top 68 of a section. "ChildType" ends at 580 and a state tag, 180 wide at the
    /// right edge, starts at 660, so the two stay apart. Called with no arguments, the strip simply
    /// has no tag.
    /// </summary>
    private static Node LevelStrip(params IEnumerable<Node> state) =>
        Group(
                "Head",
                [
                    Pill(
                            "Level",
                            Caption("leveltop", size: 30).Box(16, 0, 84, 60),
                            Caption("levelnum").Colored(Theme.Gold).Box(100, 0, 100, 60)
                        )
                        .Colored(Theme.Plum)
                        .Box(0, 4, 216, 60),
                    Legend("ChildType").Box(240, 4, 340, 60),
                    .. state,
                ]
            )
            .FromTop(0, 68);

    /// <summary>
    /// The colour is fixed by the section that asks for the tag: faded while idle, the gain colour
    /// during a run. The text is left empty here.
    /// </summary>
    private static Node StateTag(Color color) =>
        Pill("State", Caption("Statetip", size: 32)).Colored(color).Size(180, 60).Pin(Anchors.Right);

    /// <summary>
    /// The height adds up from the top: strip to 68, shifts from 74 to 362, annexes from 376 to
    /// 512, then 12 of space.
    /// </summary>
    private static Node IdleSection() =>
        Section<DispatchInfo>(
            524,
            LevelStrip(StateTag(Theme.Faded)),
            Group(
                    "Servant",
                    Text("Advice", "挑一个班次，派使魔开门营业", 32).FromTop(0, 52),
                    Row("ServantChoose", 12, Enumerable.Range(0, ShiftCount).Select(Shift)).FromBottom(0, 232)
                )
                .FromTop(74, 288),
            AnnexStrip()
        );

    /// <summary>
    /// The place counts from 0, while stars and the opening level count from 1. Place 2 gives
    /// "Btn_2" and "btnname_2", three stars, the picture of a three-star servant and the lock text
    /// "3级开放". The grey cover comes last so that it lies over the face and takes its clicks.
    /// </summary>
    private static Node Shift(int place) =>
        Surface(
                $"Btn_{place}",
                Art.Surface("button", Tone.Green),
                Picture("Servant", ServantOfStar(place + 1), 124).Pin(Anchors.Top, 0, -10),
                StarRow("Stars", place + 1, 38).FromTop(118, 38),
                Caption($"btnname_{place}", size: Theme.ButtonText).FromBottom(24, 52),
                GreyCover(
                    "Btnluck",
                    Icon("Padlock", "lock", 92).At(0, 34),
                    Caption("Why", $"{place + 1}级开放", 34).FromBottom(28, 52)
                )
            )
            .Size(201, 232)
            .Clickable();

    /// <summary>
    /// Three slots of 140 with two gaps of 16 take 452. With the inset of 14 they start at 374,
    /// past the end of "Subtip" at 344; a fourth slot would run into that text.
    /// </summary>
    private static Node AnnexStrip() =>
        Well(
                "Subsidiary",
                Icon("Glyph", "stone", 72).Pin(Anchors.Left, 22),
                LeftText("Subtip", size: 34).Box(104, 0, 240, 136),
                Row("Subbtns", 16, AnnexSlot(0, "5级"), AnnexSlot(1, "2星"), AnnexSlot(2, "3星"))
                    .Gathered(Anchors.Right)
                    .Stretch(0, 0, AnnexTop, 0)
            )
            .FromBottom(12, 136);

    /// <summary>
    /// The opening condition is only a caption on the cover; nothing here tests it, so it must be
    /// kept in step with the real rule by hand. The picture starts without a sprite and is drawn at
    /// 74.24 (128 * 0.58).
    /// </summary>
    private static Node AnnexSlot(int slot, string opensAt) =>
        Tile(
                $"btn_{slot}",
                Picture("Image", null, 128).Scaled(0.58f).At(0, 3),
                GreyCover(
                    "btnluck",
                    Icon("Padlock", "lock", 48).Pin(Anchors.Left, 14, 6),
                    Caption("Why", opensAt, 30).Stretch(60, 0, 10, 12)
                )
            )
            .Size(140, 116)
            .Clickable();

    /// <summary>
    /// The cost line runs from 216 to 272, beside the offer, which reaches down to 262. It has to
    /// end before 570, where the offer starts; it ends at 520. The annex strip follows at 288.
    /// </summary>
    private static Node OrdinaryRunSection() =>
        Section<ProcessInfo>(
            436,
            [
                .. RunCountdown(),
                Legend("costText").Box(8, 216, 130, 56),
                LeftText("costtip").Box(140, 216, 380, 56),
                AnnexStrip(),
            ]
        );

    /// <summary>
    /// Here "Subsidiary" holds time tools instead of annexes, although the name is the same as in
    /// AnnexStrip. The well starts at 272 (620 - 12 - 336), just below the offer's end at 262.
    /// </summary>
    private static Node LimitedRunSection() =>
        Section<ProcessPayInfo>(
            620,
            [
                .. RunCountdown(),
                Well(
                        "Subsidiary",
                        Text("Subtip").Colored(Theme.Faded).FromTop(8, 56),
                        TimeToolRow("Subbtns", ItemIds.FirstBuildSpeedUp).FromBottom(18, 250)
                    )
                    .FromBottom(12, 336),
            ]
        );

    /// <summary>
    /// Returns loose nodes, not a group, so that they become direct children of the section that
    /// spreads them. The left column ends at 550 and the offer takes 570 to 840. Within the offer
    /// the cover "luck" follows the button, so that it lies over it and swallows its clicks.
    /// </summary>
    private static Node[] RunCountdown() =>
        [
            LevelStrip(StateTag(Theme.Gain)),
            Bar("Time", "timefill", Tone.Green, Caption("lasttimetip", size: 32)).Box(0, 86, 550, 64),
            Legend("incomeText").Box(8, 158, 130, 56),
            Picture("incomeicon", null, 52).Box(136, 160, 52, 52),
            LeftText("incometip").Box(196, 158, 330, 56),
            Group(
                    "Offer",
                    Surface(
                            "InfoBtn",
                            Art.Surface("button", Tone.Blue),
                            Caption("btntip", size: Theme.ButtonText).FromTop(20, 56),
                            Icon("Glyph", "diamond", 60).Box(50, 84, 60, 60),
                            PricePlaque("num", 34).Aligned(Anchors.Left).Box(132, 84, 124, 60)
                        )
                        .Clickable(),
                    GreyCover("luck", Icon("Glyph", "check", 64).At(0, 36), Caption("Why", "已生效").FromBottom(32, 52))
                )
                .Box(570, 86, 270, 176),
        ];

    /// <summary>
    /// Both rows of visitors share one group, whose Clip cuts off what runs past its edges. The
    /// group is inset by 8 on each side, so the scroll list of SectionWidth - 16 spans it fully.
    /// Waiting visitors are 136 wide with a gap of -20, so each starts 116 after the last and
    /// overlaps it. The 168 of height must match VisitorInside and VisitorWaiting.
    /// </summary>
    private static Node QueueSection() =>
        Section<DispatchLineUp>(
            254,
            Icon("Glyph", "queue", 52).Box(4, 4, 52, 52),
            LeftText("numtop").Box(64, 2, 90, 56),
            Legend("numtext").Box(156, 2, 200, 56),
            Well("Floor").FromBottom(12, 180),
            Group(
                    "Visitors",
                    new Node("PlayVisitors")
                        .Size(0, 168)
                        .Pin(Anchors.Left)
                        .Arranged(LayoutKind.Row, 8)
                        .Gathered(Anchors.Left),
                    ScrollList("LineupVisitors", horizontal: true, content => content.Stacked(LayoutKind.Row, -20))
                        .Size(SectionWidth - 16, 168)
                        .Pin(Anchors.Right)
                )
                .FromBottom(18, 168, 8)
                .With<Clip>(),
            Group("without", EmptyNote("withoutText", "")).FromBottom(12, 180)
        );

    /// <summary>
    /// Has the size of a waiting visitor, but stands in a row with a gap of 8 and so does not
    /// overlap its neighbour. The bar shows a time in place of the mood.
    /// </summary>
    private static Node VisitorInside() =>
        Tile(
                CommonPath.Playvisitoritem,
                Picture("visitoricon", null, 140).At(0, 20),
                Bar("timebg", "timefill", Tone.Gold).Size(112, 26).Pin(Anchors.Bottom, 0, 18)
            )
            .Size(136, 168)
            .With<Playvisitoritem>();

    /// <summary>
    /// The picture is 160 wide in a node of 136 and so spills 12 over each side. The row is spaced
    /// by the node's width, not the picture's.
    /// </summary>
    private static Node VisitorWaiting() =>
        new Node(
            CommonPath.LineUpVisitoritem,
            Picture("visitoricon", null, 160).At(0, 4),
            Picture("moodbg", Art.Surface("disc"), 60)
                .Colored(Theme.Cream)
                .Pin(Anchors.TopRight)
                .Holding(Picture("moodicon", null, 52))
        )
            .Size(136, 168)
            .With<LineUpVisitoritem>();

    /// <summary>
    /// The button and its two covers share one rectangle, and all three have to be moved together.
    /// Their order matters: "btnlock" lies over the button and swallows its clicks, and "Locked"
    /// lies over both. "incomes" and "Costs" are each described with a single entry.
    /// </summary>
    private static Node LevelUpSection() =>
        Section<DispatchLevelUp>(
            428,
            Tile("Back").Stretch(0, 4, 0, 4),
            PreviewWell("buildicon", 1.1f).Box(20, 24, 236, 236),
            Group(
                    "income",
                    LeftText("incometext", size: Theme.ButtonText).Colored(Theme.Plum).FromTop(0, 56),
                    Column("incomes", 0, EffectLine()).Gathered(Anchors.TopLeft).Stretch(0, 60, 0, 0)
                )
                .Box(280, 24, 540, 170),
            Legend("timetip").Box(280, 204, 84, 56),
            LeftText("leuptime", size: 32).Box(364, 204, 200, 56),
            Legend("costtext").Box(28, 268, 80, 64),
            LeftRow(
                    "Costs",
                    18,
                    new Node("costitem", Picture("icon", null, 56), Text("num", size: 32).Size(0, 64).Hugging())
                        .Size(0, 64)
                        .Stacked(LayoutKind.Row, 6)
                )
                .Box(108, 268, 440, 64),
            CrewNeeded().Box(28, 334, 500, 64),
            PushButton("lvupbtn", Tone.Gold, icon: "upgrade", label: "lvupbtnText").Box(560, 282, 260, 110),
            LockedFace("btnlock", "条件不足").SwallowsClicks().Box(560, 282, 260, 110),
            LockedFace("Locked", "尚未开放").OpensWith(UNLOCKBTNTYPE_PARK_BUILDLVUP).Box(560, 282, 260, 110)
        );

    /// <summary>
    /// As wide as the "income" group. That group leaves 110 below its title, enough for two of
    /// these lines of 50.
    /// </summary>
    private static Node EffectLine() =>
        new Node(
            "incomeitem",
            Icon("Glyph", "upgrade", 36).Pin(Anchors.Left),
            LeftText("incometip", size: 32).Stretch(46, 0, 0, 0)
        ).Size(540, 50);

    /// <summary>
    /// Pivoting on the centre keeps the icon in place when it is scaled: 200 * 0.36 is 72, so
    /// around 112 it covers 76 to 148 and clears the number at 154. The exclusive badge starts at
    /// 210 like the stars, and so takes their place.
    /// </summary>
    private static Node CrewNeeded() =>
        Group(
            "Servant",
            Legend("Text", "使魔").Box(0, 0, 80, 64),
            Picture("ServantIcon", null, 200).Pin(Anchors.Left).Pivot(Anchors.Center).At(112, 0).Scaled(0.36f),
            PricePlaque("ServantNum", 30).Box(154, 0, 44, 64),
            StarRow("ServantStart", 3, 42).Gathered(Anchors.Left).Box(210, 0, 200, 64),
            TopStarBadge("Servantexclusive", 56).Box(210, 4, 56, 56)
        );

    /// <summary>
    /// The only section whose strip has no state tag. Four tiles of 192 with gaps of 14 take 810 of
    /// the 840; a fifth would not fit.
    /// </summary>
    private static Node BonusSection() =>
        Section<DispatchAutoInfo>(
            350,
            LevelStrip(),
            Well(
                    "OutPutInfo",
                    Row(
                        "Outs",
                        14,
                        Tile(
                                "InfoBg",
                                Picture("icon", null, 104).Pin(Anchors.Top, 0, -16),
                                Text("num", size: Theme.ButtonText).FromTop(120, 48),
                                Text("name", size: 30).Colored(Theme.Faded).FromTop(166, 40, 8)
                            )
                            .Size(192, 226)
                    )
                )
                .FromBottom(12, 258)
        );

    /// <summary>
    /// The shelf is only a ground for the list: it covers 84 to 988 and the list 106 to 980, so the
    /// two must be resized together. Register files this panel under the common bundle, not the
    /// park's.
    /// </summary>
    private static Node AnnexPicker() =>
        Panel<AnnexCallPanelUI>(
            Dimmer("Mask"),
            Card(
                "BG",
                Theme.CardWidth,
                1060,
                Heading("tip"),
                Well("Shelf").FromTop(84, 904, Theme.CardMargin),
                ScrollList("tools").FromTop(106, 874, 85),
                EmptyPage("Empty", "仓库里还没有合用的。\n去炼金，或者到秘境里找找吧。", "stone"),
                CloseButton("backbtn")
            )
        );
}
