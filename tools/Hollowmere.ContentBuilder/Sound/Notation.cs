using System.Text.RegularExpressions;

namespace Hollowmere.ContentBuilder.Sound;

/// <summary>Notes struck together, as written; a rest has none. Times are in beats from the start of the bar.</summary>
internal sealed record Stroke(string[] Tones, double Start, double Length);

/// <summary>Reads notes and bars. Faults are <see cref="FormatException"/>s.</summary>
internal static partial class Notation
{
    public static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public static string[] Bars(string text) =>
        text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) is [_, ..] bars
            ? bars
            : throw new FormatException("the line has no bars");

    public static double Positive(string word) =>
        double.TryParse(word, out var number) && number > 0 && double.IsFinite(number)
            ? number
            : throw new FormatException($"'{word}' is not a number above 0");

    public static List<Stroke> Bar(string text, double beatsInBar)
    {
        List<Stroke> strokes = [];
        var beat = 0.0;
        foreach (var parts in Words(text).Select(word => word.Split(':', 2)))
        {
            var length = parts is [_, var beats] ? Positive(beats) : 1;
            strokes.Add(new Stroke(parts[0] == "-" ? [] : parts[0].Split('+'), beat, length));
            beat += length;
        }
        return Math.Abs(beat - beatsInBar) < 1e-6
            ? strokes
            : throw new FormatException($"the bar '{text}' has {beat} beats, not {beatsInBar}");
    }

    /// <summary>The key of a note such as <c>F#4</c>, or of a number, which counts up the bar's chord from 1.</summary>
    public static int Key(string tone, int[] chord)
    {
        if (int.TryParse(tone, out var place))
        {
            return place >= 1 && place <= chord.Length
                ? chord[place - 1]
                : throw new FormatException($"the bar's chord has no note {place}");
        }
        if (!NoteName().IsMatch(tone))
            throw new FormatException($"'{tone}' is not a note");
        var accidental = tone[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return "C D EF G A B".IndexOf(tone[0]) + accidental + 12 * (tone[^1] - '0' + 1);
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
