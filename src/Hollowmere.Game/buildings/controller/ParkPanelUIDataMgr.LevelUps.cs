namespace Hollowmere.Game;

// The chain of level-up steps.
public sealed partial class ParkPanelUIDataMgr
{
    /// <summary>
    /// The step that takes a building from its level and star to the next, or the last of its chain. None when the chain
    /// holds only the construction.
    /// </summary>
    public BuildLvUpConfig? GetConfigBylevel(ArchitectureMapData mapData)
    {
        var config = mapData.Data;
        var step = Tables.BuildSteps[config.Levelup];
        if (config.Level > 0 && step.Next <= 0)
            return null;
        int links =
            Math.Min(config.Level, BuildConfigData.TopLevel + 1)
            + (config.Level >= BuildConfigData.TopLevel ? config.Star - 1 : 0);
        for (int i = 0; i < links && step.Next > 0; i++)
            step = Tables.BuildSteps[step.Next];
        return step;
    }

    /// <summary>Pays for the next step and starts it. Whether the player can afford it is the caller's test.</summary>
    public void BuildLvUp(ArchitectureMap? architecture)
    {
        if (!canloop || architecture is not { IsFree: true, IsExpired: false, IsClosed: false })
            return;
        if (NextStep(architecture) is not { } step)
            return;
        Pay(architecture, step);
        ArchitectureChangeStata(architecture, step.Servant[0], step.CostTime, STATE_TYPE_LEVELUP);
    }

    /// <summary>Pays for the next step and completes it without a wait.</summary>
    public void NoDispatchLvUp(ArchitectureMap architecture)
    {
        if (NextStep(architecture) is not { } step)
            return;
        Pay(architecture, step);
        GrantReward(architecture, step);
        BuildLvUpOver(architecture);
    }

    public void BuildLvUpOver(ArchitectureMap architecture)
    {
        Sounds.Play(Sounds.Bulid);
        if (NextStep(architecture) is { } step)
        {
            if (step.LvType == StepKind.RaisesLevel)
                architecture.Config.Level++;
            else if (step.LvType == StepKind.RaisesStar)
                architecture.Config.Star++;
            ReportBuilding(architecture.Config);
        }
        architecture.RefreshSprite();
    }

    private static void ReportBuilding(BuildConfigData config)
    {
        int level = config.DisplayLevel;
        Hub.TaskMgr.AddTaskConditionData(TASK_CONDITION_HADBUILD, config.ID, level, 1);
        Hub.TaskMgr.AddTaskConditionData(TASK_CONDITION_HADMAINTYPEBUILD, (int)config.ArchitectureMainType, level, 1);
        Hub.TaskMgr.AddTaskConditionData(TASK_CONDITION_HADCHILDTYPEBUILD, (int)config.ArchitectureChildType, level, 1);
    }

    private BuildLvUpConfig? NextStep(ArchitectureMap building) =>
        GetConfigBylevel(building.ArchiteData) is { } step
        && (step.Next > 0 || building.Config.Star < BuildConfigData.TopStar)
            ? step
            : null;

    private void Pay(ArchitectureMap building, BuildLvUpConfig step)
    {
        foreach (var cost in RealEntries(step.Cost))
        {
            Ledger.UseData(cost.Type, cost.Num, cost.Goods, GardenID);
            OutOrCostMgr.GetInstance().CreatUseItemHarve(building.Core, cost.Type, cost.Num, cost.Goods);
        }
    }
}
