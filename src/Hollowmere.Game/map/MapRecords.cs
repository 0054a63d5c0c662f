namespace Hollowmere.Game;

/// <summary>Locked, free, road, blocked by scenery, under a building.</summary>
public enum ACRE_TYPE
{
    LOCK,
    UNLOCK,
    ROAD,
    ARCHITECTURE,
    ARCHITECTURE_SUBSIDIARY,
}

/// <summary>One cell.</summary>
public sealed class AcreData : DataBase
{
    public const int NoBuilding = -1;

    /// <summary>The column.</summary>
    public int Weight;

    /// <summary>The row.</summary>
    public int Height;
    public int Subsidiary;
    public string SpriteName = "";
    public ACRE_TYPE AcreType;
    public int BuildID = NoBuilding;
}

/// <summary>A park.</summary>
public sealed class ParadiseData : DataBase
{
    public string Name = "";
    public int Image;
    public int MainBuild;
    public int Unlock;

    /// <summary>Columns and rows.</summary>
    public int[] MaxArea = [];
    public int MaskUnlock;
    public int MaskMax;
    public int[] OutPutItem = [];
    public int Desc;
}

public enum DIYSENCE_TYPE
{
    DIYSENCE_NONE,
    DIYSENCE_BASE,
    DIYSENCE_ROAD,
    DIYSENCE_ATKNOROAD,
    DIYSENCE_ATKROAD,
    DIYSENCE_NOALL,
}

/// <summary>A kind of scenery.</summary>
public sealed class SenceDiyData : DataBase
{
    public string Name = "";
    public int SpriteName;
    public DIYSENCE_TYPE Type;
    public int Layout;
}

/// <summary>One placed piece of scenery.</summary>
public sealed class DiySenceData
{
    public int ID;
    public List<float> Pos = [];
    public SenceDiyData data = new();
}
