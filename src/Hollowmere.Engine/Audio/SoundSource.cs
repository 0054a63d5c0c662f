namespace Hollowmere.Engine;

/// <summary>Plays one sound at a time. It keeps its own time, so it behaves the same with and without a device.</summary>
public sealed class SoundSource : Component
{
    private IVoice? voice;
    private float secondsLeft;
    private bool paused;

    public Sound? Sound { get; set; }

    /// <summary>Read by <see cref="Play"/>.</summary>
    public bool Loop { get; set; }
    public bool IsPlaying => secondsLeft > 0 && !paused;

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.SetVolume(Loudness);
        }
    } = 1;

    public bool Muted
    {
        get;
        set
        {
            field = value;
            voice?.SetVolume(Loudness);
        }
    }

    private float Loudness => Muted ? 0 : Volume;

    /// <summary>Starts <see cref="Sound"/> from its beginning, cutting off what was playing.</summary>
    public void Play()
    {
        Stop();
        if (Sound is null)
            return;
        secondsLeft = Loop ? float.PositiveInfinity : Sound.Seconds;
        voice = Object.Stage.Options.Sound?.Play(Sound, Loop, Loudness);
    }

    public void Stop()
    {
        voice?.Dispose();
        (voice, secondsLeft, paused) = (null, 0, false);
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected internal override void OnFrame()
    {
        if (IsPlaying)
            secondsLeft -= Clock.RealDelta;
    }

    protected override void OnDisable() => Stop();

    private void SetPaused(bool value)
    {
        paused = value;
        voice?.SetPaused(value);
    }
}
