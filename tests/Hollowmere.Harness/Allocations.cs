using System.Runtime.CompilerServices;

namespace Hollowmere.Harness;

/// <summary>
/// Weighs the garbage that a piece of work makes on this thread. The count can also move when the work allocates
/// nothing, more often the busier the machine: the runtime compiles on the thread that runs the code, and recompiles a
/// long loop midway in a method not yet optimised; and the pause that ends a background collection, begun by other
/// threads, can add up to one allocation block (about 8 KB). So the loop that counts is optimised before it first runs,
/// the work runs once before any count, and the count is the least of several runs.
/// </summary>
public static class Allocations
{
    /// <summary>
    /// The fewest bytes this thread allocated in any of so many runs of so many steps. Garbage that the steps make shows
    /// in every run, so it still counts; a pause of the runtime's spoils one run at most.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static long Fewest(int runs, int steps, Action step)
    {
        step();
        long fewest = long.MaxValue;
        for (int run = 0; run < runs; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int done = 0; done < steps; done++)
                step();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return fewest;
    }
}
