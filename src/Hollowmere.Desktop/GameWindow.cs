/*
 * Runs a stage inside a window. The constructor chooses the size and registers the signals, and
 * Initialize builds the renderer, stage and input. Each Update then passes on changes of window
 * state and size, reads the fingers and ticks the stage by the time really elapsed. A signal or
 * the stage's own wish leads to Exit, after which EndRun quits the stage and EndGame releases what
 * was built around it.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hollowmere.Desktop;

/// <summary>The window: it feeds a stage its input and time, and draws it.</summary>
internal sealed class GameWindow : Xna.Game
{
    private const float DesktopShare = 0.9f;

    private readonly StageOptions options;
    private readonly string firstScene;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly SceneDrawer drawer = new();
    private readonly PosixSignalRegistration[] signals;
    private Renderer renderer = null!;
    private Stage stage = null!;
    private WindowInput input = null!;
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;
    private bool minimised;
    /// <summary>
    /// Null until the first Update, so that the first comparison differs and the stage's wish
    /// reaches SDL at once.
    /// </summary>
    private bool? keptAwake;
    private bool ended;
    /// <summary>
    /// Set by a signal handler on another thread and read by Update, hence volatile.
    /// </summary>
    private volatile bool signalled;

    public GameWindow(StageOptions options, string firstScene, Xna.Point? size)
    {
        (this.options, this.firstScene) = (options, firstScene);
        // On a desktop 1080 pixels high this gives 972, and the width below becomes 972 * 4 / 3 =
        // 1296.
        int height = size?.Y ?? (int)(Gpu.GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height * DesktopShare);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size?.X ?? height * 4 / 3,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = Gpu.DepthFormat.None,
            GraphicsProfile = Gpu.GraphicsProfile.HiDef,
        };
        (IsMouseVisible, IsFixedTimeStep, InactiveSleepTime) = (true, false, TimeSpan.Zero);
        Window.AllowUserResizing = true;
        signals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(QuitOn)];
    }

    private Vector2 ClientSize =>
        new(
            GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight
        );

    /// <summary>
    /// Ends the stage, whose quit <see cref="Xna.Game.Run()"/> has saved, with its input and the signals that ask it to
    /// quit. Nothing logs after it, and the window is left for its teardown.
    /// </summary>
    public void EndGame()
    {
        // Program calls this after the run and Dispose calls it again, so the second call must do
        // nothing.
        if (ended)
            return;
        ended = true;
        input?.Dispose();
        stage?.Dispose();
        Array.ForEach(signals ?? [], signal => signal.Dispose());
    }

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = "Hollowmere";
        renderer = new Renderer(GraphicsDevice, options.Font);
        // CaptureScreen reads the stage field when it is called, so it works only after this
        // assignment is done.
        stage = new Stage(
            options with
            {
                ScreenSize = ClientSize,
                Sound = new Loudspeaker(),
                CaptureScreen = () => renderer.Capture(drawer.Draw(stage)),
            }
        );
        input = new WindowInput(Window, stage);
        if (Sprites.Get("AppIcon", "app_icon") is { } icon)
            Sdl.SetIcon(Window.Handle, icon.Texture);
        stage.LoadScene(firstScene);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (signalled || stage.WantsToQuit)
            Exit();
        // The assignment inside the call records the new state, so the stage hears of each change
        // once.
        if (input.IsMinimised != minimised)
            stage.Pause(minimised = input.IsMinimised);
        if (ClientSize != stage.ScreenSize)
            stage.Resize(ClientSize);
        if (keptAwake != stage.KeepsScreenAwake)
            Sdl.KeepScreenAwake(stage.KeepsScreenAwake);
        keptAwake = stage.KeepsScreenAwake;

        input.ReadFingers();
        stage.Tick(AwaitFrame());
    }

    protected override bool BeginDraw() => !minimised && base.BeginDraw();

    protected override void Draw(Xna.GameTime gameTime) => renderer.Draw(drawer.Draw(stage));

    protected override void EndRun() => stage.Quit();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            EndGame();
        base.Dispose(disposing);
    }

    /// <summary>
    /// Cancel holds back the signal's default action, so the process lives until Update sees the
    /// flag and quits in the usual way.
    /// </summary>
    private PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => signalled = context.Cancel = true);

    // Holds a fast monitor to the stage's frame rate, and answers how long the last frame took.
    private float AwaitFrame()
    {
        // The clock is read twice and may pass nextFrame in between; the floor of zero matters
        // because Thread.Sleep takes -1 as forever.
        if (nextFrame > clock.Elapsed)
            Thread.Sleep(Math.Max(0, (int)(nextFrame - clock.Elapsed).TotalMilliseconds));
        var now = clock.Elapsed;
        var period = TimeSpan.FromSeconds(1.0 / stage.FrameRate);
        // Counting from the last deadline keeps small delays from adding up, while a frame more
        // than a period late starts afresh. With a period of 20 ms, a deadline of 100 met at 105
        // is followed by 120, but met at 130 by 150.
        nextFrame = (now - nextFrame > period ? now : nextFrame) + period;
        (var taken, lastFrame) = (now - lastFrame, now);
        return (float)taken.TotalSeconds;
    }
}
