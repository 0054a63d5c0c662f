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
            var sheet = sheets.TryGetValue(sheetName, out var known) ? known : sheets[sheetName] = findSheet(sheetName);
            var sprite = ReadSprite(entry, sheet ?? Texture.White);
            atlas.sprites.Add(sprite.Name, sprite);
        }
        return atlas;
    }

    // The file counts from the upper left, as drawings do; sprites count from the lower left.
    private static Sprite ReadSprite(JsonElement entry, Texture sheet)
    {
        float Number(string field) => entry.GetProperty(field).GetSingle();
        var size = new Vector2(Number("Width"), Number("Height"));
        Vector2 Fraction(string x, string y) => new(Number(x) / size.X, 1 - Number(y) / size.Y);

        var sheetSize = new Vector2(sheet.Width, sheet.Height);
        var corner = new Vector2(Number("X"), Number("Y") + Number("H"));
        float[] border =
            entry.TryGetProperty("Border", out var edges) && edges.ValueKind == JsonValueKind.Array
                ? [.. edges.EnumerateArray().Select(edge => edge.GetSingle())]
                : [0, 0, 0, 0];
        return new Sprite(entry.GetProperty("Name").GetString()!, sheet, size, Fraction("PivotX", "PivotY"))
        {
            Painted = Number("W") > 0 ? new Rect(Fraction("Left", "Bottom"), Fraction("Right", "Top")) : default,
            Source = new Rect(corner / sheetSize, (corner + new Vector2(Number("W"), -Number("H"))) / sheetSize),
            Border = new Edges(border[0], border[1], border[2], border[3]),
        };
    }
}
