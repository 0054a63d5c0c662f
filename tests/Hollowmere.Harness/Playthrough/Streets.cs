namespace Hollowmere.Harness;

/// <summary>A place for a building's lowest corner, and the road that is still missing on the way to its door.</summary>
internal sealed record Plot((int Column, int Row) Corner, List<(int Column, int Row)> Unpaved);

/// <summary>The town plan: a street up every fourth column and along every eighth row, paved as buildings come to need it.</summary>
internal static class Streets
{
    private const int BlockColumns = 4;
    private const int BlockRows = 8;

    private static readonly (int Column, int Row) Gate = (VisitorMgr.birth.Column, BlockRows);

    /// <summary>The free plot with its door on a street that is nearest a point, or else the gate.</summary>
    public static Plot? PlotFor(List<(int Column, int Row)> footprint, Vector2? near)
    {
        int doorRow = footprint.Max(cell => cell.Row) / 2;
        var ways = Ways();
        var streets = ways.Keys.Where(cell => IsAvenue(cell.Column));
        if (near is { } point)
            streets = streets.OrderBy(cell => Vector2.Distance(Isometric.Position(cell.Column, cell.Row), point));
        foreach (var street in streets)
        {
            var corner = (street.Column + 1, street.Row - doorRow);
            if (Fits(footprint, corner))
                return new(corner, Unpaved(street, ways));
        }
        return null;
    }

    /// <summary>For what needs no door: a free plot that backs onto a street, the nearest to the gate.</summary>
    public static Plot? VergeFor(List<(int Column, int Row)> footprint)
    {
        int columns = footprint.Max(cell => cell.Column) + 1;
        return Ways()
            .Keys.Where(cell => IsAvenue(cell.Column))
            .Select(street => (street.Column - columns, street.Row))
            .Where(corner => Fits(footprint, corner))
            .Select(corner => new Plot(corner, []))
            .FirstOrDefault();
    }

    /// <summary>The missing road to the nearest place on the plan that needs so many pieces; to the first avenue's end at first.</summary>
    public static List<(int Column, int Row)> NextStretch(int pieces)
    {
        var ways = Ways();
        return ways.Keys.Select(cell => Unpaved(cell, ways))
                .Where(way => way.Count == pieces)
                .MinBy(way => Math.Abs(way[^1].Column - Gate.Column))
            ?? [];
    }

    private static bool IsAvenue(int column) => (column - Gate.Column) % BlockColumns == 0;

    private static bool IsStreet((int Column, int Row) cell) => IsAvenue(cell.Column) || cell.Row % BlockRows == 0;

    private static ACRE_TYPE TypeOf((int Column, int Row) cell) => Play.Cell(cell.Column, cell.Row).Data.AcreType;

    private static bool Fits(List<(int Column, int Row)> footprint, (int Column, int Row) corner) =>
        footprint
            .Select(cell => (corner.Column + cell.Column, corner.Row + cell.Row))
            .All(cell => !IsStreet(cell) && TypeOf(cell) == ACRE_TYPE.UNLOCK);

    // Every street cell on open land, nearest the gate first, with the cell before it.
    private static OrderedDictionary<(int Column, int Row), (int Column, int Row)> Ways()
    {
        OrderedDictionary<(int Column, int Row), (int Column, int Row)> ways = new() { [Gate] = Gate };
        for (int i = 0; i < ways.Count; i++)
        {
            var (column, row) = ways.GetAt(i).Key;
            foreach (var next in new[] { (column, row + 1), (column - 1, row), (column + 1, row), (column, row - 1) })
            {
                if (
                    next.Item2 > VisitorMgr.Doorwaymaxy
                    && IsStreet(next)
                    && TypeOf(next) is ACRE_TYPE.UNLOCK or ACRE_TYPE.ROAD
                )
                    ways.TryAdd(next, (column, row));
            }
        }
        return ways;
    }

    private static List<(int Column, int Row)> Unpaved(
        (int Column, int Row) goal,
        OrderedDictionary<(int Column, int Row), (int Column, int Row)> ways
    )
    {
        List<(int Column, int Row)> missing = [];
        for (var cell = goal; TypeOf(cell) != ACRE_TYPE.ROAD; cell = ways[cell])
            missing.Insert(0, cell);
        return missing;
    }
}
