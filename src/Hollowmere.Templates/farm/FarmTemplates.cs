/*
 * Hands the farm's node builders to the TemplateCatalog, each under a bundle and a name, and
 * describes the farm scene and the view of a run. Register passes delegates, so no tree is built
 * until an entry is called for, whereas FarmScene builds its nodes at once.
 */
namespace Hollowmere.Templates;

/// <summary>The hall of doors and the run view; the panel and its pop-ups follow by topic.</summary>
internal static partial class FarmTemplates
{
    /// <summary>
    /// The value is the constant's own name, so renaming it also changes which art is asked for.
    /// </summary>
    private const string FarmArt = nameof(FarmArt);

    // Of the run view, in world units.
    private const float Ground = -1.7f;
    /// <summary>
    /// Half of this lifts a centre above Ground so that the lower edge rests on it: -1.7 + 0.475 =
    /// -1.225.
    /// </summary>
    private const float DropSize = 0.95f;

    public static Node[] FarmScene() => [Hall(), new Node(nameof(FarmsSenceMgr)).With<FarmsSenceMgr>()];

    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(CommonPath.Prefab_ab, CommonPath.FarmMapMgr, RunView);
        catalog.Add(CommonPath.Prefab_ab, CommonPath.FarmItemPlayer, Drop);
        catalog.Add(CommonPath.UIFarmAb, CommonPath.FarmUi, FarmPanel);
        catalog.Add(CommonPath.UIFarmAb, CommonPath.FarmPopUpExplore, SetUp);
        catalog.Add(CommonPath.UIFarmAb, CommonPath.FarmPopUpLevel, DoorLevelUp);
        catalog.Add(CommonPath.UIFarmAb, CommonPath.FarmPopUpSelectSecret, RealmPicker);
        catalog.Add(CommonPath.UIFarmAb, CommonPath.FarmPopOutPut, HarvestResult);
        catalog.Add(CommonPath.UIFarmAb, CommonPath.FarmItem, Thing<FarmItem>);
        // A lambda is needed here because Clickable must be applied to each node after Thing has
        // built it.
        catalog.Add(CommonPath.UIFarmAb, CommonPath.FarmItemOn, () => Thing<FarmItemOn>().Clickable());
        catalog.Add(CommonPath.UIFarmAb, CommonPath.FarmOutPutItem, Thing<FarmOutPutItem>);
        catalog.Add(CommonPath.UIFarmAb, CommonPath.FarmSelectSecret, RealmEntry);
    }

    private static Node Hall() =>
        new Node("Hall", Backdrop("Backdrop", FarmArt).Untouchable()).With<Canvas>(canvas =>
            canvas.SortLayer = SortLayers.Backdrop
        );

    /// <summary>
    /// The sorting orders work together with Drop: chest 1, player 2, drop 3, cover 4, so a drop
    /// passes before the player but behind the cover. Item and ItemEnd are empty nodes that mark
    /// two places at the same height.
    /// </summary>
    private static Node RunView() =>
        new Node(
            CommonPath.FarmMapMgr,
            new Node("ListMap"),
            Decal("Box", Art.Get(FarmArt, "chest"), order: 1).Scaled(0.85f).At(-3.6f, Ground + 0.55f).Hidden(),
            Decal("Player", null, order: 2).Scaled(1.2f).At(-0.8f, Ground - 0.05f).Hidden(),
            new Node("Item").At(5.6f, Ground + DropSize / 2),
            new Node("ItemEnd").At(0.1f, Ground + DropSize / 2),
            Decal("Hide", Art.Get(FarmArt, "cover"), order: 4),
            new Node("Camera")
                .At(0, -0.25f)
                .With<Camera>(camera => (camera.OrthographicSize, camera.Background) = (2.48f, Theme.Night))
        ).With<FarmMapMgr>();

    /// <summary>
    /// Vector2 with one argument sets both sides, keeping the drop square and in step with the
    /// half-size offset used in RunView.
    /// </summary>
    private static Node Drop() =>
        Decal(CommonPath.FarmItemPlayer, null, order: 3).With<SpriteView>(view => view.Size = new Vector2(DropSize));
}
