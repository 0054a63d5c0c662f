using System.Runtime.InteropServices;

namespace Hollowmere.Desktop.Tests;

public class GlyphSheetTests
{
    private const int Sweeps = 5;

    // A clear costs a frame in which all that is shown is rasterised again; a glyph without room is left out of its frame.
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    public void Zooming_across_a_full_park_keeps_every_glyph_without_clearing_the_sheet(int width, int height)
    {
        var counts = Sweep(new Vector2(width, height));

        Assert.Equal((0, 0), (counts.Clears, counts.FramesLackingGlyph));
    }

    // The glyphs of the frames that the renderer would draw, without a graphics card.
    private static GlyphSheetCounts Sweep(Vector2 window)
    {
        using var game = Play.Park(configure: options => options with { ScreenSize = window });
        game.WithReferencePark();
        var sheet = new GlyphSheet(game.Stage.Options.Font, upload: (_, _) => { });
        var (drawer, painter) = (new SceneDrawer(), new TextPainter(sheet));
        List<Vertex> quads = [];
        foreach (var stage in Enumerable.Range(0, Sweeps).SelectMany(_ => game.ZoomSweep()))
        {
            var frame = drawer.Draw(stage);
            painter.BeginFrame();
            foreach (var run in frame.Runs)
                painter.AddQuads(run, CollectionsMarshal.AsSpan(frame.Glyphs), quads);
            quads.Clear();
        }
        return sheet.Counts;
    }
}
