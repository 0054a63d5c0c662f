namespace Hollowmere.Tests;

/// <summary>
/// A story item that a task asks of a realm comes only with the tool that the story gives for it, and a run spends its
/// tool in any realm. No choice that the game offers may leave such a task to be bought with diamonds.
/// </summary>
public sealed class StoryToolTests
{
    private const int Compass = 83004;
    private const int MoonJar = 83005;
    private const int TicketTask = 50308;
    private const int ShardTask = 50501;
    private const int Forest = 10001;
    private const int Cave = 10003;
    private const int Clouds = 10005;

    [Theory]
    [InlineData(TicketTask, Compass, Cave, Forest, true)]
    [InlineData(ShardTask, MoonJar, Forest, Clouds, true)]
    [InlineData(TicketTask, Compass, Cave, Forest, false)]
    [InlineData(ShardTask, MoonJar, Forest, Clouds, false)]
    public void A_task_that_waits_for_a_story_tool_s_find_has_the_tool_again_until_it_counts(
        int taskId,
        int tool,
        int elsewhere,
        int counted,
        bool spentElsewhere
    )
    {
        using var game = Farm(elsewhere, counted);
        Hub.TaskMgr.AddTaskById(taskId);
        var task = Player.ListTask.Single(task => task.DataConfig.ID == taskId);
        var waiting = task.ListTaskCondition.Single(condition => condition.Type != TASK_CONDITION_UNLOCKMASK);
        int diamonds = Counters.Diamonds;
        if (spentElsewhere)
        {
            Ledger.AddData(PLAYERDATA_TYPE_TOOLS, 1, tool);
            Hub.TaskMgr.UpdataTaskPickUp(task);
            game.SelectDoor(1).PlaceRealm(elsewhere).Explore(tool: tool).SkipRun().Click("btnExplore");
        }
        else
        {
            // As a game saved before the story gave the tool holds it.
            task.STATE_TYPE = TASK_STATE_PLAYING;
            game.Wait(1.5.Seconds());
        }

        Assert.False(ConditionProgress.Of(waiting).IsMet);
        Assert.Equal(1, Held(tool));
        Assert.Contains(ToolsUtil.GetOutPutName(PLAYERDATA_TYPE_TOOLS, tool), game.Tip);

        game.Click($"{CommonPath.TipsPanelUI}/Mask");
        if (spentElsewhere)
            game.Click($"{CommonPath.FarmPopOutPut}/BG/BtnPopClose");
        game.SelectDoor(2).PlaceRealm(counted).Explore(tool: tool).SkipRun().HarvestRealm().Wait(3.Seconds());
        Assert.True(ConditionProgress.Of(waiting).IsMet);
        Assert.Equal((false, 0, diamonds), (waiting.HadPay, Held(tool), Counters.Diamonds));
    }

    private static Play Farm(params int[] realms) =>
        Play.Park(arrange: () =>
            {
                Ledger.AddData(PLAYERDATA_TYPE_EXPLORATIONBIT, 2);
                foreach (int realm in realms)
                    Ledger.AddFarm(realm, 1);
            })
            .SwitchTo(SENCE_FAEMS);

    private static int Held(int tool) => Ledger.GetToolById(tool)?.Number ?? 0;
}
