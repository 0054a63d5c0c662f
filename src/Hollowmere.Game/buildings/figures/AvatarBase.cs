namespace Hollowmere.Game;

/// <summary>A figure that walks the map.</summary>
public abstract class AvatarBase : Component
{
    public int ID;
    public AnimationSprite? ani;
    public StateMachine StateMgr = null!;

    /// <summary>The state asked for; the figure changes to it on its next frame.</summary>
    public VISITOR_TYPE Ps;
}
