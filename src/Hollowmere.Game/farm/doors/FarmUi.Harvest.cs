/*
 * Pays out ended runs, either the selected door's or those of all doors together. Both paths take
 * hold of the outputs before `EndRun`, which removes or resets the realm, and finish by refreshing
 * the buttons.
 */
namespace Hollowmere.Game;

public sealed partial class FarmUi
{
    /// <summary>
    /// Adds one park coin per call, hence one per realm: three ended doors give three coins besides
    /// their finds.
    /// </summary>
    private static void Grant(List<FarmOutPutData> outputs)
    {
        Ledger.AddData(PLAYERDATA_TYPE_PARKCOIN, 1);
        foreach (var find in outputs.Select(output => output.Data))
            Ledger.AddData(find.Type, find.Num, find.Goods);
    }

    // Uses the servant up, and the realm too unless it is the permanent one.
    private static void EndRun(FarmSecret door)
    {
        var realm = door.Data!;
        // Raised while the record still names its servant and finds, which the steps below take
        // away.
        Bus.EventTrigger(CommonMsg.ExploreEnd, realm);
        Realms.PlayFarmEnd(realm);
        Servants.RemoveIngAt(realm.ServantId);
        if (realm == Player.FarmSecret)
            (realm.ServantId, realm.Time, realm.ItemId, realm.OutPut) = (
                FarmData.NoServant,
                FarmData.None,
                FarmData.None,
                []
            );
        Redisplay(door);
    }

    private void Harvest(FarmSecret door)
    {
        var harvested = ToolsUtil.TransReflection(door.Data!);
        Grant(harvested.OutPut);
        Open<FarmPopOutPut>(CommonPath.FarmPopOutPut, result => (result.Data, result.ListData) = (harvested, null));
        EndRun(door);
        ShowSelected();
        ShowReceipt();
    }

    private void HarvestAll()
    {
        var ended = Doors.FindAll(door => door.HasEnded);
        if (ended.Count == 0)
            return;
        var harvested = ended.ConvertAll(door => ToolsUtil.TransReflection(door.Data!.OutPut));
        ended.ForEach(EndRun);
        ShowSelected();
        // Rewards come after every run is closed, since one can open a door and redisplay them
        // all.
        harvested.ForEach(Grant);
        Open<FarmPopOutPut>(CommonPath.FarmPopOutPut, result => (result.Data, result.ListData) = (null, harvested));
        ShowReceipt();
    }
}
