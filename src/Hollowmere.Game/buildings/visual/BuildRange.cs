namespace Hollowmere.Game;

/// <summary>The circle that a staff building's handlers reach, shown while it is being placed.</summary>
public sealed class BuildRange : View
{
    /// <summary>How far handlers go for each point of a building's range.</summary>
    public const float UnitsPerRange = Isometric.CellHeight / 2;

    private const int Segments = 96;
    private const float RadiusPerRange = 0.01f;

    private const float FullRadius = UnitsPerRange / RadiusPerRange;
    private const float RimWidth = 0.25f;
    private const float InnerAlpha = 0.16f;

    /// <summary>As a share of the largest circle.</summary>
    public float OuterRadius { get; private set; }

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, new Vector2(2 * OuterRadius * FullRadius));

    public void Init(int number) => OuterRadius = number * RadiusPerRange;

    public void HideMe() => Pools.PushObj(CommonPath.BuildRange, Object);

    protected override void Draw(Painter painter)
    {
        float outer = OuterRadius * FullRadius;
        float inner = Math.Max(0, outer - RimWidth);
        for (int i = 0; i < Segments; i++)
        {
            var (from, to) = (Spoke(i), Spoke(i + 1));
            painter.Fill(Vector2.Zero, from * inner, to * inner, to * inner, Color.WithAlpha(InnerAlpha));
            painter.Fill(from * inner, from * outer, to * outer, to * inner, Color);
        }
    }

    private static Vector2 Spoke(int index) =>
        new(float.CosPi(2f * index / Segments), float.SinPi(2f * index / Segments));
}
