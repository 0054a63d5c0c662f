namespace Hollowmere.Game;

/// <summary>Turns touches on the park into camera moves and events. What the events lead to is not decided here.</summary>
public sealed partial class MapController : SingletonMono<MapController>
{
    private const float LongestTap = 0.2f;

    public TOUCH_TYPE TouchType;

    /// <summary>A building is being placed or moved.</summary>
    public bool IsCreate;

    /// <summary>The building being placed or moved.</summary>
    public SceneObject? OnCreateObject;

    /// <summary>Whether the camera may be moved.</summary>
    public bool isMove = true;

    /// <summary>Road drawing is on.</summary>
    public bool IsOnRoud;

    /// <summary>The one thing that the tutorial lets the player tap; empty for anything.</summary>
    public string GuideName = "";

    private SceneObject? OnTouchObj;
    private float TouchTime;

    /// <summary>Where on screen the touch began; zero when there is none.</summary>
    private Vector2 TouchPos;

    /// <summary>How far the pointer has travelled along each axis.</summary>
    private Vector2 LongTouchPoint;

    private static Vector2 Pointer => InputUtils.GetTouchPosition(0);

    private static Vector2 Movement => InputUtils.GetTouchDeltaPosition(0);

    public void Init(FollowCamera cam) => (_mainCamera, IsCreate, isMove) = (cam, false, true);

    public void SetCreateType(bool isCreate)
    {
        IsCreate = isCreate;
        if (!isCreate)
            OnCreateObject = null;
    }

    // The tutorial lifts its restriction while it has this control switched off, so these two outlast OnDisable.
    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(true);
    }

    protected override void OnDestroy() => Listen(false);

    protected override void OnEnable() => Driver.AddUpdateListener(OnTouchUpduat);

    protected override void OnDisable()
    {
        Driver.RemoveUpdateListener(OnTouchUpduat);
        if (isLongTouch && longTouchObj is not null)
            CancelLongPress();
        ClearTouch();
    }

    private static SceneObject? UnderPointer(string tag) => InputUtils.GetTouchAllCameraObj(Pointer, tag);

    private void Listen(bool on)
    {
        Bus.Listen<bool>(on, CommonMsg.OnClickBuildRoad, OnClickBuildRoad);
        Bus.Listen<string>(on, CommonMsg.HelpOpen, HelpOpen);
    }

    private void OnClickBuildRoad(bool isOn) => IsOnRoud = isOn;

    private void HelpOpen(string name)
    {
        Log.Info(name);
        GuideName = name;
    }

    private void OnTouchUpduat()
    {
        if (_mainCamera is null)
            return;

        int touches = InputUtils.GetTouchCount();
        if (touches == 1)
            OneTouch();
        if (touches == 2)
            TwoTouches();
        else
            pinchSpan = null;
        Zoom(-wheel.Read());
    }

    private void OneTouch()
    {
        if (InputUtils.OnPress(0))
            Press();
        else if (InputUtils.OnLift(0))
            Lift();
        else if (InputUtils.OnHeld(0) && TouchType != TOUCH_TYPE.TOUCH_UI)
            Hold();
    }

    private void Press()
    {
        ClearTouch();
        if (InputUtils.IsPointerOverUIObject(Pointer))
        {
            TouchType = TOUCH_TYPE.TOUCH_UI;
            return;
        }

        (TouchPos, longTouchObj) = (Pointer, null);
        Bus.EventTrigger(CommonMsg.OnTouchDown);
        if (IsCreate)
            PressWhilePlacing();
        else
            isLongTouch = true;
    }

    private void Hold()
    {
        TouchTime += Clock.Delta;
        if (IsOnRoud)
            ExtendStroke();
        else if (TouchType == TOUCH_TYPE.TOUCH_ACRHITE_CREATE)
            DragBuilding();
        else if (isLongTouch)
            LongPress();
        else
            Pan();
    }

    private void Lift()
    {
        if (TouchType != TOUCH_TYPE.TOUCH_UI)
        {
            Bus.EventTrigger(CommonMsg.OnTouchUp);
            if (IsOnRoud)
                Buildings.DelectRepeatRoad();

            if (TouchTime < LongestTap)
                Tap();
            else if (TouchType == TOUCH_TYPE.TOUCH_ACRHITE_CREATE)
                LookAt(OnTouchObj?.Position);
        }
        ClearTouch();
    }

    /// <summary>Adds this frame's movement, and answers the longer way travelled along one axis.</summary>
    private float Travel()
    {
        LongTouchPoint += Vector2.Abs(Movement);
        return Math.Max(LongTouchPoint.X, LongTouchPoint.Y);
    }

    private void ClearTouch()
    {
        (isLongTouch, TouchTime, TouchType, OnTouchObj) = (false, 0, TOUCH_TYPE.TOUCH_NONE, null);
        LongTouchPoint = TouchPos = Vector2.Zero;
    }
}
