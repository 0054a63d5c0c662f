namespace Hollowmere.Harness;

public sealed partial class Play
{
    // Enough for a panel that a click opens to be loaded and for its lists to be filled.
    private const int SettlingFrames = 4;

    /// <summary>A click or a drag is over, and the screen has settled.</summary>
    public event Action? Released;

    /// <summary>Clicks the visible control of that name or path ending, through the real hit test.</summary>
    public Play Click(string name) => ClickAt(Reach(name));

    public Play Click(SceneObject control) => ClickAt(Reach(control));

    /// <summary>Answers the open question with yes.</summary>
    public Play Confirm() => Click("BtnSure");

    public Play Cancel() => Click("BtnCancel");

    public Play Hold(string name, TimeSpan duration) => PressAt(Reach(name)).Wait(duration).Release();

    /// <summary>Clicks a point of the map, wherever it is on screen now.</summary>
    public Play ClickWorld(Vector2 point) => ClickAt(Camera.Main.WorldToScreen(point));

    public Play ClickAt(Vector2 screenPoint) => PressAt(screenPoint).Release();

    public Play MoveTo(Vector2 screenPoint)
    {
        Stage.Input.QueueMove(screenPoint);
        return Frames();
    }

    public Play PressAt(Vector2 screenPoint, int button = InputState.LeftButton)
    {
        Stage.Input.QueueMove(screenPoint);
        Stage.Input.QueueButton(button, down: true);
        return Frames();
    }

    public Play Release(int button = InputState.LeftButton)
    {
        Stage.Input.QueueButton(button, down: false);
        Frames(SettlingFrames);
        Released?.Invoke();
        return this;
    }

    /// <summary>Drags between two screen points, slowly enough to be no tap.</summary>
    public Play Drag(Vector2 from, Vector2 to, int frames = 20) => HoldDrag(from, to, frames).Release();

    /// <summary>A drag that has not let go yet.</summary>
    public Play HoldDrag(Vector2 from, Vector2 to, int frames = 20)
    {
        PressAt(from);
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        return this;
    }

    public Play Wheel(Vector2 screenPoint, float notches)
    {
        Stage.Input.QueueMove(screenPoint);
        Stage.Input.QueueWheel(notches);
        return Frames(SettlingFrames);
    }

    public Play Press(Key key)
    {
        Stage.Input.QueueKey(key, down: true);
        Stage.Input.QueueKey(key, down: false);
        return Frames(SettlingFrames);
    }

    public Play Type(string text)
    {
        foreach (char typed in text)
            Stage.Input.QueueText(typed);
        return Frames();
    }

    /// <summary>Turns the wheel over the list that holds a control until the control can be clicked.</summary>
    public Play ScrollTo(SceneObject control)
    {
        const int MostNotches = 200;
        var view = control.GetInParents<ScrollView>() ?? throw new PlayException($"\"{control}\" is in no list.");
        for (int i = 0; i < MostNotches && !CanClick(control); i++)
        {
            var away = ScreenPointOf(control) - ScreenPointOf(view.Object);
            Wheel(ScreenPointOf(view.Object), Math.Sign(view.Horizontal ? -away.X : away.Y));
        }
        return this;
    }

    public bool CanClick(string name) => FindAll(name).Any(CanClick);

    public bool CanClick(SceneObject control) => TryReach(control) is not null;

    public Vector2 ScreenPointOf(SceneObject target) =>
        Camera.Main.WorldToScreen(target.HasRect ? target.Rect.WorldBounds.Center : target.Position);

    private Vector2 Reach(string name) =>
        FindAll(name).Select(TryReach).LastOrDefault(point => point is not null) ?? Reach(Find(name));

    /// <summary>A screen point at which a press arrives at the control.</summary>
    public Vector2 Reach(SceneObject control) =>
        TryReach(control)
        ?? throw new PlayException(
            control.IsActive
                ? $"\"{control}\" cannot be clicked: the pointer finds \"{Canvas.HitTest(ScreenPointOf(control))?.Object}\" there."
                : $"\"{control}\" is hidden."
        );

    // The middle first, then towards the edges: a dimmer is clicked beside its dialog.
    private Vector2? TryReach(SceneObject control)
    {
        if (!control.IsActive || !control.HasRect)
            return null;
        var handler = (control.GetInParents<IPressHandler>() as Component)?.Object;
        foreach (
            var fraction in (ReadOnlySpan<Vector2>)
                [Anchors.Center, new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.1f, 0.5f), new(0.9f, 0.5f)]
        )
        {
            var point = Camera.Main.WorldToScreen(control.Rect.WorldBounds.PointAt(fraction));
            bool onScreen = new Rect(Vector2.Zero, Stage.ScreenSize).Contains(point);
            if (
                onScreen
                && PointerRouter.PressTargetAt(point) is { } target
                && (handler is null ? target.IsSelfOrDescendantOf(control) : target == handler)
            )
                return point;
        }
        return null;
    }
}
