namespace Hollowmere.Engine;

/// <summary>
/// Replaces several files of a folder together or not at all, whenever the process dies or the disk fills. They are
/// drafted beside the old ones, and a seal then declares the drafts complete.
/// </summary>
public static class AtomicFolder
{
    public const string DraftEnding = ".draft";
    public const string Seal = "drafts-complete";

    /// <param name="files">The contents by file name.</param>
    public static void Write(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        Directory.CreateDirectory(folder);
        Recover(folder);
        try
        {
            foreach (var (name, content) in files)
                AtomicFile.WriteThrough(Path.Combine(folder, name + DraftEnding), content);
            AtomicFile.WriteThrough(Path.Combine(folder, Seal), []);
        }
        finally
        {
            Recover(folder);
        }
    }

    /// <summary>Finishes a write that was cut short after its seal, and undoes any other. Call it before reading.</summary>
    public static void Recover(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        string seal = Path.Combine(folder, Seal);
        bool isSealed = File.Exists(seal);
        foreach (string draft in Directory.GetFiles(folder, $"*{DraftEnding}"))
        {
            if (isSealed)
                File.Move(draft, draft[..^DraftEnding.Length], overwrite: true);
            else
                File.Delete(draft);
        }
        if (isSealed)
            File.Delete(seal);
    }
}
