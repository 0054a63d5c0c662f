/*
 * Finds an idle visitor's next goal and leaves the path in visitor.listPoint, which OnStay takes
 * as the sign to start walking. A search opens in InitstartGetCanVistiPoint, and HeadFor turns the
 * chosen building into candidate roads at its doors, or falls back to a stroll near the ring.
 * BuildTargetPoint then tries the candidates until one has a path. Schedule links the steps and
 * OnFrame runs them; they share listTargetPoints, buildid and oldNum, and a single step can be
 * pending at a time.
 */
namespace Hollowmere.Game;

// The search looks at one ring at a time and is spread over frames, in which queues and roads may change.
public sealed partial class VisitorIdleState
{
    private const int StrollRadius = 2;
    private const int TeamStrollRadius = 4;
    private const int NewcomerStrollRadius = 1;

    private readonly List<Point> listTargetPoints = [];
    private readonly List<ArchitectureMap> undrawn = [];
    /// <summary>
    /// Zero or more while the candidates are a building's door roads, and NoBuilding on a stroll;
    /// this decides whether a ferry may be used and what happens when the candidates run out.
    /// </summary>
    private int buildid;

    /// <summary>The ring this search began in.</summary>
    private int oldNum;

    private SearchStep nextStep;
    private int framesToWait;

    private enum SearchStep
    {
        None,
        ChooseBuilding,
        EndStrollSearch,
        FindPath,
    }

    private int FirstRing => visitor.Habit.SearchesOutwards ? 1 : RingCount;

    private bool IsInTeam => Record.EvenTeamId > 0;

    public override bool IsBusyEachFrame => true;

    public override void OnFrame()
    {
        // A wait of 1 runs the step on the next call and a wait of 3 on the third; 0 acts like 1.
        if (nextStep == SearchStep.None || --framesToWait > 0)
            return;
        (var step, nextStep) = (nextStep, SearchStep.None);
        // The pending step was cleared before this, so a step scheduled from inside one of these
        // calls survives.
        switch (step)
        {
            case SearchStep.ChooseBuilding:
                GetCanVisitBuild();
                break;
            case SearchStep.EndStrollSearch:
                EndStrollSearch();
                break;
            case SearchStep.FindPath:
                BuildTargetPoint();
                break;
        }
    }

    private void Schedule(SearchStep step, int frames = 1) => (nextStep, framesToWait) = (step, frames);

    private void StopCoroutine() => nextStep = SearchStep.None;

    private void InitstartGetCanVistiPoint()
    {
        // Kept apart from the record because SetRoundNum may move DistanceNum before the stroll,
        // which must still look around the ring just searched.
        oldNum = Record.DistanceNum;
        if (IsInTeam)
            SetTeamVisitorPoints();
        else
            Schedule(SearchStep.ChooseBuilding);
    }

    private void GetCanVisitBuild() =>
        HeadFor(Park.DicVisitBuilds.TryGetValue(oldNum, out var ring) ? visitor.GetAIAndLikeArchitecture(ring) : null);

    private void SetTeamVisitorPoints()
    {
        // A team without a table row has nothing to match buildings against, so it strolls and its
        // ring stays where it is.
        if (!Tables.TouristGroups.Has(Record.EvenTeamId))
        {
            Stroll();
            return;
        }

        var fitting = Park.DicVisitBuilds.TryGetValue(oldNum, out var ring)
            ? VisitorMgr.GetTeamSameBuild(ring, Record)
            : [];
        HeadFor(fitting.Count > 0 ? Dice.Pick(fitting) : null);
    }

    /// <summary>With a choice the ring stays, so that the next search finds its other buildings.</summary>
    private void HeadFor(ArchitectureMap? choice)
    {
        if (choice is null)
            SetRoundNum();
        if (choice is null || ParkCells.FindDoorRoads(choice, listTargetPoints, except: visitor.Target).Count == 0)
        {
            Stroll();
            return;
        }

        buildid = choice.Id;
        Schedule(SearchStep.FindPath);
    }

    private void SetRoundNum()
    {
        // With 3 rings an outward pass goes 1, 2, 3 and on reaching 4 starts again at 1; an inward
        // pass goes 3, 2, 1 and on reaching 0 starts again at 3. Either wrap counts one more
        // round.
        bool passEnded = visitor.Habit.SearchesOutwards ? ++Record.DistanceNum > RingCount : --Record.DistanceNum <= 0;
        if (!passEnded)
            return;
        Record.DistanceNum = FirstRing;
        Record.VisitRound++;
    }

    private void Stroll()
    {
        buildid = VisitorBaseData.NoBuilding;
        visitor.CreatMood(Mood.Wishing);
        var around = GetMinResetPoints(IsInTeam ? TeamStrollRadius : StrollRadius);
        // The candidates are gathered at once, and only their use is put off by the returned
        // number of frames.
        Schedule(SearchStep.EndStrollSearch, GetSearchScopePoints(around));
    }

    private void EndStrollSearch()
    {
        // Counts strolls in a row that found no road. With 3 rings the first two start a new
        // search and the third ends it: the visitor leaves, unless it is a newcomer, which first
        // gets one try around newVisitPoint. Clearing IsnewVisitor makes that try the last, as the
        // count stays at the limit and the next empty stroll sends it away.
        if (listTargetPoints.Count > 0)
        {
            visitor.NonBuildNum = 0;
            Schedule(SearchStep.FindPath);
        }
        else if (++visitor.NonBuildNum < RingCount)
            InitVisitorIdle();
        else if (!visitor.IsnewVisitor)
            visitor.Ps = VISITOR_TYPE_GOAWAY;
        else
        {
            visitor.IsnewVisitor = false;
            var around = ToolsUtil.GetPointAllPos(
                ParkCells.PositionOf(VisitorMgr.newVisitPoint),
                NewcomerStrollRadius,
                0
            );
            Schedule(SearchStep.FindPath, GetSearchScopePoints(around) + 1);
        }
    }

    /// <summary>The positions around a door of some reachable building of the ring.</summary>
    private List<Vector2> GetMinResetPoints(int round)
    {
        // Works on a copy, because drawing empties the list and the park's own ring must keep its
        // buildings.
        undrawn.Clear();
        if (Park.DicVisitBuilds.TryGetValue(oldNum, out var ring))
            undrawn.AddRange(ring);
        while (undrawn.Count > 0)
        {
            if (
                undrawn.TakeAny() is { isAccess: true } building
                && ParkCells.FindDoorRoads(building, listTargetPoints).Count > 0
            )
                return ToolsUtil.GetPointAllPos(ParkCells.PositionOf(Dice.Pick(listTargetPoints)), round, 0);
        }
        return [];
    }

    /// <summary>Makes the roads among the positions the candidates. Answers the frames this takes: one for each cell in use.</summary>
    private int GetSearchScopePoints(List<Vector2> points)
    {
        listTargetPoints.Clear();
        int frames = 0;
        foreach (var position in points)
        {
            // Positions without a cell, the cell it stands on and the entrance area are no goals,
            // and add nothing to the wait.
            if (
                ToolsUtil.GetPointByVector(position) is not { } point
                || point.Equals(visitor.Target)
                || IsEntranceArea(point)
            )
                continue;
            var type = ParkCells.CellOf(point).Data.AcreType;
            // Compares by the order of the enum, so where a new ACRE_TYPE member is placed decides
            // whether it lengthens the wait.
            if (type > ACRE_TYPE.UNLOCK)
                frames++;
            if (type == ACRE_TYPE.ROAD)
                listTargetPoints.Add(point);
        }
        return frames;
    }

    private static bool IsEntranceArea(Point point) =>
        point
            is {
                x: >= VisitorMgr.Doorwayminx and <= VisitorMgr.Doorwaymaxx,
                y: >= VisitorMgr.Doorwayminy and <= VisitorMgr.Doorwaymaxy
            };

    /// <summary>Tries one candidate a frame.</summary>
    private void BuildTargetPoint()
    {
        if (listTargetPoints.Count == 0)
        {
            GiveUpCandidates();
            return;
        }

        // Each goal is taken out of the list as it is tried, so repeated failures end in
        // GiveUpCandidates.
        var goal = visitor.Endpoint = listTargetPoints.TakeAny();
        Record.VisitBuildid = buildid;
        visitor.listPoint =
            buildid >= 0 ? GetHadBirdPoints(visitor.Target, goal) : ParkCells.PathBetween(visitor.Target, goal);
        if (visitor.listPoint.Count == 0)
            Schedule(SearchStep.FindPath);
        else if (buildid >= 0)
            visitor.NonBuildNum = 0;
    }

    // A building with no way to it counts as a ring that gave nothing, or it would be chosen again for ever.
    private void GiveUpCandidates()
    {
        // Passing no choice moves on to the next ring and strolls near the one that failed,
        // whereas a failed stroll starts a whole new search.
        if (buildid >= 0)
            HeadFor(null);
        else
            InitVisitorIdle();
    }

    /// <summary>
    /// Prefers a route by ferry and walks when there is none.
    /// </summary>
    private List<Point> GetHadBirdPoints(Point nowpoint, Point endpoint) =>
        Buildings.GetLoadBirdBuild(visitor, nowpoint, endpoint) is { Count: > 0 } byFerry
            ? byFerry
            : ParkCells.PathBetween(nowpoint, endpoint);
}
