/*
 * Shows that task conditions are met by playing the game. Deeds pairs an action with the
 * conditions it should meet, and the theory starts one task per condition, checks that none is met
 * yet, performs the action and checks that none is still open. A second test compares the kinds
 * used in Deeds with the enum, so the table also serves as the record of what is covered. The
 * private methods below carry out the deeds that take more than one line.
 */
namespace Hollowmere.Tests;

public sealed class ConditionKindTests
{
    private const int Entertainment = (int)ARCHITECTURE_MAIN_TYPE.ENTERTAINMENT;
    private const int Food = (int)ARCHITECTURE_CHILD_TYPE.FOOD;
    /// <summary>
    /// Cats, MoonGrass and FirstArea share a number but are ids of different things, so they cannot
    /// stand in for one another.
    /// </summary>
    private const int Cats = 10001;
    private const int MoonGrass = 10001;
    private const int FirstArea = 10001;
    private const int ParkCoin = 10000;
    private const int IncomeStone = 81001;
    private const int FortuneCookie = 82001;
    private const int Letter = 84001;
    private const int Windmill = 30601;
    private const int Dialogue = 70106;
    private const int LevelThreeTask = 51003;
    private const int Faults = 10061;
    private const int Meadow = 10000;
    private const int MeadowType = 1;
    /// <summary>
    /// Used as the last value of the item conditions in the harvest deed, so that a single harvest
    /// yields the letter and the test does not hang on luck.
    /// </summary>
    private const int SureToDrop = 1_000_000;

    /// <summary>
    /// The key is the name of the test case. Values must agree with what the deed does: paving from
    /// (51, 10) to (51, 12) lays three roads, which is why that condition asks for 3. Conditions
    /// with several forms are listed once per form, such as those ending in 0 and 1. The order
    /// within a deed can matter too, since UnlockFirstArea uses the first task in the player's
    /// list.
    /// </summary>
    private static readonly Dictionary<string, Deed> Deeds = new()
    {
        ["laying a road"] = new(game => game.Pave((51, 10), (51, 12)), Needs(TASK_CONDITION_BUILDROAD, 3)),
        ["building"] = new(
            game => game.Build(Kinds.TeaHouse),
            Needs(TASK_CONDITION_PARKBUILD, Kinds.TeaHouse, 1, 1),
            Needs(TASK_CONDITION_HADBUILD, Kinds.TeaHouse, 1, 1, 0),
            Needs(TASK_CONDITION_HADBUILD, Kinds.TeaHouse, 1, 1, 1),
            Needs(TASK_CONDITION_HADMAINTYPEBUILD, Entertainment, 1, 1, 0),
            Needs(TASK_CONDITION_HADMAINTYPEBUILD, Entertainment, 1, 1, 1),
            Needs(TASK_CONDITION_HADCHILDTYPEBUILD, Food, 1, 1, 0),
            Needs(TASK_CONDITION_HADCHILDTYPEBUILD, Food, 1, 1, 1)
        ),
        ["raising a level"] = new(
            RaiseTeaHouse,
            Needs(TASK_CONDITION_PARKLEVEL, Kinds.TeaHouse, 2, 1),
            Needs(TASK_CONDITION_HADBUILD, Kinds.TeaHouse, 2, 1, 1),
            Needs(TASK_CONDITION_USESERVANT, 1, 1)
        ),
        ["dispatching"] = new(
            game => game.Tap(game.Build(Kinds.TeaHouse)).Click("Btn_0").Click("Btn_1").Click("DispatchBtn"),
            Needs(TASK_CONDITION_PARKDISPATCH, Kinds.TeaHouse, 1, 1),
            Needs(TASK_CONDITION_OVERALLDISPATCH, 1, 1),
            Needs(TASK_CONDITION_MAINTYPEBUILDDISPATCH, Entertainment, 1, 1),
            Needs(TASK_CONDITION_CHILDTYPEBUILDDISPATCH, Food, 1, 1)
        ),
        ["serving a guest and harvesting"] = new(
            ServeAndHarvest,
            Needs(TASK_CONDITION_OVERALLVISITORRECEPTION, Cats, 1),
            Needs(TASK_CONDITION_MAINTYPEBUILDRECEIVE, Entertainment, Cats, 1),
            Needs(TASK_CONDITION_CHILDTYPEBUILDRECEIVE, Food, Cats, 1),
            Needs(TASK_CONDITION_BUILDRECEIVE, Kinds.TeaHouse, Cats, 1),
            Needs(TASK_CONDITION_EFFECTSTONE, IncomeStone, 1),
            Needs(TASK_CONDITION_ANNEXITEMUSED, FortuneCookie, 1),
            Needs(TASK_CONDITION_GETMONEY, 10),
            Needs(TASK_CONDITION_OVERALLGETITEM, Letter, 1, SureToDrop),
            Needs(TASK_CONDITION_MAINTYPEBUILDGETITEM, Entertainment, Letter, 1, SureToDrop),
            Needs(TASK_CONDITION_CHILDTYPEBUILDGETITEM, Food, Letter, 1, SureToDrop),
            Needs(TASK_CONDITION_BUILDGETITEM, Kinds.TeaHouse, Letter, 1, SureToDrop)
        ),
        ["unlocking an area"] = new(
            UnlockFirstArea,
            Needs(TASK_CONDITION_UNLOCKMASK, ParkIds.First, FirstArea),
            Needs(TASK_CONDITION_POPULATIONCAP, ParkIds.First, 11)
        ),
        ["claiming rewards"] = new(
            ClaimRewards,
            Needs(TASK_CONDITION_GETTOOLS, FortuneCookie, 2),
            Needs(TASK_CONDITION_GETRESOURCES, MoonGrass, 3),
            Needs(TASK_CONDITION_GETPARKCOIN, ParkCoin, 4),
            Needs(TASK_CONDITION_SYNTHESIS, Windmill, 1),
            Needs(TASK_CONDITION_PARKGRADE, 3),
            Needs(TASK_CONDITION_LEVELWITCHSTAR, ParkIds.First, 2),
            Needs(TASK_CONDITION_COMPLETETASK, LevelThreeTask)
        ),
        ["reading the story"] = new(Read, Needs(TASK_CONDITION_PLOT, Dialogue)),
        ["summoning servants"] = new(
            game => game.SwitchTo(SENCE_HOME).Click("Call").Click("Btn_Servant_T").PerformRitual(),
            Needs(TASK_CONDITION_CALLSERVANT, 10),
            Needs(TASK_CONDITION_HADSERVANTLV, 1, 1, 1),
            Needs(TASK_CONDITION_HADSERVANTLV, 1, 7, 0)
        ),
        ["summoning visitors"] = new(
            game => game.SwitchTo(SENCE_HOME).Click("Call").Click("Btn_Version_D").Confirm().PerformRitual(),
            Needs(TASK_CONDITION_CALLVISITOR, 1)
        ),
        ["seeing an event through"] = new(
            WeatherFaults,
            Needs(TASK_CONDITION_OVEREVENT, (int)ParkEventCause.Task, Faults, 1, 100, 1),
            Needs(TASK_CONDITION_OVEREVENT, (int)ParkEventCause.Task, 0, 1, 100, 1),
            Needs(TASK_CONDITION_PARKSCORE, ParkIds.First, 100)
        ),
        ["exploring a realm"] = new(
            Explore,
            Needs(TASK_CONDITION_EXPLORENUM, 1),
            Needs(TASK_CONDITION_OTHERWORLDTYPEGETNUM, MeadowType, 1),
            Needs(TASK_CONDITION_OTHERWORLDGETNUM, Meadow, 1),
            Needs(TASK_CONDITION_EXPLOREGETITEM, FortuneCookie, 2),
            Needs(TASK_CONDITION_OTHERWORLDTYPEGETITEM, MeadowType, FortuneCookie, 2),
            Needs(TASK_CONDITION_OTHERWORLDGETITEM, Meadow, FortuneCookie, 2)
        ),
    };

    /// <summary>
    /// Plain names keep the test cases readable in the results; the test looks up the deed by its
    /// name.
    /// </summary>
    public static TheoryData<string> DeedNames => [.. Deeds.Keys];

    [Theory]
    [MemberData(nameof(DeedNames))]
    public void Conditions_are_met_by(string deed)
    {
        using var game = Play.Park();
        // ToList starts the tasks here, once and before the deed. Left lazy, the query would start
        // new tasks each time it was read.
        var tasks = Deeds[deed].Meets.Select(condition => game.StartTask(condition.Kind, condition.Values)).ToList();
        game.Wait(1.1.Seconds());
        // A condition that is met before the deed would prove nothing about it. KindsIn returns
        // kinds, so a failure names the conditions at fault.
        Assert.Empty(KindsIn(TASK_STATE_OVER));

        Deeds[deed].Do(game);
        game.Wait(1.1.Seconds());

        // Any state other than playing is accepted here, not just the finished one.
        Assert.Empty(KindsIn(TASK_STATE_PLAYING));

        IEnumerable<TASK_CONDITION_TYPE> KindsIn(TASK_STATE_TYPE state) =>
            tasks.Where(task => task.STATE_TYPE == state).Select(task => task.ListTaskCondition[0].Type);
    }

    [Fact]
    public void Only_the_farm_building_kind_has_no_deed()
    {
        var covered = Deeds.Values.SelectMany(deed => deed.Meets).Select(condition => condition.Kind);

        // Except drops the repeats and leaves the kinds without a deed. A new enum value appears
        // here until a deed covers it, and a deed for the farm kind would call for changing this
        // list.
        Assert.Equal([TASK_CONDITION_FARMNUILD], Enum.GetValues<TASK_CONDITION_TYPE>().Except(covered));
    }

    [Fact]
    public void Buildings_count_away_from_the_park_and_while_it_loads()
    {
        using var game = Play.Park();
        game.Build(Kinds.TeaHouse);
        var row = game.AddCondition(TASK_CONDITION_PARKBUILD, Kinds.TeaHouse, 1, 1);
        // One record is made while the park is loaded and reused afterwards, so the count has to
        // come from data that outlives the scene.
        var record = TaskHelper.GetInitTaskCondition(row);

        game.SwitchTo(SENCE_HOME).Click(HomePanelUI.ParkTab);

        // The condition is checked again before each frame of the load, so a gap of a single frame
        // would fail the test.
        for (; !Hub.IsParkReady; game.Frames())
            Assert.True(TaskHelper.TaskConditionOver(row, record));
    }

    /// <summary>
    /// The values are positional and their meaning depends on the kind: for HADBUILD the list
    /// TeaHouse, 2, 1, 1 asks for a building at level 2, whereas for BUILDROAD a lone 3 is the
    /// number of roads.
    /// </summary>
    private static Condition Needs(TASK_CONDITION_TYPE kind, params int[] values) => new(kind, values);

    private static void RaiseTeaHouse(Play game)
    {
        Park.BuildLvUp(game.Build(Kinds.TeaHouse));
        // The raise takes time, and the conditions ask for level 2, so they are not met by the
        // order alone.
        game.Skip(2.Minutes());
    }

    private static void ServeAndHarvest(Play game)
    {
        var teaHouse = game.Build(Kinds.TeaHouse);
        // The cookie and the stone must be in place before the dispatch, because their use during
        // the guest's visit is what two of the conditions count.
        Ledger.AddToolsData(FortuneCookie, 5);
        teaHouse.ArchiteData.AnnexItem = new AnnexItemData { ItemId = FortuneCookie, HadTime = -1 };
        teaHouse.ArchiteData.ListAnnexStone = [new AnnexItemData { ItemId = IncomeStone, HadTime = -1 }];
        Ledger.AddData(PLAYERDATA_TYPE_UNLOCKVISITOR, 1);

        // The harvest has to exist before the building is tapped, and the tap comes last because
        // it collects the money and the letter.
        game.Dispatch(teaHouse).WaitUntil(() => teaHouse.HasHarvest, 2.Minutes()).Finish(teaHouse).Tap(teaHouse);
    }

    private static void UnlockFirstArea(Play game)
    {
        Ledger.AddData(PLAYERDATA_TYPE_UNLOCKEDAREA, 1, FirstArea);
        // The go-to of the first task brings the camera to the area to unlock. This is why the
        // deed lists its UNLOCKMASK condition first.
        TaskHelper.TaskConditionGotoUIShow(Player.ListTask[0].ListTaskCondition[0]);

        // The camera's position is read after the two frames have run, so the click lands where
        // the go-to has led. The skipped minutes let the paid unlocking finish.
        game.Frames(2).ClickWorld(FollowCamera.Main.Position).Click("btnMoney").Skip(2.Minutes());
    }

    private static void ClaimRewards(Play game)
    {
        // The experience is the sum of the first two levels plus one: if those asked for 10 and
        // 20, the reward would be 31, enough to reach level 3.
        List<OutPutTypeData> rewards =
        [
            new(PLAYERDATA_TYPE_TOOLS, 2, FortuneCookie),
            new(PLAYERDATA_TYPE_RESOURCES, 3, MoonGrass),
            new(PLAYERDATA_TYPE_PARKCOIN, 4, ToolsUtil.Getcointype(ParkCoin)),
            new(PLAYERDATA_TYPE_PARK, 1, Windmill),
            new(PLAYERDATA_TYPE_EXP, Tables.Levels.Take(2).Sum(level => level.Exp) + 1),
            new(PLAYERDATA_TYPE_WITCHSTAR, 500),
        ];
        Hub.TaskMgr.GetTaskReward(game.StartTask(new TaskDataConfig { TaskRewards = rewards }));
        // This task is looked up after the first claim, since it is the new level that brings it
        // into the list. Single throws if it is missing or there twice.
        Hub.TaskMgr.GetTaskReward(Player.ListTask.Single(task => task.DataConfig.ID == LevelThreeTask));
    }

    private static void Read(Play game)
    {
        Hub.Director.AddPolt(Dialogue);
        game.ReadDialogue();
    }

    /// <summary>
    /// The event's wait and running time are shortened before it is granted, then the event is left
    /// alone until its end message appears.
    /// </summary>
    private static void WeatherFaults(Play game)
    {
        (Tables.ParkEvents[Faults].WaitTime, Tables.ParkEvents[Faults].Time) = (1, 3);
        Ledger.AddData(PLAYERDATA_TYPE_EVENT, 1, Faults);
        game.WaitUntil(() => game.IsShown(CommonPath.MssageEventEnd));
    }

    /// <summary>
    /// The row is rewritten before the trip to give two cookies, the number that the three item
    /// conditions ask for. They are met once the realm is harvested, not when the run ends.
    /// </summary>
    private static void Explore(Play game)
    {
        // A realm's first row is found for certain.
        var showcase = Tables.RealmOutputs[Tables.Realms[Meadow].FarmOutPut[0]];
        (showcase.Type, showcase.Good, showcase.Num) = (PLAYERDATA_TYPE_TOOLS, FortuneCookie, 2);
        game.SwitchTo(SENCE_FAEMS).Explore().SkipRun().HarvestRealm();
    }

    private sealed record Condition(TASK_CONDITION_TYPE Kind, int[] Values);

    /// <summary>
    /// Each entry in Meets becomes a task of its own, so one unmet condition cannot hide behind
    /// another.
    /// </summary>
    private sealed record Deed(Action<Play> Do, params Condition[] Meets);
}
