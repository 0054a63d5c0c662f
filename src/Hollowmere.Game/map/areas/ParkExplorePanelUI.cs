/*
 * Switches one panel between two views according to _mask: null shows the choice of ways, a record
 * shows its countdown. InitPanelData or ShowUpdataExploreTime has to set the area before ShowMe,
 * which selects the view and fills it. While shown, the panel listens for time updates, and HideMe
 * stops that. Clicks are passed by button name to the choice or to the speed-up.
 */
namespace Hollowmere.Game;

/// <summary>The panel of a locked area: the choice between its two ways, or the countdown of the one chosen.</summary>
public sealed partial class ParkExplorePanelUI : BasePanel
{
    private Table<MaskUnlockConfig> dicmaskdata = null!;
    private int maskid;

    /// <summary>The unlock under way; none while the player chooses.</summary>
    private MaskUnlockData? _mask;

    public void InitPanelData(int id) => (maskid, _mask, onclickbtn) = (id, null, false);

    public void ShowUpdataExploreTime(MaskUnlockData mask) => (maskid, _mask) = (mask.Id, mask);

    public override void InitPanel()
    {
        base.InitPanel();
        InidConfig();
        InitUI();
        InitUIText();
    }

    public override void ShowMe()
    {
        base.ShowMe();
        // Both views subscribe; in the choice view UpdataTime returns at once because _mask is
        // null.
        RefreshMsg(true);
        Object["Unlock"].SetActive(_mask is null);
        Object["BG"].SetActive(_mask is not null);
        if (_mask is null)
        {
            InitPanelDataShowUI();
            return;
        }
        InitItemUI();
        ResetItemBtn();
        InitShowUpdataExploreTime();
    }

    public override void HideMe()
    {
        base.HideMe();
        RefreshMsg(false);
        // A speed-up is completed here whether its animation ran out or the player closed the
        // panel early, so the area opens either way.
        if (onclickbtn)
            FinishSpeedUp();
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        switch (btnName)
        {
            case "btn_0" or "btn_1" or "btn_2" or "btn_3":
                UseItem(btnName);
                break;
            // CanSpeedUp turns false as soon as a speed-up is bought, because the time left drops
            // to 0, so further clicks during the animation do nothing. Price and condition are
            // passed as functions because both change while the offer is open.
            case "speedbtn" when CanSpeedUp:
                SpeedUp.Offer(() => PayNum, () => CanSpeedUp, OnClickSpeedBtn);
                break;
            case "btnMoney":
                StartUnlock(Area.UnlockMoney, PLAYERDATA_TYPE_MONEY);
                break;
            case "btnDianond":
                AskForDiamonds(Area.UnlockDianonds);
                break;
            case "Mask" or "BtnBack":
                HideMe();
                break;
        }
    }

    private void InidConfig() => dicmaskdata = Tables.Areas;

    private void InitUI()
    {
        var centre = Object["BG/centrepanel"];
        (texttimetip, textcost) = (centre.Get<Label>("timetip"), centre.Get<Label>("speedbtn/num"));
        (timefill, speedUpLock) = (centre.Get<Image>("process/fill"), centre["luck"]);
        Subbtns = Object["BG/usetool/tools"];
    }

    private void InitUIText()
    {
        (string Label, int Text)[] texts =
        [
            ("bgtip", UiText.OpenUpArea),
            ("btntip", UiText.FinishNow),
            ("tip", UiText.SpeedUpWithTools),
            ("btnMoneyntip", UiText.OpenUpArea),
            ("btnDianondtip", UiText.OpenUpArea),
            ("Moneycosttip", UiText.Cost),
            ("Dianondcosttip", UiText.Cost),
        ];
        foreach (var (label, text) in texts)
            ToolsUtil.SetUIText(Control<Label>(label), text);
    }

    private void RefreshMsg(bool isshow) => Bus.Listen(isshow, CommonMsg.UpdataTime, UpdataTime);
}
