using Xunit.Abstractions;

namespace Hollowmere.Tests;

public sealed class PlaythroughTests(ITestOutputHelper output)
{
    // The developers' screens, the cover over a video, and the bubbles, which are on the map and not on the canvas.
    private static readonly Type[] NotOnTheWay =
    [
        typeof(MapEditUI),
        typeof(CustomSVTest),
        typeof(CustomSHTest),
        typeof(SuspendPanelUI),
        typeof(OutOrCostItem),
    ];

    /// <summary>One seed, or those that the environment names: <c>SEEDS="1 2 3" ./test --filter Playthrough</c>.</summary>
    public static TheoryData<int> Seeds =>
        [.. (Environment.GetEnvironmentVariable("SEEDS") ?? "1").Split(' ').Select(int.Parse)];

    /// <summary>
    /// The story may keep a player waiting for as long as the longest clock that it runs on: a shift of a building that
    /// visitors come to, or the opening of an area that it asks for. A quarter more leaves room for the rounds of
    /// collecting and the moves around it; a task that waits longer hangs on a chance.
    /// </summary>
    private static TimeSpan LongestWaitAllowed
    {
        get
        {
            var shifts = Tables
                .Builds.Where(kind =>
                    kind is { BuildType: BuildSource.Menu, VisitorMax: > 0 } && kind.OutPutItem.Count > 0
                )
                .SelectMany(kind => kind.OutPutItem)
                .Select(shift => Tables.Outputs[shift].CostTime.Minutes());
            var areas = Tables
                .Tasks.Where(task => task.Type == TaskKind.Story)
                .SelectMany(task => task.TaskTarget)
                .Select(id => Tables.TaskConditions[id])
                .Where(condition => condition.Type == TASK_CONDITION_UNLOCKMASK)
                .Select(condition => Tables.Areas[condition.Value[1]].UnlockMoney.Time.Seconds());
            return shifts.Concat(areas).Max() * 1.25;
        }
    }

    /// <summary>
    /// What a run of each realm found, behind a door of the first level with a one-star servant, before its story items
    /// were given a greater weight. None of the park's realms may give less than 95 % of it. With no task item in a
    /// realm's roll a run's ordinary finds are its count of pieces, so this keeps the counts from falling below those
    /// finds; that no roll holds a task item is a content test's to check.
    /// </summary>
    private static readonly Dictionary<int, double> OrdinaryFindsBefore = new()
    {
        [10000] = 6,
        [10001] = 8,
        [10002] = 7.88,
        [10003] = 9,
        [10004] = 8.35,
        [10005] = 8.68,
        [10006] = 12,
        [10007] = 13,
    };

    /// <summary>
    /// The least share of the harvests with no task item waiting that drop something of the drop table. The game is
    /// meant to give one at about 37 harvests in 100; this floor is a number of its own, not worked out from the table
    /// it guards, so that a table cut short fails it.
    /// </summary>
    private const double OrdinaryDropsAtLeast = 0.33;

    /// <summary>The points by which a race may be served less often than the visitors of the other races.</summary>
    private const double ServedBelowOthers = 0.15;

    /// <summary>Fewer visitors of a race than this say little of how it is served.</summary>
    private const int FewestToJudge = 100;

    private static IEnumerable<Type> EveryPanel =>
        typeof(BasePanel).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BasePanel)) && !type.IsAbstract);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_story_is_played_from_an_empty_folder_to_its_end(int seed)
    {
        using var game = Play.NewGame(seed);

        var player = new Autoplayer(game).PlayUntil(() => Story.IsOver);

        var diary = player.Diary;
        output.WriteLine($"{diary}");
        output.WriteLine($"{player.Economy}");
        var (task, wait) = diary.LongestWait;
        output.WriteLine(
            $"longest wait: task {task}, {wait:h\\:mm\\:ss} of play; at most {LongestWaitAllowed:h\\:mm\\:ss}"
        );
        Assert.InRange(wait, TimeSpan.Zero, LongestWaitAllowed);
        List<string> unfair =
        [
            .. EveryRaceIsServed(player.Economy),
            .. HarvestsDropOrdinaryThings(player.Economy),
            .. RealmsFindAsBefore(),
        ];
        Assert.Empty(unfair);
        Assert.InRange(diary.Firsts[Diary.FirstBuilding].Played, TimeSpan.Zero, 2.Minutes());
        Assert.InRange(diary.Firsts[Diary.FirstPay].Played, TimeSpan.Zero, 4.Minutes());
        Assert.InRange(diary.Firsts[Diary.EveryTab].Played, TimeSpan.Zero, 1.Hours());
        Assert.DoesNotContain(diary.Lulls, lull => lull.Key < 30.Minutes() && lull.Value > 1.Minutes());
        Assert.InRange(diary.Now.Passed.TotalDays, 3, 10);
        Assert.True(diary.Fumbles.Count < player.Inspector.Clicks / 200, string.Join('\n', diary.Fumbles));
        Assert.Empty(Tables.StorySteps.Select(step => step.ID).Except(Player.PoltEndID.Select(step => step.ID)));
        Assert.True(Player.AssessGrade > 0, "No assessment was passed.");
        Assert.Empty(
            Tables.Races.Select(race => race.ID).Except(Player.listRaceOutPutData.Select(race => race.RaceID))
        );
        Assert.Equal(0, Player.LookAdType1Num + Player.LookAdType2Num + Player.LookAdType3Num);
        Assert.Empty(player.Inspector.Blemishes);
        Assert.Empty(EveryPanel.Except(NotOnTheWay).Except(player.Inspector.PanelsSeen));
        Assert.Empty(game.DamagedSaves);
    }

    private IEnumerable<string> EveryRaceIsServed(Economy economy)
    {
        foreach (var race in Tables.Races.Rows)
        {
            var (own, others) = economy.SinceFirstLeft(race.ID);
            output.WriteLine($"{race.Name}: {own.Rate:0.0%} of {own.Left} served, the other races {others.Rate:0.0%}");
            if (own.Left >= FewestToJudge && own.Rate < others.Rate - ServedBelowOthers)
                yield return $"{race.Name} is seldom served";
        }
    }

    // The drop table gives what it is meant to, and a quarter of its share or more while a task item waits.
    private IEnumerable<string> HarvestsDropOrdinaryThings(Economy economy)
    {
        var (with, without) = (economy.AllRolls(withTaskItem: true), economy.AllRolls(withTaskItem: false));
        output.WriteLine(
            $"harvests with an ordinary drop: {with.OrdinaryShare:0.0%} of {with.Count} with a task item waiting, "
                + $"{without.OrdinaryShare:0.0%} of {without.Count} without"
        );
        if (without.Ordinary == 0)
            yield return "harvests drop nothing from the drop table";
        else if (without.OrdinaryShare < OrdinaryDropsAtLeast)
            yield return $"harvests drop from the drop table less often than {OrdinaryDropsAtLeast:0%}";
        if (with.OrdinaryShare < without.OrdinaryShare / 4)
            yield return "task items crowd out the harvests' drops";
    }

    private IEnumerable<string> RealmsFindAsBefore()
    {
        foreach (var realm in Tables.Realms.Rows)
        {
            double finds = RealmYield.OrdinaryFinds(realm);
            output.WriteLine(
                $"{realm.Name}: {finds:0.00} ordinary finds a run, {OrdinaryFindsBefore[realm.ID]} before"
            );
            if (finds < OrdinaryFindsBefore[realm.ID] * 0.95)
                yield return $"{realm.Name} finds less than before";
        }
    }
}
