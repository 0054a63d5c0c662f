/*
 * Runs the summoning panel: four windows, of which Open shows one at a time, and the purchases
 * made from them. A click on a sale button goes through OnClick and AskToBuy to Buy, which pays,
 * has the servants or groups made and hands the results to StartCeremony. NowData keeps that
 * purchase for the ceremony, the report to the tasks and BtnAgain. ShowWindow decides what the
 * close button does.
 */
namespace Hollowmere.Game;

/// <summary>
/// Serves two purposes: the first two values give the size of a summons, the last two what it
/// brings.
/// </summary>
public enum CALL_TYPE
{
    CALL_ONE,
    CALL_TEN,
    CALL_SEVENT,
    CALL_TOURIST,
}

/// <summary>Sells summons of servants and visitor groups. A purchase is paid and stored first; its ritual only shows it.</summary>
public sealed partial class CallPanelUI : BasePanel
{
    private const string TenServants = "Btn_Servant_T";
    private const string TenGroups = "Btn_Version_T";

    /// <summary>
    /// The name ties a row to its controls: Servant_D belongs to the button Btn_Servant_D, the
    /// label Servant_D_Text and the image Servant_D_Image.
    /// </summary>
    private static readonly Summons[] OnSale =
    [
        new("Servant_D", CALL_TYPE.CALL_SEVENT, CALL_TYPE.CALL_ONE, PriceRow: 10018),
        new("Servant_T", CALL_TYPE.CALL_SEVENT, CALL_TYPE.CALL_TEN, PriceRow: 10019),
        new("Version_D", CALL_TYPE.CALL_TOURIST, CALL_TYPE.CALL_ONE, PriceRow: 10020),
        new("Version_T", CALL_TYPE.CALL_TOURIST, CALL_TYPE.CALL_TEN, PriceRow: 10021),
    ];

    // The last purchase.
    private Summons NowData = OnSale[0];
    private Window ShowWindow;

    private enum Window
    {
        Shop,
        Ritual,
        Results,
        Odds = 4,
    }

    private SceneObject CallMain => Object["Calling/Call_Main"];
    private SceneObject CallServant => Object["Calling/Call_Servant"];
    private SceneObject CallEnd => Object["Calling/Call_End"];
    private SceneObject CallRandom => Object["Calling/Call_Random"];

    public override void InitPanel()
    {
        base.InitPanel();
        foreach (var summons in OnSale)
            ShowPrice(summons.Name, summons.Price);
    }

    public override void ShowMe()
    {
        base.ShowMe();
        StopCeremony();
        ListenToRunes(true);
        Open(Window.Shop);
    }

    public override void HideMe()
    {
        StopCeremony();
        ListenToRunes(false);
        base.HideMe();
    }

    protected override void OnClick(string btnName)
    {
        // Read first, because the click moves the tutorial on.
        bool free = Hub.OpenStr is TenServants or TenGroups;
        base.OnClick(btnName);
        switch (btnName)
        {
            case "BtnAgain":
                AskToBuy(NowData, free);
                break;
            case "btn_Random":
                Open(Window.Odds);
                ShowOdds();
                break;
            case "btnSplik":
                SkipDealing();
                break;
            case "CloseBtn" when ShowWindow == Window.Shop:
                HideMe();
                break;
            // Goes back to the shop from the results or the odds. During the ritual neither case
            // matches, so the click closes nothing.
            case "CloseBtn" when ShowWindow != Window.Ritual:
                ShowMe();
                break;
            case var _ when Array.Find(OnSale, summons => btnName == $"Btn_{summons.Name}") is { } chosen:
                AskToBuy(chosen, free);
                break;
        }
    }

    private void Open(Window window)
    {
        ShowWindow = window;
        CallMain.SetActive(window == Window.Shop);
        CallServant.SetActive(window == Window.Ritual);
        CallEnd.SetActive(window == Window.Results);
        CallRandom.SetActive(window == Window.Odds);
        // The results open without the close button; EndDealing brings it back once the cards are
        // dealt or skipped.
        ShowButton("CloseBtn", window is Window.Shop or Window.Odds);
        SetText("TitleText", window == Window.Odds ? "概率说明" : "召唤");
        SetText("MoneyText", ToolsUtil.ToUnitString(Counters.Money));
        SetText("DiamondsText", ToolsUtil.ToUnitString(Counters.Diamonds));
    }

    // A button keeps its row's price even while the summons is on the house; the guide's words say it is free.
    private void ShowPrice(string name, DiamondPayData price)
    {
        SetText($"{name}_Text", $"{price.Value}");
        ToolsUtil.SetUISpriteByOutOrIncome(Control<Image>($"{name}_Image"), price.Type, 0);
    }

    private void ShowButton(string name, bool shown) => Control<Button>(name).Object.SetActive(shown);

    /// <summary>
    /// Diamonds are spent only after a confirmation, money at once; a price of another type sells
    /// nothing.
    /// </summary>
    private void AskToBuy(Summons summons, bool free)
    {
        if (summons.Price.Type == PLAYERDATA_TYPE_DIAMONDS)
            ToolsUtil.Confirm($"是否花费 {summons.Price.Value} 钻石进行召唤 ", () => Buy(summons, free));
        else if (summons.Price.Type == PLAYERDATA_TYPE_MONEY)
            Buy(summons, free);
    }

    private void Buy(Summons summons, bool free)
    {
        int price = free ? 0 : summons.Price.Value;
        // A confirmation may come long after the click, so IsRunning and the funds are checked
        // here. A free summons asks for an amount of 0.
        if (!IsRunning || !Ledger.HadDataEnough(summons.Price.Type, price))
            return;
        // Must come before NowData changes: it may still report the previous purchase, whose type
        // and count are read from there.
        StopCeremony();
        NowData = summons;
        ShowPrice("Again", summons.Price);
        Ledger.UseData(summons.Price.Type, price);
        // The results are made before the ceremony starts, so closing the panel during the ritual
        // cuts short only the show.
        StartCeremony(summons.CallType == CALL_TYPE.CALL_SEVENT ? Recruit(summons.Count) : Invite(summons.Count));
    }

    private static List<SummonResult> Recruit(int count) =>
        Servants
            .NewServant(count, ServantMgr.AnyPark)
            .ConvertAll(servant => new SummonResult(servant.Kind.Picture, servant.Kind.Start));

    private static List<SummonResult> Invite(int count) =>
        VisitorCallMgr
            .GetInstance()
            .NewVisitorCall(count)
            .ConvertAll(group => new SummonResult(group.data.Picture, group.data.Star));

    /// <param name="Name">What its button, price and icon are named after.</param>
    private sealed record Summons(string Name, CALL_TYPE CallType, CALL_TYPE CallNum, int PriceRow)
    {
        public DiamondPayData Price => Tables.Prices[PriceRow];
        public int Count => CallNum == CALL_TYPE.CALL_TEN ? 10 : 1;
    }
}
