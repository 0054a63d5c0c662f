namespace Hollowmere.Game;

/// <summary>The registry of the open park's buildings, roads included.</summary>
public sealed partial class ArchitectureMapMgr : SingletonMono<ArchitectureMapMgr>
{
    /// <summary>In the order of their registration.</summary>
    public readonly List<ArchitectureMap> ListArchitcture = [];

    /// <summary>In the order they were struck.</summary>
    public readonly List<ArchitectureMap> ListAccidentArchitcture = [];

    private readonly Dictionary<int, List<ArchitectureMap>> DicBudilNum = [];
    private readonly Dictionary<int, ArchitectureMap> DicArchitcture = [];
    private readonly Dictionary<ARCHITECTURE_CHILD_TYPE, List<ArchitectureMap>> DicFunctionArchitcture = [];
    private Template ArchitecturePbf = null!;
    private bool lookupsAreStale;

    /// <summary>The next id. Ids are not used twice while the park is loaded.</summary>
    public int ArchNum { get; private set; }

    /// <summary>The records, in step with <see cref="ListArchitcture"/>.</summary>
    public List<ArchitectureMapData> Data { get; private set; } = [];

    /// <summary>The parent of the figures that handle accidents.</summary>
    public SceneObject BuildHandleAccidents { get; private set; } = null!;

    /// <summary>Reads the tables that accidents need, so that the first strike does not wait for them.</summary>
    public void InitData() => _ = (Tables.Accidents, Tables.Outputs);

    public void ResetMsg(bool flag)
    {
        Bus.Listen(flag, CommonMsg.TriggerAccidentBuild, TriggerAccidentBuild);
        Bus.Listen<int>(flag, CommonMsg.EventGameAccident, TriggerBuildEvent);
    }

    public ArchitectureMap? GetListArchitcture(int id)
    {
        UpdataDicArch();
        return DicArchitcture.GetValueOrDefault(id);
    }

    /// <summary>None when there is no building of that type.</summary>
    public List<ArchitectureMap>? GetListFunction(ARCHITECTURE_CHILD_TYPE childType)
    {
        UpdataDicArch();
        return DicFunctionArchitcture.GetValueOrDefault(childType);
    }

    public void UpdataDicArch()
    {
        if (!lookupsAreStale)
            return;
        lookupsAreStale = false;
        DicArchitcture.Clear();
        DicFunctionArchitcture.Clear();
        foreach (var building in ListArchitcture)
        {
            DicArchitcture.TryAdd(building.Id, building);
            DicFunctionArchitcture.ListAt(building.Config.ArchitectureChildType).Add(building);
        }
    }

    /// <summary>Whether one more of the kind is allowed. Before its first step is reached a kind has no limit.</summary>
    public bool IsMaxBudil(BuildConfigData data, CountedBuildings GetType)
    {
        if (data.MaxNum[0].ParadiseLv == 0)
            return true;
        int allowed = data.MaxNum.FindLast(step => step.ParadiseLv <= Counters.Level)?.Num ?? 0;
        int placed = DicBudilNum.GetValueOrDefault(data.ID)?.Count ?? 0;
        int stored = GetType == CountedBuildings.PlacedAndStored ? Ledger.GetArchBagNum(data.ID) : 0;
        return allowed == 0 || placed + stored < allowed;
    }

    public void SplitBudilNum(ArchitectureMap data) => DicBudilNum.ListAt(data.Config.ID).Add(data);

    public void RemoveSplitBudil(int keyid, int id) =>
        DicBudilNum.GetValueOrDefault(keyid)?.RemoveAll(building => building.Id == id);

    /// <summary>True shows the buildings and their markers; false leaves only their footprints.</summary>
    public void HideMode(bool isHide)
    {
        foreach (var building in ListArchitcture)
        {
            building.Pbf.HideMode(isHide);
            building.harvestTop?.ShowOrHide(isHide);
            building.servantTop?.Object.SetActive(isHide);
        }
    }

    /// <summary>Loads the atlases of cells and buildings, whatever its name says.</summary>
    public void UnLoadAtlas()
    {
        SpriteAtlasMgr.GetInstance().AtlasLoad(CommonPath.SAAcreAb, CommonPath.SpriteAtlas);
        SpriteAtlasMgr.GetInstance().AtlasLoad(CommonPath.SAArchitectureAb, CommonPath.SpriteAtlas);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ArchitecturePbf = MapObjects.Get(CommonPath.ArchitecturePbf);
    }

    protected override void OnDestroy() => ResetMsg(false);

    private void Enlist(ArchitectureMap building)
    {
        building.Object.Name = $"{building.Id}";
        ListArchitcture.Add(building);
        SplitBudilNum(building);
        lookupsAreStale = true;
    }
}
