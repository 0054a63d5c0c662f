/*
 * Describes the panel that offers diamonds for watching videos, and the mask shown while the park
 * is paused. The panel makes one tile for each entry of PopBuyMoney.DisID and names it by its
 * index, so the number of offers follows that list. Amounts and button texts are left empty here.
 */
namespace Hollowmere.Templates;

internal static partial class DataTemplates
{
    private static Node VideoOffersPanel() =>
        Panel<PopBuyMoney>(
            Blocker("Mask"),
            Card(
                "BG",
                Theme.CardWidth,
                760,
                Heading("Top", "水晶球放映室"),
                Paragraph("Note", "看完小影像就有钻石。看的段数会一直记着。", 34).FromTop(100, 80, Theme.CardMargin),
                Row("Down", Theme.Gap, Enumerable.Range(0, PopBuyMoney.DisID.Count).Select(VideoOffer))
                    .FromBottom(70, 490),
                CloseButton("btnClose")
            )
        );

    // The larger the offer, the larger its heap.
    private static Node VideoOffer(int index)
    {
        // The tile takes the first 2 * index + 1 places: 1, 3 and 5 gems for the indexes 0, 1 and
        // 2, and no more than 5 after that. The list is then reversed, so the large gem at the
        // centre comes last and lies over the small ones. The centre must therefore stay first.
        Vector2[] heap = [new(0, 0), new(-62, -22), new(62, -22), new(-34, 52), new(34, 52)];
        return Tile(
                $"{index}",
                Picture("Glow", Art.Surface("glow"), 270).At(0, 105),
                Group(
                    "Heap",
                    heap.Take(2 * index + 1)
                        .Reverse()
                        .Select(place =>
                            Picture("Gem", Art.Ui("Icom_Huge_Diamonds"), place == Vector2.Zero ? 160 : 110)
                                .At(place.X, place.Y + 100)
                        )
                ),
                Picture("MoneyImage", null, 56).At(-84, -50),
                Group("MoneyTitle", Text("MoneyTitle", size: Theme.TitleText))
                    .FromBottom(160, 70)
                    .Setup(made => made.Rect.Offset += new Vector2(30, 0)),
                Surface(
                        "Down",
                        Art.Surface("button", Tone.Green),
                        Icon("Glyph", "video", 56).Pin(Anchors.Left, 16, 6),
                        Caption("DownText", size: 32).Stretch(70, 0, 12, 12)
                    )
                    .FromBottom(30, Theme.ButtonHeight, 14)
            )
            .Size(282, 490)
            .Clickable();
    }

    /// <summary>
    /// The blocker covers what lies beneath while the text is shown.
    /// </summary>
    private static Node PauseMask() =>
        Panel<SuspendPanelUI>(Blocker("Mask"), Caption("Text", "乐园暂停中……", Theme.TitleText));
}
