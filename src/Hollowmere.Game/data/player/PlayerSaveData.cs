/*
 * Holds the counters that PlayerMgr changes in play and copies into the player record for each
 * save.
 */
namespace Hollowmere.Game.SaveData;

public sealed class PlayerSaveData
{
    public int Money;
    public int Diamonds;
    public int Level;
    /// <summary>
    /// What is left after SetLevel has subtracted the cost of each level gained.
    /// </summary>
    public int EXP;

    /// <summary>Park coins by slot.</summary>
    public List<int> ParadiseCoin0 = [];
    public List<ParkData> ListParkCampDatas = [];
}

/// <summary>The counters of one park.</summary>
public sealed class ParkData
{
    public int Parkid;
    public int Goods;
    public int Evil;
    public int WitchStar;
    public int LevelWitchStar;
    public int Population;
    public int AddStreamOfPeople;
}
