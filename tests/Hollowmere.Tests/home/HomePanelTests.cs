/*
 * Plays a park through its home panel and checks the top bar, servant summary, scene tabs,
 * tutorial lock, task and event notices, developer keys and sound switches. A test opens a park,
 * changes data through the ledger, the player or the message bus, or clicks controls by name, and
 * then reads labels, images and visible panels back. Waits stand between an action and the checks
 * that depend on an animation or a scene change.
 */
namespace Hollowmere.Tests;

public class HomePanelTests
{
    [Fact]
    public void The_top_bar_follows_the_ledger()
    {
        using var game = Play.Park(money: 123_456, diamonds: 7);

        Ledger.AddData(PLAYERDATA_TYPE_DIAMONDS, 3);
        Ledger.AddData(PLAYERDATA_TYPE_WITCHSTAR, 100 + 80, parkid: ParkIds.First);
        // Unlike the ledger entries above, this value is set directly, so the test calls
        // SetFraction to have the label redrawn.
        Player.ParkFraction = 70;
        HomePanel!.SetFraction();

        string[] labels = ["Goldnum", "Diamondnum", "witchStarnum", "fraction"];
        // 123,456 is 12.3456 times ten thousand, shown with two decimals as 12.35万; 7 + 3 diamonds
        // make 10, and a fraction of 70 is shown as 3.5.
        Assert.Equal(["12.35万", "10", "LV：2", "3.5"], labels.Select(game.TextOf));
        Assert.Equal(0.5f, game.Find("WitchStarfill").Get<Image>().Fill);
    }

    [Fact]
    public void The_servant_summary_counts_by_star_and_closes_on_a_click_beside_it()
    {
        using var game = Play.Park();
        Servants.AddNewServant(13001, 1);
        Servants.AddNewServant(11002, 2);

        game.Click("ButtonHuman").Wait(1.Seconds());
        // The park starts with six one-star servants; the two of kind 11002 and the one of kind
        // 13001 give the other numbers.
        Assert.Equal(["6", "2", "1"], game.TextsOf("ServantItem/Num"));
        Assert.Single(game.FindAll("ServantItem/Icon"));

        game.Click("HomePanelUI/Mask").Wait(1.Seconds());
        Assert.False(game.IsShown("Servant"));
    }

    [Fact]
    public void Clicking_the_tabs_as_fast_as_one_can_always_ends_in_the_scene_of_the_chosen_tab()
    {
        using var game = Play.Park();
        string[] tabs = [HomePanelUI.WitchTab, HomePanelUI.ParkTab, HomePanelUI.FarmTab];
        // The points are worked out once, so the loop presses the same places whatever scene is
        // showing or loading.
        var points = Array.ConvertAll(tabs, tab => game.ScreenPointOf(game.Find(tab)));
        // A fixed seed makes the order of clicks the same on each run.
        var (chance, seen) = (new Random(4), new HashSet<SENCE_NAME>());

        for (int i = 0; i < 1500; i++)
        {
            // Press and release are both queued before one frame runs, so there is a new click
            // every frame, also in the middle of a scene change.
            game.PressAt(points[chance.Next(points.Length)]);
            game.Stage.Input.QueueButton(InputState.LeftButton, down: false);
            game.Frames();
            seen.Add(Hub.GameSence);
        }
        game.WaitUntil(() => !game.IsLoading).Wait(1.Seconds());

        // All three scenes must have come up during the clicking; otherwise the checks below could
        // pass without any change of scene.
        Assert.Equal(tabs.Length, seen.Count);
        Assert.Equal(Play.TabOf(Hub.GameSence), game.Find("choose").Parent!.Name);
        // Each panel must be shown exactly when its scene is the current one, so a panel left over
        // from an overtaken change fails here.
        Assert.Equal(Hub.GameSence == SENCE_HOME, game.IsShown(CommonPath.HomeMgr));
        Assert.Equal(Hub.GameSence == SENCE_FAEMS, game.IsShown(CommonPath.FarmUi));
        Assert.Equal(Hub.GameSence == SENCE_PARADISE, game.IsShown(CommonPath.ParkMainPanelUI));
    }

    [Fact]
    public void The_chosen_tab_loads_nothing_but_the_tutorial_hears_of_it()
    {
        using var game = Play.Park();
        var heard = new List<string>();
        Bus.AddEventListener<string>(CommonMsg.OnTouchBaseClick, heard.Add);

        game.Click(HomePanelUI.ParkTab);

        Assert.False(game.IsLoading);
        // The chosen tab is still announced, once, although no scene is loaded.
        Assert.Equal([HomePanelUI.ParkTab], heard);
    }

    [Fact]
    public void A_go_to_changes_the_tab_without_a_second_leaving()
    {
        using var game = Play.Park();
        int changes = 0;
        // Counts changes on the tab being left. Had its toggle reported one, leaving would be
        // handled a second time on top of the go-to.
        game.Find(HomePanelUI.ParkTab).Get<Toggle>().Changed += _ => changes++;

        HomePanel!.OnChangeTaskToggle(HomePanelUI.ParkTab, HomePanelUI.WitchTab);
        game.WaitForScene(SENCE_HOME);

        Assert.Equal(0, changes);
        // Going back proves that the tabs still work after the change made from code.
        Assert.True(game.SwitchTo(SENCE_PARADISE).IsShown(CommonPath.ParkMainPanelUI));
    }

    [Fact]
    public void The_tutorial_holds_back_the_other_buttons_and_tabs()
    {
        using var game = Play.Park();
        // Naming a button lets only that one through; the empty name further down lifts the
        // restriction.
        Bus.EventTrigger(CommonMsg.HelpOpen, "BtnTask");

        game.Click("BtnSetting").Click("AddDiamondBtn").Click(HomePanelUI.WitchTab);
        Assert.Empty(Panels.ShowPanelDic);

        Bus.EventTrigger(CommonMsg.HelpOpen, "");
        Assert.True(game.Click("BtnSetting").IsShown(CommonPath.SettingMgr));
    }

    [Fact]
    public void A_locked_tab_opens_when_its_feature_is_granted()
    {
        using var game = Play.Park(arrange: () => Player.ListUnLockBtn.Remove(UNLOCKBTNTYPE_MAIN_WITCH));
        Assert.False(game.CanClick(HomePanelUI.WitchTab));

        // The feature is granted through the ledger while the game runs, so the tab must open
        // without a restart.
        Ledger.AddData(PLAYERDATA_TYPE_UNLOCKBTN, 1, (int)UNLOCKBTNTYPE_MAIN_WITCH);

        Assert.True(game.SwitchTo(SENCE_HOME).CanClick("Call"));
        Assert.Contains(Sounds.BG_Home, game.Heard);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_finished_task_notice_covers_none_of_the_task_buttons_marks_nor_the_event_button(
        int width,
        int height
    )
    {
        using var game = Play.Park(configure: options => options with { ScreenSize = new(width, height) });
        game.BeginParkEvent(Guests.SchoolTrip);
        // The longest description gives the widest notice, which is the hardest case for an
        // overlap.
        Hub.TaskMgr.AddTaskById(Tables.Tasks.Rows.MaxBy(row => ToolsUtil.GetTipsName(row.Desc).Length)!.ID);
        HomePanel!.ShowOrHideTaskNew(true);
        HomePanel.ShowOrHideTaskOver(true);
        HomePanel.ShowOrHideTaskRed(true);
        Bus.EventTrigger(CommonMsg.ShowTaskOver, Player.ListTask[^1]);
        string[] neighbours = ["BtnTask/NewBg/New", "BtnTask/Over", "BtnTask/Red", "UpPanel/EventBtn"];

        // Out for three seconds, while the new-task marker goes to and fro.
        game.Wait(1.Seconds());
        // Thirty samples a tenth of a second apart run from 1.0 to 3.9 seconds. The marks move, so
        // a single sample could miss an overlap.
        for (int step = 0; step < 30; step++)
        {
            var notice = game.Find("TaskOver/TaskOverShow").Rect.WorldBounds;
            Assert.All(neighbours, name => Assert.False(notice.Overlaps(game.Find(name).Rect.WorldBounds), name));
            game.Wait(0.1.Seconds());
        }
        Assert.Empty(game.Blemishes());
    }

    [Fact]
    public void The_finished_badge_stands_still_once_hidden_however_often_it_was_shown()
    {
        using var game = Play.Park();
        HomePanel!.ShowOrHideTaskOver(true);
        // A second showing could start a second animation on the same badge, which a single hiding
        // must stop as well.
        HomePanel.ShowOrHideTaskOver(true);
        var badge = game.Wait(0.3.Seconds()).Find("BtnTask/Over");
        // The scale must have changed by now; otherwise the final check would pass without any
        // animation to stop.
        Assert.NotEqual(Vector2.One, badge.LocalScale);

        HomePanel.ShowOrHideTaskOver(false);
        game.Wait(0.5.Seconds());

        Assert.Equal(Vector2.One, badge.LocalScale);
    }

    /// <summary>
    /// An event still to come shows a caption and the 5 seconds left. A running one shows 90
    /// seconds as 00:01:30, followed by progress that depends on the kind: out of MaxNum for a
    /// tourist team, out of 1 for a celebrity despite the 12, and none for accidents.
    /// </summary>
    [Theory]
    [InlineData(ParkEventKind.TouristTeam, 5, "即将开始\n00:00:05")]
    [InlineData(ParkEventKind.TouristTeam, 0, "00:01:30\n0/12")]
    [InlineData(ParkEventKind.Celebrity, 0, "00:01:30\n0/1")]
    [InlineData(ParkEventKind.Accidents, 0, "00:01:30")]
    public void The_event_button_shows_time_and_progress(ParkEventKind kind, int startsIn, string expected)
    {
        using var game = Play.Park();
        int row = Tables.ParkEvents.First(row => row.EventType == kind).ID;

        HomePanel!.RefeshEventBtn(
            new EventMsgType
            {
                EventID = row,
                TimeStar = startsIn,
                TimeIng = 90,
                MaxNum = 12,
            }
        );

        Assert.Equal(expected, game.TextOf("eventtext"));
        Assert.Empty(game.Blemishes());
    }

    /// <summary>
    /// Both runs press the same keys. Without the option the six servants of a new park remain;
    /// with it there are ten more.
    /// </summary>
    [Theory]
    [InlineData(false, "6")]
    [InlineData(true, "16")]
    public void Developer_keys_work_only_when_asked_for(bool developer, string servants)
    {
        using var game = Play.Park(configure: options => options with { DeveloperKeys = developer });

        game.Press(Key.D).Press(Key.A).Press(Key.S).Press(Key.T).Press(Key.K).Press(Key.D4);

        Assert.Equal(servants, game.TextOf("Humannum"));
        // Comparing with the flag checks both ways: the full list of materials with the keys on,
        // and not with them off.
        Assert.Equal(developer, Player.ListMaterialDatas.Count == Tables.Materials.Rows.Count);
    }

    // The knob stands at the track's start while on and just past its middle while off, shown again or switched.
    [Fact]
    public void A_switch_s_knob_stands_at_the_start_when_on_and_past_the_middle_when_off()
    {
        using var game = Play.Park();
        Vector2 Knob(string toggle) => game.Find($"{toggle}/OnRound").Rect.Offset;

        game.Click("BtnSetting");
        float off = game.Find("btnMusic").Rect.Width / 2 + 10;
        Assert.Equal((Vector2.Zero, Vector2.Zero), (Knob("btnMusic"), Knob("btnSound")));

        game.Click("btnMusic");
        Assert.Equal((new Vector2(off, 0), Vector2.Zero), (Knob("btnMusic"), Knob("btnSound")));
        Assert.True(game.IsShown("btnMusic/Off") && !game.IsShown("btnMusic/On"));

        // Closing and reopening the panel shows that the knob is placed from the stored setting
        // and not only moved by a click.
        game.Click("SettingClose").Click("BtnSetting").Click("btnSound");
        Assert.Equal((new Vector2(off, 0), new Vector2(off, 0)), (Knob("btnMusic"), Knob("btnSound")));

        game.Click("btnMusic");
        Assert.Equal((Vector2.Zero, new Vector2(off, 0)), (Knob("btnMusic"), Knob("btnSound")));
    }

    [Fact]
    public void Muted_sound_is_still_muted_after_a_restart()
    {
        using var game = Play.Park();
        game.Click("BtnSetting").Click("btnSound").Restart();
        // Drops what was heard before the restart, so that only the click below can break the
        // silence.
        game.Heard.Clear();

        game.Click("BtnSetting");

        Assert.Empty(game.Heard);
        Assert.True(game.IsShown("btnSound/Off"));
        // The music switch was not touched, so the two settings must be stored apart.
        Assert.True(game.IsShown("btnMusic/On"));
    }
}
