namespace Hollowmere.Engine;

public enum ImageFit
{
    /// <summary>Over the whole rectangle; as a nine-slice when the sprite has a border.</summary>
    Stretch,

    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>Over the whole rectangle, keeping its shape and losing its margins.</summary>
    Cover,
}

public enum FillDirection
{
    Rightwards,
    Upwards,
    Clockwise,
}

/// <summary>A sprite on a canvas. Without one it draws nothing, unless it is <see cref="Solid"/>.</summary>
public class Image : Graphic
{
    public Image() => TakesPointer = true;

    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>Fills the rectangle with its colour when it has no sprite.</summary>
    public bool Solid { get; set; }
    public FillDirection FillDirection { get; set; }

    /// <summary>How much of it shows, 0 to 1; not a number counts as 0.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            Object.Rect.Size = Sprite.Size;
    }

    /// <summary>Shows a sprite at its own size.</summary>
    public void ShowNative(Sprite? sprite)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    protected internal override void Draw(Painter painter)
    {
        var box = LocalBounds;
        if (Color.A == 0 || Fill == 0 || box.IsEmpty)
            return;

        var shown = new Rect(Vector2.Zero, FillDirection == FillDirection.Upwards ? new(1, Fill) : new(Fill, 1));
        if (Sprite is null)
        {
            if (Solid)
                painter.Fill(box.Piece(shown), Color);
        }
        else if (FillDirection == FillDirection.Clockwise && Fill < 1)
            DrawSector(painter, Sprite, Fitted(Sprite, box));
        else if (Sprite.Border != default)
            painter.DrawSliced(Sprite, box.Piece(shown), Color);
        else if (Fit == ImageFit.Cover)
            painter.Draw(Sprite, Rect.Around(Anchors.Center, box.Size / Fitted(Sprite, box).Size), box, Color);
        else
            painter.Draw(Sprite, shown, Fitted(Sprite, box).Piece(shown), Color);
    }

    /// <summary>The box that the whole sprite takes under <see cref="Fit"/>.</summary>
    protected Rect Fitted(Sprite sprite, Rect box)
    {
        var ratio = box.Size / sprite.Size;
        return Fit switch
        {
            ImageFit.Contain => Rect.Around(box.Center, sprite.Size * Math.Min(ratio.X, ratio.Y)),
            ImageFit.Cover => Rect.Around(box.Center, sprite.Size * Math.Max(ratio.X, ratio.Y)),
            _ => box,
        };
    }

    // A fan from twelve o'clock, an eighth at a time, out to the edge of what is painted.
    private void DrawSector(Painter painter, Sprite sprite, Rect box)
    {
        const float Eighth = 0.125f;
        for (float turn = 0; turn < Fill; turn += Eighth)
            painter.DrawTriangle(
                sprite,
                box,
                Color,
                sprite.Painted.Center,
                Rim(turn),
                Rim(Math.Min(turn + Eighth, Fill))
            );

        Vector2 Rim(float turn)
        {
            var (x, y) = float.SinCosPi(2 * turn);
            return sprite.Painted.PointAt(
                Anchors.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)))
            );
        }
    }
}
