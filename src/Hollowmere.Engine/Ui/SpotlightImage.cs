namespace Hollowmere.Engine;

/// <summary>A cover of one colour with a soft round hole.</summary>
public sealed class SpotlightImage : Image
{
    private const int Sectors = 64;
    private const float Softness = 16;

    /// <summary>In the object's own space.</summary>
    public Vector2 HoleCenter { get; set; }
    public float HoleRadius { get; set; }

    /// <summary>Multiplies the cover's colour, as a sprite would.</summary>
    public Color Tint { get; set; } = Color.White;

    protected internal override void Draw(Painter painter)
    {
        var cover = Color * Tint;
        if (HoleRadius <= 0)
        {
            painter.Fill(LocalBounds, cover);
            return;
        }

        float rim = HoleRadius + Softness;
        float far = rim + LocalBounds.Size.Length() + HoleCenter.Length();
        for (int i = 0; i < Sectors; i++)
        {
            painter.Fill(At(i, HoleRadius), At(i + 1, HoleRadius), Color.Clear, At(i + 1, rim), At(i, rim), cover);
            painter.Fill(At(i, rim), At(i + 1, rim), At(i + 1, far), At(i, far), cover);
        }
    }

    private Vector2 At(int sector, float radius)
    {
        var (y, x) = float.SinCosPi(2f * sector / Sectors);
        return HoleCenter + new Vector2(x, y) * radius;
    }
}
