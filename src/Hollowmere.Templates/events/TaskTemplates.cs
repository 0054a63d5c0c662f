/*
 * Registers the windows and list entries of this class and holds the pieces they share. Register
 * hands the catalog a builder method for each path, so a new template needs both a method and an
 * entry there. The builders draw on the helpers below, whose sizes are tied together: rows, gaps
 * and list heights are chosen to fit.
 */
namespace Hollowmere.Templates;

/// <summary>The windows of tasks, assessments and park events.</summary>
internal static partial class TaskTemplates
{
    /// <summary>
    /// The width left between the margins of a card as wide as Theme.CardWidth. It doesn't hold for
    /// the event windows, which use Theme.DialogWidth.
    /// </summary>
    private const float InnerWidth = Theme.CardWidth - 2 * Theme.CardMargin;
    private const float RowHeight = 140;
    private const float RowGap = 10;

    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(CommonPath.UICommon_ab, CommonPath.TaskPanelUI, TaskPanel);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.TaskBtnItem, TaskButton);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.ConditionItem, ConditionRow);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.TaskRewardOutput, TaskReward);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.TaskRewardPanelUI, RewardPanel);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.TestInfoUI, AssessmentView);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.TestConditionItem, Requirement);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.TestingCondition, StageCondition);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.TestRewardOutput, StageReward);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.TestOverPanelUI, VerdictPanel);
        // The event windows are filed under the park bundle, unlike the entries above, so a lookup
        // needs the matching bundle as well as the path.
        catalog.Add(CommonPath.UIParkAb, CommonPath.MssageEventIng, EventPanel);
        catalog.Add(CommonPath.UIParkAb, CommonPath.MssageEventEnd, EventResultPanel);
    }

    // A square, "Mask", that the icon is scaled to.
    private static Node IconFrame(string icon, float size) =>
        new Node("Mask", Picture(icon, null, size).With<FitsParent>()).Size(size);

    private static Node DoneMark(string name, float size) =>
        Picture(name, Art.Surface("round", Tone.Green), size).Holding(Icon("Glyph", "check", size * 0.62f).At(0, 2));

    // A title between two rules.
    private static Node SectionTitle(string label, string text = "") =>
        Text(label, text).Colored(Theme.Plum).Holding(Rule("RuleLeft").At(-240, 0), Rule("RuleRight").At(240, 0));

    /// <summary>
    /// SectionTitle centres two of these at -240 and 240, so they cover 100 to 380 on either side
    /// and leave 200 for the words. The pointer is turned off so that the line can't catch a tap.
    /// </summary>
    private static Node Rule(string name) =>
        new Node(name)
            .Size(280, 4)
            .With<Image>(rule =>
                (rule.Solid, rule.Color, rule.TakesPointer) = (true, Theme.Plum.WithAlpha(0.25f), false)
            );

    /// <summary>
    /// The lists are given a height of 440, which shows exactly three rows: 3 × 140 + 2 × 10.
    /// Changing RowHeight or RowGap cuts a row at the edge.
    /// </summary>
    private static Node RowList(string name) =>
        ScrollList(name, fill: content => content.Stacked(LayoutKind.Column, RowGap));

    /// <summary>
    /// The node takes its name from the component's type, so renaming the class renames the node.
    /// Its width leaves RowGap free on either side within InnerWidth.
    /// </summary>
    private static Node ListRow<T>(params Node[] children)
        where T : Component, new() => Tile(typeof(T).Name, children).Size(InnerWidth - 2 * RowGap, RowHeight).With<T>();

    private static Node Rays(float size) => Picture("Rays", Art.Get(CommonPath.SAACallPanel, "rays"), size);
}
