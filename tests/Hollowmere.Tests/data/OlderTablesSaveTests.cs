using System.Text.Json.Nodes;

namespace Hollowmere.Tests;

/// <summary>
/// A save keeps copies of what table rows held when it was made. Read back on tables that have changed since, each
/// copy is made anew from its row, and a count is kept only where it still counts the same thing.
/// </summary>
public sealed class OlderTablesSaveTests
{
    private const int Compass = 83004;
    private const int MoonJar = 83005;
    private const int TicketCondition = 60104;
    private const int ShardCondition = 60137;
    private const int TicketTask = 50308;
    private const int MaterialsDaily = 52007;
    private const int MaterialsCondition = 60026;
    private const int NeverMet = (int)TASK_CONDITION_FARMNUILD;
    private const int SchoolTrip = 10011;
    private const int FoodCritic = 10021;
    private const int Storm = 10061;

    // Made in the middle of the ticket's and the shard's tasks, when the ticket was counted from realms of one type
    // and the shard from one realm: the conditions were saved with those kinds and their values.
    private static readonly string OldSave = Path.Combine(
        AppContext.BaseDirectory,
        "data",
        "saves",
        "story-tools-in-one-realm.save"
    );

    [Theory]
    [InlineData(TicketCondition, Compass, "\"ConditionId\":60104,\"Type\":33,\"Value1\":1,\"Value2\":84002")]
    [InlineData(ShardCondition, MoonJar, "\"ConditionId\":60137,\"Type\":34,\"Value1\":10005,\"Value2\":84004")]
    public void A_condition_saved_as_another_kind_starts_again_and_one_run_in_any_realm_meets_it(
        int condition,
        int tool,
        string saved
    )
    {
        int[] realms;
        using (Play.Blank())
            realms = [.. Tables.Realms.Rows.Select(realm => realm.ID)];

        var faults = realms.Select(realm => FaultAfterARun(condition, tool, saved, realm)).OfType<string>().ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Saved while the ticket's task asked for another condition in place of the second that it asks for now.
    [Fact]
    public void A_task_s_conditions_are_those_that_its_row_asks_for_now()
    {
        using var game = Play.Park();
        Hub.TaskMgr.AddTaskById(TicketTask);
        game.Relaunch();
        var members = game.SavedMembers;
        var player = JsonNode.Parse(members["Player"])!;
        var conditions = player["ListTask"]![0]!["ListTaskCondition"]!.AsArray();
        conditions[1]!["ConditionId"] = MaterialsCondition;
        members["Player"] = player.ToJsonString();
        game.SavedMembers = members;

        game.OpenTitle().SignIn();

        var task = Player.ListTask.Single(task => task.DataConfig.ID == TicketTask);
        Assert.Equal(task.DataConfig.TaskTarget, task.ListTaskCondition.Select(condition => condition.ConditionId));
    }

    // A daily task and an assessment stage hold conditions as a task does. Each is counted as far as its row asks, and
    // then saved either as it was or as a record of another kind with another value.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_daily_or_assessment_condition_keeps_its_count_only_while_it_counts_the_same_thing(bool isChanged)
    {
        using var game = Play.Park();
        Hub.TaskMgr.AddDailyTaskById(MaterialsDaily);
        Hub.TaskMgr.CreaTest();
        var counted = HeldConditions().ToDictionary(c => c.ConditionId, c => Count(c));
        Assert.True(counted.Count >= 2, "the daily task and the stage have conditions");
        game.Relaunch();
        if (isChanged)
            SaveAsAnotherKind(game);

        game.OpenTitle().SignIn();

        var read = HeldConditions().ToDictionary(c => c.ConditionId, c => (c.Type, ConditionProgress.Of(c).ToString()));
        var expected = counted.ToDictionary(
            pair => pair.Key,
            pair =>
            {
                var row = Tables.TaskConditions[pair.Key];
                var fresh = TaskHelper.GetInitTaskCondition(row);
                return (row.Type, isChanged ? ConditionProgress.Of(fresh).ToString() : pair.Value);
            }
        );
        Assert.Equal(expected, read);
    }

    private static IEnumerable<TaskConditionData> HeldConditions() =>
        Player
            .ListDailyTask.SelectMany(task => task.ListTaskCondition)
            .Concat(Player.AssessTaskData!.ListTaskCondition);

    // Reports just what the row asks for, so that each condition stands met.
    private static string Count(TaskConditionData condition)
    {
        TaskHelper.AddTaskDataByType(condition, [.. condition.Row.Value]);
        return ConditionProgress.Of(condition).ToString();
    }

    private static void SaveAsAnotherKind(Play game)
    {
        var members = game.SavedMembers;
        var player = JsonNode.Parse(members["Player"])!;
        var records = player["ListDailyTask"]!
            .AsArray()
            .SelectMany(task => task!["ListTaskCondition"]!.AsArray())
            .Concat(player["AssessTaskData"]!["ListTaskCondition"]!.AsArray());
        foreach (var record in records)
        {
            record!["Type"] = NeverMet;
            record["Value1"] = record["Value1"]!.GetValue<int>() + 1;
        }
        members["Player"] = player.ToJsonString();
        game.SavedMembers = members;
    }

    // An event keeps what it took from its row when it was made: a team's size, a list of accidents, a celebrity's
    // accident. Saved as the event of a row whose kind is another, it must hold what that row gives.
    [Theory]
    [InlineData(SchoolTrip, Storm)]
    [InlineData(Storm, FoodCritic)]
    [InlineData(FoodCritic, SchoolTrip)]
    public void A_park_event_whose_row_is_now_of_another_kind_is_made_anew_from_it(int made, int now)
    {
        using var game = Play.Park();
        Hub.EventGame.NewEventTask(made);
        Assert.Equal(made, Hub.EventGame.GetEvent()?.EventID);
        game.Relaunch();
        var members = game.SavedMembers;
        var player = JsonNode.Parse(members["Player"])!;
        player["EventTypeIng"]!["EventID"] = now;
        members["Player"] = player.ToJsonString();
        game.SavedMembers = members;

        game.OpenTitle().SignIn();

        var (read, row) = (Hub.EventGame.GetEvent()!, Tables.ParkEvents[now]);
        Assert.Equal(now, read.EventID);
        var held = row.EventType switch
        {
            ParkEventKind.TouristTeam => (read.MaxNum, Tables.VisitorKinds[read.PlayerId].VisitorType),
            ParkEventKind.Accidents => (read.AccidentID.Count, Tables.Races.Has(read.PlayerId) ? 1 : 0),
            _ => (read.AccidentId, Tables.VisitorKinds[read.PlayerId].VisitorType),
        };
        var given = row.EventType switch
        {
            ParkEventKind.TouristTeam => (
                row.EventID.Sum(group => Tables.TouristGroups[group].GroupNum),
                VisitorData.OrdinaryType
            ),
            ParkEventKind.Accidents => (row.EventID.Count, 1),
            _ => (Tables.Celebrities[row.EventID[0]].AccidentID, VisitorData.CelebrityType),
        };
        Assert.Equal(given, held);
    }

    // A stage keeps what it drew while its row's pool holds it, with its count; what the pool no longer holds is drawn
    // again from it.
    [Fact]
    public void An_assessment_condition_that_its_stage_no_longer_draws_from_is_drawn_again()
    {
        using var game = Play.Park();
        Hub.TaskMgr.CreaTest();
        var (row, drawn) = (Player.AssessTaskData!.Row, Player.AssessTaskData.ListTaskCondition);
        Assert.True(drawn.Count >= 2, "the first stage draws two conditions or more");
        var (kept, counted) = (drawn[0].ConditionId, Count(drawn[0]));
        int outside = Tables.TaskConditions.Rows.First(condition => !row.Target.Contains(condition.ID)).ID;
        game.Relaunch();
        ChangeSaved(game, player => player["AssessTaskData"]!["ListTaskCondition"]![1]!["ConditionId"] = outside);

        game.OpenTitle().SignIn();

        var read = Player.AssessTaskData!.ListTaskCondition;
        Assert.Equal(drawn.Count, read.Select(condition => condition.ConditionId).Distinct().Count());
        Assert.All(read, condition => Assert.Contains(condition.ConditionId, row.Target));
        Assert.Equal(counted, ConditionProgress.Of(read.Single(condition => condition.ConditionId == kept)).ToString());
    }

    // A building's copy of its row holds nothing of its own but the level and star that it has reached.
    [Fact]
    public void A_stored_building_s_copy_of_its_row_is_made_anew_keeping_its_level_and_star()
    {
        using var game = Play.Park(money: 1_000_000, level: 20).PaveAvenue();
        var teaHouse = game.Build(Kinds.TeaHouse);
        teaHouse.Config.Level = BuildConfigData.TopLevel;
        Managers.Park.SaveBuild(teaHouse.Object, false);
        Buildings.RetrunBag(teaHouse.Id);
        Managers.Park.RemoveBuildRefreshData(teaHouse);
        game.Relaunch();
        ChangeSaved(
            game,
            player =>
            {
                var copy = player["ListBagArch"]![0]!["Data"]!;
                (copy["Name"], copy["VisitTime"], copy["StrengthCost"]) = ("旧茶馆", 1, 99);
            }
        );

        game.OpenTitle().SignIn();

        var read = Player.ListBagArch.Single().Data;
        var expected = ToolsUtil.TransReflection(Tables.Builds[Kinds.TeaHouse]);
        expected.Level = BuildConfigData.TopLevel;
        Assert.Equal(Json.Write(expected), Json.Write(read));
    }

    [Fact]
    public void A_known_blueprint_is_its_formula_s_row_as_it_stands_now()
    {
        using var game = Play.Park();
        var formula = Tables.Formulas.Rows.First(row => row is { OutPut.Count: > 0, Cost.Count: > 0 });
        Ledger.AddData(PLAYERDATA_TYPE_BLUEPRINT, 1, formula.ID);
        game.Relaunch();
        ChangeSaved(
            game,
            player =>
            {
                var known = player["MyBluePrint"]!.AsArray().Single(known => (int)known!["ID"]! == formula.ID)!;
                (known["Name"], known["MoneyCost"]) = ("旧配方", formula.MoneyCost + 1);
                known["Cost"]![0]!["Num"] = 99;
            }
        );

        game.OpenTitle().SignIn();

        Assert.Equal(Json.Write(formula), Json.Write(Player.MyBluePrint.Single(known => known.ID == formula.ID)));
    }

    // A visitor's copy of its kind holds nothing of its own: the strength that it has left is, up to what its kind
    // gives now.
    [Fact]
    public void A_visitor_s_copy_of_its_kind_is_made_anew_keeping_the_strength_it_has_left()
    {
        const float Left = 5;
        using var game = Play.Park().PaveAvenue();
        game.Arrive().VisitorBaseData.ActualStrength = Left;
        game.Relaunch();
        ChangeSaved(
            game,
            player =>
            {
                var record = player["ListVisitorBaseData"]![0]!;
                record["MaxStrength"] = 999;
                var kind = record["VisitorData"]!;
                (kind["Name"], kind["Strength"], kind["MoveSpeed"]) = ("旧客人", 998, 0.01);
            }
        );
        string? read = null;

        game.OpenTitle()
            .SignIn(() =>
            {
                var record = Player.ListVisitorBaseData.Single();
                read = $"{Json.Write(record.VisitorData)} {record.MaxStrength} {record.ActualStrength}";
            });

        var row = Tables.VisitorKinds[Player.ListVisitorBaseData.Single().VisitorData.ID];
        Assert.Equal($"{Json.Write(row)} {VisitorBase.FullStrength(row)} {Left}", read);
    }

    private static void ChangeSaved(Play game, Action<JsonNode> change)
    {
        var members = game.SavedMembers;
        var player = JsonNode.Parse(members["Player"])!;
        change(player);
        members["Player"] = player.ToJsonString();
        game.SavedMembers = members;
    }

    private static string? FaultAfterARun(int id, int tool, string saved, int realm)
    {
        using var game = Play.Blank();
        Directory.CreateDirectory(Path.GetDirectoryName(SaveMgr.PlayerFile)!);
        File.Copy(OldSave, SaveMgr.PlayerFile);
        Assert.Contains(saved, game.SavedMembers["Player"]);
        game.OpenTitle()
            .SignIn(() =>
            {
                Ledger.AddData(PLAYERDATA_TYPE_EXPLORATIONBIT, 1);
                Ledger.AddFarm(realm, 1);
            })
            .SwitchTo(SENCE_FAEMS);
        var condition = Player.ListTask.SelectMany(task => task.ListTaskCondition).Single(c => c.ConditionId == id);
        string read = ConditionProgress.Of(condition).ToString();
        Ledger.AddData(PLAYERDATA_TYPE_TOOLS, 1, tool);
        int diamonds = Counters.Diamonds;

        game.SelectDoor(realm == RealmIds.Permanent ? FarmDoor.First : 1);
        if (realm != RealmIds.Permanent)
            game.PlaceRealm(realm);
        game.Explore(tool: tool).SkipRun().HarvestRealm().Wait(3.Seconds());

        var after = (read, ConditionProgress.Of(condition).ToString(), condition.HadPay, Counters.Diamonds);
        return after == ("0/1", "1/1", false, diamonds) ? null : $"{id} in realm {realm}: {after}";
    }
}
