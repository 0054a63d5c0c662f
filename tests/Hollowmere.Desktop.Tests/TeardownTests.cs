namespace Hollowmere.Desktop.Tests;

/// <summary>The end of a run: once its quit has saved, the window system's teardown must not hold the process.</summary>
public sealed class TeardownTests : IDisposable
{
    private static readonly TimeSpan Deadline = TimeSpan.FromMilliseconds(200);

    /// <summary>Long enough to be for ever here, short enough that a teardown left running fails rather than hangs.</summary>
    private static readonly TimeSpan Ever = TimeSpan.FromSeconds(30);

    private readonly string folder = Directory.CreateTempSubdirectory("hollowmere-teardown-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // The test's end lets the teardown go where the game's own ends the process, so that the test can look on.
    [Fact]
    public void A_teardown_that_never_returns_is_ended_with_the_log_written_and_a_new_start_let_in()
    {
        var game = new DataFolder(folder);
        game.Write(new LogEntry(LogLevel.Info, "The park is saved."));
        using var hanging = new ManualResetEventSlim();
        var (ends, newStart, lastLine) = (0, (DataFolder?)null, "");

        Teardown.AfterQuit(
            game,
            () => hanging.Wait(Ever),
            Deadline,
            () =>
            {
                ends++;
                try
                {
                    newStart = new DataFolder(folder);
                    lastLine = File.ReadLines(Path.Combine(folder, "hollowmere.previous.log")).Last();
                }
                catch (StartException)
                {
                    // Refused: the lock is still held.
                }
                finally
                {
                    hanging.Set();
                }
            }
        );

        newStart?.Dispose();
        Assert.Equal((1, true), (ends, newStart is not null));
        Assert.EndsWith("Info: The park is saved.", lastLine);
    }

    // The deadline's watch is over by the time the teardown's call returns.
    [Fact]
    public void A_teardown_that_returns_in_time_leaves_the_process_to_end_by_itself()
    {
        int ends = 0;

        Teardown.AfterQuit(new DataFolder(folder), () => { }, Teardown.Deadline, () => ends++);

        Assert.Equal(0, ends);
        new DataFolder(folder).Dispose();
    }
}
