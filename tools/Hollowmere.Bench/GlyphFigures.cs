/*
 * Draws every stage of several zoom sweeps with one renderer, then reads the glyph counts which
 * that renderer has gathered. Nothing is timed.
 */
using Hollowmere.Desktop;
using Gpu = Microsoft.Xna.Framework.Graphics;

namespace Hollowmere.Bench;

/// <summary>The glyph sheet over zoom sweeps of the reference park, in a window as large as most desktops.</summary>
internal static class GlyphFigures
{
    public const int Sweeps = 5;

    private static readonly Vector2 Size = new(1920, 1080);

    public static IEnumerable<Figure> Measure(Gpu.GraphicsDevice device)
    {
        using var game = Play.Park(configure: options => options with { ScreenSize = Size });
        game.WithReferencePark();
        using var target = new Gpu.RenderTarget2D(device, (int)Size.X, (int)Size.Y);
        // One renderer for all sweeps, so that later sweeps meet the glyph sheet as earlier ones
        // left it.
        var (drawer, renderer) = (new SceneDrawer(), new Renderer(device, game.Stage.Options.Font));
        int frames = 0;
        foreach (var stage in Enumerable.Range(0, Sweeps).SelectMany(_ => game.ZoomSweep()))
        {
            renderer.Draw(drawer.Draw(stage), target);
            frames++;
        }
        Console.Error.WriteLine($"# {frames} frames in {Sweeps} sweeps");
        // Totals over the run. The casts keep fractions: 12 glyphs in 5 sweeps give 2.4. The
        // lacking frames stay a total, not a share per sweep.
        var counts = renderer.GlyphCounts;
        return
        [
            new("glyphs_per_sweep", (double)counts.Rasterised / Sweeps),
            new("glyph_clears_per_sweep", (double)counts.Clears / Sweeps),
            new("glyph_lacking_frames", counts.FramesLackingGlyph),
        ];
    }
}
