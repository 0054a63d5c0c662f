/*
 * Moves a ship cell by cell from minteampoint to maxteampoint, with a halt at birthacre while
 * members remain to be landed. InitData places it, OnFixedStep drives it, and PassCell decides at
 * each cell before the last whether to halt. A halt raises StartEventTeamCreatVisitor;
 * ContinueEventTeam or the end of the event sets the ship moving again.
 */
namespace Hollowmere.Game;

/// <summary>Sails along the shore and stops at the entrance to land a batch of a tourist team.</summary>
public sealed class EventTeamBirthShip : Component
{
    private const float Speed = 8;
    /// <summary>
    /// A step of Speed * Clock.FixedStep must stay within twice this, 0.2, or the ship could jump
    /// back and forth over the target without arriving.
    /// </summary>
    private const float ArrivalRadius = 0.1f;
    private const string Sailing = "move";

    /// <summary>
    /// Targets advance by column alone, so the ship halts here only if this cell shares
    /// minteampoint's row and has a higher column.
    /// </summary>
    private static readonly (int Column, int Row) birthacre = (VisitorMgr.birth.Column, VisitorMgr.birth.Row - 1);

    private (int Column, int Row) target;
    private string? eventid;
    private bool isevenover;

    /// <summary>False while it lies at the entrance.</summary>
    public bool canmove { get; private set; }

    private bool HasMembersToBring =>
        !isevenover
        && Hub.EventGame.Running is { } running
        && running.Id == eventid
        && Player.EvenTeamVisitorData.TeamVisitorNum > 0;

    public void InitData()
    {
        Object.Position = ParkCells.PositionOf(target = VisitorMgr.minteampoint);
        target.Column++;
        (eventid, isevenover, canmove) = (Hub.EventGame.GetEvent()?.Id, false, true);
        var animation = ToolsUtil.GetAnimationSprite(Object["ShipImg"]);
        animation.InitAnimationSprite(Sailing, [Sprites.Ui("Vehicle_1_0"), Sprites.Ui("Vehicle_1_1")]);
        animation.Play(Sailing, true);
    }

    /// <summary>Puts the ship away, and calls for the next one while the team is incomplete.</summary>
    public void HideMe()
    {
        canmove = false;
        Pools.PushObj(CommonPath.EventTeamBirthShip, Object);
        // Done before the next ship is called for, since the pool may hand out this same object
        // again.
        Visitors.CloseEventTeamBirthShip(this);
        if (HasMembersToBring)
            Bus.EventTrigger(CommonMsg.CreatEventTeam);
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    protected override void OnFixedStep()
    {
        if (!canmove)
            return;
        var remaining = ParkCells.PositionOf(target) - Object.Position;
        if (remaining.Length() > ArrivalRadius)
            Object.Position += Vector2.Normalize(remaining) * (Speed * Clock.FixedStep);
        else if (target == VisitorMgr.maxteampoint)
            HideMe();
        else
            PassCell();
        ToolsUtil.SetSetingsLayout(Object, SortLayers.Architecture);
    }

    private void PassCell()
    {
        // Set before the event goes out: making the last batch raises IsEventOver, and the canmove
        // that SailOff then sets must not be overwritten.
        canmove = target != birthacre || !HasMembersToBring;
        target.Column++;
        if (!canmove)
            Bus.EventTrigger(CommonMsg.StartEventTeamCreatVisitor);
    }

    private void Listen(bool on)
    {
        Bus.Listen(on, CommonMsg.ContinueEventTeam, SailOn);
        Bus.Listen(on, CommonMsg.EventGameEnd, SailOff);
        Bus.Listen(on, CommonMsg.IsEventOver, SailOff);
    }

    private void SailOn() => canmove = true;

    private void SailOff() => isevenover = canmove = true;
}
