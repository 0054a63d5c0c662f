namespace Hollowmere.Engine;

/// <summary>A sprite that gathers out of glinting motes as its presence grows, whole at every moment.</summary>
public sealed class DissolveImage : Image
{
    private const int Motes = 48;

    /// <summary>The share of the whole way over which one mote flares and fades.</summary>
    private const float MoteLife = 0.3f;

    /// <summary>A mote at its brightest, in parts of the picture's shorter side.</summary>
    private const float MoteSize = 0.12f;

    /// <summary>How far from the picture's centre motes lie, in parts of its shorter side.</summary>
    private const float Reach = 0.4f;

    /// <summary>1 is whole, 0 is gone.</summary>
    public float Presence { get; set; } = 1;

    /// <summary>What each mote draws; without one the picture only fades.</summary>
    public Sprite? Mote { get; set; }

    /// <summary>The motes take these in turn.</summary>
    public Color[] MoteColors { get; set; } = [Color.White];

    protected internal override void Draw(Painter painter)
    {
        if (Presence >= 1 || Sprite is null)
        {
            base.Draw(painter);
            return;
        }

        var box = Fitted(Sprite, LocalBounds);
        float shown = Math.Clamp(Presence, 0, 1);
        painter.Draw(Sprite, box, Color.WithAlpha(Alpha * shown * shown * (3 - 2 * shown)));
        if (Mote is not null && MoteColors.Length > 0)
            DrawMotes(painter, Mote, box);
    }

    private void DrawMotes(Painter painter, Sprite mote, Rect box)
    {
        float side = Math.Min(box.Size.X, box.Size.Y);
        for (int i = 0; i < Motes; i++)
        {
            float life = (Presence - Noise(i) * (1 - MoteLife)) / MoteLife;
            if (life is <= 0 or >= 1)
                continue;
            float glint = float.SinPi(life);
            var (y, x) = float.SinCosPi(2 * Noise(i + Motes));
            var centre = box.Center + new Vector2(x, y) * (Reach * side * MathF.Sqrt(Noise(i + 2 * Motes)));
            var color = MoteColors[i % MoteColors.Length];
            painter.Draw(
                mote,
                Rect.Around(centre, new Vector2(MoteSize * side * glint)),
                color.WithAlpha(Alpha * glint)
            );
        }
    }

    private static float Noise(int seed) => Math.Abs(MathF.Sin(seed * 12.9898f) * 43758.547f) % 1;
}
