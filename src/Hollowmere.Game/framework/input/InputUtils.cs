namespace Hollowmere.Game;

/// <summary>
/// One pointer model over mouse and touch screen, and picking by tag. <c>index</c> is a finger while any is down, else a
/// mouse button (0 left, 1 right).
/// </summary>
public static class InputUtils
{
    private const int FirstThreeLayers = 0b111;

    private static InputState Input => InputState.Current;
    private static bool IsTouched => Input.Touches.Count > 0;

    /// <summary>The mouse counts while a button is held and in the frame it is let go, as an ending touch does.</summary>
    public static int GetTouchCount() =>
        IsTouched ? Input.Touches.Count
        : OnHeld(0) || OnHeld(1) || OnLift(0) || OnLift(1) ? 1
        : 0;

    public static bool OnPress(int index) =>
        IsTouched ? Finger(index)?.Phase == TouchPhase.Began : Input.WasPressed(index);

    public static bool OnHeld(int index) => IsTouched ? Finger(index)?.Phase == TouchPhase.Held : Input.IsHeld(index);

    public static bool OnLift(int index) =>
        IsTouched ? Finger(index)?.Phase == TouchPhase.Ended : Input.WasReleased(index);

    /// <summary>Screen pixels from the lower left.</summary>
    public static Vector2 GetTouchPosition(int index) =>
        IsTouched ? Finger(index)?.Position ?? default : Input.Position;

    /// <summary>This frame's movement in hundredths of a world unit, so that a drag covers the same ground at any zoom.</summary>
    public static Vector2 GetTouchDeltaPosition(int index) =>
        (IsTouched ? Finger(index)?.Delta ?? default : Input.Delta)
        * (Camera.Main.UnitsPerPixel * Sprite.PixelsPerUnit);

    public static bool IsPointerOverUIObject(Vector2 screenPosition) => Canvas.HitTest(screenPosition) is not null;

    /// <summary>The tagged object at a world point: a hit area's own object, its parent or its grandparent.</summary>
    public static SceneObject? GetPointTagAllObj(Vector2 point, string tagType) => Picker.Tagged(point, tagType);

    /// <summary>The same at a screen point.</summary>
    public static SceneObject? GetTouchAllCameraObj(Vector2 point, string tagType) =>
        Picker.Tagged(Camera.Main.ScreenToWorld(point), tagType);

    /// <summary>The foremost hit area's own object at a screen point, when it or its parent has the tag.</summary>
    public static SceneObject? GetTouchCameraObj(Vector2 point, string tagType) =>
        Picker.At(Camera.Main.ScreenToWorld(point)) is [{ Object: var hit }, ..]
        && (hit.Tag == tagType || hit.Parent?.Tag == tagType)
            ? hit
            : null;

    public static SceneObject? GetPointTagObj(Vector2 point, string tagType) =>
        IfTagged(Picker.Along(point, point), tagType);

    public static SceneObject? GetPointTagObj(Vector2 star, Vector2 end, string tagType) =>
        IfTagged(Picker.Along(star, end, ~FirstThreeLayers), tagType);

    public static void GetTouchEscape()
    {
        if (Input.WasPressed(Key.Escape))
            App.Quit();
    }

    public static DeviceOrientation GetDeviceOrientation() =>
        App.ScreenSize.X > App.ScreenSize.Y ? DeviceOrientation.Landscape : DeviceOrientation.Portrait;

    private static Touch? Finger(int index) => index < Input.Touches.Count ? Input.Touches[index] : null;

    private static SceneObject? IfTagged(HitArea? hit, string tag) => hit?.Object.Tag == tag ? hit.Object : null;
}

public enum DeviceOrientation
{
    Portrait,
    Landscape,
}
