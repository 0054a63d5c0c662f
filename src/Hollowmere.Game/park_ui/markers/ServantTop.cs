namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class ServantTop : Component
{
    public void ShowMe(ArchitectureMap map) { }

    public void ShowWorke(ArchitectureMap map) { }

    public void ShowMaskWorke(MaskCore mask, string servantid) { }

    public void UpdateSprite(string type) { }

    public void HideMe() { }

    public void Close() { }
}
