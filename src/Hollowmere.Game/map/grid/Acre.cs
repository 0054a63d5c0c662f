namespace Hollowmere.Game;

/// <summary>One cell of the grid.</summary>
public sealed class Acre : Component
{
    private const int GrassPatterns = 6;

    public AcreData Data = new();

    public SpriteView Picture => field ??= Object.Get<SpriteView>();

    /// <summary>"column_row", by which a building lists the door that opens on this cell.</summary>
    public string Key => field ??= $"{Data.Weight}_{Data.Height}";

    public void Init(AcreData data) => Data = data;

    // Even pictures are light and odd ones dark, which mows a chequer into the lawn.
    public void ShowGrass()
    {
        int grass = Isometric.Scatter(Data.Weight, Data.Height) % GrassPatterns * 2 + (Data.Weight + Data.Height) % 2;
        (Picture.Sprite, Picture.Color) = (Sprites.Get(CommonPath.SAAcreAb, $"grass_{grass}"), Color.White);
    }
}
