namespace Hollowmere.Game;

/// <summary>The road cells joined to the park's entrance: one flood fill answers for every door until a cell changes.</summary>
public sealed class EntranceReach
{
    private readonly Queue<Point> frontier = [];
    private Point[,]? filledFrom;
    private bool[,] reached = new bool[0, 0];

    /// <summary>Whether a path search from the entrance would give at least one step, ending on that point.</summary>
    public bool LeadsTo(Point point)
    {
        if (filledFrom != GridManager.PointGrid)
            Fill(GridManager.PointGrid);
        return reached[point.x, point.y] && (point.x, point.y) != VisitorMgr.birth;
    }

    public void OnCellChanged(Acre cell) => filledFrom = null;

    private void Fill(Point[,] grid)
    {
        filledFrom = grid;
        reached = new bool[grid.GetLength(0), grid.GetLength(1)];
        frontier.Enqueue(grid[VisitorMgr.birth.Column, VisitorMgr.birth.Row]);
        while (frontier.TryDequeue(out var point))
        {
            Reach(grid, point.x, point.y + 1);
            Reach(grid, point.x, point.y - 1);
            Reach(grid, point.x - 1, point.y);
            Reach(grid, point.x + 1, point.y);
        }
    }

    private void Reach(Point[,] grid, int x, int y)
    {
        if (x < 0 || y < 0 || x >= grid.GetLength(0) || y >= grid.GetLength(1) || reached[x, y] || !grid[x, y].CanPass)
            return;
        reached[x, y] = true;
        frontier.Enqueue(grid[x, y]);
    }
}
