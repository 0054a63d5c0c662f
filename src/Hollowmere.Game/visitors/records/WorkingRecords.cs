namespace Hollowmere.Game;

/// <summary>An entrance of the park.</summary>
public sealed class BirthMap
{
    public int OutputId;

    /// <summary>Its road cells; without any, nobody arrives.</summary>
    public List<Point> Points = [];

    /// <summary>The arrivals so far, by race.</summary>
    public Dictionary<int, int> DicBirthNum = [];

    public void CountArrival(int race) => DicBirthNum[race] = DicBirthNum.GetValueOrDefault(race) + 1;
}

/// <summary>The visits owed by the visitors of one race who came while the park was closed.</summary>
public sealed class OutputRaceData
{
    public int RaceID;
    public int Number;
}
