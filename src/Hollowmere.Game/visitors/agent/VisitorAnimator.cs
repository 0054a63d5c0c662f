namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class VisitorAnimator : Component
{
    public void UpdateSprite(bool ismain) { }
}
