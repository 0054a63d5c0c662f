/*
 * Moves buildings between construction, idle, work, level-up, damage and repair.
 * ArchitectureChangeStata checks that the park is open, converts minutes to seconds and hands over
 * to one Enter method or to Repair; these staff the building, write the record through SetState
 * and refresh its look. Idle is where a timed state is settled: EnterIdle dismisses the servant,
 * applies BuildEndState, and may start the next automatic run at once. Damage bypasses SetState,
 * so that Repair can return to the state it interrupted.
 */
namespace Hollowmere.Game;

// Entering a state.
public sealed partial class ParkPanelUIDataMgr
{
    private const int SecondsPerMinute = 60;

    /// <summary>Moves a building into a state, with all that goes with it. Asking for idle ends the present state.</summary>
    /// <param name="servantstar">The star of the servant that a construction or level-up takes, if one is free.</param>
    /// <param name="costtime">Minutes.</param>
    /// <param name="workingservant">The servant chosen for a run of work.</param>
    public void ArchitectureChangeStata(
        ArchitectureMap architecture,
        int servantstar,
        int costtime,
        ARCHITECTURE_STATE_TYPE stare_type,
        Servant? workingservant = null
    )
    {
        // Once the park is closing, or the building is closed, requests are dropped without a word
        // to the caller.
        if (!canloop || architecture.IsClosed)
            return;
        int seconds = costtime * SecondsPerMinute;
        switch (stare_type)
        {
            case STATE_TYPE_BUILDING:
                EnterConstruction(architecture, servantstar, seconds);
                break;
            case STATE_TYPE_IDLE:
                EnterIdle(architecture);
                break;
            case STATE_TYPE_WORK:
                EnterWork(architecture, workingservant, seconds);
                break;
            case STATE_TYPE_LEVELUP:
                EnterLevelUp(architecture, servantstar, seconds);
                break;
            case STATE_TYPE_DAMAGE:
                EnterDamage(architecture);
                break;
            case STATE_TYPE_REPAIR:
                Repair(architecture);
                break;
        }
        HomePanel?.RefreshPlayData();
    }

    /// <summary>The seconds left of a timed state.</summary>
    public int DispatchSurplusTime(ArchitectureMapData architecture)
    {
        // Items shorten the wait by moving the end forward. A start at 1000 with a cost of 300 and
        // 60 from items ends at 1240; at 1100 that leaves 140, and after 1240 the result is 0.
        long end = architecture.ArchitectureStarTime + architecture.CostTime - architecture.UseItemAddTime;
        return (int)Math.Max(0, end - MiscUtils.Now);
    }

    private static void SetState(ArchitectureMap building, ARCHITECTURE_STATE_TYPE state, int seconds = 0)
    {
        var record = building.ArchiteData;
        // Both fields are written together, so outside damage they agree. EnterDamage changes only
        // State_Type, and Repair copies OldState_Type back.
        record.State_Type = record.OldState_Type = state;
        (record.CostTime, record.UseItemAddTime) = (seconds, 0);
        // Going idle keeps the start time of the state before it.
        if (state != STATE_TYPE_IDLE)
            record.ArchitectureStarTime = MiscUtils.Now;
    }

    private static void EnterDamage(ArchitectureMap building)
    {
        // SetState would overwrite the interrupted state and reset its duration. Writing this one
        // field leaves start time and cost as they were.
        building.ArchiteData.State_Type = STATE_TYPE_DAMAGE;
        building.servantTop?.HideMe();
        RefreshMarker(building);
    }

    private void EnterConstruction(ArchitectureMap building, int servantStar, int seconds)
    {
        // With no servant free, Employ does nothing and construction goes ahead without one.
        Employ(building, Servants.GetStartServant(servantStar, GardenID));
        SetState(building, STATE_TYPE_BUILDING, seconds);
        // A construction that takes no time ends at once. The building state must already be set,
        // because BuildEndState reads it to grant the reward and standing.
        if (seconds == 0)
            EnterIdle(building);
        else
            PutUpScaffold(building);
    }

    private void EnterLevelUp(ArchitectureMap building, int servantStar, int seconds)
    {
        // The old servant is looked up by ServantID, which Employ overwrites, so the dismissal has
        // to come first.
        EndShiftEarly(building);
        Employ(building, Servants.GetStartServant(servantStar, GardenID));
        CollectBag(building);
        building.WorkingOver();
        SetState(building, STATE_TYPE_LEVELUP, seconds);
        PutUpScaffold(building);
    }

    private void PutUpScaffold(ArchitectureMap building)
    {
        RefreshMarker(building);
        CreatServantShow(building);
        building.Pbf.RefreshBuilding();
    }

    private void EnterIdle(ArchitectureMap building)
    {
        // Dismiss needs ServantID, so the field is emptied only further down.
        Dismiss(building);
        building.ShowOrHideMoveLine(false);
        BuildEndState(building);
        SetState(building, STATE_TYPE_IDLE);
        building.ArchiteData.ServantID = "";
        building.servantTop?.HideMe();
        RefreshMarker(building);
        AnnounceIfTourist(building);
        // Needs the idle state written above. It can re-enter ArchitectureChangeStata, so the
        // building may already be working again when this method returns.
        RestartIfAutomatic(building);
        building.RefreshSprite();
    }

    // While there is something to collect, automatic work waits for the tap that collects it.
    private void RestartIfAutomatic(ArchitectureMap building)
    {
        bool isReady = building is { State: STATE_TYPE_IDLE, HasHarvest: false, IsExpired: false };
        if (isReady && building.Config.OutputKind == OutputKind.Automatic)
            StartWork(building, OutputRows.ForIdle(building.Config));
    }

    private void StartWork(ArchitectureMap building, OutPutData output)
    {
        building.ArchiteData.OutPutID = output.ID;
        ArchitectureChangeStata(building, 0, output.CostTime, STATE_TYPE_WORK);
    }

    private void EnterWork(ArchitectureMap building, Servant? servant, int seconds)
    {
        Employ(building, servant);
        if (servant is not null)
            CreatWorkeServantShow(building);
        building.ShowOrHideMoveLine(true);
        building.Pbf.ShowChild.InitMoveItem(MoveItemType.MOVEITEMTYPE_DISPATCH);
        // The reduced time is what the record stores, so DispatchSurplusTime counts down from that
        // and not from the table's figure.
        SetState(building, STATE_TYPE_WORK, ToolsUtil.GetBuildCostTimeReduce(building.Config, seconds));
        building.harvestTop?.HideMe();
        // The marker was hidden just above; a struck building needs it back.
        if (building.IsStruck)
            RefreshMarker(building);
        if (building.Config.ArchitectureMainType == ARCHITECTURE_MAIN_TYPE.FUNCTION)
            Bus.EventTrigger(CommonMsg.TriggerAccidentBuild);
        AnnounceIfTourist(building);
        // The amount is remembered so that TakeBackAdvance can deduct it from the bag if the
        // building is removed before the run ends.
        if (building.Config.BuildType == BuildSource.TimeLimited)
            building.ArchiteData.AdvanceMoney = AddMoney(building, building.GetInCome());
        building.RefreshSprite();
    }

    private void Repair(ArchitectureMap building)
    {
        building.harvestTop?.HideMe();
        building.ArchiteData.State_Type = building.ArchiteData.OldState_Type;
        // Only a working building with nothing to collect is left without a marker refresh.
        if (building.HasHarvest || !building.IsWorking)
            RefreshMarker(building);
        // The bag that it was waiting to have collected has just been.
        RestartIfAutomatic(building);
    }
}
