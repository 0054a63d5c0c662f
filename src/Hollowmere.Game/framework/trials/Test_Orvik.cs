/*
 * Builds a small trial grid and tests whether targetobj lies in a sector ahead of this object,
 * drawing both directions as lines that fade away. UpdateLine is separate: it copies target and
 * shapes the copy's line towards targetobj. The static methods load the building tables, fetch the
 * UI manager and open the horizontal list trial; Test and the list panels call some of them for
 * their own set-up.
 */
namespace Hollowmere.Game;

/// <summary>A small grid, a test of whether a target lies in a sector, and a line to it. Its object faces upwards.</summary>
public sealed class Test_Orvik : Component
{
    private const int GridSide = 15;
    private const float ForwardLength = 5;

    public CreateAcreGird? Gird;
    public SceneObject? clone;
    public LineView? line;

    /// <summary>What <see cref="UpdateLine"/> copies.</summary>
    public SceneObject target = null!;
    public SceneObject targetobj = null!;
    public float ScopeDistance = 5;

    /// <summary>The sector's opening in degrees.</summary>
    public float ScopeJiaodu = 60;

    public static void InitData()
    {
        var store = DataMgr.GetInstance();
        store.InitData<BuildConfigData>(CommonPath.BuildConfig, CommonPath.ConfigAb);
        store.InitData<OutPutData>(CommonPath.BuildOutPutConfig, CommonPath.ConfigAb);
        store.InitData<BuildLvUpConfig>(CommonPath.BuildLvUpConfig, CommonPath.ConfigAb);
    }

    public static void GameUiInit() => UIManager.GetInstance();

    public static void InitUI() =>
        Panels.ShowPanel<CustomSHTest>(CommonPath.UICommon_ab, nameof(CustomSHTest), E_UI_Layer.Mid);

    public void InitGird()
    {
        Gird?.Object.Destroy();
        Gird = CreateAcreGird.Make();
        Gird.CreateGrid(GridSide, GridSide);
        // The grid manager gets the same side as the grid object, so both cover 15 by 15 cells.
        GridManager.GetInstance().InitGrid(GridSide, GridSide);
    }

    public void ScopeIsAnimal()
    {
        // The 90 degrees account for an object that faces upwards at rotation 0. The length of 5
        // matters only to the drawn line, as an angle does not depend on it.
        var forward = UIUtils.AngleToVector2D(90 + Object.Rotation) * ForwardLength;
        var towards = targetobj.Position - Object.Position;
        DrawDebugLine(forward, new Color(255, 0, 0));
        DrawDebugLine(towards, new Color(0, 255, 0));
        // The distance must be strictly smaller, while the angle may equal half the opening. With
        // 5 and 60, a target 4 away and 30 degrees to either side is inside; one exactly 5 away is
        // not.
        if (ScopeDistance > towards.Length() && Math.Abs(UIUtils.VectorAngle(forward, towards)) <= ScopeJiaodu / 2)
            Log.Info("在扇形范围内");
    }

    public void UpdateLine()
    {
        // Each call makes another copy, and clone and line then refer to the newest.
        clone = target.Copy();
        (clone.Position, clone.Rotation) = (target.Position, 0);
        line = clone.Get<LineView>();
        (line.Color, line.Width) = (new Color(0, 0, 255), 0.2f);
        line.Points.Clear();
        line.Points.AddRange(Vector2.Zero, targetobj.Position);
    }

    private void DrawDebugLine(Vector2 reach, Color color)
    {
        var debug = new SceneObject("Debug line").Add<LineView>();
        (debug.Color, debug.SortLayer) = (color, SortLayers.OnArchitecture);
        debug.Points.AddRange(Object.Position, Object.Position + reach);
        // Every debug line is an object of its own and destroys itself after fading for three
        // seconds, so repeated tests do not pile up.
        debug.FadeTo(0, seconds: 3).OnComplete(debug.Object.Destroy);
    }
}
