/*
 * Plays minutes of simulated park time, one second per turn of the loop, while random vandalism
 * removes buildings, digs up roads, toggles hide mode and leaves and reopens the park. After each
 * played second PlaySecond checks the visitors, so a broken state is caught within a second of its
 * arising. The test's array of open buildings and list of holes mirror the park, and Vandalise and
 * Reopen must keep them in step with it. At the end the roads are mended and the event ended, and
 * the park must then empty by itself.
 */
namespace Hollowmere.Tests;

/// <summary>A busy park under constant vandalism. Set SOAK_MINUTES for a longer run.</summary>
public sealed class VisitorSoakTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const float FrameSeconds = 0.1f;

    /// <summary>More than a full queue and a visit take while an accident triples each visit.</summary>
    private const int PatienceSeconds = 90;

    /// <summary>
    /// The index of a plot here is also its index in the array of open buildings, where null marks
    /// a plot that stands empty.
    /// </summary>
    private static readonly (int Kind, int Column, int Row)[] Plots =
    [
        (Kinds.BirdPoint, 52, 10),
        (Kinds.BirdPoint, 55, 10),
        (Kinds.CandyCart, 55, 7),
        (Kinds.TeaHouse, 52, 13),
        (Kinds.Carousel, 52, 16),
        (Kinds.TeaHouse, 55, 14),
    ];

    /// <summary>
    /// Keyed by the visitor's record and not its VisitorBase, since the pool hands the same
    /// VisitorBase to a later visitor.
    /// </summary>
    private readonly Dictionary<VisitorBaseData, (Vector2 Place, int Seconds)> standing = [];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Nobody_is_left_stuck_hidden_or_lost_while_roads_are_cut_and_buildings_removed(int seed)
    {
        // An unset or unreadable SOAK_MINUTES makes TryParse fail and gives five minutes.
        int minutes = int.TryParse(Environment.GetEnvironmentVariable("SOAK_MINUTES"), out int asked) ? asked : 5;
        using var game = Play.Park(seed: seed).PaveAvenue().Pave((52, 19), (54, 19)).Pave((54, 18), (54, 7));
        var open = Plots.Select(ArchitectureMap? (plot) => game.OpenAt(plot.Kind, plot.Column, plot.Row)).ToArray();
        List<(int Column, int Row)> holes = [];
        var (visits, flights, reopenings) = (0, 0, 0);
        Bus.AddEventListener<int>(CommonMsg.AddIncome, _ => visits++);
        Bus.AddEventListener<BuildBirdShip>(CommonMsg.BuildBirdShipEnd, _ => flights++);

        for (int second = 0; second < minutes * 60; second++)
        {
            if (Visitors.listHadVisitor.Count < 30)
                game.Arrive();
            Vandalise(game, open, holes);
            RunEvents(game, second);
            if (OneIn(90))
                Invite(game);
            if (OneIn(240))
            {
                Reopen(game, open);
                reopenings++;
            }
            PlaySecond(game);
        }

        output.WriteLine(
            $"{standing.Count} visitors made {visits} visits and {flights} flights; the park was left {reopenings} times."
        );
        // A run in which little happened would prove nothing: five minutes must bring more than 25
        // visits and at least one flight.
        Assert.True(visits > minutes * 5 && flights > 0);
        holes.ForEach(hole => game.Pave(hole, hole));
        EndEvent();
        // Nobody new is let in here, so the loop ends early once the park is empty and otherwise
        // gives up after 600 seconds.
        for (int second = 0; second < 10 * 60 && Visitors.All.Any(); second++)
            PlaySecond(game);
        Assert.Empty(Visitors.All);
    }

    private static void Vandalise(Play game, ArchitectureMap?[] open, List<(int Column, int Row)> holes)
    {
        int plot = Dice.Range(0, Plots.Length);
        // An empty plot is rebuilt as soon as it is drawn, one second in 6 on average, while a
        // standing building goes about once in 6 x 12 = 72 seconds.
        if (open[plot] is null)
            open[plot] = game.OpenAt(Plots[plot].Kind, Plots[plot].Column, Plots[plot].Row);
        else if (OneIn(12))
        {
            game.Demolish(open[plot]!);
            open[plot] = null;
        }

        if (holes is [var oldest, ..] && OneIn(6))
        {
            game.Pave(oldest, oldest);
            holes.RemoveAt(0);
        }

        (int Column, int Row) road = (OneIn(2) ? 51 : 54, Dice.Range(9, 20));
        // A cell is listed once at most, so that mending it removes its only entry and the list
        // never names a paved cell as a hole.
        if (OneIn(20) && !holes.Contains(road))
        {
            game.DigUp(road.Column, road.Row);
            holes.Add(road);
        }

        // The flag is flipped first and HideMode gets the opposite of its new value. PlaySecond
        // reads the same flag to tell who should be active.
        if (OneIn(30))
            Visitors.HideMode(!(Park.IsHideMode = !Park.IsHideMode));
    }

    // A group of summoned visitors comes in at the call spot, one a second, unless one is coming in already.
    private static void Invite(Play game)
    {
        VisitorCallMgr.GetInstance().NewVisitorCall(1);
        if (game.TapCallSpot().IsShown(CommonPath.VisitorCallPanelUI))
            game.Click("ToolVIsitorItem/Btn");
    }

    // Those who were indoors, queueing, on a ferry or still aboard the ship must come back as they were. Those who
    // were queueing or indoors queue again, and so may wait a while longer.
    private void Reopen(Play game, ArchitectureMap?[] open)
    {
        // Coming back replaces the buildings the test held, so they are looked up again by cell.
        // The standing times start afresh too, which gives those who must queue again their full
        // patience.
        game.SwitchTo(SENCE_HOME).Wait(2.Seconds()).SwitchTo(SENCE_PARADISE);
        standing.Clear();
        for (int plot = 0; plot < Plots.Length; plot++)
            open[plot] = Play.BuildingAt(Plots[plot].Column, Plots[plot].Row);
    }

    // Events are cut short at any point, but always before their result would open.
    private static void RunEvents(Play game, int second)
    {
        // Ending and beginning are two branches, so an event ended in this second is not followed
        // by another until a later multiple of 50.
        if (Player.EventTypeIng is { } running && (OneIn(40) || running.TimeIng < 5 || running.EndValue >= 4))
            EndEvent();
        else if (Player.EventTypeIng is null && second % 50 == 0)
            game.BeginParkEvent(OneIn(2) ? Guests.SchoolTrip : Guests.FoodCritic);
    }

    private static void EndEvent()
    {
        Hub.EventGame.EndEvent();
        Bus.EventTrigger(CommonMsg.EventGameEndUI);
        Bus.EventTrigger(CommonMsg.ContinueEventTeam);
    }

    private static bool OneIn(int chances) => Dice.Range(0, chances) == 0;

    /// <summary>
    /// The visitors indoors or queueing must be distinct, so nobody is in two buildings or both
    /// inside and in line, and each must still be known to Visitors. Equal counts of visitors and
    /// of their objects under the parent rule out figures left behind or lost.
    /// </summary>
    private void PlaySecond(Play game)
    {
        game.Wait(1.Seconds(), FrameSeconds);
        var indoors = Buildings
            .ListArchitcture.SelectMany(building => building.visitorVisitors.Concat(building.lineUpVisitors))
            .ToList();
        Assert.Distinct(indoors);
        Assert.Empty(indoors.Except(Visitors.All));
        Assert.Equal(
            Visitors.All.Count(),
            Visitors.parent.Children.Count(child => child.TryGet<VisitorBase>() is not null)
        );
        foreach (var visitor in Visitors.All)
        {
            string who = $"Visitor {visitor.ID}, in {visitor.Ps} at {visitor.Target.x}, {visitor.Target.y},";
            Assert.True(visitor.Object.IsActive == (!visitor.IsOutOfSight && !Park.IsHideMode), $"{who} is hidden.");
            Assert.True(visitor.IsOutOfSight || visitor.IsInDoorway || IsOnItsCell(visitor), $"{who} has strayed.");
            // SecondsStanding also advances the count, so it must be called once per visitor in
            // each played second.
            Assert.True(SecondsStanding(visitor) < PatienceSeconds, $"{who} is stuck.");
            Assert.True(!IsWaitingInSight(visitor) || IsOnItsCell(visitor, 0.2f), $"{who} waits off its cell.");
        }
    }

    /// <summary>
    /// The default of 3 leaves room for a visitor walking between cells; one that waits is held to
    /// 0.2.
    /// </summary>
    private static bool IsOnItsCell(VisitorBase visitor, float within = 3) =>
        visitor.Object.LocalScale == Vector2.One
        && Vector2.Distance(visitor.Object.Position, ParkCells.PositionOf(visitor.Target)) < within;

    private static bool IsWaitingInSight(VisitorBase visitor) =>
        visitor is { now_type: VISITOR_TYPE_NON, IsOutOfSight: false, IsInDoorway: false };

    // Waiting for a road does not count, nor does a celebrity's staying on until its event ends.
    private int SecondsStanding(VisitorBase visitor)
    {
        var record = visitor.VisitorBaseData;
        var (place, seconds) = standing.GetValueOrDefault(record);
        bool mayStand = !ParkCells.IsReachable(visitor.Target) || record is { IsVisitorSector: true, EvenTeamId: > 0 };
        // A move or a permitted wait puts the count back to 0: positions A, A, A, B give 0, 1, 2,
        // 0. A new record starts from the default place and 0 seconds.
        standing[record] = (visitor.Object.Position, mayStand || place != visitor.Object.Position ? 0 : seconds + 1);
        return standing[record].Seconds;
    }
}
