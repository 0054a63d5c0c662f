namespace Hollowmere.Game;

public sealed partial class ParkPanelUIDataMgr
{
    /// <summary>Whether the long press under way was accepted for that building, so that it ends in the toolbar.</summary>
    public bool IsPressing(ArchitectureMap building) => map == building;
}
