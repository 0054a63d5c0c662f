/*
 * Plays a new game from the start until the guide steps have been followed, under three player
 * habits. A loop makes one move at a time: it reads dialogue, follows a spotlight or, when nothing
 * guides the player, advances the open story task by the shortest route. Progress is read back
 * from the game on each pass, so a restart or a stray click may change what comes next.
 */
namespace Hollowmere.Tests;

public sealed class TutorialTests
{
    private const int RoadTask = 50101;
    private const int TeaHouseTask = 50102;

    public enum Habit
    {
        None,
        QuitsAtEveryStep,
        ClicksAllOver,
    }

    [Theory]
    [InlineData(Habit.None)]
    [InlineData(Habit.QuitsAtEveryStep)]
    [InlineData(Habit.ClicksAllOver)]
    public void The_tutorial_strands_no_player(Habit habit)
    {
        using var game = Play.NewGame();
        HashSet<(int Story, int? Guide)> seen = [];
        HashSet<int> followed = [];

        // Ends once as many distinct steps were followed as the table has rows. Repeats add
        // nothing to the set, so the cap of 400 moves turns an endless loop into a failure.
        for (int moves = 0; followed.Count < Tables.GuideSteps.Rows.Count; moves++)
        {
            Assert.True(moves < 400, $"Stranded at story step {Player.PoltNowID}.");
            game.Wait(1.1.Seconds());
            // With no story step running, the open task's ID stands in, so that quitting is also
            // tried between steps.
            int now = Player.PoltNowID != 0 ? Player.PoltNowID : OpenStoryTask().DataConfig.ID;
            // Add is false for a pair already seen, so the game restarts once per situation and
            // then moves on.
            if (habit == Habit.QuitsAtEveryStep && seen.Add((now, game.GuideStep?.ID)))
                game.Restart(10.Minutes());
            else if (game.IsInDialogue)
                game.ReadDialogue();
            else if (game.GuideStep is { } step)
            {
                // Read before the step is followed, because the spotlight then moves on and the
                // stray clicks need the old point.
                var followedAt = game.WaitForSpotlight().SpotlightPoint;
                game.FollowGuideStep();
                if (habit == Habit.ClicksAllOver)
                    ClickAllOver(game, followedAt);
                followed.Add(step.ID);
            }
            else
                PlayOnAlone(game);
        }

        Assert.Equal("", Hub.OpenStr);
    }

    // Anywhere but on the new control, and again and again on the last one, which still lets touches through.
    private static void ClickAllOver(Play game, Vector2 last)
    {
        for (int i = 0; i < 40 && game.IsGuided; i++)
        {
            var point = i % 2 == 0 ? last : game.Stage.ScreenSize * new Vector2(Dice.Range(0f, 1), Dice.Range(0f, 1));
            var world = Camera.Main.ScreenToWorld(point);
            // Skips points inside an active mark, since a hit there would follow the guide instead
            // of missing it.
            if (game.Find("ListTouch").Children.All(mark => !mark.IsActive || !mark.Rect.WorldBounds.Contains(world)))
                game.ClickAt(point);
        }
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
        BuildChoosePanelUI.CancelOpenPlacement();
        // Closes only the last panel. Others beneath it wait for the next moves, as does the
        // return to the park.
        if (Panels.ShowPanelDic is [.., var window])
            Panels.HidePanel(window);
        else if (Hub.GameSence != SENCE_PARADISE)
            game.SwitchTo(SENCE_PARADISE);
        else if (Player.PoltNowID == 0)
            WorkOn(OpenStoryTask(), game);
    }

    private static void WorkOn(TaskData task, Play game)
    {
        // Comes first, since a finished road or tea house task would otherwise be built again and
        // never claimed.
        if (task.STATE_TYPE == TASK_STATE_OVER)
            game.Claim(task);
        else if (task.DataConfig.ID == RoadTask)
            game.Pave((51, 10), (51, 12));
        else if (task.DataConfig.ID == TeaHouseTask)
            game.Build(Kinds.TeaHouse);
        else
            task.ListTaskCondition.ForEach(condition => condition.HadPay = true);
    }
}
