namespace Hollowmere.Game;

/// <summary>A kind of building. Each building keeps a copy, whose level and star rise.</summary>
public sealed class BuildConfigData : DataBase
{
    public const int TopLevel = 5;

    /// <summary>Stars are gained once the top level is reached.</summary>
    public const int TopStar = 3;
    public const int TopDisplayLevel = TopLevel + TopStar - 1;

    public int Icon;
    public string Name = "";
    public int Prefab;
    public BuildSource BuildType;
    public int Level;
    public int Star;
    public int CampNum;
    public int ParadiseType;
    public ARCHITECTURE_MAIN_TYPE ArchitectureMainType;
    public ARCHITECTURE_CHILD_TYPE ArchitectureChildType;
    public List<MaxLevelNum> MaxNum = [];
    public List<int> BuffAdd = [];
    public List<int> OutPutItem = [];
    public int Levelup;
    public int VisitorMax;
    public int Desc;
    public int LineUpMax;

    /// <summary>Seconds.</summary>
    public int VisitTime;

    /// <summary>Hours; 0 for none.</summary>
    public int TimeLimit;
    public int StrengthCost;
    public int Range;

    public int DisplayLevel => Level + Star - 1;
    public bool IsRoad => ArchitectureMainType == ARCHITECTURE_MAIN_TYPE.ROAD;

    /// <summary>Visitors walk through tourist buildings as over roads.</summary>
    public bool IsWalkable => IsRoad || ArchitectureMainType == ARCHITECTURE_MAIN_TYPE.TOURIST;

    /// <summary>The kind of its first output row, which all its rows share.</summary>
    public OutputKind OutputKind => Tables.Outputs.Find(OutPutItem.FirstOrDefault())?.OutPutItemType ?? OutputKind.None;

    /// <summary>Whether it works only when a servant is sent to it.</summary>
    public bool TakesServants => OutputKind is OutputKind.Dispatched or OutputKind.PaidAtEnd;

    public bool Matches(BuildFilter filter, int value) =>
        filter switch
        {
            BuildFilter.MainType => value == (int)ArchitectureMainType,
            BuildFilter.ChildType => value == (int)ArchitectureChildType,
            BuildFilter.Kind => value == ID,
            _ => false,
        };
}

/// <summary>From player level <see cref="ParadiseLv"/> on, at most <see cref="Num"/> of a kind.</summary>
public sealed class MaxLevelNum
{
    public int ParadiseLv;
    public int Num;
}
