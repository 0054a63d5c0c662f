namespace Hollowmere.Game;

/// <summary>One step of a building's chain: its construction or a level-up.</summary>
public sealed class BuildLvUpConfig : DataBase
{
    public string Name = "";
    public int Next;

    public StepKind LvType;
    public List<OutPutTypeData> LvReward = [];

    /// <summary>Minutes.</summary>
    public int CostTime;

    /// <summary>Star and count.</summary>
    public List<int> Servant = [];
    public List<OutPutTypeData> Cost = [];
    public int Desc;
}

public enum StepKind
{
    RaisesLevel,
    RaisesStar,
}

/// <summary>One production choice.</summary>
public sealed class OutPutData : DataBase
{
    public string Name = "";
    public OutputKind OutPutItemType;
    public List<OutPutTypeData> OutPut = [];

    /// <summary>Minutes.</summary>
    public int CostTime;
    public int Servant;
    public List<OutPutTypeData> Cost = [];
}

public enum ACCIDENT_TYPE
{
    ACCIDENT_TYPE_FAULT,
    ACCIDENT_TYPE_SHOCK,
    ACCIDENT_TYPE_MAGIC,
    ACCIDENT_TYPE_DISGUISE,
    ACCIDENT_TYPE_NAUGHTY,
    ACCIDENT_TYPE_MISCHIEF,
}

public sealed class AccidentConfig : DataBase
{
    public string Name = "";
    public int ICON;
    public ACCIDENT_TYPE Type;

    /// <summary>Seconds between strikes.</summary>
    public int SplitTime;
    public List<BuildData> Build = [];

    /// <summary>The staff that handle it.</summary>
    public List<ARCHITECTURE_CHILD_TYPE> AccidentBuild = [];
}

public enum BuildFilter
{
    MainType,
    ChildType,
    Kind,
}

/// <summary>A filter of buildings.</summary>
public sealed class BuildData
{
    public BuildFilter BuildType;
    public int Value;
}
