/*
 * Turns the player's saved holdings into the records that WarehousePanelUI.Fill shows. Sorting
 * happens when a method is called, but filters and counts are mostly lazy and run as the result is
 * read, so a caller should read it before the holdings change.
 */
namespace Hollowmere.Game;

/// <summary>What each tab of the warehouse lists. The first three sort the saved lists themselves.</summary>
internal static class WarehouseShelves
{
    /// <param name="star">0 for all.</param>
    public static IEnumerable<object> VisitorGroups(int star) =>
        VisitorCallMgr
            .Merge(VisitorCallMgr.GetInstance().listAllCall.SortBy(group => (-group.data.Star, group.data.Camp)))
            .Where(kind => star == 0 || kind.data.Star == star);

    /// <summary>
    /// One record per kind: three servants of one ExclId and one of another give two records,
    /// numbered 3 and 1.
    /// </summary>
    public static IEnumerable<object> BagServants() =>
        Player
            .ServantBig.SortBy(servant => (-servant.Kind.Start, servant.Kind.Garden))
            .CountBy(servant => servant.ExclId)
            .Select(kind => new WareServantData(kind.Key, kind.Value));

    public static IEnumerable<object> StoredBuildings() =>
        Player.ListBagArch.SortBy(building => (-building.Data.Star, -building.Data.Level));

    /// <summary>
    /// A coin's id is its slot plus FirstCoinId, so empty slots are dropped only after the ids are
    /// set.
    /// </summary>
    public static IEnumerable<object> Goods() =>
        [
            .. Counters
                .ParadiseCoin0.Select((amount, slot) => new ParkCoinData(ToolsUtil.FirstCoinId + slot, amount))
                .Where(coins => coins.Number > 0),
            .. Player.ListMaterialDatas,
            .. Player.ListToolsDatas.Where(tools => IsListed(tools.ToolsId)),
            .. Player.LimitTimeToolsDatas.Where(tool => IsListed(tool.ToolsId)),
        ];

    /// <summary>
    /// OrderBy sorts the counted kinds by id and leaves FarmBag's own order alone.
    /// </summary>
    public static IEnumerable<object> Realms() =>
        Player
            .FarmBag.CountBy(realm => realm.ExclId)
            .OrderBy(kind => kind.Key)
            .Select(kind => new WareFarmData { FarmDataID = kind.Key, Number = kind.Value });

    /// <summary>
    /// Speed-up items are kept out of the list, though the player may hold them.
    /// </summary>
    private static bool IsListed(int item) =>
        Tables.Items[item].Type is not (ItemKind.AreaSpeedUp or ItemKind.BuildSpeedUp);
}
