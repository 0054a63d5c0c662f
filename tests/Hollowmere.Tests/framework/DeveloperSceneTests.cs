/*
 * Loads a trial scene, clicks its buttons in the given order with two frames before each, and
 * waits until the log contains the expected text. The entries are joined with spaces for that
 * search, so "endB end" can span two of them.
 */
namespace Hollowmere.Tests;

public class DeveloperSceneTests
{
    [Theory]
    [InlineData("test-tasks", "InitData InitMgr InitMsg InitMap Visitors", "endB end")]
    [InlineData("test-sector", "InitData InitGird Line Sector InitUI", "在扇形范围内")]
    [InlineData("test-web", "CopyFile", "拷贝文件成功")]
    public void A_trial_scenes_buttons_work(string scene, string buttons, string logged)
    {
        var log = new List<string>();
        // The test's listener is added to the log handler already in the options, so that one
        // keeps receiving entries too.
        using var game = Play.Blank(configure: options =>
            options with
            {
                Log = options.Log + (entry => log.Add(entry.Text)),
            }
        );
        game.Stage.LoadScene(scene);

        foreach (string button in buttons.Split(' '))
            game.Frames(2).Click(button);
        game.Wait(45.Seconds(), 0.25f).WaitForNetwork(() => string.Join(' ', log).Contains(logged));

        Assert.DoesNotContain("endE", log);
    }
}
