/*
 * Checks what comes back from a save: the text of a container, the player's holdings, the map and
 * the ids of limited tools. The game tests start one through Play, set state in static holders
 * such as Player and Counters, restart or relaunch, and compare. Player data is read from the
 * "Player" member of the save and a map from a file of its own, so a save during loading is
 * checked against both.
 */
namespace Hollowmere.Tests;

public class SaveTests
{
    private const string Map = ConstantUtils.SaveDataFirstMap;

    [Theory]
    [InlineData("{\"名\":\"\\u0041\\\\\"}🎃\"")]
    [InlineData("two\nlines")]
    public void A_container_gives_back_any_text(string text)
    {
        // The key holds a quote and one value is empty, so names need escaping as much as values
        // do, and an empty member must not be dropped.
        var members = new Dictionary<string, string> { ["a\"b"] = text, ["empty"] = "" };

        string packed = System.Text.Encoding.UTF8.GetString(SaveContainer.Pack(members));

        // An ordinary JSON reader does the unpacking, so the container has to be a valid JSON
        // object of strings.
        Assert.Equal(members, Json.Read<Dictionary<string, string>>(packed));
    }

    [Fact]
    public void Everything_is_back_after_a_restart_and_nothing_is_taken_for_damaged()
    {
        using var game = Play.Park(money: 1234, level: 4).WithSmallPark().WithSomeOfEverything();
        // A function and not a value, because the holders must be read afresh after the restart.
        // Comparing JSON text compares contents, where the objects themselves would differ.
        string Holdings() =>
            Json.Write<object[]>([
                Counters,
                Player.ListMaterialDatas,
                Player.ListToolsDatas,
                Player.ListBagArch,
                Player.ServantBig,
                Player.VisitorRaceData,
                Player.MyBluePrint,
                Player.FarmBag,
            ]);
        string before = Holdings();

        game.Restart();

        Assert.Equal(before, Holdings());
        Assert.Empty(game.DamagedSaves);
    }

    [Fact]
    public void After_a_restart_limited_tools_are_renumbered_and_a_first_output_still_unlocks_its_realm()
    {
        using var game = Play.Park();
        // The ids have gaps on purpose: 5 and 9 must come back as 0 and 1 in list order, each with
        // its own ToolsId.
        Player.LimitTimeToolsDatas = [new() { Id = 5, ToolsId = 82001 }, new() { Id = 9, ToolsId = 82002 }];

        game.Restart();

        // The realm is one that a bundle sells, and the first entry of its FarmOutPut names the
        // goods whose gain must unlock that sale.
        var realm = Tables.Realms[
            Tables.ResourceBundles.Last(sold => sold.OutPut.Type == PLAYERDATA_TYPE_FARM).OutPut.Goods
        ];
        var first = Tables.RealmOutputs[realm.FarmOutPut[0]];
        Assert.False(Ledger.GetIsUnlockResourceBuy(PLAYERDATA_TYPE_FARM, realm.ID));
        Ledger.AddData(first.Type, 1, first.Good);
        Assert.True(Ledger.GetIsUnlockResourceBuy(PLAYERDATA_TYPE_FARM, realm.ID));
        Assert.Equal([(0, 82001), (1, 82002)], Player.LimitTimeToolsDatas.Select(tool => (tool.Id, tool.ToolsId)));
    }

    [Fact]
    public void A_save_at_any_moment_of_the_loading_keeps_the_visitors_and_the_map()
    {
        using var game = Play.Park().Relaunch(away: 1.Hours()).OpenTitle();
        var (player, map) = (game.SavedMembers["Player"], File.ReadAllText(SaveMgr.MapFile(Map)));
        long leftAt = Json.Read<PlayerData>(player).BackParkTime;

        // Saves every six frames until the park scene has loaded; the pattern also counts a null
        // Loaded as not loaded yet.
        for (game.Click("btnTap"); ParadiseSenceMgr.Loaded is not { IsLoaded: true }; game.Frames(6))
        {
            SaveMgr.GetInstance().SaveAll();
            // A save made midway must still carry the old leaving time, or the hour spent away
            // would be lost.
            Assert.Equal(leftAt, Json.Read<PlayerData>(game.SavedMembers["Player"]).BackParkTime);
            Assert.Equal(map, File.ReadAllText(SaveMgr.MapFile(Map)));
        }
    }

    [Fact]
    public void Quitting_at_the_title_writes_no_save()
    {
        using var game = Play.Title();

        SaveMgr.GetInstance().SaveAll();

        Assert.False(File.Exists(SaveMgr.PlayerFile));
    }

    /// <summary>
    /// Escapes for a quote, a backslash and a line break stay, since decoding them would break the
    /// JSON string around them. Backslashes pair from the left: two before "u732b" are an escaped
    /// backslash and plain text, while three are such a pair and then a real escape.
    /// </summary>
    [Theory]
    [InlineData(@"\u732b\U732B", "猫猫")]
    [InlineData(@"\u0022\u005c\u000a", @"\u0022\u005c\u000a")]
    [InlineData(@"\\u732b\\\u732b", @"\\u732b\\猫")]
    public void Unescaping_leaves_a_map_text_readable(string stored, string handedOver) =>
        Assert.Equal(handedOver, SaveMgr.Unescape(stored));

    [Fact]
    public void A_map_of_an_unknown_place_is_not_written_and_a_missing_one_is_not_loaded()
    {
        using var game = Play.Blank();

        Assert.False(SaveMgr.GetInstance().SaveMap(Map, "", "", "", "", "", (LOAD_MAP_TYPE)2));
        Assert.False(SaveMgr.GetInstance().LoadMap("Nowhere", LOAD_MAP_TYPE.LOAD_MAP_SAVE));
    }
}
