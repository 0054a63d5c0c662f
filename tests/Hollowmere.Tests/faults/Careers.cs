/*
 * Supplies games at different stages for tests that need a varied start. Any maps a seed to a new
 * game, an arranged park or a resumed chapter. The arranged parks, Middle and Late, both end in
 * Enliven, which fills the lists and lets the park run for a while. The resumed ones are rebuilt
 * from Chapters, which PlayThrough fills once, on first use, by playing a single game onward. The
 * caller owns the returned game and must dispose of it.
 */
namespace Hollowmere.Tests;

/// <summary>Games at each stage of the player's way.</summary>
internal static class Careers
{
    // Only a long run comes to these seeds: playing the story through takes a minute.
    private static readonly Lazy<Dictionary<int, Save>> Chapters = new(PlayThrough);

    public static string MapFile => SaveMgr.MapFile(ConstantUtils.SaveDataFirstMap);

    /// <summary>New, arranged and really played games in turn.</summary>
    public static Play Any(int seed) =>
        (seed % 13) switch
        {
            1 or 4 => Play.NewGame(seed),
            2 or 5 => Middle(seed),
            3 or 6 or 7 => Late(seed),
            8 => Resume(chapter: 2, seed),
            9 => Resume(chapter: 3, seed),
            10 => Resume(chapter: 4, seed),
            11 => Resume(chapter: 5, seed),
            12 => Resume(chapter: 6, seed),
            _ => Resume(chapter: 7, seed),
        };

    /// <summary>A small park with something in as many of the saved lists as a minute can fill.</summary>
    public static Play Middle(int seed) =>
        Enliven(Play.Park(money: 5000, diamonds: 60, level: 5, seed: seed).WithSmallPark());

    /// <summary>Rich, with a few of everything there is.</summary>
    public static Play Late(int seed)
    {
        var game = Play.Park(money: 5_000_000, diamonds: 20_000, level: 20, seed: seed, arrange: Stock).WithSmallPark();
        // The first three areas are opened through the park manager, the rest further down through
        // GrantArea, so a late game has land gained in both ways.
        foreach (var area in Tables.Areas.Take(3))
            Managers.Park.UnlockOverMask(new MaskUnlockData { Id = area.ID });
        // The second road ends at (47, 17), next to the first one at (47, 18), so the two join.
        // The circus at (48, 12) stands right beside the second.
        game.LayRoad((50, 18), (44, 18))
            .LayRoad((47, 9), (47, 17))
            .LayRoad((52, 8), (57, 8))
            .PlaceAt(Kinds.Circus, 48, 12);
        foreach (int kind in new[] { Kinds.BirdPoint, Kinds.BirdPoint, Kinds.RepairShop, Kinds.CatStatue })
            game.Build(kind);
        // Written straight into the building's own config, so no upgrade has to be paid for or
        // waited out.
        var teaHouse = Play.Building(Kinds.TeaHouse).Config;
        (teaHouse.Level, teaHouse.Star) = (5, 3);
        foreach (var area in Tables.Areas.Skip(3))
            game.GrantArea(area.ID);
        return Enliven(game);
    }

    private static Play Resume(int chapter, int seed)
    {
        // The first use of Chapters plays the whole story, and later uses only look the save up.
        var save = Chapters.Value[chapter];
        var game = Play.Title(seed);
        // The clock is set to the moment of the save, or the gap between the two would count as an
        // absence. Clock and files must both be in place before the sign-in, which loads them.
        game.Time.AdjustTime(save.Time);
        MiscUtils.CreateTextFile(SaveMgr.PlayerFile, save.Player);
        MiscUtils.CreateTextFile(MapFile, save.Map);
        return game.SignIn();
    }

    private static Dictionary<int, Save> PlayThrough()
    {
        using var game = Play.NewGame();
        var player = new Autoplayer(game);
        // Gives chapters 2 to 7, the ones that Any asks for. They must be taken in rising order,
        // because one game plays on from each save to the next.
        return Enumerable.Range(2, 6).ToDictionary(chapter => chapter, SaveAt);

        Save SaveAt(int chapter)
        {
            // At least, not exactly, so that a step over a chapter still ends the wait.
            player.PlayUntil(() => Story.Chapter >= chapter);
            // Saved first, so that the files read below hold the present state.
            SaveMgr.GetInstance().SaveAll();
            return new Save(File.ReadAllText(SaveMgr.PlayerFile), File.ReadAllText(MapFile), game.Time.GetUtcNow());
        }
    }

    private static Play Enliven(Play game)
    {
        game.WithSomeOfEverything().Place(Kinds.TeaHouse);
        Hub.TaskMgr.UnLockTaskData();
        VisitorCallMgr.GetInstance().NewVisitorCall(2);
        Ledger.AddData(PLAYERDATA_TYPE_UNLOCKDAILYTASK, 1);
        Ledger.AddData(PLAYERDATA_TYPE_TEST, 1);
        // The two draws are independent and may bring the same event twice.
        Ledger.AddData(PLAYERDATA_TYPE_EVENT, 1, Dice.Pick(Tables.ParkEvents.Rows).ID);
        Ledger.AddData(PLAYERDATA_TYPE_EVENT, 1, Dice.Pick(Tables.ParkEvents.Rows).ID);
        return game.Wait(70.Seconds(), 0.3f);
    }

    private static void Stock()
    {
        // The maxima go up before anything is added, so that a limit on the additions is already
        // the raised one.
        Player.ItemMaxNum = Player.ResourcesMaxNum = 2000;
        Player.LevelMax = Tables.Levels.Rows.Count;
        foreach (var item in Tables.Items)
            Ledger.AddToolsData(item.ID, 2);
        foreach (var material in Tables.Materials)
            Ledger.AddMaterialData(material.ID, 30);
        foreach (var kind in Tables.ServantKinds)
            Servants.AddNewServant(kind.ID, 2);
        // A random share of the formulas is held back, so that some are still unknown to the
        // player.
        foreach (var formula in Tables.Formulas.Where(_ => Dice.Range(0, 2) == 0))
            Ledger.AddData(PLAYERDATA_TYPE_BLUEPRINT, 1, formula.ID);
        foreach (var realm in Tables.Realms.Where(realm => realm.ID != RealmIds.Permanent))
            Ledger.AddFarm(realm.ID, 1);
        foreach (var race in Tables.Races)
            Ledger.AddData(PLAYERDATA_TYPE_RACE, 1, race.ID);
        for (int door = 0; door < 3; door++)
            Ledger.OpenDoor();
    }

    private sealed record Save(string Player, string Map, DateTimeOffset Time);
}
