using System.Buffers.Binary;
using System.Text;

namespace Hollowmere.Engine;

/// <summary>A clip of 16-bit samples.</summary>
public sealed record Sound(string Name, int SampleRate, int Channels, byte[] Samples)
{
    public float Seconds => Samples.Length / (2f * Channels * SampleRate);

    /// <exception cref="InvalidDataException">The bytes are no 16-bit PCM wave file.</exception>
    public static Sound FromWave(string name, ReadOnlySpan<byte> file)
    {
        const int ChunkHeader = 8;
        var (sampleRate, channels) = (0, 0);
        var rest = file.StartsWith("RIFF"u8) && file.Length > 12 ? file[12..] : [];
        while (rest.Length >= ChunkHeader)
        {
            int length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - ChunkHeader);
            var body = rest.Slice(ChunkHeader, length);
            string kind = Encoding.ASCII.GetString(rest[..4]);
            if (kind == "fmt " && length >= 16 && body[0] == 1 && body[14] == 16)
                (channels, sampleRate) = (body[2], BinaryPrimitives.ReadInt32LittleEndian(body[4..]));
            else if (kind == "data" && sampleRate > 0 && channels > 0)
                return new Sound(name, sampleRate, channels, body.ToArray());
            rest = rest[Math.Min(rest.Length, ChunkHeader + length + length % 2)..];
        }
        throw new InvalidDataException($"\"{name}\" is not a 16-bit PCM wave file.");
    }
}
