namespace Hollowmere.Engine;

/// <summary>
/// One run of a game: its objects, time and input. A stage belongs to the thread that made it, and the engine's
/// static entry points (<see cref="Clock"/>, <see cref="Dice"/>, <see cref="Log"/> ...) reach it through <see cref="Current"/>.
/// </summary>
public sealed partial class Stage : IDisposable
{
    [ThreadStatic]
    private static Stage? current;

    private readonly MainThreadContext mainThread = new();
    private object?[] locals = new object?[64];

    public Stage(StageOptions options)
    {
        current = this;
        Options = options;
        ScreenSize = options.ScreenSize;
        Random = new Random(options.Seed);
        Preferences = new Preferences(Path.Combine(options.DataFolder, "preferences.json"));
        MainCamera = new SceneObject("Main Camera").KeepAcrossScenes().Add<Camera>();
        FollowCamera = new SceneObject("Follow Camera").KeepAcrossScenes().Add<FollowCamera>();
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage runs on this thread.");

    public StageOptions Options { get; }
    public InputState Input { get; } = new();
    public Preferences Preferences { get; }
    public Camera MainCamera { get; }
    public FollowCamera FollowCamera { get; }
    public Vector2 ScreenSize { get; private set; }

    /// <summary>Set by <see cref="App.Quit"/>; the host answers it with <see cref="Quit"/>.</summary>
    public bool WantsToQuit { get; internal set; }

    /// <summary>The most frames a second that the host should run.</summary>
    public int FrameRate { get; internal set; } = 60;

    /// <summary>Whether the host should keep the screen from going to sleep.</summary>
    public bool KeepsScreenAwake { get; internal set; }

    internal Random Random { get; set; }
    internal FrameTime Time { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal HitIndex HitAreas { get; } = new();
    internal HookTable Hooks { get; } = new();
    internal List<Camera> Cameras { get; } = [];
    internal List<Canvas> Canvases { get; } = [];
    internal PointerRouter? Router { get; set; }

    /// <summary>Advances the run by one frame of that many real seconds.</summary>
    public void Tick(float seconds)
    {
        using var scope = mainThread.Enter();
        Time.BeginFrame(seconds);
        Input.BeginFrame();
        mainThread.RunPosted();
        Hooks.StartNewcomers();
        while (Time.BeginFixedStep())
        {
            Hooks.Run(Hook.FixedStep);
            Routines.Resume(WaitPhase.FixedStep);
        }

        Router?.Route();
        Hooks.Run(Hook.Frame);
        FinishOperations();
        Routines.Resume(WaitPhase.Frame);
        Tweens.Advance();
        Hooks.Run(Hook.LateFrame);
        Routines.Resume(WaitPhase.EndOfFrame);
        DestroyDoomed();
        HitAreas.Refile();
        Settle();
    }

    public void Resize(Vector2 size)
    {
        ScreenSize = Vector2.Max(size, Vector2.One);
        Settle();
    }

    /// <summary>Tells every running component that the application was put aside, or brought back.</summary>
    public void Pause(bool paused) => Notify(component => component.OnPause(paused));

    /// <summary>Tells every running component that the application ends.</summary>
    public void Quit() => Notify(component => component.OnQuit());

    /// <summary>Ends the run without a notice, as if the process had died.</summary>
    public void Dispose()
    {
        foreach (var local in locals.OfType<IDisposable>())
            local.Dispose();
        if (current == this)
            current = null;
    }

    internal ref object? Local(int slot)
    {
        if (slot >= locals.Length)
            Array.Resize(ref locals, slot * 2);
        return ref locals[slot];
    }

    private void Notify(Action<Component> notice)
    {
        using var scope = mainThread.Enter();
        var running = Roots.SelectMany(root => root.GetAllInChildren<Component>()).Where(c => c.IsRunning);
        foreach (var component in running.ToList())
            Log.Guard(notice, component);
    }

    // Between frames the camera, the canvas and the layouts agree, so what is drawn is what is hit.
    private void Settle()
    {
        FollowCamera.Drive(MainCamera);
        foreach (var canvas in Canvases)
        {
            canvas.FitTo(MainCamera);
            Layout.Rebuild(canvas.Object);
        }
    }
}
