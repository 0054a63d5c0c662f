/*
 * Follows park visitors from the gate through choosing, queueing, paying, flying by ferry and
 * leaving, and across restarts and time away. Each test creates its own game, places buildings
 * beside the avenue, lets visitors arrive and moves simulated time on with Wait or WaitUntil
 * before it asserts. Visitors, Park, Player and the tables are reached directly and not through
 * the game variable, so a test changes them only after creating the game. WaitUntil's condition
 * often doubles as a probe that records what it sees at each check. After Restart the visitors
 * must be fetched again from listHadVisitor, as the earlier references belong to the game before
 * it.
 */
namespace Hollowmere.Tests;

public sealed class VisitorTests
{
    /// <summary>A task to receive six cats.</summary>
    private const int CatsReceived = 50109;

    private static Play ParkWithAvenue() => Play.Park().PaveAvenue();

    /// <summary>
    /// Adds up the money still lying in the building's harvest list; other kinds of goods are left
    /// out, and an empty list gives 0.
    /// </summary>
    private static int BagOf(ArchitectureMap building) =>
        building.ArchiteData.listharvest.Where(held => held.Type == PLAYERDATA_TYPE_MONEY).Sum(held => held.Num);

    /// <summary>
    /// The distance of 1.6 allows for a visitor caught between two cells, unlike the 0.2 asked of
    /// one that waits.
    /// </summary>
    private static void AssertInSight(VisitorBase visitor)
    {
        Assert.True(visitor.Object.IsActive);
        Assert.Equal(Vector2.One, visitor.Object.LocalScale);
        Assert.True(Vector2.Distance(ParkCells.PositionOf(visitor.Target), visitor.Object.Position) < 1.6f);
    }

    // It sets out again from the cell it stands on, and so does not glide over cells.
    private static void AssertOnItsCell(VisitorBase visitor) =>
        Assert.True(Vector2.Distance(ParkCells.PositionOf(visitor.Target), visitor.Object.Position) < 0.2f);

    private static TextView SkillName(VisitorBase visitor) => visitor.Object.Get<TextView>("Skillname");

    /// <summary>
    /// The skill must be on the record before the name is shown. The check that the name is active
    /// keeps later tests from measuring the alpha of a hidden label.
    /// </summary>
    private static VisitorBase WithSkillName(VisitorBase visitor)
    {
        visitor.VisitorBaseData.SkillBuff.SkillID = Tables.Skills.Rows[0].ID;
        visitor.ShowOrHideSkillName(true);
        Assert.True(SkillName(visitor).Object.IsActive);
        return visitor;
    }

    [Fact]
    public void A_visitor_walks_to_a_building_pays_comes_out_pleased_and_leaves_by_the_gate()
    {
        using var game = ParkWithAvenue();
        var teaHouse = game.OpenAt(Kinds.TeaHouse, 52, 9);
        var cat = game.Arrive();

        game.WaitUntil(() => cat.IsOutOfSight);
        Assert.Equal([cat], teaHouse.visitorVisitors);
        // The 7 is lost before any charge for the building, as a first visit adds none; the theory
        // on return visits shows the same 7 with a building cost of 10.
        Assert.Equal(cat.VisitorBaseData.MaxStrength - 7, cat.VisitorBaseData.ActualStrength);

        game.WaitUntil(() => cat.visitorMood is not null);
        Assert.Equal("Expression_1", cat.visitorMood!.icon.Sprite!.Name);
        Assert.Equal(10, BagOf(teaHouse));
        AssertInSight(cat);

        // With a single point of strength left it makes for the gate instead of looking for
        // another visit.
        cat.VisitorBaseData.ActualStrength = 1;
        game.WaitUntil(() => !Visitors.All.Any());
        // The test's reference outlives the visit to the park, so the last cell it headed for, in
        // row 2, can still be read.
        Assert.Equal(2, cat.Target.y);
        Assert.Empty(Visitors.listVisitorMood);
    }

    [Fact]
    public void A_leaver_fades_from_the_gate_to_the_edge_and_comes_back_whole_from_the_pool()
    {
        using var game = ParkWithAvenue();
        game.OpenAt(Kinds.TeaHouse, 52, 9);
        var cat = game.Arrive();
        game.WaitUntil(() => cat.IsOutOfSight);
        cat.VisitorBaseData.ActualStrength = 1;
        List<(int Row, float Alpha)> seen = [];

        // Row and alpha are sampled at each check while it is leaving, which gives the whole
        // course of the fade.
        game.WaitUntil(() =>
        {
            if (cat.now_type == VISITOR_TYPE_GOAWAY)
                seen.Add((cat.Target.y, cat.image.sprimage.Alpha));
            return !Visitors.All.Any();
        });

        // It must stay whole until it comes to row 3, and comparing the alphas with their own
        // descending order shows that they never rise again.
        Assert.All(seen.TakeWhile(step => step.Row > 3), step => Assert.Equal(1, step.Alpha));
        Assert.Equal(seen.Select(step => step.Alpha).OrderDescending(), seen.Select(step => step.Alpha));
        Assert.InRange(seen[^1].Alpha, 0, 0.1f);
        var next = game.Arrive();
        // The pool returns the very figure that has just faded out, so its alpha must have been
        // put back to 1.
        Assert.Same(cat, next);
        Assert.Equal(1, next.image.sprimage.Alpha);
    }

    [Theory]
    [InlineData(-0.5f, 0)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1.7f, 1)]
    public void A_figure_fades_no_further_than_gone_or_whole_and_never_its_skill_name(float fill, float alpha)
    {
        using var game = ParkWithAvenue();
        var cat = WithSkillName(game.Arrive());

        // The fill is clamped to the range 0 to 1: -0.5 gives 0, 1.7 gives 1 and 0.4 stays as it
        // is. The skill name keeps an alpha of 1 throughout.
        cat.UpdataTransparent(fill);

        Assert.Equal((alpha, 1), (cat.image.sprimage.Alpha, SkillName(cat).Alpha));
    }

    [Fact]
    public void A_leaver_with_a_skill_fades_and_its_skill_name_stays_clear()
    {
        using var game = ParkWithAvenue();
        var cat = WithSkillName(game.Arrive());
        cat.VisitorBaseData.ActualStrength = 1;
        List<(float Figure, float Name)> seen = [];

        game.WaitUntil(() =>
        {
            if (cat.now_type == VISITOR_TYPE_GOAWAY)
                seen.Add((cat.image.sprimage.Alpha, SkillName(cat).Alpha));
            return !Visitors.All.Any();
        });

        // The figure must really have faded by the last sample, or the steady name beside it would
        // show nothing.
        Assert.InRange(seen[^1].Figure, 0, 0.1f);
        Assert.All(seen, step => Assert.Equal(1, step.Name));
    }

    [Fact]
    public void Every_race_arrives_before_any_repeats_and_arrivals_stop_at_the_population()
    {
        using var game = ParkWithAvenue();
        game.OpenAt(Kinds.TeaHouse, 52, 15);
        Ledger.AddData(PLAYERDATA_TYPE_RACE, 1, 10003);
        // Taking away all but 3 leaves room for three visitors. This and the second race must be
        // in place before arrivals are unlocked below.
        Ledger.DeletePop(ParkIds.First, Visitors.MaxNumber - 3);

        Ledger.AddData(PLAYERDATA_TYPE_UNLOCKVISITOR, 1);
        game.Wait(1.Minutes(), 0.1f);

        Assert.Equal(3, Visitors.listHadVisitor.Count);
        // With two races available the first two arrivals are one of each; the third repeats one
        // of them and is left unchecked.
        Assert.Equal([10001, 10003], Visitors.listHadVisitor.Take(2).Select(visitor => visitor.RaceData.ID));
    }

    /// <summary>
    /// A cycle with CostTime 1 lasts 60 ticks, so 3 visitors come 60 / 3 = 20 ticks apart. For 6
    /// the spacing would be 10, and a stream of 1 shortens it to 9.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 20)]
    [InlineData(1, 6, 9)]
    public void The_park_draws_a_visitor_every_so_many_ticks(int stream, int perCycle, int ticks)
    {
        using var game = ParkWithAvenue();
        var spawning = Tables.Outputs[Tables.Parks[ParkIds.First].OutPutItem[0]];
        (spawning.CostTime, spawning.OutPut[0].Num) = (1, perCycle);
        Ledger.GetParkData(ParkIds.First)!.AddStreamOfPeople = stream;
        Player.CanCreatVisitor = true;
        // The rate, the stream and the unlocking are written first, so that they are in place when
        // spawning is set up.
        Visitors.SetCreatVistorData(true);
        var entrance = Visitors.Birthpoint[0].DicBirthNum;
        List<int> arrivals = [];
        int tick = 0;
        Bus.AddEventListener(
            CommonMsg.UpdataTime,
            () =>
            {
                tick++;
                // A sum above the number of arrivals noted so far means that a visitor was drawn
                // on this tick.
                if (entrance.Values.Sum() > arrivals.Count)
                    arrivals.Add(tick);
            }
        );

        game.WaitUntil(() => arrivals.Count == 2, 2.Minutes());

        // The second arrival must fall at exactly twice the first, so the spacing does not drift:
        // 20 and 40, or 9 and 18.
        Assert.Equal([ticks, 2 * ticks], arrivals);
    }

    /// <summary>
    /// The population is brought down to 10, so four fifths is 8. The eighth departure puts the
    /// count back to 0 and the ninth makes it 1.
    /// </summary>
    [Fact]
    public void Four_fifths_of_the_population_leaving_calls_for_an_event_and_the_count_starts_again()
    {
        using var game = ParkWithAvenue();
        Ledger.DeletePop(ParkIds.First, Ledger.GetPopNum(ParkIds.First) - 10);
        Player.EventGoAwayMun = 0;
        List<int> counted = [];

        for (int left = 0; left < 9; left++)
        {
            game.Arrive().RemoveVisitor();
            counted.Add(Player.EventGoAwayMun);
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 0, 1], counted);
    }

    [Fact]
    public void In_an_empty_park_a_newcomer_strolls_and_leaves_and_anyone_else_just_leaves()
    {
        using var game = Play.Park();
        var newcomer = game.Arrive();
        // Summoned and not a newcomer, it has nothing to stroll for and is already leaving when
        // the other shows its mood.
        var other = Visitors.GetVisitor(Guests.Cat, ParkCells.Entrance, VisitorOrigin.Summoned, isEnent: false);

        game.WaitUntil(() => newcomer.visitorMood is not null);
        Assert.Equal("Preference_Child_3", newcomer.visitorMood!.icon.Sprite!.Name);
        Assert.Equal(VISITOR_TYPE_GOAWAY, other.Ps);
        // Reaching row 6 proves that the newcomer walked into the park before it turned back.
        game.WaitUntil(() => newcomer.Target.y >= 6).WaitUntil(() => !Visitors.All.Any());
    }

    [Theory]
    [InlineData(BuildSource.Menu)]
    [InlineData(BuildSource.TimeLimited)]
    public void The_queue_moves_up_as_each_visit_ends(BuildSource source)
    {
        using var game = ParkWithAvenue();
        var teaHouse = game.OpenAt(Kinds.TeaHouse, 52, 9);
        teaHouse.Config.BuildType = source;
        // The time limit runs from now, so the time-limited building is still open during the
        // test. The one from the menu gets the same values and must behave no differently.
        teaHouse.ArchiteData.StartBuildTime = MiscUtils.Now;
        teaHouse.Config.TimeLimit = 1;
        var (first, second) = (game.Arrive(), game.Arrive());

        game.WaitUntil(() => second.IsOutOfSight);
        // A visitor in the queue is out of sight too, so the list and not its visibility tells
        // that it is not inside yet.
        Assert.Equal([second], teaHouse.lineUpVisitors);

        game.WaitUntil(() => !first.IsOutOfSight);
        Assert.Equal([second], teaHouse.visitorVisitors);
    }

    /// <summary>
    /// With a StrengthCost of 10 a first visit is free of it, the first return costs 10, and each
    /// further return 3 more: 13, then 16. The 7 lost besides is the same in each case.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 10)]
    [InlineData(2, 13)]
    [InlineData(3, 16)]
    public void Each_return_to_a_building_costs_more_strength(int earlierVisits, int cost)
    {
        using var game = ParkWithAvenue();
        var teaHouse = game.OpenAt(Kinds.TeaHouse, 52, 9);
        teaHouse.Config.StrengthCost = 10;
        var cat = game.Arrive();
        var record = cat.VisitorBaseData;
        // A building whose VisitNum is above the visitor's round is passed over, so the round is
        // raised to the number of earlier visits to let it be chosen again.
        record.VisitRound = earlierVisits;
        if (earlierVisits > 0)
            record.listHadVisitedBuild.Add(new() { BuildId = teaHouse.Id, VisitNum = earlierVisits });

        game.WaitUntil(() => cat.IsOutOfSight);

        Assert.Equal(record.MaxStrength - 7 - cost, record.ActualStrength);
    }

    // Turned away by a closed building, it goes on to another instead of pacing between the doors of the closed ones.
    [Fact]
    public void A_visitor_turned_away_by_a_closed_building_looks_for_another_until_its_next_pass()
    {
        using var game = ParkWithAvenue();
        // PlaceAt puts the carousels down without opening them, so a visitor can choose one and is
        // refused at its door.
        var closed = new[] { 11, 13 }.Select(row => game.PlaceAt(Kinds.Carousel, 52, row)).ToList();
        var teaHouse = game.OpenAt(Kinds.TeaHouse, 52, 18);
        var cat = game.Arrive();
        // The closed buildings share a ring without the tea house, so the visitor has to finish
        // with both before the search moves on.
        Assert.Contains(Park.DicVisitBuilds.Values, ring => closed.All(ring.Contains) && !ring.Contains(teaHouse));
        var tried = new List<int>();
        int last = VisitorBaseData.NoBuilding;

        game.WaitUntil(
            () =>
            {
                int now = cat.VisitorBaseData.VisitBuildid;
                if (now != last && now >= 0)
                    tried.Add(now);
                // The last value is kept even when it is NoBuilding, so choosing the same building
                // again after a refusal would be logged as another try and fail the test.
                last = now;
                return teaHouse.visitorVisitors.Contains(cat) || cat.now_type == VISITOR_TYPE_GOAWAY;
            },
            3.Minutes()
        );

        Assert.Equal([closed[0].Id, closed[1].Id, teaHouse.Id], tried);
        Assert.Contains(cat, teaHouse.visitorVisitors);
        // A higher round stands for the next pass, in which the earlier refusal no longer counts
        // and the first closed building is eligible again.
        cat.VisitorBaseData.VisitRound++;
        Assert.Same(closed[0], cat.GetAIAndLikeArchitecture([.. closed, teaHouse]));
    }

    // A full queue is passed over while it is full and needs no memory: it goes on to another building of the ring,
    // and may choose the first again in the same pass once its queue has room.
    [Fact]
    public void A_visitor_turned_away_by_a_full_queue_may_choose_it_again_once_it_has_room()
    {
        using var game = ParkWithAvenue();
        List<ArchitectureMap> ring = [.. new[] { 11, 13 }.Select(row => game.OpenAt(Kinds.TeaHouse, 52, row))];
        var cat = game.Arrive();
        var record = cat.VisitorBaseData;
        // Both tea houses must be in one ring, or the second choice would come from a search of
        // another ring and say nothing of this rule.
        Assert.Contains(Park.DicVisitBuilds.Values, built => ring.All(built.Contains));
        game.WaitUntil(() => record.VisitBuildid >= 0);
        var full = ring.Single(building => building.Id == record.VisitBuildid);
        var ahead = game.Arrive();
        // A visitor without strength goes on no visit of its own, so it merely fills the queue,
        // which the limit of 1 below makes full.
        ahead.VisitorBaseData.ActualStrength = 0;
        full.Config.LineUpMax = 1;
        full.lineUpVisitors.Add(ahead);
        int round = record.VisitRound;
        List<int> tried = [full.Id];

        game.WaitUntil(
            () =>
            {
                // Remove succeeds once, at the first check that finds the cat at the queue. By
                // then it must have been turned away, and taking the other visitor out makes the
                // room that lets it come back.
                if (cat.now_type == VISITOR_TYPE_LINEUP && full.lineUpVisitors.Remove(ahead))
                    Assert.Equal(VISITOR_TYPE_IDLE, cat.Ps);
                if (record.VisitBuildid >= 0 && record.VisitBuildid != tried[^1])
                    tried.Add(record.VisitBuildid);
                // A new round or a departure also ends the wait, so a wrong choice fails on the
                // lists below and not by running out of time.
                return tried.Count == 3 || record.VisitRound != round || cat.now_type == VISITOR_TYPE_GOAWAY;
            },
            3.Minutes()
        );

        Assert.Equal([full.Id, ring.Single(building => building != full).Id, full.Id], tried);
        // The round is unchanged, so the second choice of the same building was made within one
        // pass and not thanks to a new one.
        Assert.Equal(round, record.VisitRound);
    }

    // Each search looks at one ring, in the habit's order, and heads for a building there that the visitor likes. Once
    // it has been to them all the ring gives nothing and the next is searched; after the last a new pass begins.
    [Theory]
    [InlineData(0, new[] { 1, 2, 3, 1 })]
    [InlineData(1, new[] { 3, 2, 1, 3 })]
    public void A_visitor_searches_the_rings_in_its_habits_order_and_begins_a_new_pass_after_the_last(
        int aiType,
        int[] rings
    )
    {
        using var game = ParkWithAvenue();
        List<ArchitectureMap> teaHouses = [.. new[] { 9, 15, 19 }.Select(row => game.OpenAt(Kinds.TeaHouse, 52, row))];
        var disliked = game.OpenAt(Kinds.MandrakePatch, 52, 13);
        // The rows decide the rings: 9 falls in ring 1, 13 and 15 in ring 2, and 19 in ring 3. The
        // disliked patch comes first in ring 2, so picking simply the first building would be
        // noticed.
        Assert.Equal(
            new Dictionary<int, List<ArchitectureMap>>
            {
                [1] = [teaHouses[0]],
                [2] = [disliked, teaHouses[1]],
                [3] = [teaHouses[2]],
            },
            Park.DicVisitBuilds
        );
        // Set before the cat arrives. Type 0 searches the rings from 1 up to 3 and type 1 from 3
        // down to 1.
        Tables.Habits[Tables.VisitorKinds[Guests.Cat].AIID].AIType = aiType;
        var record = game.Arrive().VisitorBaseData;
        List<(int Ring, int Pass)> searched = [];
        List<(int Ring, int Building)> headedFor = [];
        int last = VisitorBaseData.NoBuilding;

        game.WaitUntil(
            () =>
            {
                var now = (record.DistanceNum, record.VisitRound);
                // DistanceNum is 0 until the first search. After that a pair is noted when the
                // ring or the pass changes, so repeated checks add nothing.
                if (now.DistanceNum > 0 && (searched.Count == 0 || searched[^1] != now))
                    searched.Add(now);
                if (record.VisitBuildid >= 0 && record.VisitBuildid != last)
                    headedFor.Add((record.DistanceNum, record.VisitBuildid));
                last = record.VisitBuildid;
                return headedFor.Count == rings.Length || searched.Count > rings.Length;
            },
            3.Minutes()
        );

        // The last search belongs to pass 1 and those before it to pass 0: type 0 gives (1, 0),
        // (2, 0), (3, 0), (1, 1).
        Assert.Equal(rings.Select((ring, i) => (ring, i == rings.Length - 1 ? 1 : 0)), searched);
        Assert.Equal(rings.Select(ring => (ring, teaHouses[ring - 1].Id)), headedFor);
    }

    [Fact]
    public void A_hobby_picks_among_the_eligible_buildings_and_a_tie_goes_to_the_first()
    {
        using var game = ParkWithAvenue();
        List<ArchitectureMap> ring = [.. new[] { 9, 12, 15 }.Select(row => game.OpenAt(Kinds.TeaHouse, 52, row))];
        ring[1].Config.Level = 3;
        var cat = game.Arrive();
        // Placed in the list by hand, the cat makes the queues 1, 0 and 0 long. Only the middle
        // building has Level 3.
        ring[0].lineUpVisitors.Add(cat);

        int Choice(VisitorHobby hobby)
        {
            cat.Habit.Hobby = hobby;
            return ring.IndexOf(cat.GetAIAndLikeArchitecture(ring)!);
        }

        Assert.Equal(1, Choice(VisitorHobby.Grandest));
        // The first and last buildings tie as plainest, and the first of them wins; the two empty
        // queues below are settled in the same way.
        Assert.Equal(0, Choice(VisitorHobby.Plainest));
        Assert.Equal(1, Choice(VisitorHobby.ShortestQueue));
        // One visit in round 0 makes the middle building ineligible, which leaves the last one as
        // the shortest queue.
        cat.VisitorBaseData.listHadVisitedBuild.Add(new() { BuildId = ring[1].Id, VisitNum = 1 });
        Assert.Equal(2, Choice(VisitorHobby.ShortestQueue));
        // The first building has the longest queue, but a limit of 1 makes it full. With the
        // middle one visited, the last is the sole choice.
        ring[0].Config.LineUpMax = 1;
        Assert.Equal(2, Choice(VisitorHobby.LongestQueue));
    }

    [Fact]
    public void Those_in_a_removed_building_come_out_unpaid_and_stay_in_sight()
    {
        using var game = ParkWithAvenue();
        var teaHouse = game.OpenAt(Kinds.TeaHouse, 52, 9);
        // Gives the two cats somewhere to go on to once their building is gone, so that they do
        // not simply leave.
        game.OpenAt(Kinds.TeaHouse, 52, 18);
        VisitorBase[] cats = [game.Arrive(), game.Arrive()];
        // One cat is inside and the other in line when the building goes, so both ways of being
        // turned out are covered.
        game.WaitUntil(() => teaHouse.lineUpVisitors.Count == 1).Wait(0.5.Seconds());
        int money = Counters.Money;

        game.Demolish(teaHouse).Wait(2.Seconds());

        Assert.All(cats, AssertInSight);
        Assert.Equal(money, Counters.Money);
    }

    [Fact]
    public void A_cut_off_visitor_waits_for_a_road_unless_it_is_spent_or_built_over()
    {
        using var game = ParkWithAvenue();
        var teaHouse = game.OpenAt(Kinds.TeaHouse, 52, 19);
        var (patient, spent) = (game.Arrive(), game.Arrive());
        // By now the patient cat is past row 12, where the road will be cut, and yet it must wait
        // like the others.
        game.WaitUntil(() => patient.Target.y == 16);
        var builtOver = Visitors.GetVisitor(Guests.Cat, ParkCells.PointAt((51, 12))!, VisitorOrigin.Summoned, false);
        builtOver.VisitorBaseData.BirthPoint = [49, 2];

        game.DigUp(51, 12).Wait(10.Seconds());
        Assert.All(Visitors.All, visitor => Assert.Equal(VISITOR_TYPE_NON, visitor.Ps));
        Assert.All(Visitors.All, AssertOnItsCell);

        // Two are lost for different reasons: one has no strength left to wait with, and the other
        // stands on the cell where the cart is built.
        spent.VisitorBaseData.ActualStrength = 0;
        var cart = game.OpenAt(Kinds.CandyCart, 51, 12);
        game.Frames(4);
        Assert.Equal([patient], Visitors.All);

        // The cart has to go before its cell can be paved; with the road whole again the patient
        // cat takes up its way to the tea house.
        game.Demolish(cart).Pave((51, 12), (51, 12)).WaitUntil(() => teaHouse.visitorVisitors.Contains(patient));
    }

    [Fact]
    public void Nobody_crosses_a_bewitched_cell()
    {
        using var game = ParkWithAvenue();
        game.OpenAt(Kinds.TeaHouse, 52, 15);
        var bewitched = ParkCells.PointAt((51, 12))!;
        bewitched.CanMovePass = false;
        var cat = game.Arrive();

        game.Wait(20.Seconds());
        // It stops in row 11, the last cell before the bewitched one, and after the spell is
        // lifted it walks on without help.
        Assert.Equal(11, cat.Target.y);

        bewitched.CanMovePass = true;
        game.WaitUntil(() => cat.IsOutOfSight);
    }

    [Fact]
    public void A_visitor_spent_by_its_visit_leaves_from_the_door()
    {
        using var game = ParkWithAvenue();
        game.OpenAt(Kinds.TeaHouse, 52, 15);
        var cat = game.Arrive();
        game.WaitUntil(() => cat.IsOutOfSight);
        // Its strength is taken while it is still inside, so the decision to leave falls at the
        // moment it comes out.
        cat.VisitorBaseData.ActualStrength = 0;

        // A single long frame of 0.3 seconds must both turn it to leaving and have it drawn whole
        // near its cell.
        game.WaitUntil(() => cat.now_type == VISITOR_TYPE_IDLE).Frames(1, 0.3f);

        Assert.Equal(VISITOR_TYPE_GOAWAY, cat.now_type);
        AssertInSight(cat);
    }

    [Theory]
    [InlineData("none")]
    [InlineData("departure before boarding")]
    [InlineData("departure in flight")]
    [InlineData("arrival in flight")]
    public void A_ferry_passenger_lands_or_comes_back_out_when_a_station_is_removed(string removed)
    {
        // The extra paving links the two sides on foot, so a passenger whose flight fails can
        // still reach the cart.
        using var game = ParkWithAvenue().Pave((52, 19), (54, 19)).Pave((54, 18), (54, 7));
        var (departure, arrival) = (game.OpenAt(Kinds.BirdPoint, 52, 10), game.OpenAt(Kinds.BirdPoint, 55, 10));
        var cart = game.OpenAt(Kinds.CandyCart, 55, 7);
        var cat = game.Arrive();
        // The cart's ring is set by hand and the idle state entered anew, so that the next search
        // picks the cart, across the park, and with it the ferry.
        cat.VisitorBaseData.DistanceNum = Park.DicVisitBuilds.Single(ring => ring.Value.Contains(cart)).Key;
        cat.EnterAtOnce(VISITOR_TYPE_IDLE);
        game.WaitUntil(() => cat.BirdBuildId_1 == departure.Id);

        if (removed == "departure before boarding")
            game.Demolish(departure).WaitUntil(() => cat.now_type == VISITOR_TYPE_IDLE);
        else
        {
            // A ship at the departure station marks the flight as begun; a station removed before
            // this point belongs to the other branch.
            game.WaitUntil(() => departure.BuildBirdShips.Count == 1);
            if (removed != "none")
                game.Demolish(removed == "departure in flight" ? departure : arrival);
            game.WaitUntil(() => !cat.IsOutOfSight).WaitUntil(() => !cat.IsInDoorway);
        }

        // A completed flight ends in column 54. Removing either station, even in flight, brings
        // the cat back out in column 51.
        Assert.Equal(removed == "none" ? 54 : 51, cat.Target.x);
        AssertInSight(cat);
        game.WaitUntil(() => cart.visitorVisitors.Contains(cat), 2.Minutes());
    }

    [Fact]
    public void After_a_restart_visitors_are_where_they_were_and_those_at_a_door_go_back_in()
    {
        using var game = ParkWithAvenue();
        game.OpenAt(Kinds.TeaHouse, 52, 12);
        var inside = game.Arrive();
        game.WaitUntil(() => inside.IsOutOfSight);
        var walking = game.Arrive(20013);
        // The second visitor is stopped halfway, in row 5, so that the restart has one visitor at
        // a building and one on the road to restore.
        game.WaitUntil(() => walking.Target.y == 5);

        game.Restart();

        var restored = Visitors.listHadVisitor;
        Assert.Equal(
            [restored[0]],
            Buildings.ListArchitcture.Single(building => !building.Config.IsRoad).visitorVisitors
        );
        // The cell and the greater strength of its kind both come back from the save, and it then
        // still finds its way indoors.
        Assert.Equal((5, 210f), (restored[1].Target.y, restored[1].VisitorBaseData.MaxStrength));
        game.WaitUntil(() => restored[1].IsOutOfSight);
    }

    // Its race's averages divide by the visitors counted as they set off. A record saved before visitors were so marked
    // cannot say whether it was counted, and its visitor is counted as it leaves, as it always was.
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 2)]
    public void A_visitor_leaving_at_a_quit_walks_out_after_it_and_is_counted_once(
        bool spent,
        bool fromAnOlderSave,
        int counted
    )
    {
        using var game = ParkWithAvenue();
        var cat = game.Arrive();
        cat.VisitorBaseData.isNormalType = true;
        if (spent)
            cat.VisitorBaseData.ActualStrength = 0;
        // With nothing to visit, a newcomer strolls and then leaves with strength left.
        game.WaitUntil(() => cat.now_type == VISITOR_TYPE_GOAWAY);
        // Opened only once the cat is leaving. After the restart there is something to visit, so
        // the empty list of visits below shows that it kept on leaving.
        game.OpenAt(Kinds.TeaHouse, 52, 9);
        // Clears the mark to imitate an older save; in the other cases the record keeps the value
        // it had.
        cat.VisitorBaseData.IsLeaving &= !fromAnOlderSave;

        game.Restart();
        var back = Visitors.listHadVisitor.Single();
        game.WaitUntil(() => !Visitors.listHadVisitor.Contains(back));

        var race = Player.listRaceOutPutData.Single(race => race.RaceID == cat.VisitorBaseData.VisitorData.RaceID);
        // With the mark kept, the count made on setting off is the only one. Without it the same
        // visitor is counted again as it leaves, which gives 2.
        Assert.Equal((counted, 0), (race.AllVisitorNumber, back.VisitorBaseData.listHadVisitedBuild.Count));
    }

    // Those inside at a quit go in again as the park is read back, and finish the visit that was reported and charged
    // for as they first went in.
    [Fact]
    public void A_visitor_inside_at_a_quit_is_reported_counted_and_charged_for_its_visit_once()
    {
        using var game = ParkWithAvenue();
        // The task is taken on before the cat goes in, so that its one visit is reported to it.
        Hub.TaskMgr.AddTaskById(CatsReceived);
        Hub.TaskMgr.UpdataTaskPickUp(Player.ListTask[^1]);
        game.OpenAt(Kinds.TeaHouse, 52, 9);
        var cat = game.Arrive();
        game.WaitUntil(() => cat.now_type == VISITOR_TYPE_VISIT);

        game.Restart();
        var back = Visitors.listHadVisitor.Single();
        game.WaitUntil(() => back.now_type == VISITOR_TYPE_VISIT);

        var record = back.VisitorBaseData;
        var received = Player.ListTask.Single(task => task.DataConfig.ID == CatsReceived).ListTaskCondition[0];
        // One cat received, one visit and a loss of 7 are the figures of a single entry; going in
        // a second time after the restart must add to none of them.
        Assert.Equal(
            (1, 1, record.MaxStrength - 7),
            (received.Value2, record.listHadVisitedBuild.Single().VisitNum, record.ActualStrength)
        );
        game.WaitUntil(() => back.now_type == VISITOR_TYPE_IDLE);
        // The payment of 10 comes when the visit ends, so it is made once, after the restart.
        Assert.Equal(10, BagOf(Buildings.ListArchitcture.Single(building => !building.Config.IsRoad)));
    }

    // One read back from inside a building whose shift has ended does not go back in, and its next visit is its own.
    [Fact]
    public void A_visitor_inside_a_building_that_has_closed_at_a_quit_counts_its_next_visit()
    {
        using var game = ParkWithAvenue();
        Hub.TaskMgr.AddTaskById(CatsReceived);
        Hub.TaskMgr.UpdataTaskPickUp(Player.ListTask[^1]);
        var closing = game.OpenAt(Kinds.TeaHouse, 52, 9);
        var open = game.OpenAt(Kinds.TeaHouse, 52, 12);
        var cat = game.Arrive();
        game.WaitUntil(() => cat.now_type == VISITOR_TYPE_VISIT);
        // Ends the shift with the cat still inside. The check below makes sure that closing does
        // not turn it out before the restart.
        closing.ArchiteData.CostTime = 0;
        game.WaitUntil(() => !closing.IsWorking);
        Assert.Equal(VISITOR_TYPE_VISIT, cat.now_type);

        game.Restart();
        var back = Visitors.listHadVisitor.Single();
        game.WaitUntil(() =>
            back is { now_type: VISITOR_TYPE_VISIT, VisitorBaseData.VisitBuildid: var id } && id == open.Id
        );

        var received = Player.ListTask.Single(task => task.DataConfig.ID == CatsReceived).ListTaskCondition[0];
        var visits = back.VisitorBaseData.listHadVisitedBuild.Select(visit => (visit.BuildId, visit.VisitNum));
        // The first visit stays on the record and the one in the other building is added to it, so
        // the task stands at 2.
        Assert.Equal([(closing.Id, 1), (open.Id, 1)], visits);
        Assert.Equal(2, received.Value2);
    }

    [Fact]
    public void Time_away_pays_for_as_many_visits_as_there_were_visitors_and_working_time()
    {
        using var game = ParkWithAvenue();
        var (brief, slow) = (game.OpenAt(Kinds.TeaHouse, 52, 9), game.OpenAt(Kinds.TeaHouse, 52, 12));
        var disliked = game.OpenAt(30211, 52, 15);
        (brief.ArchiteData.CostTime, brief.ArchiteData.OutPutEveryTime) = (603, 1);
        slow.ArchiteData.OutPutEveryTime = 120;
        var spawning = Tables.Outputs[Tables.Parks[ParkIds.First].OutPutItem[0]];
        (spawning.CostTime, spawning.OutPut[0].Num) = (1, 3);
        Ledger.GetParkData(ParkIds.First)!.AddStreamOfPeople = 0;
        Visitors.SetCreatVistorData(false);
        // Saved before the clock is moved and paid out after it, so that the whole hour counts as
        // time away.
        Visitors.SaveData();

        game.Time.AdjustTime(game.Time.GetUtcNow() + 60.Minutes());
        Visitors.CreatVisitOutPut();

        // One visitor every 20 s for ten minutes; one visit every two minutes for an hour; cats dislike plants.
        Assert.Equal([30 * 10, 30 * 10, 0], new[] { brief, slow, disliked }.Select(BagOf));
    }

    /// <summary>
    /// Both cases are away for the same half hour with the same open tea house, so the unlocking
    /// alone decides whether there is income.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_closed_game_earns_only_once_visitors_are_unlocked(bool unlocked)
    {
        using var game = ParkWithAvenue();
        game.OpenAt(Kinds.TeaHouse, 52, 9);
        Player.CanCreatVisitor = unlocked;

        game.Restart(away: 30.Minutes());

        Assert.Equal(unlocked, Buildings.ListArchitcture.Sum(BagOf) > 0);
    }

    [Fact]
    public void A_walking_crowd_allocates_nothing_and_shows_at_most_twenty_bubbles()
    {
        using var game = ParkWithAvenue();
        game.OpenAt(Kinds.TeaHouse, 52, 19);
        var crowd = Enumerable.Range(0, 200).Select(_ => game.Arrive()).ToList();
        crowd.ForEach(visitor => visitor.CreatMood(Mood.Pleased));
        // Each of the 200 asks for a bubble, and those beyond the limit of twenty are left with
        // none.
        Assert.Equal(20, crowd.Count(visitor => visitor.visitorMood is not null));
        // Lets the crowd get under way first, so that the cost of setting off is not measured.
        game.Wait(3.Seconds());

        // The lowest of five runs is used, so a stray allocation in one run does not fail the
        // test. A run makes 100 x 200 = 20,000 visitor updates, and the foreach over a List adds
        // none of its own.
        long bytes = Allocations.Fewest(
            runs: 5,
            steps: 100,
            () =>
            {
                foreach (var visitor in crowd)
                {
                    visitor.UpdateFixTime();
                    visitor.UpdateState();
                }
            }
        );

        Assert.Equal(0, bytes);
    }
}
