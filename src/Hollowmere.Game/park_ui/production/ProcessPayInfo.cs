/*
 * Shows a time-limited building's run and lets time tools shorten it. A tap on a tool reaches
 * OnOtherButton, which passes what the tool gives to Run and redraws.
 */
namespace Hollowmere.Game;

/// <summary>The run of a time-limited building, with the time tools. Its output cannot be doubled.</summary>
public sealed class ProcessPayInfo : RunSection
{
    private TimeTools tools = null!;

    /// <summary>
    /// False unless the work is automatic, so a doubling offer is not accepted.
    /// </summary>
    protected override bool CanDeliver => OffersFinish;

    public override void InitPanel()
    {
        base.InitPanel();
        tools = new TimeTools(Object["Subsidiary/Subbtns"], ItemIds.FirstBuildSpeedUp);
        SetTexts(("incomeText", UiText.Earnings), ("Subtip", UiText.SpeedUpWithTools));
    }

    public override void ShowMe()
    {
        tools.Draw();
        base.ShowMe();
    }

    protected override int Price(int secondsLeft) => ToolsUtil.GetDispatchPayNumByTime(secondsLeft);

    protected override void OnOtherButton(string btnName)
    {
        // Stops before a tool is used on a run that is paid for or over.
        if (onclickbtn || Run.SecondsLeft <= 0)
            return;
        Run.Shorten(tools.Use(btnName));
        InitShowUI();
    }
}
