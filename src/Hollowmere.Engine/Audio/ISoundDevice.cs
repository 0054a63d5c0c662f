namespace Hollowmere.Engine;

/// <summary>The host's loudspeaker.</summary>
public interface ISoundDevice
{
    IVoice Play(Sound sound, bool loop, float volume);
}

/// <summary>One sound being played; disposing it stops it.</summary>
public interface IVoice : IDisposable
{
    void SetVolume(float volume);

    void SetPaused(bool paused);
}
