/*
 * Brings an event's visitors into the park and restores them after a load. A tourist team gets a
 * ship, taken out only while members remain; a celebrity event gets a visitor with a route and a
 * cone for each figure in its row. LoadCreatEventTeamVisitor resumes or starts the event, while
 * LoadEventCelebrity estimates where a saved celebrity has got to and scores what it passed on the
 * way.
 */
namespace Hollowmere.Game;

public sealed partial class VisitorMgr
{
    /// <summary>What a stop on the route is reckoned to take when a celebrity's place is estimated.</summary>
    private const float SecondsAtStop = 3;

    /// <summary>The tourist ship, while one is out.</summary>
    public EventTeamBirthShip? eventTeamBirthShip { get; private set; }

    /// <summary>Forgets the ship, unless the next event's has already taken its place.</summary>
    public void CloseEventTeamBirthShip(EventTeamBirthShip ship)
    {
        if (eventTeamBirthShip == ship)
            eventTeamBirthShip = null;
    }

    public void CreatEventCelebrity(EventMsgType eventtype)
    {
        if (Tables.VisitorKinds.Find(eventtype.PlayerId) is not { } kind)
            return;
        var row = Tables.ParkEvents[eventtype.EventID];
        foreach (int figure in row.EventID)
        {
            var celebrity = GetVisitor(kind.ID, ParkCells.Entrance, VisitorOrigin.ParkEvent, isEnent: true);
            (celebrity.VisitorBaseData.EvenTeamId, celebrity.VisitorBaseData.EventTypeId) = (figure, eventtype.Id);
            // Needs the EvenTeamId set just above to find the celebrity whose likes shape the
            // route.
            celebrity.SetSectorLoad(row.Time);
            celebrity.CreatSectorBase(eventtype);
            celebrity.EnterAtOnce(VISITOR_TYPE_IDLE);
            Ledger.UnLockVisitorRaceData(kind);
        }
    }

    private void CreatEventTeam()
    {
        if (Player.EvenTeamVisitorData.TeamVisitorNum <= 0)
            return;
        eventTeamBirthShip = Pools.Take<EventTeamBirthShip>(CommonPath.Prefab_ab, CommonPath.EventTeamBirthShip);
        eventTeamBirthShip.InitData();
    }

    /// <summary>Resumes a team that is still arriving, or starts an event that began while the park was closed.</summary>
    private static void LoadCreatEventTeamVisitor()
    {
        if (Hub.EventGame.GetEvent() is not { } running)
            return;
        var team = Player.EvenTeamVisitorData;
        // A saved Eventid equal to the running one means the event has already begun, so it is
        // resumed if members remain and otherwise left alone; starting it again would reset the
        // team's data.
        if (team.Eventid == running.Id && team.TeamVisitorNum > 0)
            Park.InitTeamEventVisitor();
        else if (team.Eventid != running.Id && running is { TimeIng: > 0, TimeStar: <= 0 })
            Bus.EventTrigger(CommonMsg.EventGameStar);
    }

    private void LoadEventCelebrity(VisitorBaseData baseData, EventMsgType running)
    {
        var ahead = baseData.ListSectorPos.ConvertAll(stop => stop.ToVector());
        // Also removes the passed stops from ahead, so it must run before they are handed to the
        // celebrity. The saved ListSectorPos stays whole, because ConvertAll made a new list.
        if (GetEventCelebrityNowPoint(ahead, running) is not { } now)
            return;
        var celebrity = CreatLoadVisitor(baseData, now);
        celebrity.listSectorPoints.AddRange(ahead);
        var cone = celebrity.CreatSectorBase(running);
        celebrity.EnterAtOnce(VISITOR_TYPE_IDLE);
        if (ToolsUtil.GetPointByVector(new(running.PosX, running.PosY)) is { } lastSeen)
            cone.LoadCheckArchsAtScope(ParkCells.PathBetween(lastSeen, now));
    }

    /// <summary>Estimates how far along its route a celebrity has come, and drops the stops it has passed.</summary>
    private static Point? GetEventCelebrityNowPoint(List<Vector2> stops, EventMsgType running)
    {
        var stopCells = CelebrityRoute.CellsOf(stops);
        // Read now, because the walk below removes entries from stopCells.
        var lastStop = stopCells.LastOrDefault();
        var route = CelebrityRoute.RoundTrip(stopCells);
        int duration = Tables.ParkEvents[running.EventID].Time;
        float secondsPerCell = 1 / CelebrityRoute.SpeedFor(route.Count, stops.Count, duration);
        // The time already gone, which the loop spends along the route: a duration of 120 with
        // TimeIng at 90 gives 30 seconds.
        float secondsLeft = duration - running.TimeIng;
        foreach (var cell in route)
        {
            secondsLeft -= secondsPerCell;
            if (IsAtPoints(cell, stopCells))
            {
                stopCells.RemoveAt(0);
                secondsLeft -= SecondsAtStop;
                // A stop whose pause is not over still lies ahead: reached with 2 seconds to
                // spend, 2 - 3 = -1 keeps it, while 5 - 3 = 2 drops it.
                if (secondsLeft > 0)
                    stops.RemoveAt(0);
            }

            if (secondsLeft <= 0)
                return cell;
        }
        return lastStop;
    }

    private static bool IsAtPoints(Point cell, List<Point> points) => points.Contains(cell);
}
