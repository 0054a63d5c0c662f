using System.Runtime.CompilerServices;

namespace Hollowmere.Harness;

/// <summary>
/// Weighs the garbage that a piece of work makes on this thread. The runtime allocates on a thread while it compiles for
/// it: a long loop in a method that has not yet been optimised is compiled again midway, on the spot, and how much of
/// that lands in the count depends on what the rest of the machine is doing. So the loop that counts is optimised
/// before it first runs, and the work runs once before any count begins.
/// </summary>
public static class Allocations
{
    /// <summary>
    /// The fewest bytes this thread allocated in any of so many runs of so many steps. Garbage that the steps make shows
    /// in every run, so it still counts; what the runtime did once, in one run, does not.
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
