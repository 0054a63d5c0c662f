namespace Hollowmere.Templates;

internal static partial class ParkUiTemplates
{
    // Over the buildings and beneath the markers, which take their buildings' orders on the layer above them.
    private const int BeneathMarkers = -1_000_000;
    private const float BalloonCentre = 1.28f;
    private const float RingSize = 150;

    // A full park has one over nearly every roof.
    private const float HarvestScale = 0.8f;

    // Tall enough for the balloon at the top of its bob.
    private static readonly Vector2[] BalloonOutline =
    [
        new(0, 0),
        new(1.1f, 0.7f),
        new(1.1f, 2.7f),
        new(-1.1f, 2.7f),
        new(-1.1f, 0.7f),
    ];

    private static Node HarvestMarker() =>
        new Node(CommonPath.HarvestTop, Balloon("Square").Scaled(HarvestScale))
            .Tagged(ConstantUtils.bubble)
            .Pickable([.. BalloonOutline.Select(corner => corner * HarvestScale)])
            .With<HarvestTop>();

    private static Node AreaMarker() =>
        new Node(CommonPath.MaskTop, Balloon("Icon"))
            .Tagged(ConstantUtils.TagMask)
            .Pickable(BalloonOutline)
            .With<MaskTop>();

    private static Node Balloon(string icon) =>
        Decal("BG", Art.Surface("bubble"), SortLayers.OnArchitecture)
            .Holding(Decal(icon, null, SortLayers.OnArchitecture).At(0, BalloonCentre));

    // Servants are drawn facing right and arrive from the right.
    private static Node ServantFigure() =>
        new Node(
            CommonPath.ServantTop,
            Decal("icon", null, SortLayers.Architecture).With<SpriteView>(view => view.FlipX = true)
        ).With<ServantTop>();

    private static Node FloatingAmount() =>
        new Node(
            CommonPath.OutOrCostItem,
            Decal("Icon", null),
            WorldText("Num", 0.8f, order: 1).At(0.6f, -0.15f).With<TextView>(view => view.Align = Anchors.Left)
        )
            .SortedAsOne(SortLayers.OnArchitecture, BeneathMarkers)
            .With<OutOrCostItem>();

    // Centred on the point it follows; as an interface picture it draws over the building's balloon there.
    private static Node ProgressRing() =>
        new Node(
            CommonPath.UIRound,
            Picture("Bg", Art.Surface("disc"), RingSize)
                .Colored(Theme.Ink)
                .Holding(
                    Picture("Fill", Art.Surface("ring"), 140)
                        .Colored(Theme.Gold)
                        .With<Image>(image => image.FillDirection = FillDirection.Clockwise),
                    Picture("Face", Art.Surface("disc"), 100).Colored(Theme.Cream)
                ),
            Picture("Icon", null, 128).Scaled(0.66f)
        )
            .Size(RingSize)
            .With<UIRound>();
}
