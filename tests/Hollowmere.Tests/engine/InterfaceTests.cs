/*
 * Checks the interface engine as a player meets it: clicks, toggles, scrolling, the wrapping and
 * spacing of Chinese text, and the camera's limits. A test starts a blank game, builds nodes with
 * Kit, places them through Show, lets frames pass and reads the components or the drawn glyphs.
 * The game must come before Show, which needs its panel layers. AssertWrapped and PensOf do this
 * for text of size 40, so one em is 40 units in all the sums.
 */
using static Hollowmere.Templates.Kit;

namespace Hollowmere.Tests;

public class InterfaceTests
{
    /// <summary>
    /// The camera is moved away and zoomed, so a click that was looked up through the world's view
    /// would miss. One window is tall and the other wide.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void A_click_within_one_frame_reaches_its_button_wherever_the_camera_stands(int width, int height)
    {
        using var game = Play.Blank();
        int clicks = 0;
        var button = Show(PrimaryButton("Go", "出发").Pin(Anchors.TopRight));
        button.Get<Button>().Clicked += () => clicks++;
        (FollowCamera.Main.Position, FollowCamera.Main.OrthographicSize) = (new Vector2(-90, 70), 30);
        game.Stage.Resize(new Vector2(width, height));

        // Points are counted from the bottom, so height - 10 is near the top. The x is 510 of 540
        // in the tall window but 1230 of 1920 in the wide one: there the button is pinned to the
        // right edge of a centred column, not of the window.
        game.Stage.Input.QueueMove(new Vector2(width / 2 + height * 0.25f, height - 10));
        // Press and release are queued with no frame between them, so input that only looked at
        // the button's state once a frame would lose the click.
        game.Stage.Input.QueueButton(InputState.LeftButton, down: true);
        game.Stage.Input.QueueButton(InputState.LeftButton, down: false);
        game.Frames(3);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_group_raises_the_old_off_before_the_new_on_and_only_for_a_change()
    {
        using var game = Play.Blank();
        var tabs = Show(
            Row("Tabs", 10, Tile("A").Size(200).Toggling(on: true), Tile("B").Size(200).Toggling()).Grouped()
        );
        var changes = new List<string>();
        foreach (var tab in tabs.Children)
            tab.Get<Toggle>().Changed += on => changes.Add($"{tab.Name} {on}");

        // B is already on at the second click and at the assignment after it, so neither may raise
        // a change or switch it off.
        game.Frames().Click("B").Click("B");
        tabs.Get<Toggle>("B").IsOn = true;
        // Turning A on silently still turns B off, but neither change is reported, so the list
        // stays at two entries.
        tabs.Get<Toggle>("A").SetSilently(true);

        Assert.Equal(["A False", "B True"], changes);
        Assert.False(tabs.Get<Toggle>("B").IsOn);
    }

    [Fact]
    public void A_drag_scrolls_a_list_without_clicking_and_what_is_cut_off_takes_no_click()
    {
        using var game = Play.Blank();
        var buttons = Enumerable.Range(0, 20).Select(i => PrimaryButton($"{i}"));
        var list = Show(
            ScrollList("List", fill: content => content.Holding(buttons).Stacked(LayoutKind.Column, 10)).Size(400, 400)
        );
        int clicks = 0;
        list.GetAllInChildren<Button>().ForEach(button => button.Clicked += () => clicks++);
        // Buttons repeat every 120 units, 110 high and 10 apart, so "4" starts at 480, below the
        // 400 that the list shows.
        Assert.False(game.Frames().CanClick("4"));

        var start = game.ScreenPointOf(game.Find("2"));
        // The drag begins on a button, so the press has to become a scroll and not a click on "2".
        game.Drag(start, start + new Vector2(0, 100));

        Assert.Equal(0, clicks);
        Assert.True(game.CanClick("4"));
        // The wheel turns far past the end and the list must stop there: 20 rows of 120 less the
        // last gap of 10 make 2390, and less the 400 in view leave 1990.
        Assert.Equal(20 * 120 - 10 - 400, game.Wheel(start, -99).Find("List").Get<ScrollView>().Scrolled.Y, 0.01);
    }

    /// <summary>
    /// A width of 200 holds five characters of 40, tags take no room and a line is 52 high. The
    /// ellipsis may not begin a line, so it takes 五 down with it and makes three lines, while the
    /// full stop may hang past the fifth character and leaves two.
    /// </summary>
    [Theory]
    [InlineData("一二三四五", 1)]
    [InlineData("<color=#BF3F3F>一二三</color>四五", 1)]
    [InlineData("一二三四五六", 2)]
    [InlineData("一\n二\n三", 3)]
    [InlineData("一二三四五…六七八九", 3)]
    [InlineData("一二三四五。\n六七", 2)]
    public void Text_wraps_between_characters_but_not_before_punctuation(string text, int lines)
    {
        using var game = Play.Blank();

        var label = Show(Paragraph("Text", text, 40).Size(200, 300)).Get<Label>();

        Assert.Equal(lines * 52, label.PreferredHeight, 0.01);
    }

    [Fact]
    public void A_paragraph_does_not_end_on_a_lone_character()
    {
        using var game = Play.Blank();
        Show(Paragraph("Text", "一二三四五六七八九十百千万。", 40).Size(12 * 40, 300));

        // Twelve characters fit a line, which would leave 万 alone with its full stop. One more
        // goes down with it, so the 14 glyphs split into 11 and 3; glyphs of one line share their
        // pen's Y.
        var glyphs = new SceneDrawer().Draw(game.Stage).Glyphs;

        Assert.Equal([11, 3], glyphs.CountBy(glyph => glyph.Pen.Y).Select(line => line.Value));
    }

    // Widths in ems hold for any font whose digits and Latin letters are narrower than a Chinese character.
    [Theory]
    [InlineData("一二三四五六七八3个", 9.2, "一二三四五六七|八3个")]
    [InlineData("一二三四五六七第3", 8.3, "一二三四五六七|第3")]
    [InlineData("一二三四五六七12次", 8.6, "一二三四五六|七12次")]
    [InlineData("一二三四五六七八+5%", 9.3, "一二三四五六七|八+5%")]
    [InlineData("一二三四 LV.12级", 7.5, "一二三四 |LV.12级")]
    [InlineData("一二三四五】六", 5.2, "一二三四|五】六")]
    [InlineData("一二三四【五六", 5.2, "一二三四|【五六")]
    [InlineData("一二三四“五”六", 5.2, "一二三四|“五”六")]
    [InlineData("一二三四五……六", 5.2, "一二三四|五……六")]
    public void Text_keeps_a_number_with_its_word_and_punctuation_with_what_it_closes_or_opens(
        string text,
        double ems,
        string expected
    ) => AssertWrapped(text, ems, expected.Replace(" ", ""));

    // Widths in ems hold for any font whose marks take a whole em, as a Chinese character does.
    [Theory]
    [InlineData("在旋转扫帚派遣「短班」1次", 9.3, "在旋转扫帚派遣|「短班」1次")]
    [InlineData("一二三四五“映月湖”", 7.5, "一二三四五|“映月湖”")]
    [InlineData("一「二三四五」六", 4.2, "一「二三|四五」六")]
    [InlineData("一二「三四五六七八」九十", 8.2, "一二「三四五六七|八」九十")]
    public void Text_keeps_a_short_word_in_quotes_whole_where_a_line_can_hold_it(
        string text,
        double ems,
        string expected
    ) => AssertWrapped(text, ems, expected);

    // The ink of these marks keeps to the left of their em, so the one that would pass the line's end may stand there.
    [Theory]
    [InlineData("一二三四五。六七八九", 5.2, "一二三四五。|六七八九")]
    [InlineData("一「二三四」五六", 5.2, "一「二三四」|五六")]
    [InlineData("一二三四五。」六七八", 5.2, "一二三四|五。」六|七八")]
    [InlineData("一二三四五…六七八九", 5.2, "一二三四|五…六七|八九")]
    public void A_closing_mark_hangs_at_the_end_of_a_full_line_rather_than_taking_a_character_down(
        string text,
        double ems,
        string expected
    ) => AssertWrapped(text, ems, expected);

    /// <summary>
    /// The place is the share of the em's spare room that goes before the mark: half centres a dot,
    /// 1 sets an opening quote against the next character and 0 sets a closing quote against the
    /// one before.
    /// </summary>
    [Theory]
    [InlineData("一·二", 0.5)]
    [InlineData("一“二", 1)]
    [InlineData("一‘二", 1)]
    [InlineData("一”二", 0)]
    [InlineData("一’二", 0)]
    public void Among_Chinese_a_dot_or_quote_takes_a_whole_em_and_sits_against_what_it_encloses(
        string text,
        double place
    )
    {
        using var game = Play.Blank();
        // The mark's own width in the font, from which the spare room is worked out, so the test
        // holds for any font.
        float narrow = game.Stage.Options.Font.Advance(text[1]) * 40;

        float[] pens = PensOf(game, text);

        Assert.Equal(80, pens[2] - pens[0], 0.01);
        // If the mark were 10 wide, 30 would be spare and its pen would stand at 55 for the dot,
        // 70 for an opening quote and 40 for a closing one.
        Assert.Equal(40 + (40 - narrow) * place, pens[1] - pens[0], 0.01);
    }

    /// <summary>
    /// The number is the quote's index in the text. From the pen before it to the pen after it is
    /// one em for the neighbour and half an em for the quote, 60 in all.
    /// </summary>
    [Theory]
    [InlineData("园”。她", 1)]
    [InlineData("说，“好", 2)]
    public void A_quote_beside_a_chinese_mark_takes_half_an_em(string text, int quote)
    {
        using var game = Play.Blank();

        float[] pens = PensOf(game, text);

        Assert.Equal(40 + 20, pens[quote + 1] - pens[quote - 1], 0.01);
    }

    [Fact]
    public void Among_Latin_letters_a_dot_keeps_its_own_width()
    {
        using var game = Play.Blank();

        float[] pens = PensOf(game, "a·b");

        Assert.Equal(game.Stage.Options.Font.Advance('·') * 40, pens[2] - pens[1], 0.01);
    }

    [Fact]
    public void The_camera_is_where_it_is_led_inside_its_confines_and_on_their_edge_outside()
    {
        using var game = Play.Blank();
        // The sizes are the full width and height, so the diamond reaches 10 to each side; that is
        // why a camera led to 50 stops at 10.
        FollowCamera.Main.Confines = Polygon.Diamond(20, 10);

        FollowCamera.Main.Position = new Vector2(1.234f, -2.1f);
        // The camera's object takes up the new position only as frames pass. Inside the confines
        // it must match exactly, with no rounding.
        game.Frames();
        Assert.Equal(FollowCamera.Main.Position, Camera.Main.Object.Position);
        FollowCamera.Main.Position = new Vector2(50, 0);
        game.Frames();

        Assert.Equal(new Vector2(10, 0), Camera.Main.Object.Position);
    }

    private static SceneObject Show(Node node) => node.Instantiate(Panels.GetLayerFather(E_UI_Layer.Mid));

    /// <summary>A paragraph of 40-unit text so many ems wide breaks into the expected lines, parted by "|".</summary>
    private static void AssertWrapped(string text, double ems, string expected)
    {
        using var game = Play.Blank();
        Show(Paragraph("Text", text, 40).Size((float)ems * 40, 300));

        // The lines come back without spaces, so a caller whose expected text has one must strip
        // it first.
        Assert.Equal(expected, string.Join("|", game.LinesOf("Text")));
    }

    /// <summary>
    /// Gives the pen's X of each glyph in drawing order, which the callers index as positions in
    /// the text. The width of 400 holds ten ems, so these short texts stay on one line and their
    /// pens can be subtracted.
    /// </summary>
    private static float[] PensOf(Play game, string text)
    {
        Show(Paragraph("Text", text, 40).Size(400, 60));
        return [.. new SceneDrawer().Draw(game.Stage).Glyphs.ToArray().Select(glyph => glyph.Pen.X)];
    }
}
