namespace Hollowmere.Engine;

/// <summary>Where the main camera should be. At the end of each frame the camera goes there, as far as it may.</summary>
public sealed class FollowCamera : Component
{
    public static FollowCamera Main => Stage.Current.FollowCamera;

    public Vector2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public float OrthographicSize { get; set; } = 5;

    /// <summary>The world polygon that the camera's centre stays in; empty for no limit.</summary>
    public Vector2[] Confines { get; set; } = [];

    internal void Drive(Camera camera)
    {
        camera.Object.Position = Polygon.Confine(Confines, Position);
        camera.OrthographicSize = OrthographicSize;
    }
}
