namespace Hollowmere.Game;

// Fitted stones and items, and the values that follow from their skills. Reading a value uses nothing up.
public sealed partial class ArchitectureMap
{
    private const int NaughtySlowdown = 3;

    /// <summary>The skills that a served visitor has had the good of.</summary>
    public static ReadOnlySpan<SKILL_TYPE> VisitSkills =>
        [
            SKILL_TYPE_INCOME,
            SKILL_TYPE_PLAYTIME,
            SKILL_TYPE_RECOVERYSTRENGTH,
            SKILL_TYPE_LINEUPMAX,
            SKILL_TYPE_EFFICIENT,
            SKILL_TYPE_CHANGE,
        ];

    /// <summary>The fitted item while it can act: until its own time runs out, or else while the player has one left.</summary>
    private ItemConfig? HeldItem =>
        ArchiteData.AnnexItem is { ItemId: > 0 } item
        && (item.HadTime > 0 ? !HasRunOut(item) : Ledger.HadDataEnough(PLAYERDATA_TYPE_TOOLS, 1, item.ItemId))
            ? Tables.Items[item.ItemId]
            : null;

    public float GetVisitTime() =>
        Config.VisitTime
        * (1 + GetSkillData(true, SKILL_TYPE_PLAYTIME))
        * (GetHadAccident(ACCIDENT_TYPE_NAUGHTY) ? NaughtySlowdown : 1);

    public int GetLineUpMax() =>
        GetHadAccident(ACCIDENT_TYPE_SHOCK)
            ? 0
            : (int)(Config.LineUpMax * GetSkillData(true, SKILL_TYPE_LINEUPMAX) + Config.LineUpMax);

    /// <summary>Extra visiting places.</summary>
    public int GetEfficient() =>
        GetHadAccident(ACCIDENT_TYPE_SHOCK) ? 0 : (int)GetSkillData(true, SKILL_TYPE_EFFICIENT);

    /// <summary>The share of a visitor's strength that a visit restores.</summary>
    public float GetStrengt() => GetSkillData(true, SKILL_TYPE_RECOVERYSTRENGTH);

    /// <summary>The income bonus in percent.</summary>
    public float GetInCome() => HadDisguiseAccident() ? 0 : GetSkillData(true, SKILL_TYPE_INCOME);

    /// <summary>How many handlers a staff building may have out at once.</summary>
    public int GetSeparationNum() => (int)(GetSkillData(true, SKILL_TYPE_SEPARATION) + 1);

    /// <summary>The sum over the stones and the item: of the skills of one kind, or of all of them.</summary>
    public float GetSkillData(bool isOnlytype, SKILL_TYPE skill_type)
    {
        float sum = 0;
        foreach (var stone in ArchiteData.ListAnnexStone)
        {
            if (stone is { ItemId: > 0 })
                sum += TriggerSkillData(isOnlytype, Tables.Items[stone.ItemId], skill_type);
        }
        return HeldItem is { } item ? sum + TriggerSkillData(isOnlytype, item, skill_type) : sum;
    }

    /// <summary>One item's share of <see cref="GetSkillData"/>; 0 when it is meant for other buildings.</summary>
    public float TriggerSkillData(bool isOnlytype, ItemConfig itemConfig, SKILL_TYPE skill_type)
    {
        if (!Accepts(itemConfig))
            return 0;
        float sum = 0;
        foreach (int id in itemConfig.Skill)
        {
            if (Tables.Skills.Find(id) is { } skill && (!isOnlytype || skill.SkillType == skill_type))
                sum += SkillMgr.GetInstance().PlaySkill(skill, this);
        }
        return sum;
    }

    /// <summary>Skills of these kinds have just acted: a fitted consumable that carries one loses a single unit.</summary>
    public void UseSkill(params ReadOnlySpan<SKILL_TYPE> kinds)
    {
        if (HeldItem is not { Type: ItemKind.Consumable } item || !Carries(item, kinds))
            return;
        if (ArchiteData.AnnexItem!.HadTime <= 0)
            Ledger.UseToolsData(item.ID, 1);
        Hub.TaskMgr.AddTaskConditionData(TASK_CONDITION_ANNEXITEMUSED, item.ID, 1);
        Bus.EventTrigger(CommonMsg.UpdataBuildAnnex);
    }

    /// <summary>Several buildings may draw on one stack, so each looks whether its item is gone.</summary>
    public void UpdataBuildAnnex()
    {
        if (ArchiteData.AnnexItem is null || HeldItem is not null)
            return;
        ArchiteData.AnnexItem = null;
        AnnounceAnnex();
    }

    /// <summary>Drops what has run out. A timed item is announced every second, which is the panel's countdown.</summary>
    public void UpdataLimitAnnex()
    {
        bool announce = false;
        var stones = ArchiteData.ListAnnexStone;
        for (int slot = 0; slot < stones.Count; slot++)
        {
            if (stones[slot] is { ItemId: > 0 } stone && HasRunOut(stone))
                (stones[slot], announce) = (null, true);
        }
        if (ArchiteData.AnnexItem is { ItemId: > 0, HadTime: > 0 } item)
            (ArchiteData.AnnexItem, announce) = (HasRunOut(item) ? null : item, true);
        if (announce)
            AnnounceAnnex();
    }

    public void RefreshNPCImage() => Pbf.ShowChild.DressFigures();

    /// <summary>Whether every one of these items is fitted.</summary>
    public bool IsHadAnnexBuild(List<int>? annexs) => annexs is null || annexs.TrueForAll(IsFitted);

    public bool IsPreferenceBuild(BuildData build) => Config.Matches(build.BuildType, build.Value);

    private static bool HasRunOut(AnnexItemData annex) =>
        annex.HadTime > 0 && annex.StartTime + annex.HadTime <= MiscUtils.Now;

    private bool IsFitted(int itemId) =>
        itemId > 0
        && (
            ArchiteData.AnnexItem?.ItemId == itemId
            || ArchiteData.ListAnnexStone.Exists(stone => stone?.ItemId == itemId)
        );

    private bool Accepts(ItemConfig item) =>
        (item.Build <= 0 || item.Build == Config.ID)
        && (item.ArchitectureMainType <= 0 || item.ArchitectureMainType == Config.ArchitectureMainType)
        && (item.ArchitectureChildType <= 0 || item.ArchitectureChildType == Config.ArchitectureChildType);

    private bool Carries(ItemConfig item, ReadOnlySpan<SKILL_TYPE> kinds)
    {
        foreach (var kind in kinds)
        {
            if (TriggerSkillData(true, item, kind) != 0)
                return true;
        }
        return false;
    }

    private void AnnounceAnnex()
    {
        Bus.EventTrigger(CommonMsg.UpdataAnnexUI, Id);
        RefreshNPCImage();
    }
}
