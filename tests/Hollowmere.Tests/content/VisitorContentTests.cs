/*
 * Checks that the tables behind visitors fit together: visitor kinds, races, tourist groups,
 * celebrities, park events and skills. The tests walk the rows with Each inside Check, state
 * conditions with Holds and follow ids to other tables with Refers. Races and tourist groups both
 * name the buildings they want as filters, which CanBeVisited resolves through Matches and then
 * tests building by building. The time of an event is compared with what its celebrities or teams
 * need, for which PausesOnTheRound does the celebrity's sum.
 */
namespace Hollowmere.Tests;

public sealed class VisitorContentTests : ContentCheck
{
    [Fact]
    public void Every_kind_of_visitor_can_walk_and_be_drawn() =>
        Check(() =>
        {
            Each(
                Tables.VisitorKinds,
                kind =>
                {
                    Refers(kind.RaceID, Tables.Races);
                    Refers(kind.AIID, Tables.Habits);
                    // The outermost ring holds the newest buildings, which are the ones being built or raised: a race
                    // that went there first would spend its strength on the way to closed doors.
                    Holds(kind.VisitorType == VisitorData.CelebrityType || Tables.Habits[kind.AIID].SearchesOutwards);
                    Holds(kind.MoveSpeed is > 0 and < 10);
                    Holds(kind.Strength >= 60);
                    // Frames are numbered from 0, so a kind needs the six sprites Image_0 to
                    // Image_5.
                    for (int frame = 0; frame < 6; frame++)
                        HasSprite(CommonPath.Visitor, $"{kind.Image}_{frame}");
                }
            );
            Each(Tables.Habits, habit => Holds(habit.AIType is 0 or 1 && Enum.IsDefined(habit.Hobby)));
            // Only the first output of the first park is looked at. It must take time and yield at
            // least one visitor, or that flow would bring nobody.
            Row(
                Tables.Outputs,
                Tables.Parks[ParkIds.First].OutPutItem[0],
                flow =>
                    Holds(
                        flow.CostTime > 0
                            && flow.OutPut.Exists(made => made is { Type: PLAYERDATA_TYPE_VISITOR, Num: > 0 })
                    )
            );
        });

    [Fact]
    public void Every_race_arrives_and_likes_only_buildings_that_can_serve_it() =>
        Check(() =>
            Each(
                Tables.Races,
                race =>
                {
                    // The rows are gathered from the side of the race, so a race that no visitor
                    // kind names gives an empty list and fails the next two conditions.
                    var kinds = Tables.VisitorKinds.Rows.FindAll(kind => kind.RaceID == race.ID);
                    // All three properties must meet in one row: a one-star kind, a separate
                    // ordinary kind and a separate Camp 0 kind would not do.
                    Holds(kinds.Exists(kind => kind is { Star: 1, VisitorType: VisitorData.OrdinaryType, Camp: 0 }));
                    Holds(kinds.Exists(kind => kind.VisitorType == VisitorData.CelebrityType));
                    Holds(race.GoodFeel is >= 0 and <= 6);
                    HasSprite(CommonPath.UIVisitorIcon, race.Icon);
                    CanBeVisited(race.Preference);
                    // Only the first preference needs a sprite, and a wish for one particular
                    // building needs none. An empty list does not match the pattern. A main type
                    // of value 2 asks for Preference_Main_2, and any other filter that gets here
                    // asks for Preference_Child_ and its value.
                    if (race.Preference is [{ BuildType: not BuildFilter.Kind } wish, ..])
                        HasSprite(
                            CommonPath.newPanelSa,
                            $"Preference_{(wish.BuildType == BuildFilter.MainType ? "Main" : "Child")}_{wish.Value}"
                        );
                }
            )
        );

    [Fact]
    public void Teams_and_celebrities_can_do_what_they_come_for_in_their_time() =>
        Check(() =>
        {
            Each(
                Tables.TouristGroups,
                group =>
                {
                    // A batch larger than MaxNum, or of nobody, fails here. The next line keeps
                    // MaxNum from falling below GroupNum.
                    Holds(group.Batch >= 1 && group.Batch <= group.MaxNum);
                    Holds(group.MaxNum >= group.GroupNum);
                    Refers(group.Item, Tables.Items);
                    CanBeVisited(group.Build);
                }
            );
            Each(
                Tables.Celebrities,
                figure =>
                {
                    Holds(figure.Radar > 0);
                    Refers(figure.AccidentID, Tables.Accidents);
                }
            );
            Each(
                Tables.ParkEvents,
                row =>
                {
                    // The seconds counted for each unit of Batch in the sum for tourist teams
                    // below.
                    const int SecondsPerShip = 17;
                    // Twice the standing time is asked for, so that at least as long is left for
                    // walking. EventID holds celebrity ids here and tourist group ids in the team
                    // case below.
                    if (row.EventType == ParkEventKind.Celebrity)
                        Holds(row.EventID.TrueForAll(figure => row.Time >= 2 * PausesOnTheRound(figure)));
                    if (row.EventType != ParkEventKind.TouristTeam)
                        return;
                    var groups = row.EventID.ConvertAll(id => Tables.TouristGroups[id]);
                    // The groups of one event are summed, as if they came one after another. A
                    // single group with Batch 2 and MaxNum 10 needs 2 * (2 * 17 + 10) = 88, and
                    // Time must be more than that.
                    Holds(row.Time > 2 * groups.Sum(group => group.Batch * SecondsPerShip + group.MaxNum));
                }
            );
        });

    [Fact]
    public void Every_skill_has_the_parameters_of_its_kind_and_a_name() =>
        Check(() =>
            Each(
                Tables.Skills,
                skill =>
                {
                    // These are lower limits, so a skill may carry more parameters than its kind
                    // needs. A kind not listed here must still have one, and a new kind that needs
                    // more wants an arm of its own.
                    int needed = skill.SkillType switch
                    {
                        SKILL_TYPE_ADDPROFIT => 5,
                        SKILL_TYPE_REDUCEPROFIT => 3,
                        SKILL_TYPE_REDUCESTRENGTH or SKILL_TYPE_CHANGE => 2,
                        _ => 1,
                    };
                    Holds(skill.SkillBuffs.Count >= needed);
                    Refers(skill.Desc, Tables.Tips);
                }
            )
        );

    /// <summary>
    /// The seconds that a celebrity stands still on its round: two at each of its five drawn stops and at a building
    /// of each kind it likes, and two more. Its pace fills the rest of the event, and that must leave it time to walk.
    /// </summary>
    private static int PausesOnTheRound(int figure)
    {
        // The count runs over buildings, not filters, so a building that two filters match is
        // counted once.
        int liked = Tables.Builds.Rows.Count(kind =>
            Tables.Celebrities[figure].Points.Exists(filter => Matches(filter, kind))
        );
        // With three liked buildings this is 2 * (5 + 3) + 2 = 18, and the event must then last at
        // least 36.
        return 2 * (5 + liked) + 2;
    }

    /// <summary>
    /// The filter type decides which number of the building is compared with the filter's value.
    /// Types other than the two listed compare the building's own id.
    /// </summary>
    private static bool Matches(BuildData filter, BuildConfigData kind) =>
        filter.Value
        == filter.BuildType switch
        {
            BuildFilter.MainType => (int)kind.ArchitectureMainType,
            BuildFilter.ChildType => (int)kind.ArchitectureChildType,
            _ => kind.ID,
        };

    /// <summary>
    /// Resolves the filters to buildings and holds each of them to what a visit needs. One
    /// unsuitable building fails the check even if the filters also match good ones.
    /// </summary>
    private void CanBeVisited(List<BuildData> filters)
    {
        var liked = Tables.Builds.Rows.FindAll(kind => filters.Exists(filter => Matches(filter, kind)));
        // Filters that match nothing would otherwise pass, because the loop below would have no
        // building to test.
        Holds(liked.Count > 0);
        foreach (var kind in liked)
            At(
                $"{Tables.Builds.Name} {kind.ID}",
                () =>
                {
                    Holds(
                        kind.ArchitectureMainType
                            is ARCHITECTURE_MAIN_TYPE.EXHIBITION
                                or ARCHITECTURE_MAIN_TYPE.ENTERTAINMENT
                    );
                    Holds(kind.OutputKind is OutputKind.Dispatched or OutputKind.Automatic);
                    // A visit must last longer than 1 and the queue must hold at least two.
                    Holds(kind.VisitTime > 1 && kind.LineUpMax >= 2);
                    Holds(kind.BuildType != BuildSource.TimeLimited);
                    // Only the first output row of the building is read, and money must be among
                    // what it makes.
                    Holds(Tables.Outputs[kind.OutPutItem[0]].OutPut.Exists(made => made.Type == PLAYERDATA_TYPE_MONEY));
                }
            );
    }
}
