/*
 * Checks limited-time offers: what brings one up, how it expires, and how it is bought in the
 * student panel. The first two tests call the offer manager directly and move the clock with Skip.
 * The others open the panel through Shop, click to buy, and compare money, diamonds and the offers
 * still live.
 */
namespace Hollowmere.Tests;

public class OfferTests
{
    /// <summary>
    /// An offer's ID, while the equal number in Moongrass is a resource's; the two are looked up in
    /// different tables.
    /// </summary>
    private const int HerbBasket = 10001;
    private const int Savings = 10004;
    private const int Moongrass = 10001;

    private static GifeDataMgr Offers => GifeDataMgr.GetInstance();
    /// <summary>
    /// Evaluated anew at each use, so it shows the offers live at that moment.
    /// </summary>
    private static IEnumerable<int> Live => Player.ListGife.Select(offer => offer.ExclID);

    [Fact]
    public void A_low_stock_brings_an_offer_and_not_again_until_the_trigger_has_rested()
    {
        using var game = Play.Park();
        Ledger.AddData(PLAYERDATA_TYPE_RESOURCES, 4, Moongrass);
        bool UseOne()
        {
            // Removing the live offers first means that IsRepeat tells whether this one use
            // brought the offer back.
            Player.ListGife.Clear();
            Ledger.UseData(PLAYERDATA_TYPE_RESOURCES, 1, Moongrass);
            return Offers.IsRepeat(HerbBasket);
        }

        // The second use reaches the trigger. The third leaves even less stock but brings nothing,
        // because the trigger is resting.
        Assert.Equal([false, true, false], [UseOne(), UseOne(), UseOne()]);
        game.Skip(6.Hours());
        Offers.UpdataGifeCD();
        Assert.True(UseOne());
    }

    [Fact]
    public void Offers_expire_one_a_minute_from_the_last()
    {
        using var game = Play.Park();
        // The second try at Savings is refused because that offer is already live.
        Assert.Equal(
            [true, true, false],
            [Offers.NewGife(HerbBasket), Offers.NewGife(Savings), Offers.NewGife(Savings)]
        );

        game.Skip(9.Hours());
        // One call ends one offer at most, from the end of the list, so HerbBasket stays although
        // its time is up too.
        Offers.UpdataGife();

        Assert.Equal([HerbBasket], Live);
    }

    [Fact]
    public void Buying_pays_the_price_grants_every_reward_and_ends_the_offer()
    {
        using var game = Shop(HerbBasket, Savings);

        // The last item is Savings, which Shop added second.
        game.Click(game.FindAll(nameof(StudentItem)).Last()).Click("BtnBuy");
        Assert.Equal("是否花费 20钻石?", game.TextOf("contect"));
        game.Confirm();

        Assert.Equal("购买成功", game.Tip);
        Assert.Equal((7000, 80, 5), (Counters.Money, Counters.Diamonds, Counters.ParadiseCoin0[0]));
        Assert.Equal([HerbBasket], Live);
    }

    [Fact]
    public void A_price_in_diamonds_is_asked_on_a_blue_button_and_any_other_on_a_green_one()
    {
        using var game = Shop(HerbBasket, Savings);
        // Runs a frame first, so that the button has taken on the look of the selected offer.
        string Face() => game.Frames().Find("BtnBuy").Get<Image>().Sprite!.Name;

        string coins = Face();
        game.Click(game.FindAll(nameof(StudentItem)).Last());

        Assert.Equal(("button_green", "button_blue"), (coins, Face()));
    }

    [Fact]
    public void An_offer_that_runs_out_while_the_question_is_open_buys_nothing()
    {
        using var game = Shop(HerbBasket, Savings);

        // Time passes while the question is open: the offer ends during the two seconds, and the
        // confirmation comes too late.
        game.Click("BtnBuy").Skip(4.Hours()).Wait(2.Seconds()).Confirm();

        Assert.Equal((1000, 100), (Counters.Money, Counters.Diamonds));
        Assert.Equal([Savings], Live);
    }

    [Fact]
    public void An_offer_is_not_sold_without_the_price_or_without_room_for_it()
    {
        using var game = Shop(HerbBasket);
        // Set after Shop, which starts with 1000. A lack of money is reported only after
        // confirming, whereas a lack of room, tested below, is reported before the question is
        // shown.
        Counters.Money = 499;
        Assert.Equal("价钱不够", game.Click("BtnBuy").Confirm().Tip);

        Ledger.AddData(PLAYERDATA_TYPE_RESOURCES, Player.ResourcesMaxNum, Moongrass);
        game.Click("Button").Click("BtnBuy");

        Assert.Contains("放不下", game.Tip);
        Assert.False(game.IsShown(CommonPath.HintPanelUI));
        Assert.Equal([HerbBasket], Live);
    }

    /// <summary>
    /// The offers are created before the panel opens, so it lists them in the order given, with the
    /// first one selected.
    /// </summary>
    private static Play Shop(params int[] offers)
    {
        var game = Play.Park(money: 1000, diamonds: 100).SwitchTo(SENCE_HOME);
        foreach (int offer in offers)
            Offers.NewGife(offer);
        return game.Click("Student");
    }
}
