namespace Hollowmere.Tests;

/// <summary>What random play once found, by the shortest way there.</summary>
public class MendedFaultTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_servant_of_automatic_work_is_used_up_when_the_work_is_cut_short(bool byDemolition)
    {
        using var game = Play.Park().WithSmallPark();
        var cart = Play.Building(Kinds.CandyCart);
        game.Dispatch(cart);

        if (byDemolition)
            game.Demolish(cart);
        else
            Park.ArchitectureChangeStata(cart, 1, 5, STATE_TYPE_LEVELUP);

        Assert.Empty(Soundness.Flaws());
    }

    [Fact]
    public void A_celebrity_on_the_way_out_is_not_taken_for_damage()
    {
        using var game = Play.Park().WithSmallPark();
        game.BeginParkEvent(Guests.FoodCritic);
        game.WaitUntil(() => Visitors.listEventTeamVisitor.Count > 0);
        Visitors.listEventTeamVisitor[0].VisitorBaseData.LeaveEvent();

        Assert.Empty(game.Restart().DamagedSaves);
    }
}
