/*
 * Stops the build at the first thing in a map picture that the game could not cope with, throwing
 * a fault tied to the offending cell. Margins and call spots are checked cell by cell and piece by
 * piece. Reachability is a flood fill that starts on the road cells and widens one area id at a
 * time, keeping a single set of reached cells throughout.
 */
namespace Hollowmere.ContentBuilder.Maps;

/// <summary>What the game takes for granted about any map.</summary>
internal static class MapRules
{
    // Placing a building looks this many rows beyond it.
    private const int ClosedLastRows = 3;

    public static void Check(MapPicture map)
    {
        CheckMargins(map);
        CheckCallSpots(map);
        CheckAreasCanBeReached(map);
    }

    private static void CheckMargins(MapPicture map)
    {
        foreach (var cell in map.Cells)
        {
            var symbol = map.SymbolAt(cell)!;
            // With 20 rows, open land, roads and areas are refused from row 17 on.
            if (symbol.CanBeBuiltOn && cell.Row >= map.Rows - ClosedLastRows)
                throw map.Fault(cell, $"the last {ClosedLastRows} rows must be closed or scenery");
            if (symbol.Kind == SymbolKind.Area && cell.Neighbours.Any(next => map.SymbolAt(next) == null))
                throw map.Fault(cell, "a locked area must not touch the edge of the grid");
        }
    }

    private static void CheckCallSpots(MapPicture map)
    {
        var taken = new HashSet<float>();
        foreach (var spot in map.Pieces(SymbolKind.Scenery).Where(piece => piece.Symbol.IsCallSpot))
        {
            if (!taken.Add(spot.Anchor.X))
                throw map.Fault(spot.Lowest, "call spots are told apart by x, and this one is straight above another");
        }
    }

    /// <summary>Areas are opened in the order of their ids, so none may depend on a later one for its road.</summary>
    private static void CheckAreasCanBeReached(MapPicture map)
    {
        var reached = map.Cells.Where(cell => map.SymbolAt(cell)!.Ground == Ground.Road).ToHashSet();
        // Masks that share an id open together, so each of them must be reached in the same step.
        foreach (var area in map.Pieces(SymbolKind.Area).GroupBy(mask => mask.Symbol.Id).OrderBy(area => area.Key))
        {
            Spread(reached, cell => IsPassable(map.SymbolAt(cell), area.Key));
            if (area.FirstOrDefault(mask => !reached.Contains(mask.Lowest)) is { } cutOff)
                throw map.Fault(cutOff.Lowest, $"no road can reach area {area.Key} over open land and earlier areas");
        }
    }

    private static bool IsPassable(Symbol? symbol, int lastOpenArea) =>
        symbol is { Kind: SymbolKind.Open } || (symbol is { Kind: SymbolKind.Area } && symbol.Id <= lastOpenArea);

    private static void Spread(HashSet<Cell> reached, Func<Cell, bool> isPassable)
    {
        // The whole set is queued again on every call, because a cell that was a dead end before
        // may now border a newly opened area.
        var frontier = new Queue<Cell>(reached);
        while (frontier.TryDequeue(out var cell))
        {
            // Passability is tested first, since Add marks the cell. Add is false for known cells,
            // which keeps the fill from circling.
            foreach (var next in cell.Neighbours.Where(isPassable).Where(reached.Add))
                frontier.Enqueue(next);
        }
    }
}
