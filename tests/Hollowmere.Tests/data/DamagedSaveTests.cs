namespace Hollowmere.Tests;

public class DamagedSaveTests
{
    private const int Fortune = 777_777;
    private const string Map = ConstantUtils.SaveDataFirstMap;

    /// <summary>A few in every run of the tests; set HOLLOWMERE_DAMAGED_SAVES for a long one.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("HOLLOWMERE_DAMAGED_SAVES") ?? "12"))];

    [Theory]
    [InlineData("")]
    [InlineData("not a save!")]
    [InlineData("eyJQbGF5ZXIiOiJ7")] // {"Player":"{
    [InlineData("eyJWaXMiOiJbXSJ9")] // {"Vis":"[]"}
    [InlineData("eyJQbGF5ZXIiOiJ7fSJ9")] // {"Player":"{}"}
    public void An_unreadable_player_file_is_set_aside_each_time_and_a_new_game_begins(string text)
    {
        using var game = Play.Park(money: Fortune);

        for (int time = 0; time < 2; time++)
        {
            game.Relaunch();
            File.WriteAllText(SaveMgr.PlayerFile, text);
            game.OpenTitle().SignIn();
        }

        Assert.NotEqual(Fortune, Counters.Money);
        Assert.Equal([text, text], game.DamagedSaves.Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("Vis", "[", "{")]
    [InlineData("Vis", "[", "[null")]
    [InlineData("Player", "\"MaterialId\":1", "\"MaterialId\":9")]
    [InlineData("Player", "\"ExclId\":1", "\"ExclId\":9")]
    [InlineData("Player", "\"ServantBig\":[", "\"ServantBig\":[null,")]
    [InlineData("Player", "\"FarmDoor\":", "\"Garbled\":")]
    [InlineData("Player", "\"ListParkCampDatas\":", "\"ListParkCampDatas\":null,\"Other\":")]
    [InlineData("Player", "\"Level\":1,\"EXP\"", "\"Level\":9999,\"EXP\"")]
    public void A_partly_readable_player_file_is_copied_and_played_on(string member, string sound, string damaged)
    {
        using var game = Play.Park(money: Fortune).WithSomeOfEverything().Relaunch();
        var members = game.SavedMembers;
        members[member] = members[member].Replace(sound, damaged);
        game.SavedMembers = members;
        string file = File.ReadAllText(SaveMgr.PlayerFile);

        game.OpenTitle().SignIn().Restart();

        Assert.Equal(Fortune, Counters.Money);
        Assert.Equal([file], game.DamagedSaves.Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("\"FirstParadise\":\"", "\"FirstParadise\":")]
    [InlineData("Architecture\":\"[", "Architecture\":\"{")]
    [InlineData("FirstParadiseMaskCore", "Garbled")]
    public void An_unreadable_map_is_set_aside_and_the_shipped_one_opens(string sound, string damaged)
    {
        using var game = Play.Park(money: Fortune);
        var shipped = (Buildings.ListArchitcture.Count, MaskMgr.GetInstance().ListMask.Count);
        game.Relaunch();
        string file = File.ReadAllText(SaveMgr.MapFile(Map)).Replace(sound, damaged);
        File.WriteAllText(SaveMgr.MapFile(Map), file);

        game.OpenTitle().SignIn();

        Assert.Equal(shipped, (Buildings.ListArchitcture.Count, MaskMgr.GetInstance().ListMask.Count));
        Assert.Equal([file], game.DamagedSaves.Select(File.ReadAllText));
        Assert.Equal(Fortune, Counters.Money);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_game_starts_plays_and_saves_whatever_befell_its_files(int seed)
    {
        using var game = BusyPark(seed).Relaunch(away: 10.Minutes());
        var damage = new Damage(new Random(seed));
        string map = SaveMgr.MapFile(Map);
        switch (seed % 6)
        {
            case 0:
                File.WriteAllText(SaveMgr.PlayerFile, damage.ToText(File.ReadAllText(SaveMgr.PlayerFile)));
                break;
            case 1:
                File.WriteAllText(map, damage.ToText(File.ReadAllText(map)));
                break;
            case 2 or 3:
                File.WriteAllText(
                    map,
                    Json.Write(damage.ToMembers(Json.Read<Dictionary<string, string>>(File.ReadAllText(map))))
                );
                break;
            default:
                game.SavedMembers = damage.ToMembers(game.SavedMembers);
                break;
        }

        game.OpenTitle().SignIn().Wait(20.Seconds(), 0.2f);

        Assert.True(ParadiseSenceMgr.GetInstance().IsLoaded);
        SaveMgr.GetInstance().SaveAll();
        Hub.LoadSence(SENCE_HOME);
        game.WaitForScene(SENCE_HOME);
    }

    [Fact]
    public void A_busy_park_left_alone_is_not_taken_for_damaged()
    {
        using var game = BusyPark(seed: 1).Restart(away: 1.Hours()).Restart();

        Assert.Empty(game.DamagedSaves);
    }

    [Fact]
    public void A_save_that_cannot_be_written_leaves_the_old_one_whole()
    {
        using var game = Play.Park(money: Fortune).Restart().Tolerate("创建文件失败");
        Directory.CreateDirectory(SaveMgr.PlayerFile + ".new");
        Ledger.UseData(PLAYERDATA_TYPE_MONEY, 1);

        game.Restart();

        Assert.Equal(Fortune, Counters.Money);
    }

    // Something in as many of the saved lists as a few seconds can fill.
    private static Play BusyPark(int seed)
    {
        var game = Play.Park(level: 5, seed: seed).WithSmallPark().WithSomeOfEverything();
        game.Place(Kinds.TeaHouse);
        Hub.TaskMgr.UnLockTaskData();
        VisitorCallMgr.GetInstance().NewVisitorCall(2);
        Ledger.AddData(PLAYERDATA_TYPE_UNLOCKDAILYTASK, 1);
        Ledger.AddData(PLAYERDATA_TYPE_TEST, 1);
        Ledger.AddData(PLAYERDATA_TYPE_EVENT, 1, Dice.Pick(Tables.ParkEvents.Rows).ID);
        Ledger.AddData(PLAYERDATA_TYPE_EVENT, 1, Dice.Pick(Tables.ParkEvents.Rows).ID);
        return game.Wait(70.Seconds(), 0.3f);
    }
}
