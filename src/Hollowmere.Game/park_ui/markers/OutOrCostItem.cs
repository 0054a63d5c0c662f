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
    private const float MarkerClearance = 0.1f;

    private float ScenceSize;
    private float costposy;
    private bool isPlayer;
    private float time;
    private SceneObject? target;
    private Action? outAction;
    private Tween? motion;
    private SceneObject icon = null!;
    private SceneObject number = null!;
    private Vector2 numberAt;

    // A cost begins where its building's marker hangs, and a gain hops up to it: the picture hangs this far below the
    // bubble's place, clear of the marker's tip, and a gain's rises into place by the end of its bounce.
    private float Drop =>
        Math.Max(0, MarkerIcons.Side / 2 + (costposy - HarvestTopMgr.MarkerHeight + MarkerClearance) / ScenceSize);

    public override void InitPanel()
    {
        base.InitPanel();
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
        Hang(Drop);
        target = ToolsUtil.GetHarveVector2(item.type);
        float aside = Dice.Range(-Scatter, Scatter);
        var landing = Object.Position + new Vector2(aside * ScenceSize, 0);
        var rest = landing + new Vector2(Math.Sign(aside) * BounceLength * ScenceSize, 0);
        motion = new Sequence()
            .Append(Object.JumpTo(landing, HopHeight * ScenceSize, 1, HopSeconds))
            .Join(Object.ScaleTo(ScenceSize, GrowSeconds))
            .Append(Object.JumpTo(rest, BounceHeight * ScenceSize, 1, HopSeconds))
            .Insert(0, icon.MoveLocalTo(Vector2.Zero, 2 * HopSeconds))
            .Insert(0, number.MoveLocalTo(numberAt, 2 * HopSeconds))
            .OwnedBy(Object)
            .OnComplete(() => (isPlayer, time) = (true, 0));
    }

    internal void PlayCost(GetItem item, Action gone)
    {
        Dress(item, $"-{item.num}", ScenceSize, gone);
        Hang(Drop);
        motion = new Sequence()
            .Append(Object.MoveYTo(Object.Position.Y - costposy, SinkSeconds))
            .Insert(ShrinksAt, Object.ScaleTo(0, ShrinkSeconds).OnComplete(End))
            .OwnedBy(Object);
    }

    protected override void OnCreate() =>
        (icon, number, numberAt) = (Object["Icon"], Object["Num"], Object["Num"].LocalPosition);

    protected override void OnFixedStep()
    {
        if (!isPlayer)
            return;
        time += Clock.Delta;
        if (time < RestSeconds)
            return;
        var way = target is { IsAlive: true } ? target.Position - Object.Position : Vector2.Zero;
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

    private void Hang(float drop)
    {
        icon.LocalPosition = new Vector2(0, -drop);
        number.LocalPosition = numberAt - new Vector2(0, drop);
    }

    private void End()
    {
        HideMe();
        outAction?.Invoke();
    }
}
