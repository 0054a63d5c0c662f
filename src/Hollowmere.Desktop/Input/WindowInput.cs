/*
 * Collects input for the stage from three sources: SDL's event watch for the mouse, the wheel and
 * minimising, the window's events for keys and text, and the touch panel, which GameWindow has
 * polled before each tick. Mouse, key and text events are queued as they come, while Touches is
 * replaced at each poll. Positions are turned over, because the window counts y down from the top
 * and the stage up from the bottom.
 */
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;

namespace Hollowmere.Desktop;

/// <summary>Queues the window's mouse and key events for the stage. Polling would lose a click that falls within one frame.</summary>
internal sealed class WindowInput : IDisposable
{
    private const byte LeftButton = 1;
    private const byte RightButton = 3;

    private readonly Stage stage;

    // Kept in a field for as long as native code may call it.
    private readonly Sdl.EventWatch watch;

    public unsafe WindowInput(Xna.GameWindow window, Stage stage)
    {
        this.stage = stage;
        // Stores the very delegate that is registered, so that Dispose can name the same one when
        // it removes the watch.
        Sdl.AddEventWatch(watch = Watch, 0);
        window.KeyDown += (_, pressed) => QueueKey(pressed.Key, down: true);
        window.KeyUp += (_, released) => QueueKey(released.Key, down: false);
        window.TextInput += (_, typed) => stage.Input.QueueText(typed.Character);
    }

    public bool IsMinimised { get; private set; }

    /// <summary>One finger arrives as the mouse; two or more are passed on as they are, for the pinch.</summary>
    public void ReadFingers()
    {
        var fingers = TouchPanel.GetState();
        stage.Input.Touches = fingers.Count < 2 ? [] : fingers.Select(ToTouch).ToArray();
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private Touch ToTouch(TouchLocation finger)
    {
        // A finger without an earlier location has only just landed and has not moved.
        var moved = finger.TryGetPreviousLocation(out var before)
            ? finger.Position - before.Position
            : Xna.Vector2.Zero;
        var phase = finger.State switch
        {
            TouchLocationState.Pressed => TouchPhase.Began,
            TouchLocationState.Moved => TouchPhase.Held,
            _ => TouchPhase.Ended,
        };
        // A difference needs only its sign turned, as the height cancels out: on a screen 600
        // high, a finger going from y 100 to 130 goes from 500 to 470 for the stage, a move of
        // -30.
        return new Touch(FromTopLeft(finger.Position.X, finger.Position.Y), new Vector2(moved.X, -moved.Y), phase);
    }

    private Vector2 FromTopLeft(float x, float y) => new(x, stage.ScreenSize.Y - y);

    private void QueueKey(Keys key, bool down)
    {
        // Keys are matched by name, and only Back needs translating. A key whose name the stage
        // does not know fails to parse and is dropped.
        if (Enum.TryParse<Key>(key == Keys.Back ? nameof(Key.Backspace) : Enum.GetName(key), out var known))
            stage.Input.QueueKey(known, down);
    }

    private unsafe int Watch(nint unused, Sdl.Event* happened)
    {
        switch (happened->Kind)
        {
            case Sdl.EventKind.MouseMove:
                stage.Input.QueueMove(FromTopLeft(happened->X, happened->Y));
                break;
            case Sdl.EventKind.MouseDown or Sdl.EventKind.MouseUp when happened->Button is LeftButton or RightButton:
                // Queued before the button, so that the press or release takes effect at its own
                // position.
                stage.Input.QueueMove(FromTopLeft(happened->X, happened->Y));
                stage.Input.QueueButton(
                    happened->Button == LeftButton ? InputState.LeftButton : InputState.RightButton,
                    happened->Kind == Sdl.EventKind.MouseDown
                );
                break;
            case Sdl.EventKind.Wheel:
                stage.Input.QueueWheel(happened->Notches);
                break;
            // Other window changes, such as a move, must leave IsMinimised as it was.
            case Sdl.EventKind.Window when Enum.IsDefined(happened->Change):
                IsMinimised = happened->Change == Sdl.WindowChange.Minimised;
                break;
        }
        return 0;
    }
}
