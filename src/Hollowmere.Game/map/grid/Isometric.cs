namespace Hollowmere.Game;

/// <summary>The map's geometry. Cell (0, 0) is the bottom corner; columns run up to the left and rows up to the right.</summary>
public static class Isometric
{
    public const float CellWidth = 2.56f;
    public const float CellHeight = 1.28f;

    private const float Lattice = CellHeight / 2;

    // Gives a point on a shared edge or corner to the cell above it, as the picker does.
    private const float Nudge = 0.001f;

    /// <summary>The centre of a cell; fractions lie between cells.</summary>
    public static Vector2 Position(float column, float row) =>
        new((row - column) * (CellWidth / 2), (row + column) * (CellHeight / 2));

    /// <summary>The cell that holds a point, on a grid without edges.</summary>
    public static (int Column, int Row) CellAt(Vector2 point)
    {
        var (across, up) = (point.X / CellWidth, (point.Y + Nudge) / CellHeight);
        return ((int)MathF.Floor(up - across + 0.5f), (int)MathF.Floor(up + across + 0.5f));
    }

    /// <summary>The outline between two columns and two rows.</summary>
    public static Vector2[] Outline(float fromColumn, float toColumn, float fromRow, float toRow) =>
        [
            Position(fromColumn, fromRow),
            Position(toColumn, fromRow),
            Position(toColumn, toRow),
            Position(fromColumn, toRow),
        ];

    /// <summary>The nearest point of the square lattice on which all cell centres and corners lie.</summary>
    public static Vector2 Snap(Vector2 point) => Vector2.Round(point / Lattice) * Lattice;

    /// <summary>Where a new piece appears for a camera at that point: in the middle of a lattice square.</summary>
    public static Vector2 SnapBetween(Vector2 point) => Snap(point) + new Vector2(Lattice / 2);

    /// <summary>A number from 0 to 65,535 that looks random but is the same for a cell in every run.</summary>
    public static int Scatter(int column, int row) =>
        (int)unchecked((uint)(column * 73856093 ^ row * 19349663) * 2654435761u >> 16);
}
