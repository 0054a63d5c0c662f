/*
 * Plays music and effects through one source each, and keeps their volume and mute in the
 * preferences. Every request goes through Play, which gets its clip from GetAudioByType and puts
 * it on the source for its type. The settings have no copy in fields: a setter goes through Store,
 * which writes the value and has Init read them all back into the sources. OnCreate builds the
 * sources, on which nearly everything else here relies.
 */
namespace Hollowmere.Game;

/// <summary>One piece of music and one effect at a time: a new effect cuts off the last.</summary>
public sealed class MusicMgr : SingletonAutoMono<MusicMgr>
{
    private const string musicVolumePrefKey = "musicVolume";
    private const string soundVolumePrefKey = "soundVolume";
    private const string musicMutePrefKey = "musicMute";
    private const string soundMutePrefKey = "soundMute";
    private const float DefaultVolume = 0.5f;

    /// <summary>
    /// Clips by name, with null for one that was looked for and not found. The bundle is no part of
    /// the key, so a name has to mean the same clip in whichever bundle it is asked for.
    /// </summary>
    private readonly Dictionary<string, Sound?> soundClipDict = [];
    private readonly Dictionary<string, Sound?> musicClipDict = [];
    private SoundSource soundSource = null!;
    private SoundSource musicSource = null!;
    private SceneObject tempAudioParent = null!;

    public enum SoundType
    {
        Music,
        Sound,
    }

    public enum MusicSourceMode
    {
        Stream,
        LocalFile,
    }

    public bool IsPlayingSound => soundSource.IsPlaying;
    public bool IsPlayingMusic => musicSource.IsPlaying;

    public float MusicVolume
    {
        get => App.Preferences.Get(musicVolumePrefKey, DefaultVolume);
        set => Store(musicVolumePrefKey, value);
    }

    public float SoundVolume
    {
        get => App.Preferences.Get(soundVolumePrefKey, DefaultVolume);
        set => Store(soundVolumePrefKey, value);
    }

    public bool MusicMute
    {
        get => App.Preferences.Get(musicMutePrefKey, 0) == 1;
        set => Store(musicMutePrefKey, value ? 1 : 0);
    }

    public bool SoundMute
    {
        get => App.Preferences.Get(soundMutePrefKey, 0) == 1;
        set => Store(soundMutePrefKey, value ? 1 : 0);
    }

    /// <summary>Sets the sources from the stored settings. They exist from the manager's first use on.</summary>
    public void Init()
    {
        (musicSource.Muted, musicSource.Volume) = (MusicMute, MusicVolume);
        (soundSource.Muted, soundSource.Volume) = (SoundMute, SoundVolume);
        // The sources under this parent follow the mute for effects, inactive ones too; their
        // volume is left alone.
        foreach (var source in tempAudioParent.GetAllInChildren<SoundSource>(includeInactive: true))
            source.Muted = SoundMute;
    }

    public void PlaySound(string abPathName, string soundName, bool isLoop) =>
        Play(abPathName, soundName, SoundType.Sound, isLoop);

    /// <summary>
    /// Gives back the clip now playing, or null if it is missing or failed to play.
    /// </summary>
    public Sound? PlayMusic(string abPathName, string musicName) =>
        Play(abPathName, musicName, SoundType.Music, loop: true);

    /// <summary>Plays the pieces in turn, for ever or until one is missing.</summary>
    public void PlayMusicList(string abPathName, List<string> allMusicName)
    {
        StartRoutine(PlayInTurn());

        IEnumerator<Wait> PlayInTurn()
        {
            // The index only grows and the remainder wraps it: with three names, turn 3 is the
            // first again. The list is read afresh each turn, so emptying it ends the routine.
            for (int i = 0; allMusicName.Count > 0; i++)
            {
                if (
                    Play(abPathName, allMusicName[i % allMusicName.Count], SoundType.Music, loop: false) is not { } clip
                )
                    yield break;
                // The turn is timed by the clip's length, not by asking the source whether it
                // still plays.
                yield return Wait.RealSeconds(clip.Seconds);
            }
        }
    }

    /// <summary>A clip is looked for once, found or not.</summary>
    public Sound? GetAudioByType(string pathAbName, string soundName, SoundType soundType)
    {
        var cache = soundType == SoundType.Music ? musicClipDict : soundClipDict;
        // A stored null counts as found, so a missing clip is not loaded again; otherwise the
        // assignment both stores the result and returns it.
        return cache.TryGetValue(soundName, out var clip)
            ? clip
            : cache[soundName] = ResAbMgr.GetInstance().LoadRes<Sound>(pathAbName, soundName, isInstance: false);
    }

    public void StopMusic() => musicSource.Stop();

    public void PauseMusic() => musicSource.Pause();

    public void ResumeMusic() => musicSource.Resume();

    /// <summary>
    /// Goes through both setters, so the mute is stored as well as applied.
    /// </summary>
    public void SetAudioMute(bool isMute) => (MusicMute, SoundMute) = (isMute, isMute);

    /// <summary>Stops the effect of that name, wherever it plays.</summary>
    public void StopTargetTempSound(string soundType)
    {
        // The argument is a clip's name, despite what it is called. It is matched with a child of
        // the parent and then with the clip on the shared source, as the effect may be on either.
        tempAudioParent.Find(soundType)?.TryGet<SoundSource>()?.Stop();
        if (soundSource.Sound?.Name == soundType)
            soundSource.Stop();
    }

    public void ClearAllTempAudio()
    {
        // Takes only effects that have an object under the parent; other cached clips stay. ToList
        // completes the search before the loop destroys objects and removes keys that the search
        // reads.
        foreach (
            var source in soundClipDict.Keys.Select(name => tempAudioParent.Find(name)).OfType<SceneObject>().ToList()
        )
        {
            source.Destroy();
            soundClipDict.Remove(source.Name);
        }
        // Last, when the cache has let go of the removed clips; such a name is loaded again at its
        // next use.
        ToolsUtil.GCUnloadUnusedAssets();
    }

    /// <summary>
    /// Init touches both sources and the parent, so it can only run once all three are made.
    /// </summary>
    protected override void OnCreate()
    {
        musicSource = new SceneObject("BackgroundMusic", Object).Add<SoundSource>();
        tempAudioParent = new SceneObject("AudioParent", Object);
        soundSource = Object.GetOrAdd<SoundSource>();
        Init();
    }

    protected override void OnDestroy() => Object.Destroy();

    /// <summary>
    /// The value must be written before Init, which reads the preferences and so makes the change
    /// heard at once.
    /// </summary>
    private void Store(string key, float value)
    {
        App.Preferences.Set(key, value);
        Init();
    }

    /// <summary>
    /// Returns null for a missing clip and for any fault, after logging it, so callers need no
    /// catch; PlayMusicList stops on that null. A missing clip leaves the source as it was, and
    /// what is playing goes on.
    /// </summary>
    private Sound? Play(string bundle, string name, SoundType type, bool loop)
    {
        var (source, noun) = type == SoundType.Music ? (musicSource, "音乐") : (soundSource, "音效");
        try
        {
            if (GetAudioByType(bundle, name, type) is not { } clip)
            {
                Log.Warning($"要播放的{noun}文件不存在：{name}");
                return null;
            }
            (source.Sound, source.Loop) = (clip, loop);
            source.Play();
            return clip;
        }
        catch (Exception fault)
        {
            Log.Error($"播放{noun}失败：{name}\n{fault}");
            return null;
        }
    }
}
