namespace Hollowmere.Game;

internal static class MarkerIcons
{
    private const float Side = 1.3f;

    /// <summary>Shows a sprite of any size at the one size that markers and bubbles have room for.</summary>
    public static void ShowFitted(this SpriteView view, Sprite? sprite)
    {
        view.Sprite = sprite;
        if (sprite is not null)
            view.Size = sprite.Size * (Side / Math.Max(sprite.Size.X, sprite.Size.Y));
    }
}
