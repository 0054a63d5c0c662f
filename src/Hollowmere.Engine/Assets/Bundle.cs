/*
 * Finds assets in a zip archive by file name without folder or extension, and decodes them on
 * first request. Load and FindSheet pick the entries, Decoded keeps each result, and Decode
 * chooses the reader by extension. Entries are read through Open, which gives their streams one
 * lock to share.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;

namespace Hollowmere.Engine;

/// <summary>
/// Named assets: the <see cref="TextAsset"/>s, <see cref="Atlas"/>es and <see cref="Sound"/>s of a zip file, and the
/// <see cref="Template"/>s that the catalogue lists under the bundle's name.
/// </summary>
public sealed class Bundle
{
    private const string SheetExtension = ".sheet";

    private readonly ZipArchive archive;
    private readonly ContentLibrary? library;
    private readonly ILookup<string, ZipArchiveEntry> entries;
    private readonly ConcurrentDictionary<ZipArchiveEntry, object> decoded = new();
    private readonly Lock reading = new();

    /// <exception cref="InvalidDataException">The stream holds no bundle.</exception>
    public Bundle(string name, Stream file, ContentLibrary? library = null)
    {
        Name = name;
        this.library = library;
        archive = new ZipArchive(file, ZipArchiveMode.Read);
        entries = archive.Entries.ToLookup(entry => Path.GetFileNameWithoutExtension(entry.Name));
    }

    public string Name { get; }

    /// <summary>The names of the assets in the file.</summary>
    public IEnumerable<string> AssetNames => entries.Select(group => group.Key);

    public T? Load<T>(string name)
        where T : class => (T?)Load(name, typeof(T));

    /// <summary>The first asset of that name and type; none when there is no such asset.</summary>
    public object? Load(string name, Type type)
    {
        if (type.IsAssignableFrom(typeof(Template)) && Template.Find(Name, name) is { } template)
            return template;
        // Entries are decoded in archive order until one fits, so a same-named asset of another
        // type may be decoded on the way.
        return entries[name].Select(Decoded).FirstOrDefault(type.IsInstanceOfType);
    }

    /// <summary>
    /// Filtering by extension before decoding keeps an atlas that shares its sheet's name from
    /// decoding itself without end.
    /// </summary>
    internal Texture? FindSheet(string name) =>
        entries[name].Where(entry => entry.Name.EndsWith(SheetExtension)).Select(Decoded).FirstOrDefault() as Texture;

    /// <summary>
    /// Threads that race may both decode an entry, but all get the one object that was stored.
    /// </summary>
    private object Decoded(ZipArchiveEntry entry) => decoded.GetOrAdd(entry, Decode);

    private object Decode(ZipArchiveEntry entry)
    {
        string name = Path.GetFileNameWithoutExtension(entry.Name);
        return Path.GetExtension(entry.Name) switch
        {
            ".atlas" => Atlas.Parse(name, Read(entry), sheet => FindSheet(sheet) ?? library?.FindSheet(sheet)),
            ".wav" => Sound.FromWave(name, () => Open(entry), entry.Length),
            SheetExtension => ReadSheet(entry),
            _ => new TextAsset(name, Encoding.UTF8.GetString(Read(entry))),
        };
    }

    private Texture ReadSheet(ZipArchiveEntry entry)
    {
        using var header = new BinaryReader(Open(entry));
        return new Texture(header.ReadInt32(), header.ReadInt32(), OpenPixels);

        // Each call opens the entry anew and skips the 8 bytes of header, as the stream cannot
        // seek. The caller disposes of it.
        Stream OpenPixels()
        {
            var sheet = Open(entry);
            sheet.ReadExactly(stackalloc byte[2 * sizeof(int)]);
            return sheet;
        }
    }

    private byte[] Read(ZipArchiveEntry entry)
    {
        byte[] bytes = new byte[entry.Length];
        using var stream = Open(entry);
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Opening an entry reads the archive's file as well, so it needs the lock too.
    /// </summary>
    private SharedStream Open(ZipArchiveEntry entry)
    {
        lock (reading)
            return new SharedStream(entry.Open(), reading);
    }
}
