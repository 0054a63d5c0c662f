/*
 * Runs the game against a private X server and reads back what its screen shows. The constructor
 * starts Xvfb and learns its display number, and Start then hands that number to the programs it
 * launches. Xvfb keeps its screen in a file in the temporary folder, which Picture decodes, while
 * WaitUntil polls such readings until they fit. Dispose ends the started processes before it
 * deletes the folder that they use.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Hollowmere.Desktop.Tests;

/// <summary>A test of the real window, which needs an X server of its own and so runs on Linux only.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}

/// <summary>An X server that the game's window fills, with a data folder, a real pointer and the picture on its screen.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public static readonly Vector2 Size = new(540, 960);

    private readonly string folder = Directory.CreateTempSubdirectory("hollowmere-window-").FullName;
    private readonly List<Process> started = [];
    private readonly string? display;

    /// <summary>
    /// Xvfb picks a free display itself and writes its number to descriptor 1, so ReadLine blocks
    /// until the server has one. An answer of 99 makes the display ":99".
    /// </summary>
    public VirtualDesktop() =>
        display =
            ":"
            + Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Size.X}x{Size.Y}x24", "-fbdir", folder)
                .StandardOutput.ReadLine();

    public string DataFolder => Path.Combine(folder, "data");

    /// <summary>
    /// Empty until the game has made its log, so that a failing wait can quote it at any time.
    /// </summary>
    public string Log => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

    private string LogFile => Path.Combine(DataFolder, "hollowmere.log");

    public static ProcessStartInfo Command(string program, params IEnumerable<string> arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    public static ProcessStartInfo GameCommand(params string[] arguments) =>
        Command("dotnet", [Path.Combine(AppContext.BaseDirectory, "Hollowmere.dll"), .. arguments]);

    public Process StartGame() => Start(GameCommand("--data-dir", DataFolder, "--size", $"{Size.X}x{Size.Y}"));

    /// <summary>Presses and releases in one instant, at a point counted from the lower left.</summary>
    public void Click(Vector2 point) =>
        Start("xdotool", "mousemove", $"{(int)point.X}", $"{(int)(Size.Y - point.Y)}", "click", "1").WaitForExit();

    /// <summary>
    /// Process.Kill would give the game no chance to save, so the shell sends SIGTERM. The wait is
    /// for the shell only; the game may still be running afterwards.
    /// </summary>
    public void Terminate(Process game) => Start("sh", "-c", $"kill -TERM {game.Id}").WaitForExit();

    /// <summary>The screen's pixels, top row first.</summary>
    public Color[] Picture()
    {
        const int ColorEntrySize = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        // The dump is in the XWD format: its first big-endian integer is the header's size, the
        // one at byte 76 the number of colour entries between header and pixels. A header of 160
        // bytes and 256 entries would put the first pixel at 160 + 12 * 256 = 3232.
        int start =
            BinaryPrimitives.ReadInt32BigEndian(dump)
            + ColorEntrySize * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        return [.. dump.Skip(start).Chunk(4).Select(bgr => new Color(bgr[2], bgr[1], bgr[0]))];
    }

    public void WaitUntil(
        Func<bool> condition,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        // The condition is tried before the first sleep, so one that already holds costs no delay.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < 2.Minutes(), $"Waited in vain for {what}.\n{Log}");
    }

    public void Dispose()
    {
        // The last started goes first, so the game ends before the X server that it draws on.
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    private Process Start(string program, params string[] arguments) => Start(Command(program, arguments));

    private Process Start(ProcessStartInfo command)
    {
        command.Environment["DISPLAY"] = display;
        // A Wayland session of the machine could otherwise attract the game's window away from
        // Xvfb.
        command.Environment.Remove("WAYLAND_DISPLAY");
        started.Add(Process.Start(command)!);
        return started[^1];
    }
}
