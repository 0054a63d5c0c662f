/*
 * Evaluates the expressions written in source attributes against a Scope of names. Evaluate
 * handles a bare expression and Fill those inside braces in other text. Let and Combinations build
 * on both to extend the scope, the first with one value for a name, the second with a list or
 * range of them. A scope is not altered; With returns a new one, so callers must use the result.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Hollowmere.ContentBuilder.Expressions;

/// <summary>The forms in which attributes hold expressions. Faults are <see cref="FormatException"/>s.</summary>
internal static partial class Expression
{
    /// <summary>
    /// A formula depends on its source text alone and gets the scope at each call, so one entry
    /// serves all scopes and threads. A parse that throws adds nothing.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Formula> Parsed = new();

    public static Value Evaluate(string source, Scope scope) => Parsed.GetOrAdd(source, Parser.Parse)(scope);

    /// <summary>Replaces each <c>{expression}</c> by its value.</summary>
    public static string Fill(string text, Scope scope)
    {
        if (!text.AsSpan().ContainsAny('{', '}'))
            return text;
        // With i=3, {i*2}px becomes 6px. Only innermost braces match, so nested ones leave a brace
        // behind and fault below.
        var filled = Braced().Replace(text, match => Evaluate(match.Groups[1].Value, scope).ToString());
        return filled.AsSpan().ContainsAny('{', '}') ? throw new FormatException("a brace has no partner") : filled;
    }

    /// <summary>Reads <c>a=1; b=a*2</c>.</summary>
    public static Scope Let(string text, Scope scope)
    {
        foreach (var clause in LetClause().Matches(text).Where(clause => !string.IsNullOrWhiteSpace(clause.Value)))
        {
            var (name, source) = SplitAssignment(clause.Value);
            // Each clause sees the names before it: a=1; b=a*2 gives b the value 2.
            scope = scope.With(name, Evaluate(Fill(source, scope), scope));
        }
        return scope;
    }

    /// <summary>Reads <c>i=0..3 part=base,top</c> into one scope for each combination.</summary>
    public static List<Scope> Combinations(string text, Scope scope)
    {
        List<Scope> scopes = [scope];
        foreach (var clause in BeforeAssignment().Split(text.Trim()))
        {
            var (name, list) = SplitAssignment(clause);
            // The leftmost clause varies slowest, and a later one may use its value: i=1..2 j=1..i
            // gives the pairs (1, 1), (2, 1) and (2, 2).
            scopes =
            [
                .. from outer in scopes
                from item in Fill(list, outer).Split(',', StringSplitOptions.TrimEntries)
                from value in Values(item, outer)
                select outer.With(name, value),
            ];
        }
        return scopes;
    }

    private static IEnumerable<Value> Values(string item, Scope scope)
    {
        if (item.Split("..") is not [var from, var to])
            return [Value.OfWord(item)];
        var (first, last) = ((int)Evaluate(from, scope).Number, (int)Math.Floor(Evaluate(to, scope).Number));
        // Both ends count: 0..3 gives four values, while 3..0 gives none and so drops that
        // combination.
        return Enumerable.Range(first, Math.Max(0, last - first + 1)).Select(number => (Value)number);
    }

    private static (string Name, string Source) SplitAssignment(string clause) =>
        Assignment().Match(clause) is { Success: true } match
            ? (match.Groups[1].Value, match.Groups[2].Value)
            : throw new FormatException($"'{clause.Trim()}' is not of the form name=value");

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Braced();

    [GeneratedRegex("(?:'[^']*'|[^;])+")]
    private static partial Regex LetClause();

    /// <summary>
    /// The [^=] keeps a comparison such as a == b from being read as the start of a new clause.
    /// </summary>
    [GeneratedRegex(@"[\s;]+(?=\w+\s*=[^=])")]
    private static partial Regex BeforeAssignment();

    [GeneratedRegex(@"^\s*([A-Za-z_]\w*)\s*=(.+)$", RegexOptions.Singleline)]
    private static partial Regex Assignment();
}
