namespace Hollowmere.Game;

public sealed class DropRateData : DataBase
{
    public string Name = "";
    public PLAYERDATA_TYPE Type;
    public int Value;
    public float Drop;
}

/// <summary>One drop: the id of an item or material, or the amount of any other kind.</summary>
public sealed class GameParkData
{
    public PLAYERDATA_TYPE Type;
    public int Value;
}
