/*
 * Checks the videos that earn diamonds and the short film: what counts as watched, and that the
 * clock stops for a video and runs again however it ends. Watch opens the offers, starts a video,
 * checks the pause and ends it through game.Videos. It begins with a click on the diamond button,
 * so a panel left open must be closed first.
 */
namespace Hollowmere.Tests;

public class VideoTests
{
    private const string ThreeVideos = "Down/1";

    [Fact]
    public void An_offer_counts_watched_videos_across_restarts_and_pays_on_the_last()
    {
        using var game = Play.Park(diamonds: 0);
        Watch(game, VideoEvent.Completed);
        Watch(game.Restart(), VideoEvent.Completed);
        Assert.Equal("观看(2/3)", OpenOffers(game).TextOf($"{ThreeVideos}/Down/DownText"));
        Assert.Equal(0, Counters.Diamonds);

        // The offers were opened above only to read their text, so they are closed before Watch
        // opens them again.
        Watch(game.Click("btnClose"), VideoEvent.Completed);

        // The third video pays 20 diamonds and sets the count back to 0, ready for another round
        // of three.
        Assert.Equal((20, 0, "获得了20钻石"), (Counters.Diamonds, Player.LookAdType2Num, game.Tip));
    }

    [Theory]
    [InlineData(VideoEvent.Skipped)]
    [InlineData(VideoEvent.Closed)]
    [InlineData(VideoEvent.Failed)]
    public void A_video_that_is_cut_short_counts_for_nothing(VideoEvent ending)
    {
        using var game = Play.Park();

        Watch(game, ending);

        Assert.Equal(0, Player.LookAdType2Num);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_video_that_is_over_at_once_does_not_leave_the_game_paused(bool failsToLoad, bool fromAnotherThread)
    {
        using var game = Play.Park();
        (game.Videos.FailsToLoad, game.Videos.EndsAtOnce) = (failsToLoad, VideoEvent.Failed);
        game.Videos.AnswersFromAnotherThread = fromAnotherThread;

        // The two frames leave time for an answer that comes from another thread to be handled.
        OpenOffers(game).Click(ThreeVideos).Frames(2);

        Assert.Equal(1, Clock.Scale);
        Assert.Empty(Panels.ShowPanelDic);
    }

    [Theory]
    [InlineData(false, VideoEvent.Completed)]
    [InlineData(true, VideoEvent.Skipped)]
    public void The_short_film_runs_in_real_time_and_ends_once(bool skip, VideoEvent ending)
    {
        using var game = Play.Blank();
        var reports = new List<VideoEvent>();
        using var film = new ShortFilm();
        // With the game's clock stopped, the countdown can only move if the film goes by real
        // time.
        Clock.Scale = 0;
        film.Show(reports.Add);

        Assert.Equal("还有1秒", game.Wait(4.5.Seconds()).TextOf("Seconds"));
        if (skip)
            game.Click("BtnSkip");

        // The wait runs past the film's natural end, so a skipped film that still ran out would
        // report a second ending.
        Assert.False(game.Wait(2.Seconds()).IsShown(nameof(ShortFilm)));
        Assert.Equal([ending], reports);
    }

    private static Play OpenOffers(Play game) => game.Click("AddDiamondBtn");

    private static void Watch(Play game, VideoEvent ending)
    {
        OpenOffers(game).Click(ThreeVideos);
        Assert.Equal(0, Clock.Scale);
        Assert.False(game.CanClick("AddDiamondBtn"));

        game.Videos.End(ending);
        Assert.Equal(1, Clock.Scale);
    }
}
