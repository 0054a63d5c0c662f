namespace Hollowmere.Tests;

/// <summary>
/// That what a task or an assessment counts comes by playing and not by luck, so that no wait hangs on a chance that may
/// not come: not on a rare race, a building far from the gate, a drop of low weight or a lucky find.
/// </summary>
public sealed class SureTaskContentTests : ContentCheck
{
    /// <summary>The sorts of building that a race likes at the least, so that it finds something in every park.</summary>
    private const int FewestLikings = 3;

    private const double EvenChance = 0.5;

    private const double Sure = 0.95;

    /// <summary>A run that takes no longer can simply be made again.</summary>
    private static readonly TimeSpan QuickRun = 5.Minutes();

    private static HashSet<int> Counted =>
        [.. Tables.Tasks.SelectMany(task => task.TaskTarget), .. Tables.Assessments.SelectMany(stage => stage.Target)];

    private static List<TaskDataConfig> StoryTasks => Tables.Tasks.Rows.FindAll(task => task.Type == TaskKind.Story);

    // Visitors spend their strength on what they like, so a race that likes little is seldom served, and its visits to
    // what it likes are counted from a crowd that goes everywhere.
    [Fact]
    public void Every_race_likes_several_sorts_of_building_and_those_whose_visits_count() =>
        Check(() =>
        {
            Each(Tables.Races, race => Holds(race.Preference.Count >= FewestLikings, "likes too little"));
            EachCounted(condition =>
            {
                if (SortOf(condition.Type) is not { } sort)
                    return;
                var race = Tables.Races[condition.Value[1]];
                Holds(
                    Tables.Builds.Any(kind => kind.Matches(sort, condition.Value[0]) && Liked(race).Contains(kind)),
                    $"{race.Name} likes none of them"
                );
            });
        });

    [Fact]
    public void A_race_arrives_once_the_story_has_given_it_a_building_that_it_likes() =>
        Check(() =>
        {
            // Each, a sort of building of which the player owns one by then.
            var owned = new List<List<BuildConfigData>>();
            foreach (var task in StoryTasks)
            {
                owned.AddRange(ConditionsOf(task).Select(Built).Where(sort => sort.Count > 0));
                foreach (var reward in task.TaskRewards.Where(reward => reward.Type == PLAYERDATA_TYPE_RACE))
                {
                    var liked = Liked(Tables.Races[reward.Goods]).ToList();
                    Row(
                        Tables.Tasks,
                        task.ID,
                        _ => Holds(owned.Exists(sort => sort.TrueForAll(liked.Contains)), "nothing that it likes")
                    );
                }
            }
        });

    // A harvest rolls once: for nothing, for a row of the drop table, or for a task item. The item comes at every harvest
    // of its buildings, so it needs no more than an even chance; the drop table keeps a quarter of its own.
    [Fact]
    public void A_task_item_in_a_harvest_comes_often_and_leaves_the_drops_their_share() =>
        Check(() =>
        {
            double table = Tables.Drops.Sum(drop => drop.Drop);
            double span = EventGamePark.WeightOfNothing + table + ToolsUtil.RandomSpanBeyondTotal;
            EachCounted(condition =>
            {
                if (condition.Type is not (>= TASK_CONDITION_OVERALLGETITEM and <= TASK_CONDITION_BUILDGETITEM))
                    return;
                double weight = condition.Value[^1];
                Holds(weight / (span + weight) >= EvenChance, "comes too seldom");
                Holds(table / (span + weight) >= table / span / 4, "crowds out the drop table");
            });
        });

    // A find that the roll of a realm gives goes on coming after its task is done, at the cost of everything else there.
    [Fact]
    public void No_realm_finds_a_task_item_by_chance() =>
        Check(() =>
            Each(
                Tables.Realms,
                realm =>
                    Holds(
                        !realm.FarmOutPut.Exists(id => IsTaskItem(Tables.RealmOutputs[id])),
                        "its roll holds a task item"
                    )
            )
        );

    // A tool's own find comes first in any realm, so a story item behind a tool that the story gives is never missed.
    // Anything else that a task asks of a realm turns up in nearly every run, or in one that can soon be made again.
    [Fact]
    public void What_a_task_asks_of_a_realm_comes_surely() =>
        Check(() =>
        {
            var given = Tables
                .Tasks.Where(task => task.Type is TaskKind.Story or TaskKind.Silent)
                .SelectMany(task => task.TaskRewards)
                .Where(reward => reward.Type == PLAYERDATA_TYPE_TOOLS)
                .Select(reward => reward.Goods)
                .ToHashSet();
            EachCounted(condition =>
            {
                if (RealmsFor(condition) is null || TaskHelper.RealmFindOf(condition) is not { } item)
                    return;
                if (Tables.Items.Find(item)?.Type == ItemKind.TaskItem)
                    Holds(given.Any(tool => ToolFinds(tool, item)), "no tool that the story gives finds it");
                else
                    Holds(
                        RealmsFor(condition)!
                            .Exists(realm =>
                                Misses(realm, item) is var missed
                                && (missed <= 1 - Sure || missed < 1 && realm.Time.Seconds() <= QuickRun)
                            ),
                        "no realm finds it surely"
                    );
            });
        });

    /// <summary>The chance that a run behind a door of the lowest level, with no tool, brings back none of an item.</summary>
    /// <remarks>The first find is the first candidate and the rest are drawn by weight; the servant's star, which lets
    /// in rarer candidates, is the least favourable.</remarks>
    private static double Misses(FarmFacilitiesConfig realm, int item) =>
        Enumerable
            .Range(1, 4)
            .Max(star =>
            {
                var finds = realm
                    .FarmOutPut.Select(id => Tables.RealmOutputs[id])
                    .Where(find => star >= find.MinRange && find.ItemCondition == FarmOutPut.AnyTool)
                    .GroupBy(find => find.MinRange)
                    .SelectMany(group => group)
                    .ToList();
                if (finds is not [var first, ..])
                    return 1;
                double total = finds.Sum(find => find.RandomRatio);
                var left = new double[realm.FarmOutPutMax + 1];
                for (int pieces = 1; pieces < left.Length; pieces++)
                    left[pieces] = finds.Sum(find =>
                        Finds(find, item) ? 0 : find.RandomRatio / total * Chance(pieces - find.Num)
                    );
                return Finds(first, item) ? 0 : Chance(realm.FarmOutPutMax - first.Num);

                double Chance(int pieces) => pieces <= 0 ? 1 : left[pieces];
            });

    private void EachCounted(Action<TaskConditionConfig> check)
    {
        var counted = Counted;
        Each(
            Tables.TaskConditions,
            condition =>
            {
                if (counted.Contains(condition.ID))
                    check(condition);
            }
        );
    }

    private static BuildFilter? SortOf(TASK_CONDITION_TYPE kind) =>
        kind switch
        {
            TASK_CONDITION_MAINTYPEBUILDRECEIVE => BuildFilter.MainType,
            TASK_CONDITION_CHILDTYPEBUILDRECEIVE => BuildFilter.ChildType,
            TASK_CONDITION_BUILDRECEIVE => BuildFilter.Kind,
            _ => null,
        };

    private static List<FarmFacilitiesConfig>? RealmsFor(TaskConditionConfig condition) =>
        condition.Type switch
        {
            TASK_CONDITION_EXPLOREGETITEM => Tables.Realms.Rows,
            TASK_CONDITION_OTHERWORLDTYPEGETITEM => Tables.Realms.Rows.FindAll(realm =>
                realm.Type == condition.Value[0]
            ),
            TASK_CONDITION_OTHERWORLDGETITEM => Tables.Realms.Rows.FindAll(realm => realm.ID == condition.Value[0]),
            _ => null,
        };

    private static bool Finds(FarmOutPut find, int item) =>
        find is { Type: PLAYERDATA_TYPE_TOOLS } && find.Good == item;

    private static bool IsTaskItem(FarmOutPut find) => !Tables.Items.IsOrdinary(new(find.Type, find.Num, find.Good));

    private static bool ToolFinds(int tool, int item) => RealmRoll.FindOf(tool) is { } find && Finds(find, item);

    private static IEnumerable<BuildConfigData> Liked(VisitorRaceConfig race) =>
        Tables.Builds.Where(kind => race.Preference.Exists(wish => kind.Matches(wish.BuildType, wish.Value)));

    // The sort of building that a condition has the player build or own, one of which the player then has.
    private static List<BuildConfigData> Built(TaskConditionConfig condition) =>
        condition.Type switch
        {
            TASK_CONDITION_PARKBUILD or TASK_CONDITION_HADBUILD => [Tables.Builds[condition.Value[0]]],
            TASK_CONDITION_HADMAINTYPEBUILD => Tables.Builds.Rows.FindAll(kind =>
                kind.Matches(BuildFilter.MainType, condition.Value[0])
            ),
            TASK_CONDITION_HADCHILDTYPEBUILD => Tables.Builds.Rows.FindAll(kind =>
                kind.Matches(BuildFilter.ChildType, condition.Value[0])
            ),
            _ => [],
        };

    private static IEnumerable<TaskConditionConfig> ConditionsOf(TaskDataConfig task) =>
        task.TaskTarget.Select(id => Tables.TaskConditions[id]);
}
