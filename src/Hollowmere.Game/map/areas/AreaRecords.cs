namespace Hollowmere.Game;

/// <summary>The letters name the border pieces shown: left, top, right, down.</summary>
public enum MASK_TYPE
{
    MASK_NULL,
    MASK_ONE_L,
    MASK_ONE_T,
    MASK_ONE_R,
    MASK_ONE_D,
    MASK_TWO_LR,
    MASK_TWO_TD,
    MASK_TWO_LT,
    MASK_TWO_TR,
    MASK_TWO_RD,
    MASK_TWO_DL,
    MASK_THREE_DLT,
    MASK_THREE_LTR,
    MASK_THREE_TRD,
    MASK_THREE_RDL,
}

/// <summary>One cover of a locked area.</summary>
public sealed class MaskData
{
    /// <summary>The <see cref="StateType"/> of the mask that was tapped to start its area's unlock.</summary>
    public const int UnlockStarted = 1;

    public int Id;

    /// <summary>The area it belongs to.</summary>
    public int AttachedId;
    public MASK_TYPE MaskType;
    public string MaskName = "";
    public int StateType;
    public List<float> Pos = [];
}

/// <summary>Where an area's markers stand; the "size" is a world position.</summary>
public sealed class MaskCore
{
    public int MaskID;
    public float SizeX;
    public float SizeY;
}

public sealed class MaskUnlockConfig : DataBase
{
    public string Name = "";

    /// <summary>The "TipConfig" row whose text the exploration panel tells of the area.</summary>
    public int Desc;
    public Unlock UnlockDianonds = new();
    public Unlock UnlockMoney = new();
    public int People;
}

/// <summary>One way of unlocking an area.</summary>
public sealed class Unlock
{
    public int Num;
    public int SeventStar;
    public int SeventNum;

    /// <summary>Seconds.</summary>
    public int Time;
}

/// <summary>An unlock under way.</summary>
public sealed class MaskUnlockData
{
    public int Id;
    public long StartTime;
    public int CostTime;
    public int UseItemAddTime;
    public bool IsUnlock;
    public List<string> ListServant = [];
}

public sealed class HadUnLockData
{
    public int ParkId;
    public int AttachedId;
}
