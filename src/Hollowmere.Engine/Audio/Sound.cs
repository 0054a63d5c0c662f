using System.Buffers.Binary;
using System.Text;

namespace Hollowmere.Engine;

/// <summary>A clip of 16-bit samples.</summary>
public sealed record Sound(string Name, int SampleRate, int Channels, ArraySegment<byte> Samples)
{
    public float Seconds => Samples.Count / (2f * Channels * SampleRate);

    /// <summary>The clip keeps the array, in which its samples stay.</summary>
    /// <exception cref="InvalidDataException">The bytes are no 16-bit PCM wave file.</exception>
    public static Sound FromWave(string name, byte[] file)
    {
        const int ChunkHeader = 8;
        var (sampleRate, channels) = (0, 0);
        var rest = file.AsSpan().StartsWith("RIFF"u8) && file.Length > 12 ? file.AsSpan(12) : [];
        while (rest.Length >= ChunkHeader)
        {
            int length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - ChunkHeader);
            var body = rest.Slice(ChunkHeader, length);
            string kind = Encoding.ASCII.GetString(rest[..4]);
            if (kind == "fmt " && length >= 16 && body[0] == 1 && body[14] == 16)
                (channels, sampleRate) = (body[2], BinaryPrimitives.ReadInt32LittleEndian(body[4..]));
            else if (kind == "data" && sampleRate > 0 && channels > 0)
                return new Sound(name, sampleRate, channels, new(file, file.Length - rest.Length + ChunkHeader, length));
            rest = rest[Math.Min(rest.Length, ChunkHeader + length + length % 2)..];
        }
        throw new InvalidDataException($"\"{name}\" is not a 16-bit PCM wave file.");
    }
}
