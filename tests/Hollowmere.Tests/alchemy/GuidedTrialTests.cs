/*
 * Checks guided trials, in which the cost of a suspected blueprint is worked out slot by slot from
 * hints. A lead enters Player.MyRodamBlue through Suspect or, in the first test, through the
 * level's own rows; BeginGuidedTrial picks it, and trials grade its slots until a full match takes
 * it off that list. The grades stay with the lead from trial to trial, but must not reach a random
 * trial. A trial costs 100 money besides its materials.
 */
using static Hollowmere.Tests.Workshop;

namespace Hollowmere.Tests;

public sealed class GuidedTrialTests
{
    [Fact]
    public void The_hints_lead_to_the_blueprint_and_outlast_a_restart()
    {
        using var game = Play.Park(
            level: 3,
            arrange: () =>
            {
                Ledger.UpdataLevelTestBlue(3);
                foreach (int material in (int[])[Moongrass, Dew, Seed])
                    Ledger.AddMaterialData(material, 20);
            }
        );
        int hourglass = Assert.Single(Player.MyRodamBlue).BlueId;
        game.OpenWorkshop().BeginGuidedTrial(hourglass);
        Assert.Equal(["未知试验材料", "未知试验材料"], Hints(game));

        // The second slot wants 2 dew. Trying 4 sets the upper end, 0-4, and trying 1 in the next
        // trial sets the lower, 1-4.
        game.TryMix(Material(Seed, 1), Material(Dew, 4)).CloseResult();
        Assert.Equal(["材料不正确", "材料范围：0-4"], Hints(game));
        game.TryMix(Material(Moongrass, 1), Material(Dew, 1)).CloseResult();

        game.Restart().OpenWorkshop().BeginGuidedTrial(hourglass);
        Assert.Equal(["完成：完成度+50%", "材料范围：1-4"], Hints(game));
        // Only the second slot is filled here, because the first was found before the restart. Its
        // moongrass is still spent: 20 - 1 - 1 = 18. Dew goes 20 - 4 - 1 - 2 = 13.
        game.PlaceInSlot(1, Material(Dew, 2)).Click("btnEx");

        Assert.Equal((99_700, 18, 13, 1), (Counters.Money, Held(Moongrass), Held(Dew), Held(Hourglass)));
        Assert.Empty(Player.MyRodamBlue);
        game.CloseResult().Craft(hourglass);
        Assert.Equal(2, Held(Hourglass));
    }

    [Fact]
    public void The_range_is_that_of_the_last_tries()
    {
        var slot = new OutPutBlueExType
        {
            ItemType = PLAYERDATA_TYPE_RESOURCES,
            Id = Dew,
            Now = 5,
        };

        // A try below 5 replaces the lower end and one above it the upper end, even when the range
        // widens: after 3 and 7, a try of 2 gives 2-7, not 3-7.
        foreach (var (tried, range) in new[] { (3, (3, 50)), (7, (3, 7)), (2, (2, 7)) })
        {
            slot.Grade(Material(Dew, tried));
            Assert.Equal(range, (slot.Min, slot.Max));
        }
        // Id and number are right here, so only the type of the goods can make the grade differ.
        slot.Grade(Item(Dew, 5));
        Assert.Equal(OUT_BLUE_EX_TYPE.OUT_BLUE_EX_ITEM, slot.Type);
    }

    [Fact]
    public void The_grading_is_revealed_line_by_line_even_right_after_another()
    {
        using var game = Open(() => Suspect(Material(Dew, 2), Material(Seed, 2)));
        game.BeginGuidedTrial(Blueprint).TryMix(Material(Twig, 1), Material(Twig, 1)).CloseResult();

        // The waits add up to 0.7, 2.2 and 2.7 seconds after the trial. The earlier result has
        // already shown its lines, so they must be hidden again first.
        game.TryMix(Material(Dew, 1), Material(Twig, 1)).Wait(0.7.Seconds());
        Assert.Equal((true, false), (game.IsShown("TextMgr/Line_0"), game.IsShown("TextMgr/Line_1")));
        game.Wait(1.5.Seconds());
        Assert.Equal((true, false), (game.IsShown("TextMgr/Line_1"), game.IsShown("BlueType/Item")));
        Assert.True(game.Wait(0.5.Seconds()).IsShown("BlueType/Item"));
    }

    [Fact]
    public void A_trial_is_refused_without_every_slot_the_money_or_room_for_the_product()
    {
        using var game = Open(() => Suspect(Material(Dew, 1), Material(Seed, 1)), money: 99);
        // Both the money and the second slot are lacking, and the tip names the money, so that
        // check comes first.
        game.BeginGuidedTrial(Blueprint).TryMix(Material(Dew, 1));
        Assert.Equal(ToolsUtil.GetUIText(UiText.TrialLacksMoney), game.Tip);

        Counters.Money = 100;
        Assert.Equal("合成素材不符合规则", game.CloseTip().Click("btnEx").Tip);

        Ledger.AddToolsData(Hourglass, Player.ItemMaxNum);
        Assert.Contains("小沙漏", game.CloseTip().TryMix(Material(Dew, 1), Material(Seed, 1)).Tip);
        Assert.Equal((100, 20, 1), (Counters.Money, Held(Dew), Player.MyRodamBlue.Count));
    }

    [Fact]
    public void A_discovery_grants_one_product_and_returns_to_the_list()
    {
        using var game = Open(() => Suspect(Material(Dew, 1), Material(Dew, 2)));

        game.Discover(Blueprint);

        // One product is granted although Suspect's formula yields two per craft. Both slots want
        // dew, so 1 + 2 are spent.
        Assert.Equal((1, 17), (Held(Hourglass), Held(Dew)));
        Assert.True(game.IsShown("AlchemyExBlueMgr/without"));
    }

    [Fact]
    public void Its_closed_and_found_slots_do_not_carry_over_to_a_random_trial()
    {
        using var game = Open(() => Suspect(Material(Dew, 1), Material(Seed, 1)));
        game.BeginGuidedTrial(Blueprint).TryMix(Material(Dew, 1), Material(Twig, 1)).CloseResult();

        game.BeginRandomTrial().PlaceInSlot(0, Material(Twig, 1)).PlaceInSlot(4, Material(Seed, 2));

        // The first guided slot was already found with dew, yet it takes a twig here. The full 19
        // dew are free, so nothing is still set aside for the old trial.
        Assert.Equal(["1", "", "", "", "2"], game.TextsOf("QuantityText"));
        Assert.Equal("19/19", game.Available(Dew));
    }

    private static List<string> Hints(Play game) =>
        [
            .. game.Find("ExperimenText")
                .Children.Where(line => line.IsActive)
                .Select(line => line.Get<Label>("Text").Text),
        ];
}
