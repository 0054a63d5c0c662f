namespace Hollowmere.Game;

/// <summary>The link from a bird point that is being placed to one within its reach.</summary>
public sealed class BuildBirdLine : Component
{
    private const float Width = 0.2f;
    private static readonly Color Blue = Color.Hex(0x3d8fe8);

    private LineView line = null!;

    public void InitData(Vector2 startpos, Vector2 endpos)
    {
        InitUI();
        (line.Color, line.Width) = (Blue, Width);
        line.Points.Clear();
        line.Points.AddRange(startpos, endpos);
    }

    public void InitUI() => line = Object.Get<LineView>("line");

    public void HideMe() => Pools.PushObj(CommonPath.BuildBirdLine, Object);
}
