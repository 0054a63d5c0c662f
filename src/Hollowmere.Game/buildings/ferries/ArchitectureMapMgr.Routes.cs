namespace Hollowmere.Game;

public sealed partial class ArchitectureMapMgr
{
    /// <summary>More bird points than this are weighed on the heap.</summary>
    private const int MostStationsOnTheStack = 64;

    private static readonly List<ArchitectureMap> NoBuildings = [];

    public IReadOnlyList<ArchitectureMap> BirdPoints =>
        GetListFunction(ARCHITECTURE_CHILD_TYPE.BIRD_POINT) ?? NoBuildings;

    /// <summary>
    /// The route with one flight that leaves the least to walk, goal first; empty unless it beats walking all the way.
    /// A route gives the visitor the ids of its two bird points.
    /// </summary>
    public List<Point> GetLoadBirdBuild(VisitorBase visitor, Point startPoint, Point endPoint)
    {
        if (BirdPoints.Count < 2 || BestFlight(startPoint, endPoint) is not var (departure, arrival))
            return [];

        (visitor.BirdBuildId_1, visitor.BirdBuildId_2) = (departure.Id, arrival.Id);
        var walk = BuildHadLoad(departure, startPoint, out _);
        var onward = BuildHadLoad(arrival, endPoint, out var door);
        walk.Reverse();
        return [.. onward, new Point(door!.x, door.y), .. walk];
    }

    /// <summary>The walk to a point from the building's first door that has one; empty, and no door, when none has.</summary>
    public List<Point> BuildHadLoad(ArchitectureMap architecture, Point point, out Point? loadpoint)
    {
        loadpoint = FirstWalk(architecture, point).Door;
        return loadpoint is null ? [] : GridManager.GetInstance().GetLoad(loadpoint, point);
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

    private static (Point? Door, int Steps) FirstWalk(ArchitectureMap building, Point goal)
    {
        foreach (var door in building.Pbf.listRoad.Values)
        {
            if (
                ToolsUtil.GetPointByVector(door.RoadPos) is { } road
                && GridManager.GetInstance().StepsBetween(road, goal) is > 0 and var steps
            )
                return (road, steps);
        }
        return (null, 0);
    }

    // Each walk is a search of the roads, so it is made only once, and only when it might still beat the best route:
    // for a pair that a flight links and whose walk from the arrival leaves room for one from the start.
    private (ArchitectureMap Departure, ArchitectureMap Arrival)? BestFlight(Point start, Point end)
    {
        const int Unknown = -1;

        var open = BirdPoints.Where(point => point.TakesPassengers).ToList();
        Span<int> onwards = open.Count <= MostStationsOnTheStack ? stackalloc int[open.Count] : new int[open.Count];
        onwards.Fill(Unknown);
        int best = GridManager.GetInstance().StepsBetween(start, end) is > 0 and var direct ? direct : int.MaxValue;
        (ArchitectureMap, ArchitectureMap)? flight = null;
        foreach (var departure in open)
        {
            int walk = Unknown;
            for (int i = 0; i < open.Count; i++)
            {
                var arrival = open[i];
                if (!departure.Reaches(arrival))
                    continue;
                if (onwards[i] == Unknown)
                    onwards[i] = FirstWalk(arrival, end).Steps;
                if (onwards[i] <= 0 || onwards[i] >= best - 1)
                    continue;
                if (walk == Unknown)
                    walk = FirstWalk(departure, start).Steps;
                if (walk > 0 && walk + onwards[i] < best)
                    (best, flight) = (walk + onwards[i], (departure, arrival));
            }
        }
        return flight;
    }

    private void CancelFlights(ArchitectureMap removed)
    {
        if (!removed.IsBirdPoint)
            return;
        removed.GroundPassengers(_ => true);
        foreach (var point in BirdPoints)
            point.GroundPassengers(passenger => passenger.BirdBuildId_2 == removed.Id);
    }
}
