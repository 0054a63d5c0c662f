/*
 * Pins down how the Ledger adds, spends and prices what a player holds. Tests grant or spend
 * through AddData, UseData and the bag methods, then read the outcome from Player, Counters or
 * HadDataEnough. Some also count events on Bus or read the tip on screen, because silence is part
 * of the expected behaviour. Each test opens a game of its own and disposes of it, so holdings do
 * not carry over. The two pricing tests start from Play.Blank, and one of them adds its own price
 * rows.
 */
namespace Hollowmere.Tests;

public class LedgerTests
{
    private const int MoonGrass = 10001;
    private const int Hourglass = 80015;
    private const int Cookie = 82001;
    private const int Windmill = 30601;
    private const int Rabbits = 10002;

    [Fact]
    public void A_new_game_has_its_parks_doors_and_defaults()
    {
        using var game = Play.NewPlayer();

        Assert.Equal((400, 20, 1), (Counters.Money, Counters.Diamonds, Counters.Level));
        Assert.Equal(new int[8], Counters.ParadiseCoin0);
        Assert.Equal([0], Player.FarmDoor.Where(door => door.IsOpenDoor).Select(door => door.Id));
        Assert.Equal((12, "Permanent", true), (Player.FarmDoor.Count, Player.FarmSecret?.Id, Player.IsNewGame));
        // The lookup answers -1 for 7, which tells a park without a figure from one whose figure
        // is 0.
        Assert.Equal((8, -1), (Ledger.GetPopNum(ParkIds.First), Ledger.GetPopNum(7)));
        Assert.Equal(6, Player.ServantBig.Count);
    }

    [Theory]
    [InlineData(PLAYERDATA_TYPE_MONEY, 0)]
    [InlineData(PLAYERDATA_TYPE_DIAMONDS, 0)]
    [InlineData(PLAYERDATA_TYPE_PARKCOIN, 3)]
    [InlineData(PLAYERDATA_TYPE_RESOURCES, MoonGrass)]
    [InlineData(PLAYERDATA_TYPE_TOOLS, Hourglass)]
    public void A_holding_stops_at_the_largest_number_and_at_nothing(PLAYERDATA_TYPE kind, int id)
    {
        using var game = Play.NewPlayer();
        // Both caps are lifted out of the way, so that the number type is the only limit left for
        // materials and tools.
        Player.ResourcesMaxNum = Player.ItemMaxNum = int.MaxValue;

        // The two grants together exceed int.MaxValue by 4000 or more. Unchecked addition would
        // wrap to a negative number, and the next check would fail.
        Ledger.AddData(kind, int.MaxValue - 1000, id);
        Ledger.AddData(kind, 5000, id);
        Assert.True(Ledger.HadDataEnough(kind, int.MaxValue, id));

        // Starting from the full int.MaxValue, this leaves exactly 3, which the pair of checks
        // pins from both sides.
        Ledger.UseData(kind, int.MaxValue - 3, id, ParkIds.First);
        Assert.Equal((true, false), (Ledger.HadDataEnough(kind, 3, id), Ledger.HadDataEnough(kind, 4, id)));

        // Spending 5 from 3 must end at 0, and so must the second try. Had the holding run on to
        // -7, the 1 added next would give -6 and the last check would fail.
        Ledger.UseData(kind, 5, id);
        Ledger.UseData(kind, 5, id);
        Ledger.AddData(kind, 1, id);
        Assert.True(Ledger.HadDataEnough(kind, 1, id));
    }

    [Theory]
    [InlineData(PLAYERDATA_TYPE_TOOLS)]
    [InlineData(PLAYERDATA_TYPE_RESOURCES)]
    public void Spending_a_thing_not_held_changes_nothing_and_announces_nothing(PLAYERDATA_TYPE kind)
    {
        using var game = Play.NewPlayer();
        // The first row the new player does not hold is looked up, so the test does not depend on
        // the starting gifts.
        int id =
            kind == PLAYERDATA_TYPE_TOOLS
                ? Tables.Items.First(item => Ledger.GetToolById(item.ID) is null).ID
                : Tables.Materials.First(material => Ledger.GetMaterialById(material.ID) is null).ID;
        // The lists are kept as text, since a reference to them would change along with them and
        // compare equal regardless.
        string before = Json.Write<object[]>([Player.ListToolsDatas, Player.ListMaterialDatas]);
        int heard = 0;
        Bus.AddEventListener(CommonMsg.RefreshWarehouseMax, () => heard++);

        Ledger.UseData(kind, 3, id);

        Assert.Equal(before, Json.Write<object[]>([Player.ListToolsDatas, Player.ListMaterialDatas]));
        Assert.Equal(0, heard);
    }

    [Fact]
    public void Experience_banked_at_the_cap_stops_at_the_largest_number()
    {
        using var game = Play.NewPlayer();
        // With the level held at 1, experience is not spent on levels and piles up until it
        // reaches the limit of int.
        Player.LevelMax = 1;

        Ledger.AddData(PLAYERDATA_TYPE_EXP, int.MaxValue - 10);
        Ledger.AddData(PLAYERDATA_TYPE_EXP, 50);

        Assert.Equal((1, int.MaxValue), (Counters.Level, Counters.EXP));
    }

    [Fact]
    public void What_passes_a_cap_is_lost_and_one_tip_says_so_but_a_first_stack_is_not_capped()
    {
        // With a cap of 100 the first grant of 150 stays whole, as it opens a new stack. The stack
        // of 98 takes 2 of the next 5 and none of the last 5. Two grants overflow, yet after one
        // click no second tip may follow.
        using var game = Play.NewPlayer();
        Player.ResourcesMaxNum = 100;
        Ledger.AddData(PLAYERDATA_TYPE_RESOURCES, 150, MoonGrass + 1);
        Ledger.AddData(PLAYERDATA_TYPE_RESOURCES, 98, MoonGrass);

        Ledger.AddData(PLAYERDATA_TYPE_RESOURCES, 5, MoonGrass);
        Ledger.AddData(PLAYERDATA_TYPE_RESOURCES, 5, MoonGrass);

        Assert.Equal([150, 100], Player.ListMaterialDatas.Select(stack => stack.Number));
        Assert.Equal("月光草已经放不下了", game.Frames(2).Tip);
        Assert.Equal("", game.Click("Button").Tip);
    }

    [Fact]
    public void Over_an_open_window_only_a_caller_who_asks_gets_the_tip()
    {
        using var game = Play.NewPlayer();
        // The cap is one building, so of the three windmills granted below one is kept. The open
        // window keeps the tip from showing.
        Player.BuildMaxNum = 1;
        ToolsUtil.Confirm("要继续吗？", () => { });
        game.Frames(2);

        Ledger.AddData(PLAYERDATA_TYPE_PARK, 3, Windmill);
        Assert.Equal((1, ""), (Ledger.GetArchBagNum(Windmill), game.Tip));

        // Buildings with a time limit do not fill the store: it holds its one windmill already,
        // yet this kind is not refused, while another windmill is.
        int timeLimited = Tables.Builds.First(kind => kind.TimeLimit > 0).ID;
        Assert.False(Ledger.HadMaxData(PLAYERDATA_TYPE_PARK, 1, timeLimited, showUI: true, isAdd: false));
        Assert.True(Ledger.HadMaxData(PLAYERDATA_TYPE_PARK, 1, Windmill, showUI: true, isAdd: false));
        Assert.Equal("仓库里的建筑已经放不下了", game.Tip);
    }

    [Fact]
    public void An_item_with_a_lifetime_comes_as_single_tools_unless_it_is_a_speed_up()
    {
        using var game = Play.NewPlayer();
        // Time counts minutes here: 30 becomes a LimitTime of 1800. The change makes an ordinary
        // item one with a lifetime, for this test.
        Tables.Items[Cookie].Time = 30;
        Ledger.AddData(PLAYERDATA_TYPE_TOOLS, 2, Cookie);
        // Two tools numbered 0 and 1 exist by now. Using 0 leaves 1, and the next tool gets 2, so
        // a freed number is not handed out again.
        Ledger.UseLimitTools(0);
        Ledger.AddData(PLAYERDATA_TYPE_TOOLS, 1, Cookie);
        Ledger.AddData(PLAYERDATA_TYPE_TOOLS, 2, Hourglass);

        Assert.Equal([(1, 1800), (2, 1800)], Player.LimitTimeToolsDatas.Select(tool => (tool.Id, tool.LimitTime)));
        // Tools with a lifetime are kept in a list of their own and do not count as a held stack
        // of the item.
        Assert.False(Ledger.HadDataEnough(PLAYERDATA_TYPE_TOOLS, 1, Cookie));
        Assert.Equal(2, Ledger.GetToolById(Hourglass)?.Number);
    }

    [Fact]
    public void Stored_buildings_are_renumbered_only_when_one_comes_and_each_has_a_row_of_its_own()
    {
        using var game = Play.NewPlayer();
        Ledger.AddArchBag(Windmill, 3);

        // Taking the middle one of 0, 1 and 2 leaves a gap, which must stay until a building is
        // added.
        var taken = Ledger.UseArchBag(1)!;
        Assert.Equal([0, 2], Player.ListBagArch.Select(stored => stored.Id));

        // Raising the level of the one taken out must not show in the two still stored, which
        // would happen if they shared one row.
        taken.Data.Level = 9;
        Ledger.AddArchBag(taken);
        Assert.Equal(
            [(0, false), (1, false), (2, true)],
            Player.ListBagArch.Select(stored => (stored.Id, stored.Data.Level == 9))
        );
    }

    /// <summary>
    /// The last number is how often the event must be heard over both grants. A button opens once,
    /// so the second grant is silent, while a material grows twice and is heard twice. The grant of
    /// material 7 must not be announced at all.
    /// </summary>
    [Theory]
    [InlineData(PLAYERDATA_TYPE_UNLOCKBTN, (int)UNLOCKBTNTYPE_MAIN_FARM, 1, CommonMsg.UnLockBtn, 1)]
    [InlineData(PLAYERDATA_TYPE_EXPLORATIONBIT, 0, 7, CommonMsg.FarmUpdata, 11)]
    [InlineData(PLAYERDATA_TYPE_RESOURCES, MoonGrass, 1, CommonMsg.RefreshWarehouseMax, 2)]
    [InlineData(PLAYERDATA_TYPE_RESOURCES, 7, 1, CommonMsg.RefreshWarehouseMax, 0)]
    public void A_grant_made_twice_announces_only_what_it_changed(
        PLAYERDATA_TYPE kind,
        int id,
        int num,
        string announcement,
        int times
    )
    {
        using var game = Play.NewPlayer();
        int heard = 0;
        Bus.AddEventListener(announcement, () => heard++);

        Ledger.AddData(kind, num, id);
        Ledger.AddData(kind, num, id);

        Assert.Equal(times, heard);
    }

    [Fact]
    public void A_race_is_gained_once_and_visitors_are_let_in_from_any_scene()
    {
        using var game = Play.NewPlayer();
        // The favour is given between two grants of the same race. If the second one added or
        // replaced the entry, Single would fail or the 9 would be lost.
        Ledger.AddData(PLAYERDATA_TYPE_RACE, 1, Rabbits);
        Ledger.AddData(PLAYERDATA_TYPE_FAVOR, 9, Rabbits);
        Ledger.AddData(PLAYERDATA_TYPE_RACE, 1, Rabbits);
        Ledger.AddData(PLAYERDATA_TYPE_UNLOCKVISITOR, 1);

        Assert.Equal(9, Assert.Single(Player.VisitorRaceData, race => race.id == Rabbits).Favor);
        Assert.True(Player.CanCreatVisitor);
    }

    [Fact]
    public void Average_visits_round_halves_to_even()
    {
        using var game = Play.NewPlayer();
        // The averages are 2.5 and 3.5, which become 2 and 4. Rounding halves up would give 3 for
        // the first. The third race has visits but no visitors, and is expected to give 1 without
        // a division by zero.
        Player.listRaceOutPutData =
        [
            new()
            {
                RaceID = 1,
                AllVisitNumber = 5,
                AllVisitorNumber = 2,
            },
            new()
            {
                RaceID = 2,
                AllVisitNumber = 7,
                AllVisitorNumber = 2,
            },
            new() { RaceID = 3, AllVisitNumber = 9 },
        ];

        Assert.Equal([2, 4, 1], Ledger.GetRaceAverageData().Values);
    }

    /// <summary>
    /// At 3601 seconds the sum is 60 for the first bracket and 2 / 600 rounded up to 1, so 61. With
    /// a base row only the bracket reached counts: 5 + 1 = 6. Exactly 3600 still belongs to the
    /// first bracket, giving 60 and 5 + 60 = 65.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(60, 1, 6)]
    [InlineData(3600, 60, 65)]
    [InlineData(3601, 61, 6)]
    [InlineData(4200, 62, 7)]
    public void Time_is_priced_by_the_brackets_it_reaches(int seconds, int summed, int bracketed)
    {
        using var game = Play.Blank();
        Tables.Prices.Rows.AddRange(
            new DiamondPayData
            {
                ID = 1,
                ValueInfo = [0, 3600],
                EveryTime = 60,
                Value = 1,
            },
            new DiamondPayData
            {
                ID = 2,
                ValueInfo = [3600, -1],
                EveryTime = 600,
                Value = 2,
            },
            new DiamondPayData { ID = 3, Value = 5 }
        );

        // The rows are named out of order on purpose of the result: it must not depend on their
        // order. Row 3 has no range and adds nothing until it is named as BaseRow.
        Assert.Equal(summed, new TimePrice([3, 1, 2]).Of(seconds));
        Assert.Equal(bracketed, new TimePrice([3, 1, 2], BaseRow: 3).Of(seconds));
    }

    [Fact]
    public void A_flat_bracket_costs_its_value_without_the_base()
    {
        using var game = Play.Blank();

        // The expected price is the row's bare Value, neither scaled by the 5000 seconds nor
        // raised by a base.
        Assert.Equal(Tables.Prices[10008].Value, ToolsUtil.GetLvUpPayNumByTime(5000));
    }
}
