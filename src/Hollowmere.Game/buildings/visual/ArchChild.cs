namespace Hollowmere.Game;

/// <summary>A building as it looks in one rotation: its art, footprint, doors and plate.</summary>
public sealed partial class ArchChild : Component
{
    public const float LiftedAlpha = 0.65f;

    /// <summary>One marker for each cell of the footprint.</summary>
    public readonly List<SceneObject> ListAcre = [];
    public readonly List<ArchChildAni> ListChild = [];

    private ArchitectureMap architectureMap = null!;
    private SceneObject buildmain = null!;
    private SceneObject tradoor = null!;
    private BuildingShapeTypeBase? shapeTypeBase;
    private LevelPlate plate = null!;
    private SpriteView fillsprite = null!;
    private Vector2 filloldsize;
    private Vector2 fillpos;
    private bool CanShow;

    /// <summary>The point that the building is sorted by and that distances are measured from.</summary>
    public SceneObject Core { get; private set; } = null!;

    /// <summary>The parent of the drawn parts. Nothing is measured from it, so it may be animated freely.</summary>
    public SceneObject Art { get; private set; } = null!;

    public IReadOnlyList<SceneObject> Doors => tradoor.Children;

    public void Init(ArchitectureMap architecture, int level)
    {
        architectureMap = architecture;
        buildmain = Object["Main"];
        (Core, tradoor, Art) = (buildmain["Core"], buildmain["Door"], buildmain["ArchitectureAni"]);
        Art.ResetPlacement();
        InitMovePos();
        InitBrand();
        InitList(architecture, level);
        InitBuildMove();

        // The building that had this object before may have left it tinted, lifted or hidden.
        Tint(Color.White);
        ShowAsLifted(false);
        IsHideMe(true);
    }

    /// <summary>Reads the plate as the template made it, which only the first call can.</summary>
    public void InitBrand()
    {
        if (plate is not null)
            return;
        plate = new LevelPlate(buildmain["Brand"]);
        fillsprite = plate.Fill.Get<SpriteView>();
        (filloldsize, fillpos, CanShow) = (fillsprite.Size, plate.Fill.LocalPosition, plate.Root.ActiveSelf);
        if (CanShow)
            fillsprite.SortOrder = plate.Root.Get<SpriteView>("Level/icon").SortOrder + 1;
    }

    public void InitList(ArchitectureMap architecture, int level)
    {
        buildmain.SetActive(true);
        RefreshBrand(level);
        ListAcre.Clear();
        ListAcre.AddRange(buildmain["Acre"].Children);
        ListChild.Clear();
        ListChild.AddRange(Art.Children.Select(part => part.Get<ArchChildAni>()));
        foreach (var part in ListChild)
            part.Init(architecture);
    }

    public void RefreshBrand(int level)
    {
        if (plate.Show(level) is not { } undone)
            return;
        fillsprite.Size = filloldsize with { Y = undone * filloldsize.Y };
        plate.Fill.LocalPosition = fillpos with { Y = fillpos.Y - (filloldsize.Y - fillsprite.Size.Y) / 2 };
    }

    public void ShowOrHideBrand(bool isshow) => plate.Root.SetActive(isshow);

    /// <summary>Shows the building as it now is, without a scaffold.</summary>
    public void RefreshAll(int level)
    {
        buildmain.SetActive(true);
        RefreshBrand(level);
        foreach (var part in ListChild)
            part.Refresh();
        RemoveScaffold();
    }

    public void RefreshBuilding(ARCHITECTURE_BUILDING_SHAPE_TYPE BuildingShapeType)
    {
        buildmain.SetActive(false);
        CreatShapeType(BuildingShapeType);
    }

    public void CreatShapeType(ARCHITECTURE_BUILDING_SHAPE_TYPE BuildingShapeType)
    {
        RemoveScaffold();
        shapeTypeBase = Pools.Take<BuildingShapeTypeBase>(
            CommonPath.Prefab_ab,
            BuildingShapeType.ScaffoldTemplate,
            Object
        );
        shapeTypeBase.InitData(architectureMap);
        shapeTypeBase.Object.SetActive(!Park.IsHideMode);
    }

    public void ShowMarkers(bool isOn)
    {
        foreach (var marker in ListAcre)
            marker.Get<ArchitectureAcre>().ShowCreateImage(isOn);
    }

    public void Tint(Color color)
    {
        foreach (var part in ListChild)
            part.Tint(color);
    }

    public void ShowAsLifted(bool isLifted)
    {
        foreach (var door in Doors)
        {
            door.SetActive(isLifted);
            foreach (var mark in door.Children)
                mark.View?.Alpha = isLifted ? LiftedAlpha : 1;
        }
        if (Park.IsHideMode && !architectureMap.Config.IsRoad)
            Art.SetActive(isLifted);
        foreach (var part in ListChild)
            part.IsMoveingBuild(isLifted);
    }

    /// <summary>True shows the art, false hides it. Roads always show.</summary>
    public void IsHideMe(bool IsHide)
    {
        if (architectureMap.Config.IsRoad)
            return;
        Art.SetActive(IsHide);
        ShowOrHideBrand(IsHide && CanShow);
        MoveParent.SetActive(IsHide);
        rides?.SetActive(IsHide);
        foreach (var extra in Object.Children.Skip(1))
            extra.SetActive(IsHide);
    }

    public void HideMe()
    {
        foreach (var part in ListChild)
            part.HideMe();
        ShowRiders(false);
        ItemStopMove(AllFigures);
        RemoveScaffold();
    }

    private void RemoveScaffold()
    {
        shapeTypeBase?.HIdeMe();
        shapeTypeBase = null;
    }
}
