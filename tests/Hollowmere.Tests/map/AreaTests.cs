/*
 * Plays through opening a park area, by money with a servant or by diamonds, and checks what is
 * paid, when the ground opens and what is left behind. Each test starts its own Play, grants an
 * area, taps it and clicks the panel's buttons by name. Results are then read from the state the
 * game keeps in Counters, Player, Ledger and the grid's cells. Offered goes as far as the open
 * offer, and IsOpen watches a single cell of the Meadow.
 */
namespace Hollowmere.Tests;

public class AreaTests
{
    private const int Meadow = 10001;
    private const int Orchard = 10002;
    /// <summary>
    /// Equal to Meadow by number only: this one is given to Servants, the other to the area table
    /// and to taps.
    /// </summary>
    private const int SootCat = 10001;
    private const int FiveMinuteCard = ItemIds.FirstAreaSpeedUp;

    private static int Population => Ledger.GetParkData(ParkIds.First)!.Population;

    private static bool IsOpen => Play.Cell(40, 9).Data.AcreType == ACRE_TYPE.UNLOCK;

    [Fact]
    public void Money_and_a_servant_open_an_area_over_time_even_across_a_restart()
    {
        using var game = Play.Park();
        Servants.AddNewServant(SootCat, 1);
        var (population, servants, open) = (Population, Player.ServantBig.Count, OpenCells());
        game.TapArea(Meadow);
        Assert.Empty(Panels.ShowPanelDic);

        game.GrantArea(Meadow).TapArea(Meadow);
        Assert.Empty(game.Blemishes());
        game.Click("btnMoney").GrantArea(Meadow);
        Assert.Equal((100_000 - 300, false), (Counters.Money, IsOpen));
        Assert.Equal([CommonPath.MaskTop], Markers());

        game.Restart(20.Seconds()).TapArea(Meadow);
        Assert.Equal([CommonPath.MaskTop], Markers());
        // The prefix accepts 30 to 39 seconds left, so a few frames more or less do not matter.
        Assert.StartsWith("剩余 00:00:3", game.TextOf("timetip"));

        game.Skip(1.Minutes());
        Assert.Empty(Panels.ShowPanelDic);
        Assert.Empty(Markers());
        var grass = Play.Cell(40, 9).Picture.Sprite;
        game.Restart();
        Assert.Equal(grass?.Name, Play.Cell(40, 9).Picture.Sprite?.Name);
        Assert.Equal((open + 2 * 64, population + 3), (OpenCells(), Population));
        // Both lists are summed, so a servant merely moved from one to the other would not pass as
        // spent.
        Assert.Equal(servants - 1, Player.ServantBig.Count + Player.ServantIng.Count);
        Assert.DoesNotContain(MaskMgr.GetInstance().ListMask, mask => mask.Data.AttachedId == Meadow);

        static int OpenCells() =>
            CreateAcreGird.GetInstance().Cells.Count(cell => cell.Data.AcreType == ACRE_TYPE.UNLOCK);
    }

    /// <summary>
    /// The price is 10 diamonds: 10 held opens the area and leaves 0, while 9 held opens nothing
    /// and stays 9. The balance is changed only after the question is on screen, so a check made at
    /// the first click alone would fail here.
    /// </summary>
    [Theory]
    [InlineData(10, true, 0)]
    [InlineData(9, false, 9)]
    public void Diamonds_open_an_area_at_once_if_they_are_still_there_at_the_answer(int held, bool opens, int left)
    {
        using var game = Offered().Click("btnDianond");
        Counters.Diamonds = held;

        game.Confirm();

        Assert.Equal((opens, left), (IsOpen, Counters.Diamonds));
    }

    [Fact]
    public void Nothing_is_paid_when_the_servant_has_gone_and_the_way_is_then_shut()
    {
        using var game = Offered();
        Player.ServantBig.ToList().ForEach(servant => Servants.RemoveBagAt(servant.id));

        game.Click("btnMoney").Click("Button").TapArea(Meadow);

        Assert.Equal(100_000, Counters.Money);
        Assert.Equal((false, true), (game.CanClick("btnMoney"), game.CanClick("btnDianond")));
    }

    [Fact]
    public void A_timed_way_without_servants_counts_down_and_a_card_is_spent_whole()
    {
        using var game = Play.Park();
        // One card takes 300 seconds off 400, which leaves about 100 and a label of one minute and
        // some seconds. The second card goes on those 100 seconds and is used up all the same. The
        // time has to be set before the way is bought.
        Tables.Areas[Meadow].UnlockDianonds.Time = 400;
        Ledger.AddToolsData(FiveMinuteCard, 2);
        int cards = Ledger.GetToolById(FiveMinuteCard)!.Number;

        game.GrantArea(Meadow).TapArea(Meadow).Click("btnDianond").Confirm().TapArea(Meadow).Click("btn_0");
        Assert.StartsWith("剩余 00:01:", game.TextOf("timetip"));
        Assert.Empty(game.Blemishes());

        game.Click("btn_0").Wait(1.1.Seconds());
        Assert.Equal((true, cards - 2), (IsOpen, Ledger.GetToolById(FiveMinuteCard)?.Number ?? 0));
    }

    [Theory]
    [InlineData("watch")]
    [InlineData("close")]
    [InlineData("quit")]
    public void A_bought_speed_up_opens_the_area_once_however_its_animation_ends(string ending)
    {
        using var game = Play.Park();
        Servants.AddNewServant(SootCat, 2);
        int population = Population;
        game.GrantArea(Orchard).TapArea(Orchard).Click("btnMoney");
        Ledger.GetMaskData(Orchard)!.CostTime = 3600;

        game.TapArea(Orchard);
        int price = int.Parse(game.TextOf("speedbtn/num"));
        game.Click("speedbtn").Confirm();
        if (ending == "close")
            game.Click("BtnBack");
        if (ending == "quit")
            game.Restart();
        game.Wait(3.Seconds());

        // The gain of 3 and the single unlock entry would both be exceeded if the animation and
        // the close or restart each opened the area.
        Assert.Equal((1000 - price, population + 3), (Counters.Diamonds, Population));
        Assert.Single(Player.ListHadUnlockMask);
        Assert.Empty(Panels.ShowPanelDic);
    }

    [Fact]
    public void A_speed_up_confirmed_after_the_end_costs_nothing()
    {
        using var game = Offered().Click("btnMoney");
        // 3600 seconds equal the hour skipped while the question is open, so the answer comes
        // after the area has opened.
        Ledger.GetMaskData(Meadow)!.CostTime = 3600;

        game.TapArea(Meadow).Click("speedbtn").Skip(1.Hours()).Confirm();

        Assert.Equal((true, 1000), (IsOpen, Counters.Diamonds));
    }

    private static Play Offered()
    {
        var game = Play.Park();
        Servants.AddNewServant(SootCat, 1);
        return game.GrantArea(Meadow).TapArea(Meadow);
    }

    private static IEnumerable<string> Markers() =>
        Park.masktops.Children.Where(marker => marker.IsActive).Select(marker => marker.Name);
}
