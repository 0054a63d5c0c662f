namespace Hollowmere.Game;

public sealed partial class ParkExplorePanelUI
{
    /// <summary>The item of the first of the four buttons; the others follow it.</summary>
    public const int FirstTimeCard = 80011;

    private const int RunOutSteps = 60;
    private const float RunOutPause = 0.03f;

    /// <summary>The diamond price of the time left.</summary>
    private int payNum;

    /// <summary>The speed-up has been bought, and the bar is running out.</summary>
    private bool onclickbtn;

    private int SecondsLeft => (int)Math.Max(0, Park.GetMaskUnlockSurplustime(maskid));

    private SceneObject Centre => Object["BG/centrepanel"];

    private static int CardsHeld(int id) =>
        Tables.Items.Find(id)?.Type == ItemKind.AreaSpeedUp ? Math.Max(0, Ledger.GetToolById(id)?.Number ?? 0) : 0;

    private void InitShowUpdataExploreTime()
    {
        onclickbtn = false;
        SetText("place", Tables.Areas.Find(maskid)?.Name);
        Centre["luck"].SetActive(false);
        ResetItemBtn();
        UpdataTime();
    }

    private void ResetItemBtn()
    {
        foreach (var (index, button) in Object["BG/usetool/tools"].Children.Index())
        {
            int held = CardsHeld(FirstTimeCard + index);
            button["luck"].SetActive(held == 0);
            button.Get<Label>("numbg/num").Text = $"{held}";
        }
    }

    private void UpdataTime()
    {
        if (_mask is null || onclickbtn)
            return;

        int left = SecondsLeft;
        if (left == 0)
            HideMe();
        UpdataPauNum();
        ShowTimeLeft(left, _mask.CostTime);
    }

    private void ShowTimeLeft(float left, int costtime)
    {
        UpdataCostTime((int)left);
        UpdataTimeFill(1 - left / Math.Max(costtime, 1));
    }

    private void UpdataCostTime(int secend) =>
        ToolsUtil.SetUIText(Centre["timetip"], UiText.AreaTimeLeft, ToolsUtil.GetTimeFormat(secend));

    private void UpdataTimeFill(float fill) => Centre.Get<Image>("process/fill").Fill = fill;

    private void UpdataPauNum()
    {
        payNum = Math.Max(0, ToolsUtil.GetAreaUnlockPayNumByTime(SecondsLeft));
        Centre.Get<Label>("speedbtn/num").Text =
            payNum == 0
                ? ToolsUtil.GetUIText(UiText.Free)
                : ToolsUtil.ColorPrice(payNum, Counters.Diamonds >= payNum, onButton: true);
    }

    // A card is spent whole, however little time is left.
    private void UseItem(int id)
    {
        if (_mask is null || SecondsLeft == 0 || CardsHeld(id) == 0)
            return;
        _mask.UseItemAddTime += Tables.Items[id].Time * 60;
        Ledger.UseToolsData(id, 1);
        ResetItemBtn();
        UpdataTime();
    }

    private bool CanPayOrTell()
    {
        if (Counters.Diamonds < payNum)
            ToolsUtil.ShowTip(UiText.NotEnough);
        return Counters.Diamonds >= payNum;
    }

    private void AskToSpeedUp()
    {
        if (CanPayOrTell() && !onclickbtn)
            AskToSpend(payNum, OnClickSpeedBtn);
    }

    private void OnClickSpeedBtn()
    {
        if (!IsRunning || _mask is null || SecondsLeft is not (> 0 and var left) || !CanPayOrTell())
            return;

        onclickbtn = true;
        Ledger.UseData(PLAYERDATA_TYPE_DIAMONDS, payNum);
        // The record is finished with the charge, so no save made during the animation holds one without the other.
        _mask.UseItemAddTime += left;
        Centre["luck"].SetActive(true);
        StartRoutine(AddSpeed(left, Math.Max(left, _mask.CostTime)));
    }

    private IEnumerator<Wait> AddSpeed(float lasttime, int costtime)
    {
        while (lasttime > 0)
        {
            lasttime = Math.Max(0, lasttime - (float)costtime / RunOutSteps);
            ShowTimeLeft(lasttime, costtime);
            yield return WaitForUtils.WaitForSecond(RunOutPause);
        }
        HideMe();
    }

    private void FinishSpeedUp()
    {
        onclickbtn = false;
        Park.UnlockOverMask(_mask);
        UpdataCostTime(0);
        UpdataTimeFill(0);
        _mask!.CostTime = _mask.UseItemAddTime = 0;
    }
}
