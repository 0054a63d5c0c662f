/*
 * Floods the park's passable cells from VisitorMgr.birth, one step up, down, left or right at a
 * time, and answers Contains from the stored result. The first question after Forget pays for the
 * flood and later ones are set lookups, so Forget has to follow a road change or the old answers
 * stay.
 */
namespace Hollowmere.Game;

/// <summary>The roads that lead to the entrance, found once after each change instead of once for each visitor.</summary>
internal sealed class ConnectedRoads
{
    private readonly HashSet<(int Column, int Row)> reached = [];
    private readonly Stack<(int Column, int Row)> frontier = [];

    public void Forget() => reached.Clear();

    public bool Contains(Point point)
    {
        if (reached.Count == 0)
            Flood();
        return point.CanPass && reached.Contains((point.x, point.y));
    }

    private void Flood()
    {
        // The entrance goes in without a CanPass check, so the set is never empty after a flood
        // and Contains does not start another.
        reached.Add(VisitorMgr.birth);
        frontier.Push(VisitorMgr.birth);
        while (frontier.TryPop(out var cell))
        {
            Reach((cell.Column, cell.Row + 1));
            Reach((cell.Column, cell.Row - 1));
            Reach((cell.Column - 1, cell.Row));
            Reach((cell.Column + 1, cell.Row));
        }
    }

    private void Reach((int Column, int Row) cell)
    {
        // Add answers false for a cell already reached, so each cell is pushed at most once and
        // the loop ends even on circular roads.
        if (ParkCells.PointAt(cell) is { CanPass: true } && reached.Add(cell))
            frontier.Push(cell);
    }
}
