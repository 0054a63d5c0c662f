namespace Hollowmere.Tests;

public class MarkerTests
{
    private static IReadOnlyList<OutOrCostItem> Bubbles => OutOrCostMgr.GetInstance().Shown;

    private static IEnumerable<string> Amounts => Bubbles.Select(bubble => bubble.Object.Get<TextView>("Num").Text);

    [Theory]
    [InlineData(7)]
    [InlineData(30)]
    public void Collected_gains_leave_in_turn_and_fly_to_their_counters(float zoom)
    {
        using var game = Play.Park(money: 0);
        var teaHouse = WithBag(game, new(PLAYERDATA_TYPE_WITCHSTAR, 3), new(PLAYERDATA_TYPE_MONEY, 70));
        int stars = Ledger.GetParkData(ParkIds.First)!.WitchStar;
        FollowCamera.Main.OrthographicSize = zoom;
        Assert.Equal("Icom_Huge_Money", teaHouse.harvestTop!.Object.Get<SpriteView>("BG/Square").Sprite!.Name);

        game.Collect(teaHouse);
        Assert.Equal((70, stars + 3), (Counters.Money, Ledger.GetParkData(ParkIds.First)!.WitchStar));
        Assert.Equal(["3"], Amounts);
        game.Wait(0.55.Seconds());
        Assert.Equal(["3", "70"], Amounts);

        var (coins, counter) = (Bubbles[1].Object, game.Find("UpPanel/Gold/icon"));
        game.WaitUntil(() => Vector2.Distance(coins.Position, counter.Position) < 1.1f, 6.Seconds());
        game.WaitUntil(() => Bubbles.Count == 0, 1.Seconds());
    }

    [Fact]
    public void Costs_show_one_after_another_and_a_gain_without_a_counter_goes_away()
    {
        using var game = Play.Park();
        var (bubbles, spot) = (OutOrCostMgr.GetInstance(), new SceneObject("Spot"));

        bubbles.CreatUseItemHarve(spot, PLAYERDATA_TYPE_MONEY, 5, 0);
        bubbles.CreatUseItemHarve(spot, PLAYERDATA_TYPE_DIAMONDS, 6, 0);
        bubbles.CreatHarve(spot, PLAYERDATA_TYPE_POPULATION, 2, 0);

        Assert.Equal(["-5", "2"], Amounts);
        game.Wait(1.Seconds());
        Assert.Equal(["2", "-6"], Amounts);
        game.Wait(1.Seconds());
        Assert.Empty(Bubbles);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bubble_leaves_its_buildings_marker_clear_and_is_drawn_beneath_every_marker(bool gain)
    {
        using var game = Play.Park();
        var site = game.Place(Kinds.Carousel);
        game.WaitUntil(() => Bubbles.Count == 0);
        var marker = site.harvestTop!.Object;
        var bubbles = OutOrCostMgr.GetInstance();

        if (gain)
            bubbles.CreatHarve(site.Core, PLAYERDATA_TYPE_MONEY, 35, 0);
        else
            bubbles.CreatUseItemHarve(site.Core, PLAYERDATA_TYPE_MONEY, 150, 0);
        var bubble = Bubbles.Single().Object;

        // Until a gain sets off for its counter, after its hop, bounce and rest, or a cost is gone.
        for (int frame = 0; frame < 1.4f * 60 && Bubbles.Count > 0; frame++)
        {
            Assert.False(DrawnBounds(bubble).Overlaps(DrawnBounds(marker)), $"frame {frame}");
            game.Frames();
        }
        Assert.True(DrawnAt(bubble.Get<SortGroup>()).CompareTo(DrawnAt(marker.Get<SpriteView>("BG"))) < 0);
    }

    [Fact]
    public void The_hide_button_hides_markers_without_collecting_until_the_park_is_opened_again()
    {
        using var game = Play.Park(money: 0);
        var marker = WithBag(game, new OutPutTypeData(PLAYERDATA_TYPE_MONEY, 70)).harvestTop!.Object;

        Assert.False(game.Click("HideBtn").IsShown("HideBtn/icon") || marker.IsActive);
        Assert.True(game.Click("HideBtn").IsShown("HideBtn/icon") && marker.IsActive);

        game.Click("HideBtn").SwitchTo(SENCE_HOME).SwitchTo(SENCE_PARADISE);
        Assert.True(game.IsShown("HideBtn/icon") && Play.Building(Kinds.TeaHouse).harvestTop!.Object.IsActive);
        Assert.Equal(0, Counters.Money);
    }

    [Fact]
    public void A_figure_hidden_on_its_way_in_does_not_take_its_next_job_with_it()
    {
        using var game = Play.Park().PaveAvenue();
        var teaHouse = game.Build(Kinds.TeaHouse);
        game.Dispatch(teaHouse);
        var figure = teaHouse.servantTop!;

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
        game.Wait(2.9.Seconds());
        if (closed)
            ring.CloseRound();
        game.Wait(1.Seconds());

        Assert.Equal(expected, acted);
        Assert.False(ring.Object.IsActive);
    }

    private static ArchitectureMap WithBag(Play game, params OutPutTypeData[] bag)
    {
        var teaHouse = game.PlaceAt(Kinds.TeaHouse, 52, 9);
        game.WaitUntil(() => Bubbles.Count == 0);
        teaHouse.ArchiteData.listharvest = [.. bag];
        HarvestTopMgr.GetInstance().CreatParkImageHavestTop(teaHouse);
        return teaHouse;
    }

    private static Rect DrawnBounds(SceneObject thing) =>
        Rect.Enclosing([
            .. thing
                .GetAllInChildren<View>()
                .Where(view => view.Object.IsActive)
                .SelectMany(view => new[] { view.WorldBounds.Min, view.WorldBounds.Max }),
        ]);

    private static (int Layer, int Order) DrawnAt(Sorted sorted) =>
        (Array.IndexOf(SortLayers.All, sorted.SortLayer), sorted.SortOrder);
}
