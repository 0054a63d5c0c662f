/*
 * Reads a font file once, in the constructor, and keeps just a table of advances by codepoint. The
 * table directory locates the other tables; the character map then pairs codepoints with glyphs,
 * and the metrics give each glyph's width, divided by the units per em.
 */
using System.Buffers.Binary;
using System.Text;

namespace Hollowmere.Engine;

/// <summary>The widths of a TrueType or OpenType font's characters, by which text is laid out without a window.</summary>
public sealed class FontFace
{
    private readonly Dictionary<int, float> advances = [];

    /// <summary>Reads the font, or the first face of a collection.</summary>
    public FontFace(string path)
    {
        Path = path;
        using var file = File.OpenRead(path);
        var tables = ReadDirectory(file);
        byte[] Table(string tag) => Read(file, tables[tag].Offset, tables[tag].Length);

        float unitsPerEm = U16(Table("head"), 18);
        int lastMetric = U16(Table("hhea"), 34) - 1;
        byte[] metrics = Table("hmtx");
        foreach (var (codepoint, glyph) in ReadCharacterMap(Table("cmap")))
        {
            // Glyph 0 means the font lacks the character; leaving it out makes Has false and
            // Advance fall back to half an em. Metrics are 4 bytes each, width first, and glyphs
            // past the last one share its width: with lastMetric 2, glyph 7 reads byte 8.
            if (glyph != 0)
                advances[codepoint] = U16(metrics, 4 * Math.Min(glyph, lastMetric)) / unitsPerEm;
        }
    }

    public string Path { get; }

    public bool Has(int codepoint) => advances.ContainsKey(codepoint);

    /// <summary>How far the pen moves, in ems.</summary>
    public float Advance(int codepoint) => advances.GetValueOrDefault(codepoint, 0.5f);

    private static Dictionary<string, (int Offset, int Length)> ReadDirectory(Stream file)
    {
        const int EntrySize = 16;
        byte[] start = Read(file, 0, 16);
        // A collection stores the offset of its first face at byte 12. Table offsets count from
        // the start of the file in either case, so they are used unshifted.
        int face = start.AsSpan().StartsWith("ttcf"u8) ? I32(start, 12) : 0;
        int count = U16(Read(file, face, 12), 4);
        return Read(file, face + 12, count * EntrySize)
            .Chunk(EntrySize)
            .ToDictionary(entry => Encoding.ASCII.GetString(entry, 0, 4), entry => (I32(entry, 8), I32(entry, 12)));
    }

    private static IEnumerable<(int Codepoint, int Glyph)> ReadCharacterMap(byte[] map)
    {
        var subtables = Enumerable.Range(0, U16(map, 2)).Select(i => I32(map, 8 + 8 * i)).ToList();
        // Format 12 is preferred because it reaches beyond 16-bit codepoints. Find gives 0 when
        // there is none, which cannot be a real subtable, as the map's header lies there.
        int groups = subtables.Find(at => U16(map, at) == 12);
        return groups > 0 ? ReadGroups(map, groups) : ReadSegments(map, subtables.First(at => U16(map, at) == 4));
    }

    private static IEnumerable<(int, int)> ReadGroups(byte[] map, int table)
    {
        for (int i = 0, at = table + 16; i < I32(map, table + 12); i++, at += 12)
        {
            // Glyphs run in step with the codes: in a group from 65 whose first glyph is 10, code
            // 66 gets 11.
            for (int code = I32(map, at); code <= I32(map, at + 4); code++)
                yield return (code, I32(map, at + 8) + code - I32(map, at));
        }
    }

    private static IEnumerable<(int, int)> ReadSegments(byte[] map, int table)
    {
        // Twice the number of segments, hence the byte length of each of the four parallel arrays.
        // The extra 2 in later offsets skips a padding word after the first array.
        int stride = U16(map, table + 6);
        for (int at = table + 14; at < table + 14 + stride; at += 2)
        {
            var (last, first, delta) = (U16(map, at), U16(map, at + stride + 2), U16(map, at + 2 * stride + 2));
            int pointer = at + 3 * stride + 2;
            // Stops short of 0xFFFF, which just closes the segment list.
            for (int code = first; code <= last && code < char.MaxValue; code++)
            {
                // A nonzero pointer is a byte distance from its own position into the glyph array.
                int glyph = U16(map, pointer) == 0 ? code : U16(map, pointer + U16(map, pointer) + 2 * (code - first));
                // The delta wraps at 16 bits: code 65 with delta 65500 gives glyph 29.
                yield return (code, glyph == 0 ? 0 : (glyph + delta) & 0xFFFF);
            }
        }
    }

    /// <summary>
    /// Seeks first, so tables can be read in any order; a file that ends too early throws.
    /// </summary>
    private static byte[] Read(Stream file, int offset, int length)
    {
        byte[] bytes = new byte[length];
        file.Position = offset;
        file.ReadExactly(bytes);
        return bytes;
    }

    private static int U16(byte[] bytes, int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));

    private static int I32(byte[] bytes, int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
}
