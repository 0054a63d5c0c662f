namespace Hollowmere.Game;

/// <summary>The section of a working building: its countdown, its takings and an offer to double or finish the run.</summary>
public abstract class RunSection : BuildingSection
{
    private int payNum;

    private protected TimedStep Run { get; private set; } = null!;

    /// <summary>A finish is paid: the run ends when the section hides, however that comes about.</summary>
    protected bool onclickbtn { get; private set; }

    protected OutPutData? Output => Tables.Outputs.Find(Record.OutPutID);

    /// <summary>Automatic work can be finished at once; for any other the offer is to double it.</summary>
    protected bool OffersFinish => Kind.OutputKind == OutputKind.Automatic;

    // A second finish, or doubling a doubled run, would do nothing: the offer lies under its cover, deaf to taps.
    private bool IsSoldOut => onclickbtn || Record.IsDouble;

    public override void ShowMe()
    {
        base.ShowMe();
        (Run, onclickbtn) = (new TimedStep(architectureMap), false);
        InitShowUI();
    }

    public override void HideMe()
    {
        base.HideMe();
        if (!onclickbtn)
            return;
        onclickbtn = false;
        Run.End();
    }

    protected abstract int Price(int secondsLeft);

    /// <summary>Whether accepting the offer would do anything.</summary>
    protected abstract bool CanDeliver { get; }

    protected abstract void OnOtherButton(string btnName);

    protected override void Listen(bool on)
    {
        Bus.Listen(on, CommonMsg.UpdataTime, UpdateParkTime);
        Bus.Listen<int>(on, CommonMsg.AddIncome, OnIncome);
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        var asked = Run;
        if (btnName == "InfoBtn")
            SpeedUp.Offer(
                () => payNum,
                () => IsRunning && Run == asked && asked.SecondsLeft > 0 && !IsSoldOut && CanDeliver,
                OnPaid
            );
        else
            OnOtherButton(btnName);
    }

    protected virtual void InitShowUI()
    {
        SetTexts(("Statetip", UiText.Working), ("btntip", OffersFinish ? UiText.FinishNow : UiText.DoubleOutput));
        Object["Offer/luck"].SetActive(IsSoldOut);
        DrawLevelAndCategory();
        Initincometip();
        UpdateParkTime();
    }

    private void OnPaid()
    {
        if (OffersFinish)
            onclickbtn = true;
        else
            Run.DoubleOutput();
        InitShowUI();
        if (onclickbtn)
            StartRoutine(Run.FastForward(DrawTime, CloseProductionPanel));
    }

    private void OnIncome(int building)
    {
        if (building == Record.Id)
            Initincometip();
    }

    private void Initincometip()
    {
        if (Output is not { OutPut: [var first, ..] })
            return;
        Control<Image>("incomeicon").Sprite = ToolsUtil.GetSpriteByOutOrIncome(first.Type, first.Goods);
        SetText(
            "incometip",
            ToolsUtil.ToUnitString(Record.listharvest.Find(gain => gain.Type == first.Type)?.Num ?? 0)
        );
    }

    private void UpdateParkTime()
    {
        if (onclickbtn)
            return;
        int left = Run.SecondsLeft;
        if (left <= 0)
        {
            CloseProductionPanel();
            return;
        }
        DrawTime(left);
        UpdataPauNum(left);
    }

    private void UpdataPauNum(int left)
    {
        payNum = Price(left);
        Object.Get<Label>("Offer/InfoBtn/num").Text = SpeedUp.PriceText(payNum, onButton: true);
    }

    private void DrawTime(float left)
    {
        SetText("lasttimetip", ToolsUtil.GetUIText(UiText.TimeLeft, ToolsUtil.GetTimeFormat((int)left)));
        Control<Image>("timefill").Fill = Run.Progress(left);
    }
}
