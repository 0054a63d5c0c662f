using System.Text;

namespace Hollowmere.Engine;

/// <summary>Breaks text with <c>&lt;color=#rrggbb&gt;</c> spans into lines and places its glyphs. Lengths are in ems.</summary>
internal sealed class TextLayout(Typeface font)
{
    public const float LineHeight = 1.3f;

    // Puts the middle of a Chinese character on the middle of its line.
    private const float BaselineDrop = 0.36f;

    // A paragraph's last line holds at least this many characters besides marks, unless lines are too short to spare them.
    private const int ShortestLastLine = 2;
    private const string ColorOpening = "<color=";
    private const string ColorClosing = "</color>";
    private const string NeverFirst = "，。、！？；：）》」』】〕〗］｝〉”’…—～·・％‰℃々,.!?;:)]}% ";
    private const string NeverLast = "（《「『【〔〖［｛〈“‘￥([{";

    // Chinese marks whose ink keeps to the left half of their em. One that would be the first to pass a line's end hangs
    // there instead, outside the line's measured width, rather than taking the character before it to the next line.
    private const string HangingMarks = "，。、．！？；：）》」』】〕〗］｝〉";

    // A name in these marks, no longer than this, goes whole onto the next line rather than being parted, when it fits.
    private const string WordOpenings = "「『《“";
    private const string WordClosings = "」』》”";
    private const int LongestWholeWord = 5;

    // Marks that Chinese shares with Latin text, and where each sits in a whole em: 0 at the left, 1 at the right.
    private const string SharedMarks = "·“‘”’";
    private static readonly float[] SharedMarkPlaces = [0.5f, 1, 1, 0, 0];

    private readonly List<Character> characters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly Stack<Color?> colors = [];

    // Short names in marks, from the opening mark to the closing one; and those of them that a line can hold.
    private readonly List<(int Open, int Close)> words = [];
    private readonly List<(int Open, int Close)> wholeWords = [];
    private string text = "";
    private float wrappedAt = float.NaN;

    public Vector2 Size { get; private set; }

    public bool LacksGlyph => characters.Exists(c => c.Codepoint != '\n' && !font.Has(c.Codepoint));

    public TextLayout Lay(string newText, float width)
    {
        if (newText != text)
        {
            Parse(text = newText);
            wrappedAt = float.NaN;
        }
        if (width != wrappedAt)
            Wrap(wrappedAt = width);
        return this;
    }

    /// <param name="align">Where in the box the text sits, as a fraction from the lower left.</param>
    public void Place(List<Glyph> glyphs, Rect box, Vector2 align, float size, Color color)
    {
        glyphs.Clear();
        float top = box.Max.Y - (box.Height - Size.Y * size) * (1 - align.Y);
        for (int row = 0; row < lines.Count; row++)
        {
            var (start, end, width) = lines[row];
            var pen = new Vector2(
                box.Min.X + (box.Width - width * size) * align.X,
                top - ((row + 0.5f) * LineHeight + BaselineDrop) * size
            );
            for (int i = start; i < end; pen.X += characters[i++].Advance * size)
            {
                var shade = characters[i].Color is { } own ? own with { A = color.A } : color;
                if (characters[i].Codepoint > ' ')
                    glyphs.Add(
                        new Glyph(
                            characters[i].Codepoint,
                            pen + new Vector2(characters[i].Inset * size, 0),
                            shade,
                            shade
                        )
                    );
            }
        }
    }

    private void Parse(ReadOnlySpan<char> rest)
    {
        characters.Clear();
        colors.Clear();
        while (!rest.IsEmpty)
        {
            int length;
            if (rest.StartsWith(ColorOpening) && (length = rest.IndexOf('>') + 1) > 0)
                colors.Push(Color.TryParse(rest[ColorOpening.Length..(length - 1)], out var color) ? color : null);
            else if (rest.StartsWith(ColorClosing))
            {
                length = ColorClosing.Length;
                colors.TryPop(out _);
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                float advance = rune.Value < ' ' ? 0 : font.Advance(rune.Value);
                characters.Add(new Character(rune.Value, advance, colors.TryPeek(out var open) ? open : null));
            }
            rest = rest[length..];
        }
        WidenMarksAmongWide();
        FindWords();
    }

    private void FindWords()
    {
        words.Clear();
        for (int open = 0; open < characters.Count; open++)
        {
            int kind = WordOpenings.IndexOf((char)characters[open].Codepoint);
            for (int close = open + 2; kind >= 0 && close <= open + LongestWholeWord + 1; close++)
            {
                int codepoint = close < characters.Count ? characters[close].Codepoint : '\n';
                if (codepoint == WordClosings[kind])
                    words.Add((open, close));
                if (codepoint == WordClosings[kind] || codepoint == '\n')
                    break;
            }
        }
    }

    // A Latin font's dot and quotes are narrow; among Chinese characters each takes a whole em, as a Chinese comma does,
    // the dot in its middle and a quote against the text it encloses. A quote with a Chinese mark on its outer side
    // takes half an em, so "”。" does not open a gap of a whole character.
    private void WidenMarksAmongWide()
    {
        for (int i = 0; i < characters.Count; i++)
        {
            var mark = characters[i];
            int side = SharedMarks.IndexOf((char)mark.Codepoint);
            if (side < 0 || mark.Advance >= 1 || !(IsWideAt(i - 1) || IsWideAt(i + 1)))
                continue;
            float place = SharedMarkPlaces[side];
            float em = place != 0.5f && IsWideMarkAt(place == 1 ? i - 1 : i + 1) ? 0.5f : 1;
            float room = Math.Max(0, em - mark.Advance);
            characters[i] = mark with { Advance = mark.Advance + room, Inset = room * place };
        }
    }

    private bool IsWideMarkAt(int i) =>
        IsWideAt(i)
        && (NeverFirst.Contains((char)characters[i].Codepoint) || NeverLast.Contains((char)characters[i].Codepoint));

    private bool IsWideAt(int i) =>
        i >= 0
        && i < characters.Count
        && IsWide(characters[i].Codepoint)
        && SharedMarks.IndexOf((char)characters[i].Codepoint) < 0;

    private void Wrap(float limit)
    {
        wholeWords.Clear();
        foreach (var word in words)
        {
            if (WidthOf(word.Open, word.Close + 1) <= limit + 0.001f)
                wholeWords.Add(word);
        }
        lines.Clear();
        float widest = 0;
        for (int start = 0; start < characters.Count; )
        {
            int end = WithoutStraggler(start, FindLineEnd(start, limit));
            int drawn = characters[end - 1].Codepoint == '\n' ? end - 1 : end;
            float width = WidthOf(start, drawn);
            if (width > limit + 0.001f && Hangs(drawn - 1))
                width -= characters[drawn - 1].Advance;
            lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            start = end;
        }
        Size = new Vector2(widest, lines.Count * LineHeight);
    }

    private int FindLineEnd(int start, float limit)
    {
        var (width, lastBreak) = (0f, 0);
        for (int i = start; i < characters.Count; i++)
        {
            if (characters[i].Codepoint == '\n')
                return i + 1;
            if (i > start && BreaksBefore(i))
                lastBreak = i;
            width += characters[i].Advance;
            if (width > limit + 0.001f && i > start)
                return MayHang(i, width, limit) ? AfterHanging(i)
                    : lastBreak > 0 ? lastBreak
                    : i;
        }
        return characters.Count;
    }

    // The mark at i is the only thing past the limit, and what follows it may start a line.
    private bool MayHang(int i, float width, float limit) =>
        Hangs(i)
        && width - characters[i].Advance <= limit + 0.001f
        && (i + 1 == characters.Count || characters[i + 1].Codepoint == '\n' || BreaksBefore(i + 1));

    // A line break right after a hanging mark ends the same line, not an empty one.
    private int AfterHanging(int i) => i + 1 < characters.Count && characters[i + 1].Codepoint == '\n' ? i + 2 : i + 1;

    private bool Hangs(int i) => HangingMarks.Contains((char)characters[i].Codepoint);

    private int WithoutStraggler(int start, int end)
    {
        bool endsParagraph = end == characters.Count || characters[end - 1].Codepoint == '\n';
        if (endsParagraph || end - start < 2 * ShortestLastLine)
            return end;

        int last = end;
        while (last < characters.Count && characters[last].Codepoint != '\n')
            last++;
        int counted = CharactersIn(end, last);
        if (counted >= ShortestLastLine)
            return end;
        int earliest = Math.Max(start + ShortestLastLine, end - 2 * ShortestLastLine);
        for (int earlier = end - 1; earlier > earliest; earlier--)
        {
            counted += CharactersIn(earlier, earlier + 1);
            if (counted >= ShortestLastLine && BreaksBefore(earlier))
                return earlier;
        }
        return end;
    }

    // Characters that are not marks.
    private int CharactersIn(int start, int end)
    {
        int count = 0;
        for (int i = start; i < end; i++)
            count += NeverFirst.Contains((char)characters[i].Codepoint) ? 0 : 1;
        return count;
    }

    private float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += characters[i].Advance;
        return width;
    }

    private bool BreaksBefore(int i)
    {
        foreach (var (open, close) in wholeWords)
        {
            if (open < i && i <= close)
                return false;
        }
        return MayBreak(characters[i - 1].Codepoint, characters[i].Codepoint);
    }

    // Between two wide characters or after a space. A run of narrow ones (a number with its signs, a word) is never
    // parted from the character that touches it, so "3个" and "第3" stay whole.
    private static bool MayBreak(int before, int after) =>
        !NeverFirst.Contains((char)after)
        && !NeverLast.Contains((char)before)
        && (before == ' ' || (IsWide(before) && IsWide(after)));

    private static bool IsWide(int codepoint) => codepoint > 0x2000;

    /// <param name="Inset">How far the glyph stands right of the pen, in ems.</param>
    private readonly record struct Character(int Codepoint, float Advance, Color? Color, float Inset = 0);
}
