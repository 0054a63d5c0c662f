using System.Runtime.InteropServices;

namespace Hollowmere.Desktop;

/// <summary>
/// The window system's teardown, which a process runs last, once its work is saved or written out. The software
/// renderer can wait in it for ever on a thread of its own, so past a deadline the process is ended at once.
/// </summary>
public static class Teardown
{
    /// <summary>Many times what a teardown takes on a loaded machine, and still short for a player who waits.</summary>
    public static readonly TimeSpan Deadline = TimeSpan.FromSeconds(5);

    /// <summary>Runs the teardown; should it not return within the deadline, the process ends with exit code 0.</summary>
    public static void Run(Action teardown) => Run(teardown, Deadline, ImmediateExit());

    /// <summary>
    /// Lets go of the data folder, its lock and log, so that a new start need not wait, then runs the teardown as
    /// <see cref="Run(Action)"/> does.
    /// </summary>
    internal static void AfterQuit(DataFolder folder, Action teardown) =>
        AfterQuit(folder, teardown, Deadline, ImmediateExit());

    /// <param name="end">Ends the process; it is called on a thread of its own while the teardown still runs.</param>
    internal static void AfterQuit(DataFolder folder, Action teardown, TimeSpan deadline, Action end)
    {
        folder.Dispose();
        Run(teardown, deadline, end);
    }

    private static void Run(Action teardown, TimeSpan deadline, Action end)
    {
        using var returned = new ManualResetEventSlim();
        var watch = new Thread(() =>
        {
            if (!returned.Wait(deadline))
                end();
        })
        {
            IsBackground = true,
            Name = "Teardown deadline",
        };
        watch.Start();
        try
        {
            teardown();
        }
        finally
        {
            returned.Set();
            watch.Join();
        }
    }

    // Found before the teardown begins, since a teardown may hang holding the lock that finding a function takes.
    // Neither runs anything more of the process, which might wait on what the teardown holds.
    private static unsafe Action ImmediateExit()
    {
        const int Success = 0;

        if (OperatingSystem.IsWindows())
        {
            var terminate = (delegate* unmanaged<nint, uint, int>)
                NativeLibrary.GetExport(NativeLibrary.Load("kernel32.dll"), "TerminateProcess");
            nint currentProcess = -1;
            return () => terminate(currentProcess, Success);
        }
        var exit = (delegate* unmanaged<int, void>)
            NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), "_exit");
        return () => exit(Success);
    }
}
