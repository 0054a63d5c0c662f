namespace Hollowmere.Harness;

public sealed partial class Play
{
    /// <summary>Opens the task panel, unless it is open, and chooses a task in it.</summary>
    public Play OpenTask(TaskData task)
    {
        if (!IsShown(CommonPath.TaskPanelUI))
            Click("UpPanel/BtnTask");
        var button = FindAll(CommonPath.TaskBtnItem).First(entry => entry.Get<TaskBtnItem>().Task == task)["Btn"];
        return ScrollTo(button).Click(button);
    }

    /// <summary>Claims a finished task, which leaves its rewards on screen.</summary>
    public Play Claim(TaskData task) => OpenTask(task).Click("BtnGet");
}
