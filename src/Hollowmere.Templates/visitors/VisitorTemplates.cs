/*
 * Builds the node trees for a visitor's figure, the mood bubble above it, the circle and mask of
 * its sight, and a ship. Register enters each in the catalog under its path, with the function
 * that makes it. Figure and bubble are separate trees, lined up only by the height they share, and
 * the art of bubble and sight is looked up through Sign.
 */
namespace Hollowmere.Templates;

/// <summary>The visitors' figures and what comes with them.</summary>
internal static class VisitorTemplates
{
    /// <summary>
    /// Places both the bubble, at 2.15, and the Skillname text, 0.3 higher at 2.45, so a change
    /// here moves the two together.
    /// </summary>
    private const float HeadHeight = 2.15f;

    /// <summary>Above every road, and so beneath whatever stands on the ground.</summary>
    private const int OverRoads = 30_000;

    /// <summary>
    /// Hands over functions, not nodes: a tree is made when its function is called, and each call
    /// makes a new one.
    /// </summary>
    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(CommonPath.Prefab_ab, CommonPath.VisitorS, () => new Node(CommonPath.VisitorS));
        catalog.Add(CommonPath.Prefab_ab, CommonPath.Visitor, Visitor);
        catalog.Add(CommonPath.Prefab_ab, CommonPath.VisitorMood, MoodBubble);
        catalog.Add(CommonPath.Prefab_ab, CommonPath.VisitorSector, SightCone);
        catalog.Add(CommonPath.Prefab_ab, CommonPath.EventTeamBirthShip, Ship);
    }

    private static Node Visitor() =>
        new Node(
            CommonPath.Visitor,
            Decal("Image", null, SortLayers.Architecture).With<VisitorAnimator>(),
            WorldText("Skillname", 0.45f, SortLayers.Overhead).At(0, HeadHeight + 0.3f).Hidden()
        ).With<VisitorBase>();

    private static Node MoodBubble() =>
        new Node(
            CommonPath.VisitorMood,
            new Node(
                "BG",
                Decal("IconBg", Sign("mood_icon"), SortLayers.Overhead)
                    .Holding(Decal("Icon", null, SortLayers.Overhead).At(0, 0.935f)),
                Decal("TipBg", Sign("mood_text"), SortLayers.Overhead)
                    .Holding(
                        WorldText("Tip", 0.52f, SortLayers.Overhead)
                            .With<TextView>(text => (text.Color, text.OutlineWidth) = (Theme.Brown, 0))
                            .At(0, 0.82f)
                    )
            )
                .At(0, HeadHeight)
                .Scaled(0.95f)
        ).With<VisitorMood>();

    /// <summary>
    /// The mask is ordered one step above the circle, 30,001 to 30,000, which settles how the two
    /// overlap.
    /// </summary>
    private static Node SightCone() =>
        new Node(
            CommonPath.VisitorSector,
            Decal("Circle", Sign("sight_range"), SortLayers.Road, OverRoads),
            Decal("Mask", Sign("sight_cone"), SortLayers.Road, OverRoads + 1)
        ).With<VisitorSectorBase>();

    private static Node Ship() =>
        new Node(CommonPath.EventTeamBirthShip, Decal("ShipImg", Art.Ui("Vehicle_1_0")))
            .SortedAsOne(SortLayers.Architecture)
            .With<EventTeamBirthShip>();

    private static Sprite? Sign(string name) => Art.Get(CommonPath.Visitor, name);
}
