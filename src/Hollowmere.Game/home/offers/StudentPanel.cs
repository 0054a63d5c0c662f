/*
 * Lists the live offers and shows the selected one in one of two windows: TrnItem for item packs,
 * TrnAcre for a building or realm. ShowMe rebuilds the list and selects its first offer; a pressed
 * entry arrives through the bus and goes to Select as well. SelectData and ShowTime carry the
 * selection and its countdown between events. Offers that are bought or run out leave through
 * Withdraw, which shows the panel anew.
 */
namespace Hollowmere.Game;

/// <summary>The shop of limited-time offers.</summary>
public sealed partial class StudentPanel : BasePanel
{
    private const int EntryGap = 40;
    private const float BuildingScale = 0.38f;

    private readonly CustomSH<Gife, StudentItem> CustomSV = new();
    private Gife? SelectData;

    // The seconds that the countdown reads.
    private int ShowTime;

    private static GifeDataMgr Offers => GifeDataMgr.GetInstance();
    private SceneObject TrnItem => Object["BG/Item"];
    private SceneObject TrnAcre => Object["BG/Acre"];
    private BuildingPicture Preview => field ??= new(TrnAcre["GifeImage"], BuildingScale);

    public override void InitPanel()
    {
        base.InitPanel();
        CustomSV.Attach(
            Object.Get<ScrollView>("BG/DownPanel/scroll"),
            CommonPath.UIHomeAb,
            nameof(StudentItem),
            EntryGap,
            gapY: 1
        );
    }

    public override void ShowMe()
    {
        base.ShowMe();
        // A copy, because the minute tick may drop an offer while the list scrolls.
        var live = Player.ListGife.FindAll(offer => Tables.Offers.Has(offer.ExclID));
        // Selecting comes first because it sets isOn, which each entry reads for its background
        // when the list is shown.
        Select(live.FirstOrDefault());
        CustomSV.Show(live);
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (btnName == "CloseBtn")
            HideMe();
        else if (btnName == "BtnBuy" && SelectData is { } offer)
            AskToBuy(offer);
    }

    private static void ShowReward(SceneObject slot, OutPutTypeData? reward)
    {
        slot.SetActive(reward is not null);
        if (reward is null)
            return;
        var icon = slot.Get<Image>("ItemBG/Item");
        icon.Sprite = ToolsUtil.GetBigSpriteByOutOrIncome(reward.Type, reward.Goods);
        slot.Get<Label>("Text").Text = ToolsUtil.GetOutPutName(reward.Type, reward.Goods);
        slot.Get<Label>("TextNum").Text = $"{reward.Num}";
    }

    private static string DescriptionOf(OutPutTypeData reward) =>
        ToolsUtil.GetTipsDesc(
            reward.Type switch
            {
                PLAYERDATA_TYPE_PARK => Tables.Builds[reward.Goods].Desc,
                PLAYERDATA_TYPE_FARM => Tables.Realms[reward.Goods].Desc,
                _ => null,
            }
        );

    private void Listen(bool on)
    {
        Bus.Listen<SceneObject>(on, CommonMsg.SelectGife, OnEntryPressed);
        Bus.Listen(on, CommonMsg.UpdataTime, CountDown);
    }

    private void OnEntryPressed(SceneObject entry)
    {
        Select(entry.Get<StudentItem>().Info);
        // Select has only changed the isOn flags; this makes the entries draw them.
        CustomSV.UpdataInfo();
    }

    /// <summary>
    /// Null means that nothing is on offer: both windows and the list are hidden and "without" is
    /// shown.
    /// </summary>
    private void Select(Gife? offer)
    {
        SelectData = offer;
        // Goes through the player's whole list, so the mark of the former selection is cleared
        // too.
        foreach (var live in Player.ListGife)
            live.isOn = live == offer;

        var kind = offer?.Kind;
        // With a null kind neither pattern matches, so both windows go dark.
        TrnItem.SetActive(kind is { IsItemPack: true });
        TrnAcre.SetActive(kind is { IsItemPack: false });
        Object["BG/GifeText"].SetActive(kind is not null);
        Object["BG/DownPanel"].SetActive(kind is not null);
        Object["BG/without"].SetActive(kind is null);
        if (offer is null)
            return;
        ShowContents(offer.Kind);
        ShowTimeLeft(offer);
    }

    private SceneObject WindowOf(GifeData kind) => kind.IsItemPack ? TrnItem : TrnAcre;

    private void ShowContents(GifeData kind)
    {
        var (window, price) = (WindowOf(kind), kind.CostMoney);
        SetText("GifeText", kind.Name);
        // For a building this is the fallback: the preview takes its place, unless the id names no
        // building.
        window.Get<Image>("GifeImage").Sprite = kind.Picture;
        window.Get<Image>("BtnBuy/Glyph").Sprite = ToolsUtil.GetRewardSpriteByOutOrIncome(price.Type, 0);
        window.Get<Label>("BtnBuy/Text").Text = $"{price.Num} 购买";
        if (kind.IsItemPack)
        {
            // Slots are matched to rewards by position. With two rewards, the third slot and those
            // after it get null and are hidden.
            foreach (var (index, slot) in window["ListGife"].Children.Index())
                ShowReward(slot, kind.OutPutTypeData.ElementAtOrDefault(index));
            return;
        }
        // Only the first reward is shown here, so an offer that is no item pack must have at least
        // one.
        Preview.ShowKind(kind.OutPutTypeData[0].Goods);
        window.Get<Label>("0/Text").Text = DescriptionOf(kind.OutPutTypeData[0]);
    }

    private void ShowTimeLeft(Gife offer)
    {
        ShowTime = offer.SecondsLeft;
        WindowOf(offer.Kind).Get<Label>("Time/Text").Text = $" 截止时间： {ToolsUtil.GetTimeFormat(ShowTime)}";
    }

    /// <summary>
    /// Tests the seconds last shown, not the current ones. If the label reads 1 second, the next
    /// event may bring it to 0, and only the event after that withdraws the offer.
    /// </summary>
    private void CountDown()
    {
        if (SelectData is not { } offer)
            return;
        if (ShowTime > 0)
            ShowTimeLeft(offer);
        else
            Withdraw(offer);
    }

    /// <summary>
    /// Removing by id does nothing if the offer is already gone. ShowMe then moves the selection to
    /// the first offer left, but only while the panel is running.
    /// </summary>
    private void Withdraw(Gife offer)
    {
        Offers.RamvoeGife(offer.Id);
        if (IsRunning)
            ShowMe();
    }
}
