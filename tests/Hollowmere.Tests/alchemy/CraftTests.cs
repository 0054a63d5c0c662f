/*
 * Checks crafting from known blueprints: what it costs, what it yields, when it is refused and how
 * the list and the result behave. A test opens a park through Workshop.Open, whose arrange
 * callback adds the blueprints before the workshop panel is opened, and then drives the panel by
 * clicks. Outcomes are read from the panel's texts and from the static Player, Counters and
 * Ledger. The expected numbers start from Open's 20 of each material and, unless a test says
 * otherwise, 10,000 money.
 */
using static Hollowmere.Tests.Workshop;

namespace Hollowmere.Tests;

public sealed class CraftTests
{
    private const int OneStarCat = 10001;
    private const int OneStarBat = 10002;

    [Fact]
    public void Ten_crafts_cost_a_tenth_less_money_but_all_their_ingredients()
    {
        using var game = Open(() => Know(Item(Hourglass, 2), Material(Dew, 1), Material(Seed, 1)));

        game.Craft(Blueprint);
        Assert.Equal(("炼金获得 2个小沙漏", "9880"), (game.TextOf("TitleText"), game.TextOf("MyMoneyNum")));

        // Ten crafts at 120 make 1200, less a tenth 1080, so 9880 falls to 8800. Dew and seed get
        // no such cut: 20 - 1 - 10 = 9.
        game.CloseResult().Click("btnTen");
        Assert.Equal("是否花费 1080 金钱 进行炼金", game.TextOf("contect"));
        game.Confirm();
        Assert.Equal(("炼金获得 20个小沙漏", "8800"), (game.TextOf("TitleText"), game.TextOf("MyMoneyNum")));
        Assert.Equal((22, 9, 9), (Held(Hourglass), Held(Dew), Held(Seed)));
    }

    [Fact]
    public void A_blueprint_without_a_price_in_money_is_paid_in_diamonds()
    {
        using var game = Open(() => Know(Item(Hourglass, 1), Material(Seed, 2)));
        (Player.MyBluePrint[0].MoneyCost, Player.MyBluePrint[0].DiamondsCost) = (0, 5);

        game.Craft(Blueprint, tenTimes: true);

        // The two prices are for one craft and for ten: 5, and 50 less a tenth. The seeds are paid
        // in full, so 2 x 10 uses up all 20.
        Assert.Equal(["5", "45"], game.TextsOf("NumText"));
        Assert.Equal(["克数： 0.6"], game.TextsOf("GramText"));
        Assert.Equal((10_000, 955, 0), (Counters.Money, Counters.Diamonds, Held(Seed)));
    }

    [Theory]
    [InlineData("money", "价钱不足")]
    [InlineData("one material twice", "素材不足")]
    [InlineData("a material after a servant", "素材不足")]
    [InlineData("two kinds of one star", "素材不足")]
    [InlineData("room", "小沙漏")]
    public void Nothing_is_spent_when_something_is_lacking(string lacking, string tip)
    {
        // Twice 11 dew passes if each entry is held against the 20 in stock, and fails only when
        // they are summed to 22. The servant in front of the 21 dew makes sure that checking goes
        // on past a cost of another type.
        OutPutTypeData[] cost = lacking switch
        {
            "one material twice" => [Material(Dew, 11), Material(Dew, 11)],
            "a material after a servant" => [new(PLAYERDATA_TYPE_SERVANT, 1, OneStarCat), Material(Dew, 21)],
            "two kinds of one star" =>
            [
                Material(Dew, 1),
                new(PLAYERDATA_TYPE_SERVANT, 4, OneStarCat),
                new(PLAYERDATA_TYPE_SERVANT, 3, OneStarBat),
            ],
            _ => [Material(Dew, 1)],
        };
        using var game = Open(() => Know(Item(Hourglass, 2), cost), money: lacking == "money" ? 119 : 120);
        // One below the limit leaves room for one hourglass, while a craft yields two. It is added
        // before the snapshot, so that the comparison covers the craft alone.
        Ledger.AddToolsData(Hourglass, lacking == "room" ? Player.ItemMaxNum - 1 : 1);
        var before = (Counters.Money, Held(Dew), Held(Hourglass), Player.ServantBig.Count);

        game.Craft(Blueprint);

        Assert.Contains(tip, game.Tip);
        Assert.Equal(before, (Counters.Money, Held(Dew), Held(Hourglass), Player.ServantBig.Count));
        Assert.False(game.IsShown("OutItemMgr"));
    }

    [Fact]
    public void A_building_is_stored_and_its_model_is_used_again()
    {
        using var game = Open(() => Know(new(PLAYERDATA_TYPE_PARK, 1, Kinds.Carousel), Material(Dew, 1)));
        // Inactive models count too, so one that was merely hidden and then replaced would raise
        // the number.
        int Models() =>
            game.Stage.Roots.Sum(root => root.GetAllInChildren<UIArchitecturePbfMgr>(includeInactive: true).Count);
        game.Craft(Blueprint).CloseResult().Craft(Blueprint).CloseResult();
        int models = Models();

        game.Click("btnOnce").Confirm().CloseResult().Click("btnOnce").Confirm();

        Assert.Equal((4, models), (Ledger.GetArchBagNum(Kinds.Carousel), Models()));
        Assert.Single(game.Find("OutItemMgr/AlchemyBlue/BG/ShowImage").Children);
    }

    [Fact]
    public void Only_the_chosen_blueprint_is_marked_however_the_list_is_scrolled()
    {
        using var game = Open(() =>
        {
            for (int i = 0; i < 12; i++)
                Know(Item(Hourglass, 1), Material(Dew, 1));
        });
        IEnumerable<int> Marked() =>
            game.FindAll("AlchemyBlue")
                .Where(entry => entry.Get<Image>("BG").Sprite == Sprites.Ui("Panel_Small_0"))
                .Select(entry => entry.Get<AlchemyBlue>().data!.ID);

        var list = game.ScreenPointOf(game.ChooseBlueprint(Blueprint).Find("ScrollMgr"));
        // Scrolling away must leave no mark on the entries now in view, and scrolling back must
        // restore it.
        game.Wheel(list, -50);
        Assert.Empty(Marked());
        game.Wheel(list, 50);
        Assert.Equal([Blueprint], Marked());
    }

    [Fact]
    public void The_workshop_always_opens_on_the_craft_tab()
    {
        using var game = Open();

        game.Click(AlchemyPanel.StrengthenTab).CloseWorkshop();
        Assert.Empty(Panels.ShowPanelDic);
        game.Click("HomeMgr/Alchemy");

        Assert.Equal((true, false), (game.IsShown("BG/Alchemy"), game.IsShown("BG/Sevent")));
        Assert.True(game.IsShown("ScrollMgr/without"));
    }

    [Fact]
    public void A_blueprint_given_as_a_reward_is_known_once_and_never_unknown()
    {
        using var game = Open(() => Suspect(Material(Dew, 1), Material(Seed, 1)));

        Ledger.AddData(PLAYERDATA_TYPE_BLUEPRINT, 1, Blueprint);
        Ledger.AddData(PLAYERDATA_TYPE_BLUEPRINT, 1, Blueprint);
        // Formula rows made by Workshop are of level 1, so this asks for the leads of the very
        // level to which the known blueprint belongs.
        Ledger.UpdataLevelTestBlue(1);

        Assert.Equal((1, 0), (Player.MyBluePrint.Count, Player.MyRodamBlue.Count));
    }
}
