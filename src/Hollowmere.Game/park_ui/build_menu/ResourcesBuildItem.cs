/*
 * Fills one row of the menu from a bundle and sells that bundle after a confirmation. InitInfo
 * stores the bundle and has it drawn, so it must run before a redraw or a click. A click tests the
 * purchase, asks the player, and on agreement Buy tests again before it spends and grants.
 */
namespace Hollowmere.Game;

/// <summary>A bundle for sale in the build menu.</summary>
public sealed class ResourcesBuildItem : BasePanel, IItemBase<object>
{
    private BuyResourcesData resourcesData = null!;

    public void InitInfo(object info)
    {
        // Anything else leaves the row on its previous bundle.
        if (info is not BuyResourcesData bundle)
            return;
        resourcesData = bundle;
        UpdataInfo();
    }

    public void UpdataInfo()
    {
        var (goods, price) = (resourcesData.OutPut, resourcesData.Cost);
        SetText("name", $"{resourcesData.Name} x {goods.Num}");
        SetText("Costnum", $"{price.Num}");
        Control<Image>("Costicon").Sprite = ToolsUtil.GetSpriteByOutOrIncome(price.Type, price.Goods);
        Control<Image>("Icon").ShowNative(ToolsUtil.GetRewardSpriteByOutOrIncome(goods.Type, goods.Goods));
    }

    public override void HideMe() => Pools.PushObj(CommonPath.ResourcesBuildItem, Object);

    protected override void OnCreate() => InitPanel();

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        // The callback keeps this local, so a row refilled while the dialog is open still sells
        // the bundle that was asked about.
        var bundle = resourcesData;
        if (MayBuy(bundle))
            ToolsUtil.Confirm(
                ToolsUtil.GetUIText(UiText.AskToBuy, Spelled(bundle.Cost), Spelled(bundle.OutPut)),
                () => Buy(bundle)
            );
    }

    private static string Spelled(OutPutTypeData thing) =>
        $"{thing.Num}{ToolsUtil.GetOutPutName(thing.Type, thing.Goods)}";

    // A refusal tells the player why.
    private static bool MayBuy(BuyResourcesData bundle)
    {
        // Room comes before cost, so a player short of both meets only the storage refusal.
        if (Ledger.HadMaxData(bundle.OutPut.Type, bundle.OutPut.Num, bundle.OutPut.Goods, showUI: true, isAdd: false))
            return false;
        if (bundle.Cost.IsHeld())
            return true;
        ToolsUtil.ShowTip(UiText.NotEnough);
        return false;
    }

    private static void Buy(BuyResourcesData bundle)
    {
        // Stock or money may have changed while the dialog was open.
        if (!MayBuy(bundle))
            return;
        bundle.Cost.Spend();
        Ledger.AddData(bundle.OutPut.Type, bundle.OutPut.Num, bundle.OutPut.Goods, Park.GardenID);
        ToolsUtil.ShowTip(UiText.Received, Spelled(bundle.OutPut));
    }
}
