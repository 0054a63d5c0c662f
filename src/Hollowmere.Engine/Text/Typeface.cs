namespace Hollowmere.Engine;

/// <summary>
/// The faces that text is set in: the figures from a face of their own when there is one, all else from the main face.
/// Layout and drawing both ask <see cref="FaceOf"/>, so that widths measured without a window are the drawn ones.
/// </summary>
public sealed class Typeface(FontFace main, FontFace? figures = null)
{
    /// <summary>What the figures' face sets.</summary>
    public const string FigureCharacters = "0123456789";

    public FontFace Main { get; } = main;

    /// <summary>None when the main face sets the figures too.</summary>
    public FontFace? Figures { get; } = figures;

    /// <summary>Every face that some character is set in.</summary>
    public IEnumerable<FontFace> Faces => Figures is null ? [Main] : [Main, Figures];

    public FontFace FaceOf(int codepoint) =>
        Figures is { } own
        && codepoint <= char.MaxValue
        && FigureCharacters.Contains((char)codepoint)
        && own.Has(codepoint)
            ? own
            : Main;

    public bool Has(int codepoint) => FaceOf(codepoint).Has(codepoint);

    /// <summary>How far the pen moves, in ems.</summary>
    public float Advance(int codepoint) => FaceOf(codepoint).Advance(codepoint);
}
