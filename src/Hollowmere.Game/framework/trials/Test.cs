/*
 * Starting this component launches two tasks that share one cancellation source: TestTaskB cancels
 * it after ten seconds, which cuts short the twenty-second wait in TestTask. The remaining methods
 * are separate set-up steps for data tables, managers, the grid, the map object and message
 * handlers. InitMap must run before a SaveBuild message is handled, since SaveBuild reads the acre
 * of the grid made there.
 */
namespace Hollowmere.Game;

/// <summary>A trial of timed, cancellable tasks, and the set-up steps of a bare park map.</summary>
public sealed class Test : Component
{
    private const int GridSide = 50;

    public CreateAcreGird? Gird;

    private readonly CancellationTokenSource CanelTask = new();

    public static Task XXX() => Task.CompletedTask;

    public static void T() { }

    public static void srollTest() { }

    public static void InitMgr()
    {
        TimeMgr.GetInstance().TimeStar();
        ServantMgr.GetInstance();
    }

    /// <summary>The second reading of the defaults finds them cached, whatever type it asks for.</summary>
    public static void InitData()
    {
        Test_Orvik.InitData();
        var store = DataMgr.GetInstance();
        store.InitData<ServantData>(CommonPath.ServantConfig, CommonPath.ConfigAb);
        store.InitData<DefaultValueData>(CommonPath.DefaultValue, CommonPath.ConfigAb);
        store.InitData<DiamondPayData>(CommonPath.DefaultValue, CommonPath.ConfigAb);
    }

    public static void InitGridAndVisrtor()
    {
        GridManager.GetInstance().InitGrid(GridSide, GridSide);
        Visitors.Init();
    }

    public void InitMap()
    {
        // A repeated call replaces the earlier grid object instead of leaving two in the scene.
        Gird?.Object.Destroy();
        Gird = CreateAcreGird.Make();
        Gird.CreateGrid(GridSide, GridSide);
    }

    public void InitMsg()
    {
        Bus.Listen<int>(true, CommonMsg.DeletBuild, Buildings.RemoveData);
        Bus.Listen<SceneObject>(true, CommonMsg.SaveBuild, SaveBuild);
        Bus.Listen<SceneObject>(true, CommonMsg.RotateBuild, Buildings.RotObj);
        Bus.Listen(true, CommonMsg.RefreshBuildRoad, Buildings.RefreshBuildRoad);
    }

    public void SaveBuild(SceneObject obj) =>
        Buildings.MapSetArchitecture(obj.Get<ArchitectureMap>(), Gird!.Acre, isSet: true);

    protected override void OnStart()
    {
        // Neither task is awaited, so OnStart returns as soon as both have reached their first
        // delay.
        _ = TestTask(CanelTask.Token);
        _ = TestTaskB();
    }

    /// <summary>
    /// Waits on the stage's own time source instead of the system clock, so these delays follow
    /// whatever drives that source.
    /// </summary>
    private static Task Delay(int seconds, CancellationToken token = default) =>
        Task.Delay(TimeSpan.FromSeconds(seconds), Stage.Current.Options.Time, token);

    private static async Task TestTask(CancellationToken token)
    {
        try
        {
            // The cancel at 10 seconds makes this 20-second wait throw, so the log reads "endB"
            // and then "end"; "endE" and "endEE" do not appear.
            await Delay(20, token);
            Log.Info("endE");
            // Catches a cancel that arrives after the delay has already completed.
            token.ThrowIfCancellationRequested();
            // TestTaskA takes no token, so once entered its wait runs to the end. It also handles
            // its own exceptions, so "endEE" would follow either way.
            await TestTaskA();
            Log.Info("endEE");
        }
        catch (Exception)
        {
            Log.Info("end");
        }
    }

    private static async Task TestTaskA()
    {
        try
        {
            await Delay(20);
        }
        catch (Exception)
        {
            Log.Info("endA");
        }
    }

    private async Task TestTaskB()
    {
        await Delay(10);
        Log.Info("endB");
        CanelTask.Cancel();
    }
}
