/*
 * Fills the view in which the player picks how to unlock an area, and starts the way picked.
 * InitPanelDataShowUI writes the area's texts and hands each of the two ways to ShowWay, which
 * prices it and covers it while something is lacking. The buttons lead to StartUnlock, directly
 * for money and through a confirmation for diamonds. It checks the state again, sends the unlock
 * message and charges the player only if the unlock then exists.
 */
namespace Hollowmere.Game;

public sealed partial class ParkExplorePanelUI
{
    private MaskUnlockConfig Area => dicmaskdata[maskid];

    /// <summary>What waits in the mist of the area, in the map's own look.</summary>
    public static Sprite? PictureOf(int area) => Sprites.Get(CommonPath.SADiySence, $"Area_{area}");

    private static void SetLvTimeSize(Label tratext) => tratext.Object.Rect.Width = tratext.PreferredWidth;

    private static void CreatServentData(SceneObject Servanticon, int star)
    {
        var icon = Servanticon.Get<Image>();
        icon.ShowNative(ServantData.PictureOfStar(star));
        Servanticon["Excl"].SetActive(star == ServantData.TopStar);
        // The top rank is shown by the Excl mark alone, so it passes 0 stars; a rank below it
        // passes its own number.
        SetStars(star < ServantData.TopStar ? star : 0, Servanticon);
    }

    private static void SetStars(int starnumber, SceneObject Servanticon) =>
        StarMarks.Show(Servanticon["stars"], starnumber);

    private void InitPanelDataShowUI()
    {
        SetText("areaname", Area.Name);
        SetText("Blurb", ToolsUtil.GetTipsDesc(Area.Desc));
        Object.Get<Image>("Unlock/View/Wild").Sprite = PictureOf(maskid);
        SetText("people", $"{ToolsUtil.GetUIText(UiText.Population)} +{Area.People}");
        CreatDianondUnlock(Area.UnlockDianonds);
        CreatMoneyUnlock(Area.UnlockMoney);
    }

    private void CreatDianondUnlock(Unlock way) =>
        ShowWay(
            "Dianond",
            way,
            PLAYERDATA_TYPE_DIAMONDS,
            Object["Unlock/chooses/Dianond/Dianondcost/Dianondcosts"].Children[0]
        );

    private void CreatMoneyUnlock(Unlock way)
    {
        var costs = Object["Unlock/chooses/Money/Moneycost/Moneycosts"].Children;
        ShowWay("Money", way, PLAYERDATA_TYPE_MONEY, costs[1]);

        var crew = costs[0];
        crew.SetActive(way.SeventStar > 0);
        crew.Get<Label>("Moneynum").Text = ToolsUtil.ColorPrice(way.SeventNum, Park.GetStartServant(maskid, way));
        CreatServentData(crew["Moneyicon"], way.SeventStar);
    }

    /// <param name="name">Of the way's object, and the beginning of its labels' names.</param>
    private void ShowWay(string name, Unlock way, PLAYERDATA_TYPE currency, SceneObject price)
    {
        var time = Control<Label>($"{name}timeText");
        time.Text = ToolsUtil.GetTimeFormat(way.Time);
        // Has to follow the text, since the preferred width is measured from it.
        SetLvTimeSize(time);

        bool affordable = Ledger.HadDataEnough(currency, way.Num);
        price.Get<Label>($"{name}num").Text = ToolsUtil.ColorPrice(way.Num, affordable);
        var cover = Object[$"Unlock/chooses/{name}/luck"];
        // One shortage is enough to cover the way, be it currency or free servants. The cover
        // keeps the state found now, while the Why callback asks for the servants again whenever
        // it is called.
        cover.SetActive(!affordable || !Park.GetStartServant(maskid, way));
        cover.Get<LockedTip>().Why = () =>
            LockTips.Lacking([new(currency, way.Num)], way.SeventStar, Park.GetStartServant(maskid, way));
    }

    private void AskForDiamonds(Unlock way) =>
        ToolsUtil.Confirm(
            ToolsUtil.GetUIText(UiText.AskToPay, $"{way.Num}{ToolsUtil.GetUIText(UiText.Diamonds)}"),
            () => StartUnlock(way, PLAYERDATA_TYPE_DIAMONDS)
        );

    // Holdings and servants may have changed since the panel was filled, so only an unlock that began is paid for.
    private void StartUnlock(Unlock way, PLAYERDATA_TYPE currency)
    {
        if (!IsRunning)
            return;

        HideMe();
        // An area already under way or open ends here without a charge. This also lets the later
        // check of HasUnlockBegun mean that the message just sent began the unlock; without it a
        // repeated request could be charged twice.
        if (Park.HasUnlockBegun(maskid))
            return;
        if (Ledger.HadDataEnough(currency, way.Num))
            Bus.EventTrigger(CommonMsg.UnLockMask, way);

        // The message must have been handled by the time EventTrigger returns. HasUnlockBegun
        // counts opened areas too, so a way with a Time of 0, which opens its area at once and
        // leaves no countdown, is still paid for.
        if (Park.HasUnlockBegun(maskid))
            Ledger.UseData(currency, way.Num);
        else
            ToolsUtil.ShowTip(UiText.NotEnough);
    }
}
