namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class VisitorRaceConfigMgr : BaseManager<VisitorRaceConfigMgr>
{
    public VisitorRaceConfig? GetExclIdVisior(int id) => default!;
}
