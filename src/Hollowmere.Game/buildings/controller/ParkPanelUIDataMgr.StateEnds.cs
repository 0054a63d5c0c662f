/*
 * Settles what a building has earned when it leaves a timed state. BuildEndState picks one of
 * three endings by the underlying state: construction grants its reward and first standing, a run
 * pays the entries due at its end and resets its bonuses, and a level-up grants its reward and
 * swaps the old standing for the new. EnterIdle calls it before it writes the idle state, because
 * the state being left decides the branch.
 */
namespace Hollowmere.Game;

// What the end of a construction, a run or a level-up brings.
public sealed partial class ParkPanelUIDataMgr
{
    /// <summary>Applies the end of the state that the building is leaving, also when a damage has interrupted it.</summary>
    public void BuildEndState(ArchitectureMap architecture)
    {
        // Idle matches no case, so ending an idle building grants nothing.
        switch (architecture.UnderlyingState)
        {
            case STATE_TYPE_BUILDING:
                EndConstruction(architecture);
                break;
            case STATE_TYPE_WORK:
                EndWork(architecture);
                break;
            case STATE_TYPE_LEVELUP:
                EndLevelUp(architecture);
                break;
        }
    }

    public void OverStateAnimator(ArchitectureMap architecture) => architecture.Bounce();

    private static void GrantReward(ArchitectureMap building, BuildLvUpConfig? step)
    {
        // A missing step or reward list yields no entries, so nothing is granted.
        foreach (var reward in RealEntries(step?.LvReward))
            building.Grant(reward);
    }

    // The tables fill an unused slot with a negative type.
    private static IEnumerable<OutPutTypeData> RealEntries(List<OutPutTypeData>? entries) =>
        entries?.Where(entry => entry.Type >= 0) ?? [];

    /// <summary>
    /// PaidAtEnd pays whatever its type. Dispatched pays only experience here, and Automatic pays
    /// experience, plus money at a bird point; so a Dispatched money entry gives false.
    /// </summary>
    private static bool IsPaidAtEnd(OutputKind kind, PLAYERDATA_TYPE type, bool isBirdPoint) =>
        (kind, type) switch
        {
            (OutputKind.PaidAtEnd, _) or (OutputKind.Dispatched or OutputKind.Automatic, PLAYERDATA_TYPE_EXP) => true,
            (OutputKind.Automatic, PLAYERDATA_TYPE_MONEY) => isBirdPoint,
            _ => false,
        };

    private void EndConstruction(ArchitectureMap building)
    {
        var config = building.Config;
        GrantReward(building, Tables.BuildSteps.Find(config.Levelup));
        building.harvestTop?.HideMe();
        if (HasStanding(config))
            GrantWitchStars(Tables.Outputs[config.OutPutItem[0]]);
        AddParkVisitorMaxNumber(building);
        Ledger.SetParkData(GardenID, config.CampNum);
        OverStateAnimator(building);
        Sounds.Play(Sounds.Bulid);
    }

    private void EndWork(ArchitectureMap building)
    {
        building.SetAllWorkeTime(false);
        foreach (var entry in building.Output?.OutPut ?? [])
        {
            if (IsPaidAtEnd(building.Output!.OutPutItemType, entry.Type, building.IsBirdPoint))
                AddData(building, entry, 0);
        }
        building.HadMaxBagNum();
        building.Pbf.ShowChild.ItemStopMove((int)MoveItemType.MOVEITEMTYPE_DISPATCH);
        building.WorkingOver();
        building.SetBuffIncrease(false, ArchitectureMap.DispatchBonus, false);
        building.SetBuffIncrease(false, 0, true);
        (building.ArchiteData.IsDouble, building.ArchiteData.OutPutID) = (false, -1);
    }

    private void EndLevelUp(ArchitectureMap building)
    {
        // The reward step is looked up before BuildLvUpOver runs and the output rows after it.
        // Keep both on their side of that call.
        GrantReward(building, GetConfigBylevel(building.ArchiteData));
        BuildLvUpOver(building);
        if (building.Config.OutPutItem.Count == 0)
            return;
        if (HasStanding(building.Config))
        {
            var (previous, current) = OutputRows.ForLevelUp(building.Config);
            // Rows hold totals, so the old one is spent before the new one is granted: from 3
            // stars to 5, the ledger gains 2.
            SpendWitchStars(previous);
            GrantWitchStars(current);
        }
        // EnterIdle goes on to RestartIfAutomatic, which will not start a new run while there is a
        // harvest.
        if (building.Config.OutputKind == OutputKind.Automatic)
            building.ArchiteData.listharvest.Clear();
        OverStateAnimator(building);
        AddParkVisitorMaxNumber(building);
    }
}
