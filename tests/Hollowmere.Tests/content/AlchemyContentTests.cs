/*
 * Checks the tables behind the alchemy workshop: formulas, random mixes, strengthening prices and
 * servant skills. Each test runs inside Check and names the row it is looking at through Each, At
 * or Row, while Holds states a condition. The formula test first gathers what the rewards give
 * away and only then judges the formulas, since a blueprint may be obtainable only as a reward.
 * CheckGoods is shared by ingredients, products and mix rewards.
 */
namespace Hollowmere.Tests;

public class AlchemyContentTests : ContentCheck
{
    [Fact]
    public void The_workshop_is_opened_and_every_blueprint_fits_it_and_can_be_come_by() =>
        Check(() =>
        {
            var panel = Pools.Take(CommonPath.UIHomeAb, CommonPath.AlchemyPanelUI);
            // The panel itself tells how many ingredients fit, so a formula with more than it has
            // slots fails below.
            int slots = panel["BG/Alchemy/MaterialChild"].Children.Count;
            var given = new HashSet<int>();
            bool isOpened = false;
            EachRecord(
                (_, record) =>
                {
                    if (record is OutPutTypeData { Type: PLAYERDATA_TYPE_BLUEPRINT } reward)
                        given.Add(reward.Goods);
                    // Once one reward that unlocks the workshop button is found, the flag stays
                    // true for the rest of the walk.
                    isOpened |=
                        RewardContentTests.AsThing(record)
                            is { Type: PLAYERDATA_TYPE_UNLOCKBTN, Goods: (int)UNLOCKBTNTYPE_WITCH_ALCHEMY };
                }
            );
            At("Rewards", () => Holds(isOpened));
            At(
                "FormulaConfig",
                () => Holds(Tables.Formulas.Any(formula => formula is { Level: 1, Type: PLAYERDATA_TYPE_PARK }))
            );
            Each(
                Tables.Formulas,
                formula =>
                {
                    Holds(formula.Level >= 1 && formula.Price.Num > 0 && formula.Type == formula.Product.Type);
                    Holds(formula.Cost.Count > 0 && formula.Cost.Count <= slots);
                    Holds(!IsShownAsItself(formula));
                    Holds(
                        formula.Type
                            is PLAYERDATA_TYPE_PARK
                                or PLAYERDATA_TYPE_TOOLS
                                or PLAYERDATA_TYPE_RESOURCES
                                or PLAYERDATA_TYPE_SERVANT
                    );
                    // A blueprint can be come by in three ways: it makes something for the park,
                    // some reward gives it, or its ingredients can be found by trying a mix.
                    Holds(formula.Type == PLAYERDATA_TYPE_PARK || given.Contains(formula.ID) || CanBeTried(formula));
                    foreach (var goods in formula.Cost.Append(formula.Product))
                        CheckGoods(goods);
                }
            );
        });

    [Fact]
    public void Every_mix_has_a_reward_with_a_name() =>
        Check(() =>
        {
            // Without a row at gram 0 the lightest mixes would fall below every row and get no
            // reward.
            At("FormulaRandom", () => Holds(Tables.RandomFormulas.Any(row => row.Gram == 0)));
            Each(
                Tables.RandomFormulas,
                row =>
                {
                    Holds(
                        row.Type
                            is PLAYERDATA_TYPE_TOOLS
                                or PLAYERDATA_TYPE_RESOURCES
                                or PLAYERDATA_TYPE_FARM
                                or PLAYERDATA_TYPE_PARK
                    );
                    Holds(ToolsUtil.GetOutPutName(row.Type, row.Value) != "");
                    // The row is wrapped as one piece of goods so that it passes the same checks
                    // as an ingredient.
                    CheckGoods(new OutPutTypeData(row.Type, 1, row.Value));
                }
            );
        });

    [Fact]
    public void Strengthening_has_its_prices_and_every_skill_its_words() =>
        Check(() =>
        {
            foreach (int price in Enumerable.Range(AlchemySevent.FirstPriceRow, 3))
                Row(Tables.Prices, price, row => Holds(row.Value > 0));
            // An id of 0 stands for an empty skill place and is let through before the table is
            // asked for it.
            Each(
                Tables.ServantKinds,
                kind =>
                    Holds(kind.Skill.TrueForAll(id => id == 0 || ToolsUtil.GetTipsDesc(Tables.Skills[id].Desc) != ""))
            );
        });

    // A blueprint is shown as its first ingredient, which may be a blueprint in turn, but never one met before.
    private static bool IsShownAsItself(FormulaData formula)
    {
        // Add returns false for an id already met, which ends the loop. If formula 1 starts with
        // blueprint 2 and 2 starts with blueprint 1, the second visit to 1 gives true. An
        // ingredient that is no blueprint, or a blueprint without a formula, ends the chain with
        // false.
        var met = new HashSet<int>();
        for (var shown = formula; met.Add(shown.ID); )
        {
            if (shown.Cost.FirstOrDefault() is not { Type: PLAYERDATA_TYPE_BLUEPRINT } first)
                return false;
            if (Tables.Formulas.Find(first.Goods) is not { } next)
                return false;
            shown = next;
        }
        return true;
    }

    /// <summary>
    /// A mix needs two or more ingredients, each a resource or a tool in an amount from 1 to 50.
    /// One ingredient, or an amount of 51, makes the blueprint impossible to try.
    /// </summary>
    private static bool CanBeTried(FormulaData formula) =>
        formula.Cost.Count >= 2
        && formula.Cost.TrueForAll(cost =>
            cost is { Type: PLAYERDATA_TYPE_RESOURCES or PLAYERDATA_TYPE_TOOLS, Num: >= 1 and <= 50 }
        );

    /// <summary>
    /// Goods is an id in a table that depends on the type, so each line passes for other types and
    /// looks into its table only for its own.
    /// </summary>
    private void CheckGoods(OutPutTypeData goods)
    {
        Holds(ToolsUtil.GetBigSpriteByOutOrIncome(goods.Type, goods.Goods) is not null);
        Holds(goods.Type != PLAYERDATA_TYPE_SERVANT || Tables.ServantKinds[goods.Goods].Garden == ParkIds.First);
        Holds(goods.Type != PLAYERDATA_TYPE_RESOURCES || Tables.Materials[goods.Goods] is { Gram: > 0, Name: not "" });
        Holds(goods.Type != PLAYERDATA_TYPE_TOOLS || Tables.Items[goods.Goods] is { Gram: > 0, Name: not "" });
    }
}
