using System.Runtime.InteropServices;

namespace Hollowmere.Desktop.Tests;

public class GlyphSheetTests
{
    private const int Sweeps = 5;

    // Room for the glyphs of some frames of a sweep, but not of all.
    private const int CrampedSide = 256;

    private static readonly Vector2 Desktop = new(1920, 1080);

    // A clear costs a frame in which all that is shown is rasterised again; a glyph without room is left out of its frame.
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    public void Zooming_across_a_full_park_keeps_every_glyph_without_clearing_the_sheet(int width, int height)
    {
        var painter = Painter(GlyphSheet.Side, out var sheet);
        foreach (var frame in Sweep(new Vector2(width, height), Sweeps))
            Quads(painter, frame);

        Assert.Equal((0, 0), (sheet.Counts.Clears, sheet.Counts.FramesLackingGlyph));
    }

    // The frames counted are those that drew fewer glyphs than a sheet with room for them all, on the same frames.
    [Fact]
    public void A_sheet_too_small_for_a_frame_counts_each_frame_that_left_a_glyph_out()
    {
        var (roomy, cramped) = (Painter(GlyphSheet.Side, out var room), Painter(CrampedSide, out var cramp));
        var (frames, lacking) = (0, 0);
        foreach (var frame in Sweep(Desktop, sweeps: 1))
        {
            frames++;
            lacking += Quads(cramped, frame) < Quads(roomy, frame) ? 1 : 0;
        }

        Assert.InRange(lacking, 1, frames - 1);
        Assert.Equal((0, lacking), (room.Counts.FramesLackingGlyph, cramp.Counts.FramesLackingGlyph));
    }

    private static TextPainter Painter(int side, out GlyphSheet sheet) =>
        new(sheet = new GlyphSheet(Font, upload: (_, _) => { }, side));

    private static readonly Typeface Font = InstalledFonts.Find()!;

    // The frames that the renderer would draw, without a graphics card.
    private static IEnumerable<DrawList> Sweep(Vector2 window, int sweeps)
    {
        using var game = Play.Park(configure: options => options with { ScreenSize = window });
        game.WithReferencePark();
        var drawer = new SceneDrawer();
        foreach (var stage in Enumerable.Range(0, sweeps).SelectMany(_ => game.ZoomSweep()))
            yield return drawer.Draw(stage);
    }

    private static int Quads(TextPainter painter, DrawList frame)
    {
        List<Vertex> quads = [];
        painter.BeginFrame();
        foreach (var run in frame.Runs)
            painter.AddQuads(run, CollectionsMarshal.AsSpan(frame.Glyphs), quads);
        return quads.Count / 4;
    }
}
