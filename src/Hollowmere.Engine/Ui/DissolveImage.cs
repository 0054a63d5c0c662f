namespace Hollowmere.Engine;

/// <summary>A sprite that can crumble away in flakes.</summary>
public sealed class DissolveImage : Image
{
    private const int FlakesAcross = 40;
    private const float FlakeFade = 0.2f;

    /// <summary>1 is whole, 0 is gone.</summary>
    public float Presence { get; set; } = 1;

    protected internal override void Draw(Painter painter)
    {
        if (Presence >= 1 || Sprite is null)
        {
            base.Draw(painter);
            return;
        }

        const float Side = 1f / FlakesAcross;
        var box = Fitted(Sprite, LocalBounds);
        for (int flake = 0; flake < FlakesAcross * FlakesAcross; flake++)
        {
            float alpha = Math.Min(1, (Presence * (1 + FlakeFade) - Noise(flake)) / FlakeFade);
            var part = new Rect(flake % FlakesAcross * Side, flake / FlakesAcross * Side, Side, Side);
            if (alpha > 0)
                painter.Draw(Sprite, part, box.Piece(part), Color.WithAlpha(Alpha * alpha));
        }
    }

    private static float Noise(int flake) => Math.Abs(MathF.Sin(flake * 12.9898f) * 43758.547f) % 1;
}
