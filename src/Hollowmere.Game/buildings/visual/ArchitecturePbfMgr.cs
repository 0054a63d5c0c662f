namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class ArchitecturePbfMgr : Component
{
    public ArchChild ShowChild = null!;
    public Dictionary<string, ArchitectureDoor> listRoad = [];
}
