namespace Hollowmere.Game;

// The buildings as visitors search them: in rings of distance from the entrance.
public sealed partial class ParkPanelUIDataMgr
{
    private const int DistanceBands = 5;

    /// <summary>The bands that hold a building, numbered from 1 outwards, each nearest first.</summary>
    public Dictionary<int, List<ArchitectureMap>> DicVisitBuilds = [];

    public bool CanBeVisited(ArchitectureMap architecture) =>
        architecture.isAccess
        || architecture.Config.ArchitectureMainType
            is ARCHITECTURE_MAIN_TYPE.DECORATION
                or ARCHITECTURE_MAIN_TYPE.TOURIST;

    /// <summary>A band is a fifth of the way to the farthest thing built, which may be a road.</summary>
    public void UpdataVisitBuilds()
    {
        var entrance = Isometric.Position(VisitorMgr.birth.Column, VisitorMgr.birth.Row);
        float bandWidth = Buildings.ListArchitcture.Select(Distance).DefaultIfEmpty().Max() / DistanceBands;
        DicVisitBuilds = Buildings
            .ListArchitcture.Where(building => !building.Config.IsRoad)
            .OrderBy(Distance)
            .GroupBy(Band)
            .Index()
            .ToDictionary(ring => ring.Index + 1, ring => ring.Item.ToList());

        float Distance(ArchitectureMap building) => Vector2.Distance(entrance, building.Core.Position);

        int Band(ArchitectureMap building) =>
            bandWidth > 0 ? Math.Clamp((int)MathF.Ceiling(Distance(building) / bandWidth), 1, DistanceBands) : 1;
    }
}
