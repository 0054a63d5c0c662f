using System.Buffers.Text;
using System.Runtime.CompilerServices;
using System.Text;

namespace Hollowmere.Game;

/// <summary>
/// Writes the JSON object of texts that a save file is. The texts are JSON themselves, megabytes thick with quotes, for
/// which the serialiser takes several times as long and borrows tens of megabytes.
/// </summary>
public static class SaveContainer
{
    /// <summary>In UTF-8.</summary>
    public static byte[] Pack(Dictionary<string, string> members)
    {
        // The usual text grows by a sixth; the stream grows for any other.
        var packed = new MemoryStream(members.Sum(member => member.Key.Length + member.Value.Length) * 5 / 4);
        packed.Write("{"u8);
        foreach (var (index, (name, text)) in members.Index())
        {
            packed.Write(index > 0 ? ","u8 : []);
            WriteQuoted(packed, name);
            packed.Write(":"u8);
            WriteQuoted(packed, text);
        }
        packed.Write("}"u8);
        return packed.ToArray();
    }

    public static byte[] PackAsBase64(Dictionary<string, string> members)
    {
        byte[] packed = Pack(members);
        byte[] encoded = new byte[Base64.GetMaxEncodedToUtf8Length(packed.Length)];
        Base64.EncodeToUtf8(packed, encoded, out _, out _);
        return encoded;
    }

    // Saves are too rare for the runtime to optimise this by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void WriteQuoted(MemoryStream packed, string text)
    {
        packed.WriteByte((byte)'"');
        foreach (byte unit in Encoding.UTF8.GetBytes(text))
        {
            if (unit is (byte)'"' or (byte)'\\')
                packed.WriteByte((byte)'\\');
            if (unit >= ' ')
                packed.WriteByte(unit);
            else
                packed.Write(Encoding.ASCII.GetBytes($"\\u{unit:X4}"));
        }
        packed.WriteByte((byte)'"');
    }
}
