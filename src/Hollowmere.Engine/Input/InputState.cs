namespace Hollowmere.Engine;

/// <summary>
/// The mouse and keyboard as this frame sees them. The host queues what happened and each frame takes at most one button
/// or key edge, so that a press and release within one frame are both seen. Positions are pixels from the lower left.
/// </summary>
public sealed class InputState
{
    public const int LeftButton = 0;
    public const int RightButton = 1;

    private const float DragSlack = 6;

    private readonly Queue<InputEvent> pending = [];
    private readonly bool[] heldButtons = new bool[2];
    private readonly HashSet<Key> heldKeys = [];
    private InputEvent edge;
    private Vector2 pressedAt;

    private enum Kind
    {
        None,
        Move,
        Wheel,
        Text,
        ButtonDown,
        ButtonUp,
        KeyDown,
        KeyUp,
    }

    public static InputState Current => Stage.Current.Input;

    public Vector2 Position { get; private set; }

    /// <summary>This frame's movement. After a press it is held back until the pointer has left a few pixels of slack.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>True from the moment a press has left its slack until the next press.</summary>
    public bool HasDragged { get; private set; }

    /// <summary>Notches turned this frame, positive away from the user.</summary>
    public float Wheel { get; private set; }
    public string TypedText { get; private set; } = "";

    /// <summary>The fingers down, for a host with a touch screen.</summary>
    public IReadOnlyList<Touch> Touches { get; set; } = [];

    public bool WasPressed(int button) => edge.Kind == Kind.ButtonDown && edge.Code == button;

    public bool WasReleased(int button) => edge.Kind == Kind.ButtonUp && edge.Code == button;

    public bool IsHeld(int button) => button is LeftButton or RightButton && heldButtons[button];

    public bool WasPressed(Key key) => edge.Kind == Kind.KeyDown && edge.Code == (int)key;

    public bool IsHeld(Key key) => heldKeys.Contains(key);

    public void QueueMove(Vector2 position) => pending.Enqueue(new(Kind.Move, Value: position));

    public void QueueButton(int button, bool down) =>
        pending.Enqueue(new(down ? Kind.ButtonDown : Kind.ButtonUp, button));

    public void QueueKey(Key key, bool down) => pending.Enqueue(new(down ? Kind.KeyDown : Kind.KeyUp, (int)key));

    public void QueueWheel(float notches) => pending.Enqueue(new(Kind.Wheel, Value: new Vector2(notches)));

    public void QueueText(char typed) => pending.Enqueue(new(Kind.Text, typed));

    internal void BeginFrame()
    {
        var before = Position;
        (edge, Wheel, TypedText) = (default, 0, "");
        while (edge.Kind == Kind.None && pending.TryPeek(out var next))
        {
            // The last stretch of a drag gets a frame of its own, or it would be lost in the release.
            if (next.Kind == Kind.ButtonUp && Position != before)
                break;
            Take(pending.Dequeue());
        }
        MeasureMovement(before);
    }

    private void Take(InputEvent next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Position = next.Value;
                return;
            case Kind.Wheel:
                Wheel += next.Value.Y;
                return;
            case Kind.Text:
                TypedText += (char)next.Code;
                return;
            case Kind.ButtonDown or Kind.ButtonUp:
                heldButtons[next.Code] = next.Kind == Kind.ButtonDown;
                break;
            case Kind.KeyDown:
                heldKeys.Add((Key)next.Code);
                break;
            case Kind.KeyUp:
                heldKeys.Remove((Key)next.Code);
                break;
        }
        edge = next;
    }

    private void MeasureMovement(Vector2 before)
    {
        if (WasPressed(LeftButton))
            (pressedAt, HasDragged) = (Position, false);

        if (!IsHeld(LeftButton) || HasDragged)
            Delta = Position - before;
        else
        {
            HasDragged = Vector2.Distance(Position, pressedAt) > DragSlack;
            Delta = HasDragged ? Position - pressedAt : Vector2.Zero;
        }
    }

    private readonly record struct InputEvent(Kind Kind, int Code = 0, Vector2 Value = default);
}
