/*
 * Runs the park screen's lower buttons and follows one building or road through placement. New
 * objects come in through CreatBuild, roads through CreaRoadtBuild, and a long press goes from
 * ShowOrHideRound over RefreshRound to OnTouchLong; all but the ring end in the shared toolbar.
 * IsTouchLong hides the buttons during placement and releases the object afterwards. HideMe closes
 * what hangs on a building before the panel itself goes.
 */
namespace Hollowmere.Game;

/// <summary>The park's own buttons. It also holds the long-press ring and opens the placement toolbar.</summary>
public sealed partial class ParkMainPanelUI : GuidedPanel
{
    private const float RingHeight = 2.5f;

    private static readonly string[] BuildingWindows =
    [
        CommonPath.BuildProcessPanelUI,
        CommonPath.ParkDispatchPanelUI,
        CommonPath.DispatchEffectUI,
    ];

    /// <summary>
    /// True while the overlays are shown. ToggleOverlays works from the old value and SetShowMode
    /// stores the new one.
    /// </summary>
    private bool showMode;
    private SceneObject? showroundobject;
    private UIRound? uiRound;
    /// <summary>
    /// The object being placed or moved. While it is set, PlaceBtn opens no build menu;
    /// IsTouchLong(false) clears it.
    /// </summary>
    private SceneObject? buildobj;

    public override void InitPanel()
    {
        base.InitPanel();
        ToolsUtil.SetUIText(Object["DownPanel/PlaceBtn/Text"], UiText.Build);
        ToolsUtil.SetUIText(Object["DownPanel/HideBtn/Text"], UiText.Hide);
        ToolsUtil.SetUIText(Object["DownPanel/WareBtn/Text"], UiText.Warehouse);

        // Loaded ahead, so that there is no frame in which a lifted building has no toolbar to cancel it.
        ShowToolbar(null);
    }

    public override void ShowMe()
    {
        base.ShowMe();
        SetShowMode(true);
        FollowGuide(true);
    }

    /// <summary>Whatever points at one of the park's buildings goes with this screen.</summary>
    public override void HideMe()
    {
        BuildChoosePanelUI.CancelOpenPlacement();
        foreach (string window in BuildingWindows)
            Panels.HidePanel(window);
        ShowOrHideRound(false, null);
        base.HideMe();
        FollowGuide(false);
    }

    /// <summary>Starts placing a new building; <paramref name="action"/> runs when its spot is confirmed.</summary>
    public void CreatBuild(SceneObject obj, bool isRePlac, Action action)
    {
        // The map controller and this panel must hold the same object before the toolbar is set up
        // for it.
        MapController.GetInstance().OnCreateObject = buildobj = obj;
        ShowToolbar(toolbar => toolbar?.InitChooseUI(obj, obj.Position, obj.Rotation, islong: false, isRePlac, action));
    }

    public void CreaRoadtBuild(BuildConfigData configdata, Action action) =>
        ShowToolbar(toolbar => toolbar?.InitRoadChooseUI(configdata, action));

    public void ShowOrHideRound(bool isshow, SceneObject? obj)
    {
        // The old ring is closed before anything else, so at most one is held here, and a call for
        // another building replaces it. A call with a null object only closes.
        uiRound?.CloseRound();
        (uiRound, showroundobject) = (null, null);
        if (!isshow || obj is null)
            return;
        var building = obj.Get<ArchitectureMap>();
        // The ring hangs RingHeight above the building's core: a core at height 1 puts it at 3.5.
        var core = building.Core.Position;
        showroundobject = obj;
        uiRound = Pools.Take<UIRound>(CommonPath.UICommon_ab, CommonPath.UIRound, Object);
        uiRound.InitParkOnTouchLong(core.X, core.Y + RingHeight, building);
    }

    /// <summary>
    /// Does nothing when no ring is open, so a late progress call is harmless.
    /// </summary>
    public void RefreshRound(float fill, ArchitectureMap map) => uiRound?.RefreshRound(fill, map);

    /// <summary>Lifts the building under the ring, to move it.</summary>
    public void OnTouchLong()
    {
        // Without a ring there is no building to lift, so the long press ends here.
        if (showroundobject is not { } obj)
            return;
        buildobj = obj;
        // The set-up uses the local obj and not the field, which ShowOrHideRound may have set to
        // null by the time the toolbar is ready.
        ShowToolbar(toolbar =>
            toolbar?.InitChooseUI(obj, obj.Position, obj.Rotation, islong: true, isRePlac: false, null)
        );
        Park.SaveBuild(obj, false);
    }

    /// <summary>The buttons make way for as long as something is being placed.</summary>
    public void IsTouchLong(bool istouchlong)
    {
        foreach (var button in Object["DownPanel"].Children)
            button.SetActive(!istouchlong);
        // Only the end of a placement lets go of the object; the start must keep it, or PlaceBtn
        // would open the menu on top.
        if (!istouchlong)
            buildobj = null;
    }

    protected override void OnClick(string btnName)
    {
        if (IsHeldBack(btnName))
            return;
        Sounds.Play(Sounds.Click);
        // RaceBtn leaves the servants on the home panel as they are; the other buttons hide them.
        if (btnName != "RaceBtn")
            HomePanel?.ShowOrHideServant(false);
        switch (btnName)
        {
            case "PlaceBtn":
                // The menu stays shut while an object is held, but the event below is sent either
                // way.
                if (buildobj is null)
                    Panels.ShowPanel<PlacePanelUI>(CommonPath.UIParkAb, CommonPath.PlacePanelUI, E_UI_Layer.Mid);
                Bus.EventTrigger(CommonMsg.OnTouchBaseClick, btnName);
                break;
            case "WareBtn":
                Panels.ShowPanel<WarehousePanelUI>(CommonPath.UICommon_ab, CommonPath.WarehousePanelUI, E_UI_Layer.Mid);
                break;
            case "HideBtn":
                ToggleOverlays();
                break;
            case "RaceBtn":
                Panels.ShowPanel<RaceFavorPanelUI>(CommonPath.UIParkAb, CommonPath.RaceFavorPanelUI, E_UI_Layer.Mid);
                break;
        }
    }

    private static void ShowToolbar(Action<BuildChoosePanelUI?>? setUp) =>
        Panels.ShowPanel(CommonPath.UIParkAb, CommonPath.BuildChoosePanelUI, E_UI_Layer.Mid, setUp);

    private void ToggleOverlays()
    {
        // The three calls read the old value, so SetShowMode has to come last. From showMode true,
        // IsHideMode becomes true, both HideMode calls get false, and showMode ends as false.
        Park.IsHideMode = showMode;
        Buildings.HideMode(!showMode);
        Visitors.HideMode(!showMode);
        SetShowMode(!showMode);
    }

    private void SetShowMode(bool shown)
    {
        showMode = shown;
        Object["DownPanel/HideBtn/icon"].SetActive(shown);
        Object["DownPanel/HideBtn/hideicon"].SetActive(!shown);
    }
}
