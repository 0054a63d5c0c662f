namespace Hollowmere.Game;

// Filling and collecting the harvest bag.
public sealed partial class ParkPanelUIDataMgr
{
    private const int DropsOfBuildings = 0;

    /// <summary>Adds one output entry to the bag, which holds one entry for each thing.</summary>
    /// <param name="flag">The bonus in percent; it counts for money only.</param>
    /// <returns>The amount added.</returns>
    public int AddData(ArchitectureMap _map, OutPutTypeData putData, float flag)
    {
        bool isMoney = putData.Type == PLAYERDATA_TYPE_MONEY;
        int amount =
            isMoney && _map.HadDisguiseAccident() ? 0 : (int)(_map.Multiplier(isMoney ? flag : 0) * putData.Num);
        var bag = _map.ArchiteData.listharvest;
        if (bag.Find(putData.IsSameThing) is { } held)
            held.Num += amount;
        else
            bag.Add(new OutPutTypeData(putData.Type, amount, putData.Goods));
        return amount;
    }

    /// <summary>A visit has ended: the visitor pays, and a fitted consumable that served it loses a unit.</summary>
    public void ArchitectureAddIncome(ArchitectureMap architecture, VisitorBase visitorbase)
    {
        if (!architecture.IsWorking || IsFreeToVisit(architecture.Config))
            return;
        visitorbase.image.UpdateSprite(false);
        if (visitorbase.VisitorBaseData.isNormalType)
            architecture.OutPutNumber++;
        float bonus = architecture.GetInCome();
        if (bonus != 0)
            visitorbase.ShowOrHideSkillName(true);
        AddMoney(architecture, bonus);
        architecture.HadMaxBagNum();
        architecture.UseSkill(ArchitectureMap.VisitSkills);
    }

    /// <summary>The money of one visit reckoned for the time the park was closed.</summary>
    public void LoadArchitectureAddIncome(ArchitectureMap architecture)
    {
        if (
            IsFreeToVisit(architecture.Config)
            || architecture.Config.ArchitectureMainType == ARCHITECTURE_MAIN_TYPE.FUNCTION
        )
            return;
        AddMoney(architecture, 0);
        if (architecture.Output?.OutPutItemType != OutputKind.Automatic)
            RefreshMarker(architecture);
        architecture.HadMaxBagNum();
    }

    /// <summary>False when any part of the bag would not fit into storage.</summary>
    public bool CanOnClickGetHarvest(ArchitectureMap architecture) =>
        !architecture.ArchiteData.listharvest.Exists(entry =>
            Ledger.HadMaxData(entry.Type, entry.Num, entry.Goods, false, false)
        );

    public void GetHarvest(ArchitectureMap architecture, HarvestTop? harvestTop)
    {
        if (architecture.State is not (STATE_TYPE_DAMAGE or STATE_TYPE_REPAIR))
            harvestTop?.HideMe();
    }

    /// <summary>Rolls for the items that the tasks under way want from this building.</summary>
    public void GetReceiving(SceneObject obj)
    {
        var building = obj.Get<ArchitectureMap>();
        foreach (var drop in Hub.EventPark.OnReceiving(DropsOfBuildings, building.Config.ID) ?? [])
        {
            if (drop.Type == PLAYERDATA_TYPE_TOOLS)
                ReportDrop(building.Config, drop.Value);
            building.Grant(GainOf(drop));
        }
    }

    public void RefreshWarehouseMax() => Buildings.ListArchitcture.ForEach(building => building.HadMaxBagNum());

    private static bool IsFreeToVisit(BuildConfigData config) =>
        config.ArchitectureMainType
            is ARCHITECTURE_MAIN_TYPE.ROAD
                or ARCHITECTURE_MAIN_TYPE.DECORATION
                or ARCHITECTURE_MAIN_TYPE.TOURIST;

    // A working automatic building has earnings but normally no marker.
    private static void CollectBag(ArchitectureMap building)
    {
        building.harvestTop?.HideMe();
        building.CreditBag();
    }

    private static OutPutTypeData GainOf(GameParkData drop) =>
        drop.Type switch
        {
            PLAYERDATA_TYPE_PARKCOIN or PLAYERDATA_TYPE_TOOLS or PLAYERDATA_TYPE_RESOURCES => new(
                drop.Type,
                1,
                drop.Value
            ),
            PLAYERDATA_TYPE_BUFF or < 0 or > PLAYERDATA_TYPE_VISITOR => new(drop.Type, 0),
            _ => new(drop.Type, drop.Value),
        };

    private static void ReportDrop(BuildConfigData config, int item)
    {
        Hub.TaskMgr.AddTaskConditionData(TASK_CONDITION_OVERALLGETITEM, item, 1);
        Hub.TaskMgr.AddTaskConditionData(
            TASK_CONDITION_MAINTYPEBUILDGETITEM,
            (int)config.ArchitectureMainType,
            item,
            1
        );
        Hub.TaskMgr.AddTaskConditionData(
            TASK_CONDITION_CHILDTYPEBUILDGETITEM,
            (int)config.ArchitectureChildType,
            item,
            1
        );
        Hub.TaskMgr.AddTaskConditionData(TASK_CONDITION_BUILDGETITEM, config.ID, item, 1);
    }

    /// <summary>Puts the money of the building's output into its bag, and answers how much that was.</summary>
    private int AddMoney(ArchitectureMap building, float bonusPercent)
    {
        int added = 0;
        foreach (var money in building.Output.Entries(PLAYERDATA_TYPE_MONEY))
            added += AddData(building, money, bonusPercent);
        return added;
    }
}
