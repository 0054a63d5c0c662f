/*
 * Builds a 16-bit PCM RIFF/WAVE file in memory from one float array per channel: the header first,
 * then the samples, interleaved frame by frame.
 */
namespace Hollowmere.ContentBuilder.Sound;

internal static class Wav
{
    private const short Pcm = 1;
    private const short BitsPerSample = 16;

    public static byte[] Encode(float[][] channels)
    {
        var frameSize = channels.Length * sizeof(short);
        var dataSize = channels[0].Length * frameSize;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 more of header, then the samples. Two channels of
        // 100 samples give a frame of 4 bytes, 400 of data and 436 here.
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(Synthesiser.SampleRate);
        writer.Write(Synthesiser.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);
        // The first channel sets the length, so no other may be shorter. Samples from -1 to 1
        // become -32767 to 32767.
        for (var i = 0; i < channels[0].Length; i++)
        {
            foreach (var channel in channels)
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
        }
        return stream.ToArray();
    }
}
