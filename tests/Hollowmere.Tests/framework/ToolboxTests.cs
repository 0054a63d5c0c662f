/*
 * Tests the helpers in ToolsUtil, MiscUtils and VersionMgr: how numbers, times and amounts are
 * written, which icon or target belongs to a kind of gain, and how files, the clock and blocked
 * words behave. The pure conversions are called directly. Those that need tables, sprites, the
 * clock or the data folder run inside a blank game, and the flight targets need a park with its
 * home panel.
 */
namespace Hollowmere.Tests;

public class ToolboxTests
{
    /// <summary>
    /// Below the first unit the number stays whole; above it two rounded decimals are kept: 123456
    /// / 10000 = 12.3456 becomes 12.35万.
    /// </summary>
    [Theory]
    [InlineData(99_999L, "99999")]
    [InlineData(123_456L, "12.35万")]
    [InlineData(100_000_000L, "1.00亿")]
    [InlineData(2_500_000_000_000L, "2.50万亿")]
    public void Large_numbers_take_a_unit(long value, string expected) =>
        Assert.Equal(expected, ToolsUtil.ToUnitString(value));

    /// <summary>
    /// Negative time counts as zero, and hours do not roll over into days: 360000 / 3600 = 100. The
    /// middle row is 3600 + 2 × 60 + 5.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(360_000, "100:00:00")]
    public void Times_are_hours_minutes_and_seconds(int seconds, string expected) =>
        Assert.Equal(expected, ToolsUtil.GetTimeFormat(seconds));

    /// <summary>
    /// Zero gives no text. Fifteen drops the leading 一 that 110 keeps before its ten, and a run of
    /// zeros inside a number is read as one 零, as in 10001.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(15, "十五")]
    [InlineData(110, "一百一十")]
    [InlineData(1010, "一千零一十")]
    [InlineData(10001, "一万零一")]
    public void Numbers_are_written_in_Chinese(int number, string expected) =>
        Assert.Equal(expected, MiscUtils.NumToString(number));

    [Fact]
    public void Ids_made_in_one_instant_differ()
    {
        using var game = Play.Blank();

        Assert.Distinct(Enumerable.Range(0, 5000).Select(_ => ToolsUtil.GetRamdonId()));
    }

    /// <summary>
    /// The weight taken from the two common grades is shared by the rest, so the total holds. At 59
    /// both give 2 and the two rare grades gain 2 each; at 20 both give 1 and the single rare grade
    /// gains 2.
    /// </summary>
    [Fact]
    public void Pity_moves_weight_to_the_rare_grades()
    {
        Assert.Equal([78, 13, 4.5f, 4.5f], ToolsUtil.GetArray(59, [80, 15, 2.5f, 2.5f]));
        Assert.Equal([79, 14, 4.5f], ToolsUtil.GetArray(20, [80, 15, 2.5f]));
    }

    [Fact]
    public void Amount_texts_name_the_thing_and_are_empty_for_a_missing_row()
    {
        using var game = Play.Blank();
        var blueprint = Tables.Formulas.First(row => row.Cost[0].Type == PLAYERDATA_TYPE_RESOURCES);

        // The plus sign is fixed text, so a negative amount reads "+-5".
        Assert.Equal("月光草+-5", ToolsUtil.GetOutPutNum(PLAYERDATA_TYPE_RESOURCES, 10001, -5));
        Assert.Equal("", ToolsUtil.GetOutPutNum(PLAYERDATA_TYPE_RESOURCES, 1, 5));
        // For a blueprint the number comes from the first cost in its row, and the 99 passed in is
        // ignored.
        Assert.EndsWith(
            $"+{blueprint.Cost[0].Num}",
            ToolsUtil.GetOutPutNum(PLAYERDATA_TYPE_BLUEPRINT, blueprint.ID, 99)
        );
    }

    [Fact]
    public void Icons_go_by_kind_and_size_and_a_coin_by_its_id_or_its_slot()
    {
        using var game = Play.Blank();

        // One coin has two names: the small icon goes by the full id 10001, the big one by slot 1.
        // Getcointype makes that step, turning 10003 into 3, leaving 3 as it is and raising a
        // negative number to 0.
        Assert.Equal("CoinIcon_10001", ToolsUtil.GetSpriteByOutOrIncome(PLAYERDATA_TYPE_PARKCOIN, 10001)?.Name);
        Assert.Equal("CoinIcon_big_1", ToolsUtil.GetBigSpriteByOutOrIncome(PLAYERDATA_TYPE_PARKCOIN, 10001)?.Name);
        Assert.Null(ToolsUtil.GetBigSpriteByOutOrIncome(PLAYERDATA_TYPE_EXPLORATIONBIT, 0));
        Assert.Equal(
            "Icom_Huge_ExplorationBit",
            ToolsUtil.GetRewardSpriteByOutOrIncome(PLAYERDATA_TYPE_EXPLORATIONBIT, 0)?.Name
        );
        // The image may be null; the sprite is still looked up and returned.
        Assert.Equal(
            "Icom_Small_Range",
            ToolsUtil.SetUISpriteByOutOrIncome(null, PLAYERDATA_TYPEP_EXPLORERANGE, 0)?.Name
        );
        Assert.Equal([0, 3, 3], new[] { -5, 3, 10003 }.Select(ToolsUtil.Getcointype));
        Assert.Equal(ToolsUtil.GetUIText(UiText.Money) + "+150", ToolsUtil.GetOutPutNum(PLAYERDATA_TYPE_MONEY, 0, 150));
        Assert.Equal(
            ToolsUtil.GetUIText(UiText.VisitorFlowAmount, "+3"),
            ToolsUtil.GetOutPutNum(PLAYERDATA_TYPE_ADDVISITOR, 0, 3)
        );
        Assert.Equal("", ToolsUtil.GetOutPutNum(PLAYERDATA_TYPE_RACE, Tables.Races.Rows[0].ID, 5));
    }

    [Fact]
    public void Gains_fly_to_their_counter_or_to_the_warehouse_and_nowhere_before_those_are_shown()
    {
        PLAYERDATA_TYPE[] counted = [PLAYERDATA_TYPE_MONEY, PLAYERDATA_TYPE_DIAMONDS, PLAYERDATA_TYPE_WITCHSTAR];
        PLAYERDATA_TYPE[] stored = [PLAYERDATA_TYPE_PARKCOIN, PLAYERDATA_TYPE_TOOLS, PLAYERDATA_TYPE_FAVOR];
        // This game is disposed before the park starts. Without a home panel the lookup has to
        // answer null, not fail.
        using (Play.Blank())
            Assert.All(counted.Concat(stored), kind => Assert.Null(ToolsUtil.GetHarveVector2(kind)));

        using var game = Play.Park();

        Assert.All(
            counted.Concat([PLAYERDATA_TYPE_EXP, PLAYERDATA_TYPE_TASK]),
            kind => Assert.Same(HomePanel!.Object, ToolsUtil.GetHarveVector2(kind)?.GetInParents<HomePanelUI>()?.Object)
        );
        Assert.All(stored, kind => Assert.Equal("WareBtn", ToolsUtil.GetHarveVector2(kind)?.Name));
        // A buff has no place to fly to, even in the park.
        Assert.Null(ToolsUtil.GetHarveVector2(PLAYERDATA_TYPE_BUFF));
    }

    [Fact]
    public void The_local_clock_runs_an_hour_ahead_of_UTC_in_summer_and_converts_back()
    {
        using var game = Play.Blank();
        game.Time.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        Assert.Equal(MiscUtils.GetNowDataTime(0), MiscUtils.Now);

        // The two clocks agree at the start, so the game's first day must lie outside summer time;
        // 120 days later the change has happened and they differ by 3600 seconds.
        game.Time.Advance(TimeSpan.FromDays(120));

        Assert.Equal(MiscUtils.GetNowDataTime(0) + 3600, MiscUtils.Now);
        Assert.Equal(Clock.LocalNow, MiscUtils.TimestampInSecondsToDateTime(MiscUtils.Now));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        using var game = Play.Blank().Tolerate("创建文件失败");
        string file = Path.Combine(game.DataFolder, "SaveData", "Data");
        Assert.True(MiscUtils.CreateTextFile(file, "old"));
        // A folder now occupies the name that the new text is written to first, so the write fails
        // before the old file is touched.
        Directory.CreateDirectory(file + ".new");

        Assert.False(MiscUtils.CreateTextFile(file, "new"));

        Assert.Equal("old", MiscUtils.LoadTextFile(file));
    }

    [Fact]
    public void Copying_a_folder_never_deletes_its_source()
    {
        using var game = Play.Blank();
        string source = Path.Combine(game.DataFolder, "a");
        MiscUtils.CreateTextFile(Path.Combine(source, "a", "file"), "text");

        // Deleting what exists at the target would destroy the source for the first two: one is
        // the source itself, the other its parent, where the copy would land on it. The third
        // merely begins with the same path, "ab" beside "a", and must still be copied.
        foreach (string target in new[] { source, game.DataFolder, source + "b" })
            MiscUtils.CopyDirectory(source, target, isDeleteExist: true, isReplace: true, "*");

        Assert.Equal("text", File.ReadAllText(Path.Combine(source, "a", "file")));
        Assert.Equal("text", File.ReadAllText(Path.Combine(source + "b", "a", "file")));
    }

    [Fact]
    public void Blocked_words_count_once_loaded_and_versions_must_match_exactly()
    {
        using var game = Play.Blank();
        var versions = VersionMgr.GetInstance();
        // Until the word list is loaded nothing is blocked, so the same kind of text passes here.
        Assert.False(versions.GetBlackText("卖外挂"));

        versions.InitBlackText();

        Assert.Equal((true, false), (versions.GetBlackText("是骗子"), versions.GetBlackText("南瓜")));
        // "10.0.0" contains the blocked "0.0.0", so a search for part of the text would wrongly
        // block it.
        Assert.Equal((true, false), (versions.GetBlackVersion("0.0.0"), versions.GetBlackVersion("10.0.0")));
        Assert.Equal(App.Version, versions.GetVersion()?.GameVersion);
    }
}
