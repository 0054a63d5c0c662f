/*
 * Parses by recursive descent, building nested closures instead of a tree. The constructor cuts
 * the source into a queue of tokens; Choice, Binary and Operand take them from its front, loosest
 * construct first, and go back to Choice for brackets and function arguments. Names are looked up
 * only when the finished formula runs with a scope, so an unknown name passes the parser. A parser
 * serves one Parse call, since the queue is used up.
 */
using System.Text.RegularExpressions;

namespace Hollowmere.ContentBuilder.Expressions;

internal delegate Value Formula(Scope scope);

/// <summary>Turns an expression into a formula. Faults are <see cref="FormatException"/>s.</summary>
internal sealed partial class Parser
{
    /// <summary>
    /// Binary uses the index as its level, and a higher level binds tighter: in 1+2*3, level 4
    /// takes 1, then gets 2*3 from level 5 as its right side, giving 7.
    /// </summary>
    private static readonly string[][] LoosestFirst =
    [
        ["||"],
        ["&&"],
        ["==", "!="],
        ["<", "<=", ">", ">="],
        ["+", "-"],
        ["*", "/", "%"],
    ];

    private readonly Queue<string> tokens;

    private Parser(string source) => tokens = new(Token().Matches(source).Select(match => match.Value));

    public static Formula Parse(string source)
    {
        var parser = new Parser(source);
        var formula = parser.Choice();
        // Tokens left over, such as the second number in 1 2, are a fault rather than ignored.
        return parser.tokens.TryPeek(out var extra) ? throw new FormatException($"unexpected '{extra}'") : formula;
    }

    private Formula Choice()
    {
        var condition = Binary(0);
        if (!Take("?"))
            return condition;
        var yes = Choice();
        Expect(":");
        var no = Choice();
        // Only the chosen branch runs, so the other may hold a name that the scope lacks.
        return scope => condition(scope).IsTrue ? yes(scope) : no(scope);
    }

    private Formula Binary(int level)
    {
        if (level == LoosestFirst.Length)
            return Operand();
        var left = Binary(level + 1);
        // The loop groups signs of one level from the left: 8-3-2 is (8-3)-2 = 3.
        while (tokens.TryPeek(out var sign) && LoosestFirst[level].Contains(sign))
            left = Combine(left, tokens.Dequeue(), Binary(level + 1));
        return left;
    }

    private Formula Operand()
    {
        if (!tokens.TryDequeue(out var token))
            throw new FormatException("the expression ends too soon");
        switch (token)
        {
            case "+":
                return Operand();
            // Operand calls itself here, not Binary, so a leading sign binds tighter than a binary
            // one: -2*3 is (-2)*3.
            case "-":
                var negated = Operand();
                return scope => -negated(scope).Number;
            case "!":
                var denied = Operand();
                return scope => !denied(scope).IsTrue;
            case "(":
                var inner = Choice();
                Expect(")");
                return inner;
            // A lone quote is too short for this pattern and ends as a fault in the default case.
            case ['\'', .. var text, '\'']:
                return _ => text;
            case [var first, ..] when char.IsLetter(first) || first == '_':
                return Take("(") ? Functions.Call(token, Arguments()) : scope => scope[token];
            default:
                return double.TryParse(token, out var number)
                    ? _ => number
                    : throw new FormatException($"unexpected '{token}'");
        }
    }

    private Formula[] Arguments()
    {
        // At least one argument is read, so f() faults at its closing bracket.
        List<Formula> arguments = [Choice()];
        while (Take(","))
            arguments.Add(Choice());
        Expect(")");
        return [.. arguments];
    }

    /// <summary>
    /// The last arm takes any sign without its own, so one added to LoosestFirst needs an arm here
    /// or it computes a remainder. The right side of || and &amp;&amp; runs only when the left does
    /// not settle the result. Equality compares printed forms, rounded to four places, so 0.1+0.2
    /// == 0.3 is true.
    /// </summary>
    private static Formula Combine(Formula left, string sign, Formula right) =>
        sign switch
        {
            "||" => scope => left(scope).IsTrue || right(scope).IsTrue,
            "&&" => scope => left(scope).IsTrue && right(scope).IsTrue,
            "==" => scope => left(scope).SameAs(right(scope)),
            "!=" => scope => !left(scope).SameAs(right(scope)),
            "<" => scope => left(scope).Number < right(scope).Number,
            "<=" => scope => left(scope).Number <= right(scope).Number,
            ">" => scope => left(scope).Number > right(scope).Number,
            ">=" => scope => left(scope).Number >= right(scope).Number,
            "+" => scope => Add(left(scope), right(scope)),
            "-" => scope => left(scope).Number - right(scope).Number,
            "*" => scope => left(scope).Number * right(scope).Number,
            "/" => scope => left(scope).Number / right(scope).Number,
            _ => scope => left(scope).Number % right(scope).Number,
        };

    /// <summary>
    /// A text on either side makes this a join, even a text of digits: '1'+2 is 12, while 1+2 is 3.
    /// </summary>
    private static Value Add(Value left, Value right) =>
        left.IsText || right.IsText ? $"{left}{right}" : left.Number + right.Number;

    private bool Take(string token) => tokens.TryPeek(out var next) && next == token && tokens.TryDequeue(out _);

    private void Expect(string token)
    {
        if (!Take(token))
            throw new FormatException($"'{token}' is missing");
    }

    /// <summary>
    /// Two-character signs come before \S, or &lt;= would split in two. \S passes on any other
    /// character for the parser to judge, so only whitespace is dropped.
    /// </summary>
    [GeneratedRegex(@"'[^']*'|\d*\.?\d+|\w+|[<>=!]=|&&|\|\||\S")]
    private static partial Regex Token();
}
