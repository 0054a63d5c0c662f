namespace Hollowmere.Engine;

/// <summary>The application around the current run.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The writable folder that outlives the run, without a trailing separator.</summary>
    public static string DataFolder => Path.TrimEndingDirectorySeparator(Stage.Current.Options.DataFolder);

    /// <summary>The read-only folder that the content ships in, without a trailing separator.</summary>
    public static string PackageFolder => Content.PackageFolder;

    public static ContentLibrary Content => Stage.Current.Options.Content;
    public static Preferences Preferences => Stage.Current.Preferences;
    public static Vector2 ScreenSize => Stage.Current.ScreenSize;
    public static bool DeveloperKeys => Stage.Current.Options.DeveloperKeys;

    /// <summary>A setting of the host, empty when it is not set.</summary>
    public static string Setting(string name) => Stage.Current.Options.Settings.GetValueOrDefault(name, "");

    public static T Service<T>() =>
        Stage.Current.Options.Services.OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>The frame last drawn; a blank one when there is no window.</summary>
    public static Texture CaptureScreen() =>
        Stage.Current.Options.CaptureScreen?.Invoke() ?? new Texture((int)ScreenSize.X, (int)ScreenSize.Y);

    public static void LimitFrameRate(int framesPerSecond) => Stage.Current.FrameRate = Math.Max(framesPerSecond, 1);

    public static void KeepScreenAwake() => Stage.Current.KeepsScreenAwake = true;

    public static void Quit() => Stage.Current.WantsToQuit = true;
}
