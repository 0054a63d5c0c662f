namespace Hollowmere.Game;

/// <summary>
/// How a road piece meets its neighbours: its drawing joins the cells beside it, across an edge, to which the walk grid
/// goes on, and never one that touches it only at a corner. The joins of a piece are the bits of its number.
/// </summary>
public static class RoadJoins
{
    /// <summary>The cells across the four edges, in the order of the bits: rows up, columns up, rows down, columns down.</summary>
    public static readonly (int Column, int Row)[] Sides = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    private static readonly RunLocal<Dictionary<(Sprite Plain, int Joins), Sprite>> pieces = new(() => []);

    /// <summary>The sides of a cell on which the walk grid goes on into the next; none where it does not hold the cell.</summary>
    public static int Of((int Column, int Row) cell)
    {
        if (!IsWay(cell.Column, cell.Row))
            return 0;
        int joins = 0;
        for (int side = 0; side < Sides.Length; side++)
        {
            if (IsWay(cell.Column + Sides[side].Column, cell.Row + Sides[side].Row))
                joins |= 1 << side;
        }
        return joins;
    }

    /// <summary>The piece of a road's drawing with those joins, named after the plain one; the plain one without joins.</summary>
    public static Sprite Piece(Sprite plain, int joins)
    {
        if (joins == 0)
            return plain;
        if (!pieces.Value.TryGetValue((plain, joins), out var piece))
        {
            piece = Sprites.Get(CommonPath.SAArchitectureAb, $"{plain.Name}_{joins}") ?? plain;
            pieces.Value[(plain, joins)] = piece;
        }
        return piece;
    }

    private static bool IsWay(int column, int row)
    {
        var grid = GridManager.PointGrid;
        return (uint)column < grid.GetLength(0) && (uint)row < grid.GetLength(1) && grid[column, row].CanPass;
    }
}
