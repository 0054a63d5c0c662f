using System.Collections;
using System.Reflection;

namespace Hollowmere.Tests;

/// <summary>Every table and every value in it, whatever the type of its rows.</summary>
internal static class AllTables
{
    public static IEnumerable<(string Name, List<DataBase> Rows)> Each() =>
        typeof(Tables)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => property.GetValue(null)!)
            .Select(table =>
                ((string)table.GetType().GetProperty("Name")!.GetValue(table)!, ((IEnumerable<DataBase>)table).ToList())
            );

    /// <summary>The records within a value, at any depth, with the fields that lead to them.</summary>
    public static IEnumerable<(string Field, object Record)> Within(object? value, string field = "") =>
        value switch
        {
            null or string or ValueType => [],
            IEnumerable list => list.Cast<object>()
                .SelectMany((element, index) => Within(element, $"{field}[{index}]")),
            _ => value
                .GetType()
                .GetFields()
                .SelectMany(member => Within(member.GetValue(value), $"{field}.{member.Name}".TrimStart('.')))
                .Prepend((field, value)),
        };
}
