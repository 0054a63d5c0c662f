namespace Hollowmere.Game.PathSearch.Astar;

/// <summary>A point of the walk grid. A search leaves its marks on the points it reached and never clears them.</summary>
public sealed class Point(int x, int y, bool canPass = true) : IComparable<Point>
{
    /// <summary>Where the last search came from. A path point without one marks the hop of a ferry.</summary>
    public Point? Parent;
    public bool CanPass = canPass;

    /// <summary>False while an accident blocks the cell; walkers mind it, the search does not.</summary>
    public bool CanMovePass = true;
    public readonly int x = x;
    public readonly int y = y;
    public int G;
    public int H;

    /// <summary>The last search that reached this point.</summary>
    internal Searcher? ReachedBy;

    public int F => G + H;

    public int ManhattanDistance(Point target) => Math.Abs(target.x - x) + Math.Abs(target.y - y);

    /// <summary>The squared distance, or its root cut down to an integer.</summary>
    public int EuclideanDistance(Point target, bool useSqrt)
    {
        int squared = (target.x - x) * (target.x - x) + (target.y - y) * (target.y - y);
        return useSqrt ? (int)Math.Sqrt(squared) : squared;
    }

    /// <summary>Sets the costs, which depend on nothing but the three positions.</summary>
    public int CalculateF(Point startPoint, Point endPoint)
    {
        (G, H) = (ManhattanDistance(startPoint), EuclideanDistance(endPoint, useSqrt: false));
        return F;
    }

    public int CompareTo(Point? other) => other is null ? 1 : F.CompareTo(other.F);

    public override bool Equals(object? obj) => obj is Point other && x == other.x && y == other.y;

    public override int GetHashCode() => 13 * x + y + 169;
}
