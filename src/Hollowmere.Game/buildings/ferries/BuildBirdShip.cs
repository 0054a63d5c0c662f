namespace Hollowmere.Game;

/// <summary>A ferry that carries one visitor in a straight line between two bird points.</summary>
public sealed class BuildBirdShip : Component
{
    private const float Speed = 8;
    private const float LandingDistance = 0.1f;

    // So that the passenger's entry in the panel has faded by the landing.
    private const float FarewellSeconds = 0.5f;
    private const string FlyingKey = "move";

    public VisitorBase visitorBase = null!;
    public ArchitectureMap startarchitecture = null!;
    public ArchitectureMap endchitecture = null!;

    private SpriteView Image = null!;
    private Vector2 endpos;
    private float time;
    private float passtime;
    private bool hasSaidFarewell;

    /// <summary>Takes off. Both of the visitor's bird points must stand.</summary>
    public void InitData(VisitorBase visitor)
    {
        InitUI();
        visitorBase = visitor;
        startarchitecture = Buildings.GetListArchitcture(visitor.BirdBuildId_1)!;
        endchitecture = Buildings.GetListArchitcture(visitor.BirdBuildId_2)!;
        endpos = endchitecture.Core.Position;
        time = (Vector2.Distance(startarchitecture.Core.Position, endpos) - LandingDistance) / Speed;
        (passtime, hasSaidFarewell) = (0, false);
        ReSetMsg(true);

        var wings = ToolsUtil.GetAnimationSprite(Image.Object);
        wings.InitAnimationSprite(FlyingKey, [Sprites.Ui("Vehicle_0_0"), Sprites.Ui("Vehicle_0_1")]);
        wings.Play(FlyingKey, true);
    }

    public void InitUI() => Image = Object.Get<SpriteView>("Image");

    public void ReSetMsg(bool isshow) => Enabled = isshow;

    public void UpdateFixTime()
    {
        passtime += Clock.FixedStep;
        Move();
    }

    public void Move()
    {
        var (departure, left) = (startarchitecture.Id, time - passtime);
        Bus.EventTrigger(CommonMsg.UpdatePlayerVisitorTime, (departure, visitorBase.ID, left));
        if (left <= FarewellSeconds && !hasSaidFarewell)
        {
            hasSaidFarewell = true;
            Bus.EventTrigger(CommonMsg.RemovePlayerVisitor, (departure, visitorBase));
        }

        if (Vector2.Distance(Object.Position, endpos) > LandingDistance)
        {
            Object.Position += SetDirection() * Speed * Clock.FixedStep;
            return;
        }

        // Parked only afterwards: the next passenger would get this very ferry while others still read it.
        Bus.EventTrigger(CommonMsg.BuildBirdShipEnd, this);
        HideMe();
    }

    public Vector2 SetDirection()
    {
        var direction = Vector2.Normalize(endpos - Object.Position);
        Image.FlipX = direction.X > 0;
        return direction;
    }

    public void HideMe()
    {
        ReSetMsg(false);
        Pools.PushObj(CommonPath.BuildBirdShip, Object);
    }

    protected override void OnCreate() => ReSetMsg(false);

    protected override void OnFixedStep() => UpdateFixTime();
}
