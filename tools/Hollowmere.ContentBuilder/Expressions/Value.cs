namespace Hollowmere.ContentBuilder.Expressions;

/// <summary>A number or a text. True and false are 1 and 0.</summary>
internal readonly struct Value
{
    private readonly double number;
    private readonly string? text;

    private Value(double number, string? text) => (this.number, this.text) = (number, text);

    public bool IsText => text != null;

    public bool IsTrue => text == null ? number != 0 : text.Length > 0;

    public double Number =>
        text == null ? number
        : double.TryParse(text, out var parsed) ? parsed
        : throw new FormatException($"'{text}' is not a number");

    public static implicit operator Value(double number) => new(number, null);

    public static implicit operator Value(bool truth) => new(truth ? 1 : 0, null);

    public static implicit operator Value(string text) => new(0, text);

    /// <summary>Reads an item of a list. Digits that a number would lose, as in 007, keep it a text.</summary>
    public static Value OfWord(string word) =>
        double.TryParse(word, out var parsed) && double.IsFinite(parsed) && !(word is ['0', not '.', ..])
            ? parsed
            : word;

    public bool SameAs(Value other) => ToString() == other.ToString();

    // Adding zero turns -0 into 0.
    public override string ToString() =>
        text
        ?? (
            double.IsFinite(number)
                ? (Math.Round(number, 4) + 0.0).ToString("0.####")
                : throw new FormatException("the result is not a finite number")
        );
}
