/*
 * Runs once a frame while enabled: it zooms, then hands the pointer to one branch by key and
 * button state. A press picks what lies under the pointer into OnTouchObj, held frames of the left
 * button drag it or pan the camera, and a lift acts on it and clears it. Giving areas and deleting
 * buildings, masks or scenery are only announced over Bus; ParadiseEdit listens and does the work,
 * and it also sets isDel and MaskId.
 */
namespace Hollowmere.Game;

/// <summary>
/// The map editor's pointer. The left button pans, drags and, in delete mode, deletes; with A held it gives a mask its
/// area. The right button changes a mask's borders.
/// </summary>
public sealed class CreateMapController : SingletonMono<CreateMapController>
{
    private const int Left = InputState.LeftButton;
    private const int Right = InputState.RightButton;
    private const float ZoomStep = 2;
    private const float NearestZoom = 6;
    private const float FarthestZoom = 60;

    /// <summary>World units for each unit of pointer movement.</summary>
    public float Damping = 1;
    public bool isDel;
    public int MaskId;

    private readonly MapWheel wheel = new();
    private TOUCH_TYPE TouchType;
    private SceneObject? OnTouchObj;

    private static Vector2 Pointer => InputUtils.GetTouchPosition(0);

    private static bool IsOverPanel => InputUtils.IsPointerOverUIObject(Pointer);

    private static bool WasPressed => InputUtils.OnPress(Left) || InputUtils.OnPress(Right);

    protected override void OnEnable() => RigstUpdata(true);

    protected override void OnDisable() => RigstUpdata(false);

    private static SceneObject? UnderPointer(string tag) => InputUtils.GetTouchAllCameraObj(Pointer, tag);

    private static void onMask()
    {
        if (InputUtils.OnPress(Left) && !IsOverPanel && UnderPointer(ConstantUtils.TagMask) is { } mask)
            Bus.EventTrigger(CommonMsg.TouchMaskObj, mask);
    }

    /// <summary>
    /// The order settles overlaps: a building wins over a scenery piece, and that over a mask. A
    /// building is hit by one of its parts, so the part's parent is what gets held.
    /// </summary>
    private static (TOUCH_TYPE, SceneObject?) Pick() =>
        UnderPointer(ConstantUtils.TagArchitectureCreate) is { } part ? (TOUCH_TYPE.TOUCH_ACRHITE, part.Parent)
        : UnderPointer(ConstantUtils.TagDiySence) is { } piece ? (TOUCH_TYPE.TOUCH_DIY, piece)
        : UnderPointer(ConstantUtils.TagMask) is { } mask ? (TOUCH_TYPE.TOUCH_MASK, mask)
        : (TOUCH_TYPE.TOUCH_NONE, null);

    private void RigstUpdata(bool on) => Driver.ListenToFrames(on, OnTouchUpduat);

    private void OnTouchUpduat()
    {
        var camera = FollowCamera.Main;
        // Notches turned away from the user bring the view nearer: from a size of 7, two of them
        // give 3, which is held at 6.
        camera.OrthographicSize = Math.Clamp(
            camera.OrthographicSize - wheel.Read() * ZoomStep,
            NearestZoom,
            FarthestZoom
        );

        // This branch comes first, so while A is held nothing is dragged and a lift is not
        // handled.
        if (InputState.Current.IsHeld(Key.A))
            onMask();
        else if (WasPressed || InputUtils.OnHeld(Left) || InputUtils.OnHeld(Right))
            OneTouch();
        else if (InputUtils.OnLift(Left))
        {
            if (isDel)
                OnDelAcrhite();
            // Read before TouchClear drops the object. A moved or deleted mask no longer covers
            // its old cells, so the locks are worked out again.
            if (OnTouchObj?.Tag == ConstantUtils.TagMask)
                MaskMgr.GetInstance().RedrawLocks();
            TouchClear();
        }
        else if (InputUtils.OnLift(Right))
        {
            UpdateMask();
            TouchClear();
        }
    }

    private void OneTouch()
    {
        if (WasPressed)
        {
            (TouchType, OnTouchObj) = IsOverPanel ? (TOUCH_TYPE.TOUCH_UI, null) : Pick();
            if (OnTouchObj is not null)
                Bus.EventTrigger(CommonMsg.EditTouchName, OnTouchObj.Name);
            return;
        }
        if (!InputUtils.OnHeld(Left))
            return;

        if (IsOverPanel)
            TouchType = TOUCH_TYPE.TOUCH_UI;
        else if (TouchType is TOUCH_TYPE.TOUCH_ACRHITE or TOUCH_TYPE.TOUCH_MASK or TOUCH_TYPE.TOUCH_DIY)
            OnDragAcrhite(Pointer, TouchType);
        else
            OnDrag(InputUtils.GetTouchDeltaPosition(Left));
    }

    /// <summary>
    /// The camera goes against the pointer, so the land follows it.
    /// </summary>
    private void OnDrag(Vector2 delta) => FollowCamera.Main.Position -= delta * Damping;

    private void OnDragAcrhite(Vector2 screenPoint, TOUCH_TYPE type)
    {
        if (OnTouchObj is not { } held)
            return;

        var world = Camera.Main.ScreenToWorld(screenPoint);
        var place = type == TOUCH_TYPE.TOUCH_MASK ? MaskMgr.MaskPlace(world) : ToolsUtil.GetMapSetPoint(world);
        held.Position = place;
        // The saved position is written along with the scene position, so that the map is saved as
        // it looks.
        held.TryGet<Mask>()?.Data.Pos = place.ToSaved();
        held.TryGet<ArchitectureMap>()?.ArchiteData.Pos = place.ToSaved();
        if (held.TryGet<DiySence>() is not { } piece)
            return;
        piece.Data.Pos = place.ToSaved();
        piece.UpdateLayout();
    }

    private void OnDelAcrhite()
    {
        if (OnTouchObj is not { } held)
            return;

        // Each kind is removed by id through its manager, so that its record goes with it; a thing
        // with none of these components is destroyed directly.
        if (held.TryGet<ArchitectureMap>() is { } building)
            Bus.EventTrigger(CommonMsg.DelectArchiecture, building.ArchiteData.Id);
        else if (held.TryGet<Mask>() is { } mask)
            Bus.EventTrigger(CommonMsg.DelectMask, mask.Data.Id);
        else if (held.TryGet<DiySence>() is { } piece)
            Bus.EventTrigger(CommonMsg.DelectDiy, piece.Data.ID);
        else
            held.Destroy();
    }

    private void UpdateMask() => OnTouchObj?.TryGet<Mask>()?.UpdateMaskType();

    private void TouchClear() => (TouchType, OnTouchObj) = (TOUCH_TYPE.TOUCH_NONE, null);
}
