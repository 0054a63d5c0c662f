namespace Hollowmere.Game;

/// <summary>The entries of one list, lent by the pool of their template until the list is cleared.</summary>
internal sealed class PooledEntries<T>(string template, SceneObject holder, string bundle = CommonPath.UICommon_ab)
    : IEnumerable<T>
    where T : Component
{
    private readonly List<T> entries = [];

    public T Add()
    {
        entries.Add(Pools.Take<T>(bundle, template, holder));
        return entries[^1];
    }

    public void Clear()
    {
        foreach (var entry in entries)
            Pools.PushObj(template, entry.Object);
        entries.Clear();
        holder.GetInParents<ScrollView>()?.ScrollToStart();
    }

    /// <summary>Makes the holder as wide as its entries side by side, and no narrower than its view.</summary>
    public void FitRow(float gap) =>
        holder.Rect.Width = Math.Max(
            entries.Sum(entry => entry.Object.Rect.Width + gap) - gap,
            holder.Parent!.Rect.Width
        );

    public IEnumerator<T> GetEnumerator() => entries.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
