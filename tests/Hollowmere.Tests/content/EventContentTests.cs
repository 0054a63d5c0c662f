/*
 * Checks the shipped tables that drive tasks, assessments, park events and the story for dangling
 * ids, unfit values and pictures that are not shipped. Each test opens one run with Check and
 * walks its tables with Each, so the faults of all rows come out together. An exception within a
 * row is recorded as a fault of that row and ends the checks of that row alone. The event test
 * also sets up a player and makes real events, and the chain test leans on Ends to tell a finished
 * chain from a loop.
 */
namespace Hollowmere.Tests;

public sealed class EventContentTests : ContentCheck
{
    // How many values a row of each kind of condition has, in the order of the kinds.
    private const string ValueCounts = "32223312214443332222225322333444233122111112";

    /// <summary>
    /// The kinds of reward that a park event may pay; a single reward of another kind fails its
    /// row.
    /// </summary>
    private static readonly PLAYERDATA_TYPE[] ScaledRewards =
    [
        PLAYERDATA_TYPE_MONEY,
        PLAYERDATA_TYPE_PARKCOIN,
        PLAYERDATA_TYPE_DIAMONDS,
        PLAYERDATA_TYPE_TOOLS,
        PLAYERDATA_TYPE_RESOURCES,
        PLAYERDATA_TYPE_WITCHSTAR,
        PLAYERDATA_TYPE_EXP,
    ];

    [Fact]
    public void Tasks_and_assessments_refer_to_what_exists() =>
        Check(() =>
        {
            Each(
                Tables.Tasks,
                task =>
                {
                    Refers(task.NextTask, Tables.Tasks);
                    // An entry of -1 needs no condition row, but the check of TaskTarget[0] still
                    // refuses it in first place unless the task is silent.
                    Refers(task.TaskTarget.Where(id => id != -1), Tables.TaskConditions);
                    Refers(task.Desc, Tables.Tips);
                    Holds(task.Type == TaskKind.Silent || task.TaskTarget[0] > 0);
                    HasSprite(CommonPath.TaskIcon, task.Icon);
                    // A level task whose first WitchStar value is above 0 must follow from some
                    // task's NextTask. An empty WitchStar list does not match and asks for
                    // nothing.
                    if (task is { Type: TaskKind.Level, WitchStar: [> 0, ..] })
                        Holds(Tables.Tasks.Any(other => other.NextTask.Contains(task.ID)));
                    // One number serves two tables: it must be the id of a story step and of a
                    // dialogue.
                    foreach (var reward in task.TaskRewards.Where(reward => reward.Type == PLAYERDATA_TYPE_POLT))
                    {
                        Refers(reward.Goods, Tables.StorySteps);
                        Refers(reward.Goods, Tables.Dialogs);
                    }
                }
            );
            Each(
                Tables.Assessments,
                stage =>
                {
                    Refers(stage.Target, Tables.TaskConditions);
                    Holds(stage.Target.All(id => Tables.TaskConditions[id].Type != TASK_CONDITION_EFFECTSTONE));
                    Holds(stage.TaskRewards.Count > 0);
                    // The two fields fix the row's place: rating 2 with stage type 1 must stand at
                    // index 3 * 2 + 1 = 7. A row inserted in the middle pushes the later ones off
                    // their index.
                    Holds(3 * stage.Rating + stage.StageType == Tables.Assessments.Rows.IndexOf(stage));
                }
            );
        });

    [Fact]
    public void Every_condition_has_the_values_and_the_icon_of_its_kind() =>
        Check(() =>
            Each(
                Tables.TaskConditions,
                row =>
                {
                    Refers(row.Desc, Tables.Tips);
                    Holds(row.Type != TASK_CONDITION_FARMNUILD);
                    // The kind's number picks a digit, and taking '0' from it gives the count:
                    // kind 4 finds '3', so its rows need exactly three values. A kind past the end
                    // of the string throws, which is reported for the row.
                    Holds(row.Value.Count == ValueCounts[(int)row.Type] - '0');
                    Holds(TaskItemDrop.Of(row) is null or { Rate.RateValue: > 0 });
                    Holds(TaskHelper.SetTaskConditionIcon(row.ID, new SceneObject("Icon").Add<Image>()) is not null);
                    // The second value is either 0, which skips the look-up, or the id of a
                    // tourist team event.
                    if (row.Type == TASK_CONDITION_OVEREVENT)
                    {
                        Holds(row.Value[0] == (int)ParkEventCause.Task);
                        Holds(
                            row.Value[1] == 0 || Tables.ParkEvents[row.Value[1]].EventType == ParkEventKind.TouristTeam
                        );
                    }
                    if (row.Type == TASK_CONDITION_SYNTHESIS)
                    {
                        Refers(row.Value[0], Tables.Builds);
                        Refers(row.Value[0], Tables.Formulas);
                    }
                    if (row.Type == TASK_CONDITION_COMPLETETASK)
                        Holds(Tables.Tasks[row.Value[0]].Type != TaskKind.Daily);
                }
            )
        );

    [Fact]
    public void Every_park_event_can_be_made_for_every_race() =>
        Check(() =>
        {
            Ledger.Dataplayer = new PlayerData();
            Each(
                Tables.ParkEvents,
                row =>
                {
                    Refers(row.Desc, Tables.Tips);
                    Holds(row is { Time: > 0, WaitTime: > 0, OpenType: ParkEventCause.Task });

                    // The result pays a share of each reward, which a one-off grant cannot take.
                    Holds(row.Reward.All(reward => ScaledRewards.Contains(reward.Type)));
                    if (row.EventType == ParkEventKind.Accidents)
                        Refers(row.EventID.Single(), Tables.Accidents);
                    // Each race is tried as the only entry of VisitorRaceData, so a race that
                    // works cannot hide one that does not.
                    foreach (var race in Tables.Races)
                    {
                        Player.VisitorRaceData = [new() { id = race.ID, FavorLevel = race.GoodFeel }];
                        // Single below wants just the event made now; one left over from the race
                        // before would make it throw.
                        Player.WaitEventType.Clear();
                        new EventGame().NewEvent(row);
                        // Single runs for every kind of event, so each must leave exactly one
                        // waiting event. Only a tourist team must also have a MaxNum above 0.
                        Holds(Player.WaitEventType.Single().MaxNum > 0 || row.EventType != ParkEventKind.TouristTeam);
                    }
                }
            );
        });

    [Fact]
    public void Every_chain_of_story_steps_lines_and_guide_steps_comes_to_an_end() =>
        Check(() =>
        {
            Each(
                Tables.StorySteps,
                step =>
                {
                    Holds(Ends(step.ID, id => Tables.StorySteps[id].NextEventPlay));
                    // The kind decides which table must hold PlayID. A window step passes without
                    // a look-up, and a kind not named here fails.
                    Holds(
                        step.NowEventPlay.TypeId switch
                        {
                            EVENTPLAY_TYPE.EVENTPLAY_POLT => Tables.Dialogs.Has(step.NowEventPlay.PlayID),
                            EVENTPLAY_TYPE.EVENTPLAY_TASK => Tables.Tasks.Has(step.NowEventPlay.PlayID),
                            EVENTPLAY_TYPE.EVENTPLAY_GUIDE => Tables.GuideSteps.Has(step.NowEventPlay.PlayID),
                            var kind => kind == EVENTPLAY_TYPE.EVENTPLAY_WINDOWS,
                        }
                    );
                }
            );
            Each(
                Tables.Dialogs,
                dialogue =>
                {
                    var lines = PoltMgr.LinesOf(dialogue);
                    // The walk stays within this dialogue's lines. Single throws if an id has no
                    // line or several, and that is reported too.
                    Holds(Ends(dialogue.ChildTextId, id => lines.Single(line => line.ID == id).NextId));
                    lines.ForEach(line => HasSprite(CommonPath.newPanelSa, $"Polt_{line.Image}"));
                }
            );
            var rectangles = Pools.Take(CommonPath.UICommon_ab, CommonPath.GuidePanelUi)["ListTouch"];
            Each(
                Tables.GuideSteps,
                step =>
                {
                    Holds(Ends(step.ID, id => Tables.GuideSteps[id].NextPlay.PlayID));
                    // The comparison goes by the order of GuideStepKind: a kind before WaitSeconds
                    // needs a child of ListTouch named after the step's id.
                    Holds(step.TargetType >= GuideStepKind.WaitSeconds || rectangles.Find($"{step.ID}") is not null);
                }
            );
        });

    [Fact]
    public void The_sprites_that_the_task_and_event_panels_name_are_shipped() =>
        Check(() =>
        {
            string[] general =
            [
                "Btn_Task_1",
                "Btn_Task_2",
                "Icon_time_0",
                "Icom_Big_Exp",
                "Icom_Big_WitchStar",
                "Icom_Huge_Money",
                "Icom_Huge_Population",
                "Icom_Huge_Exp",
                "Icom_Huge_WitchStar",
                "CoinIcon_big_0",
                "CoinIcon_big_1",
                "Main_Btn_9",
                "Main_Btn_12",
            ];
            foreach (string name in general)
                HasSprite(CommonPath.newPanelSa, name);
            foreach (int star in Enumerable.Range(1, 4))
                HasSprite(CommonPath.Servant, $"{ServantData.ImageOfStar(star)}_0");
            HasSprite(CommonPath.TaskConditionIcon, 10001);
            HasSprite(CommonPath.TaskConditionIcon, 10251);
            HasSprite(CommonPath.SAAcreAb, 8);
        });

    /// <summary>
    /// Follows a chain until it reaches 0, which is its end, or an id it has already met, for which
    /// Add gives false. The chain 5, 7, 0 ends; 5, 7, 5 stops at 5 and does not. A start of 0 ends
    /// at once, and next is never asked about 0.
    /// </summary>
    private static bool Ends(int id, Func<int, int> next)
    {
        HashSet<int> seen = [];
        while (id != 0 && seen.Add(id))
            id = next(id);
        return id == 0;
    }
}
