/*
 * Binds keys to shortcuts that grant goods, servants and unlocks or open a sample panel. Most go
 * through Ledger.AddData with a kind, an amount and an id, while recruiting and feature unlocks
 * have methods of their own. The two counters, maskid and idenx, move on with each press, so
 * repeated presses walk through areas and features in order.
 */
namespace Hollowmere.Game;

public sealed partial class HomePanelUI
{
    private const int Plenty = 100;
    private const int AFew = 10;
    private const int SampleAreaUnlock = 10001;
    private const int SampleParkEvent = 10061;

    // The area and the feature that are unlocked next.
    private int maskid = 105;
    /// <summary>
    /// Starts at the enum's zero value and does not skip features the player already has.
    /// </summary>
    private UNLOCKBTNTYPE idenx;

    /// <summary>
    /// The table is built on first use. The M key passes 105 on its first press and 106 on its
    /// second, because maskid++ yields the value before the increase.
    /// </summary>
    private DeveloperKeys Cheats =>
        field ??= new(
            (Key.D, Recruit),
            (Key.A, () => Ledger.AddData(PLAYERDATA_TYPE_EXP, Plenty)),
            (Key.S, () => GrantEach(Tables.Materials, PLAYERDATA_TYPE_RESOURCES, Plenty)),
            (Key.T, GrantEveryItem),
            (Key.G, ShowSampleExploration),
            (Key.K, () => Ledger.AddData(PLAYERDATA_TYPE_LEVELMAX, Player.LevelMax + 2)),
            (Key.V, UnlockNextFeature),
            (Key.B, () => Bus.EventTrigger(CommonMsg.OpenCreatTask)),
            (Key.N, () => Ledger.AddData(PLAYERDATA_TYPE_EVENT, 0, SampleParkEvent)),
            (Key.M, () => Ledger.AddData(PLAYERDATA_TYPE_UNLOCKEDAREA, 0, maskid++)),
            (Key.D4, () => GrantEach(Tables.Realms, PLAYERDATA_TYPE_FARM, 1))
        );

    private static void GrantEveryItem()
    {
        // Items with a Time above zero come in tens, the others in hundreds.
        foreach (var item in Tables.Items)
            Ledger.AddData(PLAYERDATA_TYPE_TOOLS, item.Time > 0 ? AFew : Plenty, item.ID);
        Ledger.AddData(PLAYERDATA_TYPE_PARKCOIN, Plenty, id: 0);
        Ledger.AddData(PLAYERDATA_TYPE_PARKCOIN, Plenty, id: 1);
    }

    /// <summary>
    /// The row's ID is passed as the id of what is granted, so the table must belong to the given
    /// kind.
    /// </summary>
    private static void GrantEach(IEnumerable<DataBase> rows, PLAYERDATA_TYPE kind, int amount)
    {
        foreach (var row in rows)
            Ledger.AddData(kind, amount, row.ID);
    }

    private static void ShowSampleExploration() =>
        Panels.ShowPanel<ParkExplorePanelUI>(
            CommonPath.UIParkAb,
            CommonPath.ParkExplorePanelUI,
            E_UI_Layer.Mid,
            panel => panel?.ShowUpdataExploreTime(new MaskUnlockData { Id = SampleAreaUnlock })
        );

    private void Recruit()
    {
        Servants.NewServant(AFew, ServantMgr.AnyPark);
        RefreshPlayData();
    }

    private void UnlockNextFeature()
    {
        // The list is extended before the event goes out, because BtnUnlockBase answers the event
        // by looking in that list.
        Player.ListUnLockBtn.Add(idenx++);
        Bus.EventTrigger(CommonMsg.UnLockBtn);
    }
}
