/*
 * Registers the two accident templates, a bare container node and the handler itself, passing
 * factories so that no node is built during registration.
 */
namespace Hollowmere.Templates;

// The servants who walk out to accidents.
internal static partial class BuildingTemplates
{
    private static void RegisterHandlers(TemplateCatalog catalog)
    {
        catalog.Add(
            CommonPath.Prefab_ab,
            CommonPath.BuildHandleAccidents,
            () => new Node(CommonPath.BuildHandleAccidents)
        );
        catalog.Add(CommonPath.Prefab_ab, CommonPath.BuildHandleAccident, Handler);
    }

    /// <summary>
    /// The decal starts without a sprite and is sorted on the Architecture layer.
    /// </summary>
    private static Node Handler() =>
        new Node(
            CommonPath.BuildHandleAccident,
            Decal("Sprite", null, SortLayers.Architecture)
        ).With<BuildHandleAccident>();
}
