/*
 * Checks each building kind against what the game needs to show, place, run and upgrade it. Most
 * tests walk Tables.Builds and hand each kind to helpers: CheckRole for the rules of its main
 * type, CheckOutputs for its output rows and CheckChain for its level-ups. Roads leave early where
 * a rule is about output, levels or movement. The template test measures the prefabs themselves,
 * turning their markers into cells. Accidents and skills are checked here too, because they refer
 * to buildings and their staff.
 */
using static Hollowmere.Game.ARCHITECTURE_CHILD_TYPE;

namespace Hollowmere.Tests;

public class BuildingContentTests : ContentCheck
{
    [Fact]
    public void Every_kind_can_be_unlocked_shown_and_run() =>
        Check(() =>
            Each(
                Tables.Builds,
                kind =>
                {
                    // Comparing the steps with their sorted copy demands rising park levels: 1, 3,
                    // 5 passes and 1, 5, 3 fails. Code that takes the first step as the unlocking
                    // level depends on this.
                    Holds(
                        kind.MaxNum.Count > 0 && kind.MaxNum.SequenceEqual(kind.MaxNum.OrderBy(step => step.ParadiseLv))
                    );
                    Refers(kind.OutPutItem, Tables.Outputs);
                    HasSprite(CommonPath.UIArchitecture, kind.Icon);
                    HasTemplate(CommonPath.Prefab_ab, $"{kind.Prefab}");
                    HasTemplate(CommonPath.UIArchitectureShow_ab, ToolsUtil.PreviewName(kind.Prefab));
                    CheckRole(kind);
                    // A road has no output rows or level-ups to check. Its role, checked just
                    // above, already covers its cost.
                    if (kind.IsRoad)
                        return;
                    CheckOutputs(kind);
                    CheckChain(kind);
                }
            )
        );

    [Fact]
    public void Every_building_moves_while_it_works_and_gains_ornament_with_its_level() =>
        Check(() =>
            Each(
                Tables.Builds,
                kind =>
                {
                    if (kind.IsRoad)
                        return;
                    var frames = MoveItemBase.Frames(CommonPath.SAArchitectureAb, $"{kind.Prefab}_move");
                    // A single frame would be a still picture, so movement takes at least two.
                    Holds(frames.Count >= 2, "moves while it works");
                    // Range takes a count, so the levels tried run from 2 up to and including
                    // TopDisplayLevel. One of them with a picture is enough.
                    Holds(
                        Enumerable
                            .Range(2, BuildConfigData.TopDisplayLevel - 1)
                            .Any(level =>
                                Sprites.Get(CommonPath.SAArchitectureAb, $"{kind.Prefab}_lv{level}") is not null
                            ),
                        "shows its level"
                    );
                }
            )
        );

    [Fact]
    public void Every_accident_has_a_picture_and_staff_to_end_it() =>
        Check(() =>
        {
            // These rows and the ones below are named by number, so being present is all that is
            // asked of them.
            foreach (int named in new[] { 10004, 10005, 10006 })
                Row(Tables.Accidents, named);
            foreach (int staffName in new[] { 10054, 10055, 10056 })
                Row(Tables.Tips, staffName);
            Each(
                Tables.Accidents,
                accident =>
                {
                    HasSprite(CommonPath.EventIcon, accident.ICON);
                    // The staff must come from a kind sold in the menu. A kind got in another way
                    // does not count, as a player might never have it.
                    Holds(
                        Tables.Builds.Any(kind =>
                            kind.BuildType == BuildSource.Menu
                            && accident.AccidentBuild.Contains(kind.ArchitectureChildType)
                        )
                    );
                }
            );
        });

    [Fact]
    public void Skills_that_name_an_accident_or_a_look_name_one_that_exists() =>
        Check(() =>
            Each(
                Tables.Skills,
                skill =>
                {
                    // What the first buff value means depends on the skill type: the id of an
                    // accident here, and the name of a look below, whose first frame must be in
                    // one of two atlases.
                    if (skill.SkillType == SKILL_TYPE_IMMUNITYEVENT)
                        Refers(skill.SkillBuffs[0], Tables.Accidents);
                    if (skill.SkillType == SKILL_TYPE_CHANGE)
                        Holds(
                            new[] { CommonPath.MoveBuildNpc, CommonPath.Servant }.Any(atlas =>
                                Sprites.Get(atlas, $"{skill.SkillBuffs[0]}_0") is not null
                            )
                        );
                }
            )
        );

    [Fact]
    public void Every_template_stands_on_whole_cells_with_its_doors_on_their_neighbours() =>
        Check(() =>
            Each(
                Tables.Builds,
                kind =>
                {
                    var visual = Pools.Take<ArchitecturePbfMgr>(CommonPath.Prefab_ab, $"{kind.Prefab}");
                    // Each child of the prefab is a variant with its own markers, so all the rules
                    // below hold for each variant separately.
                    foreach (var main in visual.Object.Children.Select(variant => variant["Main"]))
                    {
                        var cells = main["Acre"].Children.Select(CellOf).ToHashSet();
                        var doors = main["Door"].Children.Select(door => CellOf(door["Road"])).ToHashSet();
                        // The set merges markers that share a cell, so a doubled marker makes the
                        // count fall short of the shape's. Cell (0, 0) must be among them.
                        Holds(cells.Count == visual.BuildingShapeType.Cells && cells.Contains((0, 0)));
                        Holds(kind.IsRoad ? doors.Count == 4 : doors.Count > 0);
                        // The nearest cell of the building must be exactly one step away. For
                        // cells (0, 0) and (1, 0) a door at (2, 0) passes, one at (1, 0) lies
                        // inside with 0 steps, and one at (2, 1) touches only a corner with 2.
                        Holds(doors.All(door => cells.Min(cell => Steps(cell, door)) == 1));
                        Holds(cells.Contains(Isometric.CellAt(main["Core"].Position)));
                        // Places to move along are needed only where the variant, which is the
                        // parent of Main, has something that moves.
                        Holds(main["MovePos"].Children.Count > 0 || !main.Parent!.Get<ArchChild>().IsHadMoveItem);
                    }
                }
            )
        );

    /// <summary>
    /// Steps are counted along rows and columns, so a diagonal neighbour is two steps away.
    /// </summary>
    private static int Steps((int Column, int Row) from, (int Column, int Row) to) =>
        Math.Abs(from.Column - to.Column) + Math.Abs(from.Row - to.Row);

    /// <summary>
    /// CellAt gives a cell for a marker that is off centre as well, so the distance to the centre
    /// is checked before the cell is used.
    /// </summary>
    private (int Column, int Row) CellOf(SceneObject marker)
    {
        var (column, row) = Isometric.CellAt(marker.Position);
        Holds(Vector2.Distance(marker.Position, Isometric.Position(column, row)) < 0.01f);
        return (column, row);
    }

    private void CheckRole(BuildConfigData kind)
    {
        switch (kind.ArchitectureMainType)
        {
            case ARCHITECTURE_MAIN_TYPE.ROAD:
                // The "or" belongs to the pattern, so this reads as either output kind, and in
                // both cases no CampNum.
                Holds(kind.OutputKind is OutputKind.None or OutputKind.Inert && kind.CampNum == 0);
                // Laying a road must be free: each cost is either of no type, below 0, or of
                // amount 0.
                Holds(Tables.BuildSteps[kind.Levelup].Cost.All(cost => cost.Type < 0 || cost.Num == 0));
                break;
            case ARCHITECTURE_MAIN_TYPE.DECORATION:
                Holds(kind.OutputKind == OutputKind.StandingBonus);
                break;
            case ARCHITECTURE_MAIN_TYPE.FUNCTION:
                Holds(
                    kind.ArchitectureChildType is BIRD_POINT or REPAIR or CLEANING or SECURITY_STAFF && kind.Range > 0
                );
                // Staff work when sent out or are paid at the end. Running by itself is allowed
                // for BIRD_POINT alone, which also needs a queue.
                Holds(
                    kind.OutputKind is OutputKind.Dispatched or OutputKind.PaidAtEnd
                        || kind is { ArchitectureChildType: BIRD_POINT, OutputKind: OutputKind.Automatic }
                );
                Holds(kind.ArchitectureChildType != BIRD_POINT || kind.LineUpMax > 0);
                break;
            case ARCHITECTURE_MAIN_TYPE.EXHIBITION or ARCHITECTURE_MAIN_TYPE.ENTERTAINMENT:
                // A time-limited show is paid a whole run's money in advance, and each visitor would pay that again.
                Holds(
                    kind.BuildType == BuildSource.TimeLimited
                        ? kind.LineUpMax == 0
                        : kind.LineUpMax > 0 && kind.VisitTime > 0
                );
                break;
        }
    }

    // Only these two shapes suit every rule by which a level and a star choose an output row.
    private void CheckOutputs(BuildConfigData kind)
    {
        Holds(kind is { Level: 1, Star: 1, OutPutItem.Count: 4 } or { Level: 5, Star: 1, OutPutItem.Count: 3 });
        var rows = kind.OutPutItem.ConvertAll(id => Tables.Outputs[id]);
        Holds(rows.All(row => row.OutPutItemType == kind.OutputKind));
        Holds(kind.OutputKind != OutputKind.Automatic || rows.All(row => row.CostTime > 0));

        foreach (var standing in new[] { PLAYERDATA_TYPE_WITCHSTAR, PLAYERDATA_TYPE_POPULATION })
        {
            var totals = rows.SelectMany(row => row.OutPut)
                .Where(gain => gain.Type == standing)
                .Select(gain => gain.Num)
                .ToList();
            // Stars and population may come only from kinds that run by themselves or give a
            // standing bonus.
            Holds(totals.Count == 0 || kind.OutputKind is OutputKind.Automatic or OutputKind.StandingBonus);
            // Such a gain appears in none of the rows or as often as there are rows, and never
            // falls. Over three rows 2, 4, 4 passes, while 2, 4 is too few and 4, 2, 5 drops.
            Holds((totals.Count == 0 || totals.Count == rows.Count) && totals.SequenceEqual(totals.Order()));
        }
    }

    private void CheckChain(BuildConfigData kind)
    {
        List<BuildLvUpConfig> chain = [Tables.BuildSteps[kind.Levelup]];
        // The bound on the count ends the walk even if the steps lead round in a circle.
        while (chain[^1].Next > 0 && chain.Count <= BuildConfigData.TopDisplayLevel)
            chain.Add(Tables.BuildSteps[chain[^1].Next]);

        // After the step that builds it, a kind has four steps of level type 0 and then two of
        // type 1, so the whole chain is seven steps long.
        Holds(chain.Skip(1).Select(step => (int)step.LvType).SequenceEqual([0, 0, 0, 0, 1, 1]));
        Holds(chain.All(step => step.Servant.Count == 2));
        // The first purchase must not cost stars. Later steps may.
        Holds(chain[0].Cost.All(cost => cost.Type != PLAYERDATA_TYPE_WITCHSTAR));
    }
}
