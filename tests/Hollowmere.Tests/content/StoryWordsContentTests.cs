namespace Hollowmere.Tests;

/// <summary>The words of the story say what the game does.</summary>
public sealed class StoryWordsContentTests : ContentCheck
{
    // The label of a door whose run has come back.
    private const string Harvest = "收获";

    // What the lake took drifts into whichever realm the story's tool is taken to.
    private const string Drifts = "漂";

    // Kinds that count a run as it sets off, before anything comes back.
    private static readonly TASK_CONDITION_TYPE[] CountedAtTheStart =
    [
        TASK_CONDITION_EXPLORENUM,
        TASK_CONDITION_OTHERWORLDTYPEGETNUM,
        TASK_CONDITION_OTHERWORLDGETNUM,
    ];

    [Fact]
    public void A_task_met_as_a_run_sets_off_does_not_send_the_player_to_its_harvest() =>
        Check(() =>
            Each(
                Tables.Tasks,
                task =>
                {
                    var conditions = Conditions(task).ToList();
                    if (conditions.Count > 0 && conditions.TrueForAll(row => CountedAtTheStart.Contains(row.Type)))
                        Holds(
                            !Tables.Tips[task.Desc].Desc.Contains(Harvest, StringComparison.Ordinal),
                            $"its tip asks for {Harvest}"
                        );
                }
            )
        );

    // The story's tool finds its item in every realm, and the task is called after what it finds.
    [Fact]
    public void A_task_for_what_a_story_tool_finds_is_named_after_it_and_no_realm_claims_it() =>
        Check(() =>
        {
            Each(
                Tables.Tasks,
                task =>
                {
                    foreach (int item in Conditions(task).Select(ToolFindOf).OfType<int>())
                    {
                        string name = Tables.Items[item].Name;
                        Holds(task.Name.Contains(name, StringComparison.Ordinal), $"the name says {name}");
                        Holds(
                            Tables.Tips[task.Desc].Name.Contains(name, StringComparison.Ordinal),
                            $"the tip says {name}"
                        );
                    }
                }
            );
            Each(
                Tables.Realms,
                realm => Holds(!Tables.Tips[realm.Desc].Desc.Contains(Drifts, StringComparison.Ordinal))
            );
        });

    private static IEnumerable<TaskConditionConfig> Conditions(TaskDataConfig task) =>
        task.TaskTarget.Where(Tables.TaskConditions.Has).Select(target => Tables.TaskConditions[target]);

    // The item of a condition that asks for a find, when only a tool brings it.
    private static int? ToolFindOf(TaskConditionConfig condition)
    {
        int? item = condition.Type switch
        {
            TASK_CONDITION_EXPLOREGETITEM => condition.Value[0],
            TASK_CONDITION_OTHERWORLDTYPEGETITEM or TASK_CONDITION_OTHERWORLDGETITEM => condition.Value[1],
            _ => null,
        };
        bool isToolsFind = Tables.Items.Any(tool => RealmRoll.FindOf(tool.ID) is { Good: var found } && found == item);
        return isToolsFind ? item : null;
    }
}
