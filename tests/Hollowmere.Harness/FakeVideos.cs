namespace Hollowmere.Harness;

/// <summary>Videos without a picture, which end as the test says.</summary>
public sealed class FakeVideos : IVideoService, IRewardedVideo
{
    private Action<VideoEvent>? report;

    public bool FailsToLoad { get; set; }

    /// <summary>When set, the service answers a load from a thread of its own.</summary>
    public bool AnswersFromAnotherThread { get; set; }

    /// <summary>When set, every video ends that way the moment it is shown.</summary>
    public VideoEvent? EndsAtOnce { get; set; }

    public bool IsPlaying => report is not null;

    public void Init(Action<bool> done) => done(true);

    public void Load(VideoSlot slot, Action<IRewardedVideo> ready, Action<string> failed)
    {
        void Answer()
        {
            if (FailsToLoad)
                failed("There is none.");
            else
                ready(this);
        }
        if (!AnswersFromAnotherThread)
        {
            Answer();
            return;
        }
        var other = new Thread(Answer);
        other.Start();
        other.Join();
    }

    public void Show(Action<VideoEvent> report)
    {
        this.report = report;
        if (EndsAtOnce is { } ending)
            End(ending);
    }

    public void End(VideoEvent ending)
    {
        var tell = report ?? throw new PlayException("No video is playing.");
        report = null;
        tell(ending);
    }

    public void Dispose() => report = null;
}
