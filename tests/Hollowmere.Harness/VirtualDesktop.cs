using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hollowmere.Harness;

/// <summary>An X server that the game's window fills, with a data folder, a real pointer and the picture on its screen.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private const int PollMilliseconds = 5;

    private readonly string folder = Directory.CreateTempSubdirectory("hollowmere-window-").FullName;
    private readonly List<Process> started = [];
    private readonly string? display;

    public VirtualDesktop(Vector2? size = null)
    {
        Size = size ?? new Vector2(540, 960);
        display =
            ":"
            + Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Size.X}x{Size.Y}x24", "-fbdir", folder)
                .StandardOutput.ReadLine();
    }

    public Vector2 Size { get; }

    public string DataFolder => Path.Combine(folder, "data");

    public string Log => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

    /// <summary>A path in the desktop's own folder, which goes with it.</summary>
    public string FileOf(string name) => Path.Combine(folder, name);

    private string LogFile => Path.Combine(DataFolder, "hollowmere.log");

    public static ProcessStartInfo Command(string program, params IEnumerable<string> arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    public static ProcessStartInfo GameCommand(params string[] arguments) =>
        Command("dotnet", [Path.Combine(AppContext.BaseDirectory, "Hollowmere.dll"), .. arguments]);

    /// <summary>Starts a program on this desktop. It is ended with the desktop at the latest.</summary>
    public Process Start(ProcessStartInfo command)
    {
        command.Environment["DISPLAY"] = display;
        command.Environment.Remove("WAYLAND_DISPLAY");
        started.Add(Process.Start(command)!);
        return started[^1];
    }

    public Process Start(string program, params string[] arguments) => Start(Command(program, arguments));

    /// <param name="variables">Added to its environment.</param>
    public Process StartGame(params (string Name, string Value)[] variables)
    {
        var command = GameCommand("--data-dir", DataFolder, "--size", $"{Size.X}x{Size.Y}");
        // A sound card that plays into nothing, unless the caller picks another.
        command.Environment["ALSOFT_DRIVERS"] = "null";
        foreach (var (name, value) in variables)
            command.Environment[name] = value;
        return Start(command);
    }

    /// <summary>Presses and releases in one instant, at a point counted from the lower left.</summary>
    public void Click(Vector2 point) =>
        Start("xdotool", "mousemove", $"{(int)point.X}", $"{(int)(Size.Y - point.Y)}", "click", "1").WaitForExit();

    public void Terminate(Process game) => Start("sh", "-c", $"kill -TERM {game.Id}").WaitForExit();

    /// <summary>Where the title's button is, found by a run without a window.</summary>
    public Vector2 StartButton()
    {
        using var title = Play.Title(configure: options => options with { ScreenSize = Size });
        return title.ScreenPointOf(title.Find("btnTap"));
    }

    /// <summary>The screen's pixels, top row first.</summary>
    public Color[] Picture() => Rows(0, (int)Size.Y);

    /// <summary>The pixels of the row through a point.</summary>
    public Color[] RowAt(Vector2 point) => Rows((int)(Size.Y - point.Y), 1);

    /// <summary>How much of the screen is green, also under the dimming of a dialogue.</summary>
    public double ShareOfGrass() =>
        Picture().Count(pixel => pixel.G > pixel.R + 10 && pixel.G > pixel.B + 10) / (Size.X * Size.Y);

    public void WaitUntil(
        Func<bool> condition,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(PollMilliseconds))
        {
            if (waited.Elapsed > 2.Minutes())
                throw new PlayException($"Waited in vain for {what}.\n{Log}");
        }
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    private Color[] Rows(int first, int count)
    {
        const int HeaderSize = 100;
        const int ColorCountAt = 76;
        const int ColorEntrySize = 12;

        using var dump = File.OpenHandle(Path.Combine(folder, "Xvfb_screen0"));
        byte[] header = new byte[HeaderSize];
        RandomAccess.Read(dump, header, 0);
        int start =
            BinaryPrimitives.ReadInt32BigEndian(header)
            + ColorEntrySize * BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(ColorCountAt));

        var pixels = new Color[count * (int)Size.X];
        RandomAccess.Read(dump, MemoryMarshal.AsBytes(pixels.AsSpan()), start + 4 * first * (int)Size.X);
        return Array.ConvertAll(pixels, bgr => new Color(bgr.B, bgr.G, bgr.R));
    }
}
