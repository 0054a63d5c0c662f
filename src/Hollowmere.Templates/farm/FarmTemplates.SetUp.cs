/*
 * Builds the pop-up in which a farm run is prepared: a servant slot, an optional item slot,
 * figures for range, time and money, and the button that sends the servant off. SetUp is the root
 * and also holds the star picker and the tool picker, both hidden at first, so one call makes all
 * three pop-ups. The methods only describe nodes; behaviour is attached through the component
 * types given as type arguments.
 */
namespace Hollowmere.Templates;

internal static partial class FarmTemplates
{
    /// <summary>
    /// Stars run from 1 to this number; four entries 206 wide with gaps of 16 take 872.
    /// </summary>
    private const int TopStar = 4;

    private static Node SetUp() =>
        PopUp<FarmPopExplore>(
                "",
                1180,
                Text("Finds", "可能找到 · 左右拖动看更多", Theme.SmallText).Colored(Theme.Faded).FromTop(92, 44),
                Shelf(892, 142, "mask", "Rect"),
                Slot("servant", "使魔（必选）").At(-150, -20),
                Slot("Item", "道具（可不带）").At(150, -20),
                Group(
                        "Range",
                        Icon("Glyph", "explore").Pin(Anchors.Left),
                        Text("Title", "范围").Size(90, 56).Pin(Anchors.Left, 68),
                        Bar("Range", "RangeIng").Stretch(170, 4, 0, 4),
                        Caption("RangeText", size: 32).Stretch(170, 0, 0, 0)
                    )
                    .FromBottom(298, 64, 130),
                Figure("Time", "clock", "Time").Pin(Anchors.Bottom, -190, 202),
                Figure("Money", "coin", "Money").Pin(Anchors.Bottom, 190, 202),
                PrimaryButton("btnGo", "出发", "dispatch").Pin(Anchors.Bottom, 0, 70),
                CloseButton("BtnPopClose")
            )
            .Holding(StarPicker().Hidden(), ToolPicker().Named("PopUpItem").Hidden());

    /// <summary>
    /// The caption hangs below the tile, and its margin of -40 widens it from 220 to 300, exactly
    /// the distance between the two slots.
    /// </summary>
    private static Node Slot(string name, string caption) =>
        Tile(name, Picture("add", null, 128).Scaled(0.9f), Text("Caption", caption, 32).FromBottom(-50, 46, -40))
            .Size(220)
            .Clickable();

    /// <summary>
    /// The second argument of Enumerable.Range is a count, which equals the last star only because
    /// the first is 1.
    /// </summary>
    private static Node StarPicker() =>
        PopUp<PopUpSevent>(
            "派谁去？",
            600,
            Row("ListItem", 16, Enumerable.Range(1, TopStar).Select(StarEntry)).FromTop(110, 330),
            Footnote("星级越高，走得越远，找到的也越稀奇。回来后它就退休啦。"),
            CloseButton("BtnPopClose")
        );

    /// <summary>
    /// The star number sets the node name, the picture and the star row together, so 3 gives Star_3
    /// with three stars.
    /// </summary>
    private static Node StarEntry(int star) =>
        new Node(
            $"Star_{star}",
            Surface("IconBg", Art.Ui("Panel_Small_1"), Picture("Icon", ServantData.PictureOfStar(star), 170).At(0, -4))
                .FromTop(0, 250),
            StarRow("Stars", star, 40).FromTop(-14, 44),
            Badge("PercentageBg", "PercentageText").Pin(Anchors.Top, 0, -222),
            Text("Dinsce").FromBottom(0, 50)
        )
            .Size(206, 330)
            .Clickable()
            .With<FarmServent>();

    /// <summary>
    /// The shelf and the empty note both begin 110 from the top, so they are alternatives for one
    /// space.
    /// </summary>
    private static Node ToolPicker() =>
        PopUp<FarmPopItem>(
            "带点什么？",
            560,
            Shelf(827, 110),
            EmptyNote("Empty", "还没有道具，空着手去也行。").FromTop(110, ThingHeight, 100),
            Footnote("有的道具能引来特别的收获；带去的就不还了。"),
            CloseButton("BtnPopClose")
        );
}
