/*
 * Uses the build menu as a player does and checks what each entry shows, what can be bought and
 * which entry comes first. BrowseTo and BuyFromMenu, from Play, reach a single kind, while GoTo
 * opens the menu with a filter as a task would. FirstListed reads the kind at the top of the list.
 * Level, money and unlocked tabs are set when the park is made, and changes to Player after that
 * need the tab to be opened again to show.
 */
namespace Hollowmere.Tests;

public class BuildMenuTests
{
    [Fact]
    public void Every_entry_shows_its_own_building_however_far_the_list_is_scrolled()
    {
        using var game = Play.Park(level: 30);

        foreach (var kind in Enum.GetValues<BuildTab>().SelectMany(tab => tab.Kinds()))
        {
            var entry = game.BrowseTo(kind.ID);

            // Exactly one picture is allowed, so one left over from a kind that the entry showed
            // before fails the check.
            Assert.Equal($"UI_level_{kind.Prefab}", Assert.Single(entry["Info/Picture/icon"].Children).Name);
            Assert.InRange(entry["Info/bg/income/data"].Children.Count, 1, 3);
            Assert.Empty(game.Blemishes());
        }
    }

    [Fact]
    public void Every_kind_on_sale_can_be_bought_placed_and_paid_to_its_end()
    {
        using var game = Play.Park(money: 10_000_000, level: 30).PaveAvenue();
        var onSale = Tables.Builds.Where(kind => kind is { BuildType: BuildSource.Menu, IsRoad: false });

        foreach (var kind in onSale)
        {
            var step = Tables.BuildSteps[kind.Levelup];
            // Covers the cost of this kind's first step just before buying it, so that one kind's
            // purchase does not depend on what the others used.
            step.Cost.ForEach(cost => Ledger.AddData(cost.Type, cost.Num, cost.Goods));
            Servants.AddNewServant(Tables.ServantKinds.First(servant => servant.Start >= step.Servant[0]).ID, 1);

            var building = game.BuyFromMenu(kind.ID);
            if (building.State == STATE_TYPE_BUILDING)
                game.PayToFinish(building);

            Assert.Empty(game.OpenPanelOf(building).Blemishes());
            // Removing the building frees its ground for the next kind in the loop.
            game.Click("btnback").Lift(building).Click("btndelete").Confirm();
        }
    }

    [Fact]
    public void A_locked_or_unaffordable_kind_cannot_be_built()
    {
        using var game = Play.Park(money: 10);

        var locked = game.BrowseTo(Kinds.HareKnoll);
        Assert.Equal("等级不足", locked.Get<Label>("Info/lock/Text").Text);
        // Too low a level turns the button off, whereas too little money leaves it working and
        // answers the click with a tip. The red 150 is the price set against the 10 held.
        Assert.False(game.CanClick(locked["Info/buildBtn"]));

        var dear = game.BrowseTo(Kinds.TeaHouse);
        Assert.Equal("<color=#BF3F3F>150</color>", dear.Get<Label>("Info/bg/cost/data/ResourcesItem/num").Text);
        Assert.Equal(ToolsUtil.GetUIText(UiText.NotEnough), game.Click(dear["Info/buildBtn"]).Tip);
    }

    [Fact]
    public void A_servant_cost_shows_the_servant_icon_and_other_stars_do_not_pay_it()
    {
        const int CauldronSoup = 30303;
        using var game = Play.Park(level: 10);
        int wanted = Tables.BuildSteps[Tables.Builds[CauldronSoup].Levelup].Servant[0];
        Player
            .ServantBig.Where(servant => servant.Kind.Start == wanted)
            .ToList()
            .ForEach(one => Servants.RemoveBagAt(one.id));
        // Three servants one star higher are more than enough by number, so the red count and the
        // refusal can only come from the star.
        Servants.AddNewServant(Tables.ServantKinds.First(kind => kind.Start == wanted + 1).ID, 3);

        var entry = game.BrowseTo(CauldronSoup);
        var servantChip = entry["Info/bg/cost/data"].Children.Last();
        Assert.Equal("Icom_Big_Servant", servantChip.Get<Image>("icon").Sprite!.Name);
        Assert.StartsWith("<color=#BF3F3F>", servantChip.Get<Label>("num").Text);
        Assert.Equal(ToolsUtil.GetUIText(UiText.NotEnough), game.Click(entry["Info/buildBtn"]).Tip);
    }

    [Theory]
    [InlineData(Kinds.WandShop, BuildFilter.Kind, Kinds.WandShop)]
    [InlineData((int)ARCHITECTURE_MAIN_TYPE.FUNCTION, BuildFilter.MainType, Kinds.RepairShop)]
    [InlineData((int)ARCHITECTURE_CHILD_TYPE.STIMULATE, BuildFilter.ChildType, Kinds.Coaster)]
    public void A_go_to_puts_its_kind_first_for_one_opening(int wanted, BuildFilter type, int first)
    {
        using var game = Play.Park();

        GoTo(game, wanted, type);
        Assert.Equal(first, FirstListed(game));
        // After closing, the menu opened by its own button starts with its usual first entry, so
        // the filter has not been kept.
        Assert.Equal(Kinds.Carousel, FirstListed(game.Click("backbtn").Click("PlaceBtn")));
    }

    [Fact]
    public void A_locked_tab_is_reached_neither_by_opening_nor_by_clicking_nor_by_a_go_to()
    {
        using var game = Play.Park(arrange: () => Player.ListUnLockBtn.Remove(BuildTab.Attractions.Feature()));

        Assert.Equal(Kinds.TeaHouse, FirstListed(game.Click("PlaceBtn")));
        Assert.False(game.CanClick("btnitem_0"));

        // The third tab is opened and left first. A go-to for the Carousel, whose tab is locked,
        // must then show a list starting with Road instead of opening the locked tab.
        GoTo(game.Click("btnitem_2").Click("backbtn"), Kinds.Carousel, BuildFilter.Kind);
        Assert.Equal(Kinds.Road, FirstListed(game));
    }

    [Fact]
    public void A_bundle_is_offered_once_owned_and_sold_only_with_room_and_money()
    {
        using var game = Play.Park(money: 200, arrange: () => Player.ListUnlockResourceBuy.Clear());
        var bundle = Tables.ResourceBundles.Rows[0];
        Assert.True(game.Click("PlaceBtn").Click("btnitem_4").IsShown("BG/Empty"));

        Player.ListMaterialDatas.Clear();
        // Owning one unit of the output is what brings the bundle into the list, which was empty
        // before.
        Ledger.AddData(bundle.OutPut.Type, 1, bundle.OutPut.Goods);
        int room = Player.ResourcesMaxNum;
        // With one unit held and room for 2, the bundle does not fit and the click only brings up
        // a tip. The old limit is put back before the real purchase.
        Player.ResourcesMaxNum = 2;
        Assert.NotEmpty(game.Click("btnitem_4").Click("Btn").Tip);

        Player.ResourcesMaxNum = room;
        game.Click("Button").Click("Btn").Confirm().Click("Button");
        Assert.Equal(
            (200 - bundle.Cost.Num, 1 + bundle.OutPut.Num),
            (Counters.Money, Ledger.GetMaterialById(bundle.OutPut.Goods)!.Number)
        );
        // What remains of the 200 no longer covers the price, so a second purchase is refused.
        Assert.Equal(ToolsUtil.GetUIText(UiText.NotEnough), game.Click("Btn").Tip);
    }

    private static void GoTo(Play game, int wanted, BuildFilter type)
    {
        Panels.ShowPanel<PlacePanelUI>(
            CommonPath.UIParkAb,
            CommonPath.PlacePanelUI,
            E_UI_Layer.Mid,
            menu => menu!.InitTaskGotoUI(wanted, type)
        );
        // The filter is applied in the callback, so a few frames pass before the list is read.
        game.Frames(4);
    }

    /// <summary>
    /// Goes by height on screen, not by order in the scene, which need not match the order seen.
    /// </summary>
    private static int FirstListed(Play game) =>
        game.FindAll(CommonPath.Placeitem).MaxBy(entry => entry.Position.Y)!.Get<Placeitem>().configdata.ID;
}
