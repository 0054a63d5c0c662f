/*
 * Checks the warehouse panel's tabs: which servants, tools, visitor groups and buildings are
 * listed, with what numbers, and what an entry offers. Each test stocks a park through the
 * managers or the ledger, opens the panel by clicking, and reads back its texts, pictures and
 * buttons. The last test opens it from two scenes to compare them.
 */
namespace Hollowmere.Tests;

public class WarehouseTests
{
    private const int TeaHouse = 30301;
    private const int SpeedUpTool = 80015;

    [Fact]
    public void Servants_are_counted_by_kind_with_the_best_first()
    {
        using var game = Play.Park();
        Servants.AddNewServant(13001, 1);

        game.Click("WareBtn").Click("btnitem_1");

        // The added servant comes first; the six that a park starts with follow as four and two of
        // a kind.
        Assert.Equal(["1", "4", "2"], game.TextsOf("DownPanel/Number"));
        Assert.Single(game.FindAll("UpPanel/excl"));
    }

    [Fact]
    public void Each_kind_of_servant_is_shown_by_its_own_picture()
    {
        using var game = Play.Park();
        foreach (var kind in Tables.ServantKinds)
            Servants.AddNewServant(kind.ID, 1);

        var pictures = game.Click("WareBtn").Click("btnitem_1").FindAll("bg/Mask/icon");

        // An empty list has no duplicates, so without this line the next check could pass with no
        // pictures at all.
        Assert.NotEmpty(pictures);
        Assert.Distinct(pictures.Select(icon => icon.Get<Image>().Sprite));
    }

    [Fact]
    public void Speed_up_tools_are_not_listed_and_an_entry_opens_its_tip()
    {
        using var game = Play.Park();
        Ledger.AddData(PLAYERDATA_TYPE_TOOLS, 2, SpeedUpTool);
        // The tool is the only thing added, and the tab still shows its empty notice.
        Assert.True(game.Click("WareBtn").Click("btnitem_3").IsShown("BG/without"));

        Ledger.AddData(PLAYERDATA_TYPE_PARKCOIN, 9);
        // Going to another tab and back makes the list draw again with the coins just added.
        game.Click("btnitem_4").Click("btnitem_3").Click("WarehouseItem/Btn");

        Assert.False(game.IsShown("BG/without"));
        Assert.Equal(ToolsUtil.GetOutPutName(PLAYERDATA_TYPE_PARKCOIN, 0), game.TextOf("Ribbon/name"));
        Assert.Equal("数量：9", game.TextOf("Line_0"));
    }

    [Fact]
    public void A_sub_tab_keeps_the_groups_of_its_star()
    {
        using var game = Play.Park();
        var groups = VisitorCallMgr.GetInstance().NewVisitorCall(40);

        game.Click("WareBtn").Click("fourbtn_2");

        // Equal groups share an entry with a number, so the numbers are added up. The expected
        // count comes from the groups returned, as their stars are not fixed here.
        Assert.Equal(groups.Count(group => group.data.Star == 2), game.TextsOf("DownPanel/Number").Sum(int.Parse));
    }

    [Fact]
    public void A_stored_building_can_be_taken_out_in_the_park_only()
    {
        using var game = Play.Park();
        Ledger.AddData(PLAYERDATA_TYPE_PARK, 1, TeaHouse);

        game.SwitchTo(SENCE_HOME).Click("Warehouse").Click("btnitem_2");
        Assert.Equal("Lv.1", game.TextOf("UpPanel/level"));
        // The building is listed with its level at home too, but the button to take it out is
        // missing there.
        Assert.False(game.IsShown("buildBtn"));

        game.Click("BtnClose").SwitchTo(SENCE_PARADISE).Click("WareBtn").Click("btnitem_2").Click("buildBtn");
        // Taking it out closes the warehouse and opens the panel for building.
        Assert.False(game.IsShown(CommonPath.WarehousePanelUI));
        Assert.True(game.IsShown(CommonPath.BuildChoosePanelUI));
    }
}
