namespace Hollowmere.Game;

/// <summary>The offers of diamonds for watching videos.</summary>
public sealed class PopBuyMoney : BasePanel
{
    /// <summary>The offers' rows of the price table; each button is named by its place here.</summary>
    public static readonly IReadOnlyList<int> DisID = [10026, 10027, 10028];

    private SceneObject DownTrn = null!;

    public override void InitPanel()
    {
        base.InitPanel();
        ADSDKMgr.GetInstance().SetAdID(0);
        DownTrn = Object["BG/Down"];
        foreach (var button in DownTrn.Children)
            button.Get<Button>().Clicked += () => Buy(DisID[int.Parse(button.Name)]);
    }

    public override void ShowMe()
    {
        foreach (var (button, id) in DownTrn.Children.Zip(DisID))
            Fill(button, Tables.Prices[id]);
        base.ShowMe();
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (btnName == "btnClose")
            HideMe();
    }

    private static void Fill(SceneObject button, DiamondPayData offer)
    {
        button.Get<Image>("MoneyImage").Sprite = ToolsUtil.GetBigSpriteByOutOrIncome(offer.ValueInfoType, 0);
        button.Get<Label>("MoneyTitle/MoneyTitle").Text = $"{offer.ValueInfo[0]}+{offer.ValueInfo[1]}";
        ToolsUtil.SetUIText(
            button["Down/DownText"],
            UiText.WatchVideos,
            $"({Ledger.GetLookAdNum(offer)}/{offer.Value})"
        );
    }

    private void Buy(int offerId)
    {
        Log.Info($"调用看广告SDK, id = {offerId}");
        ADSDKMgr.GetInstance().SetAdID(offerId);
        // The video waits for the mask: one that ended before the mask was listening would leave the game paused.
        Panels.ShowPanel<SuspendPanelUI>(
            CommonPath.UICommon_ab,
            nameof(SuspendPanelUI),
            E_UI_Layer.System,
            mask => mask?.OnceShown(Example.GetInstance().LoadExpressRewardAd)
        );
        HideMe();
    }
}
