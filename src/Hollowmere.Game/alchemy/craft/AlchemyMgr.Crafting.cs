/*
 * Carries out a purchase for the craft tab. BtnBuy asks for confirmation with the full price, and
 * OnCall runs when the player agrees, checks everything and only then moves goods through the
 * ledger. The result goes out as AlchemyOutPutData, which the panel shows.
 */
namespace Hollowmere.Game;

public sealed partial class AlchemyMgr
{
    // Entries that draw on the same holding count together, and any servant of a star serves for any other.
    private static bool HoldsIngredients(FormulaData formula, int crafts) =>
        formula
            .Cost.GroupBy(cost =>
                (cost.Type, cost.Type == PLAYERDATA_TYPE_SERVANT ? Tables.ServantKinds[cost.Goods].Start : cost.Goods)
            )
            .All(same => IsHadBuy(same.Key.Type, 1, crafts * same.Sum(cost => cost.Num), same.First().Goods));

    private void BtnBuy(int num)
    {
        if (SelectFormula?.Price is not { } price)
            return;
        Sounds.Play(Sounds.Click);
        string currency = price.Type == PLAYERDATA_TYPE_MONEY ? "金钱" : "钻石";
        ToolsUtil.ShowHint(
            "提示",
            $"是否花费 {PriceOf(price.Type, price.Num, num)} {currency} 进行炼金",
            ["确定", "取消"],
            [() => OnCall(price.Num, num, price.Type), null]
        );
    }

    private void OnCall(int Money, int num, PLAYERDATA_TYPE Type)
    {
        // The answer comes later than the question, so the tab may be gone by then.
        if (!IsAlive || SelectFormula is not { Product: var product } formula)
            return;
        int amount = num * product.Num;
        if (!IsHadBuy(Type, Money, num))
            ToolsUtil.ShowTip("价钱不足");
        else if (!HoldsIngredients(formula, num))
            ToolsUtil.ShowTip("素材不足");
        else if (Fits(product, amount))
        {
            BuyData(Type, Money, num);
            foreach (var cost in formula.Cost)
                BuyData(cost.Type, 1, num * cost.Num, cost.Goods);
            Ledger.AddData(product.Type, amount, product.Goods);
            UpdateMyMoney();
            Bus.EventTrigger(CommonMsg.AlchemyOutPutData, (formula, $"炼金获得 {amount}个{RowName(product)}"));
        }
    }
}
