/*
 * Opens three buildings on a paved avenue and pictures visitors through a visit: walking,
 * queueing, showing moods, leaving, and arriving for park events. All of it happens in one running
 * park, so the crowd brought in at the start fills the later pictures too. Visitors move by
 * themselves, and the tour therefore waits on queue lengths and target cells wherever a fixed time
 * would not do.
 */
namespace Hollowmere.Screens;

internal sealed class VisitorsTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Play.Park().PaveAvenue();
        var teaHouse = game.OpenAt(Kinds.TeaHouse, 52, 9);
        var carousel = game.OpenAt(Kinds.Carousel, 52, 13);
        var candyCart = game.OpenAt(Kinds.CandyCart, 52, 17);
        foreach (var race in Tables.Races)
        {
            // Brings in the first kind of each race. The pause after each arrival keeps them from
            // walking as one clump.
            game.Arrive(Tables.VisitorKinds.First(kind => kind.RaceID == race.ID).ID);
            game.Wait(0.9.Seconds());
        }
        HomePanel?.RefreshVisitorNumber();
        album.Snap(game.LookAt(51, 7), "visitors-walking");

        // The queue has to hold two guests before the tea house is tapped, or the panel would have
        // no line to show.
        game.WaitUntil(() => teaHouse.lineUpVisitors.Count >= 2);
        album.Snap(game.Tap(teaHouse).Wait(0.5.Seconds()), "visitors-queue");
        game.Click("btnback").Wait(6.Seconds());

        int shown = 0;
        foreach (var visitor in Visitors.All.Where(visitor => !visitor.IsOutOfSight))
            visitor.CreatMood((Mood)(shown++ % 3));
        album.Snap(game.LookAt(51, 11), "visitors-moods");

        // Amounts rise and sink over the moods of the crowd around them, and beneath the buildings' markers.
        var amounts = OutOrCostMgr.GetInstance();
        // Both kinds of amount are started on each building at once, then caught a quarter of a
        // second later while still moving.
        foreach (var building in new[] { teaHouse, carousel, candyCart })
        {
            amounts.CreatUseItemHarve(building.Core, PLAYERDATA_TYPE_MONEY, 150, 0);
            amounts.CreatHarve(building.Core, PLAYERDATA_TYPE_MONEY, 35, 0);
        }
        album.Snap(game.Wait(0.25.Seconds()), "visitors-moods-amounts");

        // Out through the gate and along the pier to where it is gone; the name of its skill does not fade with it.
        var leaver = game.Arrive();
        leaver.VisitorBaseData.SkillBuff.SkillID = Tables.Skills.Rows[0].ID;
        leaver.ShowOrHideSkillName(true);
        game.Wait(1.Seconds());
        // Sends the visitor away by setting its state. The skill name is switched on beforehand so
        // that it shows on the whole way out.
        leaver.Ps = VISITOR_TYPE_GOAWAY;
        // Row 3 is the target at the gate and row 2 the next one, on the pier. Waiting on the
        // target ties the pictures to the place, however long the walk takes.
        game.WaitUntil(() => leaver.Target.y == 3);
        album.Snap(game.LookAt(50, 3, zoom: 8), "visitors-leaving-gate");
        game.WaitUntil(() => leaver.Target.y == 2).Wait(0.3.Seconds());
        album.Snap(game, "visitors-leaving-pier");

        game.BeginParkEvent(Guests.SchoolTrip);
        game.WaitUntil(() => Visitors.listEventTeamVisitor.Count > 0).Wait(3.5.Seconds());
        album.Snap(game.LookAt(51, 2), "visitors-ship");

        // The school trip is ended before the critic's event begins, as both use the same event
        // state.
        Bus.EventTrigger(CommonMsg.EventGameEndUI);
        Hub.EventGame.EndEvent();
        game.BeginParkEvent(Guests.FoodCritic);
        // Taken from the end of the list, so this relies on the critic being the last team visitor
        // once BeginParkEvent returns.
        var critic = Visitors.listEventTeamVisitor[^1];
        game.WaitUntil(() => critic.Target.y == 9);
        album.Snap(game.LookAt(51, 9), "visitors-celebrity");
    }
}
