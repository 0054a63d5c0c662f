namespace Hollowmere.Game;

public sealed partial class ArchitectureMap
{
    /// <summary>What a part shows of its drawing: a road the piece that joins where the walk grid goes on.</summary>
    public Sprite? Dressed(Sprite? drawn) =>
        Config.IsRoad && drawn is not null
            ? RoadJoins.Piece(drawn, RoadJoins.Of(Isometric.CellAt(Object.Position)))
            : drawn;

    /// <summary>Draws a road again after a cell beside it changed. A struck one is drawn again when its marks go.</summary>
    public void ShowJoins()
    {
        if (!Config.IsRoad || IsStruck)
            return;
        foreach (var part in Pbf.ShowChild.ListChild)
            part.SetStaticSprite();
    }
}
