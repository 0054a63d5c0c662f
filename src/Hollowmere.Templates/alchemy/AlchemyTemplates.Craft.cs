/*
 * Builds the crafting tab of the workshop window, the recipe card and the pop-up that shows what
 * was brewed. Workshop calls CraftTab and CraftResult once each; the tab goes inside the window's
 * card, while the pop-up is a sibling of that card, drawn after it. The methods only lay out
 * nodes: pictures made with null and captions without text start blank, and AlchemyMgr,
 * AlchemyBlue and AlchemyOutItemMgr are attached to the trees. Heights come from the shared
 * constants measured down from the window's top, so FromTop takes them as they are and Pin takes
 * them negated.
 */
namespace Hollowmere.Templates;

internal static partial class AlchemyTemplates
{
    /// <summary>
    /// Later children cover earlier ones, so the product floats in front of the cauldron. Hint
    /// spans 704 to 924 and so crosses the ingredient row (644 to 882) and the buttons; they are
    /// not meant to be seen together. On the shelf, the 220 column and the 740 list leave a gap of
    /// 12 in the 972 between the margins, so widening one means narrowing the other.
    /// </summary>
    private static Node CraftTab() =>
        Group(
                "Alchemy",
                Glow(520).Pin(Anchors.Top, 0, -180),
                Prop("Cauldron", "cauldron", 440).Pin(Anchors.Top, 0, -230),
                Picture("Product", null, 190).Pin(Anchors.Top, 0, -216).With<Bobbing>(sway => sway.Reach = new(0, 12)),
                Group(
                        "TitleMoney",
                        Purse("Money", "coin").Pin(Anchors.Left),
                        Purse("Dis", "diamond").Pin(Anchors.Right)
                    )
                    .FromTop(BenchTop + 24, 56, Margin + 30),
                BenchNote("Hint", "锅已经热了。\n从下面挑一张配方吧。").FromTop(SlotsTop + 60, 220, 80),
                Row("MaterialChild", 8, PerSlot(Ingredient)).FromTop(SlotsTop, 238),
                CraftButton("btnOnce", "炼一次").Pin(Anchors.Top, -230, -ActionsTop),
                CraftButton("btnTen", "炼十次")
                    .Holding(
                        Pill("Discount", Caption("Text", "九折", Theme.SmallText))
                            .Colored(Theme.Loss)
                            .Size(92, 42)
                            .Pin(Anchors.TopRight, 22, 22)
                    )
                    .Pin(Anchors.Top, 230, -ActionsTop),
                Row(
                        "Range",
                        12,
                        Switch(AlchemyMgr.BuildingRange, "建筑", "attraction", 240),
                        Switch(AlchemyMgr.ItemRange, "道具", "item", 240),
                        Switch(AlchemyMgr.ServantRange, "使魔", "servant", 240)
                    )
                    .FromTop(ShelfHeaderTop - 8, Theme.TabHeight)
                    .Grouped(),
                Group(
                    "Scroll",
                    Column("Toggle", 0, Switch("all", "全部", "book", 200))
                        .Size(220, EntryHeight)
                        .Pin(Anchors.TopLeft, Margin, -ShelfTop)
                        .Grouped(),
                    Strip("ScrollMgr", 740, "这一类还没有配方。\n去「试验」里找找看。", "List")
                        .Pin(Anchors.TopRight, -Margin, -ShelfTop)
                )
            )
            .With<AlchemyMgr>();

    /// <summary>
    /// The name also forms the inner names: "Dis" gives MyDis, holding MyDisNum. The 64 icon starts
    /// 10 outside the pill and ends at 54, just before the number's inset of 56.
    /// </summary>
    private static Node Purse(string name, string icon) =>
        Pill(
                name,
                Icon("Glyph", icon, 64).Pin(Anchors.Left, -10),
                Group($"My{name}", Caption($"My{name}Num", size: 32)).Stretch(56, 0, 14, 0)
            )
            .Size(250, 56);

    private static Node Ingredient(int index) =>
        Tile(
                $"Material_{index}",
                Picture("ShowImage", null, 160).At(0, 56).Scaled(0.6f),
                Text("Name", size: 30).FromTop(114, 38, 2),
                Group("Quantity", Text("QuantityText", size: Theme.SmallText).Colored(Theme.Plum)).FromTop(152, 34),
                Group("Gram", Text("GramText", size: Theme.SmallText).Colored(Theme.Faded)).FromTop(186, 34)
            )
            .Size(184, 238);

    /// <summary>
    /// Parts are placed by hand from the left: text 24 to 164, picture 168 to 228, number from 232
    /// to 18 short of the right edge. Widening one means moving those after it.
    /// </summary>
    private static Node CraftButton(string name, string text) =>
        Surface(
                name,
                Art.Surface("button", Tone.Green),
                Caption("Text", text, Theme.ButtonText).Size(140, 60).Pin(Anchors.Left, 24, 6),
                Picture("Image", null, 60).Pin(Anchors.Left, 168, 6),
                Caption("NumText").Stretch(232, 0, 18, 12)
            )
            .Size(430, Theme.ButtonHeight)
            .Clickable();

    /// <summary>
    /// Has no position or click handling of its own, because Register pins it and makes it
    /// clickable for the list, while CraftResult shows it enlarged as a plain picture.
    /// </summary>
    private static Node BlueprintCard() =>
        new Node(
            nameof(AlchemyBlue),
            Ground(
                "BG",
                Picture("ShowImage", null, 180).At(0, 24).Scaled(0.85f),
                Text("ShowName", size: 30).FromBottom(14, 42, 8)
            )
        )
            .Size(216, EntryHeight)
            .With<AlchemyBlue>();

    private static Node CraftResult() =>
        PopUp<AlchemyOutItemMgr>(
            "OutItemMgr",
            "出锅啦",
            "OutCloseBrn",
            Rays(600).At(0, 90),
            BlueprintCard().At(0, 100).Scaled(1.5f),
            Text("TitleText", size: Theme.TitleText).Size(760, 70).At(0, -170)
        );
}
