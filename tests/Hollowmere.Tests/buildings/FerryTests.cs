namespace Hollowmere.Tests;

public sealed class FerryTests : IDisposable
{
    /// <summary>Bytes: a search of the roads makes at least its searcher and its two ends.</summary>
    private const int SmallerThanASearch = 64;

    private readonly Play game = Play.Park(level: 10);
    private readonly ArchitectureMap near;
    private readonly ArchitectureMap far;

    // The only attraction lies at the end of a long way round, which the two stations cut short.
    public FerryTests()
    {
        game.LayRoad((51, 10), (51, 16), (45, 16), (45, 10));
        near = game.Run(game.PlaceAt(Kinds.BirdPoint, 52, 10));
        far = game.Run(game.PlaceAt(Kinds.BirdPoint, 46, 13));
        game.Run(game.PlaceAt(Kinds.TeaHouse, 46, 10));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_route_flies_only_between_working_stations_and_only_when_that_saves_steps()
    {
        var visitor = NewVisitor();
        List<Point> RouteTo(int column, int row) =>
            Buildings.GetLoadBirdBuild(visitor, GridManager.PointGrid[51, 8], GridManager.PointGrid[column, row]);

        Assert.Empty(RouteTo(51, 12));
        Assert.Equal(
            [(45, 10), (45, 11), (45, 12), (45, 13), (51, 9), (51, 8)],
            RouteTo(45, 10).Select(point => (point.x, point.y))
        );
        Assert.Equal((near.Id, far.Id), (visitor.BirdBuildId_1, visitor.BirdBuildId_2));

        game.Finish(far);
        Assert.Empty(RouteTo(45, 10));
    }

    // Each walk weighed is a search of the roads, and each search leaves a little garbage: so a bird point that no flight
    // reaches, and which can therefore shorten no route, must leave none.
    [Fact]
    public void A_station_that_no_flight_reaches_adds_no_search_to_weighing_a_route()
    {
        const int Weighings = 20;
        var visitor = NewVisitor();
        long Weighing() =>
            Allocations.Fewest(
                runs: 5,
                Weighings,
                () => Buildings.GetLoadBirdBuild(visitor, GridManager.PointGrid[51, 8], GridManager.PointGrid[45, 10])
            );
        long alone = Weighing();

        // At work, with a road at its door, but beyond the reach of both flights.
        foreach (var area in Tables.Areas)
            Managers.Park.UnlockOverMask(new MaskUnlockData { Id = area.ID });
        game.LayRoad((65, 9), (65, 12));
        var aside = game.Run(game.PlaceAt(Kinds.BirdPoint, 66, 10));
        Assert.Equal((true, false, false), (aside.TakesPassengers, near.Reaches(aside), far.Reaches(aside)));

        Assert.InRange(Weighing(), 0, alone + Weighings * SmallerThanASearch);
    }

    [Fact]
    public void Passengers_fly_one_at_a_time_and_walk_on_from_the_other_station()
    {
        VisitorBase[] visitors = [NewVisitor(), NewVisitor(), NewVisitor()];
        List<VisitorBase> landed = [];
        Bus.AddEventListener<BuildBirdShip>(CommonMsg.BuildBirdShipEnd, ferry => landed.Add(ferry.visitorBase));
        int mostInFlight = 0;

        game.WaitUntil(
            () =>
                (mostInFlight = Math.Max(mostInFlight, near.BuildBirdShips.Count)) > 0 && visitors.All(landed.Contains),
            3.Minutes()
        );
        game.Wait(2.Seconds());

        Assert.Equal(1, mostInFlight);
        Assert.Equal(45, landed[^1].Target.x);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Removing_either_station_puts_a_passenger_back_on_the_road(bool departure)
    {
        NewVisitor();
        game.WaitUntil(() => near.BuildBirdShips.Count > 0, 3.Minutes());
        var passenger = near.BuildBirdShips[0].visitorBase;

        Buildings.RemoveData((departure ? near : far).Id, true);
        game.Wait(1.5.Seconds());

        Assert.Empty(near.BuildBirdShips);
        Assert.Equal((true, 51, -1), (passenger.Object.IsActive, passenger.Target.x, passenger.BirdBuildId_1));
    }

    private static VisitorBase NewVisitor()
    {
        var visitor = Visitors.GetVisitor(
            Tables.VisitorKinds.Rows[0].ID,
            GridManager.PointGrid[51, 7],
            VisitorOrigin.Summoned,
            isEnent: false,
            isNew: true
        );
        visitor.VisitorBaseData.ActualStrength = 1000;
        return visitor;
    }
}
