namespace Hollowmere.Game;

/// <summary>Short names for the singletons that everything talks to; in scope everywhere.</summary>
public static class Managers
{
    public static EventCenter Bus => EventCenter.GetInstance();
    public static MonoMgr Driver => MonoMgr.GetInstance();
    public static PoolMgr Pools => PoolMgr.GetInstance();
    public static UIManager Panels => UIManager.GetInstance();
    public static PlayerMgr Ledger => PlayerMgr.GetInstance();

    /// <summary>The saved player record.</summary>
    public static PlayerData Player => Ledger.Dataplayer;

    /// <summary>The live money, diamonds, level and park counters.</summary>
    public static PlayerSaveData Counters => Ledger.playerSaveData;
    public static EventGameCenter Hub => EventGameCenter.GetInstance();
    public static ParkPanelUIDataMgr Park => ParkPanelUIDataMgr.GetInstance();

    /// <summary>The open park's buildings; only while the park scene is loaded.</summary>
    public static ArchitectureMapMgr Buildings => ArchitectureMapMgr.GetInstance();
    public static VisitorMgr Visitors => VisitorMgr.GetInstance();
    public static ServantMgr Servants => ServantMgr.GetInstance();

    /// <summary>The top bar and tabs, once they have been loaded.</summary>
    public static HomePanelUI? HomePanel => Panels.GetPanel<HomePanelUI>(CommonPath.HomePanelUI);
}
