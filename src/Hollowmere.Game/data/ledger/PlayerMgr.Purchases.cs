namespace Hollowmere.Game;

public sealed partial class PlayerMgr
{
    // For each kind of realm on sale, the output whose first find unlocks buying it.
    private readonly OrderedDictionary<int, OutPutTypeData> DicBuyResourcesData = [];

    public void InitBuyData()
    {
        foreach (var bundle in Tables.ResourceBundles.Where(bundle => bundle.OutPut.Type == PLAYERDATA_TYPE_FARM))
        {
            if (
                Tables.Realms.Find(bundle.OutPut.Goods) is { FarmOutPut: [var first, ..] } realm
                && Tables.RealmOutputs.Find(first) is { } output
            )
                DicBuyResourcesData.TryAdd(realm.ID, new OutPutTypeData(output.Type, 0, output.Good));
        }
    }

    /// <summary>Lets the player buy a thing that is on sale, and the realm that it is the first output of.</summary>
    public void UnlockResourceBuy(PLAYERDATA_TYPE type, int id)
    {
        var thing = new OutPutTypeData(type, 0, id);
        if (!Tables.ResourceBundles.Any(bundle => bundle.OutPut.IsSameThing(thing)) || GetIsUnlockResourceBuy(type, id))
            return;
        Dataplayer.ListUnlockResourceBuy.Add(thing);
        if (DicBuyResourcesData.FirstOrDefault(pair => pair.Value.IsSameThing(thing)) is (var realm, not null))
            Dataplayer.ListUnlockResourceBuy.Add(new OutPutTypeData(PLAYERDATA_TYPE_FARM, 0, realm));
    }

    public bool GetIsUnlockResourceBuy(PLAYERDATA_TYPE type, int id) =>
        Dataplayer.ListUnlockResourceBuy.Exists(thing => thing.Type == type && thing.Goods == id);
}
