namespace Hollowmere.Game;

// Where the building stands, how it is turned and whether it can be reached.
public sealed partial class ArchitectureMap
{
    private const int Rotations = 4;

    /// <summary>Whether a road leads from the park's entrance to one of its doors.</summary>
    public bool isAccess;

    private BuildRange? buildRange;
    private bool isLifted;

    public bool IsAccess
    {
        get => isAccess;
        set => isAccess = value;
    }

    public bool CanBeLifted => IsFree || Config.IsRoad || Config.OutPutItem.Count == 0;

    public void Lift()
    {
        isLifted = true;
        bounce?.Complete();
        HideStrikeMarks();
        Pbf.OnTouchArch(true);
        CreatBuildRange();
    }

    public void SetDown()
    {
        isLifted = false;
        ShowStrikeMarks();
        Pbf.ShowHideAcre(false);
        Pbf.OnTouchArch(false);
        HideBuildRange();
    }

    public void SetRot() => SetRot((ArchiteData.IntRot + 1) % Rotations);

    public void SetRot(int rot)
    {
        ArchiteData.IntRot = rot;
        Pbf.SetRotTranform((ARCHITECTURE_ROT)rot);
    }

    public void SaveData() => ArchiteData.Pos = Object.LocalPosition.ToSaved();

    public void SetRoadIsAccess(bool buildroad) => isAccess = !Config.IsRoad && DoorPoints().Any(Park.Entrance.LeadsTo);

    /// <summary>The walk-grid points in front of the doors that face a road, in door order.</summary>
    public IEnumerable<Point> DoorPoints() =>
        Pbf.listRoad.Values.Select(door => ToolsUtil.GetPointByVector(door.RoadPos)).OfType<Point>();

    /// <summary>Shows how far a staff building's handlers go.</summary>
    public void CreatBuildRange()
    {
        if (Config.ArchitectureMainType != ARCHITECTURE_MAIN_TYPE.FUNCTION || IsBirdPoint)
            return;
        buildRange ??= Pools.Take<BuildRange>(CommonPath.Prefab_ab, CommonPath.BuildRange, Pbf.Object);
        buildRange.Object.Position = Core.Position;
        buildRange.Init(Config.Range);
    }

    public void HideBuildRange()
    {
        buildRange?.HideMe();
        buildRange = null;
    }
}
