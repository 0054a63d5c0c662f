using System.Text.Json;

namespace Hollowmere.Desktop;

/// <summary>The folder of saves, held by one copy of the game at a time, with its log and settings.</summary>
internal sealed class DataFolder : IDisposable
{
    private const long LongestLog = 4 << 20;

    private readonly FileStream claim;
    private readonly StreamWriter log;

    public DataFolder(string path)
    {
        Path = path;
        try
        {
            Directory.CreateDirectory(path);
            claim = Claim();
            if (File.Exists(FileIn("hollowmere.log")))
                File.Move(FileIn("hollowmere.log"), FileIn("hollowmere.previous.log"), overwrite: true);
            log = new StreamWriter(FileIn("hollowmere.log")) { AutoFlush = true };
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The data folder {path} cannot be written: {fault.Message}");
        }
    }

    public string Path { get; }

    /// <summary>The texts of settings.json, when there is one.</summary>
    public Dictionary<string, string> ReadSettings()
    {
        string file = FileIn("settings.json");
        try
        {
            return File.Exists(file) ? Json.Read<Dictionary<string, string>>(File.ReadAllText(file)) : [];
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartException($"{file} cannot be read as a JSON object of texts.");
        }
    }

    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(entry.Text);
        try
        {
            if (log.BaseStream.Position > LongestLog)
                log.BaseStream.SetLength(0);
            log.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry.Level}: {entry.Text}");
        }
        catch (IOException)
        {
            // A full disk must not stop the game.
        }
    }

    public void Dispose()
    {
        claim.Dispose();
        try
        {
            log.Dispose();
        }
        catch (IOException)
        {
            // What could not be written before cannot be written now.
        }
    }

    private string FileIn(string name) => System.IO.Path.Combine(Path, name);

    // The system drops the lock when the process ends, however it ends.
    private FileStream Claim()
    {
        string file = FileIn("lock");
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartException($"Another copy of the game is using {Path}.");
        }
    }
}
