/*
 * Plans and makes the sprite sheets. For reads the atlas folders and groups the atlases by sheet;
 * reading happens up front because the job keys need the inputs, while the costly drawing and
 * packing wait inside Make. Make goes from rasters to packed sheets to indexes, in that order,
 * because an index can name a sprite's page and corner only after packing.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Hollowmere.ContentBuilder.Bundles;

namespace Hollowmere.ContentBuilder.Atlases;

/// <summary>One job for each sheet: its pages, and the index of every atlas that is packed on them.</summary>
internal static class SheetJobs
{
    /// <summary>
    /// A sprite without a border or marks has no such property in the index, instead of a null.
    /// </summary>
    private static readonly JsonSerializerOptions WithoutNulls = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static IEnumerable<Job> For(string artFolder) =>
        InParallel
            .Map([.. Folder.Children(artFolder).Where(folder => Path.GetFileName(folder) != "shared")], Atlas.Read)
            .GroupBy(atlas => atlas.Sheet)
            .Select(sheet => new Job(
                Fingerprint.Of(sheet.SelectMany(atlas => atlas.Inputs())),
                () => Make([.. sheet])
            ));

    private static Asset[] Make(Atlas[] atlases)
    {
        // Has to stay in the order of the atlases, because both uses of Zip below pair the two by
        // position.
        var rasters = InParallel.Map(
            atlases,
            atlas => InParallel.Map(atlas.Drawings, drawing => Raster.Of(drawing, atlas.Density))
        );
        var sheets = atlases
            .Zip(rasters)
            .SelectMany(pair =>
                pair.Second.Select(raster => (Sheet: pair.First.SheetOf(raster.Drawing), raster.Pixels))
            )
            .GroupBy(picture => picture.Sheet, picture => picture.Pixels)
            .ToDictionary(sheet => sheet.Key, sheet => new Sheets(sheet));
        // The number n is the page's position in its Sheets, which PlaceOf also returns: page 0 of
        // the sheet "town" is stored as "town_0.sheet" and Describe writes "town_0".
        var assets = sheets
            .SelectMany(sheet =>
                sheet.Value.Encode().Select((page, n) => new Asset(Bundle.Sprites, $"{sheet.Key}_{n}.sheet", page))
            )
            .ToList();
        foreach (var (atlas, ofAtlas) in atlases.Zip(rasters))
        {
            var index = new
            {
                Sprites = ofAtlas.Select(raster => Describe(raster, atlas.SheetOf(raster.Drawing), sheets)),
            };
            var json = JsonSerializer.SerializeToUtf8Bytes(index, WithoutNulls);
            assets.AddRange(atlas.Bundles.Select(bundle => new Asset(bundle, $"{atlas.Name}.atlas", json)));
        }
        return [.. assets];
    }

    /// <summary>
    /// Mixes two units: X, Y, W and H are stored pixels on the page, the rest are drawn pixels. At
    /// density 2, visible pixels 20 to 60 give W = 40, Left = 10 and Right = 30. An empty picture
    /// was never placed, so it gets page 0 and corner (0, 0).
    /// </summary>
    private static object Describe(Raster raster, string sheet, Dictionary<string, Sheets> sheets)
    {
        var (drawing, pixels, covers) = raster;
        var (page, corner) = sheets[sheet].PlaceOf(pixels);
        return new
        {
            drawing.Name,
            Sheet = $"{sheet}_{page}",
            corner.X,
            corner.Y,
            W = pixels.Width,
            H = pixels.Height,
            drawing.ViewBox.Width,
            drawing.ViewBox.Height,
            PivotX = drawing.Pivot.X,
            PivotY = drawing.Pivot.Y,
            covers.Left,
            covers.Top,
            covers.Right,
            covers.Bottom,
            drawing.Border,
            Marks = raster.Marks is []
                ? null
                : raster.Marks.Select(mark => new
                {
                    mark.Name,
                    mark.Box.Left,
                    mark.Box.Top,
                    mark.Box.Right,
                    mark.Box.Bottom,
                }),
        };
    }
}
