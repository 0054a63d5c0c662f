/*
 * Checks that the scan for faults on screen names the expected one for a label or image, or stays
 * silent. A row pairs a builder for a node called Shown with the ending its report must have; the
 * test puts the node on the middle layer of a blank game, runs a frame and reads the scan.
 */
using static Hollowmere.Templates.Kit;

namespace Hollowmere.Tests;

public class BlemishTests
{
    /// <summary>
    /// A null third value means that nothing may be reported. The scale rows belong together: at
    /// 0.7 the default text size is too small, while 40 × 0.7 = 28 still passes. The hidden row
    /// would overflow and show placeholders if it were visible.
    /// </summary>
    public static TheoryData<string, Func<Node>, string?> Cases =>
        new()
        {
            { "fits", () => Text("Shown", "金币").Size(300, 60), null },
            { "too long for its box", () => Text("Shown", "一二三四五六七八九十").Size(120, 40), "overflows its box" },
            {
                "too tall for its box",
                () => Paragraph("Shown", "一二三四五六七八九十").Size(200, 40),
                "overflows its box"
            },
            { "a raw placeholder", () => Text("Shown", "还差{0}枚").Size(400, 60), "shows a placeholder" },
            { "a formatted placeholder", () => Text("Shown", "还差{12:N0}枚").Size(400, 60), "shows a placeholder" },
            { "a letter the font lacks", () => Text("Shown", "金\uE000").Size(300, 60), "lacks a glyph" },
            {
                "shrunk below the smallest text",
                () => Text("Shown", "金币").Size(300, 60).Scaled(0.7f),
                "too small to read"
            },
            {
                "shrunk, and no smaller than the smallest text",
                () => Text("Shown", "金币", 40).Size(300, 60).Scaled(0.7f),
                null
            },
            { "folded flat", () => Text("Shown", "金币").Size(300, 60).Scaled(1, 0), null },
            { "an image without its sprite", () => Picture("Shown", null, 64), "has no sprite" },
            { "a drawn image", () => Icon("Shown", "coin"), null },
            { "hidden", () => Text("Shown", "{0}{0}{0}{0}{0}{0}").Size(10, 10).Hidden(), null },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_fault_of_a_visible_label_or_image_is_named(string _, Func<Node> shown, string? blemish)
    {
        using var game = Play.Blank();
        shown().Instantiate(Panels.GetLayerFather(E_UI_Layer.Mid));

        var named = game.Frames().Blemishes().Where(line => line.Contains("Shown")).ToList();

        // Further faults may stand beside the expected one, but a null row allows none.
        if (blemish is null)
            Assert.Empty(named);
        else
            Assert.Contains(named, line => line.EndsWith(blemish, StringComparison.Ordinal));
    }
}
