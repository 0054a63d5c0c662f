/*
 * Computes the samples of a single note. Play builds one running phase for the note, adds the
 * overtones and a band of noise on top of it, and finally shapes the sum with the attack and the
 * release. The same instrument, frequency and length give the same samples each time, which lets
 * Mixer reuse them.
 */
namespace Hollowmere.ContentBuilder.Sound;

internal static class Synthesiser
{
    public const int SampleRate = 44100;

    private const double HighestFrequency = 16000;
    private const double VibratoRate = 5.2;
    private const double BendSeconds = 0.02;
    private const double Inaudible = 1e-4;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>One note, beginning and ending in silence.</summary>
    public static float[] Play(Instrument instrument, double frequency, double seconds)
    {
        var samples = new float[Samples(seconds + instrument.Release)];
        var phases = Phases(instrument, frequency, samples.Length);
        // Leaves out overtones near half the sample rate, 22050, above which they would fold back
        // as false tones: ratio 5.4 at 4000 Hz would be 21600.
        foreach (var overtone in instrument.Overtones.Where(overtone => overtone.Ratio * frequency < HighestFrequency))
            Add(samples, overtone, i => Math.Sin(phases[i] * overtone.Ratio));
        var noise = new BandNoise(frequency * instrument.Noise.Ratio);
        Add(samples, instrument.Noise, _ => noise.Next());

        for (var i = 0; i < samples.Length; i++)
        {
            var rise = Ease(i / (instrument.Attack * SampleRate));
            // Stays at 1 until the release begins and is 0 at the last sample; squaring it makes
            // the end gentler.
            var fall = Math.Min(1, (samples.Length - 1 - i) / (instrument.Release * SampleRate));
            samples[i] *= (float)(rise * fall * fall);
        }
        return samples;
    }

    private static double[] Phases(Instrument instrument, double frequency, int count)
    {
        var phases = new double[count];
        // The phase is summed step by step because the frequency changes along the way;
        // multiplying it by the time would make the wave jump.
        for (var i = 1; i < count; i++)
        {
            var time = (double)i / SampleRate;
            // The vibrato swells to its full depth over the first half second.
            var vibrato = instrument.Vibrato * Ease(time * 2) * Math.Sin(Math.Tau * VibratoRate * time);
            // A bend of 0.7 starts 70% above the pitch and is down to about 26% after 0.02
            // seconds.
            var bend = instrument.Bend * Math.Exp(-time / BendSeconds);
            phases[i] = phases[i - 1] + Math.Tau * frequency * (1 + vibrato + bend) / SampleRate;
        }
        return phases;
    }

    private static void Add(float[] samples, Overtone overtone, Func<int, double> wave)
    {
        var gain = overtone.Gain;
        // The factor for one sample. An infinite decay gives exactly 1, a steady tone.
        var fade = Math.Exp(-1 / (overtone.Decay * SampleRate));
        // Stops once the overtone has faded out, and at once for a gain of 0, as with instruments
        // that have no noise.
        for (var i = 0; i < samples.Length && gain > Inaudible; i++, gain *= fade)
            samples[i] += (float)(gain * wave(i));
    }

    /// <summary>
    /// Goes from 0 to 1 with a level start and end, so the attack has no corners.
    /// </summary>
    private static double Ease(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    /// <summary>Seeded white noise through a state-variable band-pass, about as loud at any centre.</summary>
    private sealed class BandNoise(double centre)
    {
        private const double Damping = 0.6;

        // The filter is stable only up to about a sixth of the sample rate.
        private readonly double tuning = 2 * Math.Sin(Math.PI * Math.Min(centre / SampleRate, 1.0 / 6));
        /// <summary>
        /// Seeded by the centre, so that a note's noise is the same in every build.
        /// </summary>
        private readonly Random random = new((int)centre);
        private double low;
        private double band;

        public double Next()
        {
            // Each step builds on the last, so samples must be drawn in order; the band uses the
            // low value just updated.
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - Damping * band);
            return band / Math.Sqrt(tuning);
        }
    }
}
