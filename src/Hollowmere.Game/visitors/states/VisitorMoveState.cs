namespace Hollowmere.Game;

/// <summary>Walks the chosen path, at a point of strength a cell, and takes the ferry on it.</summary>
public sealed class VisitorMoveState(VisitorBase visitor) : VisitorWalkingState(VISITOR_TYPE_MOVE, visitor)
{
    /// <summary>The search does not see a cell closed by an accident; without this pause it would run every few frames.</summary>
    private const float BlockedSeconds = 1;

    private Leg leg;
    private float time;

    private enum Leg
    {
        None,
        Blocked,
        Walking,
        OnFerry,
    }

    private ArchitectureMap? Station => Buildings.GetListArchitcture(visitor.BirdBuildId_1);

    private bool IsAtFerry => listPoint[^1].Parent is null && Record.VisitBuildid >= 0 && visitor.BirdBuildId_1 >= 0;

    public override void OnEnter(object[] args)
    {
        leg = Leg.None;
        if (!visitor.isAccess)
            visitor.Ps = VISITOR_TYPE_NON;
        else if (visitor.listPoint.Count == 0)
            visitor.Ps = VISITOR_TYPE_IDLE;
        else if (IsClosed(visitor.listPoint[^1]))
            (leg, time) = (Leg.Blocked, BlockedSeconds);
        else
        {
            listPoint.Clear();
            listPoint.AddRange(visitor.listPoint);
            visitor.Endpoint = listPoint[0];
            BeginStep();
            WalkOn();
        }
    }

    public override void OnStay(object[] args)
    {
        if (leg == Leg.Walking)
            Move();
        else if (leg == Leg.Blocked && (time -= Clock.FixedStep) <= 0)
            visitor.Ps = VISITOR_TYPE_IDLE;
        else if (leg == Leg.OnFerry && visitor.IsOutOfSight && !IsKnownAtStation())
            MissFerry();
    }

    public override void OnExit(object[] args) => EndLeg();

    protected override void AtEndTarget()
    {
        if (IsNextCellClosed)
            Stop(VISITOR_TYPE_IDLE);
        else if (!Record.IsVisitorSector && --Record.ActualStrength <= 0)
            Stop(VISITOR_TYPE_GOAWAY);
        else if (listPoint.Count == 1)
            Stop(visitor.isAccess ? VISITOR_TYPE_LINEUP : VISITOR_TYPE_NON);
        else if (IsCutOffHere())
            Stop(VISITOR_TYPE_NON);
        else
            TakeNextStep();
    }

    // It waits on the cell it has reached, so that it sets out again from where it stands. Off a cell dug up under
    // it, it walks on: it may only have been crossing the very cell that was dug up.
    private bool IsCutOffHere()
    {
        if (!visitor.Target.CanPass)
            return false;
        if (!visitor.isAccess)
            visitor.SetRoadIsAccess();
        return !visitor.isAccess;
    }

    private static ArchitectureDoor? FirstDoorOf(ArchitectureMap? station) =>
        station?.Pbf.listRoad.Values.FirstOrDefault(door => ToolsUtil.GetPointByVector(door.RoadPos) is not null);

    private void WalkOn()
    {
        leg = Leg.Walking;
        visitor.image.UpdateSprite(false);
    }

    private void Stop(VISITOR_TYPE next) => (visitor.StartPoint, visitor.Ps) = (visitor.Target, next);

    private void TakeNextStep()
    {
        listPoint.RemoveAt(listPoint.Count - 1);
        if (IsAtFerry)
        {
            InBirdPoint();
            return;
        }

        BeginStep();
    }

    private void InBirdPoint()
    {
        if (FirstDoorOf(Station) is { } door)
            LineUpShowOrHide(false, door);
        else
            Stop(VISITOR_TYPE_IDLE);
    }

    private void BuildBirdShipEnd(BuildBirdShip buildBird)
    {
        if (buildBird.visitorBase != visitor || leg != Leg.OnFerry || !visitor.IsOutOfSight)
            return;
        var station = Buildings.GetListArchitcture(visitor.BirdBuildId_2);
        if (station == buildBird.endchitecture && FirstDoorOf(station) is { } door)
            LineUpShowOrHide(true, door);
        else
            MissFerry();
    }

    /// <summary>Comes out of a station's door and walks on, or goes in and queues for the ferry.</summary>
    private void LineUpShowOrHide(bool show, ArchitectureDoor door)
    {
        if (show)
        {
            EndLeg();
            BeginStep();
            visitor.WalkOut(door.GoinPos, WalkOn);
        }
        else
        {
            leg = Leg.OnFerry;
            ReSetMsg(true);
            visitor.WalkIn(door, () => Station?.AddBirdLineUp(visitor));
        }
    }

    /// <summary>Starts or stops listening for landings, which only a passenger needs.</summary>
    private void ReSetMsg(bool isshow) =>
        Bus.Listen<BuildBirdShip>(isshow, CommonMsg.BuildBirdShipEnd, BuildBirdShipEnd);

    private void EndLeg()
    {
        if (leg == Leg.OnFerry)
            ReSetMsg(false);
        leg = Leg.None;
    }

    private bool IsKnownAtStation() =>
        Station is { } station
        && (station.visitorVisitors.Contains(visitor) || station.lineUpVisitors.Contains(visitor));

    private void MissFerry()
    {
        EndLeg();
        visitor.WalkOut(visitor.Object.LocalPosition, () => Stop(VISITOR_TYPE_IDLE));
    }
}
