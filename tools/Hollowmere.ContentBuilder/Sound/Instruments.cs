/*
 * Holds the instruments that a score's voice lines can name. Each is pure data: ScoreReader looks
 * it up by key, and Synthesiser turns its numbers into samples.
 */
namespace Hollowmere.ContentBuilder.Sound;

internal static class Instruments
{
    /// <summary>
    /// The numbers are attack and release in seconds, then overtones as ratio, gain and decay. An
    /// overtone without a decay keeps its strength until the release, as in the pad. Noise left out
    /// has a gain of 0 and stays silent. A bend of -0.45 starts the bubble at 55% of its pitch.
    /// Releases must stay well under the loop tail in Mixer, or looping pieces lose their ends.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> ByName = new Dictionary<string, Instrument>
    {
        ["pluck"] = new(
            0.004,
            0.18,
            new(1, 1, 0.4),
            new(2, 0.5, 0.2),
            new(3, 0.25, 0.11),
            new(4, 0.12, 0.07),
            new(5, 0.06, 0.04)
        ),
        ["harp"] = new(0.006, 1.6, new(1, 1, 0.9), new(2, 0.35, 0.5), new(3, 0.14, 0.25), new(4, 0.05, 0.12)),
        ["musicbox"] = new(0.002, 1.2, new(1, 1, 0.7), new(2, 0.16, 0.35), new(4, 0.12, 0.12), new(6.27, 0.05, 0.04)),
        ["bell"] = new(
            0.002,
            2,
            new(1, 0.7, 1),
            new(1.002, 0.3, 1),
            new(2, 0.25, 0.5),
            new(2.76, 0.16, 0.25),
            new(5.4, 0.06, 0.08)
        ),
        ["marimba"] = new(0.002, 0.3, new(1, 1, 0.2), new(4, 0.25, 0.04), new(9.2, 0.05, 0.012)),
        ["flute"] = new(0.05, 0.12, new(1, 1, 4), new(2, 0.22, 3), new(3, 0.09, 2))
        {
            Vibrato = 0.004,
            Noise = new(2, 0.06, 0.3),
        },
        ["bass"] = new(0.01, 0.15, new(1, 1, 0.9), new(2, 0.45, 0.5), new(3, 0.16, 0.25)),
        // Pairs a little out of tune beat slowly against each other.
        ["pad"] = new(0.7, 1, new(1, 0.7), new(1.004, 0.3), new(1.996, 0.14), new(2.003, 0.1), new(3, 0.05)),
        ["bubble"] = new(0.002, 0.04, new(1, 1, 0.035), new(2, 0.12, 0.02)) { Bend = -0.45 },
        ["drum"] = new(0.002, 0.1, new(1, 1, 0.08), new(1.6, 0.25, 0.04)) { Bend = 0.7 },
        ["block"] = new(0.001, 0.05, new(1, 1, 0.025), new(2.45, 0.4, 0.012)) { Noise = new(3, 0.5, 0.006) },
        ["shaker"] = new(0.01, 0.04) { Noise = new(1, 1, 0.03) },
        ["wind"] = new(0.15, 0.25) { Noise = new(1, 1) },
    };
}
