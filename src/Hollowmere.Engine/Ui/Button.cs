/*
 * Turns the click hook it overrides into an event; without subscribers a click does nothing.
 */
namespace Hollowmere.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
