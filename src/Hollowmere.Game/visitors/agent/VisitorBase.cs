namespace Hollowmere.Game;

/// <summary>One visitor on the map: its record, its place on the walk grid and its six states. Figures are pooled.</summary>
public sealed partial class VisitorBase : AvatarBase
{
    private const float StrengthPerStar = 0.2f;

    /// <summary>The share of the population whose leaving starts a park event.</summary>
    private const float ExodusShare = 0.8f;

    public VisitorBaseData VisitorBaseData = new();

    /// <summary>False while it is cut off from the entrance, and so must wait.</summary>
    public bool isAccess;

    /// <summary>The path it has chosen, goal first.</summary>
    public List<Point> listPoint = [];

    /// <summary>The stations between which its path takes a ferry.</summary>
    public int BirdBuildId_1 = VisitorBaseData.NoBuilding,
        BirdBuildId_2 = VisitorBaseData.NoBuilding;

    /// <summary>Just arrived, and has not yet given up a first search.</summary>
    public bool IsnewVisitor;

    private VisitorState[] states = [];

    /// <summary>The present state if it has work of its own each frame; the others are not called then.</summary>
    private VisitorState? busyEachFrame;

    private Routine? waking;

    /// <summary>The cell it stands on or is stepping onto; on a ferry, the one it boarded from.</summary>
    public Point Target { get; set; } = null!;

    /// <summary>Where its present walk or search began.</summary>
    public Point StartPoint { get; set; } = null!;
    public Point? Endpoint { get; set; }

    /// <summary>Searches in a row that found nothing.</summary>
    public int NonBuildNum { get; set; }

    /// <summary>False for the first second of a restored visitor, in which it may yet be sent back to its building.</summary>
    public bool BeginIdle { get; private set; }

    /// <summary>The state it is in, where <see cref="AvatarBase.Ps"/> is the one asked for.</summary>
    public VISITOR_TYPE now_type { get; private set; }

    /// <summary>True from its making or restoring until it is closed.</summary>
    public bool isPlayer { get; private set; }

    /// <summary>A team member who has not yet left the ship.</summary>
    public bool IsAboard { get; private set; }

    public VisitorRaceConfig RaceData { get; private set; } = null!;

    public void CreatNewVisitor(int id, VisitorData data, Point point, VisitorOrigin buildid)
    {
        var record = VisitorBaseData;
        (record.VisitorData, record.BirthPoint, record.Birthbuildid) = (data.Copy(), [point.x, point.y], buildid);
        record.ActualStrength = record.MaxStrength = FullStrength(data);
        Init(id, point, isnew: true);
    }

    /// <summary>The strength that a visitor of the kind comes with, and may regain.</summary>
    public static float FullStrength(VisitorData kind) =>
        kind.Strength + (kind.Star - 1) * StrengthPerStar * kind.Strength;

    public void LoadVisitor(int id, VisitorBaseData data, Point start)
    {
        (VisitorBaseData, IsnewVisitor) = (data, false);
        Init(id, start, isnew: false);
        Show();
    }

    /// <summary>Sets it going, with whatever its first state has asked for.</summary>
    public void Show()
    {
        isPlayer = true;
        ShowOrHideSkillName(false);
        SetOutOfSight(false);
    }

    public void UpdateFixTime()
    {
        visitorMood?.UpdataTimeSecond();
        visitorSectorBase?.UpdateFixTime();
        // A long frame holds several steps, and a state that was asked to end must not act in the later ones.
        if (isPlayer && Ps == now_type)
            StateMgr.Update();
    }

    public void UpdateState()
    {
        if (!isPlayer)
            return;
        if (Ps == now_type)
            busyEachFrame?.OnFrame();
        else if (Ps is >= VISITOR_TYPE_NON and <= VISITOR_TYPE_GOAWAY)
            EnterAtOnce(Ps);
    }

    /// <summary>Runs down the skill cooldown and a timed buff.</summary>
    public void UpdataTimeSecond()
    {
        var record = VisitorBaseData;
        if (record.SkillCD > 0)
            record.SkillCD--;
        if (
            record.SkillBuff is { SkillID: not 0, BuffAddType: not BuffLimit.Uses } buff
            && MiscUtils.Now - buff.BuffStartTime >= buff.CostBuffTime
        )
            record.SkillBuff = new();
    }

    public void SetRoadIsAccess()
    {
        bool atBirthplace =
            VisitorBaseData.BirthPoint is [var column, var row] && (column, row) == (Target.x, Target.y);
        isAccess = !IsAboard && Target.CanPass && (atBirthplace || ParkCells.IsReachable(Target));
    }

    /// <summary>A visitor who was stored at a door goes back in.</summary>
    public void LoadVisitorLineUp()
    {
        if (
            Ps == VISITOR_TYPE_NON
            && Destination is { IsWorking: true } building
            && ParkCells.PointAt(VisitorBaseData.NowSectorPoint) is { } stored
            && ParkCells.DoorAt(building, stored) is not null
        )
            Ps = VISITOR_TYPE_LINEUP;
    }

    public void SaveData() => VisitorBaseData.NowSectorPoint = [Target.x, Target.y];

    /// <summary>Holds a new team member back, unseen, until <see cref="Disembark"/>.</summary>
    public void WaitAboard()
    {
        (IsAboard, isAccess, Ps) = (true, false, VISITOR_TYPE_NON);
        SetOutOfSight(true);
    }

    public void Disembark()
    {
        (IsAboard, isAccess) = (false, true);
        SetOutOfSight(false);
    }

    /// <summary>Makes an idle or walking visitor leave; one on a ferry, once it has landed.</summary>
    public void SendAway()
    {
        if (Ps is not (VISITOR_TYPE_IDLE or VISITOR_TYPE_MOVE))
            return;
        VisitorBaseData.ActualStrength = -1;
        if (!IsOutOfSight && !IsInDoorway)
            Ps = VISITOR_TYPE_GOAWAY;
    }

    public void ForgetFerry() => BirdBuildId_1 = BirdBuildId_2 = VisitorBaseData.NoBuilding;

    /// <summary>Ends all that it has running.</summary>
    public void Close()
    {
        if (!isPlayer)
            return;
        isPlayer = false;
        StateMgr.m_currentState.OnExit([]);
        StateMgr.m_prviousState?.OnExit([]);
        waking?.Stop();
        doorway?.Kill();
        CloseCelebrity();
        HideMood();
    }

    /// <summary>Takes it out of the park for good.</summary>
    public void RemoveVisitor()
    {
        Close();
        if (++Player.EventGoAwayMun >= Ledger.GetPopNum(Park.GardenID) * ExodusShare)
        {
            Hub.EventGame.NewEventGoodFeelOrExit(ParkEventCause.VisitorsLeaving);
            Player.EventGoAwayMun = 0;
        }

        EnterAtOnce(VISITOR_TYPE_NON);
        Visitors.HideVisitor(this);
        Pools.PushObj(CommonPath.Visitor, Object);
    }

    /// <summary>Switches without waiting for the next frame; the present state is entered again.</summary>
    public void EnterAtOnce(VISITOR_TYPE state)
    {
        SetNowType(Ps = state);
        StateMgr.TranslateState((int)state);
    }

    protected override void OnCreate()
    {
        FindParts();
        states =
        [
            new VisitorNonState(this),
            new VisitorIdleState(this),
            new VisitorMoveState(this),
            new VisitorLineUpState(this),
            new VisitorVisitState(this),
            new VisitorGoawayState(this),
        ];
    }

    private void Init(int id, Point start, bool isnew)
    {
        (ID, Object.Name) = (id, $"{id}");
        (StartPoint, Target, Endpoint) = (start, start, null);
        (NonBuildNum, BeginIdle, IsAboard, isAccess) = (0, isnew, false, true);
        RaceData = Tables.Races[VisitorBaseData.VisitorData.RaceID];
        listSectorPoints.Clear();
        ForgetTurnsAway();
        ForgetFerry();
        InitFigure();
        if (isnew)
            SetRoadIsAccess();
        else
            waking = Driver.StartRoutine(WaitSetPS());

        SetNowType(Ps = isnew ? VISITOR_TYPE_IDLE : VISITOR_TYPE_NON);
        StateMgr = new StateMachine(states[(int)now_type]);
        foreach (var state in states)
            StateMgr.AddState(state);
    }

    private void SetNowType(VISITOR_TYPE state)
    {
        now_type = state;
        busyEachFrame = states[(int)state] is { IsBusyEachFrame: true } busy ? busy : null;
    }

    // On the driver, since the figure is switched off while it is indoors or hidden.
    private IEnumerator<Wait> WaitSetPS()
    {
        yield return WaitForUtils.WaitForSecond(1);
        BeginIdle = true;
        SetRoadIsAccess();
    }
}
