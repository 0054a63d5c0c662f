namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed partial class ArchitectureMap : Component
{
    public ArchitectureMapData ArchiteData = new();
    public ArchitecturePbfMgr Pbf = null!;
    public HarvestTop? harvestTop = null;
    public ServantTop? servantTop = null;
    public bool isAccess = false;
    public List<VisitorBase> visitorVisitors = [];
    public List<VisitorBase> lineUpVisitors = [];

    public void ChangeLineUpVisitor() { }

    public int GetBuildTimeLimit() => default!;

    public int GetEfficient() => default!;

    public float GetInCome() => default!;

    public int GetLineUpMax() => default!;

    public float GetOutPutGoldNum() => default!;

    public float GetSkillData(bool isOnlytype, SKILL_TYPE skill_type) => default!;

    public float GetStrengt() => default!;

    public float GetVisitTime() => default!;

    public bool HadDisguiseAccident() => default!;

    public void HadMaxBagNum() { }

    public bool IsHadAnnexBuild(List<int> annexs) => default!;

    public bool IsPreferenceBuild(BuildData build) => default!;

    public void RefreshNPCImage() { }

    public void SetBuffIncrease(bool isadd, float value, bool isdouble) { }

    public void SetRoadIsAccess(bool buildroad) { }

    public float TriggerSkillData(bool isOnlytype, ItemConfig item, SKILL_TYPE skill_type) => default!;
}
