namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed partial class ArchitectureMap
{
    public void AddBirdLineUp(VisitorBase visitor) { }

    public void CloseBirdLine() { }

    public void CreatBirdLine() { }
}
