namespace Hollowmere.Game;

/// <summary>An item, stone or tool.</summary>
public sealed class ItemConfig : DataBase
{
    public string Name = "";
    public int ImageName;
    public ItemKind Type;

    /// <summary>Minutes: a lifetime, or what a speed-up takes off.</summary>
    public int Time;
    public List<int> Skill = [];

    /// <summary>With the next two, when positive, limits the buildings that its skills act on.</summary>
    public ARCHITECTURE_MAIN_TYPE ArchitectureMainType;
    public ARCHITECTURE_CHILD_TYPE ArchitectureChildType;
    public int Build;

    /// <summary>The output row it adds to a realm run, and that row's weight.</summary>
    public List<int> FarmFacilities = [];
    public float Gram;
    public int ItemQuality;
    public int Desc;

    public int Seconds => Time * (int)TimeSpan.SecondsPerMinute;
}

public enum ItemKind
{
    Consumable,
    Stone,
    AreaSpeedUp,
    BuildSpeedUp,
    TaskItem,
    RealmTool,
}

public sealed class MaterialConfig : DataBase
{
    public string Name = "";
    public int Type;
    public int ImageName;
    public int Desc;
    public float Gram;
}

/// <summary>The shown name and description of a thing, which points here with its <c>Desc</c>.</summary>
public sealed class TipConfig : DataBase
{
    public string Name = "";
    public string Tag = "";
    public string Desc = "";
}

public sealed class UIStringConfig : DataBase
{
    public string Desc = "";
}

/// <summary>A price: of remaining time, a summon, a strengthening or a video offer.</summary>
public sealed class DiamondPayData : DataBase
{
    /// <summary>A bracket of seconds [low, high], open when high is negative; or a video offer's [diamonds, bonus].</summary>
    public List<int> ValueInfo = [];
    public PLAYERDATA_TYPE ValueInfoType;

    /// <summary>Seconds per price step.</summary>
    public int EveryTime;
    public string Name = "";
    public PLAYERDATA_TYPE Type;
    public int Value;
}

/// <summary>One grant of a new game.</summary>
public sealed class DefaultValueData : DataBase
{
    public PLAYERDATA_TYPE Type;
    public string Name = "";
    public int Value;
    public int Num;
}

/// <summary>Read by position: row n - 1 holds the experience that passes level n.</summary>
public sealed class LevelDataConfig : DataBase
{
    public int Level;
    public int Exp;
}

public sealed class StudioData : DataBase
{
    public string Name = "";
    public string Text = "";
}
