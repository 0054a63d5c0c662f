namespace Hollowmere.Game;

/// <summary>The walk grid: a point for each cell, passable where there is road.</summary>
public sealed class GridManager : BaseManager<GridManager>
{
    private const string NoPath = "没有找到路径";

    public int width;
    public int height;

    private Point[,] points = new Point[0, 0];

    /// <summary>By column and row. Every path consists of these very points.</summary>
    public static Point[,] PointGrid => GetInstance().points;

    public static void TEst(Acre acre) =>
        acre.Picture.Color = acre.Data.AcreType switch
        {
            ACRE_TYPE.LOCK => Color.Black,
            ACRE_TYPE.UNLOCK => Color.Hex(0xff0000),
            ACRE_TYPE.ROAD => Color.Hex(0x00ff00),
            ACRE_TYPE.ARCHITECTURE => Color.Hex(0xffff00),
            _ => Color.Hex(0x0000ff),
        };

    /// <summary>Mirrors the open map's cells, and follows them until the park closes.</summary>
    public void InitGrid(int w, int h)
    {
        (width, height, points) = (w, h, new Point[w, h]);
        CreatePoint();
        Bus.Listen<Acre>(true, CommonMsg.BulidRodeGrid, BulidRodeGrid);
    }

    public void CreatePoint()
    {
        var cells = CreateAcreGird.GetInstance().Acre;
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
                points[x, y] = new Point(x, y, IsRoad(cells[x, y]));
        }
    }

    public void BulidRodeGrid(Acre acre) => points[acre.Data.Weight, acre.Data.Height].CanPass = IsRoad(acre);

    /// <summary>
    /// A new list of the way along the roads, goal first and without the start: walkers consume it from its end. It is
    /// empty when there is no way, or no distance.
    /// </summary>
    public List<Point> GetLoad(Point start, Point endpoint) => PathTo(SearchRoads(start, endpoint));

    /// <summary>The length of <see cref="GetLoad"/>'s way, without making the list.</summary>
    public int StepsBetween(Point start, Point endpoint) => StepsTo(SearchRoads(start, endpoint));

    /// <summary>A new list of the way over any cells, in walking order and with both ends.</summary>
    public List<Point> GetAllLoad(Acre startacre, Acre endacre)
    {
        var start = points[startacre.Data.Weight, startacre.Data.Height];
        var path = GetAllPoint(start, points[endacre.Data.Weight, endacre.Data.Height]);
        path.Add(start);
        path.Reverse();
        return path;
    }

    /// <summary><see cref="GetLoad"/> spread over frames, into the visitor's path.</summary>
    public IEnumerator<Wait> AsynGetLoad(Point start, Point endpoint, VisitorBase visitor)
    {
        visitor.listPoint.Clear();
        var searcher = SearchOver(Snapshot(), start, endpoint);
        yield return Driver.StartRoutine(searcher.AsynFindPath());

        foreach (var found in PathTo(searcher.targetpoint))
        {
            var shared = points[found.x, found.y];
            shared.Parent = found.Parent;
            visitor.listPoint.Add(shared);
        }
    }

    private static bool IsRoad(Acre acre) => acre.Data.AcreType == ACRE_TYPE.ROAD;

    // From a fresh point, whose lack of a parent ends the way back; the grid's own keep those of earlier searches.
    private static Searcher SearchOver(Point[,] grid, Point start, Point end) =>
        new(new Point(start.x, start.y), new Point(end.x, end.y), grid, canDiagonalMove: false);

    private static List<Point> PathTo(Point? goal)
    {
        if (goal is null)
            Log.Info(NoPath);

        var path = new List<Point>(StepsTo(goal));
        for (var point = goal; point?.Parent is not null; point = point.Parent)
            path.Add(point);
        return path;
    }

    private static int StepsTo(Point? goal)
    {
        int steps = 0;
        for (var point = goal; point?.Parent is not null; point = point.Parent)
            steps++;
        return steps;
    }

    // The goal is looked at first, because a search would comb every road before it gave up.
    private Point? SearchRoads(Point start, Point end) =>
        start.Equals(end) || IsPassable(end) ? SearchOver(points, start, end).FindPath() : null;

    private List<Point> GetAllPoint(Point start, Point end) => PathTo(SearchOver(points, start, end).FindAllPath());

    private bool IsPassable(Point point) =>
        (uint)point.x < width && (uint)point.y < height && points[point.x, point.y].CanPass;

    private Point[,] Snapshot()
    {
        var copy = new Point[width, height];
        foreach (var point in points)
            copy[point.x, point.y] = new Point(point.x, point.y, point.CanPass);
        return copy;
    }
}
