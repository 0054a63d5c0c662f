using System.Diagnostics;

namespace Hollowmere.ContentBuilder.Bundles;

/// <summary>Projects built side by side each ask for the content: the first makes it while the others wait.</summary>
internal static class OutputLock
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    public static IDisposable Take(string folder)
    {
        Directory.CreateDirectory(folder);
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (waited.Elapsed < Patience)
            {
                Thread.Sleep(50);
            }
        }
    }
}
