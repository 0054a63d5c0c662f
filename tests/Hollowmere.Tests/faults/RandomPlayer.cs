/*
 * Plays a game by random inputs and fails with a PlayException at the first flaw, naming the
 * latest inputs. PlayOn repeats Act, which draws an input from ChooseInput, performs it and calls
 * Check. Act also counts how long the scene has been covered and hands over to FindWayOut when
 * that lasts too long. The choices come from the one Random passed in, so the order and number of
 * draws belong to a run: an added draw changes all that follows for a given seed.
 */
namespace Hollowmere.Tests;

/// <summary>Does what a player could, without a plan, and checks the game after each input.</summary>
internal sealed partial class RandomPlayer(Play game, Random chance)
{
    private const int InputsRemembered = 25;
    /// <summary>
    /// So many inputs in a row may find the scene covered before the player is made to clear it.
    /// </summary>
    private const int InputsUnderCover = 120;
    private const int InputsToGetOut = 400;

    private static readonly Vector2[] WindowSizes = [new(1280, 960), new(540, 960), new(1920, 700), new(400, 1000)];

    private readonly Queue<string> inputs = [];
    private int inputsSinceFree;

    /// <summary>A damaged save may leave a building beside its cells or a text without its row, but must be playable.</summary>
    public bool ForgivesFlaws { get; init; }

    /// <summary>Nothing lies over the scene, and the tabs lead away from it.</summary>
    private bool IsFree =>
        Panels.ShowPanelDic.Count == 0 && Tabs().Any(tab => tab.Interactable && game.CanClick(tab.Object));

    /// <summary>Ends with the scene free and, unless told otherwise, the game started again from its save.</summary>
    public void PlayOn(int count, bool restarts = true)
    {
        try
        {
            for (int i = 0; i < count; i++)
                Act();
            // Done even if the inputs ended under a panel, so that a state without an exit is
            // found here.
            FindWayOut();
            if (restarts)
                Restart(crash: false);
        }
        catch (Exception fault)
        {
            // A PlayException already says what is wrong, so its message is enough. Any other
            // fault is given in full, with its stack trace.
            throw new PlayException(
                $"{(fault is PlayException ? fault.Message : fault)}\nThe last inputs:\n{string.Join('\n', inputs)}"
            );
        }
    }

    private void Act()
    {
        // Starts again at zero whenever the scene is free. The 121st covered input in a row
        // becomes a search for the way out.
        inputsSinceFree = IsFree ? 0 : inputsSinceFree + 1;
        if (inputsSinceFree > InputsUnderCover)
            FindWayOut();
        else
            ChooseInput()();
        Check();
    }

    /// <summary>Closes whatever is open, as a player who wants the scene back.</summary>
    private void FindWayOut()
    {
        for (int tries = 0; !IsFree; tries++)
        {
            if (tries == InputsToGetOut)
                throw new PlayException($"There is no way out. Open: {string.Join(", ", Panels.ShowPanelDic)}.");
            // A video or a guide step is dealt with before the panels, as each has its own way to
            // go on.
            if (game.Videos.IsPlaying)
                EndVideo();
            else if (game.IsShown("GuidePanel/Mask"))
                ClickSpotlight();
            else
                ClickControl(tries % 3 < 2 ? Closes : null);
            game.Frames(2, 0.3f);
            Check();
        }
        inputsSinceFree = 0;
    }

    private void Restart(bool crash)
    {
        // Half the restarts come at once. Jump may be negative, so the game can also return to an
        // earlier clock.
        var away = chance.Next(2) == 0 ? TimeSpan.Zero : Jump();
        Note($"{(crash ? "crash" : "quit")}, back after {away}");
        game.Restart(away, crash);
        // Unless flaws are forgiven, the game wrote this save itself and has no reason to set it
        // aside.
        if (!ForgivesFlaws && game.DamagedSaves.Length > 0)
            throw new PlayException($"A sound save was taken for damaged. {game.Warnings[^1]}");
        Check();
    }

    /// <summary>
    /// The arms are tried in order, and one whose condition fails lets the roll fall through. A
    /// roll of 500 ends a playing video, else follows the guide, else touches a clear scene, else
    /// clicks a control. A roll of 680 can only follow the guide or click a control.
    /// </summary>
    private Action ChooseInput() =>
        chance.Next(1000) switch
        {
            < 2 => () => Restart(crash: chance.Next(2) == 0),
            < 4 => Minimise,
            < 6 => Resize,
            < 20 => JumpClock,
            < 70 => Wait,
            < 110 => () => Click("anywhere", Anywhere()),
            < 125 => () => Hold("anywhere", Anywhere()),
            < 155 => () => Drag(Anywhere(), Anywhere()),
            < 200 => Wheel,
            < 600 when game.Videos.IsPlaying => EndVideo,
            < 700 when game.IsShown("GuidePanel/Mask") => ClickSpotlight,
            < 650
                when Hub.IsSceneReady
                    && Panels.ShowPanelDic.TrueForAll(name => name == CommonPath.BuildChoosePanelUI) => TouchScene,
            _ => () => ClickControl(),
        };

    private void Check()
    {
        // Three flaws are enough for the report, and the search stops there.
        if (!ForgivesFlaws && Soundness.Flaws().Concat(game.Blemishes()).Take(3).ToList() is [_, ..] flaws)
            throw new PlayException(string.Join('\n', flaws));
    }

    // A hasty click leaves the game no frame to load or fill what it opens.
    private void Click(string what, Vector2 point)
    {
        bool hasty = chance.Next(5) == 0;
        Note($"{(hasty ? "hasty " : "")}click {what} {point}");
        // The release is only queued, and the frames run next take it up.
        game.PressAt(point).Stage.Input.QueueButton(InputState.LeftButton, down: false);
        game.Frames(hasty ? 1 : 3, hasty ? Play.FrameSeconds : 0.05f);
    }

    private void Hold(string what, Vector2 point)
    {
        // Between 0.2 and 3 seconds.
        var duration = (0.2 + 2.8 * chance.NextDouble()).Seconds();
        Note($"hold {what} {point} for {duration}");
        game.PressAt(point).Wait(duration, 0.15f);

        // Time does not stand still for a finger.
        if (chance.Next(20) == 0)
            JumpClock();
        game.Release();
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Note($"drag {from} to {to}");
        game.PressAt(from);
        // One to six even steps, the last of which lands exactly on the goal. With four steps the
        // pointer passes 0.25, 0.5 and 0.75 of the way.
        for (int i = 1, steps = chance.Next(1, 7); i <= steps; i++)
        {
            game.Stage.Input.QueueMove(Vector2.Lerp(from, to, (float)i / steps));
            game.Frames(1, 0.08f);
        }
        game.Release();
    }

    private void Wheel()
    {
        // From -6 to 4 notches, so it leans to the negative side and may be 0. The point is drawn
        // three fifths of the way to the middle of the screen.
        var (point, notches) = (Vector2.Lerp(Anywhere(), game.Stage.ScreenSize / 2, 0.6f), chance.Next(-6, 5));
        Note($"wheel {notches} at {point}");
        game.Wheel(point, notches);
    }

    private void Wait()
    {
        // The exponent runs from -0.3 to 1, which gives about 0.36 to 30 seconds. Half the waits
        // are shorter than some 3.3 seconds.
        var duration = Math.Pow(30, chance.NextDouble() * 1.3 - 0.3).Seconds();
        Note($"wait {duration}");
        game.Wait(duration, 0.3f);
    }

    private void JumpClock()
    {
        var jump = Jump();
        Note($"clock {jump}");
        game.Time.AdjustTime(game.Time.GetUtcNow() + jump);
        // May be no frame at all, so that the next input comes before the game has noticed the new
        // time.
        game.Frames(chance.Next(5), 0.3f);
    }

    // From ten seconds to a year, mostly short and mostly forward.
    private TimeSpan Jump() =>
        (int)Math.Pow(10, 1 + chance.NextDouble() * (chance.Next(8) == 0 ? 6.5 : 3.5))
        * (chance.Next(5) == 0 ? -1 : 1)
        * 1.Seconds();

    private void Minimise()
    {
        Note("minimise");
        game.Stage.Pause(true);
        // The frame runs while the game is still paused, and only then does it resume.
        game.Frames().Stage.Pause(false);
    }

    private void Resize()
    {
        game.Stage.Resize(Pick(WindowSizes));
        // Noted after the change, so that the report gives the size the stage really took.
        Note($"resize to {game.Stage.ScreenSize}");
        game.Frames();
    }

    private void EndVideo()
    {
        // Completed stands twice in the list and so comes up two times in five.
        var ending = Pick([
            VideoEvent.Completed,
            VideoEvent.Completed,
            VideoEvent.Skipped,
            VideoEvent.Failed,
            VideoEvent.Closed,
        ]);
        Note($"video {ending}");
        game.Videos.End(ending);
        game.Frames();
    }

    private void Note(string input)
    {
        // Click, Hold and Drag note themselves before they act, so that an input that throws is
        // the last one in the report.
        inputs.Enqueue($"  {input}");
        if (inputs.Count > InputsRemembered)
            inputs.Dequeue();
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];
}
