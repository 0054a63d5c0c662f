namespace Hollowmere.Game;

/// <summary>Makes, moves, starts and ends the realms of the player record.</summary>
public sealed class FarmDataMgr : BaseManager<FarmDataMgr>
{
    /// <summary>How much of the whole range each star of a servant covers.</summary>
    public const float RangePerStar = 0.25f;

    public void GetNewFarm(int ExclId) =>
        AddBag(
            new FarmData
            {
                Id = ToolsUtil.GetRamdonId(),
                ExclId = ExclId,
                PlayID = FarmData.None,
            }
        );

    public void AddBag(FarmData realm) => Player.FarmBag.Add(realm);

    public FarmData? RealmBehind(int door) =>
        door == FarmDoor.First ? Player.FarmSecret : Player.FarmIng.Find(realm => realm.PlayID == door);

    /// <summary>Moves a realm of the bag behind an empty door; anything else is ignored.</summary>
    public void SetFarm(FarmData realm, int SecretID)
    {
        if (RealmBehind(SecretID) is not null || !RemoveBagData(realm))
            return;
        realm.PlayID = SecretID;
        Player.FarmIng.Add(realm);
    }

    /// <summary>Takes a placed realm back into the bag, unless its run has begun.</summary>
    public void OnEscFarm(FarmData realm)
    {
        if (Placed(realm.Id) is not { Time: FarmData.None } placed)
            return;
        PlayFarmEnd(placed);
        AddBag(placed);
        placed.PlayID = FarmData.None;
    }

    public void PlayFarmEnd(FarmData realm)
    {
        if (realm.PlayID != FarmDoor.First && Placed(realm.Id) is { } placed)
            Player.FarmIng.Remove(placed);
    }

    /// <summary>Starts a run and rolls all that it will yield.</summary>
    /// <returns>The record started; none when the realm is behind no door.</returns>
    public FarmData? PlayFarm(
        FarmData realm,
        int serventLevel,
        string serventId,
        int itemId,
        int SecretID,
        int playLevel
    )
    {
        if ((Player.FarmSecret?.Id == realm.Id ? Player.FarmSecret : Placed(realm.Id)) is not { } run)
            return null;
        (run.ServantId, run.ItemId, run.PlayID) = (serventId, itemId, SecretID);
        (run.Time, run.isEnd) = (MiscUtils.GetNowDataTime(0), false);
        run.DistanceMax = GetDataRange(serventLevel);
        run.OutPut = RealmRoll.Roll(run.Kind, playLevel, serventLevel, itemId);
        Bus.EventTrigger(CommonMsg.TaskBeginExplore, run);
        return run;
    }

    /// <summary>The metres that a servant of that star explores; the whole range for 0.</summary>
    public int GetDataRange(int level)
    {
        int whole = Player.FarmRange + Counters.ListParkCampDatas[0].LevelWitchStar;
        return level == 0 ? whole : (int)(level * RangePerStar * whole);
    }

    /// <summary>The total weight of those output rows.</summary>
    public int GetRandomInfo(List<int> outputs) => outputs.Sum(id => Tables.RealmOutputs[id].RandomRatio);

    private static FarmData? Placed(string id) => Player.FarmIng.Find(realm => realm.Id == id);

    private static bool RemoveBagData(FarmData realm) =>
        Player.FarmBag.Find(held => held.Id == realm.Id) is { } first && Player.FarmBag.Remove(first);
}
