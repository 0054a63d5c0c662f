namespace Hollowmere.Game;

/// <summary>The open park's map as a visitor sees it.</summary>
public static class ParkCells
{
    public static Point Entrance => PointAt(VisitorMgr.birth)!;

    /// <summary>None outside the grid.</summary>
    public static Point? PointAt((int Column, int Row) cell)
    {
        var grid = GridManager.PointGrid;
        bool inside = (uint)cell.Column < grid.GetLength(0) && (uint)cell.Row < grid.GetLength(1);
        return inside ? grid[cell.Column, cell.Row] : null;
    }

    /// <summary>The point of a cell as records save it; none for an empty one.</summary>
    public static Point? PointAt(List<int> saved) => saved is [var column, var row] ? PointAt((column, row)) : null;

    public static Acre CellOf(Point point) => CreateAcreGird.GetInstance().Acre[point.x, point.y];

    public static Vector2 PositionOf(Point point) => CellOf(point).Object.Position;

    public static Vector2 PositionOf((int Column, int Row) cell) => PositionOf(PointAt(cell)!);

    /// <summary>Whether it is the entrance, or a road leads there from the entrance.</summary>
    public static bool IsReachable(Point point) =>
        (point.x, point.y) == VisitorMgr.birth || Park.Entrance.LeadsTo(point);

    /// <summary>Goal first and without the start; empty when there is no way.</summary>
    public static List<Point> PathBetween(Point start, Point goal) => GridManager.GetInstance().GetLoad(start, goal);

    /// <summary>Fills a list with the roads before a building's doors, in door order, leaving one out when asked.</summary>
    public static List<Point> FindDoorRoads(ArchitectureMap building, List<Point> roads, Point? except = null)
    {
        roads.Clear();
        foreach (var door in building.Pbf.listRoad.Values)
        {
            if (ToolsUtil.GetPointByVector(door.RoadPos) is { CanPass: true } road && !road.Equals(except))
                roads.Add(road);
        }
        return roads;
    }

    /// <summary>The building's door that opens on that cell.</summary>
    public static ArchitectureDoor? DoorAt(ArchitectureMap building, Point point) =>
        building.Pbf.listRoad.GetValueOrDefault(CellOf(point).Key);

    public static bool MatchesAny(this ArchitectureMap building, List<BuildData> filters)
    {
        foreach (var filter in filters)
        {
            if (building.IsPreferenceBuild(filter))
                return true;
        }
        return false;
    }
}
