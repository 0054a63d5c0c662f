/*
 * Finds the tours by reflection, checks the command line, and then walks the chosen tours in order
 * of name, with one window and one album for the whole run. The album collects pictures and
 * faults, and the exit code comes from it: 0 with no faults, 1 with some, 2 when the arguments
 * cannot be followed.
 */
using Hollowmere.Desktop;

namespace Hollowmere.Screens;

/// <summary>Plays to every screen and saves a picture of each, through the window's own renderer.</summary>
internal static class Program
{
    private const string Usage = "usage: Hollowmere.Screens DIR [--only TOUR] [--size WxH]";

    private static int Main(string[] args)
    {
        // A last option without a value is paired with itself here, and refused below by the count
        // of arguments.
        var options = args.Skip(1).Chunk(2).ToDictionary(pair => pair[0], pair => pair[^1]);
        string[] sides = options.GetValueOrDefault("--size", "540x960").Split('x');
        var tours = Tours(options.GetValueOrDefault("--only", "")).ToList();
        // The folder and whole pairs make an odd count, so an even one, zero included, is refused.
        // The two sides are counted before they are indexed.
        if (
            args.Length % 2 == 0
            || options.Keys.Except(["--only", "--size"]).Any()
            || tours.Count == 0
            || sides.Length != 2
            || !int.TryParse(sides[0], out int width)
            || !int.TryParse(sides[1], out int height)
        )
        {
            Console.Error.WriteLine(
                $"{Usage}\ntours: {string.Join(", ", Tours("").Select(tour => tour.GetType().Name))}"
            );
            return 2;
        }

        using var window = new ToolWindow();
        var album = new Album(
            new Renderer(window.GraphicsDevice, InstalledFonts.Find()!),
            args[0],
            new Vector2(width, height)
        );
        tours.ForEach(album.Take);
        Console.WriteLine($"{album.Pictures} pictures in {args[0]}, {album.Faults} faults");
        // After --only, panels of the tours left out would be listed too. The list does not change
        // the exit code.
        if (!options.ContainsKey("--only") && album.PanelsUnseen().ToList() is [_, ..] unseen)
            Console.WriteLine($"not pictured: {string.Join(", ", unseen)}");
        return album.Faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// Matches the start of the name in any case, so "park" picks both ParkLifeTour and
    /// ParkPanelsTour. A tour needs a constructor without parameters.
    /// </summary>
    private static IEnumerable<ITour> Tours(string named) =>
        typeof(Program)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsClass
                && type.IsAssignableTo(typeof(ITour))
                && type.Name.StartsWith(named, StringComparison.OrdinalIgnoreCase)
            )
            .OrderBy(type => type.Name)
            .Select(type => (ITour)Activator.CreateInstance(type)!);
}
