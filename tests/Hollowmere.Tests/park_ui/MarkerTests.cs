/*
 * Checks what floats over park buildings: the amounts shown by OutOrCostMgr for gains and costs,
 * the harvest markers, servant figures and the UIRound ring. Tests start their own game with
 * Play.Park, cause one event, let game time run, then read the amounts back through Bubbles and
 * Amounts. Both look at the manager's live list, so an index into it holds just until an amount
 * comes or goes. Tests that place a building first wait for Bubbles to empty, so that what placing
 * showed is not mistaken for the amount under test.
 */
namespace Hollowmere.Tests;

public class MarkerTests
{
    private static IReadOnlyList<OutOrCostItem> Bubbles => OutOrCostMgr.GetInstance().Shown;

    /// <summary>
    /// The query runs again at each use, so an assertion sees the texts of that moment, in the
    /// order of Shown.
    /// </summary>
    private static IEnumerable<string> Amounts => Bubbles.Select(bubble => bubble.Object.Get<TextView>("Num").Text);

    /// <summary>
    /// The two camera sizes show that the flight reaches the counter however far the view is
    /// zoomed.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(30)]
    public void Collected_gains_leave_in_turn_and_fly_to_their_counters(float zoom)
    {
        using var game = Play.Park(money: 0);
        var teaHouse = WithBag(game, new(PLAYERDATA_TYPE_WITCHSTAR, 3), new(PLAYERDATA_TYPE_MONEY, 70));
        int stars = Ledger.GetParkData(ParkIds.First)!.WitchStar;
        FollowCamera.Main.OrthographicSize = zoom;
        // The stars come first in the bag, yet the marker pictures the money.
        Assert.Equal("Icom_Huge_Money", teaHouse.harvestTop!.Object.Get<SpriteView>("BG/Square").Sprite!.Name);

        game.Collect(teaHouse);
        // Both sums are booked as soon as the bag is collected, before an amount has reached its
        // counter.
        Assert.Equal((70, stars + 3), (Counters.Money, Ledger.GetParkData(ParkIds.First)!.WitchStar));
        Assert.Equal(["3"], Amounts);
        // The amounts set out one at a time: 0.55 s later the 70 has joined the 3, which is still
        // on show.
        game.Wait(0.55.Seconds());
        Assert.Equal(["3", "70"], Amounts);

        // The coins are held by reference while they stand at index 1, because indexes shift when
        // the stars leave the list.
        var (coins, counter) = (Bubbles[1].Object, game.Find("UpPanel/Gold/icon"));
        game.WaitUntil(() => Vector2.Distance(coins.Position, counter.Position) < 1.1f, 6.Seconds());
        game.WaitUntil(() => Bubbles.Count == 0, 1.Seconds());
    }

    [Fact]
    public void Costs_show_one_after_another_and_a_gain_without_a_counter_stays_where_it_landed_until_closed()
    {
        using var game = Play.Park();
        var (bubbles, spot) = (OutOrCostMgr.GetInstance(), new SceneObject("Spot"));

        bubbles.CreatUseItemHarve(spot, PLAYERDATA_TYPE_MONEY, 5, 0);
        bubbles.CreatUseItemHarve(spot, PLAYERDATA_TYPE_DIAMONDS, 6, 0);
        bubbles.CreatHarve(spot, PLAYERDATA_TYPE_POPULATION, 2, 0);

        // The second cost waits for the first, while the gain does not queue behind costs. So -5
        // and 2 show now, and within a second -5 has gone and -6 is added after the 2.
        Assert.Equal(["-5", "2"], Amounts);
        game.Wait(1.Seconds());
        Assert.Equal(["2", "-6"], Amounts);
        // With -5 gone, index 0 is the gain of 2.
        var landed = Bubbles[0].Object;
        var place = landed.Position;
        game.Wait(10.Seconds());
        Assert.Equal(["2"], Amounts);
        Assert.Equal((true, place), (landed.IsActive, landed.Position));

        bubbles.Close();
        Assert.Empty(Bubbles);
        Assert.False(landed.IsActive);
    }

    [Fact]
    public void A_gain_hops_out_of_its_building_and_lands_level_with_its_start_twice()
    {
        using var game = Play.Park();
        var site = game.Place(Kinds.Carousel);
        // Trace takes Bubbles.Single(), which throws if an amount from the placing is still there.
        game.WaitUntil(() => Bubbles.Count == 0);

        OutOrCostMgr.GetInstance().CreatHarve(site.Core, PLAYERDATA_TYPE_MONEY, 35, 0);
        var path = Trace(game, site.Core.Position, seconds: 1.1f);

        // The window leaves out its start and includes its end, so the sample at 0.5 s counts for
        // the first hop and not the second.
        float HighestIn(float from, float to) =>
            path.Where(at => at.Seconds > from && at.Seconds <= to).Max(at => at.Y);
        // At 60 samples a second this takes in frames 28 to 32 around 0.5 s, enough to catch a
        // landing that falls between two frames.
        float LowestNear(float seconds) => path.Where(at => Math.Abs(at.Seconds - seconds) < 0.04f).Min(at => at.Y);
        Assert.All(path, at => Assert.True(at.Y > -0.01f, $"{at.Y} below its start at {at.Seconds} s"));
        // The first hop peaks 3 units up and touches down near 0.5 s; the second reaches a quarter
        // of that, 0.75, and is down by the end of the trace.
        Assert.Equal(3, HighestIn(0, 0.5f), 0.05f);
        Assert.Equal(0, LowestNear(0.5f), 0.05f);
        Assert.Equal(0.75f, HighestIn(0.5f, 1), 0.05f);
        Assert.Equal(0, path[^1].Y, 0.01f);
        // The drift may go to either side, hence the absolute value, and ends 0.64 to 2.56 units
        // away.
        Assert.InRange(Math.Abs(path[^1].X), 0.64f, 1.92f + 0.64f);
    }

    [Fact]
    public void A_cost_starts_its_height_above_its_building_and_sinks_back_to_it_as_it_shrinks_away()
    {
        using var game = Play.Park();
        var site = game.Place(Kinds.Carousel);
        game.WaitUntil(() => Bubbles.Count == 0);
        var bubbles = OutOrCostMgr.GetInstance();

        bubbles.CreatUseItemHarve(site.Core, PLAYERDATA_TYPE_MONEY, 150, 0);
        var path = Trace(game, site.Core.Position, seconds: 1.1f);

        Assert.Equal(0, path[0].X, 0.001f);
        Assert.Equal(bubbles.costposy, path[0].Y, 0.001f);
        Assert.Equal(1, path[0].Scale);
        // Pairs each sample with the next, so a single frame of standing still or rising fails.
        Assert.All(path.Zip(path.Skip(1)), step => Assert.True(step.Second.Y < step.First.Y));
        // Full size lasts through the first half second; the shrinking comes after it.
        Assert.Equal(1, path.Last(at => at.Seconds <= 0.5f).Scale, 0.01f);
        // Trace stops once the bubble is inactive, so the last sample tells when it vanished: near
        // 0.9 s, though 1.1 s were asked for.
        Assert.InRange(path[^1].Seconds, 0.85f, 0.95f);
        Assert.InRange(path[^1].Y, 0, 0.1f);
    }

    [Fact]
    public void A_floating_amount_draws_over_what_visitors_show_overhead_and_beneath_every_marker()
    {
        using var game = Play.Park().PaveAvenue();
        var site = game.Place(Kinds.Carousel);
        game.WaitUntil(() => Bubbles.Count == 0);
        var crowd = Enumerable.Range(0, 12).Select(_ => game.Arrive()).ToList();
        game.Wait(3.Seconds());
        crowd.ForEach(visitor => visitor.CreatMood(Mood.Pleased));

        OutOrCostMgr.GetInstance().CreatUseItemHarve(site.Core, PLAYERDATA_TYPE_MONEY, 150, 0);
        var amount = DrawnAt(Bubbles.Single().Object.Get<SortGroup>());

        var overhead = crowd.SelectMany(visitor =>
            visitor.visitorMood!.Object.GetAllInChildren<View>().Append(visitor.Object.Get<View>("Skillname"))
        );
        // Compared part by part, since one part sorted too high would cover the amount even if the
        // rest lay beneath it.
        Assert.All(overhead, part => Assert.True(DrawnAt(part).CompareTo(amount) < 0, part.Object.Name));
        var marker = site.harvestTop!.Object.GetAllInChildren<View>();
        Assert.All(marker, part => Assert.True(DrawnAt(part).CompareTo(amount) > 0, part.Object.Name));
    }

    [Fact]
    public void The_hide_button_hides_markers_without_collecting_until_the_park_is_opened_again()
    {
        using var game = Play.Park(money: 0);
        var marker = WithBag(game, new OutPutTypeData(PLAYERDATA_TYPE_MONEY, 70)).harvestTop!.Object;

        // The first click must switch off both the icon and the marker, and the second bring both
        // back.
        Assert.False(game.Click("HideBtn").IsShown("HideBtn/icon") || marker.IsActive);
        Assert.True(game.Click("HideBtn").IsShown("HideBtn/icon") && marker.IsActive);

        // Hidden once more, then the park is left and entered again, which must show the markers
        // without another click on the button.
        game.Click("HideBtn").SwitchTo(SENCE_HOME).SwitchTo(SENCE_PARADISE);
        Assert.True(game.IsShown("HideBtn/icon") && Play.Building(Kinds.TeaHouse).harvestTop!.Object.IsActive);
        // The bag held 70 and the park began with no money, so 0 proves that hiding did not
        // collect.
        Assert.Equal(0, Counters.Money);
    }

    [Fact]
    public void A_figure_hidden_on_its_way_in_does_not_take_its_next_job_with_it()
    {
        using var game = Play.Park().PaveAvenue();
        var teaHouse = game.Build(Kinds.TeaHouse);
        game.Dispatch(teaHouse);
        var figure = teaHouse.servantTop!;

        // Hidden while still on its way in, the figure becomes free and the new site takes the
        // same object. The four seconds give anything left over from the first job time to hide it
        // wrongly.
        figure.HideMe();
        var site = game.Place(Kinds.Carousel);
        game.Wait(4.Seconds());

        Assert.Null(teaHouse.servantTop);
        Assert.Same(figure, site.servantTop);
        Assert.True(figure.Object.IsActive);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_ring_acts_when_full_unless_it_was_closed(bool closed, int expected)
    {
        using var game = Play.Park();
        int acted = 0;
        var ring = Pools.Take<UIRound>(
            CommonPath.UICommon_ab,
            CommonPath.UIRound,
            Panels.GetLayerFather(E_UI_Layer.Bot)
        );

        ring.InitRepairData(new SceneObject("Spot"), () => acted++);
        // The ring fills between 2.9 and 3.9 s, so closing it here stops it just short of acting.
        game.Wait(2.9.Seconds());
        if (closed)
            ring.CloseRound();
        game.Wait(1.Seconds());

        Assert.Equal(expected, acted);
        Assert.False(ring.Object.IsActive);
    }

    /// <summary>
    /// Places a tea house and swaps its harvest for the given bag. The bag must be set before the
    /// marker is made, as the marker is to show that bag.
    /// </summary>
    private static ArchitectureMap WithBag(Play game, params OutPutTypeData[] bag)
    {
        var teaHouse = game.PlaceAt(Kinds.TeaHouse, 52, 9);
        game.WaitUntil(() => Bubbles.Count == 0);
        teaHouse.ArchiteData.listharvest = [.. bag];
        HarvestTopMgr.GetInstance().CreatParkImageHavestTop(teaHouse);
        return teaHouse;
    }

    // Where a bubble's picture is drawn, from the place it started, frame by frame until it is gone.
    private static List<(float Seconds, float X, float Y, float Scale)> Trace(Play game, Vector2 start, float seconds)
    {
        var bubble = Bubbles.Single().Object;
        var icon = bubble.Get<SpriteView>("Icon");
        var path = new List<(float, float, float, float)>();
        // The first sample is taken before a frame has passed, so path[0] is the starting state. A
        // trace of 1.1 s has at most 67 samples, fewer if the bubble goes inactive.
        for (int frame = 0; frame <= seconds * 60 && bubble.IsActive; frame++)
        {
            var (at, scale) = (icon.WorldBounds.Center - start, bubble.LocalScale.X);
            path.Add((frame / 60f, at.X, at.Y, scale));
            game.Frames();
        }
        return path;
    }

    /// <summary>
    /// Tuples compare the layer first and the order second, so (2, 0) draws over (1, 50).
    /// </summary>
    private static (int Layer, int Order) DrawnAt(Sorted sorted) =>
        (Array.IndexOf(SortLayers.All, sorted.SortLayer), sorted.SortOrder);
}
