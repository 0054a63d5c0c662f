/*
 * Builds a lookup of sprites from a JSON document, which Parse reads once and which does not
 * change afterwards. Parse resolves each entry's sheet through the caller's findSheet, and
 * ReadSprite turns pixel positions into fractions with the help of Box and Fraction.
 */
using System.Collections.ObjectModel;
using System.Text.Json;

namespace Hollowmere.Engine;

/// <summary>Sprites by name.</summary>
public sealed class Atlas
{
    private readonly Dictionary<string, Sprite> sprites = [];

    private Atlas(string name) => Name = name;

    public string Name { get; }
    public IEnumerable<Sprite> Sprites => sprites.Values;

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    internal static Atlas Parse(string name, byte[] json, Func<string, Texture?> findSheet)
    {
        var atlas = new Atlas(name);
        var sheets = new Dictionary<string, Texture?>();
        using var document = JsonDocument.Parse(json);
        foreach (var entry in document.RootElement.GetProperty("Sprites").EnumerateArray())
        {
            string sheetName = entry.GetProperty("Sheet").GetString() ?? "";
            // Misses are remembered as null too, so that a sheet is searched for once however many
            // sprites name it. A sprite whose sheet is missing gets the white texture.
            var sheet = sheets.TryGetValue(sheetName, out var known) ? known : sheets[sheetName] = findSheet(sheetName);
            var sprite = ReadSprite(entry, sheet ?? Texture.White);
            // Throws on a second sprite of the same name.
            atlas.sprites.Add(sprite.Name, sprite);
        }
        return atlas;
    }

    // The file counts from the upper left, as drawings do; sprites count from the lower left.
    private static Sprite ReadSprite(JsonElement entry, Texture sheet)
    {
        float Number(string field) => entry.GetProperty(field).GetSingle();
        var size = new Vector2(Number("Width"), Number("Height"));

        var sheetSize = new Vector2(sheet.Width, sheet.Height);
        // The lower-left corner on the sheet, whose texture coordinates still count downwards: on
        // a 100 by 200 sheet, X 10, Y 20, W 30 and H 40 give a Source from (0.1, 0.3) to (0.4,
        // 0.1).
        var corner = new Vector2(Number("X"), Number("Y") + Number("H"));
        float[] border =
            entry.TryGetProperty("Border", out var edges) && edges.ValueKind == JsonValueKind.Array
                ? [.. edges.EnumerateArray().Select(edge => edge.GetSingle())]
                : [0, 0, 0, 0];
        return new Sprite(
            entry.GetProperty("Name").GetString()!,
            sheet,
            size,
            Fraction(entry, "PivotX", "PivotY", size)
        )
        {
            Painted = Number("W") > 0 ? Box(entry, size) : default,
            Source = new Rect(corner / sheetSize, (corner + new Vector2(Number("W"), -Number("H"))) / sheetSize),
            Border = new Edges(border[0], border[1], border[2], border[3]),
            Marks = entry.TryGetProperty("Marks", out var marks)
                ? marks
                    .EnumerateArray()
                    .ToDictionary(mark => mark.GetProperty("Name").GetString()!, mark => Box(mark, size))
                : ReadOnlyDictionary<string, Rect>.Empty,
        };
    }

    private static Rect Box(JsonElement entry, Vector2 size) =>
        new(Fraction(entry, "Left", "Bottom", size), Fraction(entry, "Right", "Top", size));

    /// <summary>
    /// Only y is turned over: in a size of 200 by 100, the point (50, 80) becomes (0.25, 0.2).
    /// </summary>
    private static Vector2 Fraction(JsonElement entry, string x, string y, Vector2 size) =>
        new(entry.GetProperty(x).GetSingle() / size.X, 1 - entry.GetProperty(y).GetSingle() / size.Y);
}
