/*
 * Empties the target outside its bundle folder, then copies the source tree over, so a file
 * deleted from the source also goes from the target.
 */
namespace Hollowmere.ContentBuilder.Bundles;

internal static class LooseFiles
{
    /// <summary>Makes the target, apart from its bundles, a copy of the source.</summary>
    public static void Mirror(string source, string target)
    {
        // The closing separator keeps a sibling such as "AssetBundleOld" from matching the prefix.
        var bundles = Path.Combine(target, "AssetBundle") + Path.DirectorySeparatorChar;
        foreach (var copy in Folder.AllFiles(target).Where(file => !file.StartsWith(bundles, StringComparison.Ordinal)))
            File.Delete(copy);
        foreach (var file in Folder.AllFiles(source))
        {
            if (Path.GetExtension(file) == ".json")
                ContentJson.Checked(file);
            var copy = Path.Combine(target, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }
}
