/*
 * Registers the park's templates and holds the small building blocks that the rest of the class
 * shares. Register pairs each bundle and name with a method or lambda that describes the node
 * tree; it builds no tree itself. The describing methods draw on the helpers below, which set
 * position, alignment, colour and click behaviour on top of Kit's nodes. They also read Tables and
 * Art, so those must be ready when a description is run, not when it is registered.
 */
namespace Hollowmere.Templates;

/// <summary>The park's markers, its main screen and the windows of its buildings.</summary>
internal static partial class ParkUiTemplates
{
    /// <summary>
    /// A new template needs a line here as well as its method. For most entries the same CommonPath
    /// constant names both the catalog entry and the root node, so the two should change together.
    /// </summary>
    public static void Register(TemplateCatalog catalog)
    {
        // A holder with its manager component and no children; the single markers are templates of
        // their own, registered below.
        Add(CommonPath.Prefab_ab, CommonPath.HarvestTops, () => new Node(CommonPath.HarvestTops).With<HarvestTopMgr>());
        Add(
            CommonPath.Prefab_ab,
            CommonPath.OutOrCostMgr,
            () => new Node(CommonPath.OutOrCostMgr).With<OutOrCostMgr>()
        );
        // This holder and the next are bare nodes without a component, unlike the two above.
        Add(CommonPath.Prefab_ab, CommonPath.ServantTops, () => new Node(CommonPath.ServantTops));
        Add(CommonPath.Prefab_ab, CommonPath.Masktops, () => new Node(CommonPath.Masktops));
        Add(CommonPath.Prefab_ab, CommonPath.HarvestTop, HarvestMarker);
        Add(CommonPath.Prefab_ab, CommonPath.MaskTop, AreaMarker);
        Add(CommonPath.Prefab_ab, CommonPath.ServantTop, ServantFigure);
        Add(CommonPath.Prefab_ab, CommonPath.OutOrCostItem, FloatingAmount);

        // These three are filed under the common bundle although they are described with the park.
        // Moving them to the park's bundle would change what a caller has to ask for.
        Add(CommonPath.UICommon_ab, CommonPath.UIRound, ProgressRing);
        Add(CommonPath.UICommon_ab, CommonPath.ResourcesItem, ResourceChip);
        Add(CommonPath.UICommon_ab, CommonPath.AnnexCallPanelUI, AnnexPicker);

        Add(CommonPath.UIParkAb, CommonPath.ParkMainPanelUI, MainScreen);
        Add(CommonPath.UIParkAb, CommonPath.BuildChoosePanelUI, Toolbar);
        Add(CommonPath.UIParkAb, CommonPath.PlacePanelUI, BuildMenu);
        Add(CommonPath.UIParkAb, CommonPath.Placeitem, BuildingEntry);
        Add(CommonPath.UIParkAb, CommonPath.ResourcesBuildItem, BundleEntry);
        Add(CommonPath.UIParkAb, CommonPath.BuildProcessPanelUI, BuildProgress);
        Add(CommonPath.UIParkAb, CommonPath.ParkDispatchPanelUI, ProductionPanel);
        // From here to DispatchAutoInfo the root's name comes from the component type in Section,
        // so each constant has to be matched with that type by hand.
        Add(CommonPath.UIParkAb, CommonPath.DispatchInfo, IdleSection);
        Add(CommonPath.UIParkAb, CommonPath.ProcessInfo, OrdinaryRunSection);
        Add(CommonPath.UIParkAb, CommonPath.ProcessPayInfo, LimitedRunSection);
        Add(CommonPath.UIParkAb, CommonPath.DispatchLineUp, QueueSection);
        Add(CommonPath.UIParkAb, CommonPath.DispatchLevelUp, LevelUpSection);
        Add(CommonPath.UIParkAb, CommonPath.DispatchAutoInfo, BonusSection);
        Add(CommonPath.UIParkAb, CommonPath.Playvisitoritem, VisitorInside);
        Add(CommonPath.UIParkAb, CommonPath.LineUpVisitoritem, VisitorWaiting);
        Add(CommonPath.UIParkAb, CommonPath.DispatchEffectUI, ServantChoice);

        // Typing the parameter as Func<Node> lets method names and lambdas be passed alike,
        // without calling them.
        void Add(string bundle, string name, Func<Node> describe) => catalog.Add(bundle, name, describe);
    }

    /// <summary>Places a rectangle by its upper left, measuring rightwards and downwards from its parent's.</summary>
    private static Node Box(this Node node, float left, float top, float width, float height) =>
        node.Size(width, height).Pin(Anchors.TopLeft, left, -top);

    /// <summary>
    /// The text defaults to empty for labels that are filled in later; only the node's name is
    /// required.
    /// </summary>
    private static Node LeftText(string name, string text = "", float size = Theme.BodyText) =>
        Text(name, text, size).Aligned(Anchors.Left);

    /// <summary>The quiet word in front of a value.</summary>
    private static Node Legend(string name, string text = "") => LeftText(name, text, 32).Colored(Theme.Faded);

    /// <summary>
    /// Gathers the entries at the left, so that a list of costs starts beside its legend however
    /// many it holds.
    /// </summary>
    private static Node LeftRow(string name, float gap, params IEnumerable<Node> children) =>
        Row(name, gap, children).Gathered(Anchors.Left);

    /// <summary>A grey button that lies over a real one and swallows its clicks.</summary>
    private static Node GreyCover(string name, params IEnumerable<Node> children) =>
        Surface(name, Art.Surface("button", Tone.Grey), children).SwallowsClicks();

    /// <summary>A square of grass whose child <paramref name="holder"/> takes a building's preview.</summary>
    private static Node PreviewWell(string holder, float scale) =>
        Lawn("Picture", new Node(holder).Size(0).Scaled(scale));

    /// <summary>The first kind of servant of a star.</summary>
    private static Sprite? ServantOfStar(int star) =>
        Art.Get(CommonPath.UIServantIcon, $"{Tables.ServantKinds.First(kind => kind.Start == star).Image}");

    /// <summary>
    /// Pin sets the icon against the left edge, Pivot then moves its origin to its centre, and
    /// At(32, 0) puts that centre half its width in. It so covers 0 to 64 and the number starts 12
    /// further on, at 76.
    /// </summary>
    private static Node ResourceChip() =>
        new Node(
            CommonPath.ResourcesItem,
            Picture("icon", null, 64).Pin(Anchors.Left).Pivot(Anchors.Center).At(32, 0),
            PricePlaque("num").Size(76, 65).Pin(Anchors.Left, 76).Aligned(Anchors.Left)
        )
            .Size(140, 65)
            .With<ResourcesItem>();
}
