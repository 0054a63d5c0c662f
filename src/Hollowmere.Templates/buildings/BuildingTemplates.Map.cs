/*
 * Builds the node tree that shows one building on the map. Building makes the root with a straight
 * variant and, for all but roads, a hidden mirrored one. Variant fills both from the same plan and
 * part list, taking its positions from the Footprint. The mirrored variant is laid out as if
 * straight and then turned by a horizontal scale of -1, so a position is written once and holds
 * for both. Doors, cell markers, the rider and the centre nodes start hidden; this code only
 * prepares them.
 */
namespace Hollowmere.Templates;

internal static partial class BuildingTemplates
{
    private const float FigureScale = 0.85f;

    // With room for an accident's icon.
    private static readonly Rect RoadBounds = Rect.Around(Vector2.Zero, new Vector2(4));

    private static readonly Color FreeCell = Color.Hex(0x2fd85a);
    private static readonly Color TakenCell = Color.Hex(0xf03a4f);

    private static Node Building(BuildingPlan plan)
    {
        // Read once and shared by both variants, since a part's index in this list becomes its
        // drawing order in each.
        var parts = plan.Parts();
        bool isRoad = plan.Kind.IsRoad;
        var root = new Node("Visual", Variant(plan, parts, mirrored: false));
        if (!isRoad)
            root.Holding(Variant(plan, parts, mirrored: true).Hidden());
        // A road is sorted in its own layer with fixed bounds around its origin; any other
        // building leaves the bounds null.
        return root.SortedAsOne(isRoad ? SortLayers.Road : SortLayers.Architecture)
            .With<SortGroup>(group => group.Bounds = isRoad ? RoadBounds : null)
            .With<ArchitecturePbfMgr>(visual =>
            {
                visual.ShapeType = isRoad ? ARCHITECTURE_SHAPE_TYPE.ONE_FORM : ARCHITECTURE_SHAPE_TYPE.TWO_FORM;
                (visual.BuildingShapeType, visual.Paving) = (plan.Footprint.Size, plan.Paving);
            });
    }

    // What never draws is switched off, so that drawing a thousand roads does not visit it.
    private static Node Variant(BuildingPlan plan, List<BuildingPart> parts, bool mirrored)
    {
        // The -1 scale at the end flips the whole branch, so the positions below must not be
        // mirrored by hand. Only Core looks at the flag: among the footprints in Footprint.All
        // just the 1 by 3 has two rows more than columns, so only its mirrored centre is raised by
        // 0.05.
        var footprint = plan.Footprint;
        // The waypoints exist only for a plan with figures. They are named "0" to "3" and lie
        // alternately 0.34 and 0.44 before the centre line of the first column, so just inside the
        // face at -0.5. With 3 rows their rows are -0.25, 0.625, 1.375 and 2.25, which stays
        // within the face from -0.5 to 2.5.
        var main = new Node(
            "Main",
            new Node("Core").At(Core(footprint, mirrored)).Hidden(),
            new Node("Door", Doors(plan)),
            new Node("Acre", footprint.Cells.Select(cell => Marker(plan).At(cell))),
            new Node("ArchitectureAni", parts.Select(Part)),
            new Node("MovePos", plan.Figures is null ? [] : Waypoints(footprint)).Hidden(),
            new Node("MoveParent").Hidden(),
            plan.IsOpenAir ? Plate().Hidden() : Plate().At(PlatePlace(footprint))
        );
        if (plan.Ride is { } ride)
            main.Holding(new Node("BuildMove", Rider(plan.Id, ride)));

        // One figure for each look, or an empty array without figures. They are handed to
        // ArchChild as descriptions and are not children of the variant, so they do not appear in
        // the tree by themselves.
        Node[] figures = [.. plan.Figures?.Looks.Select(Figure) ?? []];
        return new Node(mirrored ? "Turned" : "Straight", main)
            .Scaled(mirrored ? -1 : 1, 1)
            .Pickable(plan.Kind.IsRoad ? Ground(footprint) : Silhouette(footprint, parts))
            .With<ArchChild>(variant =>
            {
                (variant.ListMoveItem, variant.MoveItemLay) = (figures, FigureOrder);
                variant.moveItemType = plan.Figures?.When ?? default;
            });
    }

    // Beside a footprint two cells longer than wide, one cell before it and one behind it are level with its middle.
    // Their x decides, which is right only unmirrored; mirrored, the one before must at least not be hidden.
    private static Vector2 Core(Footprint footprint, bool mirrored) =>
        footprint.Middle + new Vector2(0, mirrored && footprint.Rows - footprint.Columns == 2 ? 0.05f : 0);

    /// <summary>
    /// An open-air building can be entered from each neighbouring cell, which gives 2 * (Columns +
    /// Rows) doorways without a mark: 10 for a 2 by 3. Any other has one marked doorway in the
    /// lower-right face, with its entry 0.3 of a cell behind that face. DoorRow rounds down, so 3
    /// rows put the door in row 1 and 2 rows put it in row 0.
    /// </summary>
    private static IEnumerable<Node> Doors(BuildingPlan plan)
    {
        int row = plan.Footprint.DoorRow;
        return plan.IsOpenAir
            ? plan.Footprint.Sides.Select(side => Door(side.Outside, side.Inside, null))
            : [Door(Footprint.At(-1, row), Footprint.At(-0.2f, row), Drawing("Door_mark"))];
    }

    /// <summary>
    /// The mark has MarkerOrder, below the parts, whose orders start at 0. Without a mark the
    /// "Road" node still gives the position.
    /// </summary>
    private static Node Door(Vector2 road, Vector2 entry, Sprite? mark) =>
        new Node("Doorway", Decal("Road", mark, order: MarkerOrder).At(road), new Node("Entry").At(entry)).Hidden();

    // Over the art, which covers its cells and would hide what they say.
    private static Node Marker(BuildingPlan plan) => new Node(
            "Cell",
            CellPicture(FigureOrder)
                .With<AcreCreateImage>(image =>
                {
                    (image.color_G, image.acrecolor_G) = (
                        FreeCell.WithAlpha(plan.Kind.IsRoad ? 0.15f : 0.45f),
                        FreeCell
                    );
                    (image.color_R, image.acrecolor_R) = (TakenCell.WithAlpha(0.55f), TakenCell);
                })
        ).With<ArchitectureAcre>().Hidden();

    /// <summary>
    /// The order is the part's index in the list, so later parts are drawn over earlier ones and
    /// the list must not be reordered. A 51st part would get order 50 and so reach FigureOrder.
    /// </summary>
    private static Node Part(BuildingPart part, int order) =>
        Decal(part.Name, null, order: order).With<ArchChildAni>(shown => shown.globleData = part.Data);

    /// <summary>
    /// Measured from the front corner. Preview multiplies the same place by its own scale, so a
    /// change here moves the plate in both.
    /// </summary>
    private static Vector2 PlatePlace(Footprint footprint) => footprint.Front + new Vector2(-0.45f, 0.55f);

    /// <summary>
    /// Everything on the plate has PlateOrder, above the figures and the rider. Both star pictures
    /// are made, and the node names match those of PreviewPlate.
    /// </summary>
    private static Node Plate() =>
        new(
            "Brand",
            new Node(
                "Level",
                Decal("icon", Drawing("Plate_icon"), order: PlateOrder),
                Decal("fill", Drawing("Plate_fill"), order: PlateOrder)
            ),
            new Node(
                "Star",
                Decal("Star2", Drawing("Plate_star2"), order: PlateOrder),
                Decal("Star3", Drawing("Plate_star3"), order: PlateOrder)
            )
        );

    // All along the door's face, so that no way between two of them leads through the walls.
    private static IEnumerable<Node> Waypoints(Footprint footprint) =>
        new[] { 0f, 0.35f, 0.65f, 1f }.Select(
            (share, index) =>
                new Node($"{index}").At(
                    Footprint.At(-0.34f - index % 2 * 0.1f, share * (footprint.Rows - 0.5f) - 0.25f)
                )
        );

    /// <summary>
    /// The look selects the frames from MoveBuildNpc. The scale is put on the picture inside, which
    /// leaves the figure's own scale at its default.
    /// </summary>
    private static Node Figure(int look) =>
        new Node("Figure", Decal("Icon", null).Scaled(FigureScale)).With<MoveItemBase>(figure =>
            figure.listsprite = MoveItemBase.Frames(CommonPath.MoveBuildNpc, look)
        );

    /// <summary>
    /// The "Centre" node is made even for a ride without a centre, at the origin, because BuildMove
    /// is given that child by name. Whether the order must change is decided by the ride having a
    /// centre, not by the node. The rider starts on the first point of the curve, so a curve needs
    /// at least one point.
    /// </summary>
    private static Node Rider(int id, Ride ride) =>
        new Node(
            "Ride",
            new Node("Centre").At(ride.Centre ?? default),
            Decal("Rider", Drawing($"Rider_{id}"), order: RiderOrder)
                .At(ride.Curve[0])
                .With<PathFollower>(follower => (follower.Points, follower.LapSeconds) = (ride.Curve, ride.LapSeconds))
        )
            .With<BuildMove>(move =>
                (move.buildMoveType, move.IsNeedChangeOrder, move.MoveCentre) = (
                    ride.Type,
                    ride.Centre is not null,
                    move.Object["Centre"]
                )
            )
            .Hidden();

    /// <summary>
    /// The corners go around the footprint in turn; in another order the outline would cross
    /// itself.
    /// </summary>
    private static Vector2[] Ground(Footprint footprint) =>
        [footprint.Front, footprint.Right, footprint.Back, footprint.Left];

    // The footprint raised to the eaves, under a blunt roof as high as the drawing.
    private static Vector2[] Silhouette(Footprint footprint, List<BuildingPart> parts)
    {
        // Only parts whose FirstLevel is 0 count towards the height. At least one is needed, since
        // Max throws on an empty sequence.
        float top = parts.Where(part => part.Data.FirstLevel == 0).Max(part => part.Painted.Max.Y);
        // Never below the back corner, so a flat drawing still gets an outline that reaches the
        // far end of its ground.
        float ridge = Math.Max(top, footprint.Back.Y);
        return
        [
            footprint.Front,
            footprint.Right,
            Towards(footprint.Right, 0.1f, 0.6f),
            Towards(footprint.Right, 0.55f, 1),
            Towards(footprint.Left, 0.55f, 1),
            Towards(footprint.Left, 0.1f, 0.6f),
            footprint.Left,
        ];

        // Moves a corner sideways towards the middle and up towards the ridge, each by its own
        // share. With a corner at height 1 and the ridge at 6, 0.6 upwards gives the eaves at
        // height 4, and 1 gives the ridge itself.
        Vector2 Towards(Vector2 corner, float inwards, float upwards) =>
            new(float.Lerp(corner.X, footprint.Middle.X, inwards), float.Lerp(corner.Y, ridge, upwards));
    }
}
