/*
 * Builds the node trees of the alchemy recipe book: RecipeBook makes the panel with its filters
 * and scroll list, RecipeEntry the tile for one recipe, and RecipeMaterial one material slot
 * inside that tile. The trees hold layout, fixed texts and starting states; With attaches the
 * classes AlchemyBook and AlchemyBookExItem to them.
 */
namespace Hollowmere.Templates;

internal static partial class AlchemyTemplates
{
    /// <summary>
    /// The well spans 198 to 198 + 1394 = 1592 of the card's 1640, and the list lies 8 inside it on
    /// each side, from 206 to 1584. Moving or resizing one means adjusting the other.
    /// </summary>
    private static Node RecipeBook() =>
        Group(
                "AlchemyBook",
                Blocker("Mask"),
                Card(
                        "BG",
                        Theme.CardWidth,
                        1640,
                        Heading("Title", "配方书"),
                        Row(
                                "BtnBg",
                                24,
                                Filter(AlchemyBook.All, "全部", "book"),
                                Filter(AlchemyBook.Materials, "材料", "material"),
                                Filter(AlchemyBook.Items, "道具", "item")
                            )
                            .FromTop(90, Theme.TabHeight)
                            .Grouped(),
                        Well("Pages").FromTop(198, 1394, Margin),
                        ScrollList("Child", viewport: "Mask", content: "List").FromTop(206, 1378, Margin + 8),
                        EmptyPage("without", "这一页还空着。\n随机试验的成果会记在这里。", "book"),
                        CloseButton("btnClose")
                    )
                    .At(0, 30)
            )
            .With<AlchemyBook>();

    // The code gives the chosen filter the plum ground; these faces cover that, so that gold means chosen here too.
    private static Node Filter(string name, string text, string icon) =>
        Surface(name, null, ButtonFace("Off", Tone.Plum, text, icon), ButtonFace("On", Tone.Gold, text, icon))
            .Size(260, Theme.TabHeight)
            .Toggling(onFace: "On", offFace: "Off");

    /// <summary>
    /// The material row keeps 240 - 70 - 20 = 150 of the tile's height, just enough for slots 146
    /// high. Its left inset of 232 clears the output picture, which ends at 22 + 190 = 212.
    /// </summary>
    private static Node RecipeEntry() =>
        Tile(
                nameof(AlchemyBookExItem),
                Surface("OutPutBG", Art.Ui("Panel_Small_0"), Picture("OutPut", null, 140))
                    .Size(190)
                    .Pin(Anchors.Left, 22, 4),
                Text("TitleName", size: Theme.ButtonText)
                    .Size(420, 54)
                    .Pin(Anchors.TopLeft, 236, -14)
                    .Aligned(Anchors.Left),
                Text("Advice", "点一下，照方备料", Theme.SmallText)
                    .Colored(Theme.Faded)
                    .Size(240, 54)
                    .Pin(Anchors.TopRight, -22, -14),
                Row("ListItem", 10, PerSlot(RecipeMaterial)).Stretch(232, 70, 16, 20).Gathered(Anchors.Left)
            )
            .Size(896, 240)
            .Pin(Anchors.TopLeft)
            .Clickable()
            .With<AlchemyBookExItem>();

    /// <summary>
    /// Starts hidden, so a slot shows only after it is switched on. The name plate takes the lowest
    /// 40 of 146 and so overlaps the ground, which reaches down to 118, by 12.
    /// </summary>
    private static Node RecipeMaterial(int slot) =>
        new Node(
            $"Material_{slot}",
            Ground("MateriaBg", Picture("item", null, 88)).FromTop(0, 118),
            NamePlate("TextBG", "Num").FromBottom(0, 40, 6)
        )
            .Size(120, 146)
            .Hidden();
}
