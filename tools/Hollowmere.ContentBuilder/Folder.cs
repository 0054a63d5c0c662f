namespace Hollowmere.ContentBuilder;

/// <summary>Listings in the same order on every machine. A missing folder is an empty one.</summary>
internal static class Folder
{
    public static IEnumerable<string> Files(string folder, string pattern) =>
        List(folder, () => Directory.GetFiles(folder, pattern));

    public static IEnumerable<string> AllFiles(string folder) =>
        List(folder, () => Directory.GetFiles(folder, "*", SearchOption.AllDirectories));

    public static IEnumerable<string> Children(string folder) => List(folder, () => Directory.GetDirectories(folder));

    private static IEnumerable<string> List(string folder, Func<string[]> list) =>
        Directory.Exists(folder) ? list().Order(StringComparer.Ordinal) : [];
}
