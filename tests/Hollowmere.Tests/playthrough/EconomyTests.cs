/*
 * Guards the game's economy from two sides: by playing on in a ruined or rebuilt park, and by
 * holding rows of the config tables to rules without starting a game. The table tests use
 * IsCurrency and IsPrice to decide what counts as paying and as being paid. MoneyFor works out
 * from the same tables the least money a thing can cost, calling itself for prices and
 * ingredients, and the test of hurried buildings sets that cost against what a run pays.
 */
namespace Hollowmere.Tests;

/// <summary>Nobody stays broke, and nothing comes from nothing.</summary>
public sealed class EconomyTests : ContentCheck
{
    private const int TrialPrice = 100;
    /// <summary>
    /// Lowers only the price of a formula in MoneyFor, not its ingredients: a price of 200 counts
    /// as 180.
    /// </summary>
    private const float BulkShare = 0.9f;

    /// <summary>
    /// A value tuple, so two readings compare number by number. Without a first park it is all
    /// zeros.
    /// </summary>
    private static (int, int, int, int, int, int, int, int, int) Standing =>
        Ledger.GetParkData(ParkIds.First) is { } park
            ? (
                Counters.Money,
                Counters.Diamonds,
                Counters.EXP,
                park.LevelWitchStar,
                park.WitchStar,
                park.Population,
                park.Goods,
                park.Evil,
                Player.ServantBig.Count
            )
            : default;

    [Theory]
    [InlineData(50104)] // Summoning is still locked.
    [InlineData(50207)]
    public void A_player_left_with_nothing_but_roads_plays_on(int ruinedAt)
    {
        using var game = Play.NewGame();
        var player = new Autoplayer(game).PlayUntil(() => Story.Task?.DataConfig.ID == ruinedAt);
        // FindAll returns a list of its own, so demolishing cannot disturb the loop. Roads are
        // left standing.
        foreach (var building in Buildings.ListArchitcture.FindAll(building => !building.Config.IsRoad))
            game.Demolish(building);
        Player.ServantBig.ToList().ForEach(servant => Servants.RemoveBagAt(servant.id));
        Player.ListMaterialDatas.Clear();
        Player.ListToolsDatas.Clear();
        (Counters.Money, Counters.Diamonds) = (0, 0);
        // Read only after the stripping, so the hour allowed below runs from the moment of ruin.
        var (chapter, ruined) = (Story.Chapter, player.Diary.Now.Played);

        player.PlayUntil(() => Story.Chapter > chapter);

        Assert.InRange(player.Diary.Now.Played - ruined, TimeSpan.Zero, 1.Hours());
    }

    [Fact]
    public void Storing_and_placing_again_changes_nothing_and_demolishing_pays_nothing()
    {
        using var game = Play.Park(money: 5_000_000, level: 20).PaveAvenue();
        foreach (var kind in Tables.Builds.Where(kind => !kind.IsRoad))
        {
            // Added before Standing is read, so the extra servant is on both sides of the
            // comparison.
            Servants.AddNewServant(Tables.ServantKinds.Rows[0].ID, 1);
            var building = game.Build(kind.ID);
            var built = Standing;

            Managers.Park.SaveBuild(building.Object, false);
            Buildings.RetrunBag(building.Id);
            Managers.Park.RemoveBuildRefreshData(building);
            // Single fails unless the bag holds just this building, so each round has to leave the
            // bag empty for the next.
            Managers.Park.RePlaceBuild(Player.ListBagArch.Single());
            building = Play.Held;
            game.MoveToFreeSpot(building).LookAt(building).Click("btnsure");
            // The kind's ID stands on both sides only so that a failure names the building.
            Assert.Equal((kind.ID, built), (kind.ID, Standing));

            var purse = (Counters.Money, Counters.Diamonds, Counters.EXP);
            game.Demolish(building);
            Assert.Equal((kind.ID, purse), (kind.ID, (Counters.Money, Counters.Diamonds, Counters.EXP)));
        }
    }

    // Then every round of buying and crafting ends with less in the purse than it began with.
    [Fact]
    public void Whatever_is_always_for_sale_costs_currency_and_yields_none() =>
        Check(() =>
        {
            Each(Tables.ResourceBundles, bundle => Holds(IsPrice(bundle.Cost) && !IsCurrency(bundle.OutPut.Type)));
            Each(Tables.Formulas, formula => Holds(IsPrice(formula.Price) && !IsCurrency(formula.Product.Type)));
            Each(Tables.RandomFormulas, find => Holds(!IsCurrency(find.Type)));
            Each(
                Tables.BuildSteps,
                step =>
                {
                    Holds(!step.LvReward.Exists(reward => IsCurrency(reward.Type)));
                    // A step without rewards may be free; one with rewards needs at least one
                    // currency among its costs.
                    Holds(step.LvReward.Count == 0 || step.Cost.Exists(IsPrice));
                }
            );
            Each(Tables.Offers, offer => Holds(IsPrice(offer.CostMoney)));
        });

    // Servants are what a park runs on. Building may go without, so a ruined player can build the way back.
    [Fact]
    public void Every_shift_and_every_timed_level_up_takes_a_servant() =>
        Check(() =>
        {
            Each(
                Tables.Outputs,
                run =>
                    Holds(run.OutPutItemType is not (OutputKind.Dispatched or OutputKind.PaidAtEnd) || run.Servant >= 1)
            );
            // The steps that the building kinds name as their Levelup are exempt from the servant
            // rule below.
            var building = Tables.Builds.Select(kind => kind.Levelup).ToHashSet();
            // The list pattern reads only the first entry of Servant, and an empty list fails it.
            Each(
                Tables.BuildSteps,
                step => Holds(step.CostTime == 0 || building.Contains(step.ID) || step.Servant is [>= 1, ..])
            );
        });

    // Only these runs pay a fixed sum and take hourglasses, which can be made without end.
    [Fact]
    public void Hurrying_a_time_limited_building_costs_more_than_it_earns() =>
        Check(() =>
        {
            // Money per minute saved: an item that costs 300 and has a Time of 60 gives 5. One
            // that money cannot buy is infinite and loses to any finite price.
            float cheapestMinute = Tables
                .Items.Where(item => item.Type == ItemKind.BuildSpeedUp)
                .Min(item => MoneyFor(new(PLAYERDATA_TYPE_TOOLS, 1, item.ID)) / item.Time);
            foreach (var kind in Tables.Builds.Where(kind => kind.BuildType == BuildSource.TimeLimited))
            foreach (var (index, id) in kind.OutPutItem.Index())
            {
                // The place in OutPutItem sets the star: the first run is timed at one star, the
                // second at two.
                var starred = new BuildConfigData { Star = index + 1 };
                // CostTime is in minutes and the reduction is worked out in seconds, hence the
                // factor and the division. The shortened time counts, as it takes fewer
                // hourglasses to skip.
                float minutes = ToolsUtil.GetBuildCostTimeReduce(starred, Tables.Outputs[id].CostTime * 60) / 60f;
                // With 10 minutes left at 5 a minute, hurrying costs 50, so the run has to pay
                // less than 50.
                Row(
                    Tables.Outputs,
                    id,
                    run => Holds(run.Entries(PLAYERDATA_TYPE_MONEY).Sum(pay => pay.Num) < minutes * cheapestMinute)
                );
            }
        });

    private static bool IsCurrency(PLAYERDATA_TYPE type) =>
        type is PLAYERDATA_TYPE_MONEY or PLAYERDATA_TYPE_DIAMONDS or PLAYERDATA_TYPE_PARKCOIN or PLAYERDATA_TYPE_EXP;

    private static bool IsPrice(OutPutTypeData cost) => IsCurrency(cost.Type) && cost.Num > 0;

    // The least money that buys or makes a thing; infinite where money alone will not do.
    private static float MoneyFor(OutPutTypeData thing)
    {
        // Ends the recursion. Infinity carries through the sums, so a recipe with one ingredient
        // that money cannot get is infinite too.
        if (IsCurrency(thing.Type))
            return thing.Type == PLAYERDATA_TYPE_MONEY ? thing.Num : float.PositiveInfinity;
        var bought = Tables
            .ResourceBundles.Where(bundle => bundle.OutPut.IsSameThing(thing))
            .Select(bundle => MoneyFor(bundle.Cost) / bundle.OutPut.Num);
        // A price of 200 and ingredients worth 120 for 3 products give (180 + 120) / 3 = 100 each.
        // Formulas must not need their own product, even through others, or the recursion has no
        // end.
        var crafted = Tables
            .Formulas.Where(formula => formula.Product.IsSameThing(thing))
            .Select(formula =>
                (BulkShare * MoneyFor(formula.Price) + formula.Cost.Sum(MoneyFor)) / formula.Product.Num
            );
        // These bundles must cost currency, as the for-sale test demands; any other cost would
        // lead back to this line without end. Min also needs at least one such bundle.
        var cheapestPiece = Tables
            .ResourceBundles.Where(bundle => bundle.OutPut.Type == PLAYERDATA_TYPE_RESOURCES)
            .Min(bundle => MoneyFor(bundle.Cost) / bundle.OutPut.Num);
        var mixed = Tables
            .RandomFormulas.Where(find => (find.Type, find.Value) == (thing.Type, thing.Goods))
            .Select(find => TrialPrice + find.Gram * cheapestPiece);
        // The candidates are prices for one piece, hence the factor. Min throws on an empty
        // sequence, so a thing with no source gets infinity instead.
        return thing.Num * bought.Concat(crafted).Concat(mixed).DefaultIfEmpty(float.PositiveInfinity).Min();
    }
}
