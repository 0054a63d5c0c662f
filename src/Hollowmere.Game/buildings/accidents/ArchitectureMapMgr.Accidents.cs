namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed partial class ArchitectureMapMgr
{
    public void TriggerBuildEvent(int accidentid) { }
}
