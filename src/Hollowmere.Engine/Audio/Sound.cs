/*
 * Finds the samples of a wave file without holding on to them. The constructor walks the file's
 * chunks once, taking the format from one and the place and length of the samples from a data
 * chunk after it. ReadSamples later opens the file anew and skips to that place, so openFile must
 * give the same bytes from their start on each call.
 */
using System.Buffers.Binary;

namespace Hollowmere.Engine;

/// <summary>A clip of 16-bit samples. They stay in its file, since the sound device keeps a copy of its own.</summary>
public sealed class Sound
{
    private const int FileHeader = 12;
    private const int ChunkHeader = 8;

    private readonly Func<Stream> openFile;
    private readonly int firstByte = FileHeader;
    private readonly int byteCount;

    private Sound(string name, Func<Stream> openFile, long fileLength)
    {
        (Name, this.openFile) = (name, openFile);
        using var file = new BinaryReader(openFile());
        bool isWave = file.ReadBytes(FileHeader).AsSpan().StartsWith("RIFF"u8);
        while (isWave && file.ReadBytes(ChunkHeader) is { Length: ChunkHeader } header)
        {
            firstByte += ChunkHeader;
            // A stated length that runs past the end of the file is cut to what is left, so
            // ReadSamples asks for no more than there is.
            byteCount = (int)
                Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(header.AsSpan(4)), fileLength - firstByte);
            if (header.AsSpan().StartsWith("data"u8) && SampleRate > 0 && Channels > 0)
                return;

            // Chunks are padded to an even length: one of 5 bytes takes up 6.
            byte[] body = file.ReadBytes(byteCount + byteCount % 2);
            firstByte += body.Length;
            if (header.AsSpan().StartsWith("fmt "u8) && body.Length >= 16 && body[0] == 1 && body[14] == 16)
                (Channels, SampleRate) = (body[2], BinaryPrimitives.ReadInt32LittleEndian(body.AsSpan(4)));
        }
        throw new InvalidDataException($"\"{name}\" is not a 16-bit PCM wave file.");
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    /// <summary>
    /// Two bytes a sample: 176400 bytes of stereo at 44100 Hz last one second.
    /// </summary>
    public float Seconds => byteCount / (2f * Channels * SampleRate);

    /// <exception cref="InvalidDataException">The bytes are no 16-bit PCM wave file.</exception>
    public static Sound FromWave(string name, byte[] file) => new(name, () => new MemoryStream(file), file.Length);

    public byte[] ReadSamples()
    {
        byte[] samples = new byte[byteCount];
        using var file = openFile();
        file.ReadExactly(new byte[firstByte]);
        file.ReadExactly(samples);
        return samples;
    }

    internal static Sound FromWave(string name, Func<Stream> openFile, long fileLength) =>
        new(name, openFile, fileLength);
}
