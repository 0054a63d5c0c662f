namespace Hollowmere.Game;

/// <summary>The adapter of the video service: it turns the service's callbacks into events of the bus.</summary>
public sealed class Example : BaseManager<Example>
{
    private IRewardedVideo? video;
    private int mainThreadId;
    private SynchronizationContext? mainThread;

    private static IVideoService Service => App.Service<IVideoService>();

    public void Init()
    {
        mainThreadId = Environment.CurrentManagedThreadId;
        mainThread = SynchronizationContext.Current;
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
        Service.Load(
            slot,
            loaded => OnMainThread(() => Show(loaded)),
            reason => OnMainThread(() => OnLoadFailed(reason))
        );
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
        Bus.EventTrigger(CommonMsg.OnAdShow);
        loaded.Show(happening => OnMainThread(() => Report(happening)));
    }

    // An answer from another thread is brought to the game's own: dropped, it would leave the game paused under the mask.
    private void OnMainThread(Action action)
    {
        if (Environment.CurrentManagedThreadId == mainThreadId || mainThread is null)
            action();
        else
            mainThread.Post(_ => action(), null);
    }
}
