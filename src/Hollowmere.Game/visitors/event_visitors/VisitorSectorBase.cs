/*
 * Turns what a celebrity sees into points on the event's Fraction. UpdateFixTime gathers the
 * buildings around the celebrity's cell, tests them against reach and walking direction, and
 * passes the hits to Score. UpdataAngle supplies that direction and steers the swinging mask.
 * LoadCheckArchsAtScope does the same for a path of cells, by distance alone. InitData must come
 * first, since a pooled cone still holds the state of its last use.
 */
namespace Hollowmere.Game;

/// <summary>A celebrity's sight cone. What comes into it changes the event's score, each building once.</summary>
public sealed class VisitorSectorBase : Component
{
    private const float ScopeAngle = 90;

    /// <summary>The sweep's half-width in degrees, and its speed in degrees a second.</summary>
    private const float round = 45;

    private const int AccidentScore = -10;
    private const int LikedScore = 3;

    private readonly HashSet<int> checkBuild = [];

    /// <summary>A cell of each building around <see cref="nearbyOf"/>.</summary>
    private readonly List<Acre> nearby = [];

    private Dictionary<int, ArchitectureMap> dicArch = [];
    /// <summary>
    /// The cell that nearby was gathered for; null forces a new search.
    /// </summary>
    private Point? nearbyOf;
    private VisitorBase visitorBase = null!;
    private VisitorFigureAI figuredata = null!;
    private EventMsgType eventtype = null!;
    private SceneObject Mask = null!;
    private Vector2 forward;

    /// <summary>The angle that the sweep is centred on; 0 is up and to the left.</summary>
    private float targetrotaz;

    /// <summary>Degrees a step, signed.</summary>
    private float rotaspreed;

    private float Reach => figuredata.Radar * Isometric.CellWidth;

    public void InitData(VisitorBase visitor, EventMsgType running)
    {
        (visitorBase, eventtype, nearbyOf, forward) = (visitor, running, null, Vector2.Normalize(new(2, -1)));
        figuredata = Tables.Celebrities[visitor.VisitorBaseData.EvenTeamId];
        dicArch = Buildings.ListArchitcture.ToDictionary(building => building.Id);
        checkBuild.Clear();

        Mask = Object[nameof(Mask)];
        Mask.Rotation = targetrotaz = 180;
        rotaspreed = round * Clock.FixedStep;
        var circle = Object.Get<SpriteView>("Circle");
        // Makes the circle 2 * Reach wide: a sprite width of 4 and a Reach of 6 give a scale of 3.
        circle.Object.SetScale(2 * Reach / circle.Size.X);
        Mask.LocalScale = circle.Object.LocalScale;
    }

    /// <summary>Looks the way the celebrity walks.</summary>
    public void UpdataAngle(Vector2 direction)
    {
        forward = direction;
        float centre = direction switch
        {
            { X: <= 0, Y: >= 0 } => 0,
            { X: <= 0 } => 90,
            { Y: > 0 } => 270,
            _ => 180,
        };
        if (centre == targetrotaz)
            return;
        targetrotaz = centre;
        // Heads for the new centre: from an angle of 200 to a centre of 90 the speed turns
        // negative.
        rotaspreed = float.CopySign(rotaspreed, centre - Mask.Rotation);
    }

    public void UpdateFixTime()
    {
        Sweep();
        var eye = visitorBase.Object.LocalPosition;
        if (ToolsUtil.GetPointByVector(eye) is { } cell && cell != nearbyOf)
            FindNearby(cell, []);
        foreach (var acre in nearby)
        {
            var sight = acre.Object.Position - eye;
            if (sight.Length() < Reach && IsAhead(sight))
                Score(acre.Data.BuildID);
        }
    }

    /// <summary>Scores what lay along the path it walked while the park was closed, whichever way it faced.</summary>
    public void LoadCheckArchsAtScope(List<Point> points)
    {
        // A building within reach stays in here and is not gathered again; one out of reach is
        // taken out, so that a later point can test it.
        HashSet<int> met = [];
        foreach (var point in points)
        {
            FindNearby(point, met);
            foreach (var acre in nearby)
            {
                if (Vector2.Distance(acre.Object.Position, ParkCells.PositionOf(point)) <= Reach)
                    Score(acre.Data.BuildID);
                else
                    met.Remove(acre.Data.BuildID);
            }
        }
        // The list now lacks buildings met earlier on the path, so the next step must gather it
        // afresh.
        nearbyOf = null;
    }

    public void HideMe() => Pools.PushObj(CommonPath.VisitorSector, Object);

    // The sweep is a picture only: what is seen follows from the walking direction.
    private void Sweep()
    {
        float angle = Mask.Rotation;
        float offCentre = targetrotaz == 0 && angle > 180 ? angle - 360 : angle - targetrotaz;
        // Turns back only when moving outwards: around 180, a rising angle reverses at 225, but a
        // mask still far from a new centre may travel in.
        if (offCentre * Math.Sign(rotaspreed) >= round)
            rotaspreed = -rotaspreed;
        // A remainder keeps its sign in C#, so 360 is added first: 0.5 - 0.9 becomes 359.6, not
        // -0.4.
        Mask.Rotation = (angle + rotaspreed + 360) % 360;
    }

    /// <summary>
    /// True within 45 degrees either side of forward, where the cosine is about 0.707. Multiplying
    /// by both lengths means neither vector need be normalised, and a building right at the eye
    /// passes as 0 &gt;= 0.
    /// </summary>
    private bool IsAhead(Vector2 sight) =>
        Vector2.Dot(forward, sight) >= forward.Length() * sight.Length() * float.CosPi(ScopeAngle / 2 / 180);

    private void FindNearby(Point centre, HashSet<int> met)
    {
        nearbyOf = centre;
        nearby.Clear();
        // One cell beyond Radar, as the celebrity moves about within its cell while the list stays
        // the same.
        foreach (var position in ToolsUtil.GetPointAllPos(ParkCells.PositionOf(centre), figuredata.Radar + 1, 0))
        {
            if (
                CreateAcreGird.GetInstance().AcreAt(position) is { Data.BuildID: >= 0 } acre
                && met.Add(acre.Data.BuildID)
            )
                nearby.Add(acre);
        }
    }

    private void Score(int id)
    {
        if (checkBuild.Contains(id) || !dicArch.TryGetValue(id, out var building) || building.Id != id)
            return;
        // An accident outranks liking, so a liked building that has one costs 10 points.
        int score =
            building.ArchiteData.Accident > 0 ? AccidentScore
            : visitorBase.VisitorBaseData.EvenTeamId > 0 && building.MatchesAny(figuredata.Points) ? LikedScore
            : 0;
        // Left out of checkBuild, so that the building can still score later, for instance once it
        // has an accident.
        if (score == 0)
            return;
        checkBuild.Add(id);
        eventtype.Fraction += score;
    }
}
