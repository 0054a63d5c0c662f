namespace Hollowmere.Game;

/// <summary>Ends the pause when a video ends, and credits one that was watched through.</summary>
public sealed class ADSDKMgr : BaseManager<ADSDKMgr>
{
    /// <summary>The offer last chosen; 0 for none.</summary>
    public int AdId { get; private set; }

    public void Init() => Listen(true);

    public void Close() => Listen(false);

    public void SetAdID(int id) => AdId = id;

    // The mask is up before a video shows, and stays while the video's own bar is used.
    private static void KeepMask() { }

    private static void CloseMask() => Bus.EventTrigger(CommonMsg.CloseLookADMask);

    private static void OnVideoError()
    {
        CloseMask();
        ToolsUtil.ShowTip("广告加载失败");
    }

    private void Listen(bool on)
    {
        Bus.Listen(on, CommonMsg.OnAdShow, KeepMask);
        Bus.Listen(on, CommonMsg.OnAdVideoBarClick, KeepMask);
        Bus.Listen(on, CommonMsg.OnAdClose, CloseMask);
        Bus.Listen(on, CommonMsg.OnVideoSkip, CloseMask);
        Bus.Listen(on, CommonMsg.OnVideoComplete, OnVideoComplete);
        Bus.Listen(on, CommonMsg.OnVideoError, OnVideoError);
    }

    private void OnVideoComplete()
    {
        if (AdId > 0)
            Ledger.CallBackLookAd(AdId);
        CloseMask();
    }
}
