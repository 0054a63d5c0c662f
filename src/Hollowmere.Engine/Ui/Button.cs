namespace Hollowmere.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    public void RemoveListeners() => Clicked = null;

    protected override void OnClick() => Clicked?.Invoke();
}
