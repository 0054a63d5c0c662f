namespace Hollowmere.Game;

// A tourist team comes by ship, a batch at a time; a celebrity simply appears at the entrance.
public sealed partial class ParkPanelUIDataMgr
{
    private const float SecondsBetweenMembers = 1;

    private readonly List<VisitorBase> listAtBirthShipVisitorBase = [];

    /// <summary>The event whose visitors are being brought.</summary>
    private EventMsgType? begunEvent;

    /// <summary>A batch request found nobody left to bring, and the ship is about to be told to sail on.</summary>
    private bool celebrityvisitor;
    private float secondsAtPier;

    private static EvenTeamVisitorData Team => Player.EvenTeamVisitorData;

    public void EventGameStar()
    {
        if (Hub.EventGame.Running is not { } running)
            return;
        Player.EvenTeamVisitorData = new();
        var row = Tables.ParkEvents[running.EventID];
        if (row.EventType is not (ParkEventKind.TouristTeam or ParkEventKind.Celebrity))
            return;

        Team.Eventid = running.Id;
        BeginBringing(running);
        if (row.EventType == ParkEventKind.Celebrity)
        {
            StartEventTeamCreatVisitor();
            return;
        }

        Team.TeamVisitorNum = GroupsOf(running).Sum(group => group.MaxNum);
        Bus.EventTrigger(CommonMsg.CreatEventTeam);
    }

    /// <summary>A newly promoted event brings nobody until it starts.</summary>
    public void EventGameNew() => Hub.EventGame.GetEvent();

    /// <summary>Goes on bringing a team that was incomplete when the park closed.</summary>
    public void InitTeamEventVisitor()
    {
        if (Hub.EventGame.Running is not { } running || KindOf(running) != ParkEventKind.TouristTeam)
            return;
        BeginBringing(running);
        Bus.EventTrigger(CommonMsg.CreatEventTeam);
    }

    /// <summary>Makes the next batch, or the celebrity.</summary>
    public void StartEventTeamCreatVisitor()
    {
        if (begunEvent is null)
            return;
        if (Team.TeamVisitorNum <= 0)
        {
            if (KindOf(begunEvent) == ParkEventKind.Celebrity)
                Visitors.CreatEventCelebrity(begunEvent);
            celebrityvisitor = true;
        }
        else if (KindOf(begunEvent) == ParkEventKind.TouristTeam)
            BringBatch(begunEvent);
        HomePanel?.RefreshVisitorNumber();
    }

    public void UpdateFixTime() => UpdataTeamVisitor();

    /// <summary>Dissolves the team. Members busy at a building stay on as visitors like any other.</summary>
    public void EventGameEnd()
    {
        foreach (var member in listAtBirthShipVisitorBase)
            member.RemoveVisitor();
        foreach (var member in Visitors.listEventTeamVisitor.Where(member => member.VisitorBaseData.EvenTeamId > 0))
        {
            member.VisitorBaseData.LeaveEvent();
            member.SendAway();
        }
        CloseEventVisitors();
    }

    /// <summary>Stops bringing visitors.</summary>
    public void CloseEventVisitors()
    {
        (begunEvent, celebrityvisitor) = (null, false);
        listAtBirthShipVisitorBase.Clear();
    }

    private static ParkEventKind KindOf(EventMsgType parkEvent) => Tables.ParkEvents[parkEvent.EventID].EventType;

    private static IEnumerable<TouristGroup> GroupsOf(EventMsgType parkEvent) =>
        Tables.ParkEvents[parkEvent.EventID].EventID.Select(id => Tables.TouristGroups.Find(id)).OfType<TouristGroup>();

    /// <summary>The group of the whole next batch; 0 for none.</summary>
    private static int NextGroupId(EventMsgType parkEvent)
    {
        int shares = 0;
        foreach (var group in GroupsOf(parkEvent))
        {
            shares += group.GroupNum;
            if (Team.TeamVisitorNum >= parkEvent.MaxNum - shares)
                return group.ID;
        }
        return 0;
    }

    private void BeginBringing(EventMsgType running) =>
        (begunEvent, celebrityvisitor, secondsAtPier) = (running, false, 0);

    private void BringBatch(EventMsgType parkEvent)
    {
        Team.TeamVisitorRound++;
        int size = GroupsOf(parkEvent).FirstOrDefault() is { Batch: not 0 } first ? first.MaxNum / first.Batch : 0;
        for (int i = 0; i < size; i++)
            CreatTreamVisitor(parkEvent);
        Team.TeamVisitorNum -= size;
        if (Team.TeamVisitorNum <= 0)
            Bus.EventTrigger(CommonMsg.IsEventOver);
    }

    private void CreatTreamVisitor(EventMsgType parkEvent)
    {
        if (GetTreamVisitordata(parkEvent.PlayerId) is not { } kind)
            return;
        var member = Visitors.GetVisitor(kind.ID, ParkCells.Entrance, VisitorOrigin.ParkEvent, isEnent: false);
        member.WaitAboard();
        listAtBirthShipVisitorBase.Add(member);
        if (NextGroupId(parkEvent) is > 0 and int group)
            (member.VisitorBaseData.EvenTeamId, member.VisitorBaseData.EventTypeId) = (group, parkEvent.Id);
    }

    private void UpdataTeamVisitor()
    {
        var waiting = listAtBirthShipVisitorBase;
        if ((waiting.Count == 0 && !celebrityvisitor) || (secondsAtPier += Clock.FixedStep) < SecondsBetweenMembers)
            return;
        (secondsAtPier, celebrityvisitor) = (0, false);
        if (waiting.Count > 0)
        {
            waiting[0].Disembark();
            waiting.RemoveAt(0);
        }

        if (waiting.Count == 0)
            Bus.EventTrigger(CommonMsg.ContinueEventTeam);
    }
}
