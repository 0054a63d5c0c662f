using static Hollowmere.Game.OUT_BLUE_EX_TYPE;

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

    public OutPutTypeData Product => OutPut[0];

    /// <summary>Of one craft: money, or diamonds when it costs no money.</summary>
    public OutPutTypeData Price =>
        MoneyCost != 0 ? new(PLAYERDATA_TYPE_MONEY, MoneyCost) : new(PLAYERDATA_TYPE_DIAMONDS, DiamondsCost);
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
    private const int LargestNumber = 50;

    public OUT_BLUE_EX_TYPE Type;
    public PLAYERDATA_TYPE ItemType;
    public int Id;
    public int Now;

    /// <summary>The last numbers tried that were too low and too high.</summary>
    public int Min;
    public int Max;

    public OutPutTypeData Ingredient => new(ItemType, Now, Id);
    public bool IsFound => Type == OUT_BLUE_EX_END;

    /// <summary>Records what trying a material in this slot reveals.</summary>
    public void Grade(OutPutTypeData placed)
    {
        Type = (placed.IsSameThing(Ingredient), placed.Num == Now) switch
        {
            (true, true) => OUT_BLUE_EX_END,
            (true, false) => OUT_BLUE_EX_NUM,
            (false, true) => OUT_BLUE_EX_ITEM,
            _ => OUT_BLUE_EX_NULL,
        };
        if (Type == OUT_BLUE_EX_NUM)
            (Min, Max) = placed.Num > Now ? (Min, placed.Num) : (placed.Num, Max == 0 ? LargestNumber : Max);
    }
}

/// <summary>An unknown blueprint.</summary>
public sealed class OutPutBlueEx
{
    public PLAYERDATA_TYPE ItemType;
    public int BlueId;
    public int ItemId;

    /// <summary>How many slots were found when it was last graded.</summary>
    public int Percentage;
    public List<OutPutBlueExType> BlueType = [];

    public OutPutTypeData Product => new(ItemType, 1, ItemId);

    /// <summary>The share of its picture that is still a silhouette.</summary>
    public float HiddenShare => 1 - (float)Percentage / BlueType.Count;

    /// <summary>A blueprint of which nothing is known yet.</summary>
    public static OutPutBlueEx Of(FormulaData formula) =>
        new()
        {
            BlueId = formula.ID,
            ItemId = formula.Product.Goods,
            ItemType = formula.Product.Type,
            BlueType = formula.Cost.ConvertAll(cost => new OutPutBlueExType
            {
                Type = OUT_BLUE_EX_NULL,
                ItemType = cost.Type,
                Id = cost.Goods,
                Now = cost.Num,
            }),
        };

    /// <summary>Grades each slot against the material placed in it.</summary>
    public void Grade(IEnumerable<OutPutTypeData> placed)
    {
        foreach (var (slot, material) in BlueType.Zip(placed))
            slot.Grade(material);
        Percentage = BlueType.Count(slot => slot.IsFound);
    }
}

/// <summary>A servant's place in the strengthening that is being prepared.</summary>
public enum ServantChoice
{
    Main,
    Sacrifice,
    AtWork,
    Free,
}
