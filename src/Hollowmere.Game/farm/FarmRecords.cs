namespace Hollowmere.Game;

public sealed class FarmDoor
{
    public int Id;
    public int Level;
    public bool IsOpenDoor;
}

/// <summary>A secret realm that the player owns.</summary>
public sealed class FarmData
{
    public string Id = "";
    public int ExclId;
    public bool isEnd;

    /// <summary>When its run began, on the UTC clock; -1 before.</summary>
    public long Time;
    public int DistanceNow;
    public int DistanceMax;

    /// <summary>Its door; -1 in the bag.</summary>
    public int PlayID;

    /// <summary>"-1" for none.</summary>
    public string ServantId = "";
    public int ItemId;
    public List<FarmOutPutData> OutPut = [];
}

public sealed class FarmOutPutData
{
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
