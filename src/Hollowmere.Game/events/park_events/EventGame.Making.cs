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
        if (Make(ev) is not { } made)
        {
            Log.Info("条件不符无法触发");
            return;
        }
        Player.WaitEventType.Add(made);
    }

    /// <summary>A new event of that row, with its own id and the row's times; none when no race would take part.</summary>
    public static EventMsgType? Make(ParadiseEvent ev)
    {
        if (Cast(ev) is not { } made)
            return null;
        (made.Id, made.EventID) = (ToolsUtil.GetRamdonId(), ev.ID);
        (made.TimeIng, made.TimeStar) = (ev.Time, ev.WaitTime);
        return made;
    }

    /// <summary>Whether an event still holds what a new one of its row would take from the row, for the row's kind.</summary>
    public static bool HoldsWhatItsRowGives(EventMsgType made, ParadiseEvent ev) =>
        ev.EventType switch
        {
            ParkEventKind.TouristTeam => made.MaxNum == TeamSize(ev)
                && IsVisitorKind(made.PlayerId, VisitorData.OrdinaryType)
                && made is { AccidentID.Count: 0, AccidentId: 0 },
            ParkEventKind.Accidents => made.AccidentID.SequenceEqual(ev.EventID)
                && Tables.Races.Has(made.PlayerId)
                && made.AccidentId == 0,
            ParkEventKind.Celebrity => ev.EventID is [var celebrity, ..]
                && made.AccidentId == Tables.Celebrities.Find(celebrity)?.AccidentID
                && IsVisitorKind(made.PlayerId, VisitorData.CelebrityType)
                && made.AccidentID.Count == 0,
            _ => false,
        };

    private static int TeamSize(ParadiseEvent ev) => ev.EventID.Sum(group => Tables.TouristGroups[group].GroupNum);

    private static bool IsVisitorKind(int id, int type) => Tables.VisitorKinds.Find(id)?.VisitorType == type;

    private static EventMsgType? Cast(ParadiseEvent ev) =>
        ev.EventType switch
        {
            ParkEventKind.TouristTeam when GetGoodVisitID(ev.GoodFeel, VisitorData.OrdinaryType) is { } member => new()
            {
                PlayerId = member,
                MaxNum = TeamSize(ev),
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
