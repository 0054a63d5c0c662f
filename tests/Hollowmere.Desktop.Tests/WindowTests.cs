using System.Diagnostics;

namespace Hollowmere.Desktop.Tests;

public class WindowTests
{
    [WindowFact]
    public void A_real_click_leads_from_the_title_into_the_park_and_a_signal_saves_it()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.StartGame();
        desktop.WaitUntil(() => desktop.Picture().Distinct().Count() > 1000);
        Assert.InRange(desktop.ShareOfGrass(), 0, 0.1);

        desktop.Click(desktop.StartButton());
        desktop.WaitUntil(() => desktop.ShareOfGrass() > 0.2);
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
        var command = VirtualDesktop.GameCommand(arguments.Split(' '));
        command.WorkingDirectory = AppContext.BaseDirectory;

        AssertRefused(Process.Start(command)!, expected);
    }

    [WindowFact]
    public void Without_a_display_the_game_says_so()
    {
        using var play = Play.Blank();
        var command = VirtualDesktop.GameCommand("--data-dir", play.DataFolder);
        command.Environment.Remove("DISPLAY");
        command.Environment.Remove("WAYLAND_DISPLAY");
        command.Environment.Remove("XDG_RUNTIME_DIR");

        AssertRefused(Process.Start(command)!, "no display");
    }

    private static void AssertRefused(Process game, string expected)
    {
        Assert.True(game.WaitForExit(1.Minutes()));
        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(expected, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }
}
