namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class BuildBirdShip : Component
{
    public VisitorBase visitorBase = null!;
    public ArchitectureMap endchitecture = null!;
}
