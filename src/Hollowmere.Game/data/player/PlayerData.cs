namespace Hollowmere.Game;

/// <summary>The whole saved player record, in the order it is written.</summary>
public sealed class PlayerData
{
    public bool IsNewGame;

    /// <summary>A snapshot for saving; the live counters are the ledger's.</summary>
    public PlayerSaveData? PlayerSave;
    public bool IsHadNewTask;
    public int SkillTriggerNumber;

    /// <summary>When the park's visitors were last stored.</summary>
    public long BackParkTime;
    public List<int> ParadiseOpenType = [];
    public List<VisitorRaceData> VisitorRaceData = [];
    public List<MaterialData> ListMaterialDatas = [];
    public List<ToolsData> ListToolsDatas = [];
    public List<LimitTimeToolData> LimitTimeToolsDatas = [];

    /// <summary>Stored buildings.</summary>
    public List<ArchitectureMapData> ListBagArch = [];

    /// <summary>Area unlocks under way.</summary>
    public List<MaskUnlockData> ListunlockMadk = [];
    public List<HadUnLockData> ListHadUnlockMask = [];
    public List<TaskData> ListTask = [];
    public long RefrshDailyTaskTime;
    public List<TaskData> ListDailyTask = [];

    /// <summary>The rows of the park's buildings as of the last map save.</summary>
    public List<BuildConfigData> ListMapData = [];
    public List<DataBase> PoltEndID = [];
    public int PoltNowID;

    /// <summary>The story chains that wait for the current one to end.</summary>
    public List<int> PoltWaitID = [];
    public List<VisitorBaseData> ListVisitorBaseData = [];
    public List<VisitorBaseData> ListCallVisitorData = [];
    public List<VisitorBaseData> ListTeamVisitorData = [];
    public List<RecipeData> MyRecipDatas = [];
    public List<FormulaData> MyBluePrint = [];

    /// <summary>Blueprints still to be discovered.</summary>
    public List<OutPutBlueEx> MyRodamBlue = [];
    public EventMsgType? EventTypeIng;
    public List<EventMsgType> WaitEventType = [];
    public int EventGoAwayMun;
    public List<FarmDoor> FarmDoor = [];

    /// <summary>The permanent realm of the first door.</summary>
    public FarmData? FarmSecret;
    public List<FarmData> FarmIng = [];
    public List<FarmData> FarmBag = [];

    /// <summary>Servants at work.</summary>
    public List<Servant> ServantIng = [];

    /// <summary>Servants in the bag.</summary>
    public List<Servant> ServantBig = [];
    public int AssessGrade;
    public AssessTaskData? AssessTaskData;
    public List<Gife> ListGife = [];
    public List<GifeTrigger> ListSplitGife = [];
    public int FarmRange;
    public int ParkFraction;
    public List<VisitorRaceOutPutData> listRaceOutPutData = [];
    public bool CanCreatVisitor;
    public int ResourcesMaxNum;
    public int ItemMaxNum;
    public int BuildMaxNum;
    public int LevelMax;
    public List<OutPutTypeData> ListUnlockResourceBuy = [];
    public List<UNLOCKBTNTYPE> ListUnLockBtn = [];
    public bool CanCreatDailyTask;
    public List<int> ListCanUnlockMask = [];
    public bool CanBeginTest;
    public bool IsOpenEventGameGoodFell;
    public bool IsOpenEventExit;
    public EvenTeamVisitorData EvenTeamVisitorData = new();
    public int LookAdType1Num;
    public int LookAdType2Num;
    public int LookAdType3Num;
    public List<int> ListCallVisionRace = [];
}
