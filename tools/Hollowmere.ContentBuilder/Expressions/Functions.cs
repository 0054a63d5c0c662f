/*
 * Binds a function name and its argument formulas into one formula. Call picks the case by name
 * and argument count while the expression is parsed, so a wrong call faults even if it would not
 * be evaluated. The arguments themselves run later, with the scope.
 */
namespace Hollowmere.ContentBuilder.Expressions;

internal static class Functions
{
    /// <summary>
    /// sin and cos take degrees. pick evaluates only the choice it lands on: index -1 among three
    /// gives (-1 % 3 + 3) % 3 = 2, the last.
    /// </summary>
    public static Formula Call(string name, Formula[] arguments) =>
        (name, arguments) switch
        {
            ("sin", [var x]) => scope => double.SinPi(x(scope).Number / 180),
            ("cos", [var x]) => scope => double.CosPi(x(scope).Number / 180),
            ("abs", [var x]) => scope => Math.Abs(x(scope).Number),
            ("floor", [var x]) => scope => Math.Floor(x(scope).Number),
            ("sqrt", [var x]) => scope => Math.Sqrt(x(scope).Number),
            ("noise", [var x]) => scope => Noise(x(scope).Number),
            ("min", [_, ..]) => scope => arguments.Min(x => x(scope).Number),
            ("max", [_, ..]) => scope => arguments.Max(x => x(scope).Number),
            ("pick", [var index, _, ..]) => scope => Pick(index(scope).Number, arguments.AsSpan(1))(scope),
            _ => throw new FormatException($"no function '{name}' takes {arguments.Length} argument(s)"),
        };

    // Counts from 0 and wraps round, so a short list of colours serves a long repeat.
    private static Formula Pick(double index, ReadOnlySpan<Formula> choices) =>
        choices[((int)Math.Floor(index) % choices.Length + choices.Length) % choices.Length];

    // Integer mixing, so that every machine draws the same picture.
    private static double Noise(double seed)
    {
        // Seeds count in thousandths, so 1.0001 and 1.0002 give the same noise.
        var bits = (ulong)(long)Math.Round(seed * 1000) + 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        // The shift leaves 53 bits, which a double holds exactly, so the result is at least 0 and
        // below 1.
        return ((bits ^ (bits >> 31)) >> 11) / (double)(1UL << 53);
    }
}
