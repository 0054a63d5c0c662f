namespace Hollowmere.Game;

public sealed partial class EventGame
{
    private const int CelebrityStartingScore = 50;

    private readonly Dictionary<ParkEventCause, List<ParadiseEvent>> DicExclData = [];

    public void Init()
    {
        foreach (var row in Tables.ParkEvents)
            DicExclData.ListAt(row.OpenType).Add(row);
    }

    /// <summary>Queues a random event of that cause, if the player's switch for it is on.</summary>
    public void NewEventGoodFeelOrExit(ParkEventCause type)
    {
        bool isOn = type switch
        {
            ParkEventCause.GoodFeel => Player.IsOpenEventGameGoodFell,
            ParkEventCause.VisitorsLeaving => Player.IsOpenEventExit,
            _ => true,
        };
        if (isOn && DicExclData.TryGetValue(type, out var rows))
            NewEvent(Dice.Pick(rows));
    }

    /// <summary>Queues that event, if it is one that tasks and rewards start.</summary>
    public void NewEventTask(int id)
    {
        if (Tables.ParkEvents.Find(id) is { OpenType: ParkEventCause.Task } row)
            NewEvent(row);
    }

    /// <summary>Queues an event, unless none of the player's races would take part in it.</summary>
    public void NewEvent(ParadiseEvent ev)
    {
        if (Cast(ev) is not { } made)
        {
            Log.Info("条件不符无法触发");
            return;
        }
        (made.Id, made.EventID) = (ToolsUtil.GetRamdonId(), ev.ID);
        (made.TimeIng, made.TimeStar) = (ev.Time, ev.WaitTime);
        Player.WaitEventType.Add(made);
    }

    private static EventMsgType? Cast(ParadiseEvent ev) =>
        ev.EventType switch
        {
            ParkEventKind.TouristTeam when GetGoodVisitID(ev.GoodFeel, VisitorData.OrdinaryType) is { } member => new()
            {
                PlayerId = member,
                MaxNum = ev.EventID.Sum(group => Tables.TouristGroups[group].GroupNum),
            },
            ParkEventKind.Accidents when PickRace(ev.GoodFeel) is { } race => new()
            {
                PlayerId = race,
                AccidentID = [.. ev.EventID],
            },
            ParkEventKind.Celebrity when GetGoodVisitID(ev.GoodFeel, VisitorData.CelebrityType) is { } celebrity =>
                new()
                {
                    PlayerId = celebrity,
                    Fraction = CelebrityStartingScore,
                    AccidentId = Tables.Celebrities[ev.EventID[0]].AccidentID,
                },
            _ => null,
        };

    private static int? PickRace(List<int> favourLevels) =>
        PickAny(Player.VisitorRaceData.FindAll(race => favourLevels.Contains(race.FavorLevel)))?.id;

    private static int? GetGoodVisitID(List<int> listGood, int type) =>
        PickRace(listGood) is { } race
            ? PickAny(Tables.VisitorKinds.Rows.FindAll(kind => kind.RaceID == race && kind.VisitorType == type))?.ID
            : null;

    private static T? PickAny<T>(List<T> choices)
        where T : class => choices.Count > 0 ? Dice.Pick(choices) : null;
}
