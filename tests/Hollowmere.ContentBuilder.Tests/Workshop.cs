/*
 * Gives a test a throwaway folder with sources under content and results under output. A test
 * writes sources, calls Build, and then reads the bundles, which are opened afresh on each call
 * and so show the latest build. Disposing deletes the whole folder.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Hollowmere.ContentBuilder.Tests;

/// <summary>A temporary content folder, and what the build makes of it.</summary>
internal sealed class Workshop : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("hollowmere-content").FullName;

    public string Source(string path) => Path.Combine(root, "content", path);

    public string Shipped(string path) => Path.Combine(root, "output", "files", path);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    /// <summary>
    /// Uses the same output folder each time, so a second call builds on the first; the result is
    /// how much was redone.
    /// </summary>
    public int Build() => ContentBuild.Run(Source(""), Path.Combine(root, "output"));

    public Dictionary<string, byte[]> Bundle(string name)
    {
        using var zip = ZipFile.OpenRead(Shipped($"AssetBundle/Android/{name}"));
        return zip.Entries.ToDictionary(entry => entry.FullName, Bytes);
    }

    public Dictionary<string, JsonNode> Sprites(string atlas) =>
        JsonNode.Parse(Bundle("spritesatlas_ab")[$"{atlas}.atlas"])!["Sprites"]!
            .AsArray()
            .ToDictionary(sprite => (string)sprite!["Name"]!, sprite => sprite!);

    /// <summary>RRGGBBAA of the sheet, counted from the corner of the sprite's stored pixels.</summary>
    public string Pixel(JsonNode sprite, int x, int y)
    {
        var sheet = Bundle("spritesatlas_ab")[$"{sprite["Sheet"]}.sheet"];
        // A sheet is 8 bytes of header, the first four holding its width, then rows of four-byte
        // pixels. With width 100 and a sprite at (3, 2), pixel (1, 0) has index 204. Negative x or
        // y reach into what surrounds the sprite.
        var index = ((int)sprite["Y"]! + y) * BitConverter.ToInt32(sheet) + (int)sprite["X"]! + x;
        return Convert.ToHexString(sheet, 8 + 4 * index, 4);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    private static byte[] Bytes(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        // One plain read may return only part of an unpacked entry.
        stream.ReadExactly(bytes);
        return bytes;
    }
}
