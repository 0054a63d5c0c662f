namespace Hollowmere.Game;

/// <summary>A map of maps whose inner maps appear when they are asked for.</summary>
public sealed class MultiKeyDictionary<T1, T2, T3> : Dictionary<T1, Dictionary<T2, T3>>
    where T1 : notnull
    where T2 : notnull
{
    public new Dictionary<T2, T3> this[T1 key] => TryGetValue(key, out var inner) ? inner : base[key] = [];

    public bool ContainsKey(T1 key1, T2 key2) => TryGetValue(key1, out var inner) && inner.ContainsKey(key2);
}
