/*
 * Registers the templates for buildings and their surroundings, and holds the drawing helpers that
 * the map and preview code share. Register gives the catalog a name and a function for each
 * template, so nodes are described only when such a function is called. Every footprint adds an
 * overlay and a scaffold, and every plan adds a map building and a panel preview. The order
 * constants rank what is drawn within one building: range, markers, parts from 0 upwards, figures,
 * riders and the plate.
 */
namespace Hollowmere.Templates;

/// <summary>The buildings on the map and in panels, and what is shown around them.</summary>
internal static partial class BuildingTemplates
{
    // Orders within one building.
    private const int RangeOrder = -20;
    private const int MarkerOrder = -10;
    private const int FigureOrder = 50;
    private const int RiderOrder = 100;
    private const int PlateOrder = 110;

    /// <summary>
    /// Lifts only the picture, so the ferry's own position stays at its foot.
    /// </summary>
    private const float FerryHeight = 3.2f;

    public static void Register(TemplateCatalog catalog)
    {
        Add(nameof(ArchitectureMapMgr), () => new Node("Buildings").With<ArchitectureMapMgr>());
        Add(CommonPath.ArchitecturePbf, () => new Node("Building").With<ArchitectureMap>());
        Add(CommonPath.BuildRange, RangeMarker);
        Add(CommonPath.BuildBirdShip, Ferry);
        Add(CommonPath.BuildBirdLine, FerryLink);
        RegisterHandlers(catalog);

        foreach (var footprint in Footprint.All)
        {
            Add(footprint.Size.OverlayTemplate, () => Overlay(footprint));
            Add(footprint.Size.ScaffoldTemplate, () => Scaffold(footprint));
        }
        // The map building is filed under the plan's bare number, the preview in another bundle
        // under PreviewName. Two plans with one number would therefore clash in both.
        foreach (var plan in BuildingPlans.All)
        {
            Add($"{plan.Id}", () => Building(plan));
            catalog.Add(CommonPath.UIArchitectureShow_ab, ToolsUtil.PreviewName(plan.Id), () => Preview(plan));
        }

        void Add(string name, Func<Node> describe) => catalog.Add(CommonPath.Prefab_ab, name, describe);
    }

    private static Sprite? Drawing(string name) => Art.Get(CommonPath.SAArchitectureAb, name);

    /// <summary>
    /// The edge is a child of the fill, so moving or hiding the fill takes both along.
    /// </summary>
    private static Node CellPicture(int order) =>
        Decal("Fill", Drawing("Cell_fill"), order: order).Holding(Decal("Edge", Drawing("Cell_edge"), order: order));

    /// <summary>
    /// These cells lie at MarkerOrder, under the building's parts, while the cells of Marker lie
    /// over them.
    /// </summary>
    private static Node Overlay(Footprint footprint) =>
        new("Overlay", footprint.Cells.Select(cell => CellPicture(MarkerOrder).At(cell).With<AcreCreateHideImage>()));

    /// <summary>
    /// The component is chosen by the number of cells. The shapes in Footprint.All have 1, 2, 3, 4,
    /// 6 or 9, so the last case stands for 9, and a new shape of another count would also land
    /// there. Six cells use their own place instead of the middle; the picture is shifted back by
    /// whatever place is given.
    /// </summary>
    private static Node Scaffold(Footprint footprint) =>
        footprint.Size.Cells switch
        {
            1 => Scaffold<BuildingShapeType1>(footprint, footprint.Middle),
            2 => Scaffold<BuildingShapeType2>(footprint, footprint.Middle),
            3 => Scaffold<BuildingShapeType3>(footprint, footprint.Middle),
            4 => Scaffold<BuildingShapeType4>(footprint, footprint.Middle),
            6 => Scaffold<BuildingShapeType6>(footprint, BuildingShapeType6.Place),
            _ => Scaffold<BuildingShapeType9>(footprint, footprint.Middle),
        };

    // Drawn from the building's origin, wherever the scaffold's object is put.
    private static Node Scaffold<T>(Footprint footprint, Vector2 place)
        where T : BuildingShapeTypeBase, new() =>
        new Node("Scaffold", Decal("building", null).At(-place)).With<T>(scaffold =>
            scaffold.listsprites = [Drawing($"Scaffold_{footprint.Size.Cells}")]
        );

    private static Node RangeMarker() =>
        new Node("Range").With<BuildRange>(range => (range.Color, range.SortOrder) = (Theme.Gold, RangeOrder));

    private static Node Ferry() =>
        new Node("Ferry", Decal("Image", null, SortLayers.Decorate).At(0, FerryHeight)).With<BuildBirdShip>();

    private static Node FerryLink() =>
        new Node(
            "Link",
            new Node("line").With<LineView>(line => line.SortLayer = SortLayers.Decorate)
        ).With<BuildBirdLine>();
}
