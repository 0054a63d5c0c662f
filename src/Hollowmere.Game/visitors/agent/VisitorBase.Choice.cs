namespace Hollowmere.Game;

// Which building a visitor wants.
public sealed partial class VisitorBase
{
    private readonly List<Point> doorRoads = [];

    // The buildings that turned it away in its current pass over the rings because they were not working. It looks
    // for another, and tries them again in its next pass; without this it would pace between the doors of a closed
    // building until its strength was gone. A full queue is not remembered: the choice passes it over while it is
    // full, and it may be chosen again as soon as it has room.
    private readonly HashSet<int> turnedAway = [];
    private int turnedAwayInRound;

    /// <summary>Turned away by a building that was not working, it looks for another until its next pass.</summary>
    public void TurnedAwayBy(int buildid)
    {
        if (turnedAwayInRound != VisitorBaseData.VisitRound)
            ForgetTurnsAway();
        if (buildid >= 0)
            turnedAway.Add(buildid);
    }

    private void ForgetTurnsAway()
    {
        turnedAwayInRound = VisitorBaseData.VisitRound;
        turnedAway.Clear();
    }

    private bool WasTurnedAwayBy(ArchitectureMap building) =>
        turnedAwayInRound == VisitorBaseData.VisitRound && turnedAway.Contains(building.Id);

    public AIConfigData Habit => Tables.Habits[VisitorBaseData.VisitorData.AIID];

    /// <summary>The building it walks to, queues at or visits, while that is on the map.</summary>
    public ArchitectureMap? Destination =>
        VisitorBaseData.VisitBuildid >= 0 ? Buildings.GetListArchitcture(VisitorBaseData.VisitBuildid) : null;

    public VisitBuildData? GetVisitBuildData(int buildid) => VisitorMgr.GetVisitBuildData(VisitorBaseData, buildid);

    public bool IsPreferenceByBuild(ArchitectureMap architecture) => architecture.MatchesAny(RaceData.Preference);

    /// <summary>The eligible building that suits its hobby best; of equals, the first.</summary>
    public ArchitectureMap? GetAIAndLikeArchitecture(List<ArchitectureMap> listarchi)
    {
        var hobby = Habit.Hobby;
        ArchitectureMap? choice = null;
        float best = float.NegativeInfinity;
        foreach (var building in listarchi)
        {
            if (IsEligible(building) && Appeal(building, hobby) is var appeal && appeal > best)
                (choice, best) = (building, appeal);
        }
        return choice;
    }

    private bool IsEligible(ArchitectureMap building) =>
        building.isAccess
        && !WasTurnedAwayBy(building)
        && IsPreferenceByBuild(building)
        && !VisitorMgr.WasVisitedThisRound(VisitorBaseData, building)
        && building.lineUpVisitors.Count + building.visitorVisitors.Count < building.GetLineUpMax()
        && ParkCells.FindDoorRoads(building, doorRoads, except: Target).Count > 0;

    private static float Appeal(ArchitectureMap building, VisitorHobby hobby) =>
        hobby switch
        {
            VisitorHobby.Grandest => building.Config.DisplayLevel,
            VisitorHobby.Plainest => -building.Config.DisplayLevel,
            VisitorHobby.Dearest => building.GetOutPutGoldNum(),
            VisitorHobby.Cheapest => -building.GetOutPutGoldNum(),
            VisitorHobby.LongestQueue => building.lineUpVisitors.Count,
            VisitorHobby.ShortestQueue => -building.lineUpVisitors.Count,
            _ => 0,
        };
}
