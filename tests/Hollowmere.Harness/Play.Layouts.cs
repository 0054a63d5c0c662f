namespace Hollowmere.Harness;

// Shortcuts past the menus, prices and limits. A new park has open land on columns 44-57 and rows 5-20, and road on
// (47-51, 8) and (51, 9). A door faces the next lower column, or the next lower row once the building is turned.
public sealed partial class Play
{
    public static Acre Cell(int column, int row) => Cells[column, row];

    /// <summary>The building or road on a cell.</summary>
    public static ArchitectureMap? BuildingAt(int column, int row) =>
        Buildings.GetListArchitcture(Cell(column, row).Data.BuildID);

    /// <summary>The first building of a kind.</summary>
    public static ArchitectureMap Building(int kind) =>
        Buildings.ListArchitcture.First(built => built.Config.ID == kind);

    /// <summary>A finished building with its lowest corner on that cell.</summary>
    /// <param name="level">The display level, 1 to 7; without one, that of a new building.</param>
    public ArchitectureMap PlaceAt(int kind, int column, int row, bool turned = false, int? level = null)
    {
        var building = Buildings.Create(kind, isEide: true)!.Get<ArchitectureMap>();
        building.Object.Position = Cell(column, row).Object.Position;
        building.SetRot(turned ? 1 : 0);
        if (Buildings.IsBuild(building, Cells).Contains(false))
            throw new PlayException($"There is no room for {building.Config.Name} on ({column}, {row}).");
        return Raise(building, level);
    }

    /// <summary>Sets an idle building to work without a servant.</summary>
    public ArchitectureMap Run(ArchitectureMap building, int minutes = 60)
    {
        if (
            building.State == STATE_TYPE_IDLE
            && building.Config.OutputKind is OutputKind.Dispatched or OutputKind.PaidAtEnd
        )
        {
            building.ArchiteData.OutPutID = building.Config.OutPutItem[0];
            Managers.Park.ArchitectureChangeStata(building, 0, minutes, STATE_TYPE_WORK);
        }
        Frames();
        return building;
    }

    /// <summary>Lays road on the free cells from each corner to the next.</summary>
    public Play LayRoad(params (int Column, int Row)[] corners)
    {
        var cells = corners
            .Zip(corners.Skip(1).Append(corners[^1]))
            .SelectMany(leg =>
                GridManager
                    .GetInstance()
                    .GetAllLoad(Cell(leg.First.Column, leg.First.Row), Cell(leg.Second.Column, leg.Second.Row))
            )
            .Select(point => Cell(point.x, point.y))
            .Where(cell => cell.Data.AcreType == ACRE_TYPE.UNLOCK)
            .Distinct()
            .ToList();
        return LayRoad(cells);
    }

    /// <summary>Lays road on free cells, as one drawing.</summary>
    public Play LayRoad(IEnumerable<Acre> cells)
    {
        Buildings.CreateRoad(Kinds.Road);
        foreach (var cell in cells)
            Buildings.CreateMoveRoad(cell, cell, isNew: true);
        Buildings.IsCreateRoad(true);
        Bus.EventTrigger(CommonMsg.RefreshBuildRoad);
        Bus.EventTrigger(CommonMsg.BuildRoad, true);
        return Frames();
    }

    /// <summary>Erases the road from one cell to another, as a stroke over it does.</summary>
    public Play EraseRoad((int Column, int Row) from, (int Column, int Row) to)
    {
        Buildings.CreateRoad(Kinds.Road);
        Buildings.CreateMoveRoad(Cell(from.Column, from.Row), Cell(to.Column, to.Row), isNew: true);
        Buildings.DelectRepeatRoad();
        Buildings.IsCreateRoad(false);
        return Frames();
    }

    /// <summary>
    /// A street up column 51 to row 20, and at work on its left a tea house (52, 9), a carousel (52, 12), a sweet cart
    /// (52, 15) and a hare knoll (52, 17).
    /// </summary>
    public Play WithSmallPark()
    {
        LayRoad((51, 10), (51, 20));
        foreach (
            var (kind, row) in new[]
            {
                (Kinds.TeaHouse, 9),
                (Kinds.Carousel, 12),
                (Kinds.CandyCart, 15),
                (Kinds.HareKnoll, 17),
            }
        )
            Run(PlaceAt(kind, 52, row));
        return LookAt(52, 13);
    }

    /// <param name="zoom">Half the height of the view, in world units.</param>
    public Play LookAt(float column, float row, float? zoom = null)
    {
        FollowCamera.Main.Position = Isometric.Position(column, row);
        FollowCamera.Main.OrthographicSize = zoom ?? FollowCamera.Main.OrthographicSize;
        return Frames(2);
    }

    private ArchitectureMap Raise(ArchitectureMap building, int? level)
    {
        var config = building.Config;
        if (level is { } shown)
            (config.Level, config.Star) = (
                Math.Min(shown, BuildConfigData.TopLevel),
                Math.Max(1, shown - BuildConfigData.TopLevel + 1)
            );
        if (config.TimeLimit > 0)
            building.ArchiteData.StartBuildTime = MiscUtils.Now;
        building.ArchiteData.OutPutID = OutputRows.PlacementId(config);

        Managers.Park.SaveBuild(building.Object, true);
        building.SetRoadIsAccess(true);
        Managers.Park.ArchitectureChangeStata(building, 0, 0, STATE_TYPE_BUILDING);
        Frames();
        return building;
    }
}
