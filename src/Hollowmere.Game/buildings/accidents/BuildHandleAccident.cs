namespace Hollowmere.Game;

/// <summary>A servant that a staff building sends out: it walks to a struck building, handles it and walks on or home.</summary>
public sealed class BuildHandleAccident : AvatarBase
{
    private const int DefaultPicture = 10001;

    /// <summary>The way to <see cref="HandBuild"/>, goal first.</summary>
    public List<Point> pointsload = [];

    public SpriteView Image = null!;

    /// <summary>The building it is to handle next; none while it is free for another job.</summary>
    public ArchitectureMap? HandBuild;

    public ArchitectureMap OwnBuild = null!;
    public ServantData? servant;

    /// <summary>True while it is out.</summary>
    public bool isPlayer;

    private AnimationSprite animationSprite = null!;
    private VISITOR_TYPE now_type;

    public void Init(string sercantid, List<Point> points, ArchitectureMap hand, ArchitectureMap own)
    {
        ResetMsg(true);
        (HandBuild, OwnBuild, pointsload) = (hand, own, [.. points]);
        Image = Object.Get<SpriteView>("Sprite");
        servant = Tables.ServantKinds.Find(Servants.GetServant(sercantid, ServantMgr.AtWork)?.ExclId);
        InitSprite();
        SetLay();
        Ps = now_type = VISITOR_TYPE_MOVE;
        StateMgr = new StateMachine(new BuildHandleMoveState(this));
        StateMgr.AddState(new BuildHandleIdleState(this));
        StateMgr.AddState(new BuildHandleGoAwayState(this));
        isPlayer = true;
    }

    /// <summary>Gives it a further job. One that is handling finishes first; one on its way home turns round at once.</summary>
    public void ResetData(List<Point> points, ArchitectureMap hand)
    {
        (HandBuild, pointsload) = (hand, [.. points]);
        if (Ps != VISITOR_TYPE_GOAWAY)
            return;
        Ps = VISITOR_TYPE_MOVE;
        UpdateState();
    }

    /// <summary>From where it stands to a door of that building; empty when there is no way.</summary>
    public List<Point> WayTo(ArchitectureMap building) =>
        ToolsUtil.GetPointByVector(Object.Position) is { } here ? Buildings.GethandlePoints(here, building) : [];

    public void HideMe()
    {
        OwnBuild.WorkingServant.Remove(this);
        isPlayer = false;
        StateMgr.m_currentState.OnExit([]);
        StateMgr.m_prviousState?.OnExit([]);
        ResetMsg(false);
        Pools.PushObj(CommonPath.BuildHandleAccident, Object);
    }

    public void ResetMsg(bool flag)
    {
        Driver.ListenToFixedSteps(flag, UpdateFixTime);
        Driver.ListenToFrames(flag, UpdateState);
    }

    public void UpdateFixTime()
    {
        if (isPlayer)
            StateMgr.Update();
    }

    public void UpdateState()
    {
        if (!isPlayer || Ps == now_type)
            return;
        now_type = Ps;
        StateMgr.TranslateState((int)Ps);
    }

    public void InitSprite()
    {
        animationSprite = ToolsUtil.GetAnimationSprite(Image.Object);
        VISITOR_TYPE[] poses = [VISITOR_TYPE_IDLE, VISITOR_TYPE_MOVE, VISITOR_TYPE_GOAWAY];
        for (int frame = 0; frame < 2 * poses.Length; frame++)
            animationSprite.InitAnimationSprite(
                KeyOf(poses[frame / 2]),
                CommonPath.Servant,
                $"{servant?.Image ?? DefaultPicture}_{frame}"
            );
        animationSprite.Play(KeyOf(VISITOR_TYPE_IDLE), false);
    }

    public void UpdateSprite() => animationSprite.Play(KeyOf(Ps), true);

    public void SetLay() => Image.SortOrder = ToolsUtil.GetPosSortingOrde(Object.Position);

    protected override void OnDestroy()
    {
        if (isPlayer)
            ResetMsg(false);
    }

    private static string KeyOf(VISITOR_TYPE state) =>
        state switch
        {
            VISITOR_TYPE_IDLE => "Idle",
            VISITOR_TYPE_MOVE => "Move",
            VISITOR_TYPE_GOAWAY => "GoAway",
            _ => "",
        };
}
