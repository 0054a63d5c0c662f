/*
 * Holds the numbers in memory from the first access on and rewrites the whole file when Set
 * changes one. File trouble is logged rather than thrown, and play goes on with the values in
 * memory.
 */
using System.Text.Json;

namespace Hollowmere.Engine;

/// <summary>A few numbers by name, kept in one file that is written at each change.</summary>
public sealed class Preferences(string path)
{
    private Dictionary<string, float> Values => field ??= Read();

    public float Get(string name, float fallback) => Values.GetValueOrDefault(name, fallback);

    public void Set(string name, float value)
    {
        if (Values.TryGetValue(name, out float old) && old == value)
            return;
        // Stored before the write, so a value that could not be saved still holds for this run and
        // goes out with the next successful change.
        Values[name] = value;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences were not saved: {fault.Message}");
        }
    }

    private Dictionary<string, float> Read()
    {
        try
        {
            // A missing file and a JSON null both give an empty set.
            return (
                    File.Exists(path)
                        ? JsonSerializer.Deserialize<Dictionary<string, float>>(File.ReadAllBytes(path))
                        : null
                ) ?? [];
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences were not read: {fault.Message}");
            return [];
        }
    }
}
