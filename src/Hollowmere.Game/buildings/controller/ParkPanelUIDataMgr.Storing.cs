namespace Hollowmere.Game;

// Taking a building out of the park, and placing a stored one again.
public sealed partial class ParkPanelUIDataMgr
{
    /// <summary>Starts placing a stored building.</summary>
    public void RePlaceBuild(ArchitectureMapData configdata)
    {
        BuildChoosePanelUI.CancelOpenPlacement();
        if (Buildings.Create(configdata.Data)?.Get<ArchitectureMap>() is not { } building)
            return;
        building.RefreshSprite();
        building.Pbf.ShowHideAcre(true);
        MainPanel?.CreatBuild(building.Object, true, () => RePalceBuildOver(building, configdata));
    }

    /// <summary>Registers it under a new record, which takes over the stored one's level, star, stones and timed item.</summary>
    public void RePalceBuildOver(ArchitectureMap architecture, ArchitectureMapData configdata)
    {
        Ledger.UseData(PLAYERDATA_TYPE_PARK, 1, configdata.Id);
        if (configdata.ListAnnexStone.Count > 0)
            architecture.ArchiteData.ListAnnexStone = [.. configdata.ListAnnexStone];

        // Unlike an item that draws on a stack, a timed one left the inventory when it was fitted.
        if (configdata.AnnexItem is { HadTime: > 0 } timed)
            architecture.ArchiteData.AnnexItem = timed;
        Register(architecture);
        RestoreStanding(architecture);
        if (architecture.Config.OutputKind == OutputKind.Automatic)
        {
            StartWork(architecture, Tables.Outputs[OutputRows.PlacementId(architecture.Config)]);
            return;
        }
        SetState(architecture, STATE_TYPE_IDLE);
        RefreshMarker(architecture);
    }

    /// <summary>Takes a building out of the economy: one that was just stored or deleted, or one whose time is up.</summary>
    public void RemoveBuildRefreshData(ArchitectureMap architecture)
    {
        EndShiftEarly(architecture);
        architecture.WorkingOver();
        UpdataVisitBuilds();
        bool isAlreadyOut = architecture.ArchiteData.HandleTimeLimit;
        // One that has just expired stays on the map, and keeps its bag for a last tap.
        if (architecture.IsClosed || isAlreadyOut || !architecture.IsExpired)
            CollectLastBag(architecture);
        if (!isAlreadyOut)
            TakeBackStanding(architecture);
    }

    private static void CollectLastBag(ArchitectureMap building)
    {
        // Money paid in advance is not earned until the run ends, and placing it again would pay it again.
        if (building is { Config.BuildType: BuildSource.TimeLimited, UnderlyingState: STATE_TYPE_WORK })
            TakeBackAdvance(building.ArchiteData);
        CollectBag(building);
    }

    private static void TakeBackAdvance(ArchitectureMapData record)
    {
        if (record.listharvest.Find(entry => entry.Type == PLAYERDATA_TYPE_MONEY) is not { } money)
            return;
        money.Num -= record.AdvanceMoney;
        if (money.Num <= 0)
            record.listharvest.Remove(money);
    }
}
