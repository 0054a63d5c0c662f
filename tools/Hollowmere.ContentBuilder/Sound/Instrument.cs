namespace Hollowmere.ContentBuilder.Sound;

/// <summary>A sine at a multiple of the note's frequency that falls to 1/e in <paramref name="Decay"/> seconds.</summary>
internal readonly record struct Overtone(double Ratio, double Gain, double Decay = double.PositiveInfinity);

/// <param name="Attack">Seconds to reach full strength.</param>
/// <param name="Release">Seconds to fall silent once the note's time is over.</param>
internal sealed record Instrument(double Attack, double Release, params Overtone[] Overtones)
{
    /// <summary>Noise in a band round its ratio of the note's frequency: breath, or the whole of a shaker.</summary>
    public Overtone Noise { get; init; }

    /// <summary>The depth of the vibrato, as a fraction of the frequency.</summary>
    public double Vibrato { get; init; }

    /// <summary>How far above its pitch, as a fraction, a note starts before it settles; negative for below.</summary>
    public double Bend { get; init; }
}
