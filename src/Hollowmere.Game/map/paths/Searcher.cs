namespace Hollowmere.Game.PathSearch.Astar;

/// <summary>
/// One best-first search. It heads straight for the goal, so its path is not always the shortest; of two equally good
/// points the one found first is taken first. The result is the goal, from which the parents lead back to the start.
/// </summary>
public sealed class Searcher(
    Point startPoint,
    Point endPoint,
    Point[,] gridDate,
    int gridWidth,
    int gridHeight,
    bool canDiagonalMove
)
{
    // Searches that run to their end at once never overlap, so they can share one heap.
    private static readonly RunLocal<PriorityQueue<Point, long>> sharedOpenList = new(() => new());
    private static readonly RunLocal<List<Point>> sharedNeighbours = new(() => []);

    /// <summary>The result of <see cref="AsynFindPath"/>.</summary>
    public Point? targetpoint;

    private readonly List<Point> around = sharedNeighbours.Value;
    private PriorityQueue<Point, long> openList = sharedOpenList.Value;
    private int opened;

    public Searcher(Point start, Point end, Point[,] grid, bool canDiagonalMove)
        : this(start, end, grid, grid.GetLength(0), grid.GetLength(1), canDiagonalMove) { }

    /// <summary>Over passable points.</summary>
    public Point? FindPath() => endPoint.CanPass ? Search(overAnything: false) : null;

    /// <summary>Over any points.</summary>
    public Point? FindAllPath() => Search(overAnything: true);

    /// <summary><see cref="FindPath"/> at a few points a frame. No other search may use the grid meanwhile.</summary>
    public IEnumerator<Wait> AsynFindPath()
    {
        targetpoint = null;
        if (!endPoint.CanPass)
            yield break;

        openList = new();
        Begin();
        int pointsPerFrame = Dice.Range(4, 8);
        for (int expanded = 1; openList.Count > 0 && (targetpoint = Expand(overAnything: false)) is null; expanded++)
        {
            if (expanded % pointsPerFrame == 0)
                yield return Wait.Frame;
        }
    }

    /// <summary>The passable neighbours; valid until any search goes on.</summary>
    public List<Point> FindAroundPoints(Point point) => Neighbours(point, AddCanPassPoint);

    /// <summary>All neighbours; valid until any search goes on.</summary>
    public List<Point> FindAllAroundPoints(Point point) => Neighbours(point, AddAllCanPassPoint);

    private static void AddCanPassPoint(List<Point> points, Point point)
    {
        if (point.CanPass)
            points.Add(point);
    }

    private static void AddAllCanPassPoint(List<Point> points, Point point) => points.Add(point);

    private Point? Search(bool overAnything)
    {
        Begin();
        while (openList.Count > 0)
        {
            if (Expand(overAnything) is { } goal)
                return goal;
        }
        return null;
    }

    private void Begin()
    {
        openList.Clear();
        Open(startPoint);
    }

    private void Open(Point point)
    {
        point.ReachedBy = this;
        openList.Enqueue(point, ((long)point.CalculateF(startPoint, endPoint) << 32) + opened++);
    }

    /// <summary>Takes the best open point, and answers it when it is the goal.</summary>
    private Point? Expand(bool overAnything)
    {
        var current = openList.Dequeue();
        if (current.Equals(endPoint))
            return current;

        foreach (var next in overAnything ? FindAllAroundPoints(current) : FindAroundPoints(current))
        {
            if (next.ReachedBy == this || next.Equals(startPoint))
                continue;
            next.Parent = current;
            Open(next);
        }
        return null;
    }

    private List<Point> Neighbours(Point point, Action<List<Point>, Point> add)
    {
        around.Clear();
        OfferRow(point.y + 1);
        OfferRow(point.y - 1);
        Offer(point.x - 1, point.y);
        Offer(point.x + 1, point.y);
        return around;

        void OfferRow(int y)
        {
            Offer(point.x, y);
            if (!canDiagonalMove)
                return;
            Offer(point.x - 1, y);
            Offer(point.x + 1, y);
        }

        void Offer(int x, int y)
        {
            if ((uint)x < gridWidth && (uint)y < gridHeight)
                add(around, Read(x, y));
        }
    }

    private Point Read(int x, int y)
    {
        if (x >= gridDate.GetLength(0))
            Log.Error($"x = {x}, y = {y}, w = {gridWidth} h = {gridHeight}");
        return gridDate[x, y];
    }
}
