namespace Hollowmere.ContentBuilder.Sound;

/// <summary>A small hall: damped echoes side by side, smeared by all-pass filters.</summary>
internal static class Reverb
{
    private const double SecondsToDieAway = 1.8;
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    // In samples; primes, so that the echoes seldom coincide.
    private static readonly int[] EchoDelays = [1231, 1373, 1523, 1669, 1811, 1949, 2111, 2273];
    private static readonly int[] SmearDelays = [587, 281, 109];

    /// <param name="detune">Samples added to each delay: differing between the channels, it makes the hall wide.</param>
    public static void Add(float[] samples, float amount, int detune)
    {
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(samples, wet, delay + detune);
        foreach (var delay in SmearDelays)
            AllPass(wet, delay + detune);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += amount * wet[i] / 4;
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var feedback = (float)Math.Pow(0.001, delay / (SecondsToDieAway * Synthesiser.SampleRate));
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref line[i % delay];
            damped += Brightness * (slot - damped);
            wet[i] += damped;
            slot = dry[i] + feedback * damped;
        }
    }

    private static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var stored = samples[i] + Smear * slot;
            samples[i] = slot - Smear * stored;
            slot = stored;
        }
    }
}
