namespace Hollowmere.Game;

public sealed class FarmDoor
{
    /// <summary>The door of the permanent realm.</summary>
    public const int First = 0;

    /// <summary>Every door's level when the game begins.</summary>
    public const int FirstLevel = 1;

    public int Id;
    public int Level;
    public bool IsOpenDoor;
}

/// <summary>A secret realm that the player owns.</summary>
public sealed class FarmData
{
    /// <summary>No start, no door, no tool.</summary>
    public const int None = -1;
    public const string NoServant = "-1";

    public string Id = "";
    public int ExclId;
    public bool isEnd;

    /// <summary>When its run began, on the UTC clock; -1 before.</summary>
    public long Time = None;
    public int DistanceNow;
    public int DistanceMax;

    /// <summary>Its door; -1 in the bag.</summary>
    public int PlayID;

    /// <summary>The explorer's id. On the way from the set-up to the start it holds the chosen star instead.</summary>
    public string ServantId = NoServant;
    public int ItemId = None;

    /// <summary>Rolled at the start, granted at the harvest.</summary>
    public List<FarmOutPutData> OutPut = [];

    public FarmFacilitiesConfig Kind => Tables.Realms[ExclId];
    public bool HasServant => ServantId != NoServant;

    /// <summary>By the clock; -1 before the start.</summary>
    public int SecondsLeft =>
        Time == None ? None
        : isEnd ? 0
        : ToolsUtil.GetTimeNow(Time, Kind.Time);
}

public sealed class FarmOutPutData
{
    /// <summary>The second at which the run view drops it.</summary>
    public int Time;
    public OutPutTypeData Data = new();
}

/// <summary>A kind of realm.</summary>
public sealed class FarmFacilitiesConfig : DataBase
{
    public string Name = "";
    public int Quality;
    public int Type;
    public List<int> MapID = [];
    public int MapIconID;
    public int FarmOutPutMax;
    public List<int> FarmOutPut = [];

    /// <summary>Seconds.</summary>
    public int Time;
    public int PayType;

    /// <summary>The price of a run by the servant's star.</summary>
    public List<int> Value = [];
    public int Desc;
}

/// <summary>Something a realm can yield.</summary>
public sealed class FarmOutPut : DataBase
{
    public const int AnyTool = -255;

    public string Name = "";
    public int Good;
    public PLAYERDATA_TYPE Type;
    public int Num;
    public int RandomRatio;

    /// <summary>The lowest star that finds it.</summary>
    public int MinRange;
    public int VisitorRace;
    public int VisitorRaceGoodFeel;
    public int TimeCondition;

    /// <summary>The tool that the run must use, or <see cref="AnyTool"/>.</summary>
    public int ItemCondition;
}

/// <summary>A random package.</summary>
public sealed class RandomGoods : DataBase
{
    public string Name = "";
    public int Icon;
    public List<RandomOutPut> RandomOutPut = [];
}

public sealed class RandomOutPut
{
    public int Goods;
    public PLAYERDATA_TYPE Type;
    public int Num;
    public int Random;
}

/// <summary>How many realms of a kind the bag holds.</summary>
public sealed class WareFarmData
{
    public int FarmDataID;
    public int Number;
}

/// <summary>The bag's realms of one kind: the first of them, and how many there are.</summary>
public sealed record FarmSelectSecret(FarmData Data, int Num);
