/*
 * Turns the pointer and focus calls of one object into public delegates that receive that object.
 * Callers obtain the component with Get and then subscribe through Add or the fields; a call
 * without subscribers does nothing.
 */
namespace Hollowmere.Game;

/// <summary>Callbacks for the pointer's doings on one object of the canvas.</summary>
public sealed class EventTriggerListener : Component, IPressHandler, IHoverHandler, IFocusHandler
{
    /// <summary>
    /// Subscribe with += here, because a plain assignment drops the callbacks that others have
    /// added.
    /// </summary>
    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onUp;
    public VoidDelegate? onSelect;
    public VoidDelegate? onUpdateSelect;

    public delegate void VoidDelegate(SceneObject go);
    public delegate void BoolDelegate(SceneObject go, bool state);
    public delegate void FloatDelegate(SceneObject go, float delta);
    public delegate void VectorDelegate(SceneObject go, Vector2 delta);
    public delegate void ObjectDelegate(SceneObject go, SceneObject obj);
    public delegate void KeyCodeDelegate(SceneObject go, Key key);

    /// <summary>
    /// Repeated calls for one object return the same listener, so callbacks from several callers
    /// gather on it.
    /// </summary>
    public static EventTriggerListener Get(SceneObject go) => go.GetOrAdd<EventTriggerListener>();

    /// <summary>
    /// Callbacks accumulate, and one added twice runs twice. The discard only lets the switch stand
    /// as an expression; the additions are its effect.
    /// </summary>
    public void Add(PointerEventKind kind, VoidDelegate callBack) =>
        _ = kind switch
        {
            PointerEventKind.Click => onClick += callBack,
            PointerEventKind.Down => onDown += callBack,
            PointerEventKind.Enter => onEnter += callBack,
            PointerEventKind.Exit => onExit += callBack,
            PointerEventKind.Up => onUp += callBack,
            PointerEventKind.Select => onSelect += callBack,
            _ => onUpdateSelect += callBack,
        };

    public void OnPointerClick() => onClick?.Invoke(Object);

    public void OnPointerDown() => onDown?.Invoke(Object);

    public void OnPointerEnter() => onEnter?.Invoke(Object);

    public void OnPointerExit() => onExit?.Invoke(Object);

    public void OnPointerUp() => onUp?.Invoke(Object);

    public void OnFocus() => onSelect?.Invoke(Object);

    public void OnFocusFrame() => onUpdateSelect?.Invoke(Object);
}

public enum PointerEventKind
{
    Click,
    Down,
    Enter,
    Exit,
    Up,
    Select,
    /// <summary>
    /// Add handles this kind in its default arm, so a new kind without an arm of its own would also
    /// land in onUpdateSelect.
    /// </summary>
    UpdateSelect,
}
