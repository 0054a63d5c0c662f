/*
 * Holds a race's table row, the player's record of a race, and visitor and visit numbers by race.
 */
namespace Hollowmere.Game;

public sealed class VisitorRaceConfig : DataBase
{
    public string Name = "";
    public int Icon;
    public int GoodFeel;
    public List<OutPutTypeData> Unlock = [];
    /// <summary>
    /// When empty, the race has no taste, and closed-park visits serve it after the races that like
    /// the building.
    /// </summary>
    public List<BuildData> Preference = [];
    public int AP;
}

/// <summary>A race that the player has.</summary>
public sealed class VisitorRaceData
{
    public int id;
    public int Favor;
    public int FavorLevel;
    /// <summary>
    /// Stays true until RaceItem has shown the race once.
    /// </summary>
    public bool isnew = true;
    public List<int> ListUnlockVisitorType = [];
}

public sealed class VisitorRaceOutPutData
{
    public int RaceID;
    public long AllVisitorNumber;
    public long AllVisitNumber;
}
