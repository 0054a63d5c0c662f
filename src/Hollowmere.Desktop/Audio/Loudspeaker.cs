/*
 * Builds an effect from a sound's samples the first time it is played and keeps it, so later plays
 * skip that work. Play makes a fresh instance for each call and wraps it in a Voice, which the
 * caller adjusts and disposes. When no effect can be had, the Voice holds null and its methods do
 * nothing.
 */
using Microsoft.Xna.Framework.Audio;

namespace Hollowmere.Desktop;

/// <summary>The sound card, or silence when there is none.</summary>
internal sealed class Loudspeaker : ISoundDevice
{
    private readonly Dictionary<Sound, SoundEffect> effects = [];
    private bool missing;

    public IVoice Play(Sound sound, bool loop, float volume)
    {
        var instance = Load(sound)?.CreateInstance();
        if (instance is not null)
        {
            (instance.IsLooped, instance.Volume) = (loop, volume);
            instance.Play();
        }
        return new Voice(instance);
    }

    private SoundEffect? Load(Sound sound)
    {
        // A miss leaves effect null, so once missing is set an uncached sound gives null without
        // trying the hardware again.
        if (effects.TryGetValue(sound, out var effect) || missing)
            return effect;
        try
        {
            return effects[sound] = new SoundEffect(
                sound.ReadSamples(),
                sound.SampleRate,
                (AudioChannels)sound.Channels
            );
        }
        catch (NoAudioHardwareException)
        {
            missing = true;
            Log.Info("There is no sound card; playing on in silence.");
            return null;
        }
    }

    private sealed class Voice(SoundEffectInstance? instance) : IVoice
    {
        public void SetVolume(float volume) => instance?.Volume = volume;

        public void SetPaused(bool paused)
        {
            // A stopped instance is left alone, so unpausing cannot restart it.
            if (paused)
                instance?.Pause();
            else if (instance?.State == SoundState.Paused)
                instance.Resume();
        }

        public void Dispose() => instance?.Dispose();
    }
}
