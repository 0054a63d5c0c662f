namespace Hollowmere.Game;

/// <summary>
/// Walks out through a gate, at no cost, and fades from the gate to the edge, where it is gone. A visitor whose way out is
/// cut is gone at once.
/// </summary>
public sealed class VisitorGoawayState(VisitorBase visitor) : VisitorWalkingState(VISITOR_TYPE_GOAWAY, visitor)
{
    private static readonly (int Column, int Row)[] listgoawaypoint = [(49, 4), (50, 4), (51, 4)];

    // The cells of the way out beyond the gate, and how far the gate lies from the edge.
    private int beyondGate;
    private float fadeLength;

    public override void OnEnter(object[] args)
    {
        visitor.ForgetFerry();
        visitor.HideMood();
        CountOnce();
        InitstartSetTarget();
    }

    public override void OnStay(object[] args)
    {
        Move();
        if (visitor.Ps == VISITOR_TYPE_GOAWAY && listPoint.Count > 0 && listPoint.Count <= beyondGate)
            visitor.UpdataTransparent(FadeLeft());
    }

    protected override void AtEndTarget()
    {
        if (listPoint.Count < 2 || IsNextCellClosed)
        {
            visitor.RemoveVisitor();
            return;
        }

        listPoint.RemoveAt(listPoint.Count - 1);
        BeginStep();
    }

    // The race's averages divide by this count, so one read back while leaving is not counted again.
    private void CountOnce()
    {
        if (Record.IsLeaving)
            return;
        Record.IsLeaving = true;
        Ledger.AddVisitorNumRaceData(visitor);
    }

    /// <summary>Sets out for any one of the gates.</summary>
    private void InitstartSetTarget() => SetTarget(ParkCells.PointAt(Dice.Pick(listgoawaypoint))!);

    private void SetTarget(Point gate)
    {
        listPoint.Clear();
        var toGate = ParkCells.PathBetween(visitor.Target, gate);
        if (toGate.Count > 0 || visitor.Target.Equals(gate))
        {
            listPoint.AddRange(ParkCells.PathBetween(gate, ParkCells.PointAt((gate.x, VisitorMgr.Doorwayminy))!));
            beyondGate = listPoint.Count;
            listPoint.AddRange(toGate);
        }

        if (listPoint.Count == 0)
        {
            visitor.RemoveVisitor();
            return;
        }

        fadeLength = Vector2.Distance(ParkCells.PositionOf(gate), ParkCells.PositionOf(listPoint[0]));
        BeginStep();
        visitor.image.UpdateSprite(false);
    }

    // Whole at the gate and nothing at the edge.
    private float FadeLeft() =>
        fadeLength > 0
            ? Math.Clamp(
                Vector2.Distance(visitor.Object.LocalPosition, ParkCells.PositionOf(listPoint[0])) / fadeLength,
                0,
                1
            )
            : 1;
}
