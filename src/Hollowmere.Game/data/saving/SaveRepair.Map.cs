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

    /// <summary>A usable copy of a building's row, with its level and star where the kind can have them.</summary>
    private static BuildConfigData MendCopy(BuildConfigData copy)
    {
        var (mended, row) = (IsUsable(copy) ? copy : FreshRow(copy), Tables.Builds[copy.ID]);
        // They pick entries of the kind's lists of outputs.
        mended.Level = Math.Clamp(mended.Level, row.Level, BuildConfigData.TopLevel);
        mended.Star = Math.Clamp(mended.Star, row.Star, BuildConfigData.TopStar);
        return mended;
    }

    private static bool IsGone(AnnexItemData? fitted) => fitted is { ItemId: > 0 } && !Tables.Items.Has(fitted.ItemId);

    // A building's copy of its row may be out of date, as long as what it names still exists and its limits can be read.
    private static bool IsUsable(BuildConfigData copy) =>
        Tables.Builds[copy.ID] is var row
        && (copy.Prefab, copy.Levelup, copy.ArchitectureMainType) == (row.Prefab, row.Levelup, row.ArchitectureMainType)
        && copy.OutPutItem.SequenceEqual(row.OutPutItem)
        && copy.MaxNum.Count > 0;

    private static BuildConfigData FreshRow(BuildConfigData copy)
    {
        var fresh = ToolsUtil.TransReflection(Tables.Builds[copy.ID]);
        (fresh.Level, fresh.Star) = (Math.Max(fresh.Level, copy.Level), Math.Max(fresh.Star, copy.Star));
        return fresh;
    }
}
