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
        if (members.Count == 0 || members.Any(member => HasControl(member.Key) || HasControl(member.Value)))
            return Encoding.UTF8.GetBytes(Json.Write(members));

        byte[] packed = new byte[1 + members.Sum(member => QuotedLength(member.Key) + QuotedLength(member.Value) + 2)];
        int at = 0;
        foreach (var (name, text) in members)
        {
            packed[at++] = (byte)',';
            at += WriteQuoted(name, packed.AsSpan(at));
            packed[at++] = (byte)':';
            at += WriteQuoted(text, packed.AsSpan(at));
        }
        (packed[0], packed[^1]) = ((byte)'{', (byte)'}');
        return packed;
    }

    public static byte[] PackAsBase64(Dictionary<string, string> members)
    {
        byte[] packed = Pack(members);
        byte[] encoded = new byte[Base64.GetMaxEncodedToUtf8Length(packed.Length)];
        Base64.EncodeToUtf8(packed, encoded, out _, out _);
        return encoded;
    }

    private static bool HasControl(string text) => text.AsSpan().ContainsAnyInRange('\0', '\x1f');

    private static int QuotedLength(string text) =>
        Encoding.UTF8.GetByteCount(text) + text.AsSpan().Count('"') + text.AsSpan().Count('\\') + 2;

    // Saves are too rare for the runtime to optimise this by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int WriteQuoted(string text, Span<byte> room)
    {
        // Encoded into the end of its own place, so that the escaping never overtakes what it has still to read.
        var plain = room[..QuotedLength(text)][^Encoding.UTF8.GetByteCount(text)..];
        Encoding.UTF8.GetBytes(text, plain);

        int at = 0;
        room[at++] = (byte)'"';
        foreach (byte unit in plain)
        {
            if (unit is (byte)'"' or (byte)'\\')
                room[at++] = (byte)'\\';
            room[at++] = unit;
        }
        room[at++] = (byte)'"';
        return at;
    }
}
