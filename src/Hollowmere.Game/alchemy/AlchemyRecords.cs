namespace Hollowmere.Game;

/// <summary>A blueprint.</summary>
public sealed class FormulaData : DataBase
{
    public string Name = "";
    public int SpriteName;
    public int Level;
    public PLAYERDATA_TYPE Type;
    public List<OutPutTypeData> OutPut = [];
    public int MoneyCost;
    public int DiamondsCost;
    public List<OutPutTypeData> Cost = [];
    public int Desc;
}

/// <summary>A reward of random experiments.</summary>
public sealed class FormulaRandomData : DataBase
{
    public string Name = "";
    public PLAYERDATA_TYPE Type;
    public int Value;

    /// <summary>The number of pieces it answers; 0 for a fallback.</summary>
    public int Gram;
}

/// <summary>A free recipe that was found.</summary>
public sealed class RecipeData
{
    public OutPutTypeData Main = new();
    public List<OutPutTypeData> ListItem = [];
}

/// <summary>What is known of a slot: all, only the number, only the material, nothing.</summary>
public enum OUT_BLUE_EX_TYPE
{
    OUT_BLUE_EX_END,
    OUT_BLUE_EX_ITEM,
    OUT_BLUE_EX_NUM,
    OUT_BLUE_EX_NULL,
}

/// <summary>One ingredient slot of an unknown blueprint.</summary>
public sealed class OutPutBlueExType
{
    public OUT_BLUE_EX_TYPE Type;
    public PLAYERDATA_TYPE ItemType;
    public int Id;
    public int Now;
    public int Min;
    public int Max;
}

/// <summary>An unknown blueprint.</summary>
public sealed class OutPutBlueEx
{
    public PLAYERDATA_TYPE ItemType;
    public int BlueId;
    public int ItemId;
    public int Percentage;
    public List<OutPutBlueExType> BlueType = [];
}
