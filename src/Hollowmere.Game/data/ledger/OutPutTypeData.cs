namespace Hollowmere.Game;

/// <summary>A reward, cost or output: so many of a thing of some kind.</summary>
public sealed class OutPutTypeData
{
    /// <summary>The thing's id within its kind; 0 where the kind needs none.</summary>
    public int Goods;
    public PLAYERDATA_TYPE Type;
    public int Num;

    public OutPutTypeData() { }

    public OutPutTypeData(PLAYERDATA_TYPE type, int num, int goods = 0) => (Type, Num, Goods) = (type, num, goods);

    public OutPutTypeData Copy() => new(Type, Num, Goods);

    public bool IsSameThing(OutPutTypeData other) => Type == other.Type && Goods == other.Goods;
}
