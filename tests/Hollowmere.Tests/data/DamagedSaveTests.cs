/*
 * Damages stored games in many ways and checks what the next sign-in makes of them. Most tests
 * follow one path: start a park, Relaunch, spoil the player or map file, then OpenTitle and
 * SignIn, which must meet the spoiled text. Money set to Fortune shows whether the old game was
 * kept, and DamagedSaves shows which files were copied aside. Other tests look past the copying at
 * what was mended, such as buttons, parks, stored buildings and recipes. The last one damages
 * nothing and expects no copy.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Hollowmere.Tests;

public class DamagedSaveTests
{
    /// <summary>
    /// A sum that a new game does not start with, so the money after sign-in tells an old game that
    /// was kept from a new one.
    /// </summary>
    private const int Fortune = 777_777;
    private const string Map = ConstantUtils.SaveDataFirstMap;

    [Theory]
    [InlineData("")]
    [InlineData("not a save!")]
    [InlineData("eyJQbGF5ZXIiOiJ7")] // {"Player":"{
    [InlineData("eyJWaXMiOiJbXSJ9")] // {"Vis":"[]"}
    [InlineData("eyJQbGF5ZXIiOiJ7fSJ9")] // {"Player":"{}"}
    public void An_unreadable_player_file_is_set_aside_each_time_and_a_new_game_begins(string text)
    {
        using var game = Play.Park(money: Fortune);

        // The second round proves that another bad file gets a copy of its own and does not
        // replace the first.
        for (int time = 0; time < 2; time++)
        {
            game.Relaunch();
            // The text goes in after Relaunch and before SignIn, so that sign-in reads this and
            // not the sound save.
            File.WriteAllText(SaveMgr.PlayerFile, text);
            game.OpenTitle().SignIn();
        }

        Assert.NotEqual(Fortune, Counters.Money);
        Assert.Equal([text, text], game.DamagedSaves.Select(File.ReadAllText));
    }

    /// <summary>
    /// The damage is done by text replacement. Where a key gets a new value and the old value moves
    /// under "Other", the JSON still parses and only the named member is bad. The cases with
    /// "[null" and with an unclosed bracket spoil the syntax or the list itself.
    /// </summary>
    [Theory]
    [InlineData("Vis", "[", "{")]
    [InlineData("Vis", "[", "[null")]
    [InlineData("Vis", "[", "[{\"Id\":1,\"data\":null}")]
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
        // Replace changes each occurrence, so the "[" to "{" case alters all the opening square
        // brackets in the member.
        members[member] = members[member].Replace(sound, damaged);
        game.SavedMembers = members;
        // Read after the damage is in place, because the copy set aside must equal the damaged
        // file to the letter.
        string file = File.ReadAllText(SaveMgr.PlayerFile);

        // The added Restart loads the game once more. Exactly one copy is expected afterwards, so
        // the mended save must not be taken for damaged again.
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
        // Counted while the new park is open, these numbers stand for the shipped map and are
        // compared again after the damaged one was refused.
        var shipped = (Buildings.ListArchitcture.Count, MaskMgr.GetInstance().ListMask.Count);
        game.Relaunch();
        string file = File.ReadAllText(SaveMgr.MapFile(Map)).Replace(sound, damaged);
        File.WriteAllText(SaveMgr.MapFile(Map), file);

        game.OpenTitle().SignIn();

        Assert.Equal(shipped, (Buildings.ListArchitcture.Count, MaskMgr.GetInstance().ListMask.Count));
        Assert.Equal([file], game.DamagedSaves.Select(File.ReadAllText));
        // The map has a file of its own, so losing it must not cost the player's money.
        Assert.Equal(Fortune, Counters.Money);
    }

    [Theory]
    [InlineData("\"ListUnLockBtn\":", "\"ListUnLockBtn\":null,\"Other\":")]
    [InlineData("\"ListUnLockBtn\":[", "\"ListUnLockBtn\":[99,")]
    public void A_garbled_list_of_open_buttons_still_opens_those_of_a_new_game(string sound, string damaged)
    {
        // Neither case may leave the list without the two buttons checked below: in the first it
        // is null, in the second it starts with the number 99.
        using var game = Play.Park(money: Fortune).Relaunch();
        var members = game.SavedMembers;
        members["Player"] = members["Player"].Replace(sound, damaged);
        game.SavedMembers = members;

        game.OpenTitle().SignIn();

        Assert.Contains(UNLOCKBTNTYPE.UNLOCKBTNTYPE_MAIN_PARK, Ledger.Dataplayer.ListUnLockBtn);
        Assert.Contains(UNLOCKBTNTYPE.UNLOCKBTNTYPE_PARK_PLACEDECORATE, Ledger.Dataplayer.ListUnLockBtn);
    }

    [Theory]
    [InlineData("\"ParadiseOpenType\":[0,10001]", "\"ParadiseOpenType\":[0]")]
    [InlineData("\"ParadiseOpenType\":[0,10001]", "\"ParadiseOpenType\":[7]")]
    [InlineData("\"ParadiseOpenType\":[0,10001]", "\"ParadiseOpenType\":null")]
    public void A_lost_first_park_is_open_again_and_servants_are_drawn_from_it(string sound, string damaged)
    {
        using var game = Play.Park(money: Fortune).Relaunch();
        var members = game.SavedMembers;
        // Replace does nothing when the text is absent, and the test would then pass on a sound
        // save. This stops it if the stored form of the list changes.
        Assert.Contains(sound, members["Player"]);
        members["Player"] = members["Player"].Replace(sound, damaged);
        game.SavedMembers = members;

        game.OpenTitle().SignIn();

        Assert.Contains(ParkIds.First, Ledger.Dataplayer.ParadiseOpenType);
        // Getting all ten shows that the draw over AnyPark finds servants again, which a mere
        // entry in the list of open parks would not prove.
        Assert.Equal(10, Servants.NewServant(10, ServantMgr.AnyPark).Count);
    }

    // A building carries a copy of its kind's row, whose limits, level and star are looked up later, and so are its slots.
    [Theory]
    [InlineData(@"""MaxNum"":\[[^\]]*\]", @"""MaxNum"":[]")]
    [InlineData(@"""Level"":\d+,""Star"":\d+", @"""Level"":987654,""Star"":0")]
    [InlineData(@"""ListAnnexStone"":\[[^\]]*\]", @"""ListAnnexStone"":[null]")]
    public void A_stored_building_whose_record_was_damaged_is_placed_again_whole(string sound, string damaged)
    {
        // The building has to end up in the bag, as only there does the player file carry its
        // whole record. So it is built, saved, returned to the bag and taken out of the park
        // before Relaunch writes the state that is damaged.
        using var game = Play.Park(money: Fortune, level: 20).PaveAvenue();
        var teaHouse = game.Build(Kinds.TeaHouse);
        Managers.Park.SaveBuild(teaHouse.Object, false);
        Buildings.RetrunBag(teaHouse.Id);
        Managers.Park.RemoveBuildRefreshData(teaHouse);
        game.Relaunch();
        var members = game.SavedMembers;
        // The pattern must occur, or Regex.Replace would leave the record whole and the test would
        // prove nothing.
        Assert.Matches(sound, members["Player"]);
        members["Player"] = Regex.Replace(members["Player"], sound, damaged);
        game.SavedMembers = members;

        game.OpenTitle().SignIn();
        // Single also checks that the damaged building is still in the bag and was not thrown
        // away.
        Managers.Park.RePlaceBuild(Player.ListBagArch.Single());
        var placed = Play.Held;
        game.MoveToFreeSpot(placed).LookAt(placed).Click("btnsure");

        Assert.Contains(placed, Buildings.ListArchitcture);
        Assert.Equal(ArchitectureMap.StoneSlots, placed.ArchiteData.ListAnnexStone.Count);
        // In the case that stores level 987654 and star 0, one number lies above its range and the
        // other below, so both ends are tried.
        Assert.InRange(placed.Config.Level, 1, BuildConfigData.TopLevel);
        Assert.InRange(placed.Config.Star, 1, BuildConfigData.TopStar);
    }

    // The workshop looks up every ingredient and product by its row.
    [Theory]
    [InlineData("MyBluePrint")]
    [InlineData("MyRodamBlue")]
    [InlineData("MyRecipDatas")]
    public void Blueprints_and_recipes_that_name_a_row_which_is_gone_are_mended(string list)
    {
        using var game = Play.Park(money: Fortune).WithSomeOfEverything();
        // The two formulas are told apart by where they end up: the first is expected in
        // MyBluePrint, the second is added to MyRodamBlue.
        var (known, hunted) = (Tables.Formulas.Rows[0], Tables.Formulas.Rows[1]);
        Ledger.AddRandomBlue(OutPutBlueEx.Of(hunted));
        var material = new OutPutTypeData(PLAYERDATA_TYPE_RESOURCES, 2, Tables.Materials.Rows[0].ID);
        Player.MyRecipDatas.Add(new RecipeData { Main = material, ListItem = [material] });
        game.Relaunch();
        var members = game.SavedMembers;
        var player = JsonNode.Parse(members["Player"])!;
        // The nodes are collected with ToList first, because ReplaceWith changes the tree that
        // Within is still walking. The Parent test comes before GetPropertyName, which throws for
        // a node that is not the value of an object's property.
        foreach (
            var id in Within(player[list]!)
                .Where(node => node.Parent is JsonObject && node.GetPropertyName() is "Goods" or "Id")
                .ToList()
        )
            id.ReplaceWith(987_654);
        members["Player"] = player.ToJsonString();
        game.SavedMembers = members;

        game.OpenTitle().SignIn();

        // Compared as JSON, so that equal contents count and not the same object.
        Assert.Equal(Json.Write(known), Json.Write(Assert.Single(Player.MyBluePrint)));
        Assert.Equal(Json.Write(OutPutBlueEx.Of(hunted)), Json.Write(Assert.Single(Player.MyRodamBlue)));
        // A blueprint can be restored from its formula, but a recipe that names missing rows is
        // dropped. The count is therefore 0 when the recipes were damaged and 1 in the other two
        // cases.
        Assert.Equal(list == "MyRecipDatas" ? 0 : 1, Player.MyRecipDatas.Count);

        // Walks the tree depth first, giving each child before its own descendants but not the
        // starting node. OfType drops JSON nulls, and a plain value has no children. For
        // {"a":{"b":1}} it gives the object under a, then 1.
        static IEnumerable<JsonNode> Within(JsonNode node) =>
            (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
                .OfType<JsonNode>()
                .SelectMany(child => Within(child).Prepend(child));
    }

    [Fact]
    public void A_grade_past_the_last_still_brings_an_assessment()
    {
        using var game = Play.Park(money: Fortune).Relaunch();
        var members = game.SavedMembers;
        Assert.Contains("\"AssessGrade\":0,", members["Player"]);
        // The grade is put far past any row, so the lookup for a new assessment has to cope with a
        // number that has none.
        members["Player"] = members["Player"].Replace("\"AssessGrade\":0,", "\"AssessGrade\":987654,");
        game.SavedMembers = members;

        game.OpenTitle().SignIn();
        Hub.TaskMgr.CreaTest();

        Assert.NotNull(Player.AssessTaskData);
    }

    [Fact]
    public void A_busy_park_left_alone_is_not_taken_for_damaged()
    {
        // The counterpart to the tests above: a rich, sound save goes through an hour away and two
        // restarts, and the checks must not find damage in it.
        using var game = Careers.Middle(seed: 1).Restart(away: 1.Hours()).Restart();

        Assert.Empty(game.DamagedSaves);
    }
}
