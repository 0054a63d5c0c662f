/*
 * Follows park events to their result window and checks rating, stars, rewards and texts. One test
 * plays events through in real time; the others use `End`, which writes the outcome into a new
 * event and raises its end directly.
 */
namespace Hollowmere.Tests;

public sealed class ParkEventPanelTests
{
    private const int Faults = 10061;

    [Theory]
    [InlineData(Guests.SchoolTrip, "Mssage2Title0", "游客观光")]
    [InlineData(Guests.FoodCritic, "Mssage2Title0", "名人访问")]
    [InlineData(Faults, "Mssage1Title0", "故障 ")]
    public void Each_kind_of_event_runs_to_its_result(int id, string label, string goal)
    {
        using var game = Play.Park(level: 20).WithSmallPark();
        game.BeginParkEvent(id);
        Assert.Equal(goal, game.Click("EventBtn").TextOf(label));
        string left = game.TextOf("EventTime");
        // More than two seconds pass, so a countdown in seconds must show another text.
        Assert.NotEqual(left, game.Wait(2.2.Seconds()).TextOf("EventTime"));

        game.WaitUntil(() => game.IsShown(CommonPath.MssageEventEnd), (Tables.ParkEvents[id].Time + 5).Seconds());
        game.Wait(5.Seconds());

        // The result names the event in one of two labels, and a rating of 20 parts success from
        // failure.
        Assert.EndsWith(Tables.ParkEvents[id].Name, game.TextOf(Player.ParkFraction >= 20 ? "desc" : "LostDesc"));
        Assert.Null(Player.EventTypeIng);
        Assert.False(game.IsShown("EventBtn"));
        Assert.True(game.Click("BtnTrue").CanClick("PlaceBtn"));
    }

    [Theory]
    [InlineData(Guests.SchoolTrip, 7, 70, 3, 70)]
    [InlineData(Guests.SchoolTrip, 8, 80, 4, 79)]
    [InlineData(Guests.SchoolTrip, 1, 10, 0, 0)]
    [InlineData(Guests.FoodCritic, 59, 50, 2, 50)]
    [InlineData(Guests.FoodCritic, 130, 100, 5, 100)]
    [InlineData(Guests.FoodCritic, -13, 0, 0, 0)]
    [InlineData(Faults, 0, 100, 5, 100)]
    [InlineData(Faults, 1, 0, 0, 0)]
    public void The_result_is_rated_and_every_reward_paid_in_proportion(
        int id,
        int outcome,
        int rating,
        int stars,
        int paid
    )
    {
        const int MoreThanFit = 6;
        // The rating of 80 set beforehand is the old score of 4 checked below: scores are the
        // rating divided by 20, so 10 becomes 0.5.
        using var game = Play.Park(money: 0, arrange: () => Player.ParkFraction = 80);
        // Six equal money rewards must each be paid, however many the window shows. An outcome of
        // 7 rates 70, so each 100 pays 70, 420 in all.
        Tables.ParkEvents[id].Reward =
        [
            .. Enumerable.Repeat(new RewardData { Type = PLAYERDATA_TYPE_MONEY, Num = 100 }, MoreThanFit),
            new RewardData { Type = PLAYERDATA_TYPE_WITCHSTAR, Num = 2 },
        ];
        End(game, id, outcome);

        Assert.Equal(
            (rating, stars, paid * MoreThanFit),
            (Player.ParkFraction, game.FindAll("Lit").Count(), Counters.Money)
        );
        // Two stars scaled by the rating and rounded down: 100 gives 2, 70 gives 1, and 10 gives
        // none.
        Assert.Equal(rating / 50, Ledger.GetParkData(ParkIds.First)!.WitchStar);
        if (rating == 10)
            Assert.Equal(("评分      4", "评分      0.5"), (game.TextOf("OldScore"), game.TextOf("NowScore")));
    }

    [Fact]
    public void An_event_of_no_known_kind_rates_0_and_leaves_the_last_rating_and_stars_as_they_were()
    {
        using var game = Play.Park(money: 0);
        // With no reward for the first event, money of 0 at the end shows that the second paid
        // nothing either.
        Tables.ParkEvents[Guests.SchoolTrip].Reward = [];
        End(game, Guests.SchoolTrip, outcome: 7);

        End(game, Faults, outcome: 0, kind: (ParkEventKind)3);

        // Taken from the panel itself, because this part is inactive after the second event while
        // its old texts and stars are still to be read.
        var result = Panels.GetPanel<MssageEventEnd>(CommonPath.MssageEventEnd)!.Object["BG/Type1"];
        Assert.Equal(
            ("完成度70%", 3, 0, 0),
            (
                result.Get<Label>("OverNum").Text,
                result["StarBG"].Children.Count(holder => holder.Children[0].ActiveSelf),
                Player.ParkFraction,
                Counters.Money
            )
        );
        Assert.Equal(
            ("事件失败：" + Tables.ParkEvents[Faults].Name, false),
            (game.TextOf("LostDesc"), result.IsActive)
        );
    }

    // Ends an event that has just begun with this outcome, as its last second would.
    private static void End(Play game, int id, int outcome, ParkEventKind? kind = null)
    {
        Hub.EventGame.NewEventTask(id);
        var ended = Hub.EventGame.GetEvent()!;
        (ended.MaxNum, ended.EndValue, ended.Fraction) = (10, outcome, outcome);
        // For faults, a building left broken means failure, so here 0 is the best outcome.
        ended.BadArchitectureID = outcome > 0 ? [1] : [];
        // Changed only after the event was made, so that it is created normally and meets the
        // unknown kind at its end.
        if (kind is { } other)
            Tables.ParkEvents[id].EventType = other;

        Bus.EventTrigger(CommonMsg.EventGameEnd);
        game.Frames(3);
    }
}
