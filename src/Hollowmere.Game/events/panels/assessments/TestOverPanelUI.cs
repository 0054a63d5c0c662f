/*
 * Shows the verdict in one of two halves, success or failure, after InitPanel has set the fixed
 * texts. InitData only reads the player's state and changes none of it: on success the "now"
 * figures come from a gain of 0 and the "end" figures from the gain of the first reward. That
 * comparison holds only while the reward is still unpaid, since a paid one would be counted twice.
 */
namespace Hollowmere.Game;

/// <summary>The verdict on a stage.</summary>
public sealed class TestOverPanelUI : BasePanel
{
    private SceneObject Success => Object["Bg/DownPanel/success"];
    private SceneObject Fail => Object["Bg/DownPanel/fail"];

    public override void InitPanel()
    {
        base.InitPanel();
        SetText("gradetip", ToolsUtil.GetUIText(UiText.GradeRaised));
        SetText("BtnOkText", ToolsUtil.GetUIText(UiText.Confirm));
        SetText("tip_1", ToolsUtil.GetUIText(UiText.ParkGrade));
        SetText("tip_2", ToolsUtil.GetUIText(UiText.BetterLuck));
    }

    /// <summary>Must run before the verdict is applied: it shows the grade and counters as they are and as they will be.</summary>
    public void InitData(bool success, AssessTaskData assessTask)
    {
        SetText("NameTip", ToolsUtil.GetUIText(success ? UiText.StagePassed : UiText.StageFailed));
        Success.SetActive(success);
        Fail.SetActive(!success);
        if (success)
            ShowSuccess(assessTask.Row);
        else
            ShowFailure(assessTask.Row);
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (btnName is "Mask" or "BtnBack" or "BtnOk")
            HideMe();
    }

    /// <summary>
    /// Only visitor flow and range add the gain to what the player has. The other listed types give
    /// the reward's own amount whatever the gain, so their two figures are equal, and an unlisted
    /// type gives an empty text.
    /// </summary>
    private static string? FigureOf(OutPutTypeData reward, int gain) =>
        reward.Type switch
        {
            PLAYERDATA_TYPE_ADDVISITOR => ToolsUtil.GetUIText(UiText.VisitorsPerMinute, FlowOf(reward.Goods, gain)),
            PLAYERDATA_TYPEP_EXPLORERANGE => ToolsUtil.GetUIText(UiText.RangeFigure, Player.FarmRange + gain),
            (>= 0 and <= PLAYERDATA_TYPE_RACE) or PLAYERDATA_TYPE_FAVOR => ToolsUtil.GetOutPutNum(
                reward.Type,
                reward.Goods,
                reward.Num
            ),
            _ => "",
        };

    /// <param name="park">Its id, or its place counted from 0.</param>
    private static int FlowOf(int park, int gain)
    {
        int id = park >= ParkIds.First ? park : ParkIds.First + park;
        var output = Tables.Outputs[Tables.Parks[id].OutPutItem[0]];
        // A park whose output has no visitor entry, or that has no ledger data, counts as 0 for
        // that part.
        int own = output.OutPut.Find(made => made.Type == PLAYERDATA_TYPE_VISITOR)?.Num ?? 0;
        int total = own + (Ledger.GetParkData(id)?.AddStreamOfPeople ?? 0) + gain;
        // Rounds up, and the cast keeps the division from dropping the fraction first: 25 visitors
        // over a CostTime of 10 give 3, not 2.
        return (int)Math.Ceiling((double)total / output.CostTime);
    }

    private void ShowSuccess(AssessTaskDataConfig row)
    {
        int grade = Player.AssessGrade;
        // Passing the last stage of grade 1 leads to grade 2, stage 0; passing its stage 1 when
        // that is not the last leads to grade 1, stage 2.
        var (nextGrade, nextStage) = row.EndsGrade ? (grade + 1, 0) : (grade, row.StageType + 1);
        GradeMarks.Show(Success["grade/gradenow/gradenowS"], Control<Image>("gradenowFill"), grade, row.StageType);
        GradeMarks.Show(Success["grade/gradeend/gradeendS"], Control<Image>("gradenextFill"), nextGrade, nextStage);

        // Only the first reward is compared, so a stage that can be passed needs at least one.
        var reward = row.TaskRewards[0];
        SetText("peopletip", ToolsUtil.GetOutPutName(reward.Type, reward.Goods));
        SetText("peoplenow", FigureOf(reward, gain: 0));
        SetText("peopleend", FigureOf(reward, gain: reward.Num));
    }

    private void ShowFailure(AssessTaskDataConfig row)
    {
        // A failure leaves the grade as it is, so one set of stars is enough here, with no gauge.
        GradeMarks.Show(Fail["grade"], Player.AssessGrade);
        SetText("tip_3", ToolsUtil.GetUIText(UiText.TryAgainIn, ToolsUtil.GetTimeFormat(row.CDTime)));
    }
}
