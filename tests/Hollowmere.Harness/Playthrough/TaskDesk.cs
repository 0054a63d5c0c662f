/*
 * Works the task panel by clicks, after asking the game's data whether there is anything to do
 * there.
 */
namespace Hollowmere.Harness;

/// <summary>The task panel: rewards and assessments.</summary>
internal sealed class TaskDesk(Play game)
{
    public bool ClaimReward()
    {
        // Story and other main tasks come before the daily ones, and one reward is claimed per
        // call.
        if (
            Player.ListTask.Concat(Player.ListDailyTask).FirstOrDefault(task => task.STATE_TYPE == TASK_STATE_OVER)
            is not { } done
        )
            return false;
        var button = game.Click("UpPanel/BtnTask")
            .Find("BtnTasks")
            .GetAllInChildren<TaskBtnItem>()
            .First(entry => entry.Task == done)
            .Object.GetAllInChildren<Button>()[0]
            .Object;
        // The entry may lie outside the visible part of the list, so it is scrolled to before the
        // click.
        game.ScrollTo(button).Click(button).Click("BtnGet");
        return true;
    }

    /// <summary>Only the first stage is applied for; the others begin by themselves.</summary>
    public bool ApplyForAssessment()
    {
        if (Player.CanBeginTest || Hub.TaskMgr.HeldStage is not { } stage || !Hub.TaskMgr.CanBeginTest(stage))
            return false;
        game.Click("UpPanel/BtnTask").Click("BtnTest").Click("BtnTestApply");
        return true;
    }
}
