/*
 * Gives a visitor the route, speed and sight cone of a celebrity. EvenTeamId must be set first, as
 * both SetSectorLoad and the cone look the celebrity up by it. CloseCelebrity takes the cone away
 * and leaves the last position in the event, where LoadEventCelebrity reads it.
 */
namespace Hollowmere.Game;

public sealed partial class VisitorBase
{
    /// <summary>The stops of a celebrity's route that still lie ahead.</summary>
    public readonly List<Vector2> listSectorPoints = [];

    /// <summary>A celebrity's sight cone.</summary>
    public VisitorSectorBase? visitorSectorBase { get; private set; }

    /// <summary>Plans a celebrity's route and paces it to last about that many seconds.</summary>
    public void SetSectorLoad(int seconds)
    {
        var stops = CelebrityRoute.Plan(StartPoint, Tables.Celebrities[VisitorBaseData.EvenTeamId]);
        listSectorPoints.Clear();
        listSectorPoints.AddRange(stops);
        // The copy from which LoadEventCelebrity rebuilds the route.
        VisitorBaseData.ListSectorPos = stops.ConvertAll(stop => new Vector2Pos
        {
            Vector2X = stop.X,
            Vector2Y = stop.Y,
        });

        int cells = CelebrityRoute.RoundTrip(CelebrityRoute.CellsOf(stops)).Count;
        float speed = CelebrityRoute.SpeedFor(cells, stops.Count, seconds);
        // Nine stops cost 2 * 10 = 20 seconds of pauses, so 100 cells in 120 seconds give 124 /
        // 100 = 1.24. With 20 seconds or fewer no usable speed results, and the old one stays.
        if (speed > 0 && float.IsFinite(speed))
            VisitorBaseData.VisitorData.MoveSpeed = speed;
    }

    public VisitorSectorBase CreatSectorBase(EventMsgType running)
    {
        visitorSectorBase = Pools.Take<VisitorSectorBase>(CommonPath.Prefab_ab, CommonPath.VisitorSector, Object);
        visitorSectorBase.InitData(this, running);
        return visitorSectorBase;
    }

    private void CloseCelebrity()
    {
        if (visitorSectorBase is null)
            return;
        // Another event's position must not be overwritten.
        if (Hub.EventGame.GetEvent() is { } running && running.Id == VisitorBaseData.EventTypeId)
            (running.PosX, running.PosY) = (Object.LocalPosition.X, Object.LocalPosition.Y);
        visitorSectorBase.HideMe();
        visitorSectorBase = null;
    }
}
