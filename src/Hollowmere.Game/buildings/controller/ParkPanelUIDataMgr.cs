namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed partial class ParkPanelUIDataMgr : BaseManager<ParkPanelUIDataMgr>
{
    public int GardenID = ParkIds.First;
    public bool IsHideMode = false;
    public bool canloop = false;
    public SceneObject servants = null!;
    public SceneObject masktops = null!;
    public ArchitectureMap? map = null;
    public Dictionary<int, List<ArchitectureMap>> DicVisitBuilds = [];

    public void Init() { }

    public void AddData(ArchitectureMap map, OutPutTypeData putData, float flag) { }

    public void ArchitectureAddIncome(ArchitectureMap architecture, VisitorBase visitorbase) { }

    public void ArchitectureChangeStata(
        ArchitectureMap architecture,
        int servantstar,
        int costtime,
        ARCHITECTURE_STATE_TYPE stare_type,
        Servant? workingservant = null
    ) { }

    public void BuildLvUp(ArchitectureMap architecture) { }

    public bool CanBeVisited(ArchitectureMap architecture) => default!;

    public void ClosePark() { }

    public void CloseUIRound(UIRound round) { }

    public int DispatchSurplusTime(ArchitectureMapData architecture) => default!;

    public int GetBuildLockStringId(BuildConfigData configdata) => default!;

    public BuildLvUpConfig? GetConfigBylevel(ArchitectureMapData mapData) => default!;

    public void InitParkUI() { }

    public bool IsCanBuild(SceneObject obj, bool istouchlong, bool isRePlac) => default!;

    public void LoadArchitectureAddIncome(ArchitectureMap building) { }

    public void OnTouchClick(SceneObject obj) { }

    public void RePlaceBuild(ArchitectureMapData configdata) { }

    public void RemoveBuildRefreshData(ArchitectureMap architecture) { }

    public void SaveBuild(SceneObject obj, bool isset) { }

    public void ShowCreatBuild(BuildConfigData configdata, BuildLvUpConfig? lvupdata) { }

    public void ShowDispatchPanelUI(ArchitectureMap mgr) { }

    public void UpdataVisitBuilds() { }
}
