/*
 * Parses a score file line by line and plays its sections into a Score as it goes. Settings,
 * voices, chords and sections gather in fields, so a name must be defined above the line that uses
 * it. Bars are split into strokes when read, but their tones become notes only when a play line,
 * or the end of a file without sections, calls Play. Score.Length serves as the playhead, and
 * lineNumber is the place any fault is reported at.
 */
namespace Hollowmere.ContentBuilder.Sound;

/// <summary>Reads the score format that docs/content.md describes.</summary>
internal sealed class ScoreReader
{
    private readonly Score score = new();
    private readonly Dictionary<string, Voice> voices = [];
    private readonly Dictionary<string, int[]> chords = [];
    private readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// Receives the bars being read. Until a section line comes it is in no dictionary, so play
    /// lines cannot name it.
    /// </summary>
    private Section section = new();
    private double secondsPerBeat = 0.5;
    private double beatsInBar = 4;
    private int lineNumber;

    public static Score Read(string file)
    {
        var reader = new ScoreReader();
        try
        {
            return reader.ReadAll(File.ReadLines(file));
        }
        catch (FormatException fault)
        {
            // Faults carry no position of their own; the reader's current line supplies it.
            throw new ContentException(file, reader.lineNumber, fault.Message);
        }
    }

    private Score ReadAll(IEnumerable<string> lines)
    {
        foreach (var line in lines.Select(line => line.Trim()))
        {
            // Blank lines and comments count too, so that the number agrees with an editor's.
            lineNumber++;
            if (line is not ("" or ['#', ..]))
                ReadLine(Notation.Words(line));
        }
        // A score without section lines needs no play line: everything in it is played once.
        if (sections.Count == 0)
            Play(section);
        return score.Notes.Count > 0 ? score : throw new FormatException("the score plays nothing");
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case ["tempo", var beatsAMinute]:
                // At 120 beats a minute a beat lasts 0.5 seconds. Play reads this value, so a
                // change affects only what is played after it.
                secondsPerBeat = 60 / Notation.Positive(beatsAMinute);
                break;
            case ["meter", var beats]:
                // Used both to check bars as they are read and to advance the playhead when they
                // are played.
                beatsInBar = Notation.Positive(beats);
                break;
            case ["loop"]:
                score.Loops = true;
                break;
            case ["tail", var seconds]:
                score.Tail = Notation.Positive(seconds);
                break;
            case ["reverb", var amount]:
                score.Reverb = (float)Notation.Positive(amount);
                break;
            // The minus sign is required and split off, because Positive refuses negative numbers:
            // -6 is read as 6 and negated.
            case ["level", ['-', .. var decibels]]:
                score.Level = -Notation.Positive(decibels);
                break;
            case ["voice", var name, var instrument, .. var options]:
                voices[name] = options.Aggregate(
                    new Voice(Find(Instruments.ByName, instrument, "instrument")),
                    WithOption
                );
                break;
            case ["chord", var name, .. var tones]:
                // The empty chord makes Key refuse numbers, so a chord is spelled in note names
                // only.
                chords[name] = Array.ConvertAll(tones, tone => Notation.Key(tone, []));
                break;
            case ["section", var name]:
                // The dictionary and the field share one object, so the bars that follow fill the
                // named section.
                sections[name] = section = new Section();
                break;
            // Has to precede the voice case, whose pattern matches this word as well.
            case ["chords:", .. var bars]:
                section.Chords.AddRange(
                    Notation.Bars(string.Join(' ', bars)).Select(name => Find(chords, name, "chord"))
                );
                break;
            case [[.. var voice, ':'], .. var bars]:
                AddBars(voice, string.Join(' ', bars));
                break;
            case ["play", .. var form]:
                // Parts joined by a plus sound together. In a+b, b's lines win where both have the
                // same voice, and a fills in what b lacks.
                foreach (var layers in form.Select(part => part.Split('+')))
                    Play(
                        layers
                            .Select(name => Find(sections, name, "section"))
                            .Aggregate((under, over) => over.Over(under))
                    );
                break;
            default:
                throw new FormatException($"cannot read '{string.Join(' ', words)}'");
        }
    }

    private static Voice WithOption(Voice voice, string option) =>
        option.Split('=') switch
        {
            ["gain", var gain] => voice with { Gain = (float)Notation.Positive(gain) },
            ["pan", var pan] => voice with { Pan = float.Parse(pan) },
            _ => throw new FormatException($"unknown option '{option}'"),
        };

    private void AddBars(string voice, string text)
    {
        // Called only for its fault: an unknown voice is reported here, and Play can index the
        // voices without a check.
        Find(voices, voice, "voice");
        // Keeps the bars already there, so a voice may continue over several lines.
        section.Lines.TryAdd(voice, []);
        section
            .Lines[voice]
            .AddRange(Notation.Bars(text).Select(bar => new Bar(Notation.Bar(bar, beatsInBar), lineNumber)));
    }

    private void Play(Section played)
    {
        // Playing moves lineNumber to the bars' own lines; it is put back so that counting goes on
        // from the play line.
        var resumeAt = lineNumber;
        for (var index = 0; index < played.BarCount; index++)
        {
            // With four bars to fill, a line of two plays its bars 0, 1, 0, 1.
            foreach (var (voice, bars) in played.Lines)
                Play(voices[voice], bars[index % bars.Count], played.ChordAt(index));
            // Moves on only after all voices have played the bar, since they start together.
            score.Length += beatsInBar * secondsPerBeat;
        }
        lineNumber = resumeAt;
    }

    private void Play(Voice voice, Bar bar, int[] chord)
    {
        // A number beyond the bar's chord is found only now, and should be reported where the bar
        // is written.
        lineNumber = bar.Line;
        foreach (var (tones, beat, beats) in bar.Strokes)
        {
            // A player leans on the first beat, and least on the notes between beats.
            var strength =
                beat == 0 ? 1
                : double.IsInteger(beat) ? 0.85f
                : 0.72f;
            // In a bar that begins at 4 seconds, beat 2 at 0.5 seconds a beat starts at 5.
            var start = score.Length + beat * secondsPerBeat;
            score.Notes.AddRange(
                tones.Select(tone => new Note(
                    voice,
                    Notation.Key(tone, chord),
                    start,
                    beats * secondsPerBeat,
                    strength
                ))
            );
        }
    }

    private static T Find<T>(IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"there is no {kind} '{name}'");
}
