namespace Hollowmere.Game;

/// <summary>Handling: a ring fills over the struck building, and the accident ends when it is full.</summary>
public sealed class BuildHandleIdleState(BuildHandleAccident handler)
    : StateTemplate<BuildHandleAccident>((int)VISITOR_TYPE_IDLE, handler)
{
    private const float RingHeight = 3;

    private ArchitectureMap? build;

    public override void OnEnter(object[] args)
    {
        owner.UpdateSprite();
        (build, owner.HandBuild) = (owner.HandBuild, null);
        if (build is { AwaitsHandler: true })
        {
            build.HandleAccident = true;
            Park.TakeRound(build, RingHeight).InitHandleData(build.Core, build.ArchiteData.Accident, CallBack);
        }
        else
            owner.Ps = VISITOR_TYPE_GOAWAY;
        Bus.EventTrigger(CommonMsg.TriggerAccidentBuild);
    }

    public void CallBack()
    {
        if (build is { HandleAccident: true })
            build.EndEventBuild();
        // The ring outlasts a handler that was called in meanwhile, whose figure may be on another trip by now.
        if (!owner.isPlayer || owner.StateMgr != machine)
            return;
        if (owner.HandBuild is { AwaitsHandler: true })
        {
            owner.Ps = VISITOR_TYPE_MOVE;
            return;
        }
        (owner.HandBuild, owner.Ps) = (null, VISITOR_TYPE_GOAWAY);
        Bus.EventTrigger(CommonMsg.TriggerAccidentBuild);
    }
}

/// <summary>A handler's walk along a path, which it consumes from the end.</summary>
public abstract class BuildHandleWalkState(VISITOR_TYPE id, BuildHandleAccident handler)
    : StateTemplate<BuildHandleAccident>((int)id, handler)
{
    private const float Speed = 3;
    private const float ArrivalDistance = 0.1f;

    private List<Point> listPoint = [];
    private Vector2 targetpos;
    private bool canmove;

    public override void OnStay(object[] args) => Move();

    public override void OnExit(object[] args) => canmove = false;

    public void Move()
    {
        if (!canmove)
            return;
        if (Vector2.Distance(owner.Object.Position, targetpos) > ArrivalDistance)
        {
            owner.Object.Position += SetDirection() * Speed * Clock.FixedStep;
            owner.SetLay();
            return;
        }
        canmove = false;
        if (listPoint is [.., { CanPass: false }, _] || !listPoint[^1].CanPass || AtEndTarget())
            EndWalk();
    }

    /// <summary>Heads for the next point; true when there is none.</summary>
    public bool AtEndTarget()
    {
        listPoint.RemoveAt(listPoint.Count - 1);
        if (listPoint.Count > 0)
            Follow(listPoint);
        return listPoint.Count == 0;
    }

    /// <summary>The unit step towards the next point, which the figure turns to face.</summary>
    public Vector2 SetDirection()
    {
        var direction = Vector2.Normalize(targetpos - owner.Object.Position);
        owner.Image.FlipX = direction.X <= 0;
        return direction;
    }

    protected void Follow(List<Point> path) =>
        (listPoint, targetpos, canmove) = (path, ParkCells.PositionOf(path[^1]), true);

    /// <summary>The path is walked, or its road is gone.</summary>
    protected abstract void EndWalk();
}

/// <summary>Walking to a struck building. Where the way is barred, the handler works from where it stands.</summary>
public sealed class BuildHandleMoveState(BuildHandleAccident handler) : BuildHandleWalkState(VISITOR_TYPE_MOVE, handler)
{
    public override void OnEnter(object[] args)
    {
        owner.UpdateSprite();
        if (owner.pointsload is [.., { CanMovePass: true }])
            Follow(owner.pointsload);
        else
            EndWalk();
    }

    protected override void EndWalk() => owner.Ps = VISITOR_TYPE_IDLE;
}

/// <summary>Walking home. Where the way is barred, the handler is simply gone.</summary>
public sealed class BuildHandleGoAwayState(BuildHandleAccident handler)
    : BuildHandleWalkState(VISITOR_TYPE_GOAWAY, handler)
{
    public override void OnEnter(object[] args)
    {
        owner.UpdateSprite();
        SetPoints();
    }

    public void SetPoints()
    {
        if (
            ToolsUtil.GetPointByVector(owner.Object.Position) is { } here
            && GethandlePoints(here, owner.OwnBuild) is { Count: > 0 } way
        )
            Follow(way);
        else
            EndWalk();
    }

    public List<Point> GethandlePoints(Point servantpoint, ArchitectureMap accidentbuild) =>
        Buildings.GethandlePoints(servantpoint, accidentbuild);

    protected override void EndWalk() => owner.HideMe();
}
