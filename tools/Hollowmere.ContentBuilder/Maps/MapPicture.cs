/*
 * Reads a map file and divides its grid into pieces, all within the constructor. It first sorts
 * the lines into grid rows and legend entries, so the legend may stand before or after the rows.
 * Then it walks the cells column by column, and each one not yet covered becomes the lowest cell
 * of a new piece. Afterwards every cell of the grid has one piece, which SymbolAt relies on.
 */
using System.Text.RegularExpressions;

namespace Hollowmere.ContentBuilder.Maps;

/// <summary>A map's source, a legend and a character for each cell, cut into its pieces.</summary>
internal sealed partial class MapPicture
{
    private readonly string file;
    private readonly Legend legend;
    private readonly List<(string Characters, int Line)> rows = [];
    private readonly Dictionary<Cell, Piece> covering = [];
    /// <summary>
    /// Ordered by lowest cell, column by column. MapCompiler numbers pieces in this order, so
    /// changing it changes their ids.
    /// </summary>
    private readonly List<Piece> pieces = [];

    public MapPicture(string file, string tables)
    {
        this.file = file;
        legend = new Legend(file, tables);
        // A # starts a comment anywhere in a line, so it cannot serve as a map character.
        foreach (var (index, text) in File.ReadLines(file).Index())
            ReadLine(text.Split('#')[0].Trim(), index + 1);
        if (rows.Count == 0)
            throw new ContentException(file, 1, "the map has no rows");

        // A block's lowest cell is met before its others, so blocks of one character may touch.
        foreach (var cell in Cells.Where(cell => !covering.ContainsKey(cell)))
            CutPiece(cell);
    }

    public int Columns => rows[0].Characters.Length;
    public int Rows => rows.Count;

    /// <summary>Every cell, in the order of the map file.</summary>
    public IEnumerable<Cell> Cells => new Cell(0, 0).Block(Columns, Rows);

    public IEnumerable<Piece> Pieces(SymbolKind kind) => pieces.Where(piece => piece.Symbol.Kind == kind);

    /// <returns>Null outside the grid.</returns>
    public Symbol? SymbolAt(Cell cell) => covering.GetValueOrDefault(cell)?.Symbol;

    /// <summary>
    /// The cell must lie in a row that was read. Each row keeps its own line number, since legend
    /// lines and blanks may come between rows.
    /// </summary>
    public ContentException Fault(Cell cell, string problem) =>
        new(file, rows[cell.Row].Line, $"cell {cell}: {problem}");

    private void ReadLine(string text, int line)
    {
        // Cells start right after the bar: 0 |..AA has four, and a space after the bar would count
        // as one more.
        if (RowLine().Match(text) is { Success: true } row)
            AddRow(row.Groups["number"].Value, row.Groups["cells"].Value, line);
        else if (text.Length > 0)
            legend.Declare(text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries), line);
    }

    private void AddRow(string number, string characters, int line)
    {
        // Rows must be numbered 0, 1, 2 and so on without gaps, so the next number equals the
        // count so far.
        if (!int.TryParse(number, out var row) || row != Rows)
            throw new ContentException(file, line, $"expected row {Rows}");
        // Rows is tested first because Columns reads rows[0], which does not exist before the
        // first row is added.
        if (Rows > 0 && characters.Length != Columns)
            throw new ContentException(file, line, $"the row has {characters.Length} cells, the first has {Columns}");
        rows.Add((characters, line));
    }

    private void CutPiece(Cell lowest)
    {
        var character = rows[lowest.Row].Characters[lowest.Column];
        var symbol = legend.Find(character) ?? throw Fault(lowest, $"'{character}' is not in the legend");
        var piece = new Piece(symbol, lowest);
        foreach (var cell in piece.Cells)
        {
            // The bounds are tested first, so no character is read outside the grid.
            var matches =
                cell.Row < Rows && cell.Column < Columns && rows[cell.Row].Characters[cell.Column] == character;
            // TryAdd fails on a cell that another piece already covers, so pieces cannot overlap.
            if (!matches || !covering.TryAdd(cell, piece))
                throw Fault(
                    lowest,
                    $"'{character}' must fill {symbol.Columns} columns by {symbol.Rows} rows from here"
                );
        }
        pieces.Add(piece);
    }

    [GeneratedRegex(@"^(?<number>\d+) *\|(?<cells>.+)$")]
    private static partial Regex RowLine();
}
