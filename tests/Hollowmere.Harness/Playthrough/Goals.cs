/*
 * Turns the unmet conditions of open tasks into one step at a time. WorkOnStory and WorkOnTheRest
 * hand a task's conditions to WorkOn, which offers them in order to Advance, and that picks a
 * helper by condition type. True means a helper reported a step, and ends the search; false means
 * none did. Only WorkOnStory clears the savings and reservations, so WorkOnTheRest works under
 * whatever they hold when it is called.
 */
namespace Hollowmere.Harness;

/// <summary>Reads what the open tasks need and takes the next step towards it. The daily round meets the other conditions.</summary>
internal sealed class Goals(
    Builder builder,
    Manager manager,
    Supplies supplies,
    Alchemist alchemist,
    Farmer farmer,
    Investor investor
)
{
    public bool WorkOnStory()
    {
        // Returns before the resets, so savings and reservations last through a time when the park
        // is not ready.
        if (!Hub.IsParkReady)
            return false;
        // Cleared even when no story task is open; otherwise the value from an earlier pass would
        // still stand.
        supplies.Savings = 0;
        manager.Reserved.Clear();
        return Story.Task is { } task && WorkOn(task.ListTaskCondition, Priority.Story);
    }

    /// <summary>The assessment under way, the level tasks and the daily ones.</summary>
    public bool WorkOnTheRest() =>
        Hub.IsParkReady
        && (
            (
                Hub.TaskMgr.HeldStage is { STATE_TYPE: TASK_STATE_PLAYING } stage
                && WorkOn(stage.ListTaskCondition, Priority.Spare)
            ) || OtherTasks.Any(task => WorkOn(task.ListTaskCondition, Priority.Spare))
        );

    /// <summary>
    /// A COMPLETETASK condition looks its task up here too, so it finds none that is no longer
    /// playing or is of another type.
    /// </summary>
    private static IEnumerable<TaskData> OtherTasks =>
        Player
            .ListTask.Concat(Player.ListDailyTask)
            .Where(task =>
                task is { STATE_TYPE: TASK_STATE_PLAYING, DataConfig.Type: TaskKind.Level or TaskKind.Daily }
            );

    /// <summary>
    /// Any stops at the first condition that can be advanced: if the first of three is blocked and
    /// the second takes a step, the third is not tried in this call.
    /// </summary>
    private bool WorkOn(List<TaskConditionData> conditions, Priority priority) =>
        Story.Unmet(conditions).Any(condition => Advance(condition.Row, priority));

    /// <summary>
    /// The row's numbers are read by its type: ownership takes sort, level and count, while
    /// OVERALLDISPATCH has no sort and hands its first number to StartShift. A type with no arm
    /// gives false, so WorkOn goes on to the next condition.
    /// </summary>
    private bool Advance(TaskConditionConfig row, Priority priority)
    {
        var wanted = row.Value;
        // The same number is made into three tests, and an arm uses the one that fits. It is read
        // before the switch, so every row needs at least one value, even for a type that ignores
        // it.
        var kind = Estate.Matching(BuildFilter.Kind, wanted[0]);
        var mainType = Estate.Matching(BuildFilter.MainType, wanted[0]);
        var childType = Estate.Matching(BuildFilter.ChildType, wanted[0]);
        return row.Type switch
        {
            TASK_CONDITION_BUILDROAD => builder.ExtendRoad(),
            TASK_CONDITION_PARKBUILD or TASK_CONDITION_PARKLEVEL or TASK_CONDITION_HADBUILD => Own(kind),
            TASK_CONDITION_HADMAINTYPEBUILD => Own(mainType),
            TASK_CONDITION_HADCHILDTYPEBUILD => Own(childType),
            TASK_CONDITION_UNLOCKMASK => builder.OpenArea(wanted[1], priority),
            TASK_CONDITION_OVERALLDISPATCH => manager.StartShift(_ => true, wanted[0], priority),
            TASK_CONDITION_PARKDISPATCH => manager.StartShift(kind, wanted[1], priority),
            TASK_CONDITION_MAINTYPEBUILDDISPATCH => manager.StartShift(mainType, wanted[1], priority),
            TASK_CONDITION_CHILDTYPEBUILDDISPATCH => manager.StartShift(childType, wanted[1], priority),
            // Visitors come to, and task items drop from, only the buildings that are open.
            TASK_CONDITION_BUILDRECEIVE or TASK_CONDITION_BUILDGETITEM => manager.StartShift(kind, 1, priority),
            TASK_CONDITION_MAINTYPEBUILDRECEIVE or TASK_CONDITION_MAINTYPEBUILDGETITEM => manager.StartShift(
                mainType,
                1,
                priority
            ),
            TASK_CONDITION_CHILDTYPEBUILDRECEIVE or TASK_CONDITION_CHILDTYPEBUILDGETITEM => manager.StartShift(
                childType,
                1,
                priority
            ),
            TASK_CONDITION_OVEREVENT => OpenForTeam(wanted[1], priority),
            TASK_CONDITION_EFFECTSTONE or TASK_CONDITION_ANNEXITEMUSED => manager.Fit(wanted[0], priority),
            TASK_CONDITION_LEVELWITCHSTAR => investor.Increase(PLAYERDATA_TYPE_WITCHSTAR, priority),
            TASK_CONDITION_POPULATIONCAP => investor.Increase(PLAYERDATA_TYPE_POPULATION, priority),
            TASK_CONDITION_CALLSERVANT => supplies.Summon(1, priority),
            TASK_CONDITION_HADSERVANTLV => supplies.Recruit(wanted[0], priority),
            TASK_CONDITION_CALLVISITOR => supplies.SummonGroup(),
            TASK_CONDITION_SYNTHESIS => alchemist.Craft(wanted[0], priority),
            TASK_CONDITION_GETTOOLS => supplies.Fetch(new(PLAYERDATA_TYPE_TOOLS, 1, wanted[0]), priority),
            TASK_CONDITION_GETRESOURCES => Find(new(PLAYERDATA_TYPE_RESOURCES, 1, wanted[0])),
            TASK_CONDITION_EXPLOREGETITEM => Find(new(PLAYERDATA_TYPE_TOOLS, 1, wanted[0])),
            TASK_CONDITION_OTHERWORLDTYPEGETITEM => Find(
                new(PLAYERDATA_TYPE_TOOLS, 1, wanted[1]),
                Tables.Realms.First(realm => realm.Type == wanted[0]).ID
            ),
            TASK_CONDITION_EXPLORENUM => supplies.Explore(RealmIds.Permanent, priority),
            TASK_CONDITION_OTHERWORLDGETITEM => Find(new(PLAYERDATA_TYPE_TOOLS, 1, wanted[1]), wanted[0]),
            TASK_CONDITION_OTHERWORLDGETNUM => supplies.Explore(wanted[0], priority),
            TASK_CONDITION_OTHERWORLDTYPEGETNUM => supplies.Explore(
                Tables.Realms.First(realm => realm.Type == wanted[0]).ID,
                priority
            ),
            TASK_CONDITION_COMPLETETASK => OtherTasks.FirstOrDefault(task => task.DataConfig.ID == wanted[0])
                is { } other
                && WorkOn(other.ListTaskCondition, priority),
            _ => false,
        };

        // Only the ownership arms read a third value, so other rows may be shorter.
        bool Own(Predicate<BuildConfigData> sort) => this.Own(sort, level: wanted[1], count: wanted[2], priority);

        // What takes hours to find is bought, if it is on sale.
        // A tool that the story gives for the thing finds it in any realm; the realm is the one the task names.
        bool Find(OutPutTypeData thing, int where = RealmIds.Permanent) =>
            Farmer.ToolFinding(thing) is { } tool
                ? supplies.Explore(where, priority, tool) || farmer.Tend()
                : Farmer.RealmWith(thing) is { } realm
                    && (
                        realm.Time > TimeSpan.SecondsPerHour && Supplies.BundleOf(thing) is not null
                            ? supplies.Fetch(thing, priority)
                            : supplies.Explore(realm.ID, priority) || farmer.Tend()
                    );
    }

    // A tourist team's members go to the sorts of building of its groups, and are served only where a building works.
    private bool OpenForTeam(int parkEvent, Priority priority) =>
        Tables.ParkEvents.Find(parkEvent) is { EventType: ParkEventKind.TouristTeam } team
        && team.EventID.SelectMany(group => Tables.TouristGroups[group].Build)
            .Any(sort => manager.StartShift(kind => kind.Matches(sort.BuildType, sort.Value), 1, priority));

    /// <summary>
    /// Aims for count buildings of the sort at the level or above, numbers first and levels after.
    /// For count 3 and level 2, standing levels 3, 2, 1 and 1 need only one of the last two raised,
    /// while 1 and 1 call for a third building before either is raised.
    /// </summary>
    private bool Own(Predicate<BuildConfigData> sort, int level, int count, Priority priority)
    {
        // The highest need the least raising, and ToList fixes the choice before Raise can change
        // a level.
        var best = Estate.All(sort).OrderByDescending(building => building.Config.DisplayLevel).Take(count).ToList();
        if (best.Count < count)
        {
            var kinds = Tables.Builds.Where(kind => sort(kind)).ToList();
            // The first kind on offer is built. Crafting is tried only when the sort fits exactly
            // one kind, so a main type with several kinds, none on offer, gives false.
            return kinds.Find(Estate.IsOnOffer) is { } offered
                ? builder.Build(offered, priority)
                : kinds is [{ BuildType: BuildSource.Crafted } crafted] && alchemist.Craft(crafted.ID, priority);
        }
        // Hurry is tried only after Raise has refused, and for the story alone.
        return best.Where(building => building.Config.DisplayLevel < level)
            .Any(building =>
                manager.Raise(building, priority) || (priority == Priority.Story && manager.Hurry(building))
            );
    }
}
