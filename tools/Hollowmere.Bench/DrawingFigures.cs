/*
 * Compares the renderer's time for a frame with that of a bare sprite batch drawing the same
 * quads, and adds the figures of the glyph sheet. On Linux without a DISPLAY, the program starts
 * itself again on a virtual desktop, asks for this group alone and parses the figures from the
 * child's output. Otherwise it measures in this process, on the device of the program's shared
 * window.
 */
using Hollowmere.Desktop;
using Gpu = Microsoft.Xna.Framework.Graphics;

namespace Hollowmere.Bench;

/// <summary>
/// Whole frames of the reference park, zoomed fully out, in turn with a bare batch of the same quads; then the glyph
/// sheet.
/// </summary>
internal static class DrawingFigures
{
    public const string Group = "drawing";

    private const int WarmUpFrames = 200;
    private const int MeasuredFrames = 300;

    public static IEnumerable<Figure> Measure() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? MeasureOnVirtualDesktop()
            : MeasureHere();

    // The windowing library reads the display from the environment that the process started with.
    private static List<Figure> MeasureOnVirtualDesktop()
    {
        using var desktop = new VirtualDesktop(WindowFigures.Size);
        var command = VirtualDesktop.Command("dotnet", typeof(Program).Assembly.Location, Group);
        // The child's notes go straight to the console; a redirected stream that nobody reads
        // could fill up and stall it.
        command.RedirectStandardError = false;
        var bench = desktop.Start(command);
        // Read to the end before waiting, or a child blocked on a full pipe would never exit.
        string report = bench.StandardOutput.ReadToEnd();
        bench.WaitForExit();
        return bench.ExitCode == 0
            ? [.. report.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Figure.Parse)]
            : throw new PlayException("The drawing could not be measured.");
    }

    private static List<Figure> MeasureHere() =>
        [.. Batching(Program.GraphicsDevice), .. GlyphFigures.Measure(Program.GraphicsDevice)];

    private static List<Figure> Batching(Gpu.GraphicsDevice device)
    {
        using var game = Play.Park(configure: options => options with { ScreenSize = WindowFigures.Size });
        game.WithReferencePark().ZoomFullyOut();

        using var target = new Gpu.RenderTarget2D(device, (int)WindowFigures.Size.X, (int)WindowFigures.Size.Y);
        var (drawer, renderer) = (new SceneDrawer(), new Renderer(device, game.Stage.Options.Font));
        using var bare = new BareBatch(device);
        List<(double Whole, double Bare, int Calls)> frames = [];
        for (int i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            // The simulation step, the building of the scene and the drawing are all timed here,
            // not the drawing alone.
            double whole = UntilDrawn(() =>
                renderer.Draw(drawer.Draw(game.KeepCrowdAt(Play.ReferenceVisitors).Frames().Stage), target)
            );
            // Untimed, and between the two draws, since it reads the batches that the renderer has
            // just left behind.
            bare.Copy(renderer);
            frames.Add((whole, UntilDrawn(() => bare.Draw(target)), renderer.DrawCalls));
        }

        // Of the 500 frames played, the last 300 remain.
        frames.RemoveRange(0, WarmUpFrames);
        var (ours, theirs) = (
            frames.Select(frame => frame.Whole).Median(),
            frames.Select(frame => frame.Bare).Median()
        );
        Console.Error.WriteLine(
            $"# {ours:0.#} ms against {theirs:0.#} ms; {bare.Count} quads, {bare.LeftOut} left out"
        );
        // A ratio of 1.5 means that the whole frame took half as long again as the bare batch. The
        // calls are those of the worst measured frame.
        return [new("draw_ratio", ours / theirs), new("draw_calls", frames.Max(frame => frame.Calls))];

        // The wait is part of the time, for work handed to the device may still be under way when
        // the draw call returns.
        static double UntilDrawn(Action draw) =>
            Timing.Milliseconds(() =>
            {
                draw();
                ToolWindow.AwaitDrawing();
            });
    }
}
