namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class MaskTop : Component
{
    public int maskid = 0;

    public void ShowMe() { }

    public void HIdeMe() { }
}
