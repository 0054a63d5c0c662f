/*
 * Turns a visitor's requested state into frames on its sprite. InitAnimator must run first for
 * each visitor, as it loads three pairs of frames from that visitor's image: 0 and 1 for moving, 2
 * and 3 for visiting, 4 and 5 for a main visit. UpdateSprite then picks a pair and whether it
 * plays.
 */
namespace Hollowmere.Game;

/// <summary>The frames of a visitor's figure.</summary>
public sealed class VisitorAnimator : Component
{
    private VisitorBase visitorBase = null!;
    private AnimationSprite animationSprite = null!;
    private string animationkey = CommonPath.VisitorAnimator_move;

    public SpriteView sprimage { get; private set; } = null!;

    public void InitAnimator(VisitorBase visitor)
    {
        (visitorBase, animationSprite) = (visitor, ToolsUtil.GetAnimationSprite(Object));
        InitSprite();
    }

    /// <summary>Shows the state that the visitor has asked for.</summary>
    public void UpdateSprite(bool ismain)
    {
        // Standing uses the walking pair without playing it. A state not listed, such as queueing,
        // keeps the last key but stops the animation.
        var (key, plays) = visitorBase.Ps switch
        {
            VISITOR_TYPE_NON or VISITOR_TYPE_IDLE => (CommonPath.VisitorAnimator_move, false),
            VISITOR_TYPE_MOVE or VISITOR_TYPE_GOAWAY => (CommonPath.VisitorAnimator_move, true),
            VISITOR_TYPE_VISIT when ismain => (CommonPath.VisitorAnimator_visitmain, true),
            VISITOR_TYPE_VISIT => (CommonPath.VisitorAnimator_visit, true),
            _ => (animationkey, false),
        };
        animationSprite.Play(animationkey = key, plays);
    }

    /// <summary>Shows the standing figure.</summary>
    public void StopAnimator() => animationSprite.Play(animationkey = CommonPath.VisitorAnimator_move, false);

    protected override void OnCreate() => sprimage = Object.Get<SpriteView>();

    private void InitSprite()
    {
        animationSprite.InitAnimationSprite(CommonPath.VisitorAnimator_move, [Frame(0), Frame(1)]);
        animationSprite.InitAnimationSprite(CommonPath.VisitorAnimator_visit, [Frame(2), Frame(3)]);
        animationSprite.InitAnimationSprite(CommonPath.VisitorAnimator_visitmain, [Frame(4), Frame(5)]);
        // Resets the key too, so a reused figure does not keep the previous visitor's pose.
        StopAnimator();
    }

    private Sprite? Frame(int number) =>
        Sprites.Get(CommonPath.Visitor, $"{visitorBase.VisitorBaseData.VisitorData.Image}_{number}");
}
