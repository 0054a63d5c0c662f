/*
 * Maps each character of a map file's legend to a Symbol. MapPicture hands Declare the words of
 * each legend line and calls Find only once the whole file is read. Road and scenery ids are
 * resolved to rows of the JSON tables at once, so an unknown id is reported at its legend line.
 */
using System.Text.Json;

namespace Hollowmere.ContentBuilder.Maps;

/// <summary>The characters that a map file declares, with their table rows.</summary>
internal sealed class Legend(string file, string tables)
{
    private readonly Dictionary<char, Symbol> symbols = [];

    public Symbol? Find(char character) => symbols.GetValueOrDefault(character);

    public void Declare(string[] words, int line)
    {
        // Each pattern needs a first word of exactly one character and no words left over. An id
        // that is not an integer also falls through to the fault.
        var symbol = words switch
        {
            [[_], "open"] => new Symbol(SymbolKind.Open, Ground.Open),
            [[_], "closed"] => new Symbol(SymbolKind.Closed, Ground.Locked),
            [[_], "area", var text] when int.TryParse(text, out var id) => Area(id),
            [[_], "road", var text] when int.TryParse(text, out var id) => Road(id, line),
            [[_], "scenery", var text] when int.TryParse(text, out var id) => Scenery(id, line),
            _ => throw new ContentException(
                file,
                line,
                "expected a character and then open, closed, road <id>, area <id> or scenery <id>"
            ),
        };
        if (!symbols.TryAdd(words[0][0], symbol))
            throw new ContentException(file, line, $"'{words[0]}' is already in the legend");
    }

    /// <summary>
    /// The id is not looked up in a table here, so any integer passes.
    /// </summary>
    private static Symbol Area(int id) =>
        new(SymbolKind.Area, Ground.Locked, Symbol.MaskSize, Symbol.MaskSize) { Id = id };

    private Symbol Road(int id, int line)
    {
        var row = TableRow("BuildConfig", id, line);
        // A row without this field reads as 0 and so passes as a road.
        if (Number(row, "ArchitectureMainType") != 0)
            throw new ContentException(file, line, $"building {id} is not a road");
        return new Symbol(SymbolKind.Road, Ground.Road) { Id = id, TableRow = row };
    }

    private Symbol Scenery(int id, int line)
    {
        var row = TableRow("SceneDIYConfig", id, line);
        var sprite = Number(row, "SpriteName");
        // 2301 gives 2301 / 1000 = 2 columns and 2301 / 100 % 10 = 3 rows. A missing SpriteName
        // reads as 0 and faults below.
        var (columns, rows) = (sprite / 1000, sprite / 100 % 10);
        if (columns < 1 || rows < 1)
            throw new ContentException(
                file,
                line,
                $"the SpriteName of scenery {id} must start with its columns and rows"
            );

        // A missing or unlisted Type gives locked ground and no call spot.
        var (ground, isCallSpot) = Number(row, "Type") switch
        {
            2 => (Ground.Road, false),
            3 => (Ground.Blocked, true),
            4 => (Ground.Road, true),
            5 => (Ground.Blocked, false),
            _ => (Ground.Locked, false),
        };
        return new Symbol(SymbolKind.Scenery, ground, columns, rows)
        {
            Id = id,
            TableRow = row,
            IsCallSpot = isCallSpot,
        };
    }

    private JsonElement TableRow(string table, int id, int line)
    {
        var rows = ContentJson.Read<List<JsonElement>>(Path.Combine(tables, table + ".json"));
        // The first match wins. FindIndex shows a miss as -1, whereas Find would return a default
        // JsonElement, which is a struct and not null.
        var index = rows.FindIndex(row => Number(row, "ID") == id);
        return index >= 0 ? rows[index] : throw new ContentException(file, line, $"{table} has no row {id}");
    }

    // A table may leave out a field that is 0.
    private static int Number(JsonElement row, string field) =>
        row.TryGetProperty(field, out var value) ? value.GetInt32() : 0;
}
