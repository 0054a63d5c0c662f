namespace Hollowmere.Game;

/// <summary>Stands and decides where to go next.</summary>
public sealed partial class VisitorIdleState(VisitorBase visitor) : VisitorState(VISITOR_TYPE_IDLE, visitor)
{
    private const float ShortestPause = 2;
    private const float LongestPause = 4;

    /// <summary>Seconds until it searches again, while <see cref="startcannotpass"/>.</summary>
    private float time;
    private bool startcannotpass;

    /// <summary>It has made its one new search since the road went from under it.</summary>
    private bool startrefreshsettarget;

    public override void OnEnter(object[] args)
    {
        visitor.listPoint.Clear();
        visitor.image.StopAnimator();
        visitor.ForgetFerry();
        // Read back from inside a building that it did not go back into, it is out.
        Record.IsInside = false;
        startcannotpass = startrefreshsettarget = false;
        if (Record.ActualStrength <= 0)
            visitor.Ps = VISITOR_TYPE_GOAWAY;
        else if (!visitor.isAccess)
            visitor.Ps = VISITOR_TYPE_NON;
        else if (visitor.NonBuildNum >= RingCount && !visitor.IsnewVisitor)
            visitor.Ps = VISITOR_TYPE_GOAWAY;
        else
        {
            visitor.StartPoint = visitor.Target;
            if (Record.DistanceNum == 0)
                Record.DistanceNum = FirstRing;
            InitVisitorIdle();
        }
    }

    public override void OnStay(object[] args)
    {
        if (!CanPass() && !startcannotpass && !startrefreshsettarget)
            SearchAgainIn(Dice.Range(ShortestPause, LongestPause));
        if (startcannotpass && (time -= Clock.FixedStep) <= 0)
        {
            (startcannotpass, startrefreshsettarget) = (false, true);
            InitVisitorIdle();
        }

        if (visitor.listPoint.Count > 0)
            visitor.Ps = VISITOR_TYPE_MOVE;
    }

    public override void OnExit(object[] args) => StopCoroutine();

    private bool CanPass() => visitor.Target.CanPass;

    private void SearchAgainIn(float seconds) => (startcannotpass, time) = (true, seconds);

    private void InitVisitorIdle()
    {
        StopCoroutine();
        visitor.listPoint.Clear();
        buildid = Record.VisitBuildid = VisitorBaseData.NoBuilding;
        if (visitor.isAccess)
            SetTarget();
        else
            visitor.Ps = VISITOR_TYPE_NON;
    }

    private void SetTarget()
    {
        if (Record.IsVisitorSector)
            SetSectorLoad();
        else
            InitstartGetCanVistiPoint();
    }

    /// <summary>A celebrity's next leg. With none left it stays until its event ends.</summary>
    private void SetSectorLoad()
    {
        var route = visitor.listSectorPoints;
        for (; route.Count > 0; route.RemoveAt(0))
        {
            if (ToolsUtil.GetPointByVector(route[0]) is { } stop)
                visitor.listPoint = ParkCells.PathBetween(visitor.Target, stop);
            if (visitor.listPoint.Count > 0)
                return;
        }

        // One that is still being made has no route yet.
        if (Record.EvenTeamId > 0 || !visitor.isPlayer)
            SearchAgainIn(ShortestPause);
        else
            visitor.Ps = VISITOR_TYPE_GOAWAY;
    }
}
