using Microsoft.Extensions.Time.Testing;

namespace Hollowmere.Harness;

/// <summary>
/// The game without a window, on a clock of its own and a temporary data folder. Whatever it logs as an error throws a
/// <see cref="PlayException"/>. It belongs to the thread that made it, where the game's singletons are this run's.
/// </summary>
public sealed partial class Play : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private static readonly ContentLibrary Content = GameSetup.OpenContent();
    private static readonly Typeface Font = InstalledFonts.Find() ?? throw new PlayException(InstalledFonts.Advice);

    private readonly List<string> errors = [];
    private readonly List<string> tolerated = [];
    private readonly Func<StageOptions, StageOptions> configure;
    private int seed;

    private Play(int seed, Func<StageOptions, StageOptions>? configure)
    {
        (this.seed, this.configure) = (seed, configure ?? (options => options));
        Launch();
    }

    public Stage Stage { get; private set; } = null!;
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("hollowmere-").FullName;
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));

    /// <summary>The warnings logged so far.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>The names of the sounds started so far.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>A run with the shipped content and no scene.</summary>
    public static Play Blank(int seed = 1, Func<StageOptions, StageOptions>? configure = null) => new(seed, configure);

    /// <summary>Lets errors that contain this text pass, for a test of a failure.</summary>
    public Play Tolerate(string error)
    {
        tolerated.Add(error);
        return this;
    }

    /// <summary>Adds a row to a table for this run, under an id of its own.</summary>
    public T AddRow<T>(Table<T> table, T row)
        where T : DataBase
    {
        row.ID = table.Max(other => other.ID) + 1;
        DataMgr.GetInstance().Dic[table.Name] = new Table<T>(table.Name, [.. table, row]);
        return row;
    }

    public Play Frames(int count = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < count; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(seconds));
            Stage.Tick(seconds);
            ThrowErrors();
        }
        return this;
    }

    /// <summary>Plays on for that long; longer frames (up to a third of a second) get through it sooner.</summary>
    public Play Wait(TimeSpan duration, float frameSeconds = FrameSeconds) =>
        Frames((int)Math.Ceiling(duration.TotalSeconds / frameSeconds), frameSeconds);

    /// <summary>Plays on until something is so, for at most a minute unless told otherwise.</summary>
    public Play WaitUntil(
        Func<bool> condition,
        TimeSpan? patience = null,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var deadline = Time.GetUtcNow() + (patience ?? 1.Minutes());
        while (!condition())
        {
            if (Time.GetUtcNow() > deadline)
                throw new PlayException($"Waited in vain for {what}. Open: {string.Join(", ", Panels.ShowPanelDic)}.");
            Frames();
        }
        return this;
    }

    /// <summary>Sets the wall clock forward or back without playing that time, then lets the next one-second tick see it.</summary>
    public Play Skip(TimeSpan jump)
    {
        Time.AdjustTime(Time.GetUtcNow() + jump);
        return Wait(1.1.Seconds());
    }

    /// <summary>Ends the run, after the quit notice or without it, and begins another with no scene on the same folder.</summary>
    public Play Relaunch(TimeSpan away = default, bool crash = false)
    {
        if (!crash)
            Stage.Quit();
        ThrowErrors();
        Stage.Dispose();
        Time.AdjustTime(Time.GetUtcNow() + away);
        seed++;
        Launch();
        return this;
    }

    public void Dispose()
    {
        Stage.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        ThrowErrors();
    }

    private void Launch() =>
        Stage = new Stage(
            configure(
                GameSetup.Options(Content, Font, DataFolder) with
                {
                    Time = Time,
                    Seed = seed,
                    Log = Record,
                    Sound = new Listener(Heard),
                    Services = Services(),
                }
            )
        );

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
            Warnings.Add(entry.Text);
        else if (entry.Level == LogLevel.Error && !tolerated.Exists(entry.Text.Contains))
            errors.Add(entry.Text);
    }

    private void ThrowErrors()
    {
        if (errors.Count == 0)
            return;
        string report = string.Join("\n\n", errors.Distinct().Take(3));
        errors.Clear();
        throw new PlayException($"The game logged an error:\n{report}") { WasLogged = true };
    }

    private sealed class Listener(List<string> heard) : ISoundDevice, IVoice
    {
        IVoice ISoundDevice.Play(Sound sound, bool loop, float volume)
        {
            if (volume > 0)
                heard.Add(sound.Name);
            return this;
        }

        public void SetVolume(float volume) { }

        public void SetPaused(bool paused) { }

        public void Dispose() { }
    }
}
