namespace Hollowmere.Game;

/// <summary>The saved record of one building, placed or stored.</summary>
public sealed class ArchitectureMapData
{
    public int Id;
    public int IntRot;
    public List<float> Pos = [];
    public BuildConfigData Data = new();
    public List<bool> isShowLanGang = [];
    public ARCHITECTURE_STATE_TYPE State_Type = STATE_TYPE_NON;

    /// <summary>Seconds the timed state lasts.</summary>
    public int CostTime;

    /// <summary>Seconds taken off it by items.</summary>
    public int UseItemAddTime;
    public string ServantID = "";
    public float BuffIncrease = 1;
    public int OutPutID;
    public int Accident;
    public string EventTypeId = "";
    public bool IsDouble;
    public long ArchitectureStarTime;
    public ARCHITECTURE_STATE_TYPE OldState_Type = STATE_TYPE_IDLE;
    public string OldServantID = "";
    public int PlayMax = 1;
    public List<OutPutTypeData> listharvest = [];
    public List<AnnexItemData?> ListAnnexStone = [];
    public AnnexItemData? AnnexItem;
    public long StartBuildTime;
    public bool HandleTimeLimit;
    public int OutPutEveryTime;
    public int LastOutPutEveryTime;

    /// <summary>The money that went into the bag when the present run began.</summary>
    public int AdvanceMoney;
}

/// <summary>A stone or item fitted to a building.</summary>
public sealed class AnnexItemData
{
    public int ItemId;
    public long StartTime;

    /// <summary>Seconds it lasts; 0 or less for ever.</summary>
    public int HadTime;
}
