namespace Hollowmere.Game;

/// <summary>One cell of the grid.</summary>
public sealed class Acre : Component
{
    public AcreData Data = new();

    public SpriteView Picture => field ??= Object.Get<SpriteView>();

    public void Init(AcreData data) => Data = data;
}
