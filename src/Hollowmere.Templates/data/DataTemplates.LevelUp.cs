/*
 * Describes the level-up panel and the tile that shows a single reward. The panel is a dimmed card
 * with the level badge, an income line, a shelf for new buildings and a confirming button; its
 * texts and its list start without content. The reward tile clips its picture to the area above
 * the name and starts with its "new" icon hidden.
 */
namespace Hollowmere.Templates;

internal static partial class DataTemplates
{
    /// <summary>
    /// The shelf and the list share one band, from 455 down for 400, with the list inset by a
    /// further Theme.Gap so that the shelf frames it. The list comes after the shelf and so lies
    /// over its note. The income line ends at 385 + 60 = 445, just above the band; moving one of
    /// the three means moving the others.
    /// </summary>
    private static Node LevelUpPanel() =>
        Panel<LevelUpPanelUI>(
            Dimmer("Mask"),
            Card(
                "BG",
                Theme.CardWidth,
                1080,
                Group("Halo", Picture("Rays", Art.Get(CommonPath.SAACallPanel, "rays"), 520)).FromTop(60, 340),
                Heading("Top"),
                Surface(
                        "Level",
                        Art.Surface("round", Tone.Plum),
                        Caption("leveltop", size: Theme.HugeText).Stretch(16, 0, 16, 12)
                    )
                    .Size(220, 231)
                    .Pin(Anchors.Top, 0, -116)
                    .Holding(
                        Icon("StarLeft", "star", 110).At(-190, -10).Rotated(15),
                        Icon("StarRight", "star", 110).At(190, -10).Rotated(-15)
                    ),
                Text("incomename", size: Theme.ButtonText).FromTop(385, 60),
                Well("Shelf", EmptyNote("without", "")).FromTop(455, 400, Theme.CardMargin),
                ScrollList(
                        "builds",
                        horizontal: true,
                        content => content.Arranged(LayoutKind.Row, LevelUpPanelUI.EntryGap)
                    )
                    .FromTop(455, 400, Theme.CardMargin + Theme.Gap),
                PrimaryButton("BtnOk", "好耶", "check").Pin(Anchors.Bottom, 0, 70)
            )
        );

    // Shared by every list of rewards: "numbg" holds an amount, and "new" marks a novelty.
    private static Node RewardItem() =>
        Tile(
                CommonPath.RewardItem,
                Group("Mask", Picture("icon", null, 160).At(0, 10).Scaled(1.1f)).Stretch(10, 10, 10, 80).With<Clip>(),
                Pill("numbg", Caption("Num", size: 32)).Size(150, 48).Pin(Anchors.Bottom, 0, 80),
                Text("Name", size: 32).FromBottom(22, 52, 10),
                Icon("new", "new", 72).Pin(Anchors.TopRight, 4, 14).Hidden()
            )
            .Size(248, 330);
}
