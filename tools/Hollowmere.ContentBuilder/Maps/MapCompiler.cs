using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hollowmere.ContentBuilder.Maps;

/// <summary>Turns a map's picture into the five texts that the game loads, the same as a saved park's.</summary>
internal static class MapCompiler
{
    // The game unescapes the texts before it parses them, so they must not hold quotes written as code points.
    private static readonly JsonSerializerOptions Relaxed = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // The sides that each MaskType shows: left, top, right, down. A value past the game's last leaves all four showing.
    private static readonly string[] MaskBorders =
    [
        "",
        "L",
        "T",
        "R",
        "D",
        "LR",
        "TD",
        "LT",
        "TR",
        "RD",
        "LD",
        "LTD",
        "LTR",
        "TRD",
        "LRD",
        "LTRD",
    ];

    public static string Compile(string file, string tables)
    {
        var map = new MapPicture(file, tables);
        MapRules.Check(map);

        var name = Path.GetFileNameWithoutExtension(file);
        return Json(
            new OrderedDictionary<string, string>
            {
                [name] = Json(Cells(map)),
                [name + "Architecture"] = Json(map.Pieces(SymbolKind.Road).Select(Building)),
                [name + "Mask"] = Json(map.Pieces(SymbolKind.Area).Select((mask, id) => Mask(map, mask, id))),
                [name + "MaskCore"] = Json(Cores(map)),
                [name + "DiySence"] = Json(map.Pieces(SymbolKind.Scenery).Select(Scenery)),
            }
        );
    }

    private static IEnumerable<object> Cells(MapPicture map)
    {
        var buildings = map.Pieces(SymbolKind.Road).Index().ToDictionary(road => road.Item.Lowest, road => road.Index);
        return map.Cells.Select(cell => new
        {
            ID = 0,
            Weight = cell.Column,
            Height = cell.Row,
            Subsidiary = 0,
            SpriteName = "",
            AcreType = map.SymbolAt(cell)!.Ground,
            BuildID = buildings.GetValueOrDefault(cell, -1),
        });
    }

    // The members left out load as those of a newly drawn road.
    private static object Building(Piece road, int id) =>
        new
        {
            Id = id,
            Pos = road.Anchor.Position,
            Data = road.Symbol.TableRow,
        };

    private static object Scenery(Piece piece, int id) =>
        new
        {
            ID = id,
            Pos = piece.Anchor.Position,
            data = piece.Symbol.TableRow,
        };

    private static object Mask(MapPicture map, Piece mask, int id) =>
        new
        {
            Id = id,
            AttachedId = mask.Symbol.Id,
            MaskType = Array.IndexOf(MaskBorders, OuterSides(map, mask)),
            MaskName = "Mask64",
            StateType = 0,
            Pos = mask.Anchor.LowestCorner,
        };

    /// <summary>The sides along most of which the mask does not meet its own area.</summary>
    private static string OuterSides(MapPicture map, Piece mask)
    {
        const int size = Symbol.MaskSize;
        return Side("L", mask.Lowest.Offset(0, -1).Block(size, 1))
            + Side("T", mask.Lowest.Offset(size, 0).Block(1, size))
            + Side("R", mask.Lowest.Offset(0, size).Block(size, 1))
            + Side("D", mask.Lowest.Offset(-1, 0).Block(1, size));

        string Side(string letter, IEnumerable<Cell> beyond) =>
            beyond.Count(cell => map.SymbolAt(cell) == mask.Symbol) * 2 < size ? letter : "";
    }

    /// <summary>An area's markers stand on its mask nearest the starting roads, where the player is likeliest to look.</summary>
    private static IEnumerable<object> Cores(MapPicture map)
    {
        var roads = map.Cells.Where(cell => map.SymbolAt(cell)!.Ground == Ground.Road).ToList();
        return map.Pieces(SymbolKind.Area)
            .GroupBy(mask => mask.Symbol.Id, mask => mask.Anchor)
            .OrderBy(area => area.Key)
            .Select(area =>
            {
                var core = area.MinBy(StepsToRoad);
                return new
                {
                    MaskID = area.Key,
                    SizeX = core.X,
                    SizeY = core.Y,
                };
            });

        int StepsToRoad(Cell cell) =>
            roads.Min(road => Math.Abs(road.Column - cell.Column) + Math.Abs(road.Row - cell.Row));
    }

    private static string Json<T>(T value) => JsonSerializer.Serialize(value, Relaxed);
}
