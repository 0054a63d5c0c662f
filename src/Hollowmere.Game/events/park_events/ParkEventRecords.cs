namespace Hollowmere.Game;

public enum ParkEventKind
{
    TouristTeam,
    Accidents,
    Celebrity,
}

public enum ParkEventCause
{
    GoodFeel,
    VisitorsLeaving,
    Task,
}

public sealed class ParadiseEvent : DataBase
{
    public string Name = "";
    public ParkEventCause OpenType;
    public ParkEventKind EventType;

    /// <summary>Its tourist groups, accidents or celebrity.</summary>
    public List<int> EventID = [];
    public List<int> GoodFeel = [];
    public int Time;
    public int WaitTime;
    public List<RewardData> Reward = [];
    public int Desc;
}

public sealed class RewardData
{
    public PLAYERDATA_TYPE Type;
    public int RewardID;
    public int Num;
}

/// <summary>One park event, running or waiting.</summary>
public sealed class EventMsgType
{
    public string Id = "";
    public int EventID;

    /// <summary>The visitor kind, or for accidents the race.</summary>
    public int PlayerId;

    /// <summary>Seconds left to run.</summary>
    public int TimeIng;

    /// <summary>Seconds left before it starts.</summary>
    public int TimeStar;
    public int EndValue;
    public int MaxNum;
    public float PosX;
    public float PosY;
    public int Fraction;
    public int AccidentId;
    public List<int> AccidentID = [];
    public List<int> BadArchitectureID = [];
}
