/*
 * Routes a tap to a collection, a panel or a call for staff. OnTouchClick tells buildings from
 * markers; TapBuilding then tests for an accident, a finished run and works in progress, in that
 * order, before it falls back to the dispatch panel. TapMarker joins the same path unless the
 * building is working undisturbed, in which case it collects during the run through GetHarvest.
 * CollectFinishedRun empties the bag and, for automatic output, starts the next run.
 */
namespace Hollowmere.Game;

// What a tap on a building or on its marker does.
public sealed partial class ParkPanelUIDataMgr
{
    /// <summary>
    /// These three are name ids: StaffName returns them and CallForHelp turns them into text with
    /// GetTipsName.
    /// </summary>
    private const int SecurityStaffName = 10054;
    private const int RepairStaffName = 10055;
    private const int CleaningStaffName = 10056;

    /// <param name="obj">A building's visual object, or a harvest marker.</param>
    public void OnTouchClick(SceneObject obj)
    {
        if (IsHideMode)
            return;
        Sounds.Play(Sounds.Click);
        // The building is sought on the parent and the marker on the object itself. A marker
        // without a building is ignored.
        if (obj.Parent?.TryGet<ArchitectureMap>() is { } building)
            TapBuilding(building);
        else if (obj.TryGet<HarvestTop>() is { Map: not null } marker)
            TapMarker(marker.Map, marker);
    }

    /// <summary>Opens the panel that the building's kind of output and its state call for, if any.</summary>
    public void ShowDispatchPanelUI(ArchitectureMap mgr)
    {
        // The order matters: the last case takes the states that the first leaves over for
        // Dispatched and PaidAtEnd, such as a level-up. Automatic output outside work matches
        // nothing and opens no panel.
        switch (mgr.Config.OutputKind, mgr.State)
        {
            case (OutputKind.Dispatched or OutputKind.PaidAtEnd, STATE_TYPE_IDLE or STATE_TYPE_WORK):
            case (OutputKind.Automatic, STATE_TYPE_WORK):
            case (OutputKind.StandingBonus, _):
                Panels.ShowPanel<ParkDispatchPanelUI>(
                    CommonPath.UIParkAb,
                    CommonPath.ParkDispatchPanelUI,
                    E_UI_Layer.Mid,
                    panel => panel?.InitData(mgr)
                );
                break;
            case (OutputKind.Dispatched or OutputKind.PaidAtEnd, _):
                ShowProgressPanel(mgr);
                break;
        }
    }

    public bool OnTouchBuildRepair(ArchitectureMap architecture) => architecture.State == STATE_TYPE_DAMAGE;

    private static void ShowProgressPanel(ArchitectureMap building) =>
        Panels.ShowPanel<BuildProcessPanelUI>(
            CommonPath.UIParkAb,
            CommonPath.BuildProcessPanelUI,
            E_UI_Layer.Mid,
            panel => panel?.architectureMap = building
        );

    private static void CallForHelp(ArchitectureMap struck)
    {
        // No accident gives an empty list, and OfType drops the nulls that StaffName returns for
        // other trades.
        var staff = (struck.Accident?.AccidentBuild ?? [])
            .Select(StaffName)
            .OfType<int>()
            .Select(id => ToolsUtil.GetTipsName(id));
        ToolsUtil.ShowTip(UiText.AccidentNeedsStaff, string.Join("，", staff));
        Buildings.OnClickAccidentBuild(struck);
    }

    private static int? StaffName(ARCHITECTURE_CHILD_TYPE trade) =>
        trade switch
        {
            ARCHITECTURE_CHILD_TYPE.SECURITY_STAFF => SecurityStaffName,
            ARCHITECTURE_CHILD_TYPE.REPAIR => RepairStaffName,
            ARCHITECTURE_CHILD_TYPE.CLEANING => CleaningStaffName,
            _ => null,
        };

    private void TapBuilding(ArchitectureMap building)
    {
        // An accident comes before a waiting harvest, so a struck building cannot be collected
        // from by this tap.
        if (building.IsStruck)
            CallForHelp(building);
        else if (building.HasHarvest && !building.IsWorking)
            CollectFinishedRun(building);
        else if (building.State is STATE_TYPE_BUILDING or STATE_TYPE_LEVELUP)
            ShowProgressPanel(building);
        else
            ShowDispatchPanelUI(building);
    }

    private void TapMarker(ArchitectureMap building, HarvestTop marker)
    {
        Bus.EventTrigger(CommonMsg.OnTouchBaseClick, ToolsUtil.GetTipsName(building.Config.Desc));
        if (building.IsStruck || !building.IsWorking)
        {
            TapBuilding(building);
            return;
        }
        Sounds.Play(Sounds.Harvest);
        if (CanOnClickGetHarvest(building))
            GetHarvest(building, marker);
    }

    private void CollectFinishedRun(ArchitectureMap building)
    {
        // A refusal leaves the bag and the state as they are, so the tap can be repeated.
        if (!CanOnClickGetHarvest(building))
            return;
        Sounds.Play(Sounds.Harvest);
        CollectBag(building);
        GetReceiving(building.Object);
        bool isAutomatic = building.Config.OutputKind == OutputKind.Automatic;
        building.ArchiteData.OutPutID = 0;
        // An expired building gives up its last bag but starts no new run.
        if (building.IsExpired)
            return;
        // StartWork replaces the 0 written above with the id of the new row; other kinds keep 0
        // until a run is chosen.
        if (isAutomatic)
            StartWork(building, OutputRows.ForTap(building.Config));
        else
            RefreshMarker(building);
    }
}
