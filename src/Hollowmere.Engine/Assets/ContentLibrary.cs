using System.Collections.Concurrent;

namespace Hollowmere.Engine;

/// <summary>The shipped bundles. What they hold never changes, so any number of runs and threads may share one library.</summary>
/// <param name="packageFolder">The folder that holds the content.</param>
/// <param name="bundleFolder">The bundles' folder within it.</param>
public sealed class ContentLibrary(string packageFolder, string bundleFolder)
{
    private readonly ConcurrentDictionary<string, Lazy<Bundle?>> bundles = new();

    public string PackageFolder { get; } = Path.TrimEndingDirectorySeparator(packageFolder);
    public string BundleFolder { get; } = Path.Combine(packageFolder, bundleFolder);

    /// <summary>The bundle of that name, opened on first use; none when its file is missing.</summary>
    public Bundle? Open(string name) => bundles.GetOrAdd(name, key => new(() => Read(key))).Value;

    /// <summary>A sheet is stored once, in whichever bundle; the atlases of several may point into it.</summary>
    internal Texture? FindSheet(string name) =>
        Directory
            .EnumerateFiles(BundleFolder)
            .Select(file => Open(Path.GetFileName(file))?.FindSheet(name))
            .FirstOrDefault(sheet => sheet is not null);

    private Bundle? Read(string name)
    {
        string path = Path.Combine(BundleFolder, name);
        return File.Exists(path) ? new Bundle(name, File.OpenRead(path), this) : null;
    }
}
