/*
 * Opens and closes the park and owns what lives only as long as it is open: marker parents,
 * progress rings, event listeners and the canloop flag that lets buildings change state. Init
 * makes the parents, restores the loaded buildings, then subscribes to events and shows the panel.
 * ClosePark clears the flag first and then takes down listeners, panels, rings and buildings.
 * InitMsg and RemoveMsg both go through Listen, which keeps subscribing and unsubscribing in step.
 */
namespace Hollowmere.Game;

/// <summary>The park controller: it runs the open park, from <see cref="Init"/> to <see cref="ClosePark"/>.</summary>
public sealed partial class ParkPanelUIDataMgr : BaseManager<ParkPanelUIDataMgr>
{
    private const float RepairRingHeight = 1.5f;

    public readonly int GardenID = ParkIds.First;
    public readonly EntranceReach Entrance = new();

    /// <summary>The progress rings over buildings. They sit on the canvas, which outlives the park.</summary>
    public readonly List<UIRound> uIRounds = [];

    /// <summary>The player has hidden the buildings' art and markers.</summary>
    public bool IsHideMode;

    /// <summary>True while the park is open.</summary>
    public bool canloop;

    // The parents of the harvest, servant and locked-area markers.
    public SceneObject harves = null!;
    public SceneObject servants = null!;
    public SceneObject masktops = null!;

    /// <summary>
    /// Null when the panel is not there to be found, so callers use it with a null check.
    /// </summary>
    private static ParkMainPanelUI? MainPanel => Panels.GetPanel<ParkMainPanelUI>(CommonPath.ParkMainPanelUI);

    /// <summary>
    /// The order counts. InitBuildd hangs servant figures under the parent that InitPrf makes, and
    /// can restart automatic work, which ArchitectureChangeStata refuses while canloop is false.
    /// </summary>
    public void Init()
    {
        (canloop, IsHideMode) = (true, false);
        InitPrf();
        InitConfig();
        InitBuildd();
        InitMsg();
        InitParkUI();
        InitMask();
        HomePanel?.RefreshVisitorNumber();
    }

    public void InitPrf()
    {
        harves = LoadFresh(CommonPath.HarvestTops);
        servants = LoadFresh(CommonPath.ServantTops);
        masktops = LoadFresh(CommonPath.Masktops);
        // Puts one servant figure into the pool that TakeServantFigure draws from.
        Pools.PushObj(LoadFresh(CommonPath.ServantTop));
        LoadFresh(CommonPath.OutOrCostMgr).Get<OutOrCostMgr>().Init(0);
    }

    public void InitConfig()
    {
        SpriteAtlasMgr.GetInstance().AtlasLoad(CommonPath.Visitor, CommonPath.SpriteAtlas);
        SpriteAtlasMgr.GetInstance().AtlasLoad(CommonPath.UIArchitecture, CommonPath.SpriteAtlas);
    }

    /// <summary>Gives the loaded buildings their markers, figures and scaffolds back.</summary>
    public void InitBuildd()
    {
        // Both totals at zero means that the camp numbers must be added up again from the
        // buildings. This is read once, before the loop, because the first SetParkData would
        // otherwise end the recount after one building.
        bool campsAreLost = Ledger.GetParkData(GardenID) is { Goods: 0, Evil: 0 };
        foreach (var building in Buildings.ListArchitcture)
        {
            bool isUnfinished = building.UnderlyingState == STATE_TYPE_BUILDING;
            // A finished road has no look to restore, but one under construction still needs its
            // scaffold.
            if (building.Config.IsRoad && !isUnfinished)
                continue;
            // An unfinished building adds its number in EndConstruction, and one with
            // HandleTimeLimit set has already left the economy, so counting either here would make
            // the total too high.
            if (campsAreLost && !isUnfinished && !building.ArchiteData.HandleTimeLimit)
                Ledger.SetParkData(GardenID, building.Config.CampNum);
            RestoreLook(building);

            // One that the map was drawn with has never been started.
            RestartIfAutomatic(building);
        }
        UpdataVisitBuilds();
    }

    public void InitMsg() => Listen(true);

    public void RemoveMsg()
    {
        Listen(false);
        // This handler belongs to the grid and is not in the list that Listen covers, so it is
        // removed separately.
        Bus.RemoveEventListener<Acre>(CommonMsg.BulidRodeGrid, GridManager.GetInstance().BulidRodeGrid);
    }

    public void InitParkUI()
    {
        Panels.ShowPanel<ParkMainPanelUI>(CommonPath.UIParkAb, CommonPath.ParkMainPanelUI, E_UI_Layer.BasePanel);
        HomePanel?.ShowOrHideParkBtn(true);
    }

    public void ClosePark()
    {
        // In another scene nothing is closed and canloop keeps its value.
        if (Hub.GameSence != SENCE_PARADISE)
            return;
        // An open placement is cancelled while the park still accepts state changes. Once canloop
        // is false, ArchitectureChangeStata ignores whatever the remaining steps ask for.
        BuildChoosePanelUI.CancelOpenPlacement();
        (canloop, map) = (false, null);
        CloseEventVisitors();
        RemoveMsg();
        ArchitectureMapMgr.Loaded?.ResetMsg(false);
        CloseParkUI();
        ClostUIRound();
        CloseArchitectureMap();
        Driver.StopRoutine(repeatBuild);
        OutOrCostMgr.Loaded?.Close();
        CloseCallSpots();
    }

    public void CloseParkUI()
    {
        HomePanel?.ShowOrHideParkBtn(false);
        Panels.ClosePanel(CommonPath.ParkMainPanelUI);
        Panels.ClosePanel(CommonPath.ParkExplorePanelUI);
        Panels.ClosePanel(CommonPath.PlacePanelUI);
        Panels.ClosePanel(CommonPath.VisitorCallPanelUI);
    }

    public void CloseArchitectureMap()
    {
        // The loop runs over a copy, so a Close that takes the building off the list cannot break
        // it. With no map loaded there is nothing to do.
        foreach (var building in ArchitectureMapMgr.Loaded?.ListArchitcture.ToArray() ?? [])
            building.Close();
    }

    /// <summary>Closes every ring without its callback.</summary>
    public void ClostUIRound()
    {
        // Copied because CloseUIRound removes rings from this same list. The Clear afterwards
        // drops whatever is left.
        foreach (var ring in uIRounds.ToArray())
            ring.CloseRound();
        uIRounds.Clear();
    }

    public void CloseUIRound(UIRound round) => uIRounds.Remove(round);

    /// <summary>Shows a repair ring, which calls back when it is full.</summary>
    public void CreatRound(ArchitectureMap architecture, Action action) =>
        TakeRound(architecture, RepairRingHeight).InitRepairData(architecture.Object, action);

    /// <summary>A ring above the building's core, not yet started, that closes with the park.</summary>
    public UIRound TakeRound(ArchitectureMap building, float height)
    {
        var ring = Pools.Take<UIRound>(
            CommonPath.UICommon_ab,
            CommonPath.UIRound,
            Panels.GetLayerFather(E_UI_Layer.Bot)
        );
        // The height is added to the vertical coordinate only: a core at (4, 2) with a height of
        // 1.5 puts the ring at (4, 3.5).
        ring.Object.Position = building.Core.Position + new Vector2(0, height);
        // ClostUIRound closes only the rings in this list, so one left out would stay on the
        // canvas after the park.
        uIRounds.Add(ring);
        return ring;
    }

    /// <summary>
    /// Gives null when no building has the id, and the first match otherwise.
    /// </summary>
    public ArchitectureMap? GetBuildById(int id) => Buildings.ListArchitcture.Find(building => building.Id == id);

    private static SceneObject LoadFresh(string template)
    {
        var made = MapObjects.Make(template);
        made.Name = template;
        return made;
    }

    private static void RefreshMarker(ArchitectureMap building) =>
        HarvestTopMgr.GetInstance().CreatParkImageHavestTop(building);

    private void RestoreLook(ArchitectureMap building)
    {
        // An automatic building gets its marker here only when struck. One without an output row
        // counts as not automatic and is refreshed too.
        if (building.IsStruck || building.Output?.OutPutItemType != OutputKind.Automatic)
            RefreshMarker(building);
        CreatServantShow(building);
        if (building.IsWorking)
        {
            building.Pbf.ShowChild.InitMoveItem(MoveItemType.MOVEITEMTYPE_DISPATCH);
            // Visitors inside and visitors queueing both count: none inside and one in the queue
            // is enough to start the visit movement.
            if (building.visitorVisitors.Count + building.lineUpVisitors.Count > 0)
                building.Pbf.ShowChild.InitMoveItem(MoveItemType.MOVEITEMTYPE_VISIT);
        }
        building.HadMaxBagNum();
        // The underlying state is tested, so a building damaged during its works gets its scaffold
        // back as well.
        if (building.UnderlyingState is STATE_TYPE_BUILDING or STATE_TYPE_LEVELUP)
            building.Pbf.RefreshBuilding();
    }

    /// <summary>
    /// One list serves both directions, so a listener added here is also removed when the park
    /// closes. Each call with true needs a later call with false, or the handlers outlive the open
    /// park.
    /// </summary>
    private void Listen(bool on)
    {
        Bus.Listen<SceneObject?>(on, CommonMsg.OnTouchLong, OnTouchLong);
        Bus.Listen<SceneObject>(on, CommonMsg.OnTouchClickBuild, OnTouchClick);
        Bus.Listen(on, CommonMsg.OnTouchUp, OnTouchUp);
        Bus.Listen(on, CommonMsg.UpdataTime, UpdataTimeSecond);
        Bus.Listen<float>(on, CommonMsg.OnTouchLongTime, OnTouchLongTime);
        Bus.Listen<SceneObject>(on, CommonMsg.OnTouchClickMask, OnTouchClickMask);
        Bus.Listen<SceneObject>(on, CommonMsg.OnTouchClickCall, OnTouchClickCall);
        Bus.Listen<Unlock>(on, CommonMsg.UnLockMask, UnLockMask);
        Bus.Listen(on, CommonMsg.RefreshWarehouseMax, RefreshWarehouseMax);
        Bus.Listen(on, CommonMsg.EventGameStar, EventGameStar);
        Bus.Listen(on, CommonMsg.EventGameEndUI, EventGameEnd);
        Bus.Listen(on, CommonMsg.EventGameNew, EventGameNew);
        Bus.Listen(on, CommonMsg.StartEventTeamCreatVisitor, StartEventTeamCreatVisitor);
        Bus.Listen(on, CommonMsg.UpdataVisitBuilds, UpdataVisitBuilds);
        Bus.Listen<int>(on, CommonMsg.CanUnLockMask, CanUnLockMask);
        // Keeps the reach of the entrance informed of cell changes, on the same message that
        // RemoveMsg also clears for the grid.
        Bus.Listen<Acre>(on, CommonMsg.BulidRodeGrid, Entrance.OnCellChanged);
        Driver.ListenToFixedSteps(on, UpdateFixTime);
        Hub.EventPark.RigestUpdataTime(on);
    }
}
