namespace Hollowmere.Game;

// While the park is closed, each working building is paid for the visits it could have served.
public sealed partial class VisitorMgr
{
    /// <summary>
    /// The absence is cut at each moment a building's work ran out. A building can serve only the visitors who came
    /// before its own cut, and those it serves are gone for the buildings that worked longer.
    /// </summary>
    public void CreatVisitOutPut()
    {
        var buildings = Buildings
            .ListArchitcture.Where(building => building.Config.BuildType != BuildSource.TimeLimited)
            .Select(building => (building, seconds: GetBuildDispatchTime(building.ArchiteData)))
            .Where(work => work.seconds > 0)
            .OrderBy(work => work.seconds);
        var averageVisits = Ledger.GetRaceAverageData();
        List<List<OutputRaceData>> slots = [];
        long previous = 0;
        foreach (var (building, seconds) in buildings)
        {
            slots.Add(GetBackCreatVisitor(((seconds - previous) / SpawnInterval).Rounded(), averageVisits));
            previous = seconds;
            if (!IsEarning(building.ArchiteData))
                continue;
            int served = SetRaceNumData(building, slots, VisitCapacity(building, seconds));
            for (int visit = 0; visit < served; visit++)
                Park.LoadArchitectureAddIncome(building);
        }
    }

    /// <summary>The seconds of the absence during which a building was working.</summary>
    private static long GetBuildDispatchTime(ArchitectureMapData data)
    {
        if (data is not { State_Type: STATE_TYPE_WORK, OutPutID: > 0 })
            return 0;
        long workEnds = data.ArchitectureStarTime + data.CostTime - data.UseItemAddTime;

        // Under a clock that was set back, the park seems to have been left long before the work began.
        long absenceBegan = Math.Max(Player.BackParkTime, data.ArchitectureStarTime);
        return Math.Max(0, Math.Min(workEnds, MiscUtils.Now) - absenceBegan);
    }

    private static bool IsEarning(ArchitectureMapData data) =>
        data.Data is { OutPutItem.Count: > 0, ArchitectureMainType: not ARCHITECTURE_MAIN_TYPE.FUNCTION }
        && Tables.Outputs.Find(data.OutPutID)?.OutPutItemType is OutputKind.Dispatched or OutputKind.Automatic;

    private static int VisitCapacity(ArchitectureMap building, long seconds)
    {
        int interval = GetOutPutEveryTime(building);
        int visitTime = building.Config.VisitTime;
        return interval > 0 ? ((float)seconds / interval).Rounded()
            : visitTime > 0 ? (int)(seconds / visitTime)
            : 0;
    }

    /// <summary>The measured seconds between a building's visits, or else those of the first one like it; 0 for none.</summary>
    private static int GetOutPutEveryTime(ArchitectureMap building)
    {
        if (building.ArchiteData.OutPutEveryTime > 0)
            return building.ArchiteData.OutPutEveryTime;
        var kind = building.Config;
        return Buildings
            .ListArchitcture.Where(other => other != building)
            .Select(other => other.ArchiteData)
            .Where(other => other.Data.OutPutItem.Count > 0 && AreAlike(kind, other.Data))
            .Select(other => other.OutPutEveryTime > 0 ? other.OutPutEveryTime : other.LastOutPutEveryTime)
            .FirstOrDefault(interval => interval > 0);
    }

    private static bool AreAlike(BuildConfigData a, BuildConfigData b) =>
        a.ID == b.ID
        || a.ArchitectureChildType == b.ArchitectureChildType
        || a.ArchitectureMainType == b.ArchitectureMainType;

    /// <summary>The visits owed, by race, by so many rounds of arrivals.</summary>
    private List<OutputRaceData> GetBackCreatVisitor(int rounds, Dictionary<int, int> averageVisits)
    {
        List<OutputRaceData> slot = [];
        for (int round = 0; round < rounds; round++)
        {
            foreach (var entrance in birthpoint)
            {
                if (Park.GetRandDataByCamp(Camps.Any, entrance)?.RaceID is not { } race)
                    continue;
                entrance.CountArrival(race);
                var owed = slot.Find(entry => entry.RaceID == race);
                if (owed is null)
                    slot.Add(owed = new() { RaceID = race });
                owed.Number += Math.Max(1, averageVisits.GetValueOrDefault(race));
            }
        }
        return slot;
    }

    /// <summary>Serves at most that many visits and answers how many it found.</summary>
    private static int SetRaceNumData(ArchitectureMap building, List<List<OutputRaceData>> slots, int capacity) =>
        capacity - slots.Aggregate(capacity, (wanted, slot) => SetVisitorData(building, slot, wanted));

    /// <summary>Serves the races that like the building, then those without a taste. Answers the visits still wanted.</summary>
    private static int SetVisitorData(ArchitectureMap building, List<OutputRaceData> slot, int wanted)
    {
        var fans = slot.Where(owed => building.MatchesAny(Tables.Races[owed.RaceID].Preference));
        var indifferent = slot.Where(owed => Tables.Races[owed.RaceID].Preference.Count == 0);
        foreach (var owed in fans.Concat(indifferent))
        {
            int taken = Math.Min(owed.Number, wanted);
            owed.Number -= taken;
            wanted -= taken;
        }
        return wanted;
    }
}
