namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class AnnexCallPanelUI : BasePanel
{
    public ArchitectureMap? architecture { get; private set; }
}
