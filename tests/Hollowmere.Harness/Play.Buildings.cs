namespace Hollowmere.Harness;

public sealed partial class Play
{
    private static Acre[,] Cells => CreateAcreGird.GetInstance().Acre;

    /// <summary>Lays a road over the free cells between two cells. One that is road already would be erased.</summary>
    public Play Pave((int Column, int Row) from, (int Column, int Row) to)
    {
        Buildings.CreateRoad(Kinds.Road);
        Buildings.CreateMoveRoad(Cells[from.Column, from.Row], Cells[to.Column, to.Row], true);
        Buildings.IsCreateRoad(true);
        Bus.EventTrigger(CommonMsg.RefreshBuildRoad);
        Bus.EventTrigger(CommonMsg.BuildRoad, true);
        return Frames();
    }

    /// <summary>Continues the first road across the meadow, which makes room for a dozen buildings.</summary>
    public Play PaveAvenue() => Pave((51, 10), (51, 20));

    /// <summary>Buys a building as the toolbar's confirmation does, on the first free spot that visitors can reach.</summary>
    public ArchitectureMap Place(int kind)
    {
        var candidate = Buildings.Create(kind, false) ?? throw new PlayException($"No more of {kind} may be built.");
        var building = candidate.Get<ArchitectureMap>();
        MoveToFreeSpot(building);
        Managers.Park.BuildArchitecture(candidate, Tables.BuildSteps[building.Config.Levelup]);
        Managers.Park.SaveBuild(candidate, true);
        building.SetRoadIsAccess(false);

        // A decoration offers the next one.
        Frames(SettlingFrames);
        BuildChoosePanelUI.CancelOpenPlacement();
        return building;
    }

    /// <summary>A placed and finished building.</summary>
    public ArchitectureMap Build(int kind)
    {
        var building = Place(kind);
        if (building.State == STATE_TYPE_BUILDING)
            Finish(building);
        return building;
    }

    /// <summary>Ends the building's construction, level-up or run now, as a speed-up does.</summary>
    public Play Finish(ArchitectureMap building)
    {
        Managers.Park.ArchitectureChangeStata(building, 0, 0, STATE_TYPE_IDLE);
        return Frames();
    }

    /// <summary>Starts a run of the building's first output, free of charge and with a new servant.</summary>
    public Play Dispatch(ArchitectureMap building)
    {
        var (output, kind) = (Tables.Outputs[building.Config.OutPutItem[0]], Tables.ServantKinds.Rows[0]);
        Servants.AddNewServant(kind.ID, 1);
        building.ArchiteData.OutPutID = output.ID;
        var servant = Servants.GetStartServant(kind.Start, ParkIds.First);
        Managers.Park.ArchitectureChangeStata(building, 0, output.CostTime, STATE_TYPE_WORK, servant);
        return Frames();
    }

    public Play LookAt(ArchitectureMap building)
    {
        FollowCamera.Main.Position = building.Core.Position;
        return Frames(2);
    }

    public Play Tap(ArchitectureMap building) => LookAt(building).ClickWorld(building.Core.Position);

    /// <summary>Holds the pointer on a building for long enough to lift it.</summary>
    public Play Lift(ArchitectureMap building) =>
        LookAt(building).PressAt(ScreenPointOf(building.Core)).Wait(2.Seconds()).Release();

    /// <summary>Puts a candidate or a lifted building on the free spot with a way to it that is nearest the entrance.</summary>
    public Play MoveToFreeSpot(ArchitectureMap building)
    {
        var entrance = Cells[VisitorMgr.birth.Column, VisitorMgr.birth.Row].Object.Position;
        var former = building.Object.Position;
        var spots = Cells
            .Cast<Acre>()
            .Where(cell => cell.Data.AcreType == ACRE_TYPE.UNLOCK)
            .Select(cell => cell.Object.Position)
            .Where(spot => spot != former)
            .OrderBy(spot => Vector2.Distance(spot, entrance));
        return MoveToFirstThatFits(building, spots);
    }

    private Play MoveToFirstThatFits(ArchitectureMap building, IEnumerable<Vector2> spots)
    {
        bool needsRoad = building.Config.ArchitectureMainType != ARCHITECTURE_MAIN_TYPE.DECORATION;
        foreach (var spot in spots)
        {
            building.Object.Position = spot;
            building.Pbf.RefreshRoad();
            building.SetRoadIsAccess(false);
            if ((building.isAccess || !needsRoad) && !Buildings.IsBuild(building, Cells).Contains(false))
                return this;
        }
        throw new PlayException($"There is no room for {building.Config.Name}.");
    }
}
