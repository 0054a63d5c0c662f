namespace Hollowmere.Game;

/// <summary>The sides that kinds of visitors belong to.</summary>
public static class Camps
{
    public const int Any = 0;
    public const int Wicked = 1;
    public const int Good = 2;

    /// <summary>The side that the open park leans to; <see cref="Any"/> while it is in balance.</summary>
    public static int OfPark =>
        Ledger.GetGoodAndEvil(Ledger.GetParkData(Park.GardenID)) switch
        {
            ParkLeaning.Good => Good,
            ParkLeaning.Evil => Wicked,
            _ => Any,
        };
}

/// <summary>A kind of visitor.</summary>
public sealed class VisitorData : DataBase
{
    public const int OrdinaryType = 0;
    public const int CelebrityType = 2;

    public string Name = "";
    public int Camp;
    public int Image;
    public int RaceID;
    public int Star;
    public int[] Facilities = [];
    public int VisitorType;
    public int Strength;
    public float MoveSpeed;
    public int AIID;

    public bool Fits(int camp) => Camp == Camps.Any || Camp == camp;

    public VisitorData Copy() => (VisitorData)MemberwiseClone();
}

/// <summary>Which of several fitting buildings a visitor takes.</summary>
public enum VisitorHobby
{
    Grandest,
    Plainest,
    Dearest,
    Cheapest,
    LongestQueue,
    ShortestQueue,
}

/// <summary>A visitor's habit.</summary>
public sealed class AIConfigData : DataBase
{
    public string Name = "";
    public int AIType;
    public VisitorHobby Hobby;
    public int Search_scope;

    public bool SearchesOutwards => AIType == 0;
}

public sealed class TouristGroup : DataBase
{
    public string Name = "";
    public int ICON;
    public int GroupNum;
    public int Batch;
    public int MaxNum;
    public List<BuildData> Build = [];
    public List<int> Item = [];
}

/// <summary>A celebrity.</summary>
public sealed class VisitorFigureAI : DataBase
{
    public string Name = "";
    public int ICON;
    public int AccidentID;
    public List<BuildData> Points = [];
    public int Radar;
}
