namespace Hollowmere.Engine;

/// <summary>An orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that fills the window. It goes where <see cref="FollowCamera.Main"/> leads it.</summary>
    public static Camera Main => Stage.Current.MainCamera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;
    public Color Background { get; set; } = Color.Black;

    /// <summary>The texture that a camera other than the main one draws into.</summary>
    public Texture? Target { get; set; }

    /// <summary>One bit for each <see cref="SceneObject.Layer"/> that the camera sees.</summary>
    public int LayerMask { get; set; } = ~0;

    public Vector2 PixelSize => Target is null ? Object.Stage.ScreenSize : new Vector2(Target.Width, Target.Height);
    public float UnitsPerPixel => 2 * OrthographicSize / PixelSize.Y;
    public Rect WorldBounds => Rect.Around(Object.Position, PixelSize * UnitsPerPixel);

    internal Matrix3x2 WorldToPixels =>
        Matrix3x2.CreateTranslation(-Object.Position)
        * Matrix3x2.CreateScale(1 / UnitsPerPixel, -1 / UnitsPerPixel)
        * Matrix3x2.CreateTranslation(PixelSize / 2);

    /// <summary>Screen points are pixels from the lower left.</summary>
    public Vector2 ScreenToWorld(Vector2 point) => Object.Position + (point - PixelSize / 2) * UnitsPerPixel;

    public Vector2 WorldToScreen(Vector2 point) => (point - Object.Position) / UnitsPerPixel + PixelSize / 2;

    protected override void OnEnable() => Object.Stage.Cameras.Add(this);

    protected override void OnDisable() => Object.Stage.Cameras.Remove(this);
}
