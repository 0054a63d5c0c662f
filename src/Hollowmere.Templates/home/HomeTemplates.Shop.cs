/*
 * Builds the shop panel: one card with two offer windows, a sideways scrolling strip of offers and
 * a page for when there are none. Both windows come from OfferWindow and fill the same place,
 * differing only in their contents: a row of rewards for Item, a tile of text for Acre.
 */
namespace Hollowmere.Templates;

internal static partial class HomeTemplates
{
    /// <summary>
    /// The reward slots are all built beforehand, named Reward_0 to Reward_3; an offer with more
    /// would need this raised and the row's width checked.
    /// </summary>
    private const int MostOfferRewards = 4;

    /// <summary>
    /// The strip's well is 206 high with margins of 18, leaving 170, exactly the height of an
    /// OfferEntry.
    /// </summary>
    private static Node Shop() =>
        Panel<StudentPanel>(
            Blocker("Blocker"),
            Card(
                    "BG",
                    Theme.CardWidth,
                    1400,
                    Heading("Title", "限时小铺"),
                    Text("GifeText", size: Theme.TitleText).FromTop(92, 70, Theme.CardMargin).Colored(Theme.Plum),
                    OfferWindow(
                        "Item",
                        Row("ListGife", Theme.Gap, Enumerable.Range(0, MostOfferRewards).Select(OfferReward))
                    ),
                    OfferWindow("Acre", Tile("0", Paragraph("Text").Stretch(36))),
                    Well(
                            "DownPanel",
                            ScrollList("scroll", horizontal: true, viewport: "Mask", content: "Rect")
                                .Stretch(24, 18, 24, 18)
                        )
                        .FromBottom(60, 206, Theme.CardMargin),
                    EmptyPage("without", "货架暂时空了。\n过一会儿再来看看吧。", "shop"),
                    CloseButton("CloseBtn")
                )
                .At(0, -30)
        );

    /// <summary>
    /// Places the contents itself, so callers pass them unplaced. Measured from the top, the sky
    /// runs from 170 to 610, the timer from 580 to 640 across its lower edge, the contents from 670
    /// to 940, and the price button starts at 976.
    /// </summary>
    private static Node OfferWindow(string name, Node contents) =>
        Group(
            name,
            NightSky("Stand", stars: 22, Picture("Glow", Art.Surface("glow"), 430)).FromTop(170, 440, Theme.CardMargin),
            Picture("GifeImage", null, 360).Pin(Anchors.Top).Pivot(Anchors.Center).At(0, -380),
            Pill(
                    "Time",
                    Icon("Glyph", "clock", 72).Pin(Anchors.Left, -14),
                    Caption("Text", size: 32).Stretch(56, 0, 20, 2)
                )
                .Size(460, 60)
                .Pin(Anchors.Top, 0, -580),
            contents.FromTop(670, 270, Theme.CardMargin),
            PriceButton("BtnBuy", "coin").Size(400, 120).Pin(Anchors.Top, 0, -976)
        );

    /// <summary>
    /// Its height of 270 equals the space OfferWindow gives its contents. The number plaque starts
    /// at 166 and so overlaps the tile, which ends at 206.
    /// </summary>
    private static Node OfferReward(int index) =>
        new Node(
            $"Reward_{index}",
            Tile("ItemBG", Picture("Item", null, 140).At(0, 6)).FromTop(10, 196, 8),
            Plaque("TextNum").FromTop(166, 44, 20).Aligned(Anchors.Right),
            Text("Text", size: 30).FromTop(212, 44)
        ).Size(206, 270);

    private static Node OfferEntry() =>
        Entry<StudentItem>(146, 170, Surface("IconBg", null, Picture("Icon", null, 124))).Clickable();
}
