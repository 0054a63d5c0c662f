namespace Hollowmere.Engine;

/// <summary>Hears presses on its object and on descendants that have no handler of their own.</summary>
public interface IPressHandler
{
    void OnPointerDown() { }

    /// <summary>The button was let go anywhere, or the press turned into a drag.</summary>
    void OnPointerUp() { }

    /// <summary>Follows <see cref="OnPointerUp"/> when the button was let go over the same object without a drag.</summary>
    void OnPointerClick() { }
}

public interface IHoverHandler
{
    void OnPointerEnter() { }

    void OnPointerExit() { }
}

/// <summary>Its object has the focus from a press on it until a press elsewhere.</summary>
public interface IFocusHandler
{
    void OnFocus() { }

    /// <summary>Each frame while it has the focus.</summary>
    void OnFocusFrame() { }

    void OnBlur() { }
}

public interface IDragHandler
{
    /// <summary>A press that may yet turn into a drag.</summary>
    void OnGrab() { }

    /// <param name="delta">This frame's movement in screen pixels.</param>
    void OnDrag(Vector2 delta);

    void OnDragEnd() { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Lets the pointer through parts of its object's graphic.</summary>
public interface IHitFilter
{
    bool TakesPointerAt(Vector2 screenPoint);
}
