namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class ArchitectureDoor
{
    public Vector2 RoadPos = default;
    public Vector2 GoinPos = default;
}
