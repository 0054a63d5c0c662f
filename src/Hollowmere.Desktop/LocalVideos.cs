namespace Hollowmere.Desktop;

/// <summary>Every video is the game's own short film, ready at once.</summary>
internal sealed class LocalVideos : IVideoService
{
    public void Init(Action<bool> done) => done(true);

    public void Load(VideoSlot slot, Action<IRewardedVideo> ready, Action<string> failed) => ready(new ShortFilm());
}
