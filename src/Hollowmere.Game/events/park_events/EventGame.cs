namespace Hollowmere.Game;

/// <summary>Runs the park events one at a time: waiting, counting down to the start, running, and ended until its result is shown.</summary>
public sealed partial class EventGame
{
    private static readonly ParkEventCause[] RunningOrder =
    [
        ParkEventCause.Task,
        ParkEventCause.GoodFeel,
        ParkEventCause.VisitorsLeaving,
    ];

    /// <summary>Seconds since the last accident struck.</summary>
    public int TimeAddNum;

    // The event whose time has been called up in this run.
    private EventMsgType? timedOut;

    /// <summary>As <see cref="GetEvent"/>, but none for a blank record.</summary>
    public EventMsgType? Running => GetEvent() is { Id.Length: > 0 } running ? running : null;

    /// <summary>The running event. When none runs, the first that waits becomes it.</summary>
    public EventMsgType? GetEvent() => Player.EventTypeIng ?? (Player.WaitEventType.Count > 0 ? Promote() : null);

    /// <summary>The one-second step. The countdown runs in any scene, the event itself only in the park.</summary>
    public void UpdataEvent()
    {
        if (Player.EventTypeIng is not { } running)
            GetEvent();
        else if (running.Id.Length == 0)
            Player.EventTypeIng = null;
        else if (running.TimeStar > 0)
        {
            if (--running.TimeStar == 0)
                Bus.EventTrigger(CommonMsg.EventGameStar);
        }
        else if (Hub.IsParkReady)
            Run(running);
    }

    /// <summary>Notes a building that the running event has damaged.</summary>
    public void AddAccident(int acreID) => Player.EventTypeIng?.BadArchitectureID.Add(acreID);

    public void OkAccident(int acreID) => Player.EventTypeIng?.BadArchitectureID.Remove(acreID);

    /// <summary>One member of the tourist team has finished; the last ends the event.</summary>
    public void addOverNum()
    {
        if (Player.EventTypeIng is { } running && ++running.EndValue >= running.MaxNum)
            Bus.EventTrigger(CommonMsg.EventGameEnd);
    }

    /// <summary>Clears the event once its result has been paid.</summary>
    public void EndEvent() => (TimeAddNum, Player.EventTypeIng) = (0, null);

    private static EventMsgType? Promote()
    {
        var waiting = Player.WaitEventType;
        var sorted = RunningOrder
            .SelectMany(cause => waiting.Where(made => Tables.ParkEvents[made.EventID].OpenType == cause))
            .ToList();
        waiting.Clear();
        waiting.AddRange(sorted.Skip(1));
        if (sorted is not [var next, ..])
            return null;

        Player.EventTypeIng = next;
        Bus.EventTrigger(CommonMsg.EventGameNew);
        if (next.TimeStar <= 0)
            Bus.EventTrigger(CommonMsg.EventGameStar);
        return next;
    }

    private void Run(EventMsgType running)
    {
        if (running.TimeIng > 0)
        {
            CauseAccidents(running);
            running.TimeIng--;
        }

        // Also ends an event that was saved with its time up and its result not yet shown.
        if (running.TimeIng > 0 || timedOut == running)
            return;
        timedOut = running;
        Bus.EventTrigger(CommonMsg.EventGameEnd);
    }

    private void CauseAccidents(EventMsgType running)
    {
        switch (Tables.ParkEvents[running.EventID].EventType)
        {
            case ParkEventKind.Accidents:
                TimeAddNum++;
                running.AccidentID.ForEach(StrikeIfDue);
                break;
            case ParkEventKind.Celebrity:
                TimeAddNum++;
                StrikeIfDue(running.AccidentId);
                break;
        }
    }

    private void StrikeIfDue(int accident)
    {
        if (Tables.Accidents[accident].SplitTime >= TimeAddNum)
            return;
        TimeAddNum = 0;
        Bus.EventTrigger(CommonMsg.EventGameAccident, accident);
    }
}
