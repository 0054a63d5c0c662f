/*
 * Starts the game, and turns a StartException into one line on the error stream and exit code 1.
 * Play opens the content, claims the data folder, waits for the font and gathers all this into the
 * stage's options. Only then does it check for a display, open the window and run it, ending the
 * game before the window and folder are torn down.
 */
namespace Hollowmere.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            var options = CommandLine.Parse(args);
            if (options.Help)
                Console.WriteLine(CommandLine.Usage);
            else
                Play(options);
            return 0;
        }
        catch (StartException refusal)
        {
            Console.Error.WriteLine($"hollowmere: {refusal.Message}");
            return 1;
        }
    }

    private static void Play(CommandLine options)
    {
        var findingFont = Task.Run(InstalledFonts.Find);
        var content = OpenContent();
        // The using releases the folder's lock when a later step refuses to start.
        using var folder = new DataFolder(options.RunFolder);
        // GetResult rethrows the search's own exception where Result would wrap it in an
        // AggregateException, which Main does not catch.
        var font = findingFont.GetAwaiter().GetResult() ?? throw new StartException(InstalledFonts.Advice);
        if (font.Figures is null)
        {
            // The game plays on; its figures are only harder to read.
            Console.Error.WriteLine($"hollowmere: {InstalledFonts.FiguresAdvice}");
            folder.Write(new LogEntry(LogLevel.Warning, InstalledFonts.FiguresAdvice));
        }
        // The folder's path is the run folder, so a developer scene's services also stay inside
        // its own folder.
        var run = GameSetup.Options(content, font, folder.Path) with
        {
            Seed = Random.Shared.Next(),
            Log = folder.Write,
            Settings = folder.ReadSettings(),
            Services = LocalServices.All(folder.Path),
            DeveloperKeys = options.Developer,
        };
        Sdl.RequireDisplay();
        var window = OpenWindow(run, options);
        try
        {
            window.Run();
        }
        finally
        {
            // Its quit has saved; a window system that never lets go of the window must not keep the folder's lock.
            window.EndGame();
            Teardown.AfterQuit(folder, window.Dispose);
        }
    }

    private static ContentLibrary OpenContent()
    {
        var content = GameSetup.OpenContent();
        // The manifest's keys name the other bundles. Opening them all now reports a missing or
        // damaged one before any window appears.
        var manifest = Open(ResAbMgr.MainName).Load<TextAsset>(ResAbMgr.ManifestName);
        foreach (string bundle in Json.Read<Dictionary<string, string[]>>(manifest!.Text).Keys)
            Open(bundle);
        return content;

        Bundle Open(string name)
        {
            string path = Path.Combine(content.BundleFolder, name);
            try
            {
                return content.Open(name)
                    ?? throw new StartException($"The bundle {path} is missing; build the game again.");
            }
            catch (InvalidDataException)
            {
                throw new StartException($"The bundle {path} is damaged; build the game again.");
            }
        }
    }

    private static GameWindow OpenWindow(StageOptions run, CommandLine options)
    {
        try
        {
            var window = new GameWindow(run, options.Scene, options.Size);
            // The first frame creates the graphics device and runs Initialize, so a lack of OpenGL
            // shows up here, where it can still become a StartException.
            window.RunOneFrame();
            return window;
        }
        catch (Exception fault) when (fault is Gpu.NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartException($"No window with OpenGL could be opened: {fault.Message}");
        }
    }
}

/// <summary>A reason not to start that the player can do something about; its message is all that is shown.</summary>
internal sealed class StartException(string message) : Exception(message);
