/*
 * Keeps the ledger in step with what a building contributes by standing in the park: its camp
 * number, witch stars and population. Finishing a construction or level-up adds only the growth in
 * population, through AddParkVisitorMaxNumber. Storing goes through TakeBackStanding and placing
 * again through RestoreStanding; both pick their row with StandingRow, so a change to one needs
 * its counterpart in the other.
 */
namespace Hollowmere.Game;

// The witch stars and population that a building gives the park for as long as it stands. Its rows hold them as totals.
public sealed partial class ParkPanelUIDataMgr
{
    /// <summary>Adds what the building's present row holds beyond the one before.</summary>
    public void AddParkVisitorMaxNumber(ArchitectureMap architecture)
    {
        var config = architecture.Config;
        if (config.OutPutItem.Count == 0 || OutputRows.HasOutgrownItsRows(config))
            return;
        var (previous, current) = OutputRows.ForPopulation(config);
        // A previous row without a population entry counts as 0. With 10 in the previous row and
        // 25 in the present one, 15 is added; if the present row has no entry, the total is left
        // alone.
        int had = previous.Entries(PLAYERDATA_TYPE_POPULATION).FirstOrDefault()?.Num ?? 0;
        if (current.Entries(PLAYERDATA_TYPE_POPULATION).FirstOrDefault() is { } population)
            Ledger.AddPop(GardenID, population.Num - had);
    }

    public void DeleteParkVisitorMaxNumber(ArchitectureMap architecture)
    {
        foreach (var population in PopulationOf(architecture.Config))
            Ledger.DeletePop(GardenID, population.Num);
    }

    private static bool HasStanding(BuildConfigData config) =>
        config.OutputKind is OutputKind.Automatic or OutputKind.StandingBonus;

    private static IEnumerable<OutPutTypeData> PopulationOf(BuildConfigData config) =>
        config.OutPutItem.Count == 0
            ? []
            : OutputRows.ForPopulation(config).Current.Entries(PLAYERDATA_TYPE_POPULATION);

    // The exact opposite of TakeBackStanding, so that storing and placing again changes no total.
    private void RestoreStanding(ArchitectureMap building)
    {
        var config = building.Config;
        // The camp number does not depend on an output row, so it is restored even when
        // StandingRow finds none.
        if (config.CampNum != 0)
            Ledger.SetParkData(GardenID, config.CampNum);
        if (StandingRow(config) is not { } row)
            return;
        GrantWitchStars(row);
        foreach (var population in PopulationOf(config))
            Ledger.AddPop(GardenID, population.Num);
    }

    private void TakeBackStanding(ArchitectureMap building)
    {
        Ledger.MinusParkData(GardenID, building.Config.CampNum);
        if (StandingRow(building.Config) is not { } row)
            return;
        SpendWitchStars(row);
        // Reached only when a row was found, just as RestoreStanding adds population only then.
        DeleteParkVisitorMaxNumber(building);
    }

    private static OutPutData? StandingRow(BuildConfigData config)
    {
        if (!HasStanding(config))
            return null;
        // Null has two causes: a kind of output without standing, which is normal, and a missing
        // table row, which is logged. Callers treat both alike and leave stars and population
        // untouched.
        var row = Tables.Outputs.Find(OutputRows.PlacementId(config));
        if (row is null)
            Log.Error($"建筑id{config.ID},产出数据出错, {config.Star}星");
        return row;
    }

    private void GrantWitchStars(OutPutData row)
    {
        foreach (var stars in row.Entries(PLAYERDATA_TYPE_WITCHSTAR))
            Ledger.AddData(stars.Type, stars.Num, stars.Goods, GardenID);
    }

    private void SpendWitchStars(OutPutData row)
    {
        foreach (var stars in row.Entries(PLAYERDATA_TYPE_WITCHSTAR))
            Ledger.UseData(stars.Type, stars.Num, stars.Goods, GardenID);
    }
}
