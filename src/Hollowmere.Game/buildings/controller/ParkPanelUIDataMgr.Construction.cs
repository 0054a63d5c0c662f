namespace Hollowmere.Game;

// From the build menu to a building on the map.
public sealed partial class ParkPanelUIDataMgr
{
    /// <summary>What <see cref="GetBuildLockStringId"/> answers for a kind that may be built.</summary>
    public const int NotLocked = -1;

    private Routine? repeatBuild;

    /// <summary>Starts placing a new building, or drawing roads.</summary>
    public void ShowCreatBuild(BuildConfigData configdata, BuildLvUpConfig? lvupdata)
    {
        BuildChoosePanelUI.CancelOpenPlacement();
        if (configdata.IsRoad)
        {
            Buildings.CreateRoad(configdata.ID);
            MainPanel?.CreaRoadtBuild(configdata, () => BuildRoadArchitecture(configdata, lvupdata));
        }
        else if (Buildings.Create(configdata.ID, false) is { } candidate)
        {
            candidate.Get<ArchitectureMap>().Pbf.ShowHideAcre(true);
            MainPanel?.CreatBuild(candidate, false, () => BuildArchitecture(candidate, lvupdata));
        }
    }

    /// <summary>Registers a confirmed candidate, pays for it and starts its construction.</summary>
    public void BuildArchitecture(SceneObject go, BuildLvUpConfig? lvupdata)
    {
        var building = go.Get<ArchitectureMap>();
        var config = building.Config;
        if (config.ArchitectureMainType == ARCHITECTURE_MAIN_TYPE.DECORATION)
            repeatBuild = Driver.StartRoutine(RepeatBuildArchitecture(building));
        Register(building);
        ReportBuilding(config);
        GrantRoadOutputs(config);
        if (lvupdata is null)
            return;
        Pay(building, lvupdata);
        if (config.OutPutItem.Count == 0)
            return;
        if (lvupdata.CostTime > 0)
            ArchitectureChangeStata(building, lvupdata.Servant[0], lvupdata.CostTime, STATE_TYPE_BUILDING);
        else
            FinishAtOnce(building);
    }

    /// <summary>Runs just before the drawn pieces are registered. Roads are free.</summary>
    public void BuildRoadArchitecture(BuildConfigData builddata, BuildLvUpConfig? lvupdata)
    {
        if (Buildings.ListRoad.Count + Buildings.AllListRoad.Count == 0)
            return;
        ReportBuilding(builddata);
        GrantRoadOutputs(builddata);
    }

    /// <summary>Offers the next decoration of the kind, beside the one just placed.</summary>
    public IEnumerator<Wait> RepeatBuildArchitecture(ArchitectureMap architecture)
    {
        RepeatBuildMoveCamera(architecture);
        yield return Wait.Frame;
        Bus.EventTrigger(CommonMsg.OnTouchBaseClick, "buildbtn");
        Panels.HidePanel(CommonPath.PlacePanelUI);
        if (architecture.Config.IsRoad)
            Bus.EventTrigger(CommonMsg.OnClickBuildRoad, true);
        if (Tables.BuildSteps.Find(architecture.Config.Levelup) is { } step)
            ShowCreatBuild(architecture.Config, step);
    }

    /// <summary>Looks at the spot next to a building, since a candidate appears where the camera looks.</summary>
    public void RepeatBuildMoveCamera(ArchitectureMap architecture)
    {
        var grid = CreateAcreGird.GetInstance();
        if (grid.AcreAt(architecture.Object.Position)?.Data is not { } cell)
            return;
        int rows = architecture.Pbf.ShowChild.ListAcre.Count switch
        {
            1 => 1,
            4 => 2,
            6 or 9 => 3,
            _ => 0,
        };
        FollowCamera.Main.Position = grid.Acre[cell.Weight, Math.Min(cell.Height + rows, grid.Height - 1)]
            .Object
            .Position;
    }

    /// <summary>Whether it may be set down here. Only a new building must be paid for, and says so when it cannot be.</summary>
    public bool IsCanBuild(SceneObject buildobject, bool istouchlong, bool isRePlac)
    {
        var building = buildobject.Get<ArchitectureMap>();
        if (Buildings.IsBuild(building, CreateAcreGird.GetInstance().Acre).Contains(false))
            return false;
        if (
            istouchlong
            || isRePlac
            || Tables.BuildSteps.Find(building.Config.Levelup) is not { } step
            || GetCanBuild(step)
        )
            return true;
        ToolsUtil.ShowTip(UiText.NotEnough);
        return false;
    }

    /// <summary>Whether the player has the price and the servants of a step.</summary>
    public bool GetCanBuild(BuildLvUpConfig lvupdata) =>
        RealEntries(lvupdata.Cost)
            .All(cost => cost.Type == PLAYERDATA_TYPE_EXP || Ledger.HadDataEnough(cost.Type, cost.Num, cost.Goods))
        && (lvupdata.Servant is not [> 0 and int star, int count, ..] || CreatCostOrServant(star, count));

    /// <summary>The screen text that says why a kind cannot be built, or <see cref="NotLocked"/>.</summary>
    public int GetBuildLockStringId(BuildConfigData configdata) =>
        configdata.BuildType == BuildSource.Crafted ? UiText.BuildMustBeCrafted
        : Counters.Level < configdata.MaxNum[0].ParadiseLv ? UiText.BuildNeedsLevel
        : Buildings.IsMaxBudil(configdata, CountedBuildings.PlacedAndStored) ? NotLocked
        : UiText.BuildAtLimit;

    public List<BuildConfigData> GetBuildBtType(List<ARCHITECTURE_MAIN_TYPE> type) =>
        Tables.Builds.Rows.FindAll(kind => type.Contains(kind.ArchitectureMainType));

    private static void Register(ArchitectureMap building)
    {
        if (building.Config.TimeLimit > 0)
            building.ArchiteData.StartBuildTime = MiscUtils.Now;
        Buildings.SaveCreate(building);
    }

    private void FinishAtOnce(ArchitectureMap building)
    {
        building.ArchiteData.OutPutID = OutputRows.PlacementId(building.Config);
        SetState(building, STATE_TYPE_BUILDING);
        ArchitectureChangeStata(building, 0, 0, STATE_TYPE_IDLE);
    }

    private void GrantRoadOutputs(BuildConfigData config)
    {
        if (config is not { IsRoad: true, OutPutItem: [int first, ..] })
            return;
        foreach (var gain in RealEntries(Tables.Outputs[first].OutPut).Where(gain => gain.Type != PLAYERDATA_TYPE_EXP))
            Ledger.AddData(gain.Type, gain.Num, gain.Goods, GardenID);
    }
}
