/*
 * Checks who gets in, who gives up and who is sent away when a tea house is full. CrowdedTeaHouse
 * prepares one visitor inside and a full queue; the tests then raise PlayMax, call
 * CreatLineUpGiveUp or end the work, and let time pass before they look at both lists.
 */
namespace Hollowmere.Tests;

public class QueueTests
{
    private static ArchitectureMap CrowdedTeaHouse(Play game)
    {
        var house = game.Run(game.PlaceAt(Kinds.TeaHouse, 52, 9));
        // A visit of 600 seconds outlasts the tests, so no place comes free by itself.
        house.Config.VisitTime = 600;
        // Runs once more than the queue can hold: one visitor goes inside and the others fill the
        // queue.
        for (int i = 0; i <= house.GetLineUpMax(); i++)
            Visitors.GetVisitor(
                Tables.VisitorKinds.Rows[0].ID,
                GridManager.PointGrid[51, 8],
                VisitorOrigin.Summoned,
                false,
                true
            );
        game.WaitUntil(() => house.lineUpVisitors.Count == house.GetLineUpMax()).Wait(2.Seconds());
        return house;
    }

    [Fact]
    public void A_new_place_goes_to_the_front_of_the_queue()
    {
        using var game = Play.Park();
        var house = CrowdedTeaHouse(game);
        var front = house.lineUpVisitors[0];

        house.ArchiteData.PlayMax++;
        game.Wait(0.1.Seconds());

        Assert.Equal(2, house.visitorVisitors.Count);
        Assert.Same(front, house.visitorVisitors[1]);
        Assert.DoesNotContain(front, house.lineUpVisitors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_the_second_crowded_admission_one_gives_up_unless_admitted_meanwhile(bool admitted)
    {
        using var game = Play.Park();
        var house = CrowdedTeaHouse(game);
        // Copied, because the live list shrinks as visitors leave it.
        var queue = house.lineUpVisitors.ToList();

        house.CreatLineUpGiveUp(1);
        house.CreatLineUpGiveUp(1);
        // Makes room for the whole queue after the second call but before any time passes, so
        // nobody may give up.
        if (admitted)
            house.ArchiteData.PlayMax += queue.Count;
        game.Wait(0.6.Seconds());

        Assert.Equal(admitted ? 0 : 1, queue.Count(visitor => visitor.VisitorBaseData.VisitBuildid != house.Id));
        Assert.Equal(admitted ? 0 : queue.Count - 1, house.lineUpVisitors.Count);
    }

    [Fact]
    public void The_end_of_work_sends_the_queue_away_and_lets_those_inside_stay()
    {
        using var game = Play.Park();
        var house = CrowdedTeaHouse(game);
        var queue = house.lineUpVisitors.ToList();

        game.Finish(house).Wait(5.Seconds());

        Assert.Empty(house.lineUpVisitors);
        Assert.All(queue, visitor => Assert.False(visitor.IsOutOfSight));
        Assert.Single(house.visitorVisitors);
    }
}
