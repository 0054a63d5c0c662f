namespace Hollowmere.Game;

public sealed partial class PlayerMgr
{
    private const int MaxSkillTriggerNumber = 25;

    public static VisitorRaceData NewRace(int id) => new() { id = id, FavorLevel = Tables.Races[id].GoodFeel };

    public VisitorRaceData? GetUnlockRaceDa(int id)
    {
        foreach (var race in Dataplayer.VisitorRaceData)
        {
            if (race.id == id)
                return race;
        }
        return null;
    }

    /// <summary>Does nothing for a race that the player has.</summary>
    public void AddVisitorRace(VisitorRaceData data)
    {
        if (GetUnlockRaceDa(data.id) is null)
            Dataplayer.VisitorRaceData.Add(data);
    }

    /// <summary>Notes that this type of visitor of its race has been seen.</summary>
    public void UnLockVisitorRaceData(VisitorData visitorConfig)
    {
        if (
            GetUnlockRaceDa(visitorConfig.RaceID)?.ListUnlockVisitorType is { } seen
            && !seen.Contains(visitorConfig.VisitorType)
        )
            seen.Add(visitorConfig.VisitorType);
    }

    /// <summary>Counts a visit to a building.</summary>
    public void AddVisitRaceData(VisitorBase visitor) => StatisticsOf(visitor)?.AllVisitNumber += 1;

    /// <summary>Counts a visitor.</summary>
    public void AddVisitorNumRaceData(VisitorBase visitor) => StatisticsOf(visitor)?.AllVisitorNumber += 1;

    /// <summary>The visits that one visitor of each race makes on average.</summary>
    public Dictionary<int, int> GetRaceAverageData()
    {
        var averages = new Dictionary<int, int>();
        foreach (var race in Dataplayer.listRaceOutPutData)
            averages[race.RaceID] =
                race.AllVisitorNumber > 0 ? ((float)race.AllVisitNumber / race.AllVisitorNumber).Rounded() : 1;
        return averages;
    }

    public void AddSkillTriggerNumber(int num)
    {
        if ((Dataplayer.SkillTriggerNumber += num) < MaxSkillTriggerNumber)
            return;
        Dataplayer.SkillTriggerNumber = 0;
        Bus.EventTrigger(CommonMsg.TriggerSkill);
    }

    // None for a visitor who is not an ordinary one: only those are counted.
    private VisitorRaceOutPutData? StatisticsOf(VisitorBase visitor)
    {
        if (visitor.VisitorBaseData is not { isNormalType: true, VisitorData.RaceID: var raceId })
            return null;
        foreach (var race in Dataplayer.listRaceOutPutData)
        {
            if (race.RaceID == raceId)
                return race;
        }
        Dataplayer.listRaceOutPutData.Add(new VisitorRaceOutPutData { RaceID = raceId });
        return Dataplayer.listRaceOutPutData[^1];
    }
}
