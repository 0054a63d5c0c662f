/*
 * Shows a running building's expected yield and annex slots on top of what RunSection draws. The
 * base class drives countdown and payment and asks Price for the offer's cost. InitShowUI here
 * fills in the expected yield first, and the annex slots are handed the same method. Buttons the
 * base does not handle go to the annexes.
 */
namespace Hollowmere.Game;

/// <summary>The run of an ordinary building, with its expected yield and its annex slots.</summary>
public sealed class ProcessInfo : RunSection
{
    private AnnexSlots annexes = null!;

    protected override bool CanDeliver => true;

    public override void InitPanel()
    {
        base.InitPanel();
        annexes = new AnnexSlots(Object["Subsidiary/Subbtns"], InitShowUI);
        SetTexts(("incomeText", UiText.EarnedSoFar), ("costText", UiText.Earnings), ("Subtip", UiText.Annexes));
    }

    protected override int Price(int secondsLeft) =>
        OffersFinish
            ? ToolsUtil.GetDispatchPayNumByTime(secondsLeft)
            : ToolsUtil.GetDispatchDoublePayNumByTime(secondsLeft);

    protected override void Listen(bool on)
    {
        base.Listen(on);
        annexes.Bind(on ? architectureMap : null);
    }

    protected override void OnOtherButton(string btnName) => annexes.Press(btnName);

    protected override void InitShowUI()
    {
        if (Output is { OutPut: [var first, ..] })
            SetText("costtip", ExpectedYield(first));
        base.InitShowUI();
    }

    private string? ExpectedYield(OutPutTypeData output)
    {
        // With GetInCome 20, BuffIncrease 1 and Num 50 the factor is 1.2 and the amount 60; a
        // disguise accident turns only money into 0.
        int amount = ((architectureMap.GetInCome() * 0.01f + Record.BuffIncrease) * output.Num).Rounded();
        return output.Type == PLAYERDATA_TYPE_MONEY
            ? ToolsUtil.GetUIText(UiText.RunningPerVisitor, architectureMap.HadDisguiseAccident() ? 0 : amount)
            : $"{amount}";
    }
}
