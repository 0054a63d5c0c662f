namespace Hollowmere.Game;

/// <summary>The races there are, and those the player has.</summary>
public sealed class VisitorRaceConfigMgr : BaseManager<VisitorRaceConfigMgr>
{
    public VisitorRaceConfig? GetExclIdVisior(int id) => Tables.Races.Find(id);

    public List<VisitorRaceConfig> GetExclAllVisior() => Tables.Races.Rows;

    public List<VisitorRaceData> GetVisiorRece() => Player.VisitorRaceData;
}
