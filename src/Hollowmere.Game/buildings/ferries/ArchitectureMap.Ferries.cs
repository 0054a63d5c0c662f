namespace Hollowmere.Game;

public sealed partial class ArchitectureMap
{
    /// <summary>The ferries in flight from this bird point.</summary>
    public readonly List<BuildBirdShip> BuildBirdShips = [];
    public readonly List<BuildBirdLine> buildBirdLines = [];

    public bool IsBirdPoint => Config.ArchitectureChildType == ARCHITECTURE_CHILD_TYPE.BIRD_POINT;

    public bool TakesPassengers => IsWorking && lineUpVisitors.Count < GetLineUpMax();

    /// <summary>Measured by this point's range alone, so it need not hold the other way round.</summary>
    public bool Reaches(ArchitectureMap other) =>
        other != this
        && Vector2.Distance(Core.Position, other.Core.Position) <= Isometric.CellHeight * (Config.Range + 0.5f);

    /// <summary>How many ferries may be in flight at once.</summary>
    public int GetBirdLineUpNum() => (int)(1 + GetSkillData(true, SKILL_TYPE_FLIGHTPASSAGE));

    public void AddBirdLineUp(VisitorBase visitor)
    {
        if (!IsBirdPoint || !HasFlight(visitor))
            return;

        lineUpVisitors.Add(visitor);
        Bus.EventTrigger(CommonMsg.AddLineUpVisitor, (Id, visitor));
        if (BuildBirdShips.Count < GetBirdLineUpNum())
            CreatBirdShip(visitor);
    }

    public void CreatBirdShip(VisitorBase visitor)
    {
        if (!HasFlight(visitor))
            return;
        lineUpVisitors.Remove(visitor);
        Bus.EventTrigger(CommonMsg.RemoveLineUpVisitor, (Id, visitor));
        if (Buildings.GetListArchitcture(visitor.BirdBuildId_2) is null)
            return;

        var ferry = Pools.Take<BuildBirdShip>(CommonPath.Prefab_ab, CommonPath.BuildBirdShip);
        ferry.Object.Position = Core.Position;
        ferry.InitData(visitor);
        visitorVisitors.Add(visitor);
        BuildBirdShips.Add(ferry);
        Bus.EventTrigger(CommonMsg.AddPlayerVisitor, (Id, visitor));
        UseSkill(SKILL_TYPE_FLIGHTPASSAGE);
    }

    /// <summary>Every building hears of every landing; the one that sent the ferry sends the next.</summary>
    public void BuildBirdShipEnd(BuildBirdShip birdShip)
    {
        if (!BuildBirdShips.Remove(birdShip))
            return;
        visitorVisitors.Remove(birdShip.visitorBase);
        SendWaitingPassengers();
    }

    public VisitorBase? GetBirdVisitor() =>
        lineUpVisitors.Find(visitor => !BuildBirdShips.Exists(ferry => ferry.visitorBase == visitor));

    /// <summary>Calls off those passengers' flights. A visitor whom its station no longer lists comes out by itself.</summary>
    public void GroundPassengers(Predicate<VisitorBase> isAffected)
    {
        foreach (var visitor in lineUpVisitors.FindAll(isAffected))
        {
            lineUpVisitors.Remove(visitor);
            Bus.EventTrigger(CommonMsg.RemoveLineUpVisitor, (Id, visitor));
        }
        foreach (var ferry in BuildBirdShips.FindAll(ferry => isAffected(ferry.visitorBase)))
        {
            ferry.HideMe();
            BuildBirdShips.Remove(ferry);
            visitorVisitors.Remove(ferry.visitorBase);
            Bus.EventTrigger(CommonMsg.RemovePlayerVisitor, (Id, ferry.visitorBase));
        }
        SendWaitingPassengers();
    }

    /// <summary>Takes the ferries out of the air without a landing.</summary>
    public void CloseFerries()
    {
        BuildBirdShips.ForEach(ferry => ferry.HideMe());
        BuildBirdShips.Clear();
    }

    /// <summary>Shows which bird points this one reaches from where it stands.</summary>
    public void CreatBirdLine()
    {
        if (!IsBirdPoint)
            return;
        CloseBirdLine();
        foreach (var other in Buildings.BirdPoints.Where(Reaches))
        {
            var line = Pools.Take<BuildBirdLine>(CommonPath.Prefab_ab, CommonPath.BuildBirdLine);
            line.InitData(Core.Position, other.Core.Position);
            buildBirdLines.Add(line);
        }
    }

    public void CloseBirdLine()
    {
        buildBirdLines.ForEach(line => line.HideMe());
        buildBirdLines.Clear();
    }

    private static bool HasFlight(VisitorBase visitor) => visitor.BirdBuildId_1 >= 0 && visitor.BirdBuildId_2 >= 0;

    private void SendWaitingPassengers()
    {
        while (BuildBirdShips.Count < GetBirdLineUpNum() && GetBirdVisitor() is { } next && HasFlight(next))
            CreatBirdShip(next);
    }
}
