namespace Hollowmere.Game;

/// <summary>The adapter of the video service: it turns the service's callbacks into events of the bus.</summary>
public sealed class Example : BaseManager<Example>
{
    private IRewardedVideo? video;
    private int mainThreadId;

    private static IVideoService Service => App.Service<IVideoService>();

    public void Init()
    {
        mainThreadId = Environment.CurrentManagedThreadId;
        Service.Init(started => Log.Info(started ? "The video service is ready." : "The video service did not start."));
    }

    /// <summary>Loads a video and shows it as soon as it is there.</summary>
    public void LoadExpressRewardAd()
    {
        video?.Dispose();
        video = null;
        var slot = new VideoSlot(
            App.Setting("PlacementId"),
            SupportsDeepLinks: true,
            ImageSize: new Vector2(1080, 1920),
            UserId: "",
            MediaExtra: "media_extra",
            Horizontal: true,
            ConfirmsDownloads: false
        );
        Service.Load(slot, Show, OnLoadFailed);
    }

    private static void OnLoadFailed(string reason)
    {
        Log.Warning($"No video could be loaded: {reason}");
        Bus.EventTrigger(CommonMsg.OnAdClose);
    }

    private static void Report(VideoEvent happening) =>
        Bus.EventTrigger(
            happening switch
            {
                VideoEvent.BarClicked => CommonMsg.OnAdVideoBarClick,
                VideoEvent.Completed => CommonMsg.OnVideoComplete,
                VideoEvent.Skipped => CommonMsg.OnVideoSkip,
                _ => CommonMsg.OnAdClose,
            }
        );

    private void Show(IRewardedVideo loaded)
    {
        video = loaded;
        if (Environment.CurrentManagedThreadId != mainThreadId)
            return;
        Bus.EventTrigger(CommonMsg.OnAdShow);
        loaded.Show(Report);
    }
}
