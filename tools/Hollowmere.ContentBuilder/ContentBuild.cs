/*
 * Runs a whole build under the output lock. A stamp over file paths and write times decides
 * whether there is anything to do; if so, the jobs are listed and only those whose keys are
 * missing from the bundles are made. The loose files are mirrored next, then the bundles are
 * updated, and the new stamp is written last.
 */
using Hollowmere.ContentBuilder.Atlases;
using Hollowmere.ContentBuilder.Bundles;
using Hollowmere.ContentBuilder.Maps;
using Hollowmere.ContentBuilder.Sound;

namespace Hollowmere.ContentBuilder;

/// <summary>Turns the content folder into <c>files/</c> of the output folder: everything that ships beside the game.</summary>
internal static class ContentBuild
{
    /// <returns>The number of jobs that had to be redone.</returns>
    public static int Run(string content, string output)
    {
        using var turn = OutputLock.Take(output);
        var files = Path.Combine(output, "files");
        var stampFile = Path.Combine(output, "stamp");
        var bundles = new BundleFolder(Path.Combine(files, "AssetBundle", "Android"));
        var stamp = Fingerprint.Of(
            Folder.AllFiles(content).Select(file => $"{file} {File.GetLastWriteTimeUtc(file).Ticks}")
        );

        // The stamp is absent while bundles are written, so the remains of an interrupted build are never trusted.
        if (!File.Exists(stampFile) || !bundles.IsComplete)
            bundles.Clear();
        else if (File.ReadAllText(stampFile) == stamp)
            return 0;

        // Kept as a list because it is walked twice. JSON is checked and maps are compiled while
        // it is built, so a fault in them stops the build before the stamp is deleted.
        var jobs = Jobs(content).ToList();
        var done = bundles.JobKeys();
        var due = jobs.FindAll(job => !done.Contains(job.Key));
        var made = InParallel.Map(due, job => (job.Key, Assets: job.Make()));
        LooseFiles.Mirror(Path.Combine(content, "packaged"), files);

        File.Delete(stampFile);
        // Takes the keys of all jobs, not just the due ones, because Update deletes every entry
        // whose key is not among them.
        bundles.Update(jobs.Select(job => job.Key).ToHashSet(), made);
        // Holds the stamp taken at the start, so a file saved during the build makes the next run
        // look again.
        File.WriteAllText(stampFile, stamp);
        return due.Count;
    }

    private static IEnumerable<Job> Jobs(string content) =>
        [
            Job.Text(Bundle.Manifest, "AssetBundleManifest.json", Bundle.ManifestJson()),
            .. JsonFiles(Path.Combine(content, "tables"), Bundle.Tables),
            .. JsonFiles(Path.Combine(content, "story"), Bundle.Story),
            .. JsonFiles(Path.Combine(content, "maps"), Bundle.Maps),
            .. Folder
                .Files(Path.Combine(content, "maps"), "*.map")
                .Select(file => MapJob(file, Path.Combine(content, "tables"))),
            .. SheetJobs.For(Path.Combine(content, "art")),
            .. SoundJobs.For(Path.Combine(content, "sound")),
        ];

    private static IEnumerable<Job> JsonFiles(string folder, string bundle) =>
        Folder
            .Files(folder, "*.json")
            .Select(file => Job.Text(bundle, Path.GetFileName(file), ContentJson.Checked(file)));

    /// <summary>
    /// Compiles at once, since the compiled text is part of the key: a changed table redoes only
    /// the maps whose result it alters.
    /// </summary>
    private static Job MapJob(string file, string tables)
    {
        // "town.map" is stored as "town.json", the entry that a "town.json" beside it would also
        // claim.
        var compiled = Path.ChangeExtension(file, ".json");
        if (File.Exists(compiled))
            throw new ContentException(
                file,
                1,
                $"{Path.GetFileName(compiled)} gives the same map: keep one of the two"
            );
        return Job.Text(Bundle.Maps, Path.GetFileName(compiled), MapCompiler.Compile(file, tables));
    }
}
