namespace Hollowmere.Game;

public sealed partial class ArchitectureMapMgr
{
    private static readonly List<ArchitectureMap> NoBuildings = [];

    public IReadOnlyList<ArchitectureMap> BirdPoints =>
        GetListFunction(ARCHITECTURE_CHILD_TYPE.BIRD_POINT) ?? NoBuildings;

    /// <summary>
    /// The route with one flight that leaves the least to walk, goal first; empty unless it beats walking all the way.
    /// A route gives the visitor the ids of its two bird points.
    /// </summary>
    public List<Point> GetLoadBirdBuild(VisitorBase visitor, Point startPoint, Point endPoint)
    {
        List<Point> route = [];
        if (BirdPoints.Count < 2)
            return route;

        var open = BirdPoints.Where(point => point.TakesPassengers).ToList();
        var arrivals = open.ConvertAll(point => (Stop: point, Walk: BuildHadLoad(point, endPoint, out var door), door));
        int direct = GridManager.GetInstance().GetLoad(startPoint, endPoint).Count;
        int best = direct > 0 ? direct : int.MaxValue;
        foreach (var departure in open)
        {
            var walk = BuildHadLoad(departure, startPoint, out _);
            if (walk.Count == 0)
                continue;
            walk.Reverse();
            foreach (var (arrival, onward, door) in arrivals)
            {
                if (door is null || walk.Count + onward.Count >= best || !departure.Reaches(arrival))
                    continue;
                best = walk.Count + onward.Count;
                route = [.. onward, new Point(door.x, door.y), .. walk];
                (visitor.BirdBuildId_1, visitor.BirdBuildId_2) = (departure.Id, arrival.Id);
            }
        }
        return route;
    }

    /// <summary>The walk to a point from the building's first door that has one; empty, and no door, when none has.</summary>
    public List<Point> BuildHadLoad(ArchitectureMap architecture, Point point, out Point? loadpoint)
    {
        foreach (var door in architecture.Pbf.listRoad.Values)
        {
            loadpoint = ToolsUtil.GetPointByVector(door.RoadPos);
            if (loadpoint is not null && GridManager.GetInstance().GetLoad(loadpoint, point) is [_, ..] path)
                return path;
        }
        loadpoint = null;
        return [];
    }

    /// <summary>For each bird point, the cell before one of its doors.</summary>
    public List<Acre> GetAllBirdAcre() =>
        [
            .. BirdPoints
                .Select(point => point.Pbf.listRoad.Values)
                .SelectMany(doors =>
                    doors
                        .Skip(Dice.Range(0, doors.Count))
                        .Select(door => CellAt(Cells, door.RoadPos))
                        .OfType<Acre>()
                        .Take(1)
                ),
        ];

    private void CancelFlights(ArchitectureMap removed)
    {
        if (!removed.IsBirdPoint)
            return;
        removed.GroundPassengers(_ => true);
        foreach (var point in BirdPoints)
            point.GroundPassengers(passenger => passenger.BirdBuildId_2 == removed.Id);
    }
}
