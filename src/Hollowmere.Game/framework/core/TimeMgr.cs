namespace Hollowmere.Game;

/// <summary>Raises the second, minute and hour ticks. What a frame brings beyond a tick is dropped.</summary>
public sealed class TimeMgr : SingletonAutoMono<TimeMgr>
{
    public float TimeDelat;
    public float TimeMinute;
    public float TimeHour;

    /// <summary>True while the clock runs, despite the name.</summary>
    public bool IsPause;

    public void Init() => OnPause(false);

    public void TimeStar() => OnPause(true);

    /// <summary>True lets the clock run. This is not the application's pause notice.</summary>
    public new void OnPause(bool isPause) => (TimeDelat, IsPause) = (0, isPause);

    protected override void OnFrame()
    {
        if (!IsPause)
            return;
        Count(ref TimeDelat, 1, CommonMsg.UpdataTime);
        Count(ref TimeMinute, 60, CommonMsg.UpdataOneTime);
        Count(ref TimeHour, 3600, CommonMsg.UpdataHourTime);
    }

    private static void Count(ref float counter, float period, string tick)
    {
        counter += Clock.Delta;
        if (counter <= period)
            return;
        counter = 0;
        Bus.EventTrigger(tick);
    }
}
