namespace Hollowmere.ContentBuilder.Sound;

/// <summary>A bar of one voice, and the line of the score where it is written.</summary>
internal sealed record Bar(List<Stroke> Strokes, int Line);

/// <summary>A stretch of a piece, as long as its longest line. Shorter lines repeat to fill it.</summary>
internal sealed class Section
{
    public List<int[]> Chords { get; init; } = [];

    public Dictionary<string, List<Bar>> Lines { get; init; } = [];

    public int BarCount => Lines.Values.Select(bars => bars.Count).Append(Chords.Count).Max();

    public int[] ChordAt(int bar) => Chords.Count == 0 ? [] : Chords[bar % Chords.Count];

    /// <summary>This section with the chords and the lines that it lacks taken from another.</summary>
    public Section Over(Section other) =>
        new()
        {
            Chords = Chords.Count > 0 ? Chords : other.Chords,
            Lines = Lines.UnionBy(other.Lines, line => line.Key).ToDictionary(),
        };
}
