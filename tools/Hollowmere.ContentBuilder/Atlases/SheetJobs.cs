using System.Text.Json;
using System.Text.Json.Serialization;
using Hollowmere.ContentBuilder.Bundles;

namespace Hollowmere.ContentBuilder.Atlases;

/// <summary>One job for each sheet: its pages, and the index of every atlas that is packed on them.</summary>
internal static class SheetJobs
{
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
                () => Make(sheet.Key, [.. sheet])
            ));

    private static Asset[] Make(string sheet, Atlas[] atlases)
    {
        var rasters = InParallel.Map(
            atlases,
            atlas => InParallel.Map(atlas.Drawings, drawing => Raster.Of(drawing, atlas.Density))
        );
        var sheets = new Sheets(rasters.SelectMany(ofAtlas => ofAtlas).Select(raster => raster.Pixels));
        List<Asset> assets =
        [
            .. sheets.Encode().Select((page, n) => new Asset(Bundle.Sprites, $"{sheet}_{n}.sheet", page)),
        ];
        foreach (var (atlas, ofAtlas) in atlases.Zip(rasters))
        {
            var index = new { Sprites = ofAtlas.Select(raster => Describe(raster, sheet, sheets)) };
            var json = JsonSerializer.SerializeToUtf8Bytes(index, WithoutNulls);
            assets.AddRange(atlas.Bundles.Select(bundle => new Asset(bundle, $"{atlas.Name}.atlas", json)));
        }
        return [.. assets];
    }

    private static object Describe(Raster raster, string sheet, Sheets sheets)
    {
        var (drawing, pixels, covers) = raster;
        var (page, corner) = sheets.PlaceOf(pixels);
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
        };
    }
}
