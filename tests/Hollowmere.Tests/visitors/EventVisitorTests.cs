/*
 * Plays the park events that bring their own guests: a school trip, which ships land in batches,
 * and a food critic, who walks a route alone. A test sets up the park and any table row it changes
 * before BeginParkEvent, then lets the game run until the guest list or the event's count reaches
 * the state it wants. The checks follow the guests through landing, restarts, trips home and the
 * event's end, where a guest lost, doubled or left standing would show up in Guestlist or in the
 * saved team data.
 */
namespace Hollowmere.Tests;

public sealed class EventVisitorTests
{
    /// <summary>
    /// Looked up afresh at each use, so a condition in WaitUntil sees the list as it is at that
    /// moment.
    /// </summary>
    private static List<VisitorBase> Guestlist => Visitors.listEventTeamVisitor;

    /// <summary>
    /// The caller owns the game returned and disposes of it.
    /// </summary>
    private static Play ParkWithTeaHouse()
    {
        var game = Play.Park().PaveAvenue();
        game.OpenAt(Kinds.TeaHouse, 52, 12);
        return game;
    }

    [Fact]
    public void Ships_land_the_team_one_by_one_and_its_visits_count_for_the_event()
    {
        using var game = ParkWithTeaHouse();
        game.OpenAt(Kinds.CandyCart, 52, 16);
        var trip = game.BeginParkEvent(Guests.SchoolTrip);

        game.WaitUntil(() => Guestlist.Count > 0);
        // The ship has to lie still while its members go ashore.
        Assert.False(Visitors.eventTeamBirthShip!.canmove);
        Assert.Equal(4, Guestlist.Count);

        // Neither a new road nor showing the hidden park lets anyone ashore early.
        game.Pave((50, 9), (50, 9));
        Visitors.HideMode(true);
        game.Wait(2.5.Seconds());
        // The whole batch is listed from the start, and a member's object turns active as it
        // lands: two of four after 2.5 seconds.
        Assert.Equal([true, true, false, false], Guestlist.Select(member => member.Object.IsActive));
        Assert.Equal(VISITOR_TYPE_NON, Guestlist[^1].Ps);

        game.WaitUntil(() => trip.EndValue == 5, 3.Minutes());
        // Two ships of four make up the team of eight.
        Assert.Equal((8, 2), (Guestlist.Count, Player.EvenTeamVisitorData.TeamVisitorRound));
    }

    [Fact]
    public void The_last_ship_brings_a_whole_batch_though_fewer_are_owed_and_then_sails_off()
    {
        // Nothing to visit, so that the event lasts until the team is complete.
        using var game = Play.Park().PaveAvenue();
        // The group is reached through the event's first EventID. Ten members in batches of three
        // take four ships, which land 12, so the number still owed ends at 10 - 12 = -2.
        var group = Tables.TouristGroups[Tables.ParkEvents[Guests.SchoolTrip].EventID[0]];
        (group.MaxNum, group.Batch) = (10, 3);
        game.BeginParkEvent(Guests.SchoolTrip);
        HashSet<VisitorBaseData> landed = [];

        game.WaitUntil(
            () =>
            {
                // Gathered at each poll into a set, so a member counts once however often it is
                // seen, and still counts if it has since left the list.
                landed.UnionWith(Guestlist.Select(member => member.VisitorBaseData));
                return Player.EvenTeamVisitorData.TeamVisitorNum <= 0 && Visitors.eventTeamBirthShip is null;
            },
            3.Minutes()
        );

        var team = Player.EvenTeamVisitorData;
        Assert.Equal((12, 4, -2), (landed.Count, team.TeamVisitorRound, team.TeamVisitorNum));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    public void Reopening_the_park_brings_only_the_members_still_to_come(int arrived)
    {
        using var game = ParkWithTeaHouse();
        game.BeginParkEvent(Guests.SchoolTrip);
        // The batch is listed while still aboard, so the restart can come before all of it has
        // landed.
        game.WaitUntil(() => Guestlist.Count == arrived);

        game.Restart();

        // Members listed at the restart come back ashore; only those not yet brought are left to a
        // ship. With 4 arrived, 4 are owed and a ship is there; with 8, neither.
        Assert.Equal(arrived, Guestlist.Count(member => !member.IsAboard));
        Assert.Equal(8 - arrived, Player.EvenTeamVisitorData.TeamVisitorNum);
        Assert.Equal(arrived < 8, Visitors.eventTeamBirthShip is not null);
    }

    [Theory]
    [InlineData(Guests.SchoolTrip, 8)]
    [InlineData(Guests.FoodCritic, 1)]
    public void Going_home_again_and_again_neither_loses_nor_doubles_the_guests(int parkEvent, int guests)
    {
        using var game = ParkWithTeaHouse();
        game.BeginParkEvent(parkEvent);

        // The uneven stays break off the landing at different points, both during a batch and
        // after it.
        foreach (double stay in new[] { 3, 10.5, 4, 12 })
            game.Wait(stay.Seconds()).SwitchTo(SENCE_HOME).Wait(2.Seconds()).SwitchTo(SENCE_PARADISE);

        Assert.Equal((guests, 0), (Guestlist.Count, Player.EvenTeamVisitorData.TeamVisitorNum));
    }

    [Fact]
    public void The_end_of_the_event_sends_the_team_away_and_those_still_aboard_with_it()
    {
        using var game = ParkWithTeaHouse();
        game.BeginParkEvent(Guests.SchoolTrip);
        game.WaitUntil(() => Guestlist.Count > 0).Wait(1.5.Seconds());

        Bus.EventTrigger(CommonMsg.EventGameEndUI);

        // After 1.5 seconds one member is ashore. It is told to leave, while those aboard drop off
        // the list at once.
        Assert.Equal(VISITOR_TYPE_GOAWAY, Assert.Single(Guestlist).Ps);
        game.WaitUntil(() => Guestlist.Count == 0, 10.Seconds());
    }

    [Fact]
    public void A_team_spends_only_the_items_that_the_player_holds()
    {
        using var game = Play.Park().PaveAvenue();
        var teaHouse = game.OpenAt(Kinds.TeaHouse, 52, 9);
        int item = Tables.Items.First(row => row.Type == ItemKind.Consumable && row.Time == 0).ID;
        Tables.TouristGroups[Guests.SchoolTrip].Item = [item];
        Ledger.AddToolsData(item, 1);
        teaHouse.ArchiteData.AnnexItem = new() { ItemId = item };
        var trip = game.BeginParkEvent(Guests.SchoolTrip);

        // The further 15 seconds give the team time to use the item again, which would raise
        // EndValue above 1.
        game.WaitUntil(() => trip.EndValue == 1).Wait(15.Seconds());

        Assert.Null(teaHouse.ArchiteData.AnnexItem);
        // A tool that is no longer in the ledger counts as none held.
        Assert.Equal((1, 0), (trip.EndValue, Ledger.GetToolById(item)?.Number ?? 0));
    }

    [Fact]
    public void A_member_whose_only_building_is_cut_off_does_not_stand_for_ever()
    {
        // Takes away the piece of road that links the tea house, so its visitors have no way in.
        using var game = ParkWithTeaHouse().DigUp(51, 10);
        game.BeginParkEvent(Guests.SchoolTrip);
        game.WaitUntil(() => Guestlist.Count > 0);
        var member = Guestlist[0];

        game.WaitUntil(() => member.now_type == VISITOR_TYPE_GOAWAY, 20.Seconds());
    }

    [Fact]
    public void Each_celebrity_scores_what_it_likes_once_and_then_leaves()
    {
        using var game = ParkWithTeaHouse();
        Tables.Accidents[Tables.Celebrities[Guests.FoodCritic].AccidentID].SplitTime = int.MaxValue;
        // The second visit has to give the same score and walking speed, so anything carried over
        // from the first fails here.
        for (int visit = 0; visit < 2; visit++)
        {
            var critic = game.BeginParkEvent(Guests.FoodCritic);
            Assert.NotNull(Assert.Single(Guestlist).visitorSectorBase);
            critic.TimeIng = 1000;

            game.Wait(5.Minutes(), 0.25f);

            Assert.Empty(Guestlist);
            Assert.Equal((53, 2.3f), (critic.Fraction, Tables.VisitorKinds[critic.PlayerId].MoveSpeed));
            Hub.EventGame.EndEvent();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(14)]
    [InlineData(15)]
    public void A_celebrity_with_too_little_time_still_walks_its_round(int seconds)
    {
        using var game = ParkWithTeaHouse();
        Tables.ParkEvents[Guests.FoodCritic].Time = seconds;
        game.BeginParkEvent(Guests.FoodCritic).TimeIng = 1000;

        game.WaitUntil(() => Guestlist.Count == 0, 2.Minutes());
    }

    [Fact]
    public void The_roads_that_a_celebrity_stops_at_turn_yellow_and_their_replacements_do_not()
    {
        using var game = ParkWithTeaHouse();
        game.BeginParkEvent(Guests.FoodCritic);
        var stop = CelebrityRoute.CellsOf(Guestlist[0].listSectorPoints).MaxBy(cell => cell.y)!;
        // Finds the building on the cell at each call, so after the repaving it reads the new road
        // and not the one dug up.
        Color RoadColor() => Play.BuildingAt(stop.x, stop.y)!.Pbf.ShowChild.ListChild[0].Object.Get<SpriteView>().Color;
        Assert.NotEqual(Color.White, RoadColor());

        game.DigUp(stop.x, stop.y).Pave((stop.x, stop.y), (stop.x, stop.y));

        Assert.Equal(Color.White, RoadColor());
    }

    [Fact]
    public void A_celebrity_is_restored_once_and_on_its_way()
    {
        using var game = ParkWithTeaHouse();
        game.BeginParkEvent(Guests.FoodCritic);
        game.Wait(1.Minutes(), 0.1f).Restart().Wait(3.Seconds());

        var critic = Assert.Single(Guestlist);
        Assert.True(critic.Target.y > 4);
        // Fewer points left than the saved route has, but at least one, shows that the critic goes
        // on from where it was and does not start over.
        Assert.InRange(critic.listSectorPoints.Count, 1, critic.VisitorBaseData.ListSectorPos.Count - 1);
        Assert.NotNull(critic.visitorSectorBase);
    }
}
