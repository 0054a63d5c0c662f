/*
 * Pictures the panels of a working park. Building goes through the build menu and then follows one
 * carousel from purchase to being moved; Production opens the panels of buildings in various
 * states. Both share one game, with goods from Stock and the small park's tea house and candy
 * cart. Many states are set directly on a building's Config while its panel is closed, and the
 * panel is then opened to show them.
 */
namespace Hollowmere.Screens;

internal sealed class ParkPanelsTour : ITour
{
    private const int LuckyStone = 81001;
    private const int QueueStone = 81003;

    public void Walk(Album album)
    {
        using var game = Play.Park(money: 2600, diamonds: 240, level: 9, arrange: Stock);
        game.WithSmallPark();
        Ledger.AddData(PLAYERDATA_TYPE_UNLOCKVISITOR, 1);
        // Lets the park run for a minute, so that the first picture shows it in use.
        game.Wait(60.Seconds(), 0.1f);
        album.Snap(game, "park-main");

        Building(album, game);
        Production(album, game);
    }

    private static void Stock()
    {
        Ledger.AddToolsData(ItemIds.FirstBuildSpeedUp, 3);
        Ledger.AddToolsData(ItemIds.FirstBuildSpeedUp + 2, 1);
        Ledger.AddToolsData(LuckyStone, 2);
        Ledger.AddToolsData(QueueStone, 1);
        // Three of each of the first five bundles, for the bundles tab of the build menu.
        foreach (var bundle in Tables.ResourceBundles.Take(5))
            Ledger.AddData(bundle.OutPut.Type, 3, bundle.OutPut.Goods);
        // A star-2 kind other than the first: the shifts show each star's own picture all the same.
        Servants.AddNewServant(Tables.ServantKinds.Where(kind => kind.Start == 2).ElementAt(1).ID, 2);
    }

    private static void Building(Album album, Play game)
    {
        game.Click("PlaceBtn").Click(game.FindAll("details").ElementAt(1)).Wait(1.Seconds());
        album.Snap(game, "park-menu");
        album.Snap(game.Click("btnitem_1"), "park-menu-shops");
        album.Snap(game.Click("btnitem_2"), "park-menu-decorations");
        album.Snap(game.Click("btnitem_3"), "park-menu-facilities");
        album.Snap(game.Click("btnitem_4"), "park-menu-bundles");
        album.Snap(game.ChooseInMenu(Kinds.Road), "park-road-toolbar");
        // Neither the road nor the lamp is bought: both are cancelled, so that the hand is free
        // for the carousel.
        album.Snap(game.Click("btncancel").ChooseInMenu(Kinds.Lamp), "park-placing");
        game.Click("btncancel");

        var site = game.BuyFromMenu(Kinds.Carousel);
        album.Snap(game.LookAt(site).Wait(0.3.Seconds()), "park-construction");
        album.Snap(Floating(game, site, gain: false, 0.05f), "park-paid");
        // Twenty seconds are skipped, so that the panel shows building work partly done.
        album.Snap(game.Skip(20.Seconds()).OpenPanelOf(site), "park-progress");
        // The panel is closed first, as it would cover the gains that rise when the work is
        // finished.
        game.Click("BtnBack").Finish(site).LookAt(site).Wait(0.9.Seconds());
        album.Snap(game, "park-gains");
        album.Snap(Floating(game, site, gain: true, 0.25f), "park-gains-hop");
        // The press is kept down across both pictures: the first shows it being held, and after
        // another second the building is lifted. Only then is it released.
        album.Snap(game.PressAt(game.ScreenPointOf(site.Core)).Wait(0.7.Seconds()), "park-long-press");
        album.Snap(game.Wait(1.Seconds()).Release(), "park-moving");
        game.Click("btncancel");
    }

    private static void Production(Album album, Play game)
    {
        var teaHouse = Play.Building(Kinds.TeaHouse);
        // A visitor must be inside before the panel is opened, for the picture of a building at
        // work.
        game.WaitUntil(() => teaHouse.visitorVisitors.Count > 0, 5.Minutes());
        album.Snap(game.OpenPanelOf(teaHouse).Wait(0.5.Seconds()), "park-working");

        // Ends the running shift, so that the panel offers shifts to choose from instead of
        // progress.
        game.Click("btnback").Finish(teaHouse);
        // Every shift open, the top two of stars that no free servant has.
        teaHouse.Config.Level = 4;
        album.Snap(game.OpenPanelOf(teaHouse), "park-shifts");
        game.Click("btnback");
        // Lowered while the panel is closed; opening it again shows fewer shifts.
        teaHouse.Config.Level = 2;
        album.Snap(game.OpenPanelOf(teaHouse), "park-idle");
        // A servant is sent in three clicks, each on what the last one opened: the shift, the
        // star, then dispatch.
        album.Snap(game.Click("ServantChoose/Btn_1"), "park-servant-unchosen");
        album.Snap(game.Click("Btn_2"), "park-servant-chosen");
        album.Snap(game.Click("DispatchBtn").Wait(0.8.Seconds()), "park-servant-arrives");

        // The level and star are set by hand, which spares the tour the upgrades that the annex
        // picker would need.
        var cart = Play.Building(Kinds.CandyCart);
        (cart.Config.Level, cart.Config.Star) = (5, 2);
        album.Snap(game.OpenPanelOf(cart).Click("btn_0"), "park-annex-picker");
        album.Snap(game.Click("ToolVIsitorItem/Btn"), "park-automatic");
        album.Snap(game.Click("btnback").OpenPanelOf(game.Build(Kinds.Lamp)), "park-bonus");
        album.Snap(game.Click("btnback").OpenPanelOf(game.PlaceAt(Kinds.Circus, 46, 12)), "park-time-limited");
    }

    // A price as it begins to sink from where the building's marker stands, or a reward at the top of its hop.
    private static Play Floating(Play game, ArchitectureMap building, bool gain, float seconds)
    {
        var bubbles = OutOrCostMgr.GetInstance();
        // Bubbles are shared by the whole park, so earlier ones must be gone or they would be in
        // the picture too.
        game.WaitUntil(() => bubbles.Shown.Count == 0);
        if (gain)
            bubbles.CreatHarve(building.Core, PLAYERDATA_TYPE_MONEY, 35, 0);
        else
            bubbles.CreatUseItemHarve(building.Core, PLAYERDATA_TYPE_MONEY, 150, 0);
        // The time chooses the moment of the movement: 0.05 seconds catches a price just starting,
        // 0.25 a reward at its highest.
        return game.Wait(TimeSpan.FromSeconds(seconds));
    }
}
