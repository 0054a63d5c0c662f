using System.Text;

namespace Hollowmere.Game;

public static partial class MiscUtils
{
    /// <summary>Replaces the file whole; on failure the old one stays and the answer is false.</summary>
    public static bool CreateTextFile(string filePath, string contents)
    {
        Log.Info($"Path{Path.GetDirectoryName(filePath)}");
        return TryWrite(() => AtomicFile.Write(filePath, Encoding.UTF8.GetBytes(contents)), Log.Error);
    }

    /// <inheritdoc cref="CreateTextFile"/>
    public static bool CreateBytesFile(string filePath, byte[] bytes) =>
        TryWrite(() => AtomicFile.Write(filePath, bytes), Log.Info);

    /// <summary>Empty when the file cannot be read.</summary>
    public static string LoadTextFile(string filePath)
    {
        try
        {
            return Directory.Exists(Path.GetDirectoryName(filePath)) ? File.ReadAllText(filePath) : "";
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Log.Info($"加载文件失败：{fault.Message}");
            return "";
        }
    }

    /// <summary>Does nothing when the target is, or holds, the source.</summary>
    /// <param name="isDeleteExist">Whether a file already in the target is overwritten.</param>
    /// <param name="isReplace">Whether the whole target is deleted first.</param>
    public static void CopyDirectory(
        string sourceDirectoryPath,
        string targetDirectoryPath,
        bool isDeleteExist,
        bool isReplace,
        string searchPattern
    )
    {
        if (IsWithin(sourceDirectoryPath, targetDirectoryPath))
            return;
        if (isReplace && Directory.Exists(targetDirectoryPath))
            Directory.Delete(targetDirectoryPath, recursive: true);

        foreach (string file in Directory.GetFiles(sourceDirectoryPath, searchPattern, SearchOption.AllDirectories))
        {
            string copy = Path.Combine(targetDirectoryPath, Path.GetRelativePath(sourceDirectoryPath, file));
            if (file.EndsWith(".meta") || file.EndsWith(".DS_Store") || (File.Exists(copy) && !isDeleteExist))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    /// <summary>Whether a path is the folder or lies below it.</summary>
    public static bool IsWithin(string path, string folder)
    {
        string relative = Path.GetRelativePath(folder, path);
        return !Path.IsPathRooted(relative) && relative.Split(Path.DirectorySeparatorChar)[0] != "..";
    }

    public static bool IsFileFault(Exception fault) =>
        fault is IOException or UnauthorizedAccessException or ArgumentException;

    /// <summary>False, after a report, when the disk refuses.</summary>
    public static bool TryWrite(Action write, Action<string> report)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            report($"创建文件失败：{fault.Message}");
            return false;
        }
    }
}
