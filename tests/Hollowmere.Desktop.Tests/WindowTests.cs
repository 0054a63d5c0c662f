/*
 * Starts the built game as a separate process and judges it from outside: by its exit code, its
 * one line of error output, its log, the pixels on a virtual screen and the sound it records. The
 * window tests wait for a picture rich in colours, click the start button and tell the title from
 * the park by the share of grass. The tests of refused starts all end in AssertRefused, which
 * expects a failing exit and a single line.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Hollowmere.Desktop.Tests;

public class WindowTests
{
    [WindowFact]
    public void A_real_click_leads_from_the_title_into_the_park_and_a_signal_saves_it()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.StartGame();
        // A screen still blank or plainly filled has few colours; more than a thousand show that
        // the title's picture is drawn.
        desktop.WaitUntil(() => desktop.Picture().Distinct().Count() > 1000);
        Assert.InRange(desktop.ShareOfGrass(), 0, 0.1);

        desktop.Click(desktop.StartButton());
        // The title was held to a share of at most 0.1, so passing 0.2 can only come from a
        // changed scene.
        desktop.WaitUntil(() => desktop.ShareOfGrass() > 0.2);
        // The second copy gets the same data folder while the first still runs, so it must be
        // turned away before the first is terminated.
        AssertRefused(desktop.StartGame(), "Another copy");
        desktop.Terminate(game);

        Assert.True(game.WaitForExit(1.Minutes()));
        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(Path.Combine(desktop.DataFolder, "SaveData", ConstantUtils.SaveDataFirstMap)));
        Assert.DoesNotContain(" Error: ", desktop.Log);
    }

    [Theory]
    [InlineData("--fast", "no option --fast")]
    [InlineData("--size big", "is no size")]
    [InlineData("--scene moon", "no scene")]
    [InlineData("--data-dir", "needs a value")]
    [InlineData("--data-dir Hollowmere.dll/data", "cannot be written")]
    public void A_bad_command_line_gets_one_clear_line(string arguments, string expected)
    {
        // Splitting at spaces gives the option and its value as separate arguments: "--size big"
        // becomes two, "--fast" stays one.
        var command = VirtualDesktop.GameCommand(arguments.Split(' '));
        // The relative path in the last case must meet the real Hollowmere.dll: a file cannot hold
        // a folder, so creating the data folder fails there.
        command.WorkingDirectory = AppContext.BaseDirectory;

        AssertRefused(Process.Start(command)!, expected);
    }

    [Fact]
    public void The_readme_offers_the_options_that_the_game_takes()
    {
        var help = Process.Start(VirtualDesktop.GameCommand("--help"))!;
        // Read to the end before the wait, since a child that fills the pipe would block and never
        // exit.
        string usage = help.StandardOutput.ReadToEnd();
        Assert.True(help.WaitForExit(1.Minutes()));

        string readme = File.ReadAllText(Path.Combine(RepositoryRoot(), "README.md"));
        string options = readme[readme.IndexOf("\n## Options", StringComparison.Ordinal)..];
        // The slice begins with its own heading's line break at index 0, so the search for the
        // next heading starts at 1. A later second-level heading must follow the options.
        options = options[..options.IndexOf("\n## ", 1, StringComparison.Ordinal)];
        Assert.Equal(OptionNames(usage), OptionNames(options));
    }

    [WindowFact]
    public void Without_a_display_the_game_says_so()
    {
        using var play = Play.Blank();
        var command = VirtualDesktop.GameCommand("--data-dir", play.DataFolder);
        command.Environment.Remove("DISPLAY");
        command.Environment.Remove("WAYLAND_DISPLAY");
        // Wayland clients can find a default socket through this folder even when no display is
        // named.
        command.Environment.Remove("XDG_RUNTIME_DIR");

        AssertRefused(Process.Start(command)!, "no display");
    }

    [WindowFact]
    public void A_click_on_the_title_is_heard()
    {
        using var desktop = new VirtualDesktop();
        string recording = desktop.FileOf("heard.wav");
        // OpenAL's wave driver writes what would be played into this file, as 16-bit samples that
        // LoudestAtFirst can read.
        File.WriteAllText(desktop.FileOf("sound.conf"), $"[general]\nsample-type=int16\n[wave]\nfile={recording}\n");
        desktop.StartGame(("ALSOFT_DRIVERS", "wave"), ("ALSOFT_CONF", desktop.FileOf("sound.conf")));
        desktop.WaitUntil(() => desktop.Picture().Distinct().Count() > 1000);

        desktop.Click(desktop.StartButton());

        // The card opens with the first sound, so the click leads the recording, before the park's music.
        desktop.WaitUntil(() => File.Exists(recording) && new FileInfo(recording).Length > LongestHeader + ClickBytes);
        // Still on the title, so what was recorded cannot be the park's music.
        Assert.InRange(desktop.ShareOfGrass(), 0, 0.1);
        Assert.InRange(LoudestAtFirst(File.ReadAllBytes(recording)), Audible, short.MaxValue);
        Assert.DoesNotContain(" Error: ", desktop.Log);
    }

    [WindowFact]
    public void Without_a_sound_card_the_game_plays_on_in_silence()
    {
        using var desktop = new VirtualDesktop();
        desktop.StartGame(("ALSOFT_DRIVERS", "none"));
        desktop.WaitUntil(() => desktop.Picture().Distinct().Count() > 1000);

        desktop.Click(desktop.StartButton());

        desktop.WaitUntil(() => desktop.ShareOfGrass() > 0.2);
        Assert.Contains("no sound card", desktop.Log);
        Assert.DoesNotContain(" Error: ", desktop.Log);
    }

    [WindowTheory]
    [InlineData("uihome_ab", "uihome_ab is missing")]
    [InlineData(ResAbMgr.MainName, "Android is missing")]
    public void A_missing_bundle_gets_one_clear_line(string bundle, string expected)
    {
        using var desktop = new VirtualDesktop();
        string package = LinkedPackageWithout(desktop.FileOf("package"), bundle);
        var command = VirtualDesktop.GameCommand("--data-dir", desktop.DataFolder);
        // The first argument is the path of the game's library; replacing it starts the copy in
        // the package, whose bundles lack one.
        command.ArgumentList[0] = Path.Combine(package, "Hollowmere.dll");

        AssertRefused(desktop.Start(command), expected);
    }

    private const int LongestHeader = 100;
    /// <summary>
    /// A fifth of a second at 48,000 frames, two channels and two bytes a sample: 192,000 / 5 =
    /// 38,400 bytes.
    /// </summary>
    private const int ClickBytes = 48_000 * 2 * sizeof(short) / 5;
    private const int Audible = 1000;

    // The peak of the first fifth of a second of a recording's 16-bit samples.
    private static int LoudestAtFirst(byte[] recording)
    {
        // Skips the chunk's four-letter tag and its four-byte length to reach the first sample.
        int start = recording.AsSpan().IndexOf("data"u8) + 8;
        var samples = MemoryMarshal.Cast<byte, short>(recording.AsSpan(start, ClickBytes));
        // Samples are widened to int before Math.Abs, which throws for a short of -32,768.
        int loudest = 0;
        foreach (short sample in samples)
            loudest = Math.Max(loudest, Math.Abs((int)sample));
        return loudest;
    }

    // Links to the built game, but a copy of its entry point: the host finds the rest beside the real path of that.
    private static string LinkedPackageWithout(string package, string bundle)
    {
        string bundles = Path.Combine("AssetBundle", ResAbMgr.MainName);
        Directory.CreateDirectory(Path.Combine(package, bundles));
        // The bundle folder is left out here, because a link to it would bring the unwanted bundle
        // along; it is rebuilt below, file by file.
        foreach (string entry in Directory.EnumerateFileSystemEntries(AppContext.BaseDirectory))
        {
            string name = Path.GetFileName(entry);
            if (name == "Hollowmere.dll")
                File.Copy(entry, Path.Combine(package, name));
            else if (name != "AssetBundle")
                File.CreateSymbolicLink(Path.Combine(package, name), entry);
        }
        foreach (string file in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, bundles)))
        {
            if (Path.GetFileName(file) != bundle)
                File.CreateSymbolicLink(Path.Combine(package, bundles, Path.GetFileName(file)), file);
        }
        return package;
    }

    /// <summary>
    /// Sorted and without repeats, so the two texts may mention the options in any order and
    /// number.
    /// </summary>
    private static string[] OptionNames(string text) =>
        [.. Regex.Matches(text, @"--[a-z][a-z-]*").Select(match => match.Value).Distinct().Order()];

    private static string RepositoryRoot()
    {
        // Climbs from the test's output folder; GetDirectoryName gives null above the root, which
        // ends the loop.
        for (string? folder = AppContext.BaseDirectory; folder != null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(Path.Combine(folder, "Hollowmere.slnx")))
                return folder;
        }
        throw new DirectoryNotFoundException($"No repository holds {AppContext.BaseDirectory}.");
    }

    private static void AssertRefused(Process game, string expected)
    {
        Assert.True(game.WaitForExit(1.Minutes()));
        Assert.NotEqual(0, game.ExitCode);
        // The final line break is trimmed first, or the split would yield an empty second line and
        // Assert.Single would fail.
        Assert.Contains(expected, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }
}
