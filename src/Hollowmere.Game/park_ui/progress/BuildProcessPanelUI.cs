/*
 * Shows the time left of a building's construction, level-up or run, and lets the player shorten
 * it with tools or diamonds. InitParkPanelData must set the building before ShowMe, which captures
 * its present step in a TimedStep. Time ticks and tool use lead to Refresh, which redraws the time
 * and price or closes the panel at zero. Paying doubles a run's output at once, but for the other
 * steps plays a fast countdown that ends in HideMe.
 */
namespace Hollowmere.Game;

/// <summary>The countdown of a construction or level-up, with its speed-up and time tools.</summary>
public sealed class BuildProcessPanelUI : GuidedPanel
{
    private const string SpeedButton = "speedbtn";

    public ArchitectureMap architectureMap = null!;

    private TimeTools tools = null!;
    private TimedStep step = null!;
    /// <summary>
    /// Recomputed by each Refresh, so an open question charges the latest price, not the one it
    /// first showed.
    /// </summary>
    private int payNum;

    // The speed-up is paid: the step ends when the panel hides, however that comes about.
    private bool onclickbtn;

    private ArchitectureMapData Record => architectureMap.ArchiteData;
    private bool IsRun => step.State == STATE_TYPE_WORK;
    private bool IsSoldOut => onclickbtn || (IsRun && Record.IsDouble);

    public void InitParkPanelData(ArchitectureMap mapData) => architectureMap = mapData;

    public override void InitPanel()
    {
        base.InitPanel();
        tools = new TimeTools(Object["BG/usetool/tools"], ItemIds.FirstBuildSpeedUp);
    }

    public override void ShowMe()
    {
        // A new TimedStep per showing also invalidates any question left from an earlier one,
        // since OfferSpeedUp compares the object itself.
        base.ShowMe();
        (step, onclickbtn) = (new TimedStep(architectureMap), false);
        Listen(true);

        Object.Get<Label>("BG/tipbg/tip").Text = ToolsUtil.GetTipsName(Record.Data.Desc);
        Control<Image>("statatype").ShowNative(BuildingDisplay.StateIcon(step.State));
        ToolsUtil.SetUIText(Control<Label>("btntip"), IsRun ? UiText.DoubleOutput : UiText.FinishNow);
        ToolsUtil.SetUIText(Object["BG/usetool/tip"], IsRun ? UiText.UseTools : UiText.SpeedUpWithTools);
        DrawCover();
        tools.Draw();
        // Comes last because it hides the panel if no time is left.
        Refresh();
    }

    public override void HideMe()
    {
        base.HideMe();
        Listen(false);
        if (!onclickbtn)
            return;
        // Cleared before ending the step, so that a repeated HideMe does not end it twice.
        onclickbtn = false;
        step.End();
    }

    protected override void OnClick(string btnName)
    {
        if (IsHeldBack(btnName))
            return;
        base.OnClick(btnName);
        if (btnName is "BtnBack" or "Mask")
            HideMe();
        else if (btnName == SpeedButton)
            OfferSpeedUp(step);
        else if (!onclickbtn && step.SecondsLeft > 0)
        {
            // Use answers 0 for a button that is no tool or a tool not held, so the step then
            // stays as it is.
            step.Shorten(tools.Use(btnName));
            Refresh();
        }
    }

    private void Listen(bool on)
    {
        Bus.Listen(on, CommonMsg.UpdataTime, UpdataTime);
        FollowGuide(on);
    }

    // The countdown stands still while the tutorial explains the speed-up.
    private void UpdataTime()
    {
        if (!onclickbtn && HelpOpenBtnname != SpeedButton)
            Refresh();
    }

    private void Refresh()
    {
        int left = step.SecondsLeft;
        // Zero also means that the building has moved on to something else; End checks for that
        // and then leaves the new step alone.
        if (left <= 0)
        {
            HideMe();
            step.End();
            return;
        }
        DrawTime(left);
        payNum = step.State switch
        {
            STATE_TYPE_BUILDING => ToolsUtil.GetBuildPayNumByTime(left),
            STATE_TYPE_LEVELUP => ToolsUtil.GetLvUpPayNumByTime(left),
            _ => ToolsUtil.GetDispatchDoublePayNumByTime(left),
        };
        Object.Get<Label>("BG/centrepanel/speedbtn/num").Text = SpeedUp.PriceText(payNum);
    }

    private void DrawTime(float left)
    {
        string time = ToolsUtil.GetTimeFormat((int)left);
        var run =
            IsRun && Record.Data.ArchitectureMainType != ARCHITECTURE_MAIN_TYPE.TOURIST
                ? Tables.Outputs.Find(Record.OutPutID)
                : null;
        SetText(
            "timetip",
            run is { OutPutItemType: OutputKind.Dispatched, OutPut: [var first, ..] }
                ? ToolsUtil.GetUIText(
                    UiText.YieldAndTimeLeft,
                    ToolsUtil.GetUIText(UiText.RunningPerVisitor, first.Num),
                    time
                )
                : ToolsUtil.GetUIText(UiText.TimeLeft, time)
        );
        Control<Image>("fill").Fill = step.Progress(left);
    }

    // Once paid, or on a run already doubled, the speed-up lies under its cover and a tap does nothing.
    private void DrawCover() => Object["BG/centrepanel/luck"].SetActive(IsSoldOut);

    private void OfferSpeedUp(TimedStep asked) =>
        SpeedUp.Offer(() => payNum, () => IsRunning && step == asked && asked.SecondsLeft > 0 && !IsSoldOut, OnPaid);

    private void OnPaid()
    {
        if (IsRun)
        {
            step.DoubleOutput();
            HideMe();
            return;
        }
        // Set before FastForward takes the time off the record; otherwise the next tick would find
        // zero seconds and close the panel before the animation had played.
        onclickbtn = true;
        DrawCover();
        StartRoutine(step.FastForward(DrawTime, HideMe));
    }
}
