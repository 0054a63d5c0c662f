/*
 * Buys an offer in two steps. AskToBuy checks for room and puts the question; Buy, run on consent,
 * checks again, takes the price, hands out the rewards and withdraws the offer.
 */
namespace Hollowmere.Game;

public sealed partial class StudentPanel
{
    /// <summary>Tells the player what is full, if anything is.</summary>
    private static bool HasRoomFor(Gife offer) =>
        !offer.Kind.OutPutTypeData.Exists(reward =>
            Ledger.HadMaxData(reward.Type, reward.Num, reward.Goods, showUI: true, isAdd: false)
        );

    /// <summary>
    /// Another currency gives an empty unit, so the question shows the bare number.
    /// </summary>
    private static string UnitOf(PLAYERDATA_TYPE currency) =>
        currency switch
        {
            PLAYERDATA_TYPE_DIAMONDS => "钻石",
            PLAYERDATA_TYPE_PARKCOIN => "乐园币",
            PLAYERDATA_TYPE_MONEY => "金钱",
            _ => "",
        };

    private void AskToBuy(Gife offer)
    {
        var price = offer.Kind.CostMoney;
        if (HasRoomFor(offer))
            ToolsUtil.Confirm($"是否花费 {price.Num}{UnitOf(price.Type)}?", () => Buy(offer));
    }

    // The question may have stood open for any length of time.
    private void Buy(Gife offer)
    {
        // By now the minute tick may have dropped the offer, its time may have run out, or a store
        // may have filled up.
        if (!Player.ListGife.Contains(offer) || offer.SecondsLeft == 0 || !HasRoomFor(offer))
            return;
        var price = offer.Kind.CostMoney;
        if (!Ledger.HadDataEnough(price.Type, price.Num))
        {
            ToolsUtil.ShowTip("价钱不够");
            return;
        }

        // Payment comes after the last early return, so a refused purchase costs nothing.
        Ledger.UseData(price.Type, price.Num);
        foreach (var reward in offer.Kind.OutPutTypeData)
            Ledger.AddData(reward.Type, reward.Num, reward.Goods, Park.GardenID);
        ToolsUtil.ShowTip("购买成功");
        Withdraw(offer);
    }
}
