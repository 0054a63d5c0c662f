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

    /// <summary>Rolls made for each share: enough for it to within a point or two.</summary>
    private const int Samples = 4_000;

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
    // of its buildings, so it needs no more than an even chance; the drop table keeps a quarter of its own. Both are
    // counted from the game's own roll.
    [Fact]
    public void A_task_item_in_a_harvest_comes_often_and_leaves_the_drops_their_share() =>
        Check(() =>
        {
            EachCounted(condition =>
            {
                if (
                    TaskItemDrop.Of(condition) is not { } drop
                    || Tables.Builds.FirstOrDefault(drop.ComesFrom) is not { } kind
                )
                    return;
                var waiting = new EventGamePark();
                waiting.AddTaskItem(condition);
                var (item, table) = HarvestShares(waiting, kind, drop.Rate.ItemId);
                var (_, alone) = HarvestShares(new EventGamePark(), kind, drop.Rate.ItemId);
                Holds(item >= EvenChance, "comes too seldom");
                Holds(table >= alone / 4, "crowds out the drop table");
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

    // A tool's own find comes first in any realm, so a story item behind a tool that the story gives is never missed, as
    // long as its condition counts it wherever the tool is spent. Anything else that a task asks of a realm turns up in
    // nearly every run, or in one that can soon be made again.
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
                if (RealmsFor(condition) is not { } realms || FindOf(condition) is not { } item)
                    return;
                if (Tables.Items.Find(item)?.Type == ItemKind.TaskItem)
                {
                    Holds(given.Any(tool => ToolFinds(tool, item)), "no tool that the story gives finds it");
                    Holds(realms.Count == Tables.Realms.Rows.Count, "counts its tool's find in some realms only");
                }
                else
                    Holds(
                        realms.Exists(realm =>
                            Misses(realm, item) is var missed
                            && (missed <= 1 - Sure || missed < 1 && realm.Time.Seconds() <= QuickRun)
                        ),
                        "no realm finds it surely"
                    );
            });
        });

    /// <summary>The share of runs behind a door of the lowest level, with no tool, that bring back none of an item.</summary>
    /// <remarks>Of the servant's stars, which let in rarer finds, the least favourable; by the game's own roll.</remarks>
    private static double Misses(FarmFacilitiesConfig realm, int item) =>
        Enumerable
            .Range(1, 4)
            .Max(star =>
            {
                using var aside = Dice.Aside(seed: realm.ID * 10 + star);
                int missed = 0;
                for (int run = 0; run < Samples; run++)
                {
                    var finds = RealmRoll.Roll(realm, FarmDoor.FirstLevel, star, FarmData.None);
                    if (!finds.Exists(find => find.Data is { Type: PLAYERDATA_TYPE_TOOLS } data && data.Goods == item))
                        missed++;
                }
                return (double)missed / Samples;
            });

    /// <summary>By the game's own roll of a harvest of that kind: how often it gives the item, and a row of the drop table.</summary>
    private static (double Item, double Table) HarvestShares(EventGamePark roll, BuildConfigData kind, int item)
    {
        using var aside = Dice.Aside(seed: kind.ID);
        var (items, rows) = (0, 0);
        for (int harvest = 0; harvest < Samples; harvest++)
        {
            if (roll.OnReceiving(0, kind.ID) is not [var drop])
                continue;
            if ((drop.Type, drop.Value) == (PLAYERDATA_TYPE_TOOLS, item))
                items++;
            else if (Tables.Drops.Any(row => (row.Type, row.Value) == (drop.Type, drop.Value)))
                rows++;
        }
        return ((double)items / Samples, (double)rows / Samples);
    }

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

    // The item that a condition waits to see brought back from a realm.
    private static int? FindOf(TaskConditionConfig condition) =>
        condition.Type switch
        {
            TASK_CONDITION_EXPLOREGETITEM => condition.Value[0],
            TASK_CONDITION_OTHERWORLDTYPEGETITEM or TASK_CONDITION_OTHERWORLDGETITEM => condition.Value[1],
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
