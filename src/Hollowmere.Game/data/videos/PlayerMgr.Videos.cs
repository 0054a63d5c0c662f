namespace Hollowmere.Game;

public sealed partial class PlayerMgr
{
    /// <summary>Credits one watched video to an offer, which pays when it has enough of them.</summary>
    public void CallBackLookAd(int dataid)
    {
        Bus.EventTrigger(CommonMsg.CloseLookADMask);
        var offer = Tables.Prices[dataid];
        if (AddLookAdNum(offer) < offer.Value)
            return;
        int diamonds = offer.ValueInfo[0] + offer.ValueInfo[1];
        AddData(PLAYERDATA_TYPE_DIAMONDS, diamonds);
        ToolsUtil.ShowTip(UiText.Received, $"{diamonds}{ToolsUtil.GetOutPutName(PLAYERDATA_TYPE_DIAMONDS, 0)}");
        InitLookAdNum(offer);
    }

    /// <summary>The videos watched towards an offer. Only offers of one, three and five videos have a counter.</summary>
    public int GetLookAdNum(DiamondPayData data) =>
        data.Value switch
        {
            1 => Dataplayer.LookAdType1Num,
            3 => Dataplayer.LookAdType2Num,
            5 => Dataplayer.LookAdType3Num,
            _ => 0,
        };

    public int AddLookAdNum(DiamondPayData data) => SetLookAdNum(data, GetLookAdNum(data) + 1);

    public void InitLookAdNum(DiamondPayData data) => SetLookAdNum(data, 0);

    private int SetLookAdNum(DiamondPayData offer, int count) =>
        offer.Value switch
        {
            1 => Dataplayer.LookAdType1Num = count,
            3 => Dataplayer.LookAdType2Num = count,
            5 => Dataplayer.LookAdType3Num = count,
            _ => 0,
        };
}
