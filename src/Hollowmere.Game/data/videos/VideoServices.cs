namespace Hollowmere.Game;

/// <summary>The source of rewarded videos. The host provides it, and it calls back on the main thread.</summary>
public interface IVideoService
{
    /// <param name="done">Told whether the service could be started.</param>
    void Init(Action<bool> done);

    /// <summary>Calls exactly one of the two back, perhaps before it returns.</summary>
    void Load(VideoSlot slot, Action<IRewardedVideo> ready, Action<string> failed);
}

public interface IRewardedVideo : IDisposable
{
    /// <summary>Plays in real time, above everything else, and reports what happens.</summary>
    void Show(Action<VideoEvent> report);
}

public enum VideoEvent
{
    BarClicked,
    Completed,
    Skipped,
    Failed,
    Closed,
}

/// <summary>What kind of video is asked for.</summary>
public sealed record VideoSlot(
    string PlacementId,
    bool SupportsDeepLinks,
    Vector2 ImageSize,
    string UserId,
    string MediaExtra,
    bool Horizontal,
    bool ConfirmsDownloads
);
