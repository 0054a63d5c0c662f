/*
 * Turns one hit test per frame into handler calls: Route settles hover and wheel, then a press,
 * release or drag, and last gives the focused object its frame. Nearest picks the object that
 * answers for a kind of handler, and Send calls its running components. The four fields carry the
 * targets between frames, so a drag or release reaches what was pressed, wherever the pointer is
 * by then.
 */
namespace Hollowmere.Engine;

/// <summary>Hands the left button and the wheel to the canvas's handlers, before any component's frame hook.</summary>
public sealed class PointerRouter : Component
{
    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? dragged;
    private SceneObject? focused;

    /// <summary>The object whose handlers would hear a press at a screen point.</summary>
    public static SceneObject? PressTargetAt(Vector2 screenPoint) =>
        Nearest<IPressHandler>(Canvas.HitTest(screenPoint)?.Object);

    internal void Route()
    {
        var input = Object.Stage.Input;
        var hit = Canvas.HitTest(input.Position)?.Object;
        Hover(Nearest<IHoverHandler>(hit));
        if (input.Wheel != 0)
            Send<IWheelHandler>(
                Nearest<IWheelHandler>(hit),
                static handler => handler.OnWheel(InputState.Current.Wheel)
            );

        if (input.WasPressed(InputState.LeftButton))
            Press(hit);
        else if (input.WasReleased(InputState.LeftButton))
            Release(hit);
        else if (dragged is not null && input.HasDragged)
            Drag();
        Send<IFocusHandler>(focused, static handler => handler.OnFocusFrame());
    }

    protected override void OnEnable() => Object.Stage.Router = this;

    protected override void OnDisable() => Object.Stage.Router = null;

    private static SceneObject? Nearest<T>(SceneObject? from)
        where T : class => (from?.GetInParents<T>() as Component)?.Object;

    private static void Send<T>(SceneObject? target, Action<T> message)
    {
        if (target is null)
            return;
        foreach (var component in target.Components)
        {
            // IsRunning is read at each component's turn, so one that an earlier handler stopped
            // is passed over.
            if (component.IsRunning && component is T handler)
                Log.Guard(message, handler);
        }
    }

    private void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;
        Send<IHoverHandler>(hovered, static handler => handler.OnPointerExit());
        Send<IHoverHandler>(hovered = target, static handler => handler.OnPointerEnter());
    }

    private void Press(SceneObject? hit)
    {
        var focus = Nearest<IFocusHandler>(hit);
        // A press within the focused object causes no blur; one where nothing takes the focus
        // leaves focused null.
        if (focus != focused)
        {
            Send<IFocusHandler>(focused, static handler => handler.OnBlur());
            Send<IFocusHandler>(focused = focus, static handler => handler.OnFocus());
        }
        // The two targets may differ: for a button inside a scroll view, the press goes to the
        // button and the grab to the view.
        Send<IDragHandler>(dragged = Nearest<IDragHandler>(hit), static handler => handler.OnGrab());
        Send<IPressHandler>(pressed = Nearest<IPressHandler>(hit), static handler => handler.OnPointerDown());
    }

    private void Drag()
    {
        // Only the first dragging frame finds pressed set, so OnPointerUp comes once and Release
        // has nothing left to click.
        Send<IPressHandler>(pressed, static handler => handler.OnPointerUp());
        pressed = null;
        Send<IDragHandler>(dragged, static handler => handler.OnDrag(InputState.Current.Delta));
    }

    private void Release(SceneObject? hit)
    {
        Send<IPressHandler>(pressed, static handler => handler.OnPointerUp());
        // After a drag both sides may be null and match, but Send ignores a null target.
        if (Nearest<IPressHandler>(hit) == pressed)
            Send<IPressHandler>(pressed, static handler => handler.OnPointerClick());
        // A grab that never became a drag gets no OnDragEnd.
        if (Object.Stage.Input.HasDragged)
            Send<IDragHandler>(dragged, static handler => handler.OnDragEnd());
        pressed = dragged = null;
    }
}
