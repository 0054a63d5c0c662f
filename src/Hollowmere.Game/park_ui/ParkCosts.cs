namespace Hollowmere.Game;

internal static class ParkCosts
{
    /// <summary>Without the blank entries, which tables mark with a negative kind.</summary>
    public static IEnumerable<OutPutTypeData> Filled(this List<OutPutTypeData> entries) =>
        entries.Where(entry => entry.Type >= 0);

    public static bool IsHeld(this OutPutTypeData cost) => Ledger.HadDataEnough(cost.Type, cost.Num, cost.Goods);

    public static bool AreHeld(this List<OutPutTypeData> costs) => costs.Filled().All(IsHeld);

    public static void Spend(this OutPutTypeData cost) =>
        Ledger.UseData(cost.Type, cost.Num, cost.Goods, Park.GardenID);

    /// <summary>The star and count of the servants that a step asks for; star 0 for none.</summary>
    public static (int Star, int Count) Crew(this BuildLvUpConfig step) =>
        (step.Servant.ElementAtOrDefault(0), step.Servant.ElementAtOrDefault(1));

    /// <summary>One free servant is enough, whatever the count says.</summary>
    public static bool HasCrew(this BuildLvUpConfig step) =>
        step.Crew().Star <= 0 || Servants.GetStartServant(step.Crew().Star, Park.GardenID) is not null;
}
