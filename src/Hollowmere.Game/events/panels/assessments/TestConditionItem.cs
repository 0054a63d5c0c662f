namespace Hollowmere.Game;

public enum StageRequirement
{
    Cooldown,
    Level,
    WitchStars,
}

/// <summary>One thing that a stage requires before it starts. It follows the clock until that is met.</summary>
public sealed class TestConditionItem : Component
{
    private StageRequirement _type;
    private AssessTaskData assessTaskData = null!;

    public void Show(StageRequirement type, AssessTaskData stage)
    {
        (_type, assessTaskData) = (type, stage);
        Draw();
    }

    protected override void OnDisable() => Bus.Listen(false, CommonMsg.UpdataTime, Draw);

    private void Draw()
    {
        // The tick on which the stage starts still reaches the rows that were put away during it.
        if (!Object.IsActive)
            return;
        var row = assessTaskData.Row;
        int wait = (int)(assessTaskData.StartTime + row.CDTime - MiscUtils.Now);
        var (icon, text, isMet) = _type switch
        {
            StageRequirement.Cooldown => ("Icon_time_0", ToolsUtil.GetTimeFormat(wait), wait <= 0),
            StageRequirement.Level => (
                "Icom_Big_Exp",
                ToolsUtil.GetUIText(UiText.LevelReached, row.Level),
                Counters.Level >= row.Level
            ),
            _ => ("Icom_Big_WitchStar", $"{row.WitchStar[1]}", TaskHelper.HasWitchStars(row.WitchStar)),
        };
        Object.Get<Image>("ConditionIconBg/ConditionIcon").Sprite = Sprites.Ui(icon);
        Object.Get<Label>("ConditionTestBg/ConditionTest").Text = text;
        Object["TestConditionOver"].SetActive(isMet);
        Bus.Listen(!isMet, CommonMsg.UpdataTime, Draw);
    }
}
