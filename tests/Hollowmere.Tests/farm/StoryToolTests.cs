namespace Hollowmere.Tests;

/// <summary>
/// A story item that a task asks of realms comes only with the tool that the story gives for it, and a run spends its
/// tool in whichever realm it goes to. So the task counts the find in every realm, and no realm that the player picks
/// leaves it to be bought with diamonds.
/// </summary>
public sealed class StoryToolTests
{
    private const int Compass = 83004;
    private const int MoonJar = 83005;
    private const int TicketTask = 50308;
    private const int ShardTask = 50501;

    [Theory]
    [InlineData(TicketTask, Compass)]
    [InlineData(ShardTask, MoonJar)]
    public void A_story_tool_spent_in_any_realm_meets_its_task(int taskId, int tool)
    {
        int[] realms;
        using (Play.Blank())
            realms = [.. Tables.Realms.Rows.Select(realm => realm.ID)];

        var unmet = realms.Where(realm => !IsMetWithoutDiamonds(taskId, tool, realm)).ToList();

        Assert.Empty(unmet);
    }

    private static bool IsMetWithoutDiamonds(int taskId, int tool, int realm)
    {
        using var game = Play.Park(arrange: () =>
            {
                Ledger.AddData(PLAYERDATA_TYPE_EXPLORATIONBIT, 1);
                Ledger.AddFarm(realm, 1);
            })
            .SwitchTo(SENCE_FAEMS);
        Hub.TaskMgr.AddTaskById(taskId);
        var task = Player.ListTask.Single(task => task.DataConfig.ID == taskId);
        Hub.TaskMgr.UpdataTaskPickUp(task);
        var waiting = task.ListTaskCondition.Single(condition => condition.Type != TASK_CONDITION_UNLOCKMASK);
        Ledger.AddData(PLAYERDATA_TYPE_TOOLS, 1, tool);
        int diamonds = Counters.Diamonds;

        game.SelectDoor(realm == RealmIds.Permanent ? FarmDoor.First : 1);
        if (realm != RealmIds.Permanent)
            game.PlaceRealm(realm);
        game.Explore(tool: tool).SkipRun().HarvestRealm().Wait(3.Seconds());

        return ConditionProgress.Of(waiting).IsMet
            && (waiting.HadPay, Held(tool), Counters.Diamonds) == (false, 0, diamonds);
    }

    private static int Held(int tool) => Ledger.GetToolById(tool)?.Number ?? 0;
}
