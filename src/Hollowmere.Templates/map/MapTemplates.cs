/*
 * Assembles the park's scene and registers what is placed in it while playing. ParkScene builds
 * the manager node and the surroundings at once; Register stores methods that build cells, masks,
 * figures and scenery when asked. Manager, Patch and Land are the small builders shared by the
 * class, and the map editor uses Manager too.
 */
namespace Hollowmere.Templates;

/// <summary>The park's scene, its ground, its scenery and its locked land.</summary>
internal static partial class MapTemplates
{
    public static Node[] ParkScene() =>
        [
            new Node(nameof(ParadiseSenceMgr))
                .With<ParadiseSenceMgr>(park => park.Poly = Isometric.Outline(3, 96, 1.5f, 36.5f))
                .With<ParadiseMgr>(),
            Surroundings(),
        ];

    /// <summary>
    /// Everything but the explore panel goes into the prefab bundle through the local Add. The loop
    /// variable is new for each piece, so every stored method keeps its own number although it runs
    /// later.
    /// </summary>
    public static void Register(TemplateCatalog catalog)
    {
        Add(MapObjects.Gird, () => new Node(MapObjects.Gird, new Node("Acre")).With<CreateAcreGird>());
        Add(MapObjects.AcrePbf, Cell);
        Add(nameof(MapController), Manager<MapController>);
        Add(nameof(MaskMgr), Manager<MaskMgr>);
        Add(nameof(DiySenceMgr), Manager<DiySenceMgr>);
        Add(CommonPath.Mask, () => AreaMask(cells: 4));
        Add(MapObjects.Mask64, () => AreaMask(cells: 8));
        Add(CommonPath.MaskLock, Signpost);
        Add(CommonPath.WitchMgr, Manager<WitchMgr>);
        Add(CommonPath.Witch, () => Figure<Witch>(order: 1));
        Add(CommonPath.WitchBirthDoor, () => Figure<WitchBirthDoor>(order: 0));
        foreach (int piece in SceneryPieces)
            Add(MapObjects.Scenery(piece), () => Scenery(piece));
        catalog.Add(CommonPath.UIParkAb, CommonPath.ParkExplorePanelUI, ExplorePanel);

        void Add(string name, Func<Node> describe) => catalog.Add(CommonPath.Prefab_ab, name, describe);
    }

    /// <summary>
    /// The node is named after its type, which is also the name it is registered under, so the two
    /// stay equal when a type is renamed.
    /// </summary>
    public static Node Manager<T>()
        where T : Component, new() => new Node(typeof(T).Name).With<T>();

    private static Sprite? Land(string name) => Art.Get(CommonPath.SADiySence, name);

    // Below the layer "Acre", on which roads lie with lower orders than their cells'.
    private static Node Cell() =>
        Decal(MapObjects.AcrePbf, Art.Get(CommonPath.SAAcreAb, "0"), SortLayers.base1)
            .Pickable(Polygon.Diamond(Isometric.CellWidth, Isometric.CellHeight))
            .Tagged(ConstantUtils.TagAcre)
            .With<Acre>();

    /// <summary>
    /// The order is relative within one layer: the witch has 1 and her door 0, so she is drawn in
    /// front of it. The picture starts empty.
    /// </summary>
    private static Node Figure<T>(int order)
        where T : WitchFigure, new() =>
        new Node(typeof(T).Name, Decal("Icon", null, SortLayers.Decorate, order)).With<T>();

    /// <summary>
    /// A filled shape without a picture. Callers inside a group sorted as one, such as the area
    /// mask, leave the layer out and give only an order.
    /// </summary>
    private static Node Patch(string name, Vector2[] outline, Color color, string layer = "", int order = 0) =>
        new Node(name).With<ShapeView>(view =>
            (view.Outline, view.Color, view.SortLayer, view.SortOrder) = (outline, color, layer, order)
        );
}
