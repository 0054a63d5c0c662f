/*
 * Checks the interface texts against the code that uses them. Constants named in UiText need a
 * row, row texts must parse as format strings, and a call must hand over as many values as its
 * text has placeholders. The calls are found by reading the source files as plain text: TextCall
 * picks out the call, and NamedTexts turns the matched name into a row id. A third test follows
 * the Desc number of the table records to the tips.
 */
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Hollowmere.Tests;

public partial class TextContentTests : ContentCheck
{
    /// <summary>
    /// IsLiteral keeps only the const fields, and GetValue takes null because a constant belongs to
    /// no instance.
    /// </summary>
    private static Dictionary<string, int> NamedTexts { get; } =
        typeof(UiText)
            .GetFields()
            .Where(constant => constant.IsLiteral)
            .ToDictionary(constant => constant.Name, constant => (int)constant.GetValue(null)!);

    [Fact]
    public void Every_text_that_the_code_names_has_a_row_and_no_text_has_a_stray_brace() =>
        Check(() =>
        {
            foreach (int id in NamedTexts.Values)
                Row(Tables.UiStrings, id);
            foreach (int coin in new[] { 0, 1 })
                Row(Tables.Tips, ToolsUtil.CoinTip(coin));
            // Parse throws a FormatException on an unmatched brace, so parsing alone is the test
            // and the result is dropped.
            Each(Tables.UiStrings, text => CompositeFormat.Parse(text.Desc));
        });

    [Fact]
    public void A_text_has_as_many_placeholders_as_its_callers_fill() =>
        Check(() =>
        {
            var calls = Directory
                .EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
                .SelectMany(file =>
                    TextCall().Matches(File.ReadAllText(file)).Select(call => (Path.GetFileName(file), call.Groups))
                )
                .ToList();
            // With no match the loop below would run zero times and the test would pass without
            // having compared anything.
            Assert.NotEmpty(calls);
            foreach (var (file, call) in calls)
            {
                Row(
                    Tables.UiStrings,
                    NamedTexts[call["name"].Value],
                    text =>
                    {
                        // This is the highest index plus one, not the number of braces: "{0} of
                        // {0}" takes 1 value.
                        int wanted = CompositeFormat.Parse(text.Desc).MinimumArgumentCount;
                        int filled = call["value"].Captures.Count;
                        // A labelled call, which is SetUIText, may leave out the value of a text
                        // with exactly one placeholder. With two placeholders and no value it
                        // still counts as a fault.
                        bool blanked = call["label"].Success && (wanted, filled) == (1, 0);
                        if (wanted != filled && !blanked)
                            Fault("Desc", $"takes {wanted} values, but {file} gives {filled}");
                    }
                );
            }
        });

    [Fact]
    public void Every_description_that_a_row_points_to_exists() =>
        Check(() =>
            EachRecord(
                (_, record) =>
                {
                    // Records without a Desc field, or whose Desc is not an int, fail the pattern
                    // and are passed over, and so is a number of zero or less.
                    if (record.GetType().GetField("Desc")?.GetValue(record) is int tip and > 0)
                        Refers(tip, Tables.Tips, "Desc");
                }
            )
        );

    /// <summary>
    /// The compiler fills in the path of this source file, so the test needs the sources on the
    /// machine that runs it. Three steps up from its folder lead out of content, Hollowmere.Tests
    /// and tests.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string here = "") =>
        Path.GetFullPath("../../../src", Path.GetDirectoryName(here)!);

    // A call that names its text outright. Each value runs to the next comma outside brackets.
    [GeneratedRegex(
        """
            (?:(?:GetUIText|ShowTip)\(|SetUIText\((?<label>[^,;]+),)
            \s*UiText\.(?<name>\w+)\s*
            (?:,(?<value>(?>[^,()\[\]]|(?<open>[(\[])|(?<-open>[)\]])|(?(open),|(?!)))+))*
            \)
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex TextCall();
}
