namespace Hollowmere.Game;

public sealed partial class MapController
{
    private const float ZoomStep = 2;

    /// <summary>World units for each unit of pointer movement; at a hundredth the map stays under the pointer.</summary>
    public float Damping = 0.01f;
    public float OrthographicSizeMax = 30;
    public float OrthographicSizeMin = 7;

    private readonly MapWheel wheel = new();
    private FollowCamera _mainCamera = null!;

    /// <summary>The distance between the fingers in the last frame of the pinch under way.</summary>
    private float? pinchSpan;

    private void Pan()
    {
        if (!isMove)
            return;
        // The two part at the park's edge, where the rendered camera stops; the follow camera is then called back.
        var shown = Camera.Main.Object.Position;
        _mainCamera.Position = shown == _mainCamera.Position ? shown - Movement * Damping : shown;
    }

    private void LookAt(Vector2? place)
    {
        if (isMove && place is not null)
            _mainCamera.Position = place.Value;
    }

    private void TwoTouches()
    {
        if (InputUtils.IsPointerOverUIObject(Pointer))
            return;
        if (InputUtils.OnPress(0))
            TouchType = TOUCH_TYPE.TOUCH_NONE;
        if (!InputUtils.OnHeld(0) || TouchType == TOUCH_TYPE.TOUCH_ACRHITE)
            return;

        float span = Vector2.Distance(Pointer, InputUtils.GetTouchPosition(1));
        Zoom(Math.Sign((pinchSpan ?? span) - span));
        pinchSpan = span;
    }

    private void Zoom(int stepsOut)
    {
        if (stepsOut != 0)
            _mainCamera.OrthographicSize = Math.Clamp(
                _mainCamera.OrthographicSize + stepsOut * ZoomStep,
                OrthographicSizeMin,
                OrthographicSizeMax
            );
    }
}
