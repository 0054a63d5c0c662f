/*
 * Animates one pooled bubble, which OutOrCostMgr takes, initialises, positions and then starts as
 * a gain or a cost. A gain hops by tween, after which OnFixedStep lets it rest and flies it to its
 * target; a cost sinks and shrinks by tween alone. Both finish in End, which pools the bubble and
 * then calls the manager back. HideMe by itself makes no such call.
 */
namespace Hollowmere.Game;

/// <summary>One bubble: a gain that hops out of a building and flies to its counter, or a cost that sinks into it.</summary>
public sealed class OutOrCostItem : BasePanel
{
    private const float CompactScale = 0.55f;
    private const float Scatter = 1.92f;
    private const float HopHeight = 3;
    private const float BounceHeight = 0.75f;
    private const float BounceLength = 0.64f;
    private const float HopSeconds = 0.5f;
    private const float GrowSeconds = 0.3f;
    private const float RestSeconds = 0.5f;
    private const float FlightStep = 0.5f;
    private const float SinkSeconds = 1;
    private const float ShrinksAt = 0.5f;
    private const float ShrinkSeconds = 0.4f;

    private float ScenceSize;
    private float costposy;
    private bool isPlayer;
    private float time;
    private SceneObject? target;
    private Action? outAction;
    private Tween? motion;

    public override void InitPanel()
    {
        base.InitPanel();
        // Read again on each take, since a pooled bubble may last have served at another size.
        var manager = OutOrCostMgr.GetInstance();
        (ScenceSize, costposy) = (manager.Type == OutOrCostMgr.FullSize ? 1 : CompactScale, manager.costposy);
    }

    public override void HideMe()
    {
        motion?.Kill();
        isPlayer = false;
        Object.SetScale(ScenceSize);
        Pools.PushObj(CommonPath.OutOrCostItem, Object);
    }

    internal void PlayGain(GetItem item, Action arrived)
    {
        Dress(item, $"{item.num}", scale: 0, arrived);
        target = ToolsUtil.GetHarveVector2(item.type);
        float aside = Dice.Range(-Scatter, Scatter);
        var landing = Object.Position + new Vector2(aside * ScenceSize, 0);
        // The second hop carries on the same way: at full size an aside of 1.5 lands at 1.5 and
        // comes to rest at 2.14.
        var rest = landing + new Vector2(Math.Sign(aside) * BounceLength * ScenceSize, 0);
        // The two hops take one second together; only then does the flag hand the bubble to
        // OnFixedStep, with its rest counted from zero.
        motion = new Sequence()
            .Append(Object.JumpTo(landing, HopHeight * ScenceSize, 1, HopSeconds))
            .Join(Object.ScaleTo(ScenceSize, GrowSeconds))
            .Append(Object.JumpTo(rest, BounceHeight * ScenceSize, 1, HopSeconds))
            .OwnedBy(Object)
            .OnComplete(() => (isPlayer, time) = (true, 0));
    }

    internal void PlayCost(GetItem item, Action gone)
    {
        Dress(item, $"-{item.num}", ScenceSize, gone);
        // Shrinking runs from 0.5 to 0.9 seconds and then calls End, which kills the sinking
        // before its full second is over.
        motion = new Sequence()
            .Append(Object.MoveYTo(Object.Position.Y - costposy, SinkSeconds))
            .Insert(ShrinksAt, Object.ScaleTo(0, ShrinkSeconds).OnComplete(End))
            .OwnedBy(Object);
    }

    // Without a target it never flies: it stays where it landed until the manager closes.
    protected override void OnFixedStep()
    {
        if (!isPlayer || target is not { IsAlive: true })
            return;
        time += Clock.Delta;
        if (time < RestSeconds)
            return;
        var way = target.Position - Object.Position;
        // Ending within one step of the target prevents overshooting, and keeps a zero vector out
        // of Normalize.
        if (way.Length() <= FlightStep)
            End();
        else
            Object.Position += Vector2.Normalize(way) * FlightStep;
    }

    private void Dress(GetItem item, string amount, float scale, Action ended)
    {
        Object.Get<SpriteView>("Icon").ShowFitted(ToolsUtil.GetBubbleSprite(item.type, item.goods));
        Object.Get<TextView>("Num").Text = amount;
        Object.SetScale(scale);
        outAction = ended;
    }

    private void End()
    {
        // Hiding also clears isPlayer, so OnFixedStep cannot end the same flight twice.
        HideMe();
        outAction?.Invoke();
    }
}
