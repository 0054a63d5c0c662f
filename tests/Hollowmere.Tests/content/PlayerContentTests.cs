/*
 * Tests the default values, tasks, levels, prices, formulas and resource bundles against rules
 * that span several rows or tables. Each test collects its findings inside Check and reaches rows
 * through Each, or through Row where one id must exist. Row order matters in several tables here:
 * defaults, parks, levels and the brackets of a time price are all checked by position.
 */
namespace Hollowmere.Tests;

/// <summary>What a new game, the levels and the prices rely on.</summary>
public class PlayerContentTests : ContentCheck
{
    [Fact]
    public void A_new_game_starts_with_what_it_needs_to_be_played() =>
        Check(() =>
        {
            PLAYERDATA_TYPE[] needed =
            [
                PLAYERDATA_TYPE_LEVELMAX,
                PLAYERDATA_TYPE_RESOURCESMAX,
                PLAYERDATA_TYPE_TOOLSMAX,
                PLAYERDATA_TYPE_BUILDBAGMAX,
                PLAYERDATA_TYPE_POPULATION,
                PLAYERDATA_TYPE_RACE,
                PLAYERDATA_TYPE_MONEY,
                PLAYERDATA_TYPE_DIAMONDS,
                PLAYERDATA_TYPE_SERVANT,
                PLAYERDATA_TYPE_POLT,
                PLAYERDATA_TYPE_UNLOCKBTN,
            ];
            // A kind without a default gives null, and null > 0 is false, so a missing default
            // fails just as a zero one does.
            foreach (var kind in needed)
                At($"{Tables.Defaults.Name} {kind}", () => Holds(Ledger.GetDefaultValue(kind)?.Num > 0));
            Each(
                Tables.Defaults,
                row =>
                {
                    Holds(!PlayerMgr.MustBeEarned(row.Type));
                    // The starting race needs at least one visitor kind of one star, not merely a
                    // kind of that race.
                    if (row.Type == PLAYERDATA_TYPE_RACE)
                        Holds(Tables.VisitorKinds.Any(kind => kind.RaceID == row.Value && kind.Star == 1));
                    // Only the rows above this one are searched, so a favour row must stand below
                    // the row that grants its race. Favour for race 3 fails if race 3 is granted
                    // further down.
                    if (row.Type == PLAYERDATA_TYPE_FAVOR)
                        Holds(
                            Tables
                                .Defaults.TakeWhile(other => other != row)
                                .Any(other => other.Type == PLAYERDATA_TYPE_RACE && other.Value == row.Value)
                        );
                }
            );
            // The first park must be the first row of its table as well as have the expected id,
            // so rows cannot be put above it.
            Row(Tables.Parks, ParkIds.First, park => Holds(park == Tables.Parks.Rows[0]));
            Row(Tables.Realms, RealmIds.Permanent);
        });

    [Theory]
    [InlineData(PLAYERDATA_TYPE_UNLOCKVISITOR)]
    [InlineData(PLAYERDATA_TYPE_TEST)]
    [InlineData(PLAYERDATA_TYPE_UNLOCKDAILYTASK)]
    [InlineData(PLAYERDATA_TYPE_UNLOCKEDAREA)]
    public void A_task_grants_what_a_new_game_lacks(PLAYERDATA_TYPE kind) =>
        Check(() => Assert.Contains(Tables.Tasks.SelectMany(task => task.TaskRewards), reward => reward.Type == kind));

    /// <summary>
    /// Level 1 must be at index 0, level 2 at index 1 and so on, so a gap, a repeat or a swap
    /// fails. The last level needs positive experience too.
    /// </summary>
    [Fact]
    public void Levels_are_in_order_and_cost_experience() =>
        Check(() => Each(Tables.Levels, row => Holds(row.Exp > 0 && row.Level == Tables.Levels.Rows.IndexOf(row) + 1)));

    [Fact]
    public void The_brackets_of_each_time_price_join_up_and_end_open() =>
        Check(() =>
        {
            // Reflection picks up the public fields of TimePrice, so a newly added price is tested
            // without a change here. Each must be static and of type TimePrice, or reading or
            // casting it throws.
            foreach (var price in typeof(TimePrice).GetFields().Select(field => (TimePrice)field.GetValue(null)!))
            {
                // Carries the upper end of one bracket to the next. Brackets [0, 60], [60, 300]
                // and [300, -1] move it from 0 to 60, 300 and -1, and the negative end is what
                // marks the last one as open.
                int reached = 0;
                foreach (int id in price.Rows)
                    Row(Tables.Prices, id, row => reached = CheckBracket(row, price, reached));
                Row(Tables.Prices, price.Rows[^1], _ => Holds(reached < 0, "ValueInfo of the last bracket is open"));
            }
            Each(Tables.Prices, row => Holds(row.ValueInfo.Count is 0 or 2));
        });

    [Fact]
    public void Each_video_offer_has_a_counter_of_its_own_and_pays_diamonds() =>
        Check(() =>
        {
            // Offers and video counts are paired in order: the first offer must have the value 1,
            // the second 3 and the third 5.
            foreach (var (id, videos) in PopBuyMoney.DisID.Zip([1, 3, 5]))
                Row(
                    Tables.Prices,
                    id,
                    offer =>
                        Holds(
                            offer is { ValueInfo: [> 0, >= 0], ValueInfoType: PLAYERDATA_TYPE_DIAMONDS }
                                && offer.Value == videos
                        )
                );
        });

    [Fact]
    public void Every_formula_makes_something_from_something_else() =>
        Check(() =>
            Each(
                Tables.Formulas,
                formula =>
                {
                    Holds(formula is { Level: >= 1, OutPut.Count: > 0, Cost.Count: > 0 });
                    // Only the first cost is held to this; a blueprint may stand later in the
                    // list.
                    Holds(formula.Cost[0].Type != PLAYERDATA_TYPE_BLUEPRINT);
                }
            )
        );

    [Fact]
    public void The_first_output_of_a_realm_on_sale_is_on_sale_too() =>
        Check(() =>
            Each(
                Tables.ResourceBundles,
                bundle =>
                {
                    if (bundle.OutPut.Type != PLAYERDATA_TYPE_FARM)
                        return;
                    // Goes from the bundle to its realm, and from the first id in the realm's
                    // output list to the output row, whose type and good another bundle must sell.
                    var first = Tables.RealmOutputs[Tables.Realms[bundle.OutPut.Goods].FarmOutPut[0]];
                    Holds(
                        Tables.ResourceBundles.Any(sold =>
                            sold.OutPut.Type == first.Type && sold.OutPut.Goods == first.Good
                        )
                    );
                }
            )
        );

    /// <summary>
    /// Returns the upper end that the next bracket must start from. A row without a bracket passes
    /// and hands on the end it was given.
    /// </summary>
    private int CheckBracket(DiamondPayData row, TimePrice price, int reached)
    {
        if (row.ValueInfo is [])
            return reached;
        Holds(row.ValueInfo is [var low, _] && low == reached);
        // A row that charges nothing per unit of time is allowed only where the price has a base
        // row to charge instead.
        Holds(row.EveryTime > 0 || price.BaseRow is not null);
        // A base row that is a price in money must never be added to a price in diamonds.
        Holds(row.EveryTime <= 0 || Tables.Prices.Find(price.BaseRow)?.Type is null or PLAYERDATA_TYPE_DIAMONDS);
        return row.ValueInfo[1];
    }
}
