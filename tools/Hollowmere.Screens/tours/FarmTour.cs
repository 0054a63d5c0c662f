/*
 * Follows the farm's realms from an empty start to harvest. The first pictures need a player
 * without tools or realms, so Stock comes only after them. Runs are then started behind doors 0, 1
 * and 2 of the same game and pictured while running, fast-forwarded and harvested. Two special
 * cases close the tour: a run that ends with finds still in flight, and a story tool used behind
 * door 3.
 */
namespace Hollowmere.Screens;

internal sealed class FarmTour : ITour
{
    private const int Compass = 83004;
    private const int TicketTask = 50308;
    private const int Cave = 10003;

    public void Walk(Album album)
    {
        using var game = Play.Park(money: 20_000, diamonds: 240).SwitchTo(SENCE_FAEMS);
        album.Snap(game, "farm-new");
        album.Snap(game.Click("btnExplore").Click("BG/Item"), "farm-no-tools");
        // Two popups are open, one from each click before, and each needs its own close.
        game.Click("BtnPopClose").Click("BtnPopClose");
        Stock();
        album.Snap(game.SelectDoor(1), "farm-empty-door");
        album.Snap(game.Click("btnExplore"), "farm-realms");
        // Rows 5 and 2, both used here, are among the realms Stock hands out; it leaves out only
        // the first row.
        album.Snap(game.Click("BtnPopClose").PlaceRealm(Tables.Realms.Rows[5].ID), "farm-placed");
        album.Snap(game.Click("btnLevelUp"), "farm-level");
        album.Snap(game.Click("btnPopUpLevelClose").Click("btnExplore").Click("BG/servant"), "farm-stars");
        album.Snap(game.Click("Star_3").Click("BG/Item"), "farm-tools");
        album.Snap(game.Click(CommonPath.FarmItemOn), "farm-set-up");
        game.Click("btnGo").SelectDoor(2).PlaceRealm(Tables.Realms.Rows[2].ID).Explore(star: 2);
        // The run behind door 0 is skipped to its end and left unharvested until later, while door
        // 2 is moved on five minutes for the picture.
        game.SelectDoor(0).Explore().SkipRun().SelectDoor(2).Skip(5.Minutes()).Wait(1.3.Seconds());
        album.Snap(game, "farm-running");
        album.Snap(game.SelectDoor(1).Click("btnSpeed").Confirm().Wait(1.4.Seconds()), "farm-fast-forward");
        album.Snap(game.Wait(10.Seconds()).Click("btnExplore"), "farm-harvest");
        album.Snap(EndedWithFindsInFlight(game.Click("BtnPopClose").SelectDoor(0).HarvestRealm()), "farm-run-ended");
        StoryToolFindsInAnyRealm(album, game.SkipRun().HarvestRealm());
    }

    // The compass finds the old ticket in whichever realm it is taken to, and the ticket's task counts it there.
    private static void StoryToolFindsInAnyRealm(Album album, Play game)
    {
        Hub.TaskMgr.AddTaskById(TicketTask);
        // Takes the last task in the list to be the one just added, so nothing may add another in
        // between.
        Hub.TaskMgr.UpdataTaskPickUp(Player.ListTask[^1]);
        Ledger.AddData(PLAYERDATA_TYPE_TOOLS, 1, Compass);
        album.Snap(game.SelectDoor(3).PlaceRealm(Cave).SetUpRun(tool: Compass), "farm-set-up-story-tool");
        album.Snap(game.Click("btnGo").SkipRun().Click("btnExplore").Wait(1.Seconds()), "farm-story-tool-find");
    }

    // A fast-forward that runs out the run's last seconds while its finds are still on their way.
    private static Play EndedWithFindsInFlight(Play game)
    {
        // The run needs a moment to get going, and its output must hold at least one find, which
        // is copied below.
        game.Explore().Wait(3.Seconds());
        var realm = Player.FarmSecret!;
        var find = realm.OutPut[0].Data;
        // One find for every second from 1 to 60, so that some are on their way whenever the run
        // ends.
        realm.OutPut = [.. Enumerable.Range(1, 60).Select(second => new FarmOutPutData { Time = second, Data = find })];
        bool ended = false;
        // Listens before the fast-forward starts, or the end could pass unheard and the wait would
        // go on.
        Bus.AddEventListener(CommonMsg.FarmSecneEnd, () => ended = true);
        return game.SelectDoor(1).SelectDoor(0).Click("btnSpeed").Confirm().WaitUntil(() => ended).Frames(2);
    }

    private static void Stock()
    {
        Ledger.AddData(PLAYERDATA_TYPE_EXPLORATIONBIT, 5);
        // One to three of each realm: ID 10003 leaves 1 when divided by 3, which gives two.
        foreach (var realm in Tables.Realms.Skip(1))
            Ledger.AddData(PLAYERDATA_TYPE_FARM, 1 + realm.ID % 3, realm.ID);
        // Every kind of the first three stars, the later ones first: the star picker shows each star's own picture whoever goes.
        foreach (var kind in Tables.ServantKinds.Where(kind => kind.Start < ServantData.TopStar).Reverse())
            Ledger.AddData(PLAYERDATA_TYPE_SERVANT, 1, kind.ID);
        // Only six kinds of tool, two of each. The compass is added later, by the story tool's own
        // step.
        foreach (var tool in Tables.Items.Take(6))
            Ledger.AddData(PLAYERDATA_TYPE_TOOLS, 2, tool.ID);
    }
}
