namespace Hollowmere.Harness;

/// <summary>Rows of the shipped content that bring visitors.</summary>
public static class Guests
{
    public const int Cat = 20011;
    public const int SchoolTrip = 10011;
    public const int FoodCritic = 10021;
}

public sealed partial class Play
{
    /// <summary>A new ordinary visitor at the entrance.</summary>
    public VisitorBase Arrive(int kind = Guests.Cat) =>
        Visitors.GetVisitor(kind, ParkCells.Entrance, VisitorOrigin.Ordinary, isEnent: false, isNew: true);

    /// <summary>Queues a park event and plays on until it has begun.</summary>
    public EventMsgType BeginParkEvent(int id)
    {
        Hub.EventGame.NewEventTask(id);
        var running = Hub.EventGame.GetEvent()!;
        running.TimeStar = 1;
        WaitUntil(() => running.TimeStar == 0);
        return running;
    }

    /// <summary>A building at work for a day, with its lowest corner on that cell.</summary>
    public ArchitectureMap OpenAt(int kind, int column, int row)
    {
        var building = Run(PlaceAt(kind, column, row));
        building.ArchiteData.CostTime = (int)TimeSpan.FromDays(1).TotalSeconds;
        return building;
    }

    /// <summary>Lifts a building or a road and deletes it, as the toolbar does.</summary>
    public Play Demolish(ArchitectureMap building)
    {
        Managers.Park.SaveBuild(building.Object, false);
        Buildings.RemoveData(building.Id);
        Managers.Park.RemoveBuildRefreshData(building);
        return Frames();
    }

    public Play DigUp(int column, int row) => EraseRoad((column, row), (column, row));
}
