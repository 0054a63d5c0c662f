namespace Hollowmere.Templates;

public static partial class Kit
{
    /// <summary>A row of marks for <see cref="StarMarks"/>.</summary>
    public static Node StarRow(string name, int count, float size) =>
        Row(name, 0, Enumerable.Range(0, count).Select(index => Icon($"star_{index}", "star", size)));

    /// <summary>What the top star shows in place of a row of them.</summary>
    public static Node TopStarBadge(string name, float size) =>
        Picture(name, Art.Surface("round", Tone.Rose), size).Holding(Icon("Glyph", "trophy", size * 0.7f).At(0, 2));
}
