namespace Hollowmere.Game;

public sealed partial class ArchitectureMapMgr
{
    private readonly List<bool> ListIsBuild = [];
    private Lift? lifted;

    private static Acre[,] Cells => CreateAcreGird.GetInstance().Acre;

    /// <summary>What a building's cells become.</summary>
    public static ACRE_TYPE GetType(ArchitectureMap Map) =>
        Map.Config.IsWalkable ? ACRE_TYPE.ROAD : ACRE_TYPE.ARCHITECTURE_SUBSIDIARY;

    /// <summary>For each cell of the footprint, whether it is free. Valid until the next call.</summary>
    public List<bool> IsBuild(ArchitectureMap mgr, Acre[,] acre)
    {
        ListIsBuild.Clear();
        foreach (var marker in mgr.Pbf.ShowChild.ListAcre)
            ListIsBuild.Add(CellAt(acre, marker.Position)?.Data.AcreType == ACRE_TYPE.UNLOCK);
        return ListIsBuild;
    }

    /// <summary>Sets a building down on its cells, or lifts it off them.</summary>
    /// <param name="isSave">Has no effect.</param>
    public bool MapSetArchitecture(ArchitectureMap mgr, Acre[,] acre, bool isSet, bool isSave = false)
    {
        if (isSet)
        {
            Settle(mgr, SortLayers.Acre);
            if (lifted?.Building == mgr)
                lifted = null;
        }
        else if (GetListArchitcture(mgr.Id) == mgr)
            lifted = new Lift(mgr, mgr.Object.LocalPosition, mgr.ArchiteData.IntRot, CellsUnder(mgr));

        MarkFootprint(mgr, acre, isSet);
        mgr.ShowJoins();
        return true;
    }

    public void MapSetArchitectureAll(Acre[,] acre, bool isSet)
    {
        foreach (var building in ListArchitcture)
            MapSetArchitecture(building, acre, isSet);
    }

    /// <summary>Marks or frees the cell at a world point, and lets the walk grid follow.</summary>
    public bool SetArchiecture(int id, Acre[,] acre, Vector2 point, ACRE_TYPE type, bool isSet)
    {
        if (CellAt(acre, point) is { } cell)
        {
            (cell.Data.AcreType, cell.Data.BuildID) = (type, isSet ? id : AcreData.NoBuilding);
            Bus.EventTrigger(CommonMsg.BulidRodeGrid, cell);
            RejoinRoadsBeside(acre, cell.Data);
        }
        else
            Log.Info("地块设置错误");
        return true;
    }

    // Once the walk grid has followed the cell, so that each road beside it joins where the grid now goes on.
    private void RejoinRoadsBeside(Acre[,] acre, AcreData cell)
    {
        foreach (var (column, row) in RoadJoins.Sides)
        {
            var (x, y) = (cell.Weight + column, cell.Height + row);
            if ((uint)x < acre.GetLength(0) && (uint)y < acre.GetLength(1))
                GetListArchitcture(acre[x, y].Data.BuildID)?.ShowJoins();
        }
    }

    private static Acre? CellAt(Acre[,] acre, Vector2 point)
    {
        var (column, row) = Isometric.CellAt(point);
        return (uint)column < acre.GetLength(0) && (uint)row < acre.GetLength(1) ? acre[column, row] : null;
    }

    private static List<AcreData> CellsUnder(ArchitectureMap building) =>
        [.. building.Pbf.GetAcrePos().Select(point => CellAt(Cells, point)?.Data).OfType<AcreData>()];

    private static void Settle(ArchitectureMap building, string roadLayer)
    {
        building.Pbf.SetTag(ConstantUtils.TagArchitecture);
        if (building.Config.IsRoad)
        {
            building.Object.Tag = ConstantUtils.TagRoad;
            ToolsUtil.SetSetingsLayout(building.Object, roadLayer);
        }
        else
            ToolsUtil.SetSetingsLayout(building.Object, SortLayers.Architecture, 0, building.Core);
    }

    private void MarkFootprint(ArchitectureMap building, Acre[,] acre, bool isSet)
    {
        var type = isSet ? GetType(building) : ACRE_TYPE.UNLOCK;
        foreach (var marker in building.Pbf.ShowChild.ListAcre)
            SetArchiecture(building.Id, acre, marker.Position, type, isSet);
    }

    /// <summary>Where the building that is being moved stood.</summary>
    private sealed record Lift(ArchitectureMap Building, Vector2 Position, int Rotation, List<AcreData> Cells);
}
