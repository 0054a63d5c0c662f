/*
 * Gathers the choices for one run and hands the realm on to be started. The two pickers answer
 * over the Bus, and OnServent and OnItem keep each answer in a field and show it in its slot. Go
 * then takes the price, writes both choices into the realm, spends the tool and sends FarmGo with
 * the realm. Until Go has been paid, nothing chosen here touches the realm or the player's goods.
 */
namespace Hollowmere.Game;

/// <summary>Sets a run up: the servant's star, which fixes price and range, and perhaps a tool.</summary>
public sealed class FarmPopExplore : FarmPopUp
{
    private const int None = FarmData.None;
    private const string StarSlot = "BG/servant/add";
    private const string ToolSlot = "BG/Item/add";

    private readonly CustomSH<FarmOutPut, FarmItem> CustomSV = new();

    // The chosen star.
    private int ServentId;
    /// <summary>
    /// The chosen tool's id, or None; a run may go without one.
    /// </summary>
    private int ItemId;

    /// <summary>Set before it is shown.</summary>
    public FarmData Data { get; set; } = null!;

    private PopUpSevent StarPicker => Object.Get<PopUpSevent>("PopUpSevent");
    private FarmPopItem ToolPicker => Object.Get<FarmPopItem>("PopUpItem");

    public override void InitPanel()
    {
        base.InitPanel();
        StarPicker.InitPanel();
        ToolPicker.InitPanel();
        CustomSV.Attach(List, CommonPath.UIFarmAb, CommonPath.FarmItem);
    }

    /// <summary>
    /// Drops the choices made for an earlier realm before the panel appears. Data must be set by
    /// now, as its Kind is read here.
    /// </summary>
    public override void ShowMe()
    {
        (ServentId, ItemId) = (None, None);
        StarPicker.HideMe();
        ToolPicker.HideMe();
        SetText("TitleText", ToolsUtil.GetTipsName(Data.Kind.Desc));
        Object.Get<Label>("BG/Time/Time").Text = ToolsUtil.GetTimeFormat(Data.Kind.Time);
        SetMoney(0);
        SetRange(0);
        ShowInSlot(StarSlot, null);
        ShowInSlot(ToolSlot, null);
        CustomSV.Show(Shares(Data.Kind));
        base.ShowMe();
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        switch (btnName)
        {
            case "servant":
                StarPicker.Show(ServentId);
                break;
            case "Item":
                ToolPicker.Show(ItemId);
                break;
            // Has to stand before the plain case: without a star, PriceFor would be asked for -1
            // and index the price list at -2.
            case "btnGo" when ServentId == None:
                ToolsUtil.ShowTip("请选择使魔");
                break;
            case "btnGo":
                Go();
                break;
        }
    }

    // Every row, whatever the star and the tool, with its weight as a percentage.
    private static List<FarmOutPut> Shares(FarmFacilitiesConfig kind)
    {
        int total = FarmDataMgr.GetInstance().GetRandomInfo(kind.FarmOutPut);
        var rows = kind.FarmOutPut.ConvertAll(id => ToolsUtil.TransReflection(Tables.RealmOutputs[id]));
        // Whole-number division, with the multiplication first: a weight of 30 in a total of 400
        // gives 3000 / 400 = 7, where 30 / 400 would give 0. The shares may thus add up to less
        // than 100.
        rows.ForEach(row => row.RandomRatio = row.RandomRatio * 100 / total);
        return rows;
    }

    private void Listen(bool on)
    {
        Bus.Listen<int>(on, CommonMsg.FarmSelectServent, OnServent);
        Bus.Listen<ToolsData>(on, CommonMsg.FarmSelectItem, OnItem);
    }

    private void OnServent(int star)
    {
        StarPicker.HideMe();
        // The star already chosen, picked again, is given up: the slot goes back to the add sign
        // and btnGo is refused.
        ServentId = star == ServentId ? None : star;
        ShowInSlot(StarSlot, ServentId == None ? null : ServantData.PictureOfStar(star));
        SetRange(star);
        SetMoney(star);
    }

    private void OnItem(ToolsData tool)
    {
        ToolPicker.HideMe();
        // The same tool picked twice is taken out again, as with the star.
        ItemId = tool.ToolsId == ItemId ? None : tool.ToolsId;
        ShowInSlot(
            ToolSlot,
            ItemId == None ? null : ToolsUtil.GetBigSpriteByOutOrIncome(PLAYERDATA_TYPE_TOOLS, ItemId)
        );
    }

    private void Go()
    {
        // Payment comes first, so a refusal leaves realm and tool as they were and the panel open.
        if (!TryPay(PriceFor(ServentId)))
            return;
        (Data.ServantId, Data.ItemId) = ($"{ServentId}", ItemId);
        if (ItemId != None)
            Ledger.UseData(PLAYERDATA_TYPE_TOOLS, 1, ItemId);
        Bus.EventTrigger(CommonMsg.FarmGo, Data);
        HideMe();
    }

    /// <summary>
    /// Prices are listed from star 1 on, so star 3 reads Value[2]. Star 0 stands for no choice yet
    /// and costs nothing; None must not get here.
    /// </summary>
    private int PriceFor(int star) => star == 0 ? 0 : Data.Kind.Value[star - 1];

    private void SetMoney(int star) => ShowPrice("BG/Money/Money", PriceFor(star));

    private void SetRange(int star)
    {
        // Bar and text come from the same share of the whole range; the invariant format keeps the
        // decimal point alike in every language.
        var (whole, share) = (FarmDataMgr.GetInstance().GetDataRange(0), star * FarmDataMgr.RangePerStar);
        Control<Image>("RangeIng").Fill = share;
        SetText("RangeText", FormattableString.Invariant($"{share * whole}/{whole}"));
    }

    private void ShowInSlot(string slot, Sprite? choice) =>
        Object.Get<Image>(slot).ShowNative(choice ?? Sprites.AddSign);
}

/// <summary>Something a realm can yield, with its share.</summary>
public sealed class FarmItem : FarmEntry<FarmOutPut>
{
    /// <summary>
    /// RandomRatio is a percentage here, since Shares has written it over the weight.
    /// </summary>
    public override void UpdataInfo() => ShowThing(Data.Type, Data.Good, $"{Data.RandomRatio}%", Data.Name);
}
