using System.Collections;

namespace Hollowmere.Game;

/// <summary>The rows of one table, in order and by id.</summary>
public sealed class Table<T>(string name, List<T> rows) : IEnumerable<T>
    where T : DataBase
{
    public string Name => name;

    /// <summary>In table order.</summary>
    public List<T> Rows => rows;

    private Dictionary<int, T> ById => field ??= rows.OfType<T>().ToDictionary(row => row.ID);

    /// <summary>The row of an id that must exist.</summary>
    public T this[int id] => Find(id) ?? throw new KeyNotFoundException($"\"{name}\" has no row {id}.");

    public T? Find(int? id) => id is { } key && ById.TryGetValue(key, out var row) ? row : null;

    public bool Has(int id) => ById.ContainsKey(id);

    public IEnumerator<T> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
