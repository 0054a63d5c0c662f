/*
 * Reads content files as JSON and turns a parse failure into a ContentException that points at the
 * file and line.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hollowmere.ContentBuilder;

internal static class ContentJson
{
    /// <summary>
    /// A misspelt or repeated property, or a null where the type allows none, is an error here
    /// instead of being passed over.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
    };

    /// <summary>The file's text as it is written, once it is known to be JSON.</summary>
    public static string Checked(string file)
    {
        Read<JsonElement>(file);
        return File.ReadAllText(file);
    }

    public static T Read<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(file), Strict)
                ?? throw new ContentException(file, 1, "holds only null");
        }
        catch (JsonException fault)
        {
            throw new ContentException(file, (int)(fault.LineNumber ?? 0) + 1, fault.Message);
        }
    }
}
