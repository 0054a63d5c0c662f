namespace Hollowmere.Game;

public sealed partial class ParkExplorePanelUI
{
    private Label texttimetip = null!;
    private Label textcost = null!;
    private Image timefill = null!;
    private SceneObject speedUpLock = null!;
    private SceneObject Subbtns = null!;
    private TimeTools timeCards = null!;

    /// <summary>The speed-up has been bought, and the bar is running out.</summary>
    private bool onclickbtn;

    private int SecondsLeft => (int)Math.Max(0, Park.GetMaskUnlockSurplustime(maskid));

    /// <summary>The diamond price of the time left.</summary>
    private int PayNum => Math.Max(0, ToolsUtil.GetAreaUnlockPayNumByTime(SecondsLeft));

    private bool CanSpeedUp => IsRunning && _mask is not null && SecondsLeft > 0;

    /// <summary>There is nothing to make: the template has a button for each of the four time cards.</summary>
    public void CreatTools() { }

    private void InitItemUI() => timeCards = new TimeTools(Subbtns, ItemIds.FirstAreaSpeedUp);

    private void ResetItemBtn() => timeCards.Draw();

    private void InitShowUpdataExploreTime()
    {
        onclickbtn = false;
        speedUpLock.SetActive(false);
        UpdataTime();
    }

    private void UpdataTime()
    {
        if (_mask is null || onclickbtn)
            return;
        if (SecondsLeft == 0)
            HideMe();
        UpdataPauNum();
        ShowTimeLeft(SecondsLeft);
    }

    private void ShowTimeLeft(float left)
    {
        UpdataCostTime((int)left);
        UpdataTimeFill(1 - left / Math.Max(_mask!.CostTime, 1));
    }

    private void UpdataCostTime(int secend) =>
        ToolsUtil.SetUIText(texttimetip, UiText.TimeLeft, ToolsUtil.GetTimeFormat(secend));

    private void UpdataTimeFill(float fill) => timefill.Fill = fill;

    private void UpdataPauNum() => textcost.Text = SpeedUp.PriceText(PayNum, onButton: true);

    // A card is spent whole, however little time is left.
    private void UseItem(string btnName)
    {
        if (!CanSpeedUp)
            return;
        _mask!.UseItemAddTime += timeCards.Use(btnName);
        UpdataTime();
    }

    private void OnClickSpeedBtn()
    {
        int left = SecondsLeft;
        // The wait ends with the charge, so that no save made during the animation holds one without the other.
        _mask!.UseItemAddTime += left;
        onclickbtn = true;
        speedUpLock.SetActive(true);
        StartRoutine(AddSpeed(left, Math.Max(left, _mask.CostTime)));
    }

    private IEnumerator<Wait> AddSpeed(float lasttime, int costtime) =>
        SpeedUp.FastForward(lasttime, costtime, ShowTimeLeft, HideMe);

    private void FinishSpeedUp()
    {
        onclickbtn = false;
        Park.UnlockOverMask(_mask);
        UpdataCostTime(0);
        UpdataTimeFill(0);
        _mask!.CostTime = _mask.UseItemAddTime = 0;
    }
}
