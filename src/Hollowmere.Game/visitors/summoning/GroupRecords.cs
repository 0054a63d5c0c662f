namespace Hollowmere.Game;

/// <summary>A group of visitors that can be summoned.</summary>
public sealed class VisitoCallrData : DataBase
{
    public string Name = "";
    public int SpriteName;
    public int Camp;
    public int Star;
    public int RandomRatio;
    public int Desc;
    public List<CallVisitorType> CallVisitor = [];

    public int Race => CallVisitor[0].VisitorID;
    public Sprite? Picture => Sprites.Get(CommonPath.UIVisitorIcon, SpriteName);
}

public sealed class CallVisitorType
{
    /// <summary>A race.</summary>
    public int VisitorID;
    public int VisitorStar;
    public int VisitorNum;
}

/// <summary>One stored group.</summary>
public sealed class VisitorCall
{
    public int Id;
    public VisitoCallrData data = new();
}

/// <summary>The stored groups of one kind, for lists.</summary>
public sealed class VisitorUICall
{
    public int Id;
    public VisitoCallrData data = new();
    public int Num;
}
