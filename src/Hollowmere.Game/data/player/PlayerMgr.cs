namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed partial class PlayerMgr : BaseManager<PlayerMgr>
{
    public PlayerData Dataplayer = null!;
    public PlayerSaveData playerSaveData = null!;
    public int startWitchStar = 100;

    public void Init() { }

    public void AddData(PLAYERDATA_TYPE type, int num, int id = 0, int parkid = 0) { }

    public void UseData(PLAYERDATA_TYPE type, int num, int id = 0, int parkid = 0) { }

    public bool HadDataEnough(PLAYERDATA_TYPE type, int num, int id = 0) => default!;

    public bool HadMaxData(PLAYERDATA_TYPE type, int num, int id, bool showUI, bool isAdd) => default!;

    public void AddFarm(int id, int num) { }

    public void AddLimitTools(int limitid, int limittime) { }

    public void AddPop(int parkid, int num) { }

    public void DeletePop(int parkid, int num) { }

    public void AddToolsData(int id, int num) { }

    public void AddArchBag(ArchitectureMapData data) { }

    public void AddVisitRaceData(VisitorBase visitor) { }

    public void AddVisitorNumRaceData(VisitorBase visitor) { }

    public void AddVisitorRace(VisitorRaceData data) { }

    public bool GetIsUnlockResourceBuy(PLAYERDATA_TYPE type, int id) => default!;

    public LimitTimeToolData? GetLimitTools(int limitid) => default!;

    public MaterialData? GetMaterialById(int id) => default!;

    public ToolsData? GetToolById(int id) => default!;

    public ParkData? GetParkData(int parkid) => default!;

    public int GetPopNum(int Parkid) => default!;

    public Dictionary<int, int> GetRaceAverageData() => [];

    public VisitorRaceData? GetUnlockRaceDa(int id) => default!;

    public void OpenDoor() { }

    public void RemoveRandomBlue(int id) { }

    public void SetParkData(int parkid, int num) { }

    public void MinusParkData(int parkid, int num) { }

    public void SetRandomBlue(int id, List<OutPutBlueExType> data) { }

    public void UnLockBtn(UNLOCKBTNTYPE id) { }

    public void UnLockVisitorRaceData(VisitorData visitorConfig) { }

    public void UseLimitTools(int limitid) { }

    public void UseToolsData(int id, int num) { }

    public int WitchStarCost(int level) => default!;
}
