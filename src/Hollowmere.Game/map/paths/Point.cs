namespace Hollowmere.Game.PathSearch.Astar;

/// <summary>A point of the walk grid. A search leaves its marks on the points it reached and never clears them.</summary>
public sealed class Point(int x, int y) : IComparable<Point>
{
    /// <summary>Where the last search came from. A path point without one marks the hop of a ferry.</summary>
    public Point? Parent;
    public bool CanPass = true;

    /// <summary>False while an accident blocks the cell; walkers mind it, the search does not.</summary>
    public bool CanMovePass = true;
    public readonly int x = x;
    public readonly int y = y;
    public int G;
    public int H;

    public int F => G + H;

    public int CompareTo(Point? other) => other is null ? 1 : F.CompareTo(other.F);

    public override bool Equals(object? obj) => obj is Point other && x == other.x && y == other.y;

    public override int GetHashCode() => 13 * x + y + 169;
}
