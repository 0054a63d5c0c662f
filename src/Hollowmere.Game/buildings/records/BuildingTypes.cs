namespace Hollowmere.Game;

public enum ARCHITECTURE_STATE_TYPE
{
    STATE_TYPE_NON = -1,
    STATE_TYPE_BUILDING,
    STATE_TYPE_IDLE,
    STATE_TYPE_WORK,
    STATE_TYPE_LEVELUP,
    STATE_TYPE_DAMAGE,
    STATE_TYPE_REPAIR,
}

public enum ARCHITECTURE_MAIN_TYPE
{
    ROAD,
    DECORATION,
    EXHIBITION,
    ENTERTAINMENT,
    TOURIST,
    FUNCTION,
}

public enum ARCHITECTURE_CHILD_TYPE
{
    NULL,
    ANUIMAL,
    BOTANY,
    FOOD,
    STIMULATE,
    MILD,
    MEDICAL,
    DEMAND,
    BIRD_POINT,
    REPAIR,
    CLEANING,
    SECURITY_STAFF,
}

public enum ARCHITECTURE_ROT
{
    ROT_0,
    ROT_90,
    ROT_180,
    ROT_270,
}

/// <summary>How the player comes by a kind of building.</summary>
public enum BuildSource
{
    Menu,
    Crafted,
    TimeLimited,
}

/// <summary>Which buildings count towards their kind's limit.</summary>
public enum CountedBuildings
{
    PlacedAndStored,
    Placed,
}

/// <summary>How a building earns. Dispatched and paid-at-end work takes a servant; automatic work restarts by itself.</summary>
public enum OutputKind
{
    None = -1,
    Dispatched,
    Automatic,
    StandingBonus,
    Inert,
    PaidAtEnd,
}
