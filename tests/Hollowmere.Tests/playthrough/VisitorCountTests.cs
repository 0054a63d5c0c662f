namespace Hollowmere.Tests;

/// <summary>The playthrough's count of each race's visitors, on which its bound of fair service stands.</summary>
public sealed class VisitorCountTests
{
    // A quit between two sittings saves the visitors in the park, and the next start reads them back as new records.
    // Each is still one visitor: counted once, as it leaves, and as served when it was let in before the quit.
    [Fact]
    public void A_visitor_in_the_park_at_a_quit_is_counted_once_when_it_leaves()
    {
        using var game = Play.Park().PaveAvenue();
        game.OpenAt(Kinds.TeaHouse, 52, 9);
        var economy = new Economy(game);
        economy.BeforeMove();
        var cat = game.Arrive().VisitorBaseData;
        game.WaitUntil(() => cat.listHadVisitedBuild.Count > 0);
        economy.AfterMove(TimeSpan.Zero);

        game.Restart();
        economy.AfterMove(TimeSpan.Zero);
        Visitors.listHadVisitor.Single().VisitorBaseData.ActualStrength = 0;
        game.WaitUntil(() => Visitors.listHadVisitor.Count == 0);
        economy.BeforeMove();

        var cats = economy.Chapters.Values.Single().Races[cat.VisitorData.RaceID];
        Assert.Equal((1, 1), (cats.Left, cats.Served));
    }

    // One seen leaving before a quit was counted then, and is read back leaving: it goes on out, and is not counted
    // again, whether or not it was served.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_visitor_seen_leaving_before_a_quit_is_not_counted_again_as_it_walks_out(bool served)
    {
        using var game = Play.Park().PaveAvenue();
        game.OpenAt(Kinds.TeaHouse, 52, 9);
        var economy = new Economy(game);
        economy.BeforeMove();
        var cat = game.Arrive().VisitorBaseData;
        if (served)
            game.WaitUntil(() => cat.listHadVisitedBuild.Count > 0);
        cat.ActualStrength = 0;
        game.WaitUntil(() => Visitors.listHadVisitor.Single().now_type == VISITOR_TYPE_GOAWAY);
        economy.AfterMove(TimeSpan.Zero);

        game.Restart();
        economy.AfterMove(TimeSpan.Zero);
        game.WaitUntil(() => Visitors.listHadVisitor.Count == 0);
        economy.BeforeMove();

        var cats = economy.Chapters.Values.Single().Races[cat.VisitorData.RaceID];
        Assert.Equal((1, served ? 1 : 0), (cats.Left, cats.Served));
    }
}
