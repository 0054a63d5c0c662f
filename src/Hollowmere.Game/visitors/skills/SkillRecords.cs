/*
 * Holds the data of visitor skills: a config row for each skill and the buff a visitor carries,
 * which runs out by uses or by time.
 */
namespace Hollowmere.Game;

/// <summary>
/// Values follow the position, from 0 for the first to 15 for the last, so a kind inserted midway
/// renumbers those after it.
/// </summary>
public enum SKILL_TYPE
{
    SKILL_TYPE_REDUCESTRENGTH,
    SKILL_TYPE_DAMAGEBUILD,
    SKILL_TYPE_ADDPROFIT,
    SKILL_TYPE_REDUCEPROFIT,
    SKILL_TYPE_REPAIRBUILD,
    SKILL_TYPE_GAIN,
    SKILL_TYPE_RECOVERYSTRENGTH,
    SKILL_TYPE_PLAYTIME,
    SKILL_TYPE_CHANGE,
    SKILL_TYPE_LINEUPMAX,
    SKILL_TYPE_IMMUNITYEVENT,
    SKILL_TYPE_IMMUNITYSKILL,
    SKILL_TYPE_EFFICIENT,
    SKILL_TYPE_SEPARATION,
    SKILL_TYPE_INCOME,
    SKILL_TYPE_FLIGHTPASSAGE,
}

public sealed class SkillDataConfig : DataBase
{
    public string Name = "";
    public int Icon;
    public SKILL_TYPE SkillType;
    public int CD;

    /// <summary>The parameters, whose meaning depends on the kind.</summary>
    public List<int> SkillBuffs = [];
    public List<OutPutTypeData> Cost = [];
    public int Desc;
}

public enum BuffEffect
{
    PaysMore,
    PaysLess,
}

/// <summary>What a buff runs out of.</summary>
public enum BuffLimit
{
    Uses,
    Time,
}

/// <summary>The effect that a visitor carries; all zero for none.</summary>
public sealed class SkillBuff
{
    public int SkillID;
    /// <summary>
    /// Zero is also a real value here, PaysMore, and likewise Uses below, so these two fields
    /// cannot show by themselves that there is no buff.
    /// </summary>
    public BuffEffect BuffType;
    public BuffLimit BuffAddType;
    public int Percentage;
    public ARCHITECTURE_MAIN_TYPE ArchitectureMainType;
    public ARCHITECTURE_CHILD_TYPE ArchitectureChildType;
    public int BuffNum;
    public long BuffStartTime;
    public int CostBuffTime;
}
