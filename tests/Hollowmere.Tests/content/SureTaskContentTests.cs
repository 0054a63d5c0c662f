namespace Hollowmere.Tests;

/// <summary>
/// That what a task or an assessment counts comes by playing and not by luck, so that no wait hangs on a chance that may
/// not come: not on a rare race, a building far from the gate, a drop of low weight or a lucky find.
/// </summary>
public sealed class SureTaskContentTests : ContentCheck
{
    private const double Sure = 0.95;

    /// <summary>A run that takes no longer can simply be made again.</summary>
    private static readonly TimeSpan QuickRun = 5.Minutes();

    private static HashSet<int> Counted =>
        [.. Tables.Tasks.SelectMany(task => task.TaskTarget), .. Tables.Assessments.SelectMany(stage => stage.Target)];

    private static List<TaskDataConfig> StoryTasks => Tables.Tasks.Rows.FindAll(task => task.Type == TaskKind.Story);

    // Visitors spend their strength on what they like, nearest or farthest first, so a building that a race likes among
    // many may never see it. When the race likes nothing else, every visitor of the race counts.
    [Fact]
    public void A_race_whose_visits_to_a_sort_of_building_count_likes_nothing_else() =>
        Check(() =>
            EachCounted(condition =>
            {
                if (SortOf(condition.Type) is not { } sort)
                    return;
                var race = Tables.Races[condition.Value[1]];
                Holds(
                    Liked(race).All(kind => kind.Matches(sort, condition.Value[0])),
                    $"{race.Name} likes other buildings"
                );
            })
        );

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

    // A harvest rolls once: for nothing, for a row of the drop table, or for a task item.
    [Fact]
    public void A_task_item_in_a_harvest_wins_nearly_every_roll() =>
        Check(() =>
        {
            double others = EventGamePark.WeightOfNothing + Tables.Drops.Sum(drop => drop.Drop) + 1;
            EachCounted(condition =>
            {
                if (condition.Type is >= TASK_CONDITION_OVERALLGETITEM and <= TASK_CONDITION_BUILDGETITEM)
                    Holds(condition.Value[^1] / (condition.Value[^1] + others) >= Sure);
            });
        });

    [Fact]
    public void A_task_item_from_a_realm_turns_up_in_nearly_every_run_or_in_a_quick_one() =>
        Check(() =>
            EachCounted(condition =>
            {
                if (RealmsFor(condition) is not { } realms)
                    return;
                int item = condition.Value[condition.Type == TASK_CONDITION_EXPLOREGETITEM ? 0 : 1];
                Holds(
                    realms.Exists(realm =>
                        Misses(realm, item) is var missed
                        && (missed <= 1 - Sure || missed < 1 && realm.Time.Seconds() <= QuickRun)
                    ),
                    "no realm finds it surely"
                );
            })
        );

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
