/*
 * Starts the game on a virtual desktop and judges its progress by the pixels on the screen. One
 * figure is the median time until the title shows, the other the peak memory while a saved park is
 * open. Each start gets a desktop of its own, and StartToTitle serves both figures.
 */
using System.Diagnostics;

namespace Hollowmere.Bench;

/// <summary>The real program, watched from outside on an X server of its own.</summary>
internal static class WindowFigures
{
    public static readonly Vector2 Size = new(1280, 960);

    private const int Starts = 5;

    private static readonly TimeSpan Stay = 30.Seconds();

    public static IEnumerable<Figure> Measure()
    {
        yield return new("title_s", Enumerable.Range(0, Starts).Select(_ => SecondsToTitle()).Median());
        yield return new("rss_mb", MegabytesInPark());
    }

    private static double SecondsToTitle()
    {
        using var desktop = new VirtualDesktop(Size);
        // Found before the clock starts, so that the search is not counted.
        var button = desktop.StartButton();
        return Timing.Milliseconds(() => StartToTitle(desktop, button)) / 1000;
    }

    private static Process StartToTitle(VirtualDesktop desktop, Vector2 button)
    {
        const int ColorsOfAPicture = 50;

        var game = desktop.StartGame();
        // The title counts as shown once the row of pixels through the button holds more than 50
        // colours, which a plain fill does not.
        desktop.WaitUntil(() => desktop.RowAt(button).Distinct().Count() > ColorsOfAPicture);
        return game;
    }

    private static double MegabytesInPark()
    {
        using var desktop = new VirtualDesktop(Size);
        var button = desktop.StartButton();
        // The save has to be in the data folder before the game starts.
        SaveReferencePark(desktop.DataFolder);
        var game = StartToTitle(desktop, button);
        desktop.Click(button);
        // The park counts as open once grass covers over a tenth of the picture.
        desktop.WaitUntil(() => desktop.ShareOfGrass() > 0.1);

        long most = 0;
        for (var stayed = Stopwatch.StartNew(); stayed.Elapsed < Stay; Thread.Sleep(100))
        {
            // Process keeps the values it has read, so without a refresh each sample would repeat
            // the first.
            game.Refresh();
            most = Math.Max(most, game.WorkingSet64);
        }
        return most / (double)(1 << 20);
    }

    // Dated to the present, so that the window finds the buildings still at work.
    private static void SaveReferencePark(string dataFolder)
    {
        using var game = Play.Park(configure: options => options with { DataFolder = dataFolder });
        game.Time.AdjustTime(DateTimeOffset.UtcNow - 3.Minutes());
        game.WithReferencePark().Stage.Quit();
    }
}
