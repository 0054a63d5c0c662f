/*
 * Applies skills by type. PlaySkill answers a number for building skills, while visitor skills
 * change the visitor's record and answer 0. Apart from that, the TriggerSkill message makes
 * TriggerSkill pick a free visitor into Chosen, without applying anything to it. Init starts
 * listening for that message and CloseSkill stops it.
 */
namespace Hollowmere.Game;

/// <summary>Turns a skill into its effect on a visitor, or into the number that a building works with.</summary>
public sealed class SkillMgr : BaseManager<SkillMgr>
{
    private const float Percent = 0.01f;
    private const float NameShownSeconds = 2;

    /// <summary>The visitor that the last trigger picked out; none when nobody was free.</summary>
    public VisitorBase? Chosen { get; private set; }

    public void Init() => Bus.Listen(true, CommonMsg.TriggerSkill, TriggerSkill);

    public void CloseSkill() => Bus.Listen(false, CommonMsg.TriggerSkill, TriggerSkill);

    /// <summary>Answers the value of a building's skill, and 0 for any other.</summary>
    public float PlaySkill(SkillDataConfig skillData, object target)
    {
        var values = skillData.SkillBuffs;
        switch (skillData.SkillType)
        {
            case SKILL_TYPE_RECOVERYSTRENGTH or SKILL_TYPE_PLAYTIME or SKILL_TYPE_LINEUPMAX:
                // These values are stored as percentages: 25 is answered as 0.25. The range in the
                // next case is answered as it stands.
                return values[0] * Percent;
            case >= SKILL_TYPE_IMMUNITYEVENT and <= SKILL_TYPE_FLIGHTPASSAGE:
                return values[0];
            case SKILL_TYPE_CHANGE when target is ArchitectureMap building:
                building.Pbf.ShowChild.ShowOrHideNPCImage(true, values[0], values[1]);
                return values[1];
            case SKILL_TYPE_REDUCESTRENGTH when target is VisitorBase visitor:
                ReduceStrength(skillData, visitor);
                return 0;
            case SKILL_TYPE_DAMAGEBUILD
            or SKILL_TYPE_ADDPROFIT
            or SKILL_TYPE_REDUCEPROFIT when target is VisitorBase visitor:
                visitor.VisitorBaseData.SkillBuff = BuffOf(skillData);
                return 0;
            default:
                return 0;
        }
    }

    /// <summary>Picks out an ordinary visitor who is free for a skill and not of the camp that the park leans away from.</summary>
    private void TriggerSkill()
    {
        if (Hub.GameSence != SENCE_PARADISE || ArchitectureMapMgr.Loaded is null)
            return;
        int camp = Camps.OfPark;
        // Free means that no skill is marked on the visitor and its cooldown is over. If the park
        // leans to Good, kinds of camp 2 and of camp 0 pass and camp 1 does not; in balance, only
        // camp 0 passes.
        var free = Visitors.listHadVisitor.FindAll(visitor =>
            visitor.VisitorBaseData is { SkillBuff.SkillID: <= 0, SkillCD: <= 0 } record
            && record.VisitorData.Fits(camp)
        );
        // Set to null when nobody is free, so an earlier choice is not taken for a new one.
        Chosen = free.Count > 0 ? Dice.Pick(free) : null;
    }

    private static void ReduceStrength(SkillDataConfig skill, VisitorBase visitor)
    {
        var record = visitor.VisitorBaseData;
        var (race, percentage) = (skill.SkillBuffs[0], skill.SkillBuffs[1]);
        // A visitor of another race is left untouched, without even a cooldown.
        if (record.VisitorData.RaceID != race)
            return;
        record.SkillCD = skill.CD;
        // With strength 80 and a percentage of 25, 80 * (1 - 0.25) leaves 60. The clamp keeps a
        // percentage above 100 from going below zero.
        record.ActualStrength = Math.Clamp(record.ActualStrength * (1 - percentage * Percent), 0, record.MaxStrength);
        // Marks the visitor as busy for TriggerSkill while the name is shown; after that, SkillCD
        // can still hold it back.
        record.SkillBuff.SkillID = skill.ID;
        visitor.ShowOrHideSkillName(true);
        Tween.After(NameShownSeconds, EndDisplay).InRealTime();

        // By now the figure may be gone, or be somebody else's.
        void EndDisplay()
        {
            // Works on the captured record, not on whatever record the figure holds by then, so a
            // reused figure's new visitor is not changed.
            record.SkillBuff.SkillID = 0;
            if (visitor.IsAlive && visitor.VisitorBaseData == record)
                visitor.ShowOrHideSkillName(false);
        }
    }

    /// <summary>
    /// Builds a fresh buff from the skill's values, whose positions mean different things for each
    /// type. A type with no branch here gets only its SkillID.
    /// </summary>
    private static SkillBuff BuffOf(SkillDataConfig skill)
    {
        var values = skill.SkillBuffs;
        var buff = new SkillBuff { SkillID = skill.ID };
        // Five values are read: limit, main type, child type, amount and percentage.
        if (skill.SkillType == SKILL_TYPE_ADDPROFIT)
        {
            (buff.BuffAddType, buff.Percentage) = ((BuffLimit)values[0], values[4]);
            AimAt(values[1], values[2]);
            // The fourth value is a number of uses or a length of time, depending on the limit;
            // with another limit it is not read.
            if (buff.BuffAddType == BuffLimit.Uses)
                buff.BuffNum = values[3];
            else if (buff.BuffAddType == BuffLimit.Time)
                (buff.BuffStartTime, buff.CostBuffTime) = (MiscUtils.Now, values[3]);
        }
        else if (skill.SkillType == SKILL_TYPE_REDUCEPROFIT)
        {
            (buff.BuffType, buff.Percentage, buff.BuffNum) = (BuffEffect.PaysLess, -100, values[2]);
            // Here the building types come first and the number of uses third. The percentage is
            // fixed at -100, not read from the skill.
            AimAt(values[0], values[1]);
        }
        return buff;

        void AimAt(int mainType, int childType) =>
            (buff.ArchitectureMainType, buff.ArchitectureChildType) = (
                (ARCHITECTURE_MAIN_TYPE)mainType,
                (ARCHITECTURE_CHILD_TYPE)childType
            );
    }
}
