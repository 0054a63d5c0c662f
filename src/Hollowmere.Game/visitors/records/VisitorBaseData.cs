namespace Hollowmere.Game;

public enum VISITOR_TYPE
{
    VISITOR_TYPE_NON,
    VISITOR_TYPE_IDLE,
    VISITOR_TYPE_MOVE,
    VISITOR_TYPE_LINEUP,
    VISITOR_TYPE_VISIT,
    VISITOR_TYPE_GOAWAY,
}

public enum VisitorOrigin
{
    Summoned = -1,
    Ordinary,
    ParkEvent,
}

/// <summary>The saved record of one visitor.</summary>
public sealed class VisitorBaseData
{
    public const int NoBuilding = -1;

    public VisitorData VisitorData = new();
    public List<int> BirthPoint = [];
    public List<int> NowSectorPoint = [];
    public float ActualStrength;
    public float MaxStrength;

    public VisitorOrigin Birthbuildid;
    public float SkillCD;
    public SkillBuff SkillBuff = new();

    /// <summary>The building it walks to, queues at or visits.</summary>
    public int VisitBuildid;

    /// <summary>Its tourist group, until it has made the group's visit, or its celebrity row.</summary>
    public int EvenTeamId;

    /// <summary>A celebrity.</summary>
    public bool IsVisitorSector;
    public string EventTypeId = "";
    public List<Vector2Pos> ListSectorPos = [];
    public bool isNormalType;

    /// <summary>The ring it is searching.</summary>
    public int DistanceNum;
    public int VisitRound;
    public List<VisitBuildData> listHadVisitedBuild = [];

    /// <summary>
    /// It has set off for the gate and been counted for its race. Read back from a save, it goes on out and is not
    /// counted again. A record saved before visitors were so marked reads false, and its visitor is counted as it
    /// leaves.
    /// </summary>
    public bool IsLeaving;

    /// <summary>
    /// It is inside its building, and the visit has been reported and counted. Read back from a save, it goes in again
    /// to finish the visit without either.
    /// </summary>
    public bool IsInside;

    public void LeaveEvent() => (EvenTeamId, EventTypeId) = (0, "");
}

public sealed class VisitBuildData
{
    public int BuildId;
    public int VisitNum;
}

public sealed class Vector2Pos
{
    public float Vector2X;
    public float Vector2Y;

    public Vector2 ToVector() => new(Vector2X, Vector2Y);
}

/// <summary>How far the running event's tourist team has arrived.</summary>
public sealed class EvenTeamVisitorData
{
    public string Eventid = "";
    public int TeamVisitorNum;
    public int TeamVisitorRound;
}
