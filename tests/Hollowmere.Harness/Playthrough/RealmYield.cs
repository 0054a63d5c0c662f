namespace Hollowmere.Harness;

/// <summary>What runs of a realm find on average, by the game's own roll.</summary>
public static class RealmYield
{
    /// <summary>The finds a run that no task waits for, behind a door of a level, by a servant of a star, with no tool.</summary>
    public static double OrdinaryFinds(FarmFacilitiesConfig realm, int doorLevel = 1, int star = 1, int runs = 20_000)
    {
        long finds = 0;
        for (int run = 0; run < runs; run++)
            finds += RealmRoll
                .Roll(realm, doorLevel, star, FarmData.None)
                .Count(find => Tables.Items.IsOrdinary(find.Data));
        return (double)finds / runs;
    }
}
