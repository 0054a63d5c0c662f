namespace Hollowmere.ContentBuilder.Sound;

/// <summary>A piece, ready to be played. Times are in seconds.</summary>
internal sealed class Score
{
    public List<Note> Notes { get; } = [];

    public double Length { get; set; }

    /// <summary>How long the last notes may ring on after <see cref="Length"/>.</summary>
    public double Tail { get; set; } = 0.5;

    /// <summary>The tail is mixed into the beginning, so the end runs into it without a seam.</summary>
    public bool Loops { get; set; }

    public float Reverb { get; set; }

    /// <summary>The peak, in decibels below full scale.</summary>
    public double Level { get; set; } = -6;
}

/// <param name="Pan">From -1, left, to 1, right.</param>
internal sealed record Voice(Instrument Instrument, float Gain = 1, float Pan = 0);

/// <param name="Key">Semitones, middle C being 60.</param>
internal sealed record Note(Voice Voice, int Key, double Start, double Length, float Strength)
{
    public double Frequency => 440 * Math.Pow(2, (Key - 69) / 12.0);
}
