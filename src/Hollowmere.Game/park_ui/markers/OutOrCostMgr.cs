/*
 * Keeps a queue of gains and a queue of costs for each building, so the two kinds and the
 * different buildings do not wait for one another. Enqueue plays an item at once if its queue was
 * empty; otherwise Advance starts it when its turn comes. Gains advance on a timer and can
 * overlap, while a cost waits until the one before has gone. The bubbles on screen stand in one
 * shared list until they end or Close hides them.
 */
namespace Hollowmere.Game;

/// <summary>One queued bubble. It keeps its starting place, since its building may be gone before its turn comes.</summary>
public sealed record GetItem(SceneObject buildobj, Vector2 place, PLAYERDATA_TYPE type, int num, int goods);

/// <summary>Plays each building's gain and cost bubbles in turn.</summary>
public sealed class OutOrCostMgr : SingletonMono<OutOrCostMgr>
{
    /// <summary>The <see cref="Type"/> of the park's bubbles; any other makes them compact.</summary>
    public const int FullSize = 0;

    private const float GainGapSeconds = 0.5f;
    private const float GainHeight = 3;
    private const float CostHeight = 3.64f;
    private const float CompactHeight = 2;

    /// <summary>
    /// While this is false, new items join their queue but do not start.
    /// </summary>
    public bool isPlaying = true;

    public int Type = FullSize;
    public float outposy = GainHeight;
    public float costposy = CostHeight;

    // The first entry of a queue is the bubble that is playing.
    private readonly Dictionary<SceneObject, List<GetItem>> getoutItems = [];
    private readonly Dictionary<SceneObject, List<GetItem>> useItems = [];
    private readonly List<OutOrCostItem> shown = [];

    public IReadOnlyList<OutOrCostItem> Shown => shown;

    public void Init(int type)
    {
        (Type, isPlaying) = (type, true);
        (outposy, costposy) = type == FullSize ? (GainHeight, CostHeight) : (CompactHeight, CompactHeight);
    }

    public void CreatHarve(SceneObject buildobj, PLAYERDATA_TYPE type, int num, int goods) =>
        Enqueue(getoutItems, new GetItem(buildobj, buildobj.Position, type, num, goods), PlayGain);

    public void CreatUseItemHarve(SceneObject buildobj, PLAYERDATA_TYPE type, int num, int goods) =>
        Enqueue(useItems, new GetItem(buildobj, buildobj.Position, type, num, goods), PlayCost);

    /// <summary>Hides every bubble and starts no more.</summary>
    public void Close()
    {
        isPlaying = false;
        // HideMe does not run a bubble's callback, so nothing is removed from the list while
        // ForEach walks it.
        shown.ForEach(bubble => bubble.HideMe());
        shown.Clear();
    }

    private void Enqueue(Dictionary<SceneObject, List<GetItem>> queues, GetItem item, Action<GetItem> play)
    {
        var queue = queues.ListAt(item.buildobj);
        queue.Add(item);
        // A count of one means that this item opened the queue. With more, an earlier item is
        // still at the head and its Advance will lead here.
        if (queue.Count == 1 && isPlaying)
            play(item);
    }

    private void Advance(Dictionary<SceneObject, List<GetItem>> queues, GetItem played, Action<GetItem> play)
    {
        var queue = queues[played.buildobj];
        queue.RemoveAt(0);
        // An emptied queue is dropped, so the dictionary does not hold on to a building with
        // nothing left to play.
        if (queue.Count == 0)
            queues.Remove(played.buildobj);
        else if (isPlaying)
            play(queue[0]);
    }

    private void PlayGain(GetItem item)
    {
        var bubble = TakeBubble(item.place);
        bubble.PlayGain(item, () => shown.Remove(bubble));
        // The timer counts from the start of the bubble, not its arrival: three gains queued
        // together start at 0, 0.5 and 1 second.
        Tween.After(GainGapSeconds, () => Advance(getoutItems, item, PlayGain)).InRealTime().OwnedBy(Object);
    }

    private void PlayCost(GetItem item)
    {
        // The bubble sinks by the same costposy that lifts it here, so it heads for the building's
        // own position.
        var bubble = TakeBubble(item.place + new Vector2(0, costposy));
        bubble.PlayCost(
            item,
            () =>
            {
                shown.Remove(bubble);
                Advance(useItems, item, PlayCost);
            }
        );
    }

    private OutOrCostItem TakeBubble(Vector2 place)
    {
        var bubble = Pools.Take<OutOrCostItem>(CommonPath.Prefab_ab, CommonPath.OutOrCostItem, Object);
        // This sets the scale and sinking distance that both animations use, so it has to precede
        // them.
        bubble.InitPanel();
        bubble.Object.Position = place;
        shown.Add(bubble);
        return bubble;
    }
}
