/*
 * Decides what happens when a visitor arrives. One on a fixed route drops the point it has
 * reached, one whose destination is working goes in or queues, and the others stand for a moment
 * before going idle or leaving. The building's visitorVisitors and lineUpVisitors hold who is
 * inside and who waits, and a queued visitor's OnStay prompts the building whenever a place is
 * free.
 */
namespace Hollowmere.Game;

/// <summary>At the end of a walk: goes in, queues, or stands a moment and goes on.</summary>
public sealed class VisitorLineUpState(VisitorBase visitor) : VisitorState(VISITOR_TYPE_LINEUP, visitor)
{
    private const float endtime = 2;

    /// <summary>The building it queues at; none while it only stands.</summary>
    private ArchitectureMap? architecture;
    private float time;

    public override void OnEnter(object[] args)
    {
        (architecture, time) = (null, endtime);
        visitor.image.StopAnimator();
        if (Record.IsVisitorSector)
            PassRoutePoint();
        else if (visitor.Destination is { IsWorking: true } building)
            InitLineUp(building);
        else
        {
            visitor.TurnedAwayBy(Record.VisitBuildid);
            visitor.CreatMood(Record.VisitBuildid >= 0 ? Mood.Wishing : Mood.Displeased);
        }
    }

    public override void OnStay(object[] args)
    {
        if (architecture is not null)
        {
            if (HasFreePlace(architecture))
                architecture.ChangeLineUpVisitor();
        }
        else if ((time -= Clock.FixedStep) <= 0)
            visitor.Ps = visitor.NonBuildNum < RingCount ? VISITOR_TYPE_IDLE : VISITOR_TYPE_GOAWAY;
    }

    private static bool HasFreePlace(ArchitectureMap building) => building.visitorVisitors.Count < building.Places;

    private void PassRoutePoint()
    {
        var route = visitor.listSectorPoints;
        // With points left it stands out the pause, and the idle state then plans the next leg.
        if (route.Count > 0)
            route.RemoveAt(0);
        if (route.Count == 0)
            visitor.Ps = VISITOR_TYPE_GOAWAY;
    }

    private void InitLineUp(ArchitectureMap building)
    {
        // The queue is checked before the places, so a full one turns the visitor away even if a
        // place is free.
        if (building.lineUpVisitors.Count >= building.GetLineUpMax())
        {
            visitor.Ps = VISITOR_TYPE_IDLE;
            visitor.CreatMood(Mood.Wishing);
            return;
        }

        visitor.LineUpShowOrHide(false, building);
        visitor.HideMood();
        if (HasFreePlace(building))
        {
            visitor.Ps = VISITOR_TYPE_VISIT;
            // Takes up one of the places until VisitorVisitState removes it.
            building.visitorVisitors.Add(visitor);
            building.Pbf.ShowChild.InitMoveItem(MoveItemType.MOVEITEMTYPE_VISIT);
            Bus.EventTrigger(CommonMsg.AddPlayerVisitor, (building.Id, visitor));
        }
        else
        {
            // Setting this switches OnStay from the pause to waiting for a place.
            architecture = building;
            building.lineUpVisitors.Add(visitor);
            Bus.EventTrigger(CommonMsg.AddLineUpVisitor, (building.Id, visitor));
        }
    }
}
