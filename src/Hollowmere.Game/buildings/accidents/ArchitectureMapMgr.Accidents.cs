/*
 * Picks the building an accident strikes and finds a handler for it. TriggerBuildEvent filters the
 * buildings with MayStrike, except for mischief, which goes by where visitors walk, and leaves the
 * effects to InitBuildEvent. For help, OnClickAccidentBuild takes the first staff building within
 * reach that has a way, then sends a new handler or redirects one already out. Paths run goal
 * first, so a walker starts at the last point. If nobody can help, the building simply stays in
 * ListAccidentArchitcture for the next TriggerAccidentBuild.
 */
namespace Hollowmere.Game;

// Which building an accident strikes, and who is sent to it.
public sealed partial class ArchitectureMapMgr
{
    /// <summary>
    /// Strikes one building at most. An unknown id or no exposed building ends it quietly, and if
    /// the picked building wards the accident off, no other is tried.
    /// </summary>
    public void TriggerBuildEvent(int accidentid)
    {
        if (Tables.Accidents.Find(accidentid) is not { } accident)
            return;
        if (accident.Type == ACCIDENT_TYPE_MISCHIEF)
            BuildMischief(accidentid);
        else if (ListArchitcture.FindAll(building => MayStrike(accident, building)) is { Count: > 0 } exposed)
            Dice.Pick(exposed).InitBuildEvent(accidentid);
    }

    /// <summary>Strikes what a walking visitor of the running event's race stands on.</summary>
    public void BuildMischief(int accidentid)
    {
        if (Hub.EventGame.Running is not { } running)
            return;
        // Visitors on no cell, or on one without a building, drop out at OfType. A building under
        // two visitors is listed twice, so it has two entries in the pick.
        var underfoot = Visitors
            .All.Where(visitor =>
                visitor.Ps == VISITOR_TYPE_MOVE && visitor.VisitorBaseData.VisitorData.RaceID == running.PlayerId
            )
            .Select(visitor => ToolsUtil.GetAcre(visitor.Object.Position))
            .Select(cell => cell is null ? null : GetListArchitcture(cell.Data.BuildID))
            .OfType<ArchitectureMap>()
            .Where(building => !building.IsStruck)
            .ToList();
        if (underfoot.Count > 0)
            Dice.Pick(underfoot).InitBuildEvent(accidentid);
    }

    /// <summary>Whether any of the filters matches; one of an unknown sort names a kind.</summary>
    public bool IsBuildData(List<BuildData>? buildData, ArchitectureMap architecture) =>
        buildData is not null
        && buildData.Exists(filter =>
            Enum.IsDefined(filter.BuildType)
                ? architecture.IsPreferenceBuild(filter)
                : filter.Value == architecture.Config.ID
        );

    /// <summary>Looks for help for every struck building, the one struck last first.</summary>
    public void TriggerAccidentBuild()
    {
        for (int i = ListAccidentArchitcture.Count - 1; i >= 0; i--)
            OnClickAccidentBuild(ListAccidentArchitcture[i]);
    }

    public void OnClickAccidentBuild(ArchitectureMap build)
    {
        // HandleAccident turns true when a handler arrives, not when it is sent.
        if (build.HandleAccident || GetHandleSkillArchitectures(build, out var path, out var handler) is not { } staff)
            return;
        if (handler is null)
            staff.HandleEvent(build, path);
        else
            handler.ResetData(path, build);
    }

    /// <summary>The first staff building that can help, with the way and, when one already out can go, that handler.</summary>
    public ArchitectureMap? GetHandleSkillArchitectures(
        ArchitectureMap architecture,
        out List<Point> listpoint,
        out BuildHandleAccident? buildHandle
    )
    {
        // Staff come in the order of the accident's trades, not by distance, and a handler already
        // out is preferred to a new one only within the same staff building.
        foreach (var staff in StaffWithinReach(architecture))
        {
            // HandBuild is cleared as soon as handling begins, so a handler still at work counts
            // as free and can be booked for its next job.
            foreach (var handler in staff.WorkingServant.Where(handler => handler.HandBuild is null))
            {
                if (handler.WayTo(architecture) is not { Count: > 0 } way)
                    continue;
                (listpoint, buildHandle) = (way, handler);
                return staff;
            }
            // Handlers on their way home still count, since they leave WorkingServant only in
            // HideMe. With a separation number of 2 and one handler out, one more may start.
            if (
                staff.WorkingServant.Count < staff.GetSeparationNum()
                && GethandlePoints(staff, architecture) is { Count: > 0 } fromHome
            )
            {
                (listpoint, buildHandle) = (fromHome, null);
                return staff;
            }
        }
        (listpoint, buildHandle) = ([], null);
        return null;
    }

    /// <summary>The way to the first door that can be reached, goal first; empty when there is none.</summary>
    public List<Point> GethandlePoints(Point servantpoint, ArchitectureMap accidentbuild) =>
        FirstWay(accidentbuild.DoorPoints().Select(door => Way(servantpoint, door)));

    /// <inheritdoc cref="GethandlePoints(Point, ArchitectureMap)"/>
    public List<Point> GethandlePoints(ArchitectureMap handlebuild, ArchitectureMap accidentbuild) =>
        FirstWay(
            accidentbuild.DoorPoints().SelectMany(door => handlebuild.DoorPoints().Select(start => Way(start, door)))
        );

    /// <summary>
    /// The ways are computed lazily, so the path search stops at the first one found, which need
    /// not be the shortest.
    /// </summary>
    private static List<Point> FirstWay(IEnumerable<List<Point>> ways) =>
        ways.FirstOrDefault(way => way.Count > 0) ?? [];

    // The search answers "no steps" both for no way and for being there already.
    private static List<Point> Way(Point start, Point door) =>
        start.Equals(door) ? [door] : GridManager.GetInstance().GetLoad(start, door);

    private bool MayStrike(AccidentConfig accident, ArchitectureMap building)
    {
        var config = building.Config;
        if (building.IsStruck || config.ArchitectureMainType == ARCHITECTURE_MAIN_TYPE.FUNCTION)
            return false;
        // A filled Build list replaces the rules by type below: a road named there can suffer a
        // fault, which the type rule would refuse.
        if (accident.Build.Count > 0)
            return IsBuildData(accident.Build, building);
        return accident.Type switch
        {
            ACCIDENT_TYPE_MAGIC => config.IsRoad
                && ToolsUtil.GetPointByVector(building.Core.Position) is { CanMovePass: true },
            ACCIDENT_TYPE_NAUGHTY => config.OutputKind is OutputKind.Dispatched or OutputKind.Automatic,
            ACCIDENT_TYPE_FAULT or ACCIDENT_TYPE_SHOCK or ACCIDENT_TYPE_DISGUISE => !config.IsRoad,
            _ => false,
        };
    }

    /// <summary>
    /// Reach is the straight distance between the two cores, limit included, not the length of the
    /// walk. A building that is not struck has no accident and so gets no staff.
    /// </summary>
    private IEnumerable<ArchitectureMap> StaffWithinReach(ArchitectureMap struck) =>
        (struck.Accident?.AccidentBuild ?? [])
            .SelectMany(trade => GetListFunction(trade) ?? [])
            .Where(staff =>
                staff is { IsWorking: true, Config.ArchitectureMainType: ARCHITECTURE_MAIN_TYPE.FUNCTION }
                && Vector2.Distance(staff.Core.Position, struck.Core.Position)
                    <= staff.Config.Range * BuildRange.UnitsPerRange
            );
}
