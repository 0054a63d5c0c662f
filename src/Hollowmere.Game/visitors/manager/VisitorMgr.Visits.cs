namespace Hollowmere.Game;

// A visitor goes round the park in passes, and to each building once a pass.
public sealed partial class VisitorMgr
{
    public static VisitBuildData? GetVisitBuildData(VisitorBaseData visitorBaseData, int buildid)
    {
        foreach (var visits in visitorBaseData.listHadVisitedBuild)
        {
            if (visits.BuildId == buildid)
                return visits;
        }
        return null;
    }

    public static bool WasVisitedThisRound(VisitorBaseData record, ArchitectureMap building) =>
        GetVisitBuildData(record, building.Id)?.VisitNum > record.VisitRound;

    /// <summary>Those of the buildings at which a team member could make its group's visit.</summary>
    public static List<ArchitectureMap> GetTeamSameBuild(List<ArchitectureMap> list, VisitorBaseData visitorBaseData)
    {
        var group = Tables.TouristGroups[visitorBaseData.EvenTeamId];
        return list.FindAll(building =>
            building.IsAlive
            && !WasVisitedThisRound(visitorBaseData, building)
            && building.Config.OutputKind is OutputKind.Dispatched or OutputKind.Automatic
            && building.IsHadAnnexBuild(group.Item)
            && building.MatchesAny(group.Build)
        );
    }
}
