/*
 * Runs the farm screen around one selected door, `SecretData`. Clicks go through `Act`, which
 * works on that door or opens a pop-up; the pop-ups answer over the bus, where `Listen` ties their
 * events to `Place`, `StartRun` and `ShowLevel`. The realms themselves live in the player record
 * and are changed through `FarmDataMgr`, while the doors only display them. After a change to a
 * realm, call `Redisplay` for its door first and `ShowSelected` next, because the buttons are
 * worked out from what the door holds.
 */
namespace Hollowmere.Game;

/// <summary>The farm's twelve doors, and the buttons that act on the selected one.</summary>
public sealed partial class FarmUi : BasePanel
{
    private static readonly Color Unavailable = Color.From(0.4f, 0.4f, 0.4f);
    private static readonly string[] PopUps =
    [
        CommonPath.FarmPopOutPut,
        CommonPath.FarmPopUpExplore,
        CommonPath.FarmPopUpLevel,
        CommonPath.FarmPopUpSelectSecret,
    ];

    // The control that the tutorial points at.
    private string? OpenStr;

    /// <summary>In the order of their ids.</summary>
    public List<FarmSecret> Doors { get; private set; } = [];

    /// <summary>The selected door.</summary>
    public FarmSecret SecretData { get; private set; } = null!;

    private static FarmDataMgr Realms => FarmDataMgr.GetInstance();

    public override void InitPanel()
    {
        base.InitPanel();
        Doors = Object["Main/Centre/BG/Secret"].GetAllInChildren<FarmSecret>();
        // Uses a door id as a list index, so the children must stand in the order of their ids.
        SecretData = Doors[FarmDoor.First];
        // Tapping the door that is already selected runs the same handler, which cuts a
        // fast-forward short.
        foreach (var door in Doors)
            door.Object.Get<Toggle>().ClickedAgain += () => OnValueChanged(door.Object.Name, true);
        UpdateSecret();
    }

    public override void ShowMe()
    {
        (IsSpeed, OpenStr) = (false, HomePanel?.HelpOpenBtnname);
        Array.ForEach(PopUps, Panels.HidePanel);
        SecretData = Doors[FarmDoor.First];
        SecretData.Object.Get<Toggle>().SetSilently(true);
        // Must precede `ShowSelected`, which reads the realm and time that this loads into the
        // doors.
        UpdateSecret();
        base.ShowMe();
        ShowSelected();
        // Ticks are not heard while the panel is disabled, so a run that ended meanwhile is
        // announced here.
        PlayEnd();
    }

    // A task's go-to can lead away from under a pop-up, which would then take money for a run that nobody starts.
    public override void HideMe()
    {
        Array.ForEach(PopUps, Panels.HidePanel);
        base.HideMe();
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    protected override void OnClick(string btnName)
    {
        // A click that the tutorial holds back skips `Act` but still reaches the base panel.
        if (!IsHeldBack(OpenStr, btnName))
            Act(btnName);
        base.OnClick(btnName);
    }

    protected override void OnValueChanged(string toggleName, bool value)
    {
        base.OnValueChanged(toggleName, value);
        if (!value)
            return;
        // Drops the fast-forward on any tap; if the tapped door's run has ended, `PlayEnd` below
        // announces it without waiting for the animation.
        IsSpeed = false;
        var tapped = Control<Toggle>(toggleName).Object.Get<FarmSecret>();
        if (tapped != SecretData)
        {
            SecretData = tapped;
            Bus.EventTrigger(CommonMsg.OnTouchBaseClick, toggleName);
            ShowSelected();
        }
        PlayEnd();
    }

    // A pop-up of another type under that name is shown unprepared.
    private static void Open<T>(string popUp, Action<T>? prepare = null)
        where T : BasePanel =>
        Panels.ShowPanel<T>(
            CommonPath.UIFarmAb,
            popUp,
            E_UI_Layer.Mid,
            shown =>
            {
                if (shown is not null)
                    prepare?.Invoke(shown);
            }
        );

    /// <summary>
    /// One table serves both subscribing and unsubscribing, so an event added here is also released
    /// when the panel is disabled.
    /// </summary>
    private void Listen(bool on)
    {
        Bus.Listen<FarmData>(on, CommonMsg.FarmSelectSecret, Place);
        Bus.Listen<FarmData>(on, CommonMsg.FarmGo, StartRun);
        Bus.Listen(on, CommonMsg.FarmLevelUp, ShowLevel);
        Bus.Listen(on, CommonMsg.UpdataTime, CountDown);
        Bus.Listen<int>(on, CommonMsg.FarmDoorSenceTimeEnd, PlayEnd);
        Bus.Listen(on, CommonMsg.FarmSecneSpeed, BeginSpeed);
        Bus.Listen(on, CommonMsg.FarmSecneSpeedEnd, EndSpeed);
        Bus.Listen(on, CommonMsg.FarmUpdata, UpdateSecret);
        Bus.Listen<string>(on, CommonMsg.HelpOpen, HelpOpen);
    }

    private void HelpOpen(string control) => OpenStr = control;

    private void ShowLevel() => SecretData.ShowLevel();

    // Leaves the selection alone: a reward can open a door in the middle of a harvest or beneath a pop-up.
    private void UpdateSecret()
    {
        // Pairs doors with records by position and stops at the shorter list, so a door without a
        // record is not initialised.
        foreach (var (door, record) in Doors.Zip(Player.FarmDoor))
            door.Init(record, record.Id == FarmDoor.First ? FarmSecret.FirstBackground : FarmSecret.OpenBackground);
        Doors.ForEach(Redisplay);
    }

    /// <summary>
    /// Looks the realm up afresh, so a door whose realm has left the record turns empty.
    /// </summary>
    private static void Redisplay(FarmSecret door) => door.Show(Realms.RealmBehind(door.DoorData.Id));

    /// <summary>
    /// For `btnExplore` the order of cases matters: an empty door offers the bag, an ended run is
    /// harvested, and what remains opens the set-up window. `ShowTopBtn` hides that button during a
    /// run, so the last case is meant for a realm at rest. Other names fall through without effect.
    /// </summary>
    private void Act(string btnName)
    {
        switch (btnName)
        {
            case "btnSpeed":
                OfferSpeedUp(SecretData);
                break;
            case "btnReceipt":
                HarvestAll();
                break;
            case "btnExplore" when SecretData.Data is null:
                Open<FarmPopUpSelectSecret>(CommonPath.FarmPopUpSelectSecret);
                break;
            case "btnExplore" when SecretData.HasEnded:
                Harvest(SecretData);
                break;
            case "btnExplore" when SecretData.Data is { } realm:
                Open<FarmPopExplore>(CommonPath.FarmPopUpExplore, setUp => setUp.Data = realm);
                break;
            case "btnLevelUp" when SecretData.DoorData is var door:
                Open<FarmPopLevel>(CommonPath.FarmPopUpLevel, levelUp => levelUp.Data = door);
                break;
            case "btnEsc" when SecretData.Data is { } realm:
                // Ignored by the manager once the run has begun; the redisplay then shows the
                // realm unchanged.
                Realms.OnEscFarm(realm);
                Redisplay(SecretData);
                ShowSelected();
                break;
        }
    }

    private void Place(FarmData realm)
    {
        // Does nothing if the door is already taken or the realm is not in the bag, so the lines
        // below show the record, not the request.
        Realms.SetFarm(realm, SecretData.DoorData.Id);
        Redisplay(SecretData);
        ShowSelected();
    }

    private void ShowSelected()
    {
        // Tells listeners the realm and its seconds left: no realm and -1 for an empty door, 0
        // seconds for an ended run.
        Bus.EventTrigger<(FarmData?, int)>(CommonMsg.FarmSelectSecne, (SecretData.Data, SecretData.MyTime));
        ShowTopBtn();
    }

    private void ShowTopBtn()
    {
        var (isEmpty, isExploring, hasEnded) = (SecretData.Data is null, SecretData.IsExploring, SecretData.HasEnded);
        // Idle covers both an empty door and a placed realm whose run has not begun.
        bool isIdle = !isExploring && !hasEnded;
        bool isFirst = SecretData.DoorData.Id == FarmDoor.First;
        SetShown("btnLevelUp", isIdle);
        SetShown("btnEsc", isIdle && !isEmpty && !isFirst);
        SetShown("btnExplore", !isExploring);
        // Greyed only when an empty door other than the first meets an empty bag, as there would
        // be nothing to choose.
        SetAvailable("btnExplore", !isEmpty || isFirst || Player.FarmBag.Count > 0);
        SetText(
            "btnExploreText",
            isEmpty ? "选择秘境"
                : hasEnded ? "收获"
                : "探索"
        );
        SetShown("btnSpeed", isExploring);
        SetShown("Progress_Bg", isExploring);
        Control<Label>("PlayIngText").Object.SetActive(isExploring);
        // Guarded because `ShowProgress` needs a realm, which an empty door lacks.
        if (isExploring)
            ShowProgress();
    }

    /// <summary>
    /// Looks at all doors, not just the selected one, to match what `HarvestAll` collects.
    /// </summary>
    private void ShowReceipt() => SetAvailable("btnReceipt", Doors.Exists(door => door.HasEnded));

    private void SetShown(string image, bool shown) => Control<Image>(image).Object.SetActive(shown);

    private void SetAvailable(string button, bool available)
    {
        Control<Button>(button).Interactable = available;
        Control<Image>(button).Color = available ? Color.White : Unavailable;
    }
}
