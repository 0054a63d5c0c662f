namespace Hollowmere.Game;

public static class Extensions
{
    /// <summary>The list filed under a key, made when the key is new.</summary>
    public static List<TValue> ListAt<TKey, TValue>(this Dictionary<TKey, List<TValue>> lists, TKey key)
        where TKey : notnull => lists.TryGetValue(key, out var list) ? list : lists[key] = [];

    /// <summary>Sorts the list itself, keeping the order of equals, and returns it.</summary>
    public static List<T> SortBy<T, TKey>(this List<T> list, Func<T, TKey> key)
    {
        var sorted = list.OrderBy(key).ToArray();
        list.Clear();
        list.AddRange(sorted);
        return list;
    }

    /// <summary>Takes one of the items, which must not be empty, out at random. The rest lose their order.</summary>
    public static T TakeAny<T>(this List<T> items)
    {
        int index = Dice.Range(0, items.Count);
        var taken = items[index];
        items[index] = items[^1];
        items.RemoveAt(items.Count - 1);
        return taken;
    }

    /// <summary>The nearest integer, halves to the even neighbour.</summary>
    public static int Rounded(this float value) => (int)MathF.Round(value);

    /// <summary>A position as records save it; an empty one is the origin.</summary>
    public static Vector2 ToVector(this List<float> saved) => saved.Count >= 2 ? new(saved[0], saved[1]) : Vector2.Zero;

    public static List<float> ToSaved(this Vector2 position) => [position.X, position.Y];
}
