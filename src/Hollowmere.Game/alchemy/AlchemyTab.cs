namespace Hollowmere.Game;

/// <summary>A tab of the workshop, with the price rule that they all share.</summary>
public abstract class AlchemyTab : Component
{
    private const float BulkRate = 0.9f;

    /// <summary>What so many cost at a unit price. Money and diamonds are a tenth less for two or more.</summary>
    public static int PriceOf(PLAYERDATA_TYPE type, int Money, int num) =>
        type is not (PLAYERDATA_TYPE_MONEY or PLAYERDATA_TYPE_DIAMONDS) ? Money * num
        : num < 2 ? Money
        : (int)(Money * num * BulkRate);

    public static bool IsHadBuy(PLAYERDATA_TYPE type, int Money, int num, int id = 0) =>
        Ledger.HadDataEnough(type, PriceOf(type, Money, num), id);

    public static void BuyData(PLAYERDATA_TYPE type, int Money, int num, int id = 0) =>
        Ledger.UseData(type, PriceOf(type, Money, num), id);

    /// <summary>Once, when the panel has been loaded.</summary>
    public abstract void Init();

    /// <summary>Opens the tab afresh.</summary>
    public abstract void Show();

    /// <summary>Whether there is room for so many of a product; when not, a tip says what is full.</summary>
    protected static bool Fits(OutPutTypeData product, int num) =>
        !Ledger.HadMaxData(product.Type, num, product.Goods, showUI: true, isAdd: false);

    /// <summary>Subscribes the tab's events while it is shown, and unsubscribes them after.</summary>
    protected abstract void Listen(bool on);

    protected sealed override void OnEnable() => Listen(true);

    protected sealed override void OnDisable() => Listen(false);
}
