namespace Hollowmere.Tests;

public sealed class TutorialTests
{
    private const int RoadTask = 50101;
    private const int TeaHouseTask = 50102;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_can_be_followed_to_its_end_even_by_one_who_quits_at_every_step(bool quits)
    {
        using var game = Play.NewGame();
        HashSet<(int Story, int? Guide)> seen = [];
        HashSet<int> followed = [];

        for (int moves = 0; followed.Count < Tables.GuideSteps.Rows.Count; moves++)
        {
            Assert.True(moves < 400, $"Stranded at story step {Player.PoltNowID}.");
            game.Wait(1.1.Seconds());
            int now = Player.PoltNowID != 0 ? Player.PoltNowID : OpenStoryTask().DataConfig.ID;
            if (quits && seen.Add((now, game.GuideStep?.ID)))
                game.Restart(10.Minutes());
            else if (game.IsInDialogue)
                game.ReadDialogue();
            else if (game.GuideStep is { } step)
            {
                game.FollowGuideStep();
                followed.Add(step.ID);
            }
            else
                PlayOnAlone(game);
        }

        Assert.Equal("", Hub.OpenStr);
    }

    private static TaskData OpenStoryTask() =>
        Player.ListTask.First(task =>
            task is { DataConfig.Type: TaskKind.Story, STATE_TYPE: not TASK_STATE_GOTREWARD }
        );

    // One move towards the next guide. What no guide depends on is bought rather than played.
    private static void PlayOnAlone(Play game)
    {
        if (game.IsLoading)
            return;
        if (Panels.ShowPanelDic is [.., var window])
            Panels.HidePanel(window);
        else if (Hub.GameSence != SENCE_PARADISE)
            game.SwitchTo(SENCE_PARADISE);
        else if (Player.PoltNowID == 0)
            WorkOn(OpenStoryTask(), game);
    }

    private static void WorkOn(TaskData task, Play game)
    {
        if (task.STATE_TYPE == TASK_STATE_OVER)
            Hub.TaskMgr.GetTaskReward(task);
        else if (task.DataConfig.ID == RoadTask)
            game.Pave((51, 10), (51, 12));
        else if (task.DataConfig.ID == TeaHouseTask)
            game.Build(Kinds.TeaHouse);
        else
            task.ListTaskCondition.ForEach(condition => condition.HadPay = true);
    }
}
