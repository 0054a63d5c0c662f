using static Hollowmere.Game.ARCHITECTURE_SHAPE_TYPE;

namespace Hollowmere.Game;

/// <summary>The root of what a building shows: one variant for each way it can be turned. Pooled by kind.</summary>
public sealed partial class ArchitecturePbfMgr : Component
{
    public ARCHITECTURE_SHAPE_TYPE ShapeType;
    public ARCHITECTURE_BUILDING_SHAPE_TYPE BuildingShapeType;

    /// <summary>The floor of a building that is walked through, which must lie beneath whoever walks on it.</summary>
    public Sprite? Paving;

    private readonly List<ArchChild> ListChild = [];
    private ArchitectureMap architectureMap = null!;
    private SceneObject? HideAcre;
    private SceneObject? floor;

    public ArchChild ShowChild { get; private set; } = null!;

    public void Init(int level, ARCHITECTURE_ROT rot, ArchitectureMap architecture)
    {
        architectureMap = architecture;
        listRoad.Clear();
        InitChild(architecture, level);
        SetRotTranform(rot);
        LayFloor();
    }

    public void InitChild(ArchitectureMap architecture, int level)
    {
        ListChild.Clear();
        ListChild.AddRange(Object.Children.Select(child => child.TryGet<ArchChild>()).OfType<ArchChild>());
        foreach (var variant in ListChild)
            variant.Init(architecture, level);
        CreatHideAcre();
    }

    /// <summary>Takes the overlay that stands in for the building in hide mode.</summary>
    public void CreatHideAcre()
    {
        if (architectureMap.Config.IsRoad)
            return;
        HideAcre ??= Pools.Take(CommonPath.Prefab_ab, BuildingShapeType.OverlayTemplate, Object);
        HideAcre.SetActive(Park.IsHideMode);
    }

    public void SetRotTranform(ARCHITECTURE_ROT rot)
    {
        switch (ShapeType)
        {
            case LONG_FORM or Z_RIGHT_FORM or Z_LEFT_FORM or TWO_FORM:
                TwoRot(rot);
                break;
            case L_RIGHT_FORM or L_LEFT_FORM or T_FORM:
                FourRot(rot);
                break;
            case O_FORM or ONE_FORM:
                OneRot();
                break;
        }
    }

    public void OneRot() => ShowBudil(0);

    public void TwoRot(ARCHITECTURE_ROT rot)
    {
        if (Enum.IsDefined(rot))
            ShowBudil((int)rot % 2);
    }

    public void FourRot(ARCHITECTURE_ROT rot)
    {
        if (Enum.IsDefined(rot))
            ShowBudil((int)rot);
    }

    /// <summary>Shows one variant with its cell markers on; what moved on the last one moves on this.</summary>
    public void ShowBudil(int showType)
    {
        var former = ShowChild;
        former?.ShowMarkers(false);
        for (int i = 0; i < ListChild.Count; i++)
            ListChild[i].Object.SetActive(i == showType);
        if (showType >= ListChild.Count)
            return;

        ShowChild = ListChild[showType];
        HideAcre?.LocalScale = ShowChild.Object.LocalScale;
        OnTouchArch(true);
        ShowChild.ShowRiders(architectureMap.IsWorking);
        if (former is not null && former != ShowChild)
            ShowChild.TakeOverFigures(former);
    }

    /// <summary>Switches the markers that tell which cells are free.</summary>
    public void OnTouchArch(bool isOn)
    {
        ShowChild.ShowMarkers(isOn);
        if (isOn || Park.IsHideMode)
            ShowOrHideHideAcre(isOn);
    }

    /// <summary>The look of a building that is being moved: see-through, with its doors marked.</summary>
    public void ShowHideAcre(bool IsShow)
    {
        foreach (var variant in ListChild)
            variant.ShowAsLifted(IsShow);
    }

    public void RefreshLevel(int level)
    {
        foreach (var variant in ListChild)
            variant.RefreshAll(level);
    }

    public void RefreshMainBuild(int Type) => RefreshLevel(Type);

    /// <summary>Puts up the scaffold, until the next <see cref="RefreshLevel"/>.</summary>
    public void RefreshBuilding()
    {
        foreach (var variant in ListChild)
            variant.RefreshBuilding(BuildingShapeType);
    }

    public void SetTag(string tag) => Object.Tag = tag;

    /// <summary>True shows the art; false leaves the overlay.</summary>
    public void HideMode(bool isHide)
    {
        foreach (var variant in ListChild)
            variant.IsHideMe(isHide);
        ShowOrHideHideAcre(isHide);
    }

    /// <summary>The overlay shows exactly when the art does not.</summary>
    public void ShowOrHideHideAcre(bool isshow) => HideAcre?.SetActive(!isshow);

    public List<Vector2> GetAcrePos() => ShowChild.ListAcre.ConvertAll(marker => marker.Position);

    /// <summary>Stops all that moves and gives back what was borrowed.</summary>
    public void HideMe()
    {
        if (HideAcre is not null)
            Pools.PushObj(HideAcre);
        HideAcre = null;
        RemoveFloor();
        foreach (var variant in ListChild)
            variant.HideMe();
    }

    // Beside this object, not under it, because everything under it is sorted as one.
    private void LayFloor()
    {
        RemoveFloor();
        if (Paving is null)
            return;
        floor = new SceneObject("Floor", architectureMap.Object);
        var view = floor.Add<SpriteView>();
        (view.Sprite, view.SortLayer) = (Paving, SortLayers.Road);
    }

    private void RemoveFloor()
    {
        if (floor is { IsAlive: true })
        {
            floor.SetActive(false);
            floor.SetParent(null);
            floor.Destroy();
        }
        floor = null;
    }
}
