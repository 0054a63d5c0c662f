namespace Hollowmere.Game;

/// <summary>Keeps what the game could not read out of the next save's way, beside the original and under a name of its own.</summary>
public static class DamagedFiles
{
    public const string Mark = ".damaged-";

    /// <summary>For a file of no use. It is renamed, which needs neither room on the disk nor leave to read it.</summary>
    public static void SetAside(string path, string reason) => Keep(path, reason, File.Move);

    /// <summary>For a file that is still of some use.</summary>
    public static void KeepCopy(string path, string reason) => Keep(path, reason, File.Copy);

    private static void Keep(string path, string reason, Action<string, string> transfer)
    {
        if (!File.Exists(path))
            return;
        string kept = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{path}{Mark}{number}")
            .First(name => !Path.Exists(name));
        try
        {
            transfer(path, kept);
            Log.Warning($"\"{path}\" is damaged and was kept as \"{kept}\". {reason}");
        }
        catch (Exception fault) when (MiscUtils.IsFileFault(fault))
        {
            Log.Error($"\"{path}\" is damaged and could not be kept. {reason} {fault.Message}");
        }
    }
}
