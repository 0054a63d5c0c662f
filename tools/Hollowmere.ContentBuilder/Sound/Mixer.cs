/*
 * Turns a score into two channels of samples. Render synthesises each distinct note once, places
 * its copies, adds reverb, then folds the tail into the start or fades it out, and lastly scales
 * to the wanted peak. The reverb has to come before the fold, so that its echoes also carry over
 * the seam.
 */
using static Hollowmere.ContentBuilder.Sound.Synthesiser;

namespace Hollowmere.ContentBuilder.Sound;

internal static class Mixer
{
    // Longer than any instrument's release and the reverb after it.
    private const double LoopTailSeconds = 6;

    /// <summary>The left and the right channel.</summary>
    public static float[][] Render(Score score)
    {
        var length = Samples(score.Length);
        var total = length + Samples(score.Loops ? LoopTailSeconds : score.Tail);
        float[][] channels = [new float[total], new float[total]];
        // Gain, pan and strength are no part of the key, as Place applies them to each copy.
        foreach (var alike in score.Notes.GroupBy(note => (note.Voice.Instrument, note.Frequency, note.Length)))
        {
            var samples = Play(alike.Key.Instrument, alike.Key.Frequency, alike.Key.Length);
            foreach (var note in alike)
                Place(note, samples, channels);
        }

        for (var side = 0; side < channels.Length; side++)
        {
            Reverb.Add(channels[side], score.Reverb, detune: 30 * side);
            channels[side] = score.Loops ? Wrapped(channels[side], length) : FadedOut(channels[side], length);
        }

        // A level of -6 puts the peak at 0.501. One gain serves both channels, which keeps the
        // balance between them.
        var gain = (float)Math.Pow(10, score.Level / 20) / channels.Max(channel => channel.Max(MathF.Abs));
        return Array.ConvertAll(channels, channel => Array.ConvertAll(channel, sample => sample * gain));
    }

    private static void Place(Note note, float[] samples, float[][] channels)
    {
        // Keeps the power equal across the pan: the middle gives each side 0.707, and -1 gives
        // left 1 and right 0.
        var (right, left) = MathF.SinCos((note.Voice.Pan + 1) * MathF.PI / 4);
        var gain = note.Voice.Gain * note.Strength;
        var start = Samples(note.Start);
        for (var i = 0; i < samples.Length && start + i < channels[0].Length; i++)
        {
            channels[0][start + i] += samples[i] * gain * left;
            channels[1][start + i] += samples[i] * gain * right;
        }
    }

    private static float[] Wrapped(float[] samples, int length)
    {
        // The remainder lets a tail longer than the piece go round several times.
        for (var i = length; i < samples.Length; i++)
            samples[i % length] += samples[i];
        return samples[..length];
    }

    private static float[] FadedOut(float[] samples, int from)
    {
        // Half a cosine that reaches exactly 0 at the last sample, so the sound ends without a
        // click.
        for (var i = from; i < samples.Length; i++)
            samples[i] *= (1 + MathF.Cos(MathF.PI * (i - from + 1) / (samples.Length - from))) / 2;
        return samples;
    }
}
