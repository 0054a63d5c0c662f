/*
 * Pictures the screens around the home: the top bar, settings, credits, warehouse, room and shop.
 * FillTheWarehouse runs first, because the servant list and every warehouse tab need something to
 * show. The later methods share the one game, and each but the last closes what it opened, so that
 * the next finds its buttons uncovered.
 */
namespace Hollowmere.Screens;

internal sealed class HomeTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Play.Park(money: 123_456, diamonds: 240, level: 4);
        FillTheWarehouse();
        ShowTopBar(game, album);

        game.Click("BtnSetting").Click("btnMusic");
        album.Snap(game, "home-settings");
        album.Snap(game.Click("Logo"), "home-credits");
        // The credits were opened from the settings, so they are closed first.
        game.Click("StudioClose").Click("SettingClose");

        ShowWarehouse(game, album);
        album.Snap(game.SwitchTo(SENCE_HOME), "home-room");
        ShowShop(game, album);
    }

    private static void FillTheWarehouse()
    {
        VisitorCallMgr.GetInstance().NewVisitorCall(40);
        Servants.NewServant(40, ServantMgr.AnyPark);
        Servants.AddNewServant(13002, 1);
        Ledger.AddData(PLAYERDATA_TYPE_PARKCOIN, 25);
        Ledger.AddData(PLAYERDATA_TYPE_EXP, 60);
        Ledger.AddData(PLAYERDATA_TYPE_WITCHSTAR, 60, parkid: ParkIds.First);
        foreach (var material in Tables.Materials.Take(7))
            Ledger.AddData(PLAYERDATA_TYPE_RESOURCES, 12, material.ID);
        foreach (var item in Tables.Items)
            Ledger.AddData(PLAYERDATA_TYPE_TOOLS, 1, item.ID);
        // Realms are put straight into the bag, not through the ledger, and each carries its own
        // ID as ExclId to tell it from the others.
        foreach (var realm in Tables.Realms)
            Player.FarmBag.Add(new FarmData { ExclId = realm.ID });
        // Takes the first of every six kinds that are not roads, at most seven of them: positions
        // 0, 6, 12 and so on up to 36.
        foreach (var kinds in Tables.Builds.Where(kind => !kind.IsRoad).Chunk(6).Take(7))
            Ledger.AddData(PLAYERDATA_TYPE_PARK, 1, kinds[0].ID);
    }

    private static void ShowTopBar(Play game, Album album)
    {
        var bar = HomePanel!;
        (Player.ParkFraction, Player.AssessGrade) = (87, 2);
        // Called after the fraction and grade have been set on the player, so that the bar has
        // these figures to show.
        bar.SetFraction();
        bar.ShowOrHideTaskNew(true);
        bar.ShowOrHideTaskOver(true);
        bar.ShowOrHideTaskRed(true);
        // Raises the event with a made-up task instead of finishing one. The table must hold a
        // story task, or Last throws.
        Bus.EventTrigger(
            CommonMsg.ShowTaskOver,
            new TaskData { DataConfig = Tables.Tasks.Last(task => task.Type == TaskKind.Story) }
        );
        bar.RefeshEventBtn(new EventMsgType { EventID = Tables.ParkEvents.Rows[0].ID, TimeStar = 42 });
        album.Snap(game.Wait(2.1.Seconds()), "home-top-bar");

        album.Snap(game.Wait(3.Seconds()).Click("ButtonHuman").Wait(1.Seconds()), "home-servants");
        game.Click("Btnclose").Wait(1.Seconds());
    }

    private static void ShowWarehouse(Play game, Album album)
    {
        game.Click("WareBtn");
        // The position of a name is the number of its tab: "groups" is btnitem_0 and "realms" is
        // btnitem_4. Reordering the names would mislabel the pictures.
        foreach (var (tab, name) in ((string[])["groups", "servants", "buildings", "goods", "realms"]).Index())
        {
            album.Snap(game.Click($"btnitem_{tab}"), $"home-warehouse-{name}");
            // Opens the first item's tip, so a tab without items would leave nothing to click.
            album.Snap(game.Click("WarehouseItem/Btn"), $"home-tip-{name}");
            game.Click("BtnBack");
        }
        game.Click("BtnClose");
    }

    private static void ShowShop(Play game, Album album)
    {
        album.Snap(game.Click("Student"), "home-shop-empty");
        foreach (int offer in (int[])[10001, 10006, 10008, 10004, 10003])
            GifeDataMgr.GetInstance().NewGife(offer);

        // The shop was open while the offers were added, so it is closed and opened again to list
        // them.
        game.Click("CloseBtn").Click("Student");
        // Zip stops after three names, so the last two of the five offers are listed but not
        // opened. The list is fixed before the first click.
        foreach (var (entry, name) in game.FindAll(nameof(StudentItem)).ToList().Zip(["items", "building", "realm"]))
            album.Snap(game.Click(entry), $"home-shop-{name}");
    }
}
