using System.Runtime.CompilerServices;

namespace Hollowmere.Tests;

/// <summary>
/// The base of the checks of the shipped content. A test opens a run with <see cref="Check"/> and states what must hold
/// of each row; it then fails with every fault found, each as table, row and field.
/// </summary>
public abstract class ContentCheck
{
    private readonly List<string> faults = [];
    private string where = "";

    protected void Check(Action checks)
    {
        using (Play.Blank())
            checks();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Prepend("The content is wrong:")));
    }

    /// <summary>Checks every row of a table, within <see cref="Check"/>.</summary>
    protected void Each<T>(Table<T> table, Action<T> check)
        where T : DataBase => table.Rows.ForEach(row => At($"{table.Name} {row.ID}", () => check(row)));

    /// <summary>Checks every row of every table and every record within it, which comes with its field.</summary>
    protected void EachRecord(Action<string, object> check)
    {
        foreach (var (name, rows) in AllTables.Each())
        foreach (var row in rows)
        foreach (var (field, record) in AllTables.Within(row))
            At($"{name} {row.ID}", () => check(field, record));
    }

    /// <summary>Checks a row that the code names, which must exist.</summary>
    protected void Row<T>(Table<T> table, int id, Action<T>? check = null)
        where T : DataBase =>
        At(
            $"{table.Name} {id}",
            () =>
            {
                if (table.Find(id) is { } row)
                    check?.Invoke(row);
                else
                    Fault("ID", "has no row");
            }
        );

    /// <summary>Names the place of the faults found meanwhile. An exception is one of them.</summary>
    protected void At(string place, Action checks)
    {
        string outer = where;
        where = place;
        try
        {
            checks();
        }
        catch (Exception fault)
        {
            faults.Add($"{place}: {fault.Message}");
        }
        where = outer;
    }

    protected void Fault(string field, string problem) => faults.Add($"{where}, {field}: {problem}");

    /// <summary>The report quotes the condition, which names the field.</summary>
    protected void Holds(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            Fault(what, "does not hold");
    }

    protected void Refers<T>(int id, Table<T> table, [CallerArgumentExpression(nameof(id))] string field = "")
        where T : DataBase
    {
        if (!table.Has(id))
            Fault(field, $"{table.Name} has no row {id}");
    }

    protected void Refers<T>(
        IEnumerable<int> ids,
        Table<T> table,
        [CallerArgumentExpression(nameof(ids))] string field = ""
    )
        where T : DataBase
    {
        foreach (int id in ids)
            Refers(id, table, field);
    }

    protected void HasSprite(string atlas, object name, [CallerArgumentExpression(nameof(name))] string field = "")
    {
        if (Sprites.Get(atlas, $"{name}") is null)
            Fault(field, $"the atlas {atlas} has no sprite \"{name}\"");
    }

    protected void HasTemplate(string bundle, string name, [CallerArgumentExpression(nameof(name))] string field = "")
    {
        if (Template.Find(bundle, name) is null)
            Fault(field, $"{bundle} has no template \"{name}\"");
    }
}
