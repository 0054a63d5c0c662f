using System.Text.Json;

namespace Hollowmere.ContentBuilder.Maps;

internal enum SymbolKind
{
    Open,
    Closed,
    Road,
    Area,
    Scenery,
}

/// <summary>A cell's type, numbered as in the map file.</summary>
internal enum Ground
{
    Locked,
    Open,
    Road,
    Blocked,
}

/// <summary>What a character of a map's picture stands for.</summary>
internal sealed record Symbol(SymbolKind Kind, Ground Ground, int Columns = 1, int Rows = 1)
{
    public const int MaskSize = 8;

    public int Id { get; init; }
    public JsonElement TableRow { get; init; }
    public bool IsCallSpot { get; init; }

    public bool CanBeBuiltOn => Kind is SymbolKind.Open or SymbolKind.Road or SymbolKind.Area;
}

/// <summary>One road, mask, scenery piece or bare cell of a map.</summary>
internal sealed record Piece(Symbol Symbol, Cell Lowest)
{
    public IEnumerable<Cell> Cells => Lowest.Block(Symbol.Columns, Symbol.Rows);

    /// <summary>The cell it stands on: its middle one. On an even side a mask takes the upper of the two, scenery the lower.</summary>
    public Cell Anchor =>
        Symbol.Kind == SymbolKind.Area
            ? Lowest.Offset(Symbol.Columns / 2, Symbol.Rows / 2)
            : Lowest.Offset((Symbol.Columns - 1) / 2, (Symbol.Rows - 1) / 2);
}
