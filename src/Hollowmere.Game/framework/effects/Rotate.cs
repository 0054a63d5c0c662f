namespace Hollowmere.Game;

/// <summary>Spins its object about the upright axis.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private float angle;

    protected override void OnStart() => angle = Object.Yaw;

    protected override void OnFrame() => Object.Yaw = angle = (angle + DegreesPerSecond * Clock.Delta) % 360;
}
