namespace Hollowmere.Game;

/// <summary>A bundle for sale in the build menu.</summary>
public sealed class BuyResourcesData : DataBase
{
    public string Name = "";
    public OutPutTypeData OutPut = new();
    public OutPutTypeData Cost = new();
}
