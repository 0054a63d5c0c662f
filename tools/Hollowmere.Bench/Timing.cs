/*
 * Times a piece of work and sums up samples by rank, without interpolating.
 */
using System.Diagnostics;

namespace Hollowmere.Bench;

internal static class Timing
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The smallest sample that so many percent of them do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // Ranks count from 1: the 99th percentile of 300 samples is the 297th, at index 296. No
        // samples, or a percent of 0, give index -1 and throw.
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }

    /// <summary>
    /// Of an even number, the lower of the middle two: of 4 samples, the second.
    /// </summary>
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);
}
