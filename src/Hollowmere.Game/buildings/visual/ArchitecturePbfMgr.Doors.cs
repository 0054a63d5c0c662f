namespace Hollowmere.Game;

public sealed partial class ArchitecturePbfMgr
{
    /// <summary>The doors that face a road, in the template's order, by "column_row" of that road cell.</summary>
    public Dictionary<string, ArchitectureDoor> listRoad { get; private set; } = [];

    /// <summary>Of each door's children, the last that draws marks its road cell and the last that does not its entry.</summary>
    public void RefreshRoad()
    {
        listRoad = [];
        foreach (var door in ShowChild.Doors)
        {
            GetRoadPoint(
                door.Children.LastOrDefault(child => child.View is null),
                door.Children.LastOrDefault(child => child.View is not null)
            );
        }
    }

    public void GetRoadPoint(SceneObject? pos, SceneObject? road)
    {
        if (pos is null || road is null)
            return;
        if (CreateAcreGird.GetInstance().AcreAt(road.Position)?.Data is { AcreType: ACRE_TYPE.ROAD } cell)
            listRoad.TryAdd($"{cell.Weight}_{cell.Height}", new ArchitectureDoor(road.Position, pos.Position));
    }
}
