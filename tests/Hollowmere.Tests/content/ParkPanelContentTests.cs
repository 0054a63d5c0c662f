/*
 * Checks that the building, output, build-step, item and skill tables, and the sprite atlases,
 * hold what the park panels read from them. Each test runs its body inside Check, walks rows with
 * Each or looks one up with Row, and judges them with Holds or HasSprite. Most rules are written
 * as "not this kind, or the condition holds", so a row of another kind passes untouched.
 */
namespace Hollowmere.Tests;

public class ParkPanelContentTests : ContentCheck
{
    // What the templates have room for.
    private const int MostStepCosts = 3;
    private const int MostEffectLines = 2;
    private const int MostOutputs = 4;

    [Fact]
    public void Every_kind_has_a_tab_a_category_and_rows_for_its_panel() =>
        Check(() =>
        {
            Each(
                Tables.Builds,
                kind =>
                {
                    Holds(kind.Tab() is not null && kind.MaxNum.Count > 0);
                    // The tag must contain exactly one bar: "a|b" splits into two parts and
                    // passes, while "a" and "a|b|c" fail.
                    Holds(Tables.Tips[kind.Desc].Tag.Split('|').Length == 2);
                    Holds(
                        kind.OutputKind is not (OutputKind.Dispatched or OutputKind.PaidAtEnd)
                            || kind.OutPutItem.Count == 4
                    );
                    Holds(kind.OutputKind != OutputKind.StandingBonus || kind.OutPutItem.Count >= 3);
                    Holds(kind.BuildType != BuildSource.TimeLimited || kind.OutputKind == OutputKind.Automatic);
                    // A road's step may cost only things whose type is negative; a step with no
                    // cost passes too.
                    Holds(!kind.IsRoad || Tables.BuildSteps[kind.Levelup].Cost.All(cost => cost.Type < 0));
                }
            );
            Each(
                Tables.Outputs,
                output =>
                {
                    Holds(output.OutPut.Count <= MostOutputs);
                    // Standing bonuses and inert outputs may be empty and take no time; every
                    // other kind needs an output and a positive duration.
                    Holds(
                        output.OutPutItemType is OutputKind.StandingBonus or OutputKind.Inert
                            || (output.OutPut.Count > 0 && output.CostTime > 0)
                    );
                }
            );
            Each(
                Tables.BuildSteps,
                step =>
                {
                    // Exactly two numbers: zero followed by anything, or 1 to 4 followed by 1. So
                    // [0, 7] and [3, 1] pass, while [3, 2] and [5, 1] fail.
                    Holds(step.Servant is [0, _] or [>= 1 and <= 4, 1]);
                    Holds(step.Cost.Count <= MostStepCosts);
                    Holds(ToolsUtil.GetTipsDesc(step.Desc).Split('\n').Length <= MostEffectLines);
                }
            );
        });

    [Fact]
    public void Tools_annexes_and_gain_skills_are_as_the_panels_read_them() =>
        Check(() =>
        {
            // The four speed-up tools are found by counting up from the first id, so their ids
            // must stay consecutive.
            foreach (int tool in Enumerable.Range(ItemIds.FirstBuildSpeedUp, 4))
                Row(Tables.Items, tool, item => Holds(item is { Type: ItemKind.BuildSpeedUp, Time: > 0 }));
            Each(Tables.Items, item => Holds(item.Type != ItemKind.Consumable || item.Time == 0));
            Each(Tables.Skills, skill => Holds(skill.SkillType != SKILL_TYPE_GAIN || skill.SkillBuffs.Count >= 2));
        });

    [Fact]
    public void Markers_and_queues_have_their_sprites() =>
        Check(() =>
        {
            string[] icons =
            [
                "maskicon_1",
                "Btn_Round_1",
                "Btn_Add_1",
                "Camp_1",
                "Camp_2",
                "Expression_0",
                .. Enumerable.Range(0, 6).Select(state => $"ArchitectureStata_{state}"),
            ];
            At("Park panels", () => Array.ForEach(icons, icon => HasSprite(CommonPath.newPanelSa, icon)));
            Each(Tables.Accidents, accident => HasSprite(CommonPath.EventIcon, accident.ICON));
            Each(Tables.ServantKinds, kind => HasFrames(CommonPath.Servant, $"{kind.Image}", 6));
            Each(Tables.VisitorKinds, kind => HasFrames(CommonPath.Visitor, $"{kind.Image}", 6));
            At("The disguise", () => HasFrames(CommonPath.SpriteWitch, "Witch_0", 4));
        });

    /// <summary>
    /// Frames are numbered from zero: "Witch_0" with a count of 4 needs Witch_0_0 to Witch_0_3.
    /// </summary>
    private void HasFrames(string atlas, string figure, int count)
    {
        for (int frame = 0; frame < count; frame++)
            HasSprite(atlas, $"{figure}_{frame}");
    }
}
