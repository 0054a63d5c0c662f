namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class HarvestTop : Component
{
    public ArchitectureMap _map = null!;

    public void ShowMe(ArchitectureMap map) { }

    public void HideMe() { }

    public void ShowOrHide(bool isshow) { }

    public void SetHadMaxColor(bool isMax) { }

    public void CloseQuence() { }
}
