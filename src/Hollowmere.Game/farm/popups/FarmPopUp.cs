namespace Hollowmere.Game;

/// <summary>A window of the farm, which its close button or a click beside it hides.</summary>
public abstract class FarmPopUp : BasePanel
{
    protected ScrollView List => Object.Get<ScrollView>("BG/ListItem");

    /// <summary>Spends the money, or says that there is too little.</summary>
    protected static bool TryPay(int price)
    {
        bool affordable = Ledger.HadDataEnough(PLAYERDATA_TYPE_MONEY, price);
        if (affordable)
            Ledger.UseData(PLAYERDATA_TYPE_MONEY, price);
        else
            ToolsUtil.ShowTip("金钱不足");
        return affordable;
    }

    protected void ShowPrice(string path, int price) =>
        Object.Get<Label>(path).Text = ToolsUtil.ColorPrice(price, Ledger.HadDataEnough(PLAYERDATA_TYPE_MONEY, price));

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (btnName is "BtnPopClose" or "btnPopUpLevelClose" or "Dimmer")
            HideMe();
    }
}

/// <summary>An entry of the farm's lists.</summary>
public abstract class FarmEntry<T> : BasePanel, IItemBase<T>
    where T : class
{
    public T Data { get; private set; } = null!;

    public void InitInfo(T info)
    {
        Data = info;
        UpdataInfo();
    }

    public abstract void UpdataInfo();

    protected override void OnCreate() => FindChildrenControl<Button>(isActive: true);

    protected void ShowThing(PLAYERDATA_TYPE type, int id, string figure, string name)
    {
        Object.Get<Image>("IconBg/Icon").Sprite = ToolsUtil.GetBigSpriteByOutOrIncome(type, id);
        Object.Get<Label>("PercentageBg/PercentageText").Text = figure;
        Object.Get<Label>("Name").Text = name;
    }
}
