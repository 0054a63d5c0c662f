/*
 * Checks the strengthening tab, where a servant evolves by one star at the price of money and
 * three others of its own star. ChooseServant fills the place of the servant to evolve first and
 * then the three for sacrifices, marking the choice in each servant's SeventSelectType. Refusals
 * are read from the tip, results from Player.ServantBig and Counters.
 */
using static Hollowmere.Tests.Workshop;

namespace Hollowmere.Tests;

public sealed class StrengtheningTests
{
    private const int TwoStarCat = 11001;
    private const int FourStarCat = 13001;
    private const string AtItsBest = "该使魔已经被强化到上限";

    [Fact]
    public void A_servant_evolves_for_its_price_and_the_first_three_of_its_star()
    {
        using var game = Open(() => Servants.AddNewServant(TwoStarCat, 5));
        // A list of its own, which keeps the servants at hand after the sacrificed ones have left
        // the bag.
        var cats = Player.ServantBig.FindAll(servant => servant.ExclId == TwoStarCat);

        game.Strengthen(star: 2);

        Assert.Equal((3, 9200), (cats[0].Kind.Start, Counters.Money));
        // Cats 1 to 3 were sacrificed. Cat 0 evolved and now stands behind cat 4, so the order
        // matters here.
        Assert.Equal([cats[4], cats[0]], Player.ServantBig.Where(cats.Contains));
        Assert.Equal(3, game.Find("Main/TitleStar").Children.Count(star => star.IsActive));
        Assert.Equal("0", game.CloseResult().TextOf("Money/MoneyNum"));
    }

    [Fact]
    public void Sacrifices_are_chosen_and_given_back_one_by_one()
    {
        using var game = Open(money: 99).Click(AlchemyPanel.StrengthenTab);
        float Arrow() => game.Find("ArrowIng").Get<Image>().Fill;

        // The first is to evolve and the next three are sacrifices, so the fifth finds no place
        // and stays free.
        Player.ServantBig.Take(5).ToList().ForEach(servant => game.ChooseServant(servant));
        Assert.Equal((1, ServantChoice.Free), (Arrow(), Player.ServantBig[4].SeventSelectType));
        Assert.Equal("金钱不够", game.Click("btnTen").Tip);

        game.CloseTip().Click("Sacrifice_0");
        Assert.Equal((0.48f, ServantChoice.Free), (Arrow(), Player.ServantBig[1].SeventSelectType));
        // Money is still short at 99, yet the missing sacrifice is named, so that is checked
        // first.
        Assert.Equal("强化素材不够", game.Click("btnTen").Tip);

        game.CloseTip().Click("Old");
        Assert.Equal(
            (0, 6, 99),
            (
                Arrow(),
                Player.ServantBig.Count(servant => servant.SeventSelectType == ServantChoice.Free),
                Counters.Money
            )
        );
    }

    [Fact]
    public void One_that_cannot_evolve_and_a_sacrifice_of_another_star_are_refused()
    {
        using var game = Open(() =>
        {
            Servants.AddNewServant(TwoStarCat, 1);
            Servants.AddNewServant(FourStarCat, 1);
            // The two-star cat is refused only because its row now names no evolution; the
            // four-star one is refused with its row untouched.
            Tables.ServantKinds[TwoStarCat].Evolution = 0;
        });
        var bag = Player.ServantBig;
        game.Click(AlchemyPanel.StrengthenTab);

        Assert.Equal(AtItsBest, game.ChooseServant(bag[^1]).Tip);
        Assert.Equal(AtItsBest, game.CloseTip().ChooseServant(bag[^2]).Tip);
        Assert.Contains("星级不同", game.CloseTip().ChooseServant(bag[0]).ChooseServant(bag[^2]).Tip);
    }
}
