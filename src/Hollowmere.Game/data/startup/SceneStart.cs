namespace Hollowmere.Game;

/// <summary>The steps that the scenes' start routines share, behind the loading screen.</summary>
internal static class SceneStart
{
    private const float StepSeconds = 0.25f;
    private const float RoomCameraSize = 9.5f;

    public static Wait Pause => WaitForUtils.WaitForSecond(StepSeconds);

    /// <summary>Fills the loading bar that far, and gives the wait before the next step.</summary>
    public static Wait Report(float progress, float pause = StepSeconds)
    {
        Bus.EventTrigger(CommonMsg.Loding, progress);
        return WaitForUtils.WaitForSecond(pause);
    }

    /// <summary>For a scene without a map to move over.</summary>
    public static void FixCamera(Vector2 place)
    {
        var camera = FollowCamera.Main;
        (camera.Confines, camera.Position, camera.OrthographicSize) = ([], place, RoomCameraSize);
    }

    public static void Finish()
    {
        Bus.EventTrigger(CommonMsg.Loding, 1f);
        Hub.ChangeSence();
    }
}
