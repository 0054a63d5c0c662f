namespace Hollowmere.Game;

/// <summary>A kind of offer.</summary>
public sealed class GifeData : DataBase
{
    public string Name = "";
    public int ItemImage;

    /// <summary>Seconds.</summary>
    public int Time;
    public int GifeType;
    public OutPutTypeData CostMoney = new();
    public List<OutPutTypeData> OutPutTypeData = [];

    /// <summary>Otherwise it holds a building or a realm.</summary>
    public bool IsItemPack => GifeType == 0;
    public Sprite? Picture => Sprites.Ui($"Gife_{ItemImage}");
}

public sealed class GifeTriggerData : DataBase
{
    public string Name = "";
    public List<OutPutTypeData> TypeCondion = [];
    public int CDTime;
    public int GifeNum;
    public List<int> Gife = [];
}

/// <summary>A live offer.</summary>
public sealed class Gife
{
    public string Id = "";
    public int ExclID;

    /// <summary>When it was made, on the UTC clock.</summary>
    public long TimeIng;
    public bool isOn;

    public GifeData Kind => Tables.Offers[ExclID];
    public int SecondsLeft => ToolsUtil.GetTimeNow(TimeIng, Kind.Time);
}

/// <summary>A trigger that rests after firing.</summary>
public sealed class GifeTrigger
{
    public int ExclID;
    public long TimeIng;
}
