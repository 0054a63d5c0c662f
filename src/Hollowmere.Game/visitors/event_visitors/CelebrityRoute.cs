namespace Hollowmere.Game;

/// <summary>A celebrity's round of the park: out to its farthest roads and back, past the buildings it likes.</summary>
public static class CelebrityRoute
{
    /// <summary>The width of a ring, in cells.</summary>
    private const int m_search_scope = 3;

    private const float UnitsPerCell = 1.24f;
    private const int PauseSeconds = 2;
    private static readonly Color StopTint = Color.Hex(0xffeb04);

    public static List<Vector2> Plan(Point start, VisitorFigureAI figure)
    {
        var stops = GetSectorPoints(ParkCells.PositionOf(start), GetSectorRouteMax(start));
        var liked = GetLikeBuild(figure);
        for (int i = 0; i < liked.Count; i++)
        {
            if (!liked[i].isAccess || ParkCells.FindDoorRoads(liked[i], []) is not [var road, ..])
                continue;
            int half = stops.Count / 2;
            Insert(stops, i < 2 ? Dice.Range(1, half) : Dice.Range(half, stops.Count - 2), ParkCells.PositionOf(road));
        }
        return stops;
    }

    public static List<Point> CellsOf(List<Vector2> stops) =>
        [.. stops.Select(ToolsUtil.GetPointByVector).OfType<Point>()];

    /// <summary>Every cell from the entrance through the stops and back, in walking order.</summary>
    public static List<Point> RoundTrip(List<Point> stops)
    {
        List<Point> corners = [ParkCells.Entrance, .. stops, ParkCells.Entrance];
        return [.. corners.Zip(corners.Skip(1), ParkCells.PathBetween).SelectMany(leg => Enumerable.Reverse(leg))];
    }

    /// <summary>The speed that fills the time; not positive or not finite when the pauses alone would.</summary>
    public static float SpeedFor(int cells, int stops, int seconds) =>
        cells * UnitsPerCell / (seconds - PauseSeconds * (stops + 1));

    /// <summary>How many rings reach the farthest edge of the map.</summary>
    private static int GetSectorRouteMax(Point start)
    {
        var grid = GridManager.GetInstance();
        int cells = Math.Max(ToFarEdge(start.x, grid.width), ToFarEdge(start.y, grid.height));
        return (cells + m_search_scope - 1) / m_search_scope;

        static int ToFarEdge(int at, int size) => at < size / 2 ? size - at : at;
    }

    private static List<Vector2> GetSectorPoints(Vector2 start, int rings)
    {
        var stops = GetRectPos(start, m_search_scope, 0, 2);
        for (int ring = rings; ring >= 1; ring--)
        {
            if (GetRectPos(start, m_search_scope * ring, m_search_scope * (ring - 1), 1) is not [var farthest])
                continue;
            Insert(stops, 1, farthest);
            int middle = (ring - 1) / 2;
            var halfway = GetRectPos(start, m_search_scope * (middle + 2), m_search_scope * (middle - 1), 2);
            if (halfway.Count > 0)
                Insert(stops, 1, halfway[0]);
            if (halfway.Count > 1)
                Insert(stops, stops.Count - 1, halfway[1]);
            break;
        }
        return stops;
    }

    /// <summary>Draws up to <paramref name="num"/> reachable roads from a square ring, and tints them until the park closes.</summary>
    private static List<Vector2> GetRectPos(Vector2 start, int max, int min, int num)
    {
        List<Vector2> taken = [];
        var pool = ToolsUtil.GetRectAnnularPos(start, min, max);
        if (pool.Count < num)
            return taken;
        while (taken.Count < num && pool.Count > 0)
        {
            var position = pool.TakeAny();
            if (ToolsUtil.GetPointByVector(position) is not { } road || !Park.Entrance.LeadsTo(road))
                continue;
            Mark(road);
            taken.Add(position);
        }
        return taken;
    }

    // The road's art hides its cell. The entrance square has no road pieces, and so shows no mark.
    private static void Mark(Point stop)
    {
        if (Buildings.GetListArchitcture(ParkCells.CellOf(stop).Data.BuildID) is { Config.IsRoad: true } road)
            road.Pbf.ShowChild.Tint(StopTint);
    }

    private static List<ArchitectureMap> GetLikeBuild(VisitorFigureAI figure) =>
        Buildings.ListArchitcture.FindAll(building => building.MatchesAny(figure.Points));

    private static void Insert(List<Vector2> stops, int index, Vector2 stop) =>
        stops.Insert(Math.Min(index, stops.Count), stop);
}
