using System.IO.Compression;

namespace Hollowmere.ContentBuilder.Bundles;

/// <summary>The bundles on disk. Each zip entry's comment is the key of its job, so they are their own cache.</summary>
internal sealed class BundleFolder(string folder)
{
    public bool IsComplete => Bundle.All.All(bundle => File.Exists(FileOf(bundle)));

    public void Clear()
    {
        Directory.CreateDirectory(folder);
        foreach (var file in Folder.AllFiles(folder))
            File.Delete(file);
    }

    public HashSet<string> JobKeys() => [.. Bundle.All.SelectMany(JobKeysIn)];

    /// <summary>Drops the entries of jobs that are no longer wanted and adds the new. Other bundles are not touched.</summary>
    public void Update(HashSet<string> wantedKeys, IEnumerable<(string Key, Asset[] Assets)> made)
    {
        var additions = made.SelectMany(job => job.Assets, (job, asset) => (job.Key, Asset: asset))
            .ToLookup(addition => addition.Asset.Bundle);
        foreach (var bundle in Bundle.All)
        {
            if (
                File.Exists(FileOf(bundle))
                && !additions.Contains(bundle)
                && wantedKeys.IsSupersetOf(JobKeysIn(bundle))
            )
                continue;
            using var zip = ZipFile.Open(FileOf(bundle), ZipArchiveMode.Update);
            foreach (var stale in zip.Entries.Where(entry => !wantedKeys.Contains(entry.Comment)).ToList())
                stale.Delete();
            foreach (var (key, asset) in additions[bundle])
            {
                var entry = zip.CreateEntry(asset.FileName, CompressionLevel.Fastest);
                entry.Comment = key;
                using var stream = entry.Open();
                stream.Write(asset.Bytes);
            }
        }
    }

    private string[] JobKeysIn(string bundle)
    {
        if (!File.Exists(FileOf(bundle)))
            return [];
        using var zip = ZipFile.OpenRead(FileOf(bundle));
        return [.. zip.Entries.Select(entry => entry.Comment)];
    }

    private string FileOf(string bundle) => Path.Combine(folder, bundle);
}
