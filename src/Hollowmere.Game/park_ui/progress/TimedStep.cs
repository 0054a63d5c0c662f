namespace Hollowmere.Game;

/// <summary>
/// One construction, level-up or run, as it was when a panel opened on it. The building may move on at any tick, and
/// whatever the panel then does must not fall on the next step.
/// </summary>
internal sealed class TimedStep(ArchitectureMap building)
{
    private readonly ArchitectureMapData record = building.ArchiteData;
    private readonly long start = building.ArchiteData.ArchitectureStarTime;

    public ARCHITECTURE_STATE_TYPE State { get; } = building.ArchiteData.State_Type;

    public int Seconds { get; } = building.ArchiteData.CostTime;

    /// <summary>0 once the building is doing something else.</summary>
    public int SecondsLeft => IsUnderWay ? Park.DispatchSurplusTime(record) : 0;

    private bool IsUnderWay =>
        State is STATE_TYPE_BUILDING or STATE_TYPE_LEVELUP or STATE_TYPE_WORK
        && building is { IsAlive: true, IsClosed: false }
        && building.ArchiteData == record
        && (record.State_Type, record.ArchitectureStarTime) == (State, start);

    public float Progress(float secondsLeft) => 1 - secondsLeft / Seconds;

    public void Shorten(int seconds) => record.UseItemAddTime += seconds;

    /// <summary>
    /// Takes off all the time left and plays that back. The record is done with the payment, so neither a save nor an
    /// accident during the animation can part the two.
    /// </summary>
    public IEnumerator<Wait> FastForward(Action<float> draw, Action done)
    {
        int left = SecondsLeft;
        Shorten(left);
        return SpeedUp.FastForward(left, Seconds, draw, done);
    }

    /// <summary>Ends the step if it is still under way.</summary>
    public void End()
    {
        if (IsUnderWay)
            Park.ArchitectureChangeStata(building, 0, 0, STATE_TYPE_IDLE);
    }

    /// <summary>Doubles the output for the rest of the run.</summary>
    public void DoubleOutput()
    {
        record.IsDouble = true;
        building.SetBuffIncrease(true, 0, true);
        Visitors.SetCreatVistorData(false);
    }
}
