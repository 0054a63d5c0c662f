/*
 * Tests the tip, the yes-or-no question and the dialogue box as a player meets them. A test opens
 * a box through ToolsUtil or Panels, runs two frames so that it is on screen, and then reads its
 * labels by object name or clicks its controls. Answers are gathered in a string by the callbacks,
 * which shows both which one ran and how often.
 */
namespace Hollowmere.Tests;

public class DialogTests
{
    // The cat's line that sends the player to collect a task's reward.
    private const int RewardDialogue = 70104;
    private const int RewardLine = 2;

    [Fact]
    public void Tips_show_one_at_a_time_however_their_dialog_is_closed()
    {
        using var game = Play.Blank();
        foreach (string tip in new[] { "一", "二", "三", "四" })
            ToolsUtil.ShowTip(tip);
        // Four ways to close the same dialog, two by a tap and two by code. After any of them the
        // next waiting tip has to appear. Only the taps on Button and Mask make a click sound,
        // hence two sounds for four closings.
        Action[] closings =
        [
            () => game.Click("Button"),
            () => Panels.HidePanel(CommonPath.TipsPanelUI),
            () => Panels.ClosePanel(CommonPath.TipsPanelUI),
            () => game.Click("Mask"),
        ];

        string seen = "";
        foreach (var close in closings)
        {
            seen += game.Frames(2).TextOf("Tip");
            close();
        }

        Assert.Equal("一二三四", seen);
        Assert.Empty(Panels.ShowPanelDic);
        Assert.Equal([Sounds.Click, Sounds.Click], game.Heard);
    }

    /// <summary>
    /// BtnBack closes the question without running either callback, so the answer stays as it
    /// began.
    /// </summary>
    [Theory]
    [InlineData("BtnSure", "yes")]
    [InlineData("BtnCancel", "no")]
    [InlineData("BtnBack", "")]
    public void A_question_closes_and_gives_the_answer_clicked(string button, string expected)
    {
        using var game = Play.Blank();
        string answer = "";
        ToolsUtil.Confirm("要继续吗？", () => answer += "yes", () => answer += "no");

        Assert.Empty(game.Frames(2).Blemishes());
        game.Click(button);

        Assert.Equal(expected, answer);
        Assert.False(game.IsShown(CommonPath.HintPanelUI));
    }

    /// <summary>
    /// A placeholder with no argument to fill it is dropped, and doubled braces come out single:
    /// "提示{0}" is shown as "提示" and "{{提示}}" as "{提示}".
    /// </summary>
    [Theory]
    [InlineData("提示{0}", "知道{0}啦", "提示", "知道啦")]
    [InlineData("{{提示}}", "好", "{提示}", "好")]
    public void The_tips_title_and_button_are_formatted_as_screen_texts(
        string title,
        string button,
        string shownTitle,
        string shownButton
    )
    {
        using var game = Play.Blank();
        (Tables.UiStrings[UiText.DialogTitle].Desc, Tables.UiStrings[UiText.Confirm].Desc) = (title, button);

        ToolsUtil.ShowTip("一");

        Assert.Equal((shownTitle, shownButton), (game.Frames(2).TextOf("Top"), game.TextOf("btnText")));
    }

    [Fact]
    public void A_tip_without_a_text_shows_nothing_rather_than_the_last_one()
    {
        using var game = Play.Blank();
        // A real tip comes first so that the label has an old text, which the id without a text
        // must clear.
        ToolsUtil.ShowTip("一");
        game.Frames(2).Click("Button");

        ToolsUtil.ShowTip(-1);

        Assert.Equal("", game.Frames(2).TextOf("Tip"));
    }

    [Fact]
    public void A_second_question_replaces_the_first_and_the_tutorial_holds_back_all_but_its_control()
    {
        using var game = Play.Blank();
        string answer = "";
        ToolsUtil.Confirm("第一问", () => answer += "first");
        game.Frames(2);
        ToolsUtil.Confirm("第二问", () => answer += "second");
        Assert.Equal("第二问", game.Frames(2).TextOf("contect"));

        // While the tutorial points at BtnBack, a tap on Mask is ignored and the question stays
        // open. Nothing here lifts that hold by hand, so the tap on BtnBack must end it for the
        // third question to be answered.
        Bus.EventTrigger(CommonMsg.HelpOpen, "BtnBack");
        game.Click("Mask");
        Assert.True(game.IsShown(CommonPath.HintPanelUI));
        game.Click("BtnBack");
        Assert.False(game.IsShown(CommonPath.HintPanelUI));

        ToolsUtil.Confirm("第三问", () => answer += "third");
        game.Frames(2).Confirm();
        // Equality with "third" alone also proves that the callbacks of the two earlier questions
        // never ran.
        Assert.Equal("third", answer);
    }

    // A line runs to the box's edge: a last line of two characters is enough, and a full stop may stand at the edge.
    [Theory]
    [InlineData("WenBen", "看见了。先去「任务」把奖励领了，再|感动。")]
    [InlineData("Tip", "游客走不到这里。请铺路把门口和乐园大|门连起来，或者长按建筑，把它搬到路边。")]
    public void The_dialogue_and_the_tip_fill_their_lines_to_the_edge_without_overflowing(string box, string expected)
    {
        using var game = Play.Blank();
        if (box == "Tip")
            ToolsUtil.ShowTip(UiText.Unreachable);
        else
        {
            PoltMgr.SetText(new EventPlotData { MainTextId = RewardDialogue, ChildTextId = RewardLine });
            Panels.ShowPanel<PoltMgr>(CommonPath.UICommon_ab, CommonPath.PoltPanelUi, E_UI_Layer.System);
        }

        // The bar marks where one shown line ends and the next begins, so a change in font, box
        // width or wrapping rule shows up here even when the text still fits.
        Assert.Equal(expected, string.Join("|", game.Frames(2).LinesOf(box)));
        Assert.Empty(game.Blemishes());
    }

    /// <summary>
    /// The tip is opened after the question and lies over it, so the click on the question's button
    /// has to be refused with an exception instead of reaching it.
    /// </summary>
    [Fact]
    public void A_covered_button_cannot_be_clicked()
    {
        using var game = Play.Blank();
        ToolsUtil.Confirm("要继续吗？", () => { });
        ToolsUtil.ShowTip("先看这里");

        Assert.Throws<PlayException>(() => game.Frames(2).Confirm());
    }
}
