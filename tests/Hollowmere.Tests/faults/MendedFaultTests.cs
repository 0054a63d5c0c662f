/*
 * Keeps three separate cases, each of which brings about one awkward state directly and then
 * expects a general check to find nothing: Soundness.Flaws for the state of the park, Blemishes
 * for what is on screen, DamagedSaves for what a restart rejects.
 */
namespace Hollowmere.Tests;

/// <summary>What random play once found, by the shortest way there.</summary>
public class MendedFaultTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_servant_of_automatic_work_is_used_up_when_the_work_is_cut_short(bool byDemolition)
    {
        using var game = Play.Park().WithSmallPark();
        var cart = Play.Building(Kinds.CandyCart);
        game.Dispatch(cart);

        // Both ways take the cart out of its work before the shift is over.
        if (byDemolition)
            game.Demolish(cart);
        else
            Park.ArchitectureChangeStata(cart, 1, 5, STATE_TYPE_LEVELUP);

        Assert.Empty(Soundness.Flaws());
    }

    [Fact]
    public void The_yield_of_the_richest_shift_fits_its_line()
    {
        using var game = Play.Park(arrange: () => Servants.AddNewServant(Tables.ServantKinds.Rows[0].ID, 1));
        var teaHouse = game.PlaceAt(Kinds.TeaHouse, 52, 9);
        // The tea house gets the largest amount found in the whole table, before its panel opens
        // and fills in the text.
        Tables.Outputs[teaHouse.Config.OutPutItem[0]].OutPut[0].Num = Tables
            .Outputs.SelectMany(row => row.OutPut)
            .Max(entry => entry.Num);

        game.OpenPanelOf(teaHouse).Click("ServantChoose/Btn_0").Click("servantItem_1/Btn_1");

        Assert.Empty(game.Blemishes());
    }

    [Fact]
    public void A_celebrity_on_the_way_out_is_not_taken_for_damage()
    {
        using var game = Play.Park().WithSmallPark();
        game.BeginParkEvent(Guests.FoodCritic);
        // The guest comes some time after the event begins, and only a listed one can be sent off.
        // The restart then saves it while it is leaving.
        game.WaitUntil(() => Visitors.listEventTeamVisitor.Count > 0);
        Visitors.listEventTeamVisitor[0].VisitorBaseData.LeaveEvent();

        Assert.Empty(game.Restart().DamagedSaves);
    }
}
