/*
 * Runs the park scene from start to teardown, mainly through the coroutine that OnStart begins.
 * InitData reads the grid size and makes the manager objects, then the bus handlers and the camera
 * are set, and only then is the grid made and the map loaded into it. The size has to be known
 * before InitMap, and Gird has to exist before Load. OnDestroy takes the handlers off the bus and
 * hands the camera back.
 */
namespace Hollowmere.Game;

/// <summary>The root of the park scene. It opens the park in stages, between which the loading screen moves on.</summary>
public sealed partial class ParadiseSenceMgr : SingletonMono<ParadiseSenceMgr>
{
    private const float StartZoom = 16;
    private static readonly Vector2 StartView = new(-52, 39);

    public CreateAcreGird Gird = null!;
    public int Height;
    public int Wide;

    /// <summary>The outline that the camera's centre stays in.</summary>
    public Vector2[] Poly = [];

    private (Vector2 Position, float Zoom)? viewBefore;

    /// <summary>False until the grid, the map and the visitors exist. Until then there is nothing to save.</summary>
    public bool IsLoaded { get; private set; }

    protected override void OnStart() => StartRoutine(IenumStar());

    protected override void OnDestroy()
    {
        RemoveMsg();
        ReleaseFollowCam();
    }

    private static IEnumerator<Wait> WaitShow()
    {
        yield return WaitForUtils.WaitForSecond(0.1f);
        Hub.ChangeSence();
    }

    private IEnumerator<Wait> IenumStar()
    {
        Sounds.PlayMusic(Sounds.BG_Garden);
        InitData();
        Panels.ShowPanel<HomePanelUI>(CommonPath.UICommon_ab, CommonPath.HomePanelUI, E_UI_Layer.Bot);
        yield return SceneStart.Report(0.1f);

        InitMsg();
        MapController.GetInstance().Init(FollowCamera.Main);
        InitFollowCam();
        yield return SceneStart.Report(0.3f);

        InitMap();
        Load(ConstantUtils.SaveDataFirstMap);
        Park.Init();
        InitGridAndVisrtor();
        IsLoaded = true;
        yield return SceneStart.Report(0.5f, pause: 0.1f);
        yield return SceneStart.Report(0.7f, pause: 0.1f);
        yield return SceneStart.Report(0.8f, pause: 0.1f);
        Bus.EventTrigger(CommonMsg.Loding, 0.9f);
    }

    private void InitData()
    {
        // The first row of the parks table gives columns, then rows: a MaxArea of [40, 30] makes
        // Wide 40 and Height 30. An array of fewer than two numbers throws here.
        int[] size = Tables.Parks.Rows[0].MaxArea;
        (Wide, Height) = (size[0], size[1]);
        MapObjects.Make(nameof(ArchitectureMapMgr));
        MapObjects.Make(nameof(MapController));
        MapObjects.Make(nameof(MaskMgr));
        MapObjects.Make(nameof(DiySenceMgr));
    }

    private void InitMsg() => Listen(true);

    private void RemoveMsg() => Listen(false);

    private void Listen(bool on)
    {
        // Three of the handlers are bound to the Buildings object, so without it the whole list is
        // skipped, whether adding or removing.
        if (Buildings is not { } buildings)
            return;
        Bus.Listen<int>(on, CommonMsg.DeletBuild, buildings.RemoveData);
        Bus.Listen<SceneObject>(on, CommonMsg.SaveBuild, SaveBuild);
        Bus.Listen<SceneObject>(on, CommonMsg.RotateBuild, buildings.RotObj);
        Bus.Listen(on, CommonMsg.RefreshBuildRoad, buildings.RefreshBuildRoad);
        Bus.Listen(on, CommonMsg.LoadIngEnd, LoadIngEnd);
    }

    private void InitFollowCam()
    {
        var camera = FollowCamera.Main;
        // Must be taken before the next line overwrites position and zoom, as ReleaseFollowCam
        // restores from it.
        viewBefore = (camera.Position, camera.OrthographicSize);
        (camera.Position, camera.OrthographicSize, camera.Confines) = (StartView, StartZoom, Poly);
    }

    // The camera outlives the scene, and the next one expects it free.
    private void ReleaseFollowCam()
    {
        var camera = FollowCamera.Main;
        // Without a recorded view, as when the scene is destroyed before InitFollowCam has run,
        // the camera is left alone.
        if (viewBefore is var (position, zoom))
            (camera.Position, camera.OrthographicSize, camera.Confines) = (position, zoom, []);
    }

    private void InitMap()
    {
        Gird = CreateAcreGird.Make();
        Gird.CreateGrid(Wide, Height);
    }

    private void InitGridAndVisrtor()
    {
        GridManager.GetInstance().InitGrid(Wide, Height);
        Visitors.Init();
    }

    /// <summary>
    /// The opening coroutine stops at a progress of 0.9. This message starts the last step, which
    /// waits a tenth of a second before Hub.ChangeSence.
    /// </summary>
    private void LoadIngEnd() => StartRoutine(WaitShow());

    private void SaveBuild(SceneObject game) =>
        Buildings.MapSetArchitecture(game.Get<ArchitectureMap>(), Gird.Acre, true, false);
}
