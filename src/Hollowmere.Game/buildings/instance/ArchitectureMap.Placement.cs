namespace Hollowmere.Game;

// Where the building stands, how it is turned and whether it can be reached.
public sealed partial class ArchitectureMap
{
    private const int Rotations = 4;

    /// <summary>Whether a road leads from the park's entrance to one of its doors.</summary>
    public bool isAccess;

    public BuildRange? buildRange;

    public bool IsAccess
    {
        get => isAccess;
        set => isAccess = value;
    }

    /// <summary>Where it stood, for as long as the player holds it.</summary>
    public (Vector2 Position, int IntRot)? LiftedFrom { get; private set; }

    /// <summary>A building is not moved while a servant is busy in it or while it is out of order.</summary>
    public bool CanBeLifted =>
        Config.IsRoad
        || Config.OutPutItem.Count == 0
        || State == STATE_TYPE_IDLE
        || (IsWorking && Config.OutputKind == OutputKind.Automatic);

    public void Lift()
    {
        LiftedFrom ??= (Object.LocalPosition, ArchiteData.IntRot);
        bounce?.Complete();
        HideStrikeMarks();
        Pbf.OnTouchArch(true);
        CreatBuildRange();
    }

    public void SetDown()
    {
        LiftedFrom = null;
        ShowStrikeMarks();
        Pbf.ShowHideAcre(false);
        Pbf.OnTouchArch(false);
        HideBuildRange();
    }

    public void SetRot() => SetRot((ArchiteData.IntRot + 1) % Rotations);

    public void SetRot(int rot)
    {
        ArchiteData.IntRot = rot;
        var former = Pbf.ShowChild;
        Pbf.SetRotTranform((ARCHITECTURE_ROT)rot);
        if (Pbf.ShowChild != former)
            ShowOrHideMoveLine(IsWorking);
    }

    /// <summary>A lifted building is saved where it stood: the spot it hovers over has not been tested.</summary>
    public void SaveData() => ArchiteData.Pos = (LiftedFrom?.Position ?? Object.LocalPosition).ToSaved();

    public void SetRoadIsAccess(bool buildroad) => isAccess = !Config.IsRoad && DoorPoints().Any(Park.Entrance.LeadsTo);

    /// <summary>The walk-grid points in front of the doors that face a road, in door order.</summary>
    public IEnumerable<Point> DoorPoints() =>
        Pbf.listRoad.Values.Select(door => ToolsUtil.GetPointByVector(door.RoadPos)).OfType<Point>();

    /// <summary>Shows how far a staff building's handlers go.</summary>
    public void CreatBuildRange()
    {
        if (
            Config.ArchitectureMainType != ARCHITECTURE_MAIN_TYPE.FUNCTION
            || Config.ArchitectureChildType == ARCHITECTURE_CHILD_TYPE.BIRD_POINT
        )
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
