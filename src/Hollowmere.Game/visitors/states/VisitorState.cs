namespace Hollowmere.Game;

/// <summary>A state of one visitor. It asks for another by writing <see cref="AvatarBase.Ps"/>.</summary>
public abstract class VisitorState(VISITOR_TYPE id, VisitorBase visitor) : StateTemplate<AvatarBase>((int)id, visitor)
{
    protected readonly VisitorBase visitor = visitor;

    protected static int RingCount => Park.DicVisitBuilds.Count;

    protected VisitorBaseData Record => visitor.VisitorBaseData;

    /// <summary>
    /// Whether the state has work in <see cref="OnFrame"/>. The others are not called each frame: for a crowd, most of
    /// whom walk or queue, those calls were a tenth of a large park's frame.
    /// </summary>
    public virtual bool IsBusyEachFrame => false;

    /// <summary>Each frame after the one it was entered in, where <see cref="StateBase.OnStay"/> is each fixed step.</summary>
    public virtual void OnFrame() { }
}

/// <summary>A state that walks a path cell by cell.</summary>
public abstract class VisitorWalkingState(VISITOR_TYPE id, VisitorBase visitor) : VisitorState(id, visitor)
{
    private const float ArrivalRadius = 0.1f;

    /// <summary>Goal first; the last entry is the cell being stepped onto.</summary>
    protected readonly List<Point> listPoint = [];

    private Vector2 targetpos;

    protected bool IsNextCellClosed => listPoint.Count >= 2 && IsClosed(listPoint[^2]);

    protected static bool IsClosed(Point point) => !point.CanPass || !point.CanMovePass;

    /// <summary>Heads for the last entry of the path.</summary>
    protected void BeginStep()
    {
        visitor.Target = listPoint[^1];
        targetpos = ParkCells.PositionOf(visitor.Target);
    }

    protected void Move()
    {
        var figure = visitor.Object;
        var remaining = targetpos - figure.LocalPosition;
        float distance = remaining.Length();
        if (distance <= ArrivalRadius)
        {
            AtEndTarget();
            return;
        }

        var direction = remaining / distance;
        figure.LocalPosition += direction * Math.Min(Record.VisitorData.MoveSpeed * Clock.FixedStep, distance);
        SetDirection(direction);
        visitor.SetLay();
    }

    /// <summary>The visitor has arrived on the cell it was stepping onto.</summary>
    protected abstract void AtEndTarget();

    private void SetDirection(Vector2 direction)
    {
        visitor.image.sprimage.FlipX = direction.X <= 0;
        visitor.visitorSectorBase?.UpdataAngle(direction);
    }
}
