/*
 * Checks when an item fitted to a building takes effect and when it is used up: by a visit, by an
 * accident it wards off, or by the passing of time. Fit stocks the units in the ledger and
 * attaches the item to the building's data, while Held reads the units left, or 0 when the ledger
 * has no entry.
 */
namespace Hollowmere.Tests;

public class FittedItemTests
{
    private const int FaultWardStone = 81006;
    private const int ShockWard = 82006;
    private const int DoubleIncome = 82007;
    private const int Fault = 10001;
    private const int Shock = 10002;

    private static int Held(int item) => Ledger.GetToolById(item)?.Number ?? 0;

    /// <summary>
    /// The two values of -1 mark an item without a time limit; a timed one carries a start time and
    /// a duration instead.
    /// </summary>
    private static void Fit(ArchitectureMap building, int item, int units)
    {
        Ledger.AddToolsData(item, units);
        building.ArchiteData.AnnexItem = new AnnexItemData
        {
            ItemId = item,
            StartTime = -1,
            HadTime = -1,
        };
    }

    [Fact]
    public void A_consumable_loses_one_unit_for_each_visit_and_none_for_being_read()
    {
        using var game = Play.Park(arrange: () => Player.CanCreatVisitor = true);
        var house = game.Build(Kinds.TeaHouse);
        Fit(house, DoubleIncome, 2);
        // Three reads with two units in stock: had reading used them up, the count of 1 after the
        // visit could not hold.
        Assert.Equal([100, 100, 100], Enumerable.Range(0, 3).Select(_ => house.GetInCome()));
        game.Dispatch(house);
        int price = house.Output!.OutPut[0].Num;

        game.WaitUntil(() => house.HasHarvest, 2.Minutes());

        // An income bonus of 100 means 100 percent on top, so a price of 50 would yield 100.
        Assert.Equal(2 * price, house.ArchiteData.listharvest[0].Num);
        Assert.Equal(1, Held(DoubleIncome));
    }

    [Fact]
    public void Two_wards_each_keep_their_own_accident_off()
    {
        using var game = Play.Park();
        var house = game.Build(Kinds.TeaHouse);
        house.ArchiteData.ListAnnexStone[0] = new AnnexItemData { ItemId = FaultWardStone };
        Fit(house, ShockWard, 1);

        house.InitBuildEvent(Fault);
        // The stone wards off the fault, so the ward for shocks must still have its unit; the
        // shock then takes it and clears the slot.
        Assert.Equal(1, Held(ShockWard));
        house.InitBuildEvent(Shock);

        Assert.False(house.IsStruck);
        Assert.Equal(0, Held(ShockWard));
        Assert.Null(house.ArchiteData.AnnexItem);
    }

    [Fact]
    public void A_time_limited_item_acts_until_its_time_is_up_however_often_it_is_used()
    {
        using var game = Play.Park();
        var house = game.Build(Kinds.TeaHouse);
        house.ArchiteData.AnnexItem = new AnnexItemData
        {
            ItemId = DoubleIncome,
            StartTime = MiscUtils.Now,
            HadTime = 60,
        };

        // Using the skill must not remove a timed item; only the 60 seconds passing below do.
        house.UseSkill(SKILL_TYPE_INCOME);
        Assert.Equal(100, house.GetInCome());

        game.Skip(1.Minutes());
        Assert.Null(house.ArchiteData.AnnexItem);
    }
}
