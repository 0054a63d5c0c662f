/*
 * Checks the small language inside braces: its operators and functions, what it refuses, and how
 * lists of names and values are expanded.
 */
using Hollowmere.ContentBuilder.Expressions;

namespace Hollowmere.ContentBuilder.Tests;

public class ExpressionTests
{
    /// <summary>
    /// With i as 2, 10 - 4 - i is 4 because subtraction groups from the left, and pick(3) of two
    /// wraps round to the second. The unknown name unset does no harm where its branch is skipped.
    /// </summary>
    [Theory]
    [InlineData("M{1 + i * 3} {10 - 4 - i}", "M7 4")]
    [InlineData("{-(i + 5) % 4 / 2}", "-1.5")]
    [InlineData("{-sin(180)} {cos(60)} {1 / 3}", "0 0.5 0.3333")]
    [InlineData("{i >= 2 && part == 'top' || unset}", "1")]
    [InlineData("{i < 1 ? unset : !i ? 'b' : part + i}", "top2")]
    [InlineData("{pick(i + 1, '#fff', 'b')} {pick(-2, 'a', 'b')}", "b a")]
    [InlineData("{max(1, i, floor(sqrt(10)))}", "3")]
    [InlineData("{noise(i) == noise(2) && noise(i) != noise(3) && noise(i) < 1}", "1")]
    public void Braces_are_replaced_by_their_values(string text, string expected) =>
        Assert.Equal(expected, Expression.Fill(text, Expression.Let("i=2; part='top'", Scope.Empty)));

    [Theory]
    [InlineData("{1 +}")]
    [InlineData("{1 2}")]
    [InlineData("{1 / 0}")]
    [InlineData("{'a' * 2}")]
    [InlineData("{tan(1)}")]
    [InlineData("{1")]
    public void Nonsense_is_refused(string text) =>
        Assert.Throws<FormatException>(() => Expression.Fill(text, Scope.Empty));

    /// <summary>
    /// For n=0 the range 1..0 is empty, so only n=2 gives results, and the last name changes
    /// fastest.
    /// </summary>
    [Fact]
    public void A_range_may_depend_on_an_earlier_name() =>
        Assert.Equal(
            ["1a", "1b", "2a", "2b"],
            Expression
                .Combinations("n=0,2 i=1..n part=a, b", Scope.Empty)
                .Select(scope => Expression.Fill("{i}{part}", scope))
        );
}
