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
        Assert.Equal((1, 1), (cats.Came, cats.Served));
    }
}
