namespace Hollowmere.Game;

/// <summary>The tutorial: a chain of steps, most of which let the player touch one control and nothing else.</summary>
public sealed class GuidePanelMgr : BasePanel
{
    private const float SecondsBeforeGivingUp = 4;
    private const float SecondsBetweenLooks = 0.25f;

    // A control may answer a click after a tween or a short routine of its own.
    private const float SecondsForAnAnswer = 1;

    private static readonly Color Veil = Color.From(0.5f, 0.5f, 0.5f, 0.5f);
    private static readonly RunLocal<int> stepId = new(() => 0);

    private CircleShaderController CircleMgr = null!;
    private IReadOnlyList<SceneObject> ListTranfom = [];
    private string WaitEventString = "";
    private Routine? playing;
    private bool isAnnouncing;
    private bool endsAfterAnnouncing;
    private int stepBeforeThisFrame;
    private bool isPressedOnTarget;
    private int tipsBeforeThisFrame;
    private bool wasTippedOnPress;

    // The time of the first click on the pointed control that left the step in place.
    private double? clickedAt;

    public EventGuideData PlayData { get; private set; } = new();

    /// <summary>Chooses the first step of the next showing.</summary>
    public static void SetData(int data) => stepId.Value = data;

    public override void InitPanel()
    {
        base.InitPanel();
        ListTranfom = Object["ListTouch"].Children;
        CircleMgr = Object.Get<CircleShaderController>("Mask");
    }

    public override void ShowMe()
    {
        base.ShowMe();
        if (!Tables.GuideSteps.Has(stepId.Value))
            return;
        Register(true);
        StartStep(stepId.Value);
    }

    public override void HideMe()
    {
        base.HideMe();
        Bus.EventTrigger(CommonMsg.HelpOpen, "");
        Register(false);
        MapController.Loaded?.Object.SetActive(true);
    }

    private void Register(bool on)
    {
        Bus.Listen<string>(on, CommonMsg.OnTouchBaseClick, OnControlClicked);
        Bus.Listen<string>(on, CommonMsg.GuideEnd, OnGuideEnd);
        MapController.Loaded?.isMove = !on;
    }

    private void StartStep(int id)
    {
        SetData(id);
        if (Tables.GuideSteps.Find(id) is not { } step)
            return;
        (PlayData, WaitEventString, clickedAt) = (step, "", null);
        playing?.Stop();
        playing = StartRoutine(Play(step));
    }

    private IEnumerator<Wait> Play(EventGuideData step)
    {
        CircleMgr.Object.SetActive(false);
        foreach (var rectangle in ListTranfom)
            rectangle.SetActive(false);
        while (Panels.GetPanel<LoadUI>(CommonPath.LoadUI) is { Object.ActiveSelf: true })
            yield return Wait.FixedStep;

        CircleMgr.Object.SetActive(step.TargetType != GuideStepKind.WaitForClick);
        switch (step.TargetType)
        {
            case GuideStepKind.PointOverLiveMap:
                PointAt(step);
                break;
            case GuideStepKind.Point:
                PointAt(step);

                // With its control gone or under a window that came between, the overlay would hold the player for
                // good. A click that the control refuses ends the chain from the frame that sees it.
                for (float lost = 0; lost < SecondsBeforeGivingUp; lost = IsDeadEnd() ? lost + SecondsBetweenLooks : 0)
                    yield return WaitForUtils.WaitForSecond(SecondsBetweenLooks);
                End();
                break;
            case GuideStepKind.WaitSeconds:
                CircleMgr.SetZero();
                CircleMgr.Overlay.Color = Color.Clear;
                yield return WaitForUtils.WaitForSecond(int.Parse(step.TargetName));
                Next();
                break;
            case GuideStepKind.WaitForClick:
                while (WaitEventString != step.TargetName)
                    yield return Wait.FixedStep;
                yield return Wait.FixedStep;
                Next();
                break;
        }
    }

    // A click on the pointed control (pressed and let go on it, no drag) that leaves its step in place was refused
    // when the control says so in the click's own frames, by a tip (as a build without its price) or by swallowing
    // the click, or when the step still stands a second later. A tip after that frame may come from anywhere (a
    // video's reward, a routine's refusal), and says nothing of the control. A drag that ends there is no click.
    protected override void OnFrame()
    {
        bool isPointStep = PlayData.TargetType == GuideStepKind.Point && stepBeforeThisFrame == PlayData.ID;
        stepBeforeThisFrame = PlayData.ID;
        bool isRefused = WatchForClick(Object.Stage.Input, isPointStep);
        if (isPointStep && (isRefused || IsUnanswered))
            End();
    }

    private bool IsUnanswered => clickedAt is { } at && Clock.Elapsed - at >= SecondsForAnAnswer;

    // Notes a click on the pointed control, and answers whether the control refused it in the frame it was pressed
    // or let go in. Controls answer while the input is routed, before this hook runs in the same frame.
    private bool WatchForClick(InputState input, bool isPointStep)
    {
        bool isTipped = ToolsUtil.TipsAsked != tipsBeforeThisFrame;
        tipsBeforeThisFrame = ToolsUtil.TipsAsked;
        if (input.WasPressed(InputState.LeftButton))
            (isPressedOnTarget, wasTippedOnPress) = (isPointStep && IsPointedAt(input.Position), isTipped);
        if (!input.WasReleased(InputState.LeftButton))
            return false;
        isTipped |= wasTippedOnPress;
        // The tip of a refusal may already lie over the control.
        bool isClick =
            isPointStep && isPressedOnTarget && !input.HasDragged && (isTipped || IsPointedAt(input.Position));
        isPressedOnTarget = false;
        if (!isClick)
            return false;
        clickedAt ??= Clock.Elapsed;
        return isTipped || PointerRouter.PressTargetAt(input.Position)?.TryGet<Control>() is { Interactable: false };
    }

    private void PointAt(EventGuideData step)
    {
        MapController.Loaded?.Object.SetActive(step.TargetType == GuideStepKind.PointOverLiveMap);
        CircleMgr.Overlay.Color = Veil;
        if (Object["ListTouch"].Find($"{step.ID}") is { } rectangle)
        {
            rectangle.SetActive(true);
            CircleMgr.ChangeTarget(rectangle.Get<Image>());
        }

        (isAnnouncing, endsAfterAnnouncing) = (true, false);
        Bus.EventTrigger(CommonMsg.HelpOpen, step.TargetName);
        isAnnouncing = false;
        if (endsAfterAnnouncing)
            Next();
    }

    // What lies above the overlay can be dismissed, so that is no dead end.
    private bool IsDeadEnd()
    {
        var point = Camera.Main.WorldToScreen(CircleMgr.Object.ToWorld(CircleMgr.Overlay.HoleCenter));
        return Canvas.HitTest(Vector2.One) == CircleMgr.Overlay && !IsPointedAt(point);
    }

    private bool IsPointedAt(Vector2 point) =>
        PlayData.TargetName.Equals(PointerRouter.PressTargetAt(point)?.Name, StringComparison.OrdinalIgnoreCase);

    private void OnControlClicked(string name)
    {
        if (PlayData.TargetType == GuideStepKind.WaitForClick)
            WaitEventString = name;
        else if (name == PlayData.TargetName)
            Next();
    }

    // Buildings answer from inside the announcement. Ending there would leave its later listeners held back for good.
    private void OnGuideEnd(string reason)
    {
        if (reason != CommonMsg.GuideSpeed)
            return;
        PlayData.NextPlay.PlayID = 0;
        if (isAnnouncing)
            endsAfterAnnouncing = true;
        else
            Next();
    }

    private void Next()
    {
        if (PlayData.NextPlay.PlayID != 0)
            StartStep(PlayData.NextPlay.PlayID);
        else
            End();
    }

    private void End()
    {
        HideMe();
        Hub.PlayEnd();
    }
}
