namespace Hollowmere.Engine;

/// <summary>Finds, among the fonts installed, one with Chinese characters and one with plain figures.</summary>
public static class InstalledFonts
{
    public const string Advice =
        "No Chinese font was found. Install LXGW WenKai (Debian and Ubuntu: fonts-lxgw-wenkai).";

    public const string FiguresAdvice =
        "Andika was not found, so the figures are set in the Chinese font. For plainer figures, install it (Debian and Ubuntu: fonts-sil-andika).";

    private static readonly string[] Chinese =
    [
        "LXGWWenKai-Bold.ttf",
        "NotoSansCJK-Bold.ttc",
        "NotoSansCJK-Regular.ttc",
        "wqy-microhei.ttc",
        "wqy-zenhei.ttc",
        "msyhbd.ttc",
        "msyh.ttc",
        "simhei.ttf",
        "STHeiti Medium.ttc",
        "Hiragino Sans GB.ttc",
    ];

    // The handwritten face's 9 reads as q at the sizes of counters and timers. These read plainly at every size, are as
    // heavy as its strokes, and their figures are all of one width, so a countdown keeps still: Andika, then what Windows
    // and macOS ship.
    private static readonly string[] Figures = ["Andika-Regular.ttf", "segoeui.ttf", "Arial.ttf"];

    /// <summary>None without a Chinese font; the main face sets the figures too when no face of their own is found.</summary>
    public static Typeface? Find()
    {
        var files = Installed();
        return First(files, Chinese) is { } main ? new Typeface(main, First(files, Figures)) : null;
    }

    private static FontFace? First(ILookup<string, string> files, string[] preferred) =>
        preferred.SelectMany(name => files[name]).Select(file => new FontFace(file)).FirstOrDefault();

    private static ILookup<string, string> Installed()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            Path.Combine(home, ".local/share/fonts"),
            Path.Combine(home, "AppData/Local/Microsoft/Windows/Fonts"),
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            "/Library/Fonts",
            "/System/Library/Fonts",
        ];
        var search = new EnumerationOptions { RecurseSubdirectories = true };
        return folders
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.tt?", search))
            .ToLookup(file => Path.GetFileName(file), StringComparer.OrdinalIgnoreCase);
    }
}
