namespace Hollowmere.Engine;

/// <summary>A sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteView : View
{
    private Vector2? size;

    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }

    /// <summary>In world units: the sprite's own size until another is set. A sprite with a border stretches as a nine-slice.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.WorldSize ?? Vector2.Zero;
        set => size = value;
    }

    public override Rect LocalBounds => FlipX ? Box.Transform(Matrix3x2.CreateScale(-1, 1)) : Box;

    private Rect Box => Sprite is null ? default : new(-Sprite.Pivot * Size, (Vector2.One - Sprite.Pivot) * Size);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Color.A == 0)
            return;
        if (FlipX)
            painter.ToPixels = Matrix3x2.CreateScale(-1, 1) * painter.ToPixels;

        if (size is null || Sprite.Border == default)
            painter.Draw(Sprite, Box, Color);
        else
        {
            painter.ToPixels = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * painter.ToPixels;
            painter.DrawSliced(Sprite, new Rect(Box.Min * Sprite.PixelsPerUnit, Box.Max * Sprite.PixelsPerUnit), Color);
        }
    }
}
