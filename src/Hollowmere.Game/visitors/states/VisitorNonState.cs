namespace Hollowmere.Game;

/// <summary>Waits: just restored, on the ship, or cut off from the entrance.</summary>
public sealed class VisitorNonState(VisitorBase visitor) : VisitorState(VISITOR_TYPE_NON, visitor)
{
    // No road can reconnect a cell that a building stands on.
    private bool IsBuiltOver =>
        !visitor.Target.CanPass && ParkCells.CellOf(visitor.Target).Data.AcreType == ACRE_TYPE.ARCHITECTURE_SUBSIDIARY;

    public override void OnEnter(object[] args) => visitor.image.StopAnimator();

    public override void OnStay(object[] args)
    {
        if (Record.ActualStrength <= 0 || Record.IsLeaving || IsBuiltOver)
            visitor.Ps = VISITOR_TYPE_GOAWAY;
        else if (visitor is { isAccess: true, BeginIdle: true })
            visitor.Ps = VISITOR_TYPE_IDLE;
    }
}
