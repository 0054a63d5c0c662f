/*
 * Checks the servant manager's bag: paying with servants, sending one to work, evolving, and
 * drawing new ones at random. WithBag opens a park and replaces its servants with the kinds a test
 * names, one of each in that order. The tests then call the manager directly and compare its
 * answers with the player's lists.
 */
namespace Hollowmere.Tests;

public class ServantTests
{
    private const int Cat = 10001;
    private const int Bat = 10002;
    private const int TwoStarCat = 11001;
    private const int ThreeStarCat = 12001;

    /// <summary>
    /// Costs of -1 and 0 both take one servant, and 9 takes the three there are. The cost goes by
    /// star and not by kind: asking for Cat takes the Bats first because they came later, and the
    /// two-star cat stays.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { Cat, Bat, Bat, TwoStarCat })]
    [InlineData(0, new[] { Cat, Bat, Bat, TwoStarCat })]
    [InlineData(2, new[] { Cat, TwoStarCat })]
    [InlineData(9, new[] { TwoStarCat })]
    public void A_cost_takes_the_latest_servants_of_its_star(int cost, int[] left)
    {
        using var game = WithBag(Cat, Bat, Bat, TwoStarCat);

        Servants.RemoveServant(Cat, ParkIds.First, cost);

        Assert.Equal(left, Player.ServantBig.Select(servant => servant.ExclId));
        // One less than the servants left, because the two-star cat does not count towards Cat's
        // star.
        Assert.True(Servants.IsServantNum(Cat, ParkIds.First, left.Length - 1));
        Assert.False(Servants.IsServantNum(Cat, ParkIds.First, left.Length));
    }

    [Fact]
    public void One_job_uses_a_servant_up_and_leaves_a_material()
    {
        using var game = WithBag(Cat);
        var worker = Servants.GetStartServant(1, ParkIds.First)!;

        Servants.ServantGoWark(worker);
        Assert.Null(Servants.GetStartServant(1, ParkIds.First));
        Assert.Same(worker, Servants.GetServant(worker.id, ServantMgr.AtWork));
        Servants.RemoveIngAt(worker.id);
        // Removing the same worker again must do nothing; a second material would show in the
        // count below.
        Servants.RemoveIngAt(worker.id);

        Assert.Empty(Player.ServantBig.Concat(Player.ServantIng));
        Assert.Equal(1, Ledger.GetMaterialById(ItemIds.SpentServant)?.Number);
    }

    [Fact]
    public void Evolving_files_a_servant_under_its_new_star_and_ignores_strangers()
    {
        using var game = WithBag(Cat);

        Servants.LevelUp("nobody");
        Servants.LevelUp(Player.ServantBig[0].id);

        Assert.Null(Servants.GetStartServant(1, ParkIds.First));
        Assert.Equal(TwoStarCat, Servants.GetStartServant(2, ParkIds.First)?.ExclId);
    }

    [Fact]
    public void Common_servants_build_up_pity_and_a_rare_one_resets_it()
    {
        using var game = WithBag(ThreeStarCat, Cat, TwoStarCat);
        // The three-star cat sets the count to zero, and the one-star and two-star cats after it
        // each add one.
        Assert.Equal(2, Servants.callNum);

        var stars = Servants.NewServant(2000, ServantMgr.AnyPark).CountBy(servant => servant.Kind.Start).ToDictionary();

        // The draws are random, so wide ranges are allowed: of 2000, about 75 to 84 percent have
        // one star. Three and four stars are added together.
        Assert.InRange(stars[1], 1500, 1680);
        Assert.InRange(stars[2], 230, 360);
        Assert.InRange(stars[3] + stars[4], 80, 170);
    }

    private static Play WithBag(params int[] kinds)
    {
        var game = Play.Park();
        Player.ServantBig.Clear();
        // The list was emptied behind the manager's back, so it is initialised again before
        // servants are added.
        Servants.InitServant();
        foreach (int kind in kinds)
            Servants.AddNewServant(kind, 1);
        return game;
    }
}
