/*
 * Reads a folder of art into a record: the settings come from atlas.json, the drawings from
 * expanding each variant found. SheetOf sorts drawings onto sheets by the first prefix in Apart
 * that matches, so with sheet "park" and prefix "tree", "tree_oak" goes to "park-tree"; the order
 * of overlapping prefixes therefore matters. Inputs writes settings and drawings out as text, so a
 * new setting or drawing property that affects the result must be added there too.
 */
using Hollowmere.ContentBuilder.Bundles;
using Hollowmere.ContentBuilder.Drawings;

namespace Hollowmere.ContentBuilder.Atlases;

/// <summary>One folder of the art: its settings and its sprites.</summary>
internal sealed record Atlas(
    string Name,
    string Sheet,
    string[] Apart,
    float Density,
    string[] Bundles,
    Drawing[] Drawings
)
{
    public static Atlas Read(string folder)
    {
        var name = Path.GetFileName(folder);
        var settings = ReadSettings(Path.Combine(folder, "atlas.json"));
        // Rooted one level above the atlas's own folder.
        var sources = new SvgSources(Path.GetDirectoryName(folder)!);
        // Lazy: the variants are expanded when the record's array is filled below.
        var drawings = AtlasFolder.Variants(folder, sources).Select(variant => variant.Expand(sources));
        return new Atlas(
            name,
            settings.Sheet ?? name,
            settings.Apart,
            settings.Density,
            [.. settings.Bundles.Distinct()],
            [.. drawings]
        );
    }

    /// <summary>The atlas's sheet, or a further one that the drawings set apart by the same prefix share.</summary>
    public string SheetOf(Drawing drawing) =>
        Array.Find(Apart, prefix => drawing.Name.StartsWith(prefix)) is { } apart ? $"{Sheet}-{apart}" : Sheet;

    /// <summary>Everything that the stored form depends on.</summary>
    public IEnumerable<string> Inputs() =>
        [
            $"{Name} {Sheet} {string.Join(',', Apart)} {Density} {string.Join(' ', Bundles)}",
            .. Drawings.Select(drawing =>
                $"{drawing.Name} {string.Join(' ', drawing.Border ?? [])} {drawing.Svg} "
                + string.Join(' ', drawing.Marks.Select(mark => $"{mark.Name} {mark.Svg}"))
            ),
        ];

    private static Settings ReadSettings(string file)
    {
        // The file is optional; without it the defaults of Settings hold.
        var settings = File.Exists(file) ? ContentJson.Read<Settings>(file) : new Settings();
        if (settings.Density <= 0)
            throw new ContentException(file, 1, "the density must be above 0");
        // One bundle outside the permitted ones is enough to refuse the atlas. The line reported
        // is 1, wherever the entry stands.
        if (settings.Bundles.Except(Bundle.WithSprites).Any())
            throw new ContentException(file, 1, $"an atlas can only be in {string.Join(", ", Bundle.WithSprites)}");
        return settings;
    }

    private sealed class Settings
    {
        public float Density { get; init; } = 1;
        /// <summary>
        /// Null names the sheet after the folder.
        /// </summary>
        public string? Sheet { get; init; }
        public string[] Apart { get; init; } = [];
        public string[] Bundles { get; init; } = [Bundle.Sprites];
    }
}
