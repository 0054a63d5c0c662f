/*
 * Drives the title screen from the tap until the park opens, against a fake platform that answers
 * for sign-in, profile and age. A test sets the platform's answers before it taps, since the tap
 * starts the sign-in, then reads what the platform recorded and what the screen shows. Settings
 * are handed over earlier still, when the title is created.
 */
namespace Hollowmere.Tests;

public class StartupTests
{
    private const string Tap = "btnTap";

    [Fact]
    public void A_click_on_the_title_leads_through_the_loading_steps_into_the_park()
    {
        using var game = Play.Title();
        // Each step is what the bar and its text show at the moment of the event, not what the
        // event carries. Rounding to one decimal lets the fill be compared exactly with values
        // such as 0.3.
        var steps = new List<(float, string)>();
        Bus.AddEventListener<(int, string)>(
            CommonMsg.GameStarLoding,
            _ =>
                steps.Add(
                    (MathF.Round(game.Find("ProgressBar_Ing").Get<Image>().Fill, 1), game.TextOf("ProgressBar_Text"))
                )
        );

        game.Click(Tap);
        Assert.False(game.IsShown(Tap));
        // The list below holds each step once, so raising this event after the tap must not add a
        // step.
        Bus.EventTrigger(CommonMsg.AntiAddiction);
        game.WaitUntil(() => game.IsLoading).WaitForScene(SENCE_PARADISE);

        Assert.Equal(
            [(0.3f, "系统初始化...."), (0.6f, "场景初始化...."), (0.8f, "数据初始化...."), (0.9f, "游戏加载中....")],
            steps
        );
        Assert.False(game.IsShown(nameof(UIGameStar)));
        Assert.Equal((true, FakePlatform.OpenId), (game.Platform.Entered, game.Platform.AnalyticsUser));
    }

    [Fact]
    public void Every_frame_from_the_title_into_the_park_shows_the_title_the_loading_overlay_or_the_park()
    {
        using var game = Play.Title();

        game.Click(Tap);
        // Goes one frame at a time, because a gap between title, overlay and park might last a
        // single frame. The limit of 1000 turns a loading that hangs into a failure.
        for (int frame = 0; !Hub.IsParkReady; frame++)
        {
            Assert.True(game.IsShown(nameof(UIGameStar)) || game.IsLoading, $"Nothing covers frame {frame}.");
            Assert.True(frame < 1000, "The park never opened.");
            game.Frames();
        }
    }

    [Fact]
    public void The_platform_is_configured_from_the_settings_and_a_stored_token_needs_no_asking()
    {
        // The settings hold an id but no token, and the missing token must reach the platform as
        // empty text, not as null.
        using var game = Play.Title(configure: options =>
            options with
            {
                Settings = new Dictionary<string, string> { ["ClientID"] = "ours" },
            }
        );
        game.Platform.IsSignedIn = true;

        game.Click(Tap);

        Assert.Equal(("ours", ""), (game.Platform.Config?.ClientId, game.Platform.Config?.ClientToken));
        Assert.Equal((0, true), (game.Platform.SignInsAsked, game.Platform.Entered));
    }

    [Fact]
    public void After_every_kind_of_failure_the_button_can_be_tapped_again()
    {
        using var game = Play.Title().Tolerate("no profile");
        var platform = game.Platform;
        // The order matters, as each failure builds on the state that the last one left. The third
        // lets the sign-in succeed so that the profile is what fails, the fourth clears that fault
        // so that the missing age answer is reached, and the fifth replaces the answer with 1030.
        Action[] failures =
        [
            () => platform.SignInOutcome = Task.FromException(new PlatformException(PlatformException.Cancelled, "no")),
            () => platform.SignInOutcome = Task.FromException(new TimeoutException()),
            () =>
                (platform.SignInOutcome, platform.ProfileFault) = (
                    Task.CompletedTask,
                    new PlatformException(1, "no profile")
                ),
            () => (platform.ProfileFault, platform.AgeAnswer) = (null, null),
            () => platform.AgeAnswer = 1030,
        ];
        foreach (var fail in failures)
        {
            fail();
            // No progress text means that loading has not begun, and the next round's tap needs
            // the button to be usable again.
            Assert.False(game.Click(Tap).IsShown("ProgressBarText"));
        }
        Assert.Equal("other", game.Tip);

        platform.AgeAnswer = IAgeCheck.Passed;
        Assert.True(game.Click("Button").Click(Tap).IsShown("ProgressBarText"));
    }

    [Fact]
    public void Taps_during_a_sign_in_are_ignored()
    {
        using var game = Play.Title();
        // The unfinished task holds the sign-in open, so the second tap surely falls within it;
        // completing it afterwards lets the game go on.
        var signIn = new TaskCompletionSource();
        game.Platform.SignInOutcome = signIn.Task;

        game.Click(Tap).Click(Tap);
        signIn.SetResult();

        game.WaitUntil(() => game.Platform.Entered);
        Assert.Equal(1, game.Platform.SignInsAsked);
    }
}
