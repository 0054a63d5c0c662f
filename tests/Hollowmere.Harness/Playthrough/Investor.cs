namespace Hollowmere.Harness;

/// <summary>Spends what the story does not need on a bigger and better park, the cheapest improvement first.</summary>
internal sealed class Investor(Builder builder, Manager manager, Supplies supplies)
{
    // What is left pays for servants.
    private const float ShareOfSpareMoney = 0.6f;

    // Before this the story says what to build, and would find it standing.
    private const int FromLevel = 3;

    private const int SmallParkLevels = 9;
    private const int RaisedAtOnceInASmallPark = 3;

    public bool Invest()
    {
        if (!Hub.IsParkReady || Counters.Level < FromLevel)
            return false;
        if (Player.ListBagArch.Exists(stored => builder.PlaceStored(stored.Data, Priority.Spare)))
            return true;
        return Improvements(_ => true, Priority.Spare, mayRaise: !IsRaisingEnough())
            .TakeWhile(improvement => improvement.Price <= supplies.Spare * ShareOfSpareMoney)
            .Any(improvement => improvement.Make());
    }

    // A small park raised all at once earns nothing meanwhile, and leaves its keeper with nothing to do for minutes.
    private static bool IsRaisingEnough() =>
        Counters.Level < SmallParkLevels
        && Estate.Standing.Count(building => building.State is STATE_TYPE_BUILDING or STATE_TYPE_LEVELUP)
            >= RaisedAtOnceInASmallPark;

    /// <summary>Makes the cheapest improvement that adds to the park's witch stars or its population.</summary>
    public bool Increase(PLAYERDATA_TYPE standing, Priority priority) =>
        Improvements(kind => Gives(kind, standing), priority).Take(3).Any(improvement => improvement.Make());

    private static bool Gives(BuildConfigData kind, PLAYERDATA_TYPE standing) =>
        kind.OutPutItem.Exists(row => Tables.Outputs[row].Entries(standing).Any(gain => gain.Num > 0));

    private IEnumerable<(int Price, Func<bool> Make)> Improvements(
        Predicate<BuildConfigData> wanted,
        Priority priority,
        bool mayRaise = true
    )
    {
        List<(int Price, Func<bool> Make)> all = [];
        foreach (var kind in Tables.Builds.Where(kind => wanted(kind) && Estate.IsOnOffer(kind)))
            all.Add((Bill.Of(Tables.BuildSteps[kind.Levelup]).Money, () => builder.Build(kind, priority)));
        foreach (var building in Estate.All(wanted).Where(building => mayRaise && building.IsFree))
        {
            if (building.NextStep() is { } step)
                all.Add((Bill.Of(step).Money, () => manager.Raise(building, priority)));
        }
        return all.OrderBy(improvement => improvement.Price);
    }
}
