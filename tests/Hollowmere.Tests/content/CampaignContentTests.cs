/*
 * Measures the tables as a whole: whether there is enough content, whether the story uses it, and
 * whether the player can do what is asked. AtLeast does the counting, and StoryTasks, TaskRewards,
 * ConditionsOf, StepsOf and Chain turn linked rows into plain sequences for the tests. Several
 * tests read the rows in table order as the order of play, so moving a task or an area can break
 * them without any value having changed.
 */
using static Hollowmere.Game.ARCHITECTURE_CHILD_TYPE;
using Main = Hollowmere.Game.ARCHITECTURE_MAIN_TYPE;

namespace Hollowmere.Tests;

/// <summary>That the tables hold a whole game, and that its story asks for nothing that the player cannot have.</summary>
public sealed class CampaignContentTests : ContentCheck
{
    /// <summary>
    /// The tasks keep their table order, on which the search for the first task of a topic and the
    /// level cap test both rely.
    /// </summary>
    private static List<TaskDataConfig> StoryTasks => Tables.Tasks.Rows.FindAll(task => task.Type == TaskKind.Story);

    private static IEnumerable<OutPutTypeData> TaskRewards => Tables.Tasks.SelectMany(task => task.TaskRewards);

    [Fact]
    public void There_is_enough_to_build() =>
        Check(() =>
        {
            var bought = Tables.Builds.Rows.FindAll(kind => kind.BuildType == BuildSource.Menu);
            AtLeast(36, Tables.Builds);
            AtLeast(8, bought.Where(kind => kind.ArchitectureMainType == Main.EXHIBITION));
            AtLeast(12, bought.Where(kind => kind.ArchitectureMainType == Main.ENTERTAINMENT));
            AtLeast(3, bought.Where(kind => kind.ArchitectureChildType is REPAIR or CLEANING or SECURITY_STAFF));
            AtLeast(1, bought.Where(kind => kind.ArchitectureChildType == BIRD_POINT));
            AtLeast(2, bought.Where(kind => kind.IsRoad));
            AtLeast(6, bought.Where(kind => kind.ArchitectureMainType == Main.DECORATION));
            // Kinds that are not sold in the menu, whatever their role.
            AtLeast(4, Tables.Builds.Except(bought));
            // An area given by two tasks counts once.
            AtLeast(
                12,
                TaskRewards.Where(reward => reward.Type == PLAYERDATA_TYPE_UNLOCKEDAREA).DistinctBy(area => area.Goods)
            );
        });

    [Fact]
    public void There_is_enough_to_meet_and_to_collect() =>
        Check(() =>
        {
            AtLeast(8, Tables.Races);
            Each(
                Tables.Races,
                race =>
                {
                    var kinds = Tables.VisitorKinds.Rows.FindAll(kind => kind.RaceID == race.ID);
                    // Three ordinary visitors with the same star count as one, so each race needs
                    // ordinary visitors of three different stars.
                    AtLeast(
                        3,
                        kinds.Where(kind => kind.VisitorType == VisitorData.OrdinaryType).DistinctBy(kind => kind.Star)
                    );
                    AtLeast(3, kinds.DistinctBy(kind => kind.VisitorType));
                    AtLeast(1, Tables.VisitorGroups.Where(group => group.Race == race.ID));
                }
            );
            foreach (int star in Enumerable.Range(1, 4))
                AtLeast(4, Tables.ServantKinds.Where(kind => kind.Start == star));
            // A skill type that no skill uses fails here, which includes a value newly added to
            // the enum.
            Assert.Empty(Enum.GetValues<SKILL_TYPE>().Except(Tables.Skills.Select(skill => skill.SkillType)));
            // This leans on the order of the enum: skills from SKILL_TYPE_RECOVERYSTRENGTH onwards
            // must be carried by some item, and those before it need not be.
            Each(
                Tables.Skills,
                skill =>
                    Holds(
                        skill.SkillType < SKILL_TYPE_RECOVERYSTRENGTH
                            || Tables.Items.Any(item => item.Skill.Contains(skill.ID))
                    )
            );
            AtLeast(16, Tables.Materials);
            AtLeast(20, Tables.Items);
            AtLeast(16, Tables.Formulas);
            AtLeast(1, Tables.RandomFormulas);
            AtLeast(8, Tables.Realms);
            AtLeast(8, Tables.Offers);
            // The first door is open from the start.
            Holds(
                TaskRewards.Where(reward => reward.Type == PLAYERDATA_TYPE_EXPLORATIONBIT).Sum(door => door.Num) == 11
            );
        });

    [Fact]
    public void There_is_enough_to_do() =>
        Check(() =>
        {
            AtLeast(60, StoryTasks);
            AtLeast(6, StoryTasks.DistinctBy(Story.ChapterOf));
            AtLeast(10, Tables.Tasks.Where(task => task.Type == TaskKind.Daily));
            AtLeast(3, Tables.Assessments.DistinctBy(stage => stage.Rating));
            AtLeast(9, Tables.ParkEvents);
            AtLeast(3, Tables.ParkEvents.DistinctBy(parkEvent => parkEvent.EventType));
            AtLeast(6, Tables.Accidents.DistinctBy(accident => accident.Type));
            var used = StoryTasks.SelectMany(ConditionsOf).Select(condition => condition.Type);
            // What is found in one realm or one type of realm is asked for nowhere: a story item comes with a tool
            // that finds it in any realm, and the ordinary finds are asked for from any realm.
            Assert.Equal(
                [TASK_CONDITION_FARMNUILD, TASK_CONDITION_OTHERWORLDTYPEGETITEM, TASK_CONDITION_OTHERWORLDGETITEM],
                Enum.GetValues<TASK_CONDITION_TYPE>().Except(used)
            );
        });

    [Fact]
    public void Every_level_opens_a_kind_of_building() =>
        Check(() =>
        {
            AtLeast(20, Tables.Levels);
            // Only the first step of a kind unlocks it. A level that merely raises the limit of a
            // known kind does not count.
            Each(Tables.Levels, row => Holds(Tables.Builds.Any(kind => kind.MaxNum[0].ParadiseLv == row.Level)));
        });

    [Theory]
    [InlineData(TASK_CONDITION_BUILDROAD)]
    [InlineData(TASK_CONDITION_HADBUILD)]
    [InlineData(TASK_CONDITION_OVERALLDISPATCH)]
    [InlineData(TASK_CONDITION_CALLSERVANT)]
    [InlineData(TASK_CONDITION_UNLOCKMASK)]
    [InlineData(TASK_CONDITION_SYNTHESIS)]
    [InlineData(TASK_CONDITION_EXPLORENUM)]
    public void The_first_task_of_each_topic_comes_with_a_guide(TASK_CONDITION_TYPE topic) =>
        Check(() =>
        {
            // First takes the earliest story task that has the topic among its conditions. Single
            // then demands exactly one story step that adds this task, and fails on none or on
            // two.
            int first = StoryTasks.First(task => ConditionsOf(task).Any(condition => condition.Type == topic)).ID;
            var adds = Tables.StorySteps.Single(step =>
                step.NowEventPlay is { TypeId: EVENTPLAY_TYPE.EVENTPLAY_TASK } play && play.PlayID == first
            );
            // The guide may be any step from the one that adds the task to the end of its chain,
            // but not an earlier one.
            Assert.Contains(Chain(adds), step => step.NowEventPlay.TypeId == EVENTPLAY_TYPE.EVENTPLAY_GUIDE);
        });

    // A guide points only at panels, and the coins are on the map.
    [Fact]
    public void Collecting_is_taught_by_the_dialogue_that_lets_the_first_visitors_in() =>
        Check(() =>
        {
            // Exactly one task may let visitors in, and it must give exactly one dialogue, or
            // Single fails.
            var opening = Tables.Tasks.Single(task =>
                task.TaskRewards.Exists(reward => reward.Type == PLAYERDATA_TYPE_UNLOCKVISITOR)
            );
            var lesson = Tables.Dialogs[
                opening.TaskRewards.Single(reward => reward.Type == PLAYERDATA_TYPE_POLT).Goods
            ];
            // One and the same line has to mention both the coins and tapping them.
            Assert.Contains(PoltMgr.LinesOf(lesson), line => line.Text.Contains("金币") && line.Text.Contains('点'));
        });

    // A voice heard in one dialogue only is most often a name mistyped.
    [Fact]
    public void The_story_is_told_by_a_small_cast() =>
        Check(() =>
        {
            // Distinct leaves one pair for each voice and dialogue, so the size of a group is a
            // number of dialogues. Five lines in a single dialogue still count as speaking once.
            var voices = Tables
                .Dialogs.SelectMany(dialogue => PoltMgr.LinesOf(dialogue).Select(line => (line.Name, dialogue.ID)))
                .Distinct()
                .GroupBy(line => line.Name)
                .ToList();
            Holds(voices.Count <= 8, $"{voices.Count} voices");
            foreach (var voice in voices)
                Holds(voice.Count() > 1, $"{voice.Key} speaks once");
        });

    // Each chain's level-ups never get quicker; the first area and shift take minutes and the last ones hours.
    [Fact]
    public void Waits_grow_from_minutes_to_hours() =>
        Check(() =>
        {
            Each(
                Tables.Builds,
                kind =>
                {
                    // The first step is the building work itself and is left out. Pairing the list
                    // with itself moved on by one compares neighbours: 10, 10, 30 gives (10, 10)
                    // and (10, 30) and passes, while 30, 10 fails.
                    var levelUps = StepsOf(kind).Skip(1).Select(step => step.CostTime).ToList();
                    Holds(levelUps.Zip(levelUps.Skip(1)).All(pair => pair.First <= pair.Second), "level-ups shrink");
                }
            );
            var areas = Tables.Areas.Rows.ConvertAll(area => area.UnlockMoney.Time);
            Holds(areas.Zip(areas.Skip(1)).All(pair => pair.First <= pair.Second), "later areas open sooner");
            // Areas count in seconds, so the limits are five minutes and three hours. Shifts and
            // level-ups below count in minutes, where three hours is 3 * 60.
            Holds(areas[0] <= 5 * 60 && areas[^1] >= 3 * 3600, "areas do not grow from minutes to hours");
            // Rows without a running time are left out, as a 0 would always satisfy the test of
            // the shortest shift.
            var shifts = Tables.Outputs.Rows.FindAll(run => run.CostTime > 0).ConvertAll(run => run.CostTime);
            Holds(shifts.Min() <= 5 && shifts.Max() >= 3 * 60, "shifts do not grow from minutes to hours");
            Holds(Tables.BuildSteps.Max(step => step.CostTime) >= 3 * 60, "no level-up takes hours");
        });

    /// <summary>
    /// Follows Next from the first step and ends at the first number that has no row.
    /// </summary>
    private static IEnumerable<BuildLvUpConfig> StepsOf(BuildConfigData kind)
    {
        for (
            var step = Tables.BuildSteps.Find(kind.Levelup);
            step is not null;
            step = Tables.BuildSteps.Find(step.Next)
        )
            yield return step;
    }

    [Fact]
    public void No_story_task_needs_a_level_beyond_the_cap_of_its_time() =>
        Check(() =>
        {
            int cap = Ledger.GetDefaultValue(PLAYERDATA_TYPE_LEVELMAX)!.Num;
            foreach (var task in StoryTasks)
            {
                // The task is checked before its own reward is applied, because that reward comes
                // only after it is done. With a cap of 5, a task that needs 5 and raises the cap
                // to 10 passes, and only the tasks after it may need up to 10.
                Row(Tables.Tasks, task.ID, _ => Holds(ConditionsOf(task).Max(LevelFor) <= cap));
                // The reward replaces the cap and is not added to it. Tasks without one leave it
                // as it was.
                cap = task.TaskRewards.Find(reward => reward.Type == PLAYERDATA_TYPE_LEVELMAX)?.Num ?? cap;
            }
        });

    /// <summary>
    /// For a number of buildings, the level is that of the first step whose limit reaches it. If a
    /// kind allows 1 at level 1 and 2 at level 5, asking for 2 needs level 5. If no step allows
    /// that many, First throws and the test fails. Other conditions count as level 1.
    /// </summary>
    private static int LevelFor(TaskConditionConfig condition) =>
        condition.Type switch
        {
            TASK_CONDITION_PARKGRADE => condition.Value[0],
            TASK_CONDITION_PARKBUILD => Tables
                .Builds[condition.Value[0]]
                .MaxNum.First(step => step.Num >= condition.Value[2])
                .ParadiseLv,
            _ => 1,
        };

    private static IEnumerable<TaskConditionConfig> ConditionsOf(TaskDataConfig task) =>
        task.TaskTarget.Select(id => Tables.TaskConditions[id]);

    /// <summary>
    /// The given step comes first in the result, and null gives an empty sequence.
    /// </summary>
    private static IEnumerable<EventDirectorData> Chain(EventDirectorData? step)
    {
        for (; step is not null; step = Tables.StorySteps.Find(step.NextEventPlay))
            yield return step;
    }

    /// <summary>
    /// The compiler fills in the text of the rows argument, so a failure shows the query that came
    /// up short without a message at each call.
    /// </summary>
    private void AtLeast<T>(
        int count,
        IEnumerable<T> rows,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(rows))] string what = ""
    ) => Holds(rows.Count() >= count, $"at least {count} of {what}");
}
