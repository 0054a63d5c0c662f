namespace Hollowmere.Game;

// The one-second tick, the life time and the work statistics.
public sealed partial class ArchitectureMap
{
    private const int SecondsPerHour = 3600;
    private const int LifeTimeBeforePlacing = 99;
    private const int ShortestMeasuredWork = 60;
    private const string SpeedUpButton = "speedbtn";

    /// <summary>The tutorial holds the construction timer.</summary>
    public bool stopTime;

    /// <summary>When the statistics of this visit to the park began.</summary>
    public long StartOutPutTime;

    /// <summary>Seconds worked since then.</summary>
    public long AllWorkTime;

    /// <summary>Paying visits by ordinary visitors since then.</summary>
    public int OutPutNumber;

    private long workCountedUntil;

    /// <summary>An expired building stays on the map, but never works or grows again.</summary>
    public bool IsExpired => Config.TimeLimit > 0 && GetBuildTimeLimit() <= 0;

    public void UpdataStataTime()
    {
        if (stopTime)
        {
            ArchiteData.ArchitectureStarTime = MiscUtils.Now;
            return;
        }
        UpdataTimeLimit();
        UpdataLimitAnnex();
        if (
            State is STATE_TYPE_BUILDING or STATE_TYPE_WORK or STATE_TYPE_LEVELUP
            && Park.DispatchSurplusTime(ArchiteData) < 1
        )
            Park.ArchitectureChangeStata(this, 0, 0, STATE_TYPE_IDLE);
    }

    /// <summary>The seconds of life left; 0 for a kind without a limit.</summary>
    public int GetBuildTimeLimit() =>
        Config.TimeLimit <= 0 ? 0
        : ArchiteData.StartBuildTime == 0 ? LifeTimeBeforePlacing
        : (int)Math.Max(0, ArchiteData.StartBuildTime + (long)Config.TimeLimit * SecondsPerHour - MiscUtils.Now);

    public void UpdataTimeLimit()
    {
        if (!IsExpired)
            return;
        if (State != STATE_TYPE_IDLE)
            Park.ArchitectureChangeStata(this, 0, 0, STATE_TYPE_IDLE);
        if (ArchiteData.HandleTimeLimit)
            return;
        Park.RemoveBuildRefreshData(this);
        ArchiteData.HandleTimeLimit = true;
    }

    /// <summary>The lesson on speeding up needs a construction that waits for it, and ends where there is none.</summary>
    public void HelpOpen(string btnname)
    {
        if (btnname != SpeedUpButton)
            stopTime = false;
        else if (State == STATE_TYPE_BUILDING)
            stopTime = true;
        else
            Bus.EventTrigger(CommonMsg.GuideEnd, CommonMsg.GuideSpeed);
    }

    public void InitBackstageOutPutData()
    {
        StartOutPutTime = workCountedUntil = MiscUtils.Now;
        (AllWorkTime, OutPutNumber) = (0, 0);
    }

    /// <summary>Counts the seconds worked that are not counted yet.</summary>
    /// <param name="flag">True for work that may be going on, false for work that is just ending.</param>
    public void SetAllWorkeTime(bool flag)
    {
        if (flag && !IsWorking)
            return;
        long now = MiscUtils.Now;
        AllWorkTime += Math.Max(0, now - Math.Max(ArchiteData.ArchitectureStarTime, workCountedUntil));
        workCountedUntil = now;
    }

    /// <summary>Records the mean seconds of work per paying visit, from which the income of the closed park follows.</summary>
    public void SetOutPutEveryTime()
    {
        SetAllWorkeTime(true);
        if (OutPutNumber < 1 || AllWorkTime < ShortestMeasuredWork)
        {
            ArchiteData.OutPutEveryTime = 0;
            return;
        }
        float mean = (float)AllWorkTime / OutPutNumber;
        if (ArchiteData.LastOutPutEveryTime >= 1)
            mean = (mean + ArchiteData.LastOutPutEveryTime) / 2;
        ArchiteData.OutPutEveryTime = ArchiteData.LastOutPutEveryTime = mean.Rounded();
    }
}
