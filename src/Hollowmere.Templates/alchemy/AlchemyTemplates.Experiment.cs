/*
 * Builds the experiment tab, where the player fills numbered slots with materials, starts a trial
 * and reads the outcome. The bench has two layouts in the same space, AlchemyExperimentStar before
 * a trial is set up and AlchemyExperimentIng while slots are being filled, and the shelf below
 * likewise holds two overlapping lists, materials and unknown recipes. ExperimentTab assembles
 * them under AlchemyExperiment, with the recipe book and the result pop-up last so that they cover
 * the rest. MaterialEntry and UnknownBlueprintEntry are not placed here: Register adds them to the
 * catalog as separate templates. Slot indexes run from zero in node names but from one on screen.
 */
namespace Hollowmere.Templates;

internal static partial class AlchemyTemplates
{
    /// <summary>
    /// The window's width less both margins: 1060 - 2 * 44 = 972. It is written out, so it must be
    /// changed along with either of them.
    /// </summary>
    private const float ShelfWidth = 972;

    /// <summary>
    /// Hint and Prepared share one rectangle, so showing both would print one text over the other.
    /// The slots' group allows none to be chosen, which is the state that the material picker's own
    /// hint speaks of. The scroll ends at 656, 12 below the top of the slots, and the slots come
    /// later so that they lie over its edge.
    /// </summary>
    private static Node ExperimentTab() =>
        Group(
                "Experiment",
                Group(
                    "AlchemyExperimentStar",
                    Glow(700).Pin(Anchors.Top, 0, -170),
                    Prop("OpenBook", "book", 620).Pin(Anchors.Top, 0, -190),
                    BenchNote("Hint", "挑一张未知配方，照着线索把它试出来。\n或者来一锅随机试验，看看会冒出什么。")
                        .FromTop(790, 170, 80),
                    BenchNote("Prepared", "材料已经摆好了。\n点「随机试验」就能开锅。")
                        .Colored(Theme.Gold)
                        .FromTop(790, 170, 80)
                ),
                Group(
                    "AlchemyExperimentIng",
                    TrialScroll().Size(940, 470).Pin(Anchors.Top, 0, -BenchTop + 6),
                    Row("MaterialChild", 8, PerSlot(TrialSlot)).FromTop(SlotsTop, 238).Grouped(allowNone: true),
                    Surface(
                            "btnEx",
                            Art.Surface("button", Tone.Green),
                            Icon("Glyph", "flask", 68).Pin(Anchors.Left, 22, 6),
                            Caption("Text", "开始试验", Theme.ButtonText).Size(180, 60).Pin(Anchors.Left, 92, 6),
                            Icon("Coin", "coin", 56).Pin(Anchors.Left, 286, 6),
                            Caption("MoneyNum").Stretch(342, 0, 24, 12)
                        )
                        .Size(460, Theme.ButtonHeight)
                        .Pin(Anchors.Top, 0, -ActionsTop)
                        .Clickable()
                ),
                Group("Down", MaterialPicker(), UnknownBlueprints()),
                RecipeBook().Hidden(),
                TrialResult().Hidden()
            )
            .With<AlchemyExperiment>();

    /// <summary>
    /// SpriteMask must keep the position and size of Sprite, since it is the dark shape laid over
    /// it. Back hangs from Sprite but ends 90 left of its centre, beyond the mask's half-width of
    /// 80, so it stays uncovered. RamdonText and ExperimenText occupy the same area on the right
    /// and are alternatives. Five lines of 52 with gaps of 4 need 276 of the column's 280.
    /// </summary>
    private static Node TrialScroll() =>
        Surface(
                "ExperimentMain",
                Art.Get("AlchemyArt", "scroll"),
                Picture("Sprite", null, 160)
                    .Holding(
                        Surface("Back", Art.Surface("round", Tone.Plum), Icon("Glyph", "back", 48).At(0, 2))
                            .Size(76, 80)
                            .At(-128, 92)
                    )
                    .At(-200, 24)
                    .Clickable(),
                Silhouette("SpriteMask", 160).At(-200, 24),
                Text("Name", size: 34).Size(260, 48).At(-200, -100),
                Text("RamdonText", size: Theme.TitleText)
                    .Holding(
                        Paragraph("Advice", "放两种以上材料，\n顺序和数量都有讲究。", 30)
                            .Colored(Theme.Faded)
                            .Size(360, 100)
                            .At(0, -96)
                    )
                    .Size(360, 64)
                    .At(140, 60),
                Column(
                        "ExperimenText",
                        4,
                        PerSlot(slot => new Node($"Line_{slot}", HintText(32), SlotNumber(slot)).Size(380, 52))
                    )
                    .Size(380, 280)
                    .At(140, 0)
            )
            .With<AlchemyMaterialMain>();

    /// <summary>
    /// The left inset of 62 clears the number from SlotNumber, which ends at 4 + 48 = 52. The two
    /// are used side by side, so resize them together.
    /// </summary>
    private static Node HintText(float size) => Text("Text", size: size).Stretch(62, 0, 6, 0).Aligned(Anchors.Left);

    /// <summary>
    /// Takes a zero-based slot and shows it counted from one: slot 0 reads "1" and slot 4 reads
    /// "5". Callers may place it again, as TrialSlot does to move it into a corner.
    /// </summary>
    private static Node SlotNumber(int slot) =>
        Picture("Number", Art.Surface("round", Tone.Plum), 48)
            .Holding(Caption("Text", $"{slot + 1}", Theme.SmallText).At(0, 2))
            .Pin(Anchors.Left, 4);

    /// <summary>
    /// There are two tap targets: the whole slot is a toggle, and Show, over its top part from 10
    /// to 134, is clickable by itself. BG_ADD comes first so that a chosen material covers the plus
    /// sign. Less and Found sit in the same corner, so one would hide the other.
    /// </summary>
    private static Node TrialSlot(int slot) =>
        Ground(
                $"Slot_{slot}",
                Picture("BG_ADD", Art.Ui("Icon_add_0"), 120),
                Invisible("Show", Picture("ShowImage", null, 108), Silhouette("ShowImageMask", 108))
                    .FromTop(10, 124, 8)
                    .Clickable(),
                Text("Name", size: 30).FromTop(134, 40, 2),
                Group("Quantity", Text("QuantityText", size: 40).Colored(Theme.Plum))
                    .Size(64, 48)
                    .Pin(Anchors.BottomLeft, 10, 14),
                Group("Gram", Text("GramText", size: Theme.SmallText)).Size(104, 44).Pin(Anchors.BottomRight, -8, 14),
                SlotNumber(slot).Pin(Anchors.TopLeft, -2, 6),
                Badge("Less", Tone.Rose, "minus"),
                Badge("Found", Tone.Green, "check")
            )
            .Size(184, 238)
            .Toggling()
            .With<AlchemyExChild>();

    private static Node Badge(string name, Tone tone, string icon) =>
        Picture(name, Art.Surface("round", tone), 52)
            .Holding(Icon("Glyph", icon, 32).At(0, 2))
            .Pin(Anchors.TopRight, -6, -6);

    /// <summary>
    /// Its parent is a strip whose top lies at ShelfTop, so the offset of 1120 - 1024 = 96 lifts
    /// the title out of the strip to the header line. Use it only within something placed at
    /// ShelfTop.
    /// </summary>
    private static Node ShelfTitle(string text) =>
        Text("Title", text).Size(440, 88).Pin(Anchors.TopLeft, 12, ShelfTop - ShelfHeaderTop).Aligned(Anchors.Left);

    /// <summary>
    /// Hangs above its strip as ShelfTitle does. x is counted from the right edge, so a button
    /// further left needs a negative value.
    /// </summary>
    private static Node ShelfButton(string name, Tone tone, string text, string icon, float width, float x = 0) =>
        PushButton(name, tone, text, icon).Size(width, 92).Pin(Anchors.TopRight, x, ShelfTop - ShelfHeaderTop + 6);

    /// <summary>
    /// Carries two notes for different cases: the strip's own for having no materials, and Hint for
    /// when no slot has been chosen yet.
    /// </summary>
    private static Node MaterialPicker() =>
        Strip("AlchemyExItemMgr", ShelfWidth, "口袋空空。\n去乐园和秘境里收些材料吧。")
            .Holding(
                ShelfTitle("点一下放一个，按住连放"),
                EmptyNote("Hint", "先点上面的一个格子，再来挑材料。"),
                ShelfButton("btnDel", Tone.Rose, "清空", "delete", 220)
            )
            .With<AlchemyExItemMgr>();

    /// <summary>
    /// The press trigger serves what the picker's title promises: a tap places one, holding keeps
    /// placing.
    /// </summary>
    private static Node MaterialEntry() =>
        Ground(
                nameof(AlchemyExItem),
                Picture("ShowImage", null, 116).At(0, 46),
                Text("ShowName", size: 30).FromTop(134, 40, 4),
                NamePlate("ShowMaxBg", "ShowMax").FromBottom(16, 44, 14)
            )
            .Size(172, EntryHeight)
            .Pin(Anchors.TopLeft)
            .Clickable()
            .With<LongPressOrClickEventTrigger>()
            .With<AlchemyExItem>();

    /// <summary>
    /// Book's offset of -312 is btnRandom's width of 300 plus a gap of 12. Together the buttons
    /// take 572 of the 972, which leaves the title 388 after its own inset of 12.
    /// </summary>
    private static Node UnknownBlueprints() =>
        Strip("AlchemyExBlueMgr", ShelfWidth, "眼下没有未知配方。\n等级提升后会有新的线索。")
            .Holding(
                ShelfTitle("未知配方"),
                ShelfButton("Book", Tone.Plum, "配方书", "book", 260, -312),
                ShelfButton("btnRandom", Tone.Green, "随机试验", "question", 300)
            )
            .With<AlchemyExBlueMgr>();

    /// <summary>
    /// The silhouette repeats the picture's size, offset and scale so that it covers it exactly;
    /// change them in pairs.
    /// </summary>
    private static Node UnknownBlueprintEntry() =>
        Tile(
                nameof(AlchemyExBlue),
                Picture("ShowImage", null, 160).At(0, 28).Scaled(0.82f),
                Silhouette("ShowImageMask", 160).At(0, 28).Scaled(0.82f),
                NamePlate("ShowNameBg", "ShowName").FromBottom(20, 46, 8)
            )
            .Size(210, EntryHeight)
            .Pin(Anchors.TopLeft)
            .Clickable()
            .With<AlchemyExBlue>();

    /// <summary>
    /// ExType and BlueType are two outcomes laid over each other. In ExType the findings are 280
    /// wide and 110 apart, so their centres lie at -195 and 195: the rays at -195 shine behind
    /// Reward, and the texts, 370 wide and 20 apart, fall under the same centres. In BlueType the
    /// five grading lines take 5 * 84 + 4 * 14 = 476 of 480.
    /// </summary>
    private static Node TrialResult() =>
        PopUp<AlchemyExOutPut>(
            "AlchemyExOutPut",
            "试验结果",
            "btnClose",
            Group(
                "ExType",
                Rays(480).At(-195, 110),
                Row("ItemMgr", 110, Finding("Reward"), Finding("Blueprint")).Size(800, 360).At(0, 80),
                Row("ExTypeText", 20, Text("Reward").Size(370, 60), Text("Blueprint").Size(370, 60))
                    .Size(800, 60)
                    .At(0, -150)
            ),
            Group(
                "BlueType",
                Column("TextMgr", 14, PerSlot(GradingLine)).Size(440, 480).At(0, 50),
                new Node(
                    "Item",
                    Ground("BG", Picture("Item", null, 160).Scaled(1.2f), Silhouette("ItemMask", 160).Scaled(1.2f))
                        .FromTop(0, 280),
                    NamePlate("NameBG", "Name").FromBottom(0, 56, 20)
                )
                    .Size(280, 350)
                    .At(230, 50)
                    .With<SlideIn>()
            )
        );

    private static Node Finding(string name) =>
        new Node(
            name,
            Ground("BG", Picture("Item", null, 200)).FromTop(0, 280),
            NamePlate("NameBG", "Name").FromBottom(0, 56, 20)
        ).Size(280, 350);

    /// <summary>
    /// Both shared pieces are placed anew to suit the taller tile. Each line has its own SlideIn,
    /// so it can enter separately from the pop-up around it.
    /// </summary>
    private static Node GradingLine(int slot) =>
        new Node($"Line_{slot}", Tile("BG", HintText(Theme.BodyText).Stretch(76, 0, 10, 6), SlotNumber(slot).At(16, 3)))
            .Size(440, 84)
            .With<SlideIn>(entrance => entrance.From = new(0, -30));
}
