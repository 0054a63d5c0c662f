/*
 * Times a press frame by frame: pointer down stamps the clock, OnFrame fires the long press once
 * while the pointer is still held, and the click that follows is then swallowed.
 */
namespace Hollowmere.Game;

/// <summary>Tells a long press from a click; a press is one or the other, never both.</summary>
public sealed class LongPressOrClickEventTrigger : Component, IPressHandler, IHoverHandler
{
    public float durationThreshold = 0.5f;
    public Action? onLongPress;
    public Action? onClick;

    private bool isPointerDown;
    private bool longPressTriggered;
    private double timePressStarted;

    public void OnPointerDown() => (timePressStarted, isPointerDown, longPressTriggered) = (Clock.Elapsed, true, false);

    public void OnPointerUp() => isPointerDown = false;

    public void OnPointerExit() => isPointerDown = false;

    public void OnPointerClick()
    {
        // Only the next pointer down clears this flag, so a click that arrives after pointer up
        // still sees it.
        if (!longPressTriggered)
            onClick?.Invoke();
    }

    protected override void OnDisable() => isPointerDown = false;

    protected override void OnFrame()
    {
        // Strictly longer: at 0.5, a hold of exactly 0.5 does not fire yet.
        if (!isPointerDown || longPressTriggered || Clock.Elapsed - timePressStarted <= durationThreshold)
            return;
        longPressTriggered = true;
        onLongPress?.Invoke();
    }
}
