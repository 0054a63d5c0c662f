/*
 * Carries out the placing side of a touch: a press takes hold of a building or starts a road
 * stroke, and held frames then drag the one or extend the other. Screen points are resolved to
 * grid cells first, so a point off the grid moves and draws nothing. ExtendStroke depends on the
 * start that PressWhilePlacing recorded.
 */
namespace Hollowmere.Game;

public sealed partial class MapController
{
    private const float StrokeStep = 1.28f;

    /// <summary>Where on screen the road stroke began.</summary>
    private Vector2 PointStar;

    /// <summary>Moves a building to the cell at a screen point, and answers that cell's position; none off the grid.</summary>
    public static Vector2? GoPointTranform(SceneObject target, Vector2 pos)
    {
        if (CellOnScreen(pos) is not { } cell)
            return null;
        target.Get<ArchitectureMap>().ArchiteData.Pos = cell.Object.Position.ToSaved();
        return target.Position = cell.Object.Position;
    }

    private static Acre? CellOnScreen(Vector2 point) =>
        ToolsUtil.GetAcre(ToolsUtil.GetMapSetPoint(Camera.Main.ScreenToWorld(point)));

    private void PressWhilePlacing()
    {
        if (UnderPointer(ConstantUtils.TagArchitectureCreate) is { } part)
            Grab(part);
        if (!IsOnRoud)
            return;
        PointStar = TouchPos;
        DrawRoad(PointStar, isNew: true);
    }

    private void Grab(SceneObject part)
    {
        TouchType = TOUCH_TYPE.TOUCH_ACRHITE_CREATE;
        OnTouchObj = OnCreateObject = part.Parent;
    }

    private void DragBuilding()
    {
        if (OnTouchObj is not null)
            GoPointTranform(OnTouchObj, Pointer);
    }

    private void ExtendStroke()
    {
        if (Travel() <= StrokeStep)
            return;
        // At 0.5 of movement a frame, the total passes 1.28 on the third frame; the road is drawn
        // again from PointStar, and counting restarts at zero.
        DrawRoad(Pointer, isNew: false);
        LongTouchPoint = Vector2.Zero;
    }

    private void DrawRoad(Vector2 PointEnd, bool isNew)
    {
        if (CellOnScreen(PointStar) is { } start && CellOnScreen(PointEnd) is { } end)
            Buildings.CreateMoveRoad(start, end, isNew);
    }
}
