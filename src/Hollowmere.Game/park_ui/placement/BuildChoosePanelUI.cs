namespace Hollowmere.Game;

/// <summary>The toolbar under a building that is being placed or moved, and beside a road that is being drawn.</summary>
public sealed partial class BuildChoosePanelUI : GuidedPanel
{
    private const float EdgeMargin = 20;

    // Where the bar stands while a road is being drawn, wherever the drawing goes.
    private static readonly Vector2 RoadBarPlace = new(0, -300);

    private SceneObject buildChooseUI = null!;
    private SceneObject advice = null!;

    // None while nothing is being placed.
    private BuildConfigData? ConfigData;

    // None while a road is being drawn.
    private ArchitectureMap? architecture;
    private bool istouchlong;
    private bool IsRePlac;
    private Action? buildaction;
    private Vector2 oldpos;
    private float oldqua;
    private int oldIntRot;
    private Routine? reappearing;
    private bool isBarUp;
    private bool isAdviceWanted;

    /// <summary>Ends a placement as the cancel button does, so that nothing is saved or left in mid-air.</summary>
    /// <remarks>Also before another placement begins: the toolbar holds one, and a building lifted while a menu
    /// was still opening would otherwise stay registered off its freed cells, for the next one to be set down on.</remarks>
    public static void CancelOpenPlacement()
    {
        if (Panels.GetPanel<BuildChoosePanelUI>(CommonPath.BuildChoosePanelUI) is { ConfigData: not null } toolbar)
            toolbar.Cancel();
    }

    /// <param name="islong">Whether a standing building is being moved from <paramref name="pos"/>.</param>
    public void InitChooseUI(
        SceneObject architectureobj,
        Vector2 pos,
        float rot,
        bool islong,
        bool isRePlac,
        Action? action
    )
    {
        architecture = architectureobj.Get<ArchitectureMap>();
        (ConfigData, istouchlong, IsRePlac, buildaction) = (architecture.Config, islong, isRePlac, action);
        (oldpos, oldqua, oldIntRot) = (pos, rot, architecture.ArchiteData.IntRot);
    }

    public void InitRoadChooseUI(BuildConfigData configdata, Action? action) =>
        (architecture, ConfigData, istouchlong, IsRePlac, buildaction) = (null, configdata, false, false, action);

    public override void InitPanel()
    {
        base.InitPanel();
        (buildChooseUI, advice) = (Object["BG"], Object["Advice"]);
    }

    public override void ShowMe()
    {
        if (ConfigData is null)
        {
            base.HideMe();
            return;
        }
        base.ShowMe();
        Listen(true);
        ShowOrHideBuildUI(true);
        ChooseButtons(ConfigData);
        ShowBar(!istouchlong);
        if (!istouchlong)
            OnTouchUp();
    }

    public override void HideMe()
    {
        base.HideMe();
        Listen(false);
        CloseBirdLines();
    }

    /// <summary>Tells the screens and the map that placing starts or ends.</summary>
    public void ShowOrHideBuildUI(bool isshow)
    {
        HomePanel?.IsTouchLong(isshow);
        Panels.GetPanel<ParkMainPanelUI>(CommonPath.ParkMainPanelUI)?.IsTouchLong(isshow);
        MapController.Loaded?.SetCreateType(isshow);
        if (!isshow)
            (architecture, ConfigData, istouchlong, buildaction) = (null, null, false, null);
    }

    // The wheel zooms without a touch, so the bar follows its building all the time.
    protected override void OnLateFrame()
    {
        ShowTools();
        ShowAdvice();
        if (buildChooseUI.ActiveSelf)
            PlaceBar();
    }

    // Far enough to leave the building free for the finger.
    private static float DropBelowCore(int cells) =>
        cells switch
        {
            1 or 2 => 3.2f,
            3 or 4 => 3.84f,
            6 or 9 => 4.48f,
            _ => 0,
        };

    private void Listen(bool on)
    {
        Bus.Listen(on, CommonMsg.OnTouchDown, OnTouchDown);
        Bus.Listen(on, CommonMsg.OnTouchUp, OnTouchUp);
        FollowGuide(on);
    }

    private void ChooseButtons(BuildConfigData kind)
    {
        bool limited = istouchlong && !kind.IsRoad && kind.TimeLimit > 0;
        bool expired = limited && architecture!.IsExpired;
        var buttons = buildChooseUI["downbtns"];
        buttons["btnrotate"].SetActive(architecture is not null);
        buttons["btnsure"].SetActive(!expired);
        buttons["btncancel"].SetActive(!expired);
        buttons["btndelete"].SetActive(istouchlong && (!limited || expired));
        buttons["btnrecovery"].SetActive(istouchlong && !limited && !kind.IsRoad);
        isAdviceWanted = !expired;
        ShowTools();
    }

    private void ShowBar(bool up)
    {
        isBarUp = up;
        ShowTools();
    }

    private void ShowTools()
    {
        // The bar stays while a common dialog asks about what is being placed; the advice beside it waits for the answer.
        var open = Panels.ShowPanelDic;
        bool isAsked = open.Contains(CommonPath.HintPanelUI) || open.Contains(CommonPath.TipsPanelUI);
        if (buildChooseUI.ActiveSelf != isBarUp)
            buildChooseUI.SetActive(isBarUp);
        if (advice.ActiveSelf != (isAdviceWanted && !isAsked))
            advice.SetActive(isAdviceWanted && !isAsked);
    }

    private void ShowAdvice()
    {
        string fitting = architecture switch
        {
            not { IsAlive: true } => "Road",
            _ when Buildings.IsBuild(architecture, CreateAcreGird.GetInstance().Acre).Contains(false) => "Blocked",
            { Config.ArchitectureMainType: ARCHITECTURE_MAIN_TYPE.DECORATION } => "Decoration",
            { Config.IsWalkable: false, Pbf.FacesRoad: false } => "NoRoad",
            { Config.IsWalkable: false, Pbf.FacesRoadFromEntrance: false } => "CutOff",
            _ => "Ready",
        };
        for (int i = 0; i < advice.Children.Count; i++)
            advice.Children[i].SetActive(advice.Children[i].Name == fitting);
    }

    private void OnTouchDown()
    {
        reappearing?.Stop();
        ShowBar(false);
        CloseBirdLines();
    }

    private void OnTouchUp()
    {
        reappearing?.Stop();
        reappearing = StartRoutine(Reappear());
    }

    // A frame later the building has settled on its cell.
    private IEnumerator<Wait> Reappear()
    {
        yield return Wait.Frame;
        ShowBar(true);
        architecture?.CreatBirdLine();
    }

    // Under a building it stays within the window: it is the only way out of a placement.
    private void PlaceBar()
    {
        if (architecture is not { IsAlive: true })
        {
            buildChooseUI.LocalPosition = RoadBarPlace;
            return;
        }
        var room =
            (Canvas.WindowSize(Object.Stage) - buildChooseUI["downbtns"].Rect.Size) / 2 - new Vector2(EdgeMargin);
        var wanted = Object.ToLocal(
            architecture.Core.Position - new Vector2(0, DropBelowCore(architecture.Pbf.ShowChild.ListAcre.Count))
        );
        buildChooseUI.LocalPosition = Vector2.Clamp(wanted, -room, room);
    }

    private void CloseBirdLines()
    {
        if (architecture is { IsAlive: true })
            architecture.CloseBirdLine();
    }
}
