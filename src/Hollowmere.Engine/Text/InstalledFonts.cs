namespace Hollowmere.Engine;

/// <summary>Finds a font with Chinese characters among those installed.</summary>
public static class InstalledFonts
{
    public const string Advice =
        "No Chinese font was found. Install LXGW WenKai (Debian and Ubuntu: fonts-lxgw-wenkai).";

    private static readonly string[] Preferred =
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

    public static FontFace? Find()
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
        var files = folders
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.tt?", search))
            .ToLookup(file => Path.GetFileName(file), StringComparer.OrdinalIgnoreCase);
        return Preferred.SelectMany(name => files[name]).Select(file => new FontFace(file)).FirstOrDefault();
    }
}
