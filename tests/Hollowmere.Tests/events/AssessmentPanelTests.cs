/*
 * Drives the assessment tab through its widgets, from applying for a stage to passing, failing or
 * postponing it. The tests first edit table rows so that levels, limits and rewards are known,
 * then grant a stage, click through the panels and skip game time. What they check is mostly the
 * text shown and whether a button or panel is visible. Row edits come before the grant or result
 * that depends on them.
 */
namespace Hollowmere.Tests;

public sealed class AssessmentPanelTests
{
    private const int Letter = 84001;

    [Fact]
    public void Applying_is_locked_until_the_level_is_reached_and_starts_the_clock_the_counts_and_the_drops()
    {
        using var game = Play.Park(level: 4);
        game.Build(Kinds.TeaHouse);
        // The required level is set one above the park's, so the stage is granted but cannot be
        // applied for yet.
        var row = Tables.Assessments.Rows[0];
        (row.Level, row.TimeLimit) = (5, 120);
        row.Target =
        [
            game.AddCondition(TASK_CONDITION_PARKBUILD, Kinds.TeaHouse, 1, 2).ID,
            game.AddCondition(TASK_CONDITION_BUILDGETITEM, Kinds.TeaHouse, Letter, 1, 50).ID,
        ];

        Ledger.AddData(PLAYERDATA_TYPE_TEST, 1);
        game.Frames(3).Click("BtnTask").Click("BtnTest");
        Assert.Equal(["5级"], game.TextsOf("ConditionTest"));
        Assert.Equal((false, false), (game.IsShown("TestConditionOver"), game.CanClick("BtnTestApply")));

        Counters.Level = 5;
        // The panel stays open while the level changes, so the mark has to appear without a click.
        Assert.True(game.Wait(1.1.Seconds()).IsShown("TestConditionOver"));
        game.Click("BtnTestApply").Skip(30.Minutes());

        // 120 minutes less the 30 skipped leaves 01:30:00, and the moments spent on frames bring
        // it just under; the prefix accepts ten seconds of such drift.
        Assert.StartsWith("01:29:5", game.TextOf("TestingTimetip"));
        // The tea house built before the grant accounts for the 1, and the letter that has not
        // dropped yet for the 0.
        Assert.Equal(["0", "1"], game.TextsOf("TestingConditionNum").Order());
        // The drop is a matter of chance, so up to 100 receptions are tried and the first that
        // yields exactly one letter ends the search.
        Assert.Contains(
            Enumerable.Range(0, 100),
            _ => Hub.EventPark.OnReceiving(0, Kinds.TeaHouse) is [{ Value: Letter }]
        );
    }

    [Fact]
    public void A_failed_stage_counts_down_in_the_open_view_and_starts_again_by_itself()
    {
        using var game = Play.Park(level: 20);
        var row = Tables.Assessments.Rows[0];
        Hub.TaskMgr.CreatAssessTask();
        game.Frames(3).Click("BtnTestApply").Skip(row.TimeLimit.Minutes()).Wait(1.Seconds());
        Assert.Equal("00:20:00后可以再考", game.TextOf("tip_3"));

        // Nine seconds of the cooldown are left at most, hence a text starting with 00:00:0. The
        // ten seconds waited below outlast it, and the running timer then appears without a click
        // on apply.
        game.Click("BtnOk").Skip((row.CDTime - 9).Seconds());
        Assert.StartsWith("00:00:0", game.TextsOf("ConditionTest")[0]);
        Assert.False(game.IsShown("BtnTestApply"));

        game.Wait(10.Seconds());
        Assert.Single(game.FindAll("TestingTimetip"));
    }

    [Fact]
    public void Passing_the_last_stage_shows_the_gain_and_leaves_the_tab_empty()
    {
        using var game = Play.Park(level: 20);
        var last = Tables.Assessments.Rows[^1];
        last.TaskRewards = [new(PLAYERDATA_TYPE_ADDVISITOR, 3, ParkIds.First)];
        var flow = Tables.Outputs[Tables.Parks[ParkIds.First].OutPutItem[0]];
        (flow.CostTime, flow.OutPut) = (4, [new(PLAYERDATA_TYPE_VISITOR, 10)]);
        Hub.TaskMgr.AddStageTask(last.StageType, last.Rating);
        // Marking the conditions as met by hand makes the direct call to AssessTaskEnd a pass,
        // with no need to play the stage.
        Player.AssessTaskData!.ListTaskCondition.ForEach(condition => condition.HadPay = true);
        game.Click("BtnTask").Click("BtnTest");

        Hub.TaskMgr.AssessTaskEnd();
        game.Frames(3);

        Assert.Equal(("3人/分", "4人/分"), (game.TextOf("peoplenow"), game.TextOf("peopleend")));
        // The star rows show one more than the rating: a last stage rated 4 would go from five
        // stars to six.
        Assert.Equal((last.Rating + 1, last.Rating + 2), (Stars("gradenowS"), Stars("gradeendS")));
        Assert.False(game.Click("BtnOk").IsShown(CommonPath.TestInfoUI));
        Assert.Equal(ToolsUtil.GetUIText(UiText.NoAssessment), game.TextOf("without"));

        int Stars(string row) => game.Find(row).Children.Count(star => star.IsActive);
    }

    [Fact]
    public void Neither_a_stage_nor_an_event_that_comes_due_gets_in_the_way_of_the_tutorial()
    {
        using var game = Play.NewGame().ReadDialogue().WaitForSpotlight();
        // With no level to reach and no cooldown, the stage is due while the guide is still
        // running.
        var row = Tables.Assessments.Rows[0];
        (row.Level, row.CDTime, Player.CanBeginTest) = (0, 0, true);
        Hub.TaskMgr.AddAssessTask();
        Bus.EventTrigger(CommonMsg.EventGameEnd);

        game.FollowGuide();

        // The timer must still turn up after the guide, so the stage was put off and not lost.
        game.WaitUntil(() => game.IsShown("TestingTimetip"));
    }
}
