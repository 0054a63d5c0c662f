/*
 * Carries a run's finds across the picture and into the box. Spread files them by second in
 * DicOutPut; Tick then calls DropThoseDue at normal speed or DropNext when fast, and both lay a
 * pooled object on the ground through Drop. MoveDrops pushes it left until it reaches itemEnd,
 * where it passes from TrnOutPut to hopping for its jump. Those two lists are how RecallDrops
 * finds what has to go back to the pool.
 */
namespace Hollowmere.Game;

public sealed partial class FarmMapMgr
{
    private const float JumpHeight = 2;
    private const float JumpSeconds = 0.5f;

    // The finds by the seconds left at which they drop.
    private readonly SortedList<int, List<FarmOutPutData>> DicOutPut = [];

    // The drops that have yet to reach the servant.
    private readonly List<SceneObject> TrnOutPut = [];

    // The drops on their hop into the box.
    private readonly List<SceneObject> hopping = [];
    private SceneObject itemEnd = null!;
    /// <summary>
    /// Positions within DicOutPut, not seconds: the key, and the find under that key, which
    /// DropNext takes next.
    /// </summary>
    private int SpeedKeyCount;
    private int SpeedValueCount;

    // Gives each find a second of its own, and writes it back.
    private void Spread(List<FarmOutPutData> outputs)
    {
        DicOutPut.Clear();
        int mark = 0;
        // Times 3, 3 and 10 become 1, 2 and 4: each find takes the next number after mark, and a
        // finished group lifts mark to its own second at least.
        foreach (var group in outputs.ToLookup(output => output.Time).OrderBy(group => group.Key))
        {
            foreach (var output in group)
            {
                output.Time = ++mark;
                DicOutPut[mark] = [output];
            }
            mark = Math.Max(mark, group.Key);
        }
    }

    private void DropThoseDue()
    {
        if (DicOutPut.TryGetValue(PlayTime, out var due))
            due.ForEach(Drop);
    }

    /// <summary>
    /// With one find to a key, one call drops it and the next only moves on to the following key,
    /// so finds fall on every second fast step.
    /// </summary>
    private void DropNext()
    {
        if (SpeedKeyCount >= DicOutPut.Count)
            return;
        var due = DicOutPut.GetValueAtIndex(SpeedKeyCount);
        if (SpeedValueCount < due.Count)
            Drop(due[SpeedValueCount++]);
        else
            (SpeedKeyCount, SpeedValueCount) = (SpeedKeyCount + 1, 0);
    }

    private void Drop(FarmOutPutData output)
    {
        var drop = Pools.Take(CommonPath.Prefab_ab, CommonPath.FarmItemPlayer, Object);
        drop.Get<SpriteView>().Sprite = ToolsUtil.GetSpriteByOutOrIncome(output.Data.Type, output.Data.Goods);
        drop.LocalPosition = Object["Item"].LocalPosition;
        TrnOutPut.Add(drop);
    }

    private void MoveDrops(float distance)
    {
        float end = itemEnd.LocalPosition.X;
        // Backwards, since a drop that arrives is removed from the list during the loop.
        for (int i = TrnOutPut.Count - 1; i >= 0; i--)
        {
            var drop = TrnOutPut[i];
            drop.LocalPosition = drop.LocalPosition with { X = Math.Max(end, drop.LocalPosition.X - distance) };
            if (drop.LocalPosition.X > end)
                continue;
            TrnOutPut.RemoveAt(i);
            TossIntoBox(drop);
        }
    }

    private void TossIntoBox(SceneObject drop)
    {
        hopping.Add(drop);
        drop.JumpTo(Object["Box"].Position, JumpHeight, 1, JumpSeconds)
            .OnComplete(() =>
            {
                hopping.Remove(drop);
                Pools.PushObj(drop);
            });
    }

    // Those in mid-hop too: the box they were bound for is going.
    private void RecallDrops()
    {
        // Stopped first, so that no hop goes on moving an object that is back in the pool.
        foreach (var drop in hopping)
            drop.KillTweens();
        TrnOutPut.AddRange(hopping);
        hopping.Clear();
        TrnOutPut.ForEach(Pools.PushObj);
        TrnOutPut.Clear();
    }
}
