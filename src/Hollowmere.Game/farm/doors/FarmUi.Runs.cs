/*
 * Carries a run from start to end. `StartRun` records it, each `UpdataTime` tick reaches
 * `CountDown`, and `PlayEnd` announces the end if that door is selected. A paid speed-up ends the
 * run at once but delays the announcement: `BeginSpeed` lets the ticks fill the bar until
 * `EndSpeed` calls `PlayEnd`.
 */
namespace Hollowmere.Game;

public sealed partial class FarmUi
{
    private const int SpeedUpDiamonds = 10;
    private const float FastFillPerSecond = 0.1f;

    // A paid speed-up is being shown.
    private bool IsSpeed;

    private Image ProgressIng => Control<Image>("Progress_Ing");

    private void StartRun(FarmData realm)
    {
        // Here `ServantId` still holds the wanted star as text; `PlayFarm` overwrites it with the
        // id of the servant found.
        var (star, door) = (int.Parse(realm.ServantId), SecretData.DoorData);
        var servant =
            Servants.GetStartServant(star, ParkIds.First)
            ?? throw new InvalidOperationException($"No servant of star {star} is free.");
        Servants.ServantGoWark(servant);
        IsSpeed = false;
        SecretData.Show(Realms.PlayFarm(realm, star, servant.id, realm.ItemId, door.Id, door.Level));
        ShowSelected();
    }

    private void CountDown()
    {
        foreach (var door in Doors)
        {
            if (door.IsExploring)
                door.CountDown();
        }
        // An exploring door sets the bar from its clock; only without one may the fast-forward
        // push it.
        if (SecretData.IsExploring)
            ShowProgress();
        else if (IsSpeed)
            SetProgress(ProgressIng.Fill + FastFillPerSecond);
    }

    private void ShowProgress()
    {
        var realm = SecretData.Data!;
        int elapsed = Math.Max(0, realm.Kind.Time - SecretData.MyTime);
        // The cast avoids integer division: with 200 metres, 400 seconds and 300 left, 200 / 400 *
        // 100 gives 50 metres and a quarter-full bar.
        SetText("PlayIngText", $"正在探索，{(int)((float)realm.DistanceMax / realm.Kind.Time * elapsed)}米范围");
        SetProgress((float)elapsed / realm.Kind.Time);
    }

    private void SetProgress(float fill)
    {
        var marker = Control<Image>("Play").Object;
        ProgressIng.Fill = fill;
        int percent = (int)(ProgressIng.Fill * 100);
        // Whole percents of the parent's width: a fill of 0.25 on a width of 500 moves the marker
        // 125.
        marker.Rect.Offset = new Vector2((int)(marker.Parent!.Rect.Width / 100 * percent), 0);
    }

    private void OfferSpeedUp(FarmSecret door) =>
        ToolsUtil.ShowHint("提示", $"是花费{SpeedUpDiamonds}钻石?", ["确定", "取消"], [() => SpeedUp(door), null]);

    private void SpeedUp(FarmSecret door)
    {
        // The run may have ended while the question was open.
        if (!door.IsAlive || !door.IsExploring)
            return;
        if (!Ledger.HadDataEnough(PLAYERDATA_TYPE_DIAMONDS, SpeedUpDiamonds))
        {
            ToolsUtil.ShowTip("钻石不足");
            return;
        }
        SetShown("btnSpeed", false);
        Ledger.UseData(PLAYERDATA_TYPE_DIAMONDS, SpeedUpDiamonds);
        Bus.EventTrigger(CommonMsg.FarmSecneSpeed);
        // With `isSpeend` set the door raises no time-end event, so `PlayEnd` waits for
        // `EndSpeed`.
        door.SetTime(0, isSpeend: true);
    }

    private void BeginSpeed() => IsSpeed = true;

    private void EndSpeed()
    {
        IsSpeed = false;
        PlayEnd();
    }

    private void PlayEnd() => PlayEnd(SecretData.DoorData.Id);

    /// <summary>
    /// Another door's end only refreshes the harvest button.
    /// </summary>
    private void PlayEnd(int door)
    {
        if (door == SecretData.DoorData.Id && SecretData.HasEnded)
        {
            ShowTopBtn();
            Bus.EventTrigger(CommonMsg.FarmSecneEnd);
        }
        ShowReceipt();
    }
}
