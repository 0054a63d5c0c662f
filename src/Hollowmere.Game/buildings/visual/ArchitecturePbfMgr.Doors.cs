namespace Hollowmere.Game;

public sealed partial class ArchitecturePbfMgr
{
    /// <summary>The doors that face a road, in the template's order, by "column_row" of that road cell.</summary>
    public Dictionary<string, ArchitectureDoor> listRoad { get; } = [];

    /// <summary>Whether a door faces a road where the building is now, set down or not.</summary>
    public bool FacesRoad
    {
        get
        {
            var doors = ShowChild.Doors;
            for (int i = 0; i < doors.Count; i++)
            {
                if (RoadUnder(LastPart(doors[i], draws: true)) is not null)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Whether a door faces a road that visitors can walk to from the entrance, where the building is now.</summary>
    public bool FacesRoadFromEntrance =>
        ShowChild.Doors.Any(door =>
            LastPart(door, draws: true) is { } mark
            && RoadUnder(mark) is not null
            && ToolsUtil.GetPointByVector(mark.Position) is { } point
            && Park.Entrance.LeadsTo(point)
        );

    /// <summary>Of each door's children, the last that draws marks its road cell and the last that does not its entry.</summary>
    public void RefreshRoad()
    {
        listRoad.Clear();
        var doors = ShowChild.Doors;
        for (int i = 0; i < doors.Count; i++)
            GetRoadPoint(LastPart(doors[i], draws: false), LastPart(doors[i], draws: true));
    }

    public void GetRoadPoint(SceneObject? pos, SceneObject? road)
    {
        if (pos is null || road is null)
            return;
        if (RoadUnder(road) is { } cell)
            listRoad.TryAdd(cell.Key, new ArchitectureDoor(road.Position, pos.Position));
    }

    private static Acre? RoadUnder(SceneObject? mark) =>
        mark is not null && CreateAcreGird.GetInstance().AcreAt(mark.Position) is { Data.AcreType: ACRE_TYPE.ROAD } cell
            ? cell
            : null;

    private static SceneObject? LastPart(SceneObject door, bool draws)
    {
        for (int i = door.Children.Count - 1; i >= 0; i--)
        {
            if (door.Children[i].View is not null == draws)
                return door.Children[i];
        }
        return null;
    }
}
