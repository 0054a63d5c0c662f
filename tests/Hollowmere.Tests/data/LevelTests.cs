/*
 * Covers what happens when experience or witch stars change a level. Player levels are driven
 * through the Ledger, either by granting experience or by calling ListLevel and then
 * UpdataNextLevel, and the panel that appears is read from the screen. Three tests deal with that
 * panel: one per level gained, the notice when nothing is unlocked, and the layout of the building
 * row. The rest check the numbers: the last level, the formulas gained, and witch stars rising,
 * falling and reaching the open park.
 */
namespace Hollowmere.Tests;

public class LevelTests
{
    [Fact]
    public void Each_level_gained_gets_its_panel_and_experience_banks_at_the_cap()
    {
        using var game = Play.Park();
        Player.LevelMax = 3;

        // Going from 1 to 3 uses up the first two rows. The Exp of the third has no level left to
        // buy under the cap of 3, so it remains as banked experience.
        Ledger.AddData(PLAYERDATA_TYPE_EXP, Tables.Levels.Take(3).Sum(row => row.Exp));

        Assert.Equal((3, Tables.Levels.Rows[2].Exp), (Counters.Level, Counters.EXP));
        // The panels come one after another: the click at the end of each round closes one, and
        // the next is then read. After level 3 none may be left.
        foreach (int level in new[] { 2, 3 })
        {
            var unlocked = Tables.Builds.Where(kind =>
                kind.BuildType == BuildSource.Menu && kind.MaxNum.FirstOrDefault()?.ParadiseLv == level
            );
            Assert.Equal($"{level}级", game.Frames(2).TextOf("leveltop"));
            Assert.Equal(
                unlocked.Select(kind => ToolsUtil.GetTipsName(kind.Desc)),
                game.FindAll("RewardItem/Name").Select(name => name.Get<Label>().Text)
            );
            game.Click("LevelUpPanelUI/Mask");
        }
        Assert.False(game.IsShown(CommonPath.LevelUpPanelUI));
        Assert.Contains(Sounds.LvUp, game.Heard);
    }

    [Fact]
    public void A_level_that_unlocks_no_building_says_so()
    {
        using var game = Play.Park();
        // One more than the highest level a building names, so nothing is unlocked there. Kinds
        // with an empty MaxNum count as 0.
        int beyond = Tables.Builds.Max(kind => kind.MaxNum.FirstOrDefault()?.ParadiseLv ?? 0) + 1;

        Ledger.ListLevel(beyond);
        Ledger.UpdataNextLevel();

        Assert.True(game.Frames(2).IsShown("without"));
        Assert.Empty(game.FindAll("RewardItem/Name"));
    }

    // However many a level brings, they stand in one row at their own size, and the row scrolls where it is wider.
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void A_level_s_buildings_stand_in_one_row_that_scrolls_past_the_card(int count)
    {
        using var game = Play.Park();
        int beyond = Tables.Builds.Max(kind => kind.MaxNum.FirstOrDefault()?.ParadiseLv ?? 0) + 1;
        // Moves a chosen number of menu buildings to a level that no other building uses, so that
        // its panel shows exactly that many entries.
        foreach (var kind in Tables.Builds.Where(kind => kind.BuildType == BuildSource.Menu).Take(count))
            kind.MaxNum[0].ParadiseLv = beyond;
        // The level after it unlocks nothing, and its card gives the height that the card with
        // buildings must keep.
        Ledger.ListLevel(beyond + 1);
        Ledger.UpdataNextLevel();
        var card = game.Frames(2).Find("LevelUpPanelUI/BG");
        float cardHeight = card.Rect.Height;
        game.Click("LevelUpPanelUI/Mask");

        Ledger.ListLevel(beyond);
        Ledger.UpdataNextLevel();
        game.Frames(2);

        var view = game.Find("LevelUpPanelUI/BG/builds");
        var row = view["Viewport/Content"];
        var entries = game.FindAll("RewardItem").ToList();
        // Entries have gaps only between them, so 6 entries have 5 gaps and a single one has none.
        float width = entries.Sum(entry => entry.Rect.Width) + LevelUpPanelUI.EntryGap * (count - 1);
        Assert.Equal(count, entries.Count);
        // The row never gets narrower than the view. It grows past it only when the entries need
        // more room, which is what gives the scrolling its range.
        Assert.Equal(Math.Max(width, row.Parent!.Rect.Width), row.Rect.Width, 0.01f);
        Assert.Equal(cardHeight, card.Rect.Height);
        Assert.True(view.Get<ScrollView>().Enabled);
        Assert.Single(entries.Select(entry => entry.Rect.WorldBounds.Center.Y).Distinct());
    }

    [Fact]
    public void The_last_row_is_the_last_level_and_each_level_brings_its_formulas()
    {
        using var game = Play.NewPlayer();
        // The cap lies above the number of rows, so the end of the table is what stops the climb.
        Player.LevelMax = 999;

        Ledger.SetEXPNum(int.MaxValue);

        Assert.Equal(Tables.Levels.Rows.Count, Counters.Level);
        // A formula gained goes into one of two lists, so only their sum can match the number of
        // formulas up to this level.
        Assert.Equal(
            Tables.Formulas.Count(formula => formula.Level <= Counters.Level),
            Player.MyBluePrint.Count + Player.MyRodamBlue.Count
        );
        Assert.All(Player.MyBluePrint, formula => Assert.Equal(PLAYERDATA_TYPE_PARK, formula.Type));
    }

    /// <summary>
    /// Level 1 costs 100 points, level 2 costs 160 and level 3 costs 220. So 90 + 20 gives level 2
    /// with 10 left, and 10 - 50 at level 3 falls back to level 2 with 160 - 40 = 120. Below level
    /// 1 there is nothing to fall to, and the points go negative: -300 + 100 = -200.
    /// </summary>
    [Theory]
    [InlineData(1, 90, 20, 2, 10)]
    [InlineData(3, 0, 400, 4, 180)]
    [InlineData(3, 10, -50, 2, 120)]
    [InlineData(2, 0, -300, 1, -200)]
    public void Witch_star_levels_follow_the_points(int level, int points, int change, int newLevel, int newPoints)
    {
        using var game = Play.NewPlayer();
        var park = Ledger.GetParkData(ParkIds.First)!;
        (park.LevelWitchStar, park.WitchStar) = (level, points);

        Ledger.AddData(PLAYERDATA_TYPE_WITCHSTAR, change, parkid: ParkIds.First);

        Assert.Equal((newLevel, newPoints), (park.LevelWitchStar, park.WitchStar));
        // For witch stars the amount asked about is the level, not the points, and the park goes
        // in the place of the id.
        Assert.True(Ledger.HadDataEnough(PLAYERDATA_TYPE_WITCHSTAR, newLevel, ParkIds.First));
        Assert.False(Ledger.HadDataEnough(PLAYERDATA_TYPE_WITCHSTAR, newLevel + 1, ParkIds.First));
    }

    [Fact]
    public void Witch_stars_of_a_harvest_reach_the_park_that_is_open()
    {
        using var game = Play.Park().WithSmallPark();
        var park = Ledger.GetParkData(ParkIds.First)!;
        int before = park.WitchStar;
        var building = Buildings.ListArchitcture[0];
        // The harvest names no park, so crediting it has to find the open one. Gaining a level
        // would take its cost from the points, so the 30 must stay too few for one if the plain
        // sum below is to hold.
        building.ArchiteData.listharvest = [new(PLAYERDATA_TYPE_WITCHSTAR, 30)];

        building.CreditBag();

        Assert.Equal(before + 30, park.WitchStar);
    }
}
