/*
 * Checks the rules for judging and following up a stage, mostly on the player's data instead of
 * the panels. A stage is judged when its time limit runs out, then replaced by a next one that
 * waits in the pickup state until its cooldown ends. Granting again while a stage is held changes
 * nothing.
 */
namespace Hollowmere.Tests;

public sealed class AssessmentRuleTests
{
    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 2)]
    public void A_stage_is_judged_when_its_time_is_up_and_the_next_starts_after_its_cooldown(
        bool met,
        int rating,
        int stageType
    )
    {
        using var game = Play.Park(level: 20);
        var park = Ledger.GetParkData(ParkIds.First)!;
        park.LevelWitchStar = 9;
        // Starting from rating 0 and type 2, a pass leads to rating 1 and type 0, while a failure
        // leads back to the same pair.
        var row = Tables.Assessments.First(stage => stage is { Rating: 0, StageType: 2 });
        row.Target = [game.AddCondition(TASK_CONDITION_BUILDROAD, 3).ID, -1];
        row.TaskRewards = [new(PLAYERDATA_TYPE_WITCHSTAR, 7)];
        Hub.TaskMgr.AddStageTask(2, 0);
        var stage = Player.AssessTaskData!;

        // The condition asks for three roads, so 2 falls one short.
        Bus.EventTrigger(CommonMsg.TaskCreatRoad, met ? 3 : 2);
        Player.CanBeginTest = true;
        Hub.TaskMgr.BeginStage(stage);
        game.Skip((row.TimeLimit - 1).Minutes());
        // One minute before the limit the stage is still the same object, even where its target is
        // already met.
        Assert.Same(stage, Player.AssessTaskData);

        game.Skip(1.Minutes()).WaitUntil(() => Player.AssessTaskData != stage).Frames();
        stage = Player.AssessTaskData!;
        Assert.True(game.IsShown(CommonPath.TestOverPanelUI));
        Assert.Equal((rating, stageType, met ? 7 : 0), (Player.AssessGrade, stage.Row.StageType, park.WitchStar));

        game.Skip((stage.Row.CDTime - 10).Seconds());
        Assert.Equal(TASK_STATE_PICKUP, stage.STATE_TYPE);
        game.Skip(10.Seconds());
        Assert.Equal(TASK_STATE_PLAYING, stage.STATE_TYPE);
    }

    [Fact]
    public void A_second_grant_keeps_the_stage_that_was_drawn()
    {
        using var game = Play.Park();
        Ledger.AddData(PLAYERDATA_TYPE_TEST, 1);
        var stage = Player.AssessTaskData!;

        Ledger.AddData(PLAYERDATA_TYPE_TEST, 1);

        Assert.Same(stage, Player.AssessTaskData);
        // Counting distinct ids means that a condition drawn twice cannot make up the number the
        // row asks for.
        Assert.Equal(stage.Row.TargetNum, stage.ListTaskCondition.DistinctBy(drawn => drawn.ConditionId).Count());
    }
}
