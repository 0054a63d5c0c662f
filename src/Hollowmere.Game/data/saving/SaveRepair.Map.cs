namespace Hollowmere.Game;

internal static partial class SaveRepair
{
    /// <summary>Mends what the map's holders were handed from a save, before anything is built from it.</summary>
    public static void MendMap()
    {
        var cells = AcreDataMgr.GetInstance().ListAcreData;
        int rows = Tables.Parks.Rows[0].MaxArea[1];
        foreach (var (index, cell) in cells.Index())
            (cell.Weight, cell.Height) = Math.DivRem(index, rows);

        var buildings = ArchitectureMapDataMgr.GetInstance().Data;
        buildings.RemoveAll(building => building is null || !IsOnMap(building.Pos));
        MendBuildings(buildings);
        var standing = buildings.Select(building => building.Id).ToHashSet();
        foreach (var cell in cells.Where(cell => cell.BuildID >= 0 && !standing.Contains(cell.BuildID)))
        {
            cell.BuildID = AcreData.NoBuilding;
            if (cell.AcreType == ACRE_TYPE.ARCHITECTURE_SUBSIDIARY)
                cell.AcreType = ACRE_TYPE.UNLOCK;
        }

        var areas = MaskMgr.GetInstance();
        areas.ListMaskData.RemoveAll(mask => !IsOnMap(mask.Pos));
        areas.ListMaskData.KeepKnown(Tables.Areas, mask => mask.AttachedId);
        areas.ListMaskCore.KeepKnown(Tables.Areas, anchor => anchor.MaskID);
        foreach (var mask in areas.ListMaskData.Where(mask => MapObjects.Find(mask.MaskName) is null))
            mask.MaskName = MapObjects.Mask64;
    }

    private static bool IsOnMap(List<float> position)
    {
        var (column, row) = Isometric.CellAt(position.ToVector());
        int[] size = Tables.Parks.Rows[0].MaxArea;
        return position.Count >= 2 && (uint)column < size[0] && (uint)row < size[1];
    }

    private static void MendBuildings(List<ArchitectureMapData> buildings)
    {
        buildings.KeepKnown(Tables.Builds, building => building.Data.ID);
        foreach (var building in buildings)
        {
            building.Data = MendCopy(building.Data);
            if (!Enum.IsDefined((ARCHITECTURE_ROT)building.IntRot))
                building.IntRot = 0;
            if (building.OutPutID > 0 && !Tables.Outputs.Has(building.OutPutID))
                building.OutPutID = building.Data.OutPutItem.FirstOrDefault();
            if (building.Accident > 0 && !Tables.Accidents.Has(building.Accident))
                building.Accident = 0;
            if (IsGone(building.AnnexItem))
                building.AnnexItem = null;
            building.ListAnnexStone = building.ListAnnexStone.ConvertAll(stone => IsGone(stone) ? null : stone);
            // Placing a stored building again hands its slots on, and each slot is then written by its place.
            while (building.ListAnnexStone.Count is > 0 and < ArchitectureMap.StoneSlots)
                building.ListAnnexStone.Add(null);
        }
    }

    /// <summary>
    /// A building's copy of its row, made anew from the row, with the level and star that the building has reached
    /// where the kind can have them: the only values of the copy that are its own.
    /// </summary>
    private static BuildConfigData MendCopy(BuildConfigData copy)
    {
        var row = Tables.Builds[copy.ID];
        var fresh = ToolsUtil.TransReflection(row);
        // They pick entries of the kind's lists of outputs.
        fresh.Level = Math.Clamp(copy.Level, row.Level, BuildConfigData.TopLevel);
        fresh.Star = Math.Clamp(copy.Star, row.Star, BuildConfigData.TopStar);
        return fresh;
    }

    private static bool IsGone(AnnexItemData? fitted) => fitted is { ItemId: > 0 } && !Tables.Items.Has(fitted.ItemId);
}
