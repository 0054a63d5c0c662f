using System.Runtime.ExceptionServices;

namespace Hollowmere.ContentBuilder;

internal static class InParallel
{
    /// <summary>Keeps the order of the items, and throws a fault as itself rather than wrapped.</summary>
    public static TResult[] Map<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> map)
    {
        var results = new TResult[items.Count];
        try
        {
            Parallel.For(0, items.Count, i => results[i] = map(items[i]));
        }
        catch (AggregateException faults)
        {
            ExceptionDispatchInfo.Throw(faults.InnerExceptions[0]);
        }
        return results;
    }
}
