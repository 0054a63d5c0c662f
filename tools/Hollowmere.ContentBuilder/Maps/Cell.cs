/*
 * Places map cells on a diamond grid, where a step in row or column moves X by 1.28 either way and
 * raises Y by 0.64.
 */
namespace Hollowmere.ContentBuilder.Maps;

internal readonly record struct Cell(int Column, int Row)
{
    public float X => (Row - Column) * 128 / 100f;
    public float Y => (Row + Column) * 64 / 100f;
    public float[] Position => [X, Y];
    /// <summary>
    /// One step of 0.64 below Position: cell (0, 1) has Position (1.28, 0.64) and LowestCorner
    /// (1.28, 0).
    /// </summary>
    public float[] LowestCorner => [X, (Row + Column - 1) * 64 / 100f];

    public Cell[] Neighbours => [Offset(0, -1), Offset(1, 0), Offset(0, 1), Offset(-1, 0)];

    public Cell Offset(int columns, int rows) => new(Column + columns, Row + rows);

    /// <summary>The block whose lowest cell this is, column by column.</summary>
    public IEnumerable<Cell> Block(int columns, int rows)
    {
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
            yield return Offset(column, row);
    }

    public override string ToString() => $"({Column}, {Row})";
}
