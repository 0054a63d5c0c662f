/*
 * Pictures the task button, the task list, the assessments and the park events in one level 20
 * park. The four parts run in order on the same Player and Hub state. Each sets up its state
 * directly instead of playing towards it, then closes or clears what it opened so that the next
 * part can find its buttons.
 */
namespace Hollowmere.Screens;

internal sealed class TasksTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Play.Park(level: 20);
        Notice(album, game);
        Tasks(album, game);
        Assessments(album, game);
        ParkEvents(album, game);
    }

    // The notice of a finished task beside all three marks of the task button and a park event's button.
    private static void Notice(Album album, Play game)
    {
        game.BeginParkEvent(Guests.SchoolTrip);
        // The task with the longest description text is chosen, which tries the notice at its
        // fullest.
        Hub.TaskMgr.AddTaskById(Tables.Tasks.Rows.MaxBy(row => ToolsUtil.GetTipsName(row.Desc).Length)!.ID);
        HomePanel!.ShowOrHideTaskNew(true);
        HomePanel.ShowOrHideTaskOver(true);
        HomePanel.ShowOrHideTaskRed(true);
        // The last task in the list is the one just added above.
        Bus.EventTrigger(CommonMsg.ShowTaskOver, Player.ListTask[^1]);
        album.Snap(game.Wait(1.5.Seconds()), "tasks-notice");
        // From here on the list, the event and the three marks are undone, because Tasks next
        // pictures an empty list in the same session.
        Player.ListTask.Clear();
        Bus.EventTrigger(CommonMsg.EventGameEndUI);
        Hub.EventGame.EndEvent();
        game.Wait(4.Seconds());
        HomePanel.ShowOrHideTaskNew(false);
        HomePanel.ShowOrHideTaskOver(false);
        HomePanel.ShowOrHideTaskRed(false);
    }

    private static void Tasks(Album album, Play game)
    {
        album.Snap(game.Click("BtnTask"), "tasks-none");
        game.Click("BtnClose");

        var listed = Tables.Tasks.Rows.FindAll(row => row.Type == TaskKind.Story);
        // Picks the story tasks with the most targets and the most rewards, to show the widest
        // rows, and the second story task beside them.
        Hub.TaskMgr.AddTaskById(listed.MaxBy(row => row.TaskTarget.Count)!.ID);
        Hub.TaskMgr.AddTaskById(listed.MaxBy(row => row.TaskRewards.Count)!.ID);
        Hub.TaskMgr.AddTaskById(listed[1].ID);
        Hub.TaskMgr.OpenCreatTask();
        Player.ListTask[0].ListTaskCondition[^1].Row.Diamonds = 25;
        // Marks each condition of the second task as paid, so that its entry can be pictured as
        // finished. Notice emptied the list, so the indices count from the tasks added here.
        Player.ListTask[1].ListTaskCondition.ForEach(condition => condition.HadPay = true);
        album.Snap(game.Wait(1.1.Seconds()).Click("BtnTask"), "tasks-under-way");
        // Index 1 is the second entry's button, meant to match the task finished above.
        album.Snap(game.Click(game.FindAll("TaskBtnItem/Btn").ElementAt(1)), "tasks-finished");
        album.Snap(game.Click("BtnGet"), "tasks-rewards");
        Hub.Director.NowDirector = null;
        game.Click("BtnBack");
    }

    private static void Assessments(Album album, Play game)
    {
        Hub.TaskMgr.AddStageTask(1, 0);
        album.Snap(game.Click("BtnTask").Click("BtnTest"), "assessment-locked");
        // Two stars are given after the locked picture, and the apply button is clicked only then.
        Ledger.GetParkData(ParkIds.First)!.LevelWitchStar = 2;
        album.Snap(game.Wait(1.1.Seconds()).Click("BtnTestApply"), "assessment-running");
        // An hour is skipped with the conditions unmet, which brings the assessment to its failed
        // result.
        album.Snap(game.Skip(TimeSpan.FromHours(1)), "assessment-failed");
        album.Snap(game.Click("BtnOk"), "assessment-cooldown");

        game.Click("BtnClose");
        Hub.TaskMgr.AddStageTask(2, 1);
        // This time the conditions are marked as paid before the assessment is ended by hand, so
        // it ends as passed without waiting.
        Player.AssessTaskData!.ListTaskCondition.ForEach(condition => condition.HadPay = true);
        Hub.TaskMgr.AssessTaskEnd();
        album.Snap(game.Frames(), "assessment-passed");
        game.Click("BtnOk");
    }

    private static void ParkEvents(Album album, Play game)
    {
        // One event of each type, the first in table order, gives two pictures: the running event
        // and its result.
        foreach (var row in Tables.ParkEvents.DistinctBy(row => row.EventType))
        {
            string name = $"event-{row.EventType}".ToLowerInvariant();
            // The waiting types and the previous round's event are cleared first, so each round
            // starts with only its own event.
            Player.WaitEventType.Clear();
            Hub.EventGame.EndEvent();
            Hub.EventGame.NewEventTask(row.ID);
            album.Snap(game.Wait(1.1.Seconds()).Click("EventBtn"), name);
            Bus.EventTrigger(CommonMsg.EventGameEnd);
            album.Snap(game.Frames(3), $"{name}-result");
            game.Click("BtnTrue");
        }
    }
}
