/*
 * Compares the game's records with one another and describes each contradiction in a sentence; no
 * sentences means that all agree. Holdings and the servants' roster are checked at any time, while
 * posts and buildings need the park to be ready. The checks only read, so they can run between
 * inputs without changing the game.
 */
namespace Hollowmere.Harness;

/// <summary>What holds of a game between any two inputs, whatever the player did.</summary>
public static class Soundness
{
    /// <summary>
    /// The lists are filled at once, not as the caller reads them, so all the sentences describe
    /// the same moment.
    /// </summary>
    public static IEnumerable<string> Flaws() =>
        Hub.IsParkReady ? [.. Debts(), .. StrayServants(), .. StrayBuildings()] : [.. Debts(), .. StrayServants()];

    private static IEnumerable<string> Debts()
    {
        IEnumerable<(string What, int Amount)> holdings =
        [
            ("money", Counters.Money),
            ("diamonds", Counters.Diamonds),
            .. Counters.ParadiseCoin0.Select(coins => ("park coins", coins)),
            .. Player.ListMaterialDatas.Select(stack => ($"material {stack.MaterialId}", stack.Number)),
            .. Player.ListToolsDatas.Select(stack => ($"item {stack.ToolsId}", stack.Number)),
        ];
        return holdings.Where(held => held.Amount < 0).Select(held => $"The player has {held.Amount} of {held.What}.");
    }

    /// <summary>
    /// A servant belongs either to the bag or to those at work, and one at work has exactly one
    /// post.
    /// </summary>
    private static IEnumerable<string> StrayServants()
    {
        // Both lists are counted together, so an id that stands once in each is reported as being
        // there twice.
        foreach (var (id, count) in Player.ServantBig.Concat(Player.ServantIng).CountBy(servant => servant.id))
        {
            if (count > 1)
                yield return $"Servant {id} is on the roster {count} times.";
        }
        if (!Hub.IsParkReady)
            yield break;

        // Grouped by servant, so two places under one key mean that the same servant is posted
        // twice.
        var posts = Posts().ToLookup(post => post.Servant, post => post.Place);
        foreach (var places in posts)
        {
            if (places.Count() > 1 || Servants.GetServant(places.Key, ServantMgr.InBag) is not null)
                yield return $"Servant {places.Key} serves {string.Join(" and ", places)}, and is elsewhere too.";
            else if (Servants.GetServant(places.Key, ServantMgr.AtWork) is null)
                yield return $"Servant {places.Key} serves {places.Single()}, but is not on the roster.";
        }
        // The other way round: everyone listed as at work must turn up at some post.
        foreach (var servant in Player.ServantIng.Where(servant => !posts.Contains(servant.id)))
            yield return $"Servant {servant.id} is at work, but nowhere.";
    }

    /// <summary>
    /// Gathers posts from buildings, map areas and realm runs; a new kind of post must be added
    /// here, or its servants are reported as being nowhere.
    /// </summary>
    private static IEnumerable<(string Servant, string Place)> Posts() =>
        Buildings
            .ListArchitcture.Where(building => building.ArchiteData.ServantID != "")
            .Select(building => (Servant: building.ArchiteData.ServantID, Place: Name(building)))
            .Concat(Player.ListunlockMadk.SelectMany(area => area.ListServant.Select(id => (id, $"area {area.Id}"))))
            .Concat(
                Player
                    .FarmIng.Append(Player.FarmSecret!)
                    .Where(run => run.HasServant)
                    .Select(run => (run.ServantId, $"door {run.PlayID}"))
            );

    private static IEnumerable<string> StrayBuildings()
    {
        // While IsCreate is set the grid is not compared with the buildings.
        if (MapController.GetInstance().IsCreate)
            yield break;

        var grid = CreateAcreGird.GetInstance();
        // Filled by the first loop and read by the second, which therefore has to come after it.
        HashSet<Acre?> covered = [];
        foreach (var building in Buildings.ListArchitcture)
        {
            foreach (var cell in building.Pbf.GetAcrePos().Select(grid.AcreAt))
            {
                covered.Add(cell);
                // A missing cell fails the first comparison, because null equals no id, so the
                // second one does not touch it.
                if (cell?.Data.BuildID != building.Id || cell.Data.AcreType != ArchitectureMapMgr.GetType(building))
                    yield return $"{Name(building)} stands on {Name(cell)}.";
            }
        }
        // Finds what the first loop cannot: cells that still name a building though none covers
        // them.
        foreach (var cell in grid.Acre)
        {
            if (cell.Data is { BuildID: >= 0 } && !covered.Contains(cell))
                yield return $"Nothing stands on {Name(cell)}.";
        }
    }

    private static string Name(ArchitectureMap building) => $"building {building.Id} ({building.Config.Name})";

    private static string Name(Acre? cell) =>
        cell?.Data is { } data
            ? $"({data.Weight}, {data.Height}), which is {data.AcreType} of building {data.BuildID}"
            : "no cell";
}
