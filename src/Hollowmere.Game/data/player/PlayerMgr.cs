namespace Hollowmere.Game;

/// <summary>Owns the player record and keeps the ledger: every grant, spend and test of a holding goes through it.</summary>
public sealed partial class PlayerMgr : BaseManager<PlayerMgr>
{
    public const int CoinSlots = 8;
    private const int FarmDoors = 12;

    /// <summary>None until a save was loaded or a new game set up.</summary>
    public PlayerData Dataplayer = null!;

    /// <summary>The live counters, which are the truth between saves.</summary>
    public PlayerSaveData playerSaveData = null!;

    public PlayerSaveData GetPlayerSaveData() => playerSaveData;

    /// <summary>Sets up a new game.</summary>
    public void Init()
    {
        Dataplayer = new PlayerData { PlayerSave = new PlayerSaveData() };
        playerSaveData = new PlayerSaveData();
        InitBuyData();
        InitParkData();
        InitDefaultValue();
        Hub.TaskMgr.UnLockTaskData();
        Dataplayer.IsHadNewTask = Hub.TaskMgr.IsHadNewTask;
    }

    /// <summary>Restores a saved record, leaving out what the game cannot use.</summary>
    /// <returns>Whether the record was taken exactly as it was written.</returns>
    /// <exception cref="Exception">The text is no player record.</exception>
    public bool InitSave(string str)
    {
        var record = Json.Read<PlayerData>(str);
        var counters = record.PlayerSave ?? throw new InvalidDataException("The player record has no counters.");
        (Dataplayer, playerSaveData) = (record, ToolsUtil.TransReflection(counters));
        SaveRepair.Mend(record, playerSaveData);
        InitParkData();
        bool intact = Json.Write(GetSaveData()) == str;

        InitBuyData();
        foreach (var (index, tool) in record.LimitTimeToolsDatas.Index())
        {
            tool.Id = index;
            UnlockResourceBuy(PLAYERDATA_TYPE_TOOLS, tool.ToolsId);
        }
        return intact;
    }

    /// <summary>The record with a snapshot of the live counters, ready to be written.</summary>
    public PlayerData GetSaveData()
    {
        Dataplayer.PlayerSave = ToolsUtil.TransReflection(playerSaveData);
        return Dataplayer;
    }

    /// <summary>Adds whatever is missing of the parks, coin slots, doors and permanent realm that every player has.</summary>
    public void InitParkData()
    {
        foreach (var park in Tables.Parks.Where(park => GetParkData(park.ID) is null))
            playerSaveData.ListParkCampDatas.Add(new ParkData { Parkid = park.ID, LevelWitchStar = 1 });
        while (playerSaveData.ParadiseCoin0.Count < CoinSlots)
            playerSaveData.ParadiseCoin0.Add(0);
        if (Dataplayer.ParadiseOpenType.Count == 0)
            Dataplayer.ParadiseOpenType = [0, ParkIds.First];
        Dataplayer.FarmSecret ??= new FarmData
        {
            Id = "Permanent",
            ExclId = RealmIds.Permanent,
            PlayID = FarmDoor.First,
        };
        for (int id = Dataplayer.FarmDoor.Count; id < FarmDoors; id++)
            Dataplayer.FarmDoor.Add(
                new FarmDoor
                {
                    Id = id,
                    Level = FarmDoor.FirstLevel,
                    IsOpenDoor = id == FarmDoor.First,
                }
            );
    }

    /// <summary>Grants what a new game starts with, past every storage cap.</summary>
    public void InitDefaultValue()
    {
        foreach (var row in Tables.Defaults)
        {
            if (row.Type == PLAYERDATA_TYPE_POLT)
                InitPolt(row.Value);
            else if (!MustBeEarned(row.Type))
                Grant(row.Type, row.Num, row.Value, parkid: 0);
        }
        playerSaveData.Level = 1;
        Dataplayer.IsNewGame = true;
        UpdataLevelTestBlue(1);
    }

    public DefaultValueData? GetDefaultValue(PLAYERDATA_TYPE type) =>
        Tables.Defaults.Rows.Find(row => row.Type == type);

    public void InitPolt(int Value) => Dataplayer.PoltNowID = Value;

    /// <summary>The kinds that a new game cannot start with.</summary>
    public static bool MustBeEarned(PLAYERDATA_TYPE type) =>
        type
            is PLAYERDATA_TYPE_WITCHSTAR
                or PLAYERDATA_TYPE_EXP
                or PLAYERDATA_TYPE_TEST
                or PLAYERDATA_TYPE_UNLOCKVISITOR
                or PLAYERDATA_TYPE_UNLOCKDAILYTASK;
}
