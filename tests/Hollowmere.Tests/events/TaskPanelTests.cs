/*
 * Checks the task panel, its reward window and their layout in a running park. Most tests build a
 * row with `Row`, start it with `StartTask`, open the panel and read the texts and marks shown.
 * Layout tests compare world bounds, so sizes in layout units are first scaled by the ratio of a
 * control's world width to its own. The last two tests use layouts from `RewardPanelWith` and
 * `TaskButtonWith`, which add one extra button.
 */
namespace Hollowmere.Tests;

public sealed class TaskPanelTests
{
    // "在旋转扫帚派遣「短班」1次", which sends a servant to a building.
    private const int BroomShiftCondition = 60070;
    /// <summary>
    /// Line height as a multiple of the text size: at 32, one line is 41.6 high and two are 83.2.
    /// </summary>
    private const float TextLayoutLineHeight = 1.3f;

    [Fact]
    public void A_task_counts_its_go_to_leads_there_and_claiming_it_pays_and_brings_the_next()
    {
        using var game = Play.Park();
        // Added first because the started task must name its ID in `NextTask`.
        var next = game.AddRow(Tables.Tasks, Row(TaskKind.Story, game.AddCondition(TASK_CONDITION_GETMONEY, 70)));
        var row = Row(TaskKind.Story, game.AddCondition(TASK_CONDITION_BUILDROAD, 4));
        // The second reward is a story step, which has no entry in the panel: the only amount
        // listed below is 25.
        row.TaskRewards = [new(PLAYERDATA_TYPE_DIAMONDS, 25), new(PLAYERDATA_TYPE_POLT, 1)];
        row.NextTask = [next.ID];
        var task = game.StartTask(row);

        game.Click("BtnTask").Click("BtnGet");
        Assert.Equal(("0/4", true, 1000), (game.TextOf("Target"), game.IsShown("BtnGet/lock"), Counters.Diamonds));
        Assert.Equal(["25"], game.TextsOf("NumBg/num"));

        game.Click("goto");
        // The go-to closes the task panel, so the build panel is the only one left open.
        Assert.Equal([CommonPath.PlacePanelUI], Panels.ShowPanelDic);
        // Both ends count, so this paves five tiles; the progress then reads 5/4, not capped at
        // the goal.
        game.DrawRoad((51, 10), (51, 14));
        BuildChoosePanelUI.CancelOpenPlacement();

        game.Frames().OpenTask(task);
        Assert.Equal(
            ("5/4", true, false),
            (game.TextOf("Target"), game.IsShown("TaskBtnItem/Over"), game.IsShown("goto"))
        );

        game.Click("BtnGet");
        Assert.Equal([CommonPath.TaskRewardPanelUI], Panels.ShowPanelDic);
        Assert.Equal(["25"], game.TextsOf("numbg/Num"));
        Assert.Equal(1025, Counters.Diamonds);

        game.Click("BtnBack").Wait(1.1.Seconds()).Click("BtnTask");
        // The claimed task has left the list and its successor has taken its place.
        Assert.Single(game.FindAll(CommonPath.TaskBtnItem));
        Assert.Equal("0/70", game.TextOf("Target"));
    }

    [Fact]
    public void Story_tasks_are_listed_before_level_and_daily_tasks_and_no_others_are()
    {
        using var game = Play.Park(level: 20);
        var roads = game.AddCondition(TASK_CONDITION_BUILDROAD, 4);
        // A silent task is active but not listed, so the panel must still show its text for no
        // tasks.
        game.StartTask(Row(TaskKind.Silent, roads));
        game.Click("BtnTask");
        Assert.Equal((ToolsUtil.GetUIText(UiText.NoTasks), false), (game.TextOf("without"), game.IsShown("TaskInfo")));

        var level = game.StartTask(Row(TaskKind.Level, roads));
        var story = game.StartTask(Row(TaskKind.Story, roads));
        // Asks for level 99 in a park of level 20, so it must not appear in the list below.
        game.StartTask(
            new TaskDataConfig
            {
                Type = TaskKind.Story,
                Lv = 99,
                TaskTarget = [roads.ID],
            }
        );
        Hub.TaskMgr.OpenCreatTask();
        game.Click("BtnClose").Wait(1.1.Seconds()).OpenTask(Player.ListDailyTask[^1]);

        // The level task was started before the story task, so this order comes from the kinds and
        // not from the time of starting.
        Assert.Equal(
            [story, level, .. Player.ListDailyTask],
            game.FindAll(CommonPath.TaskBtnItem).Select(entry => entry.Get<TaskBtnItem>().Task)
        );
        Assert.Same(game.Find(CommonPath.TaskBtnItem), Assert.Single(game.FindAll("TaskBtnItem/choose")).Parent);
    }

    [Theory]
    [InlineData(30, 1, 10, "4/4")]
    [InlineData(19, 1, 19, "1/4")]
    [InlineData(30, 6, 30, "6/4")]
    public void A_condition_is_bought_only_with_enough_diamonds_and_while_it_is_unmet(
        int diamonds,
        int pavedMeanwhile,
        int left,
        string progress
    )
    {
        using var game = Play.Park(diamonds: diamonds);
        var roads = game.AddCondition(TASK_CONDITION_BUILDROAD, 4);
        roads.Diamonds = 20;
        // The second condition stays unmet and has a row of its own, which is why the progress is
        // read from the first `Target`.
        game.StartTask(Row(TaskKind.Story, roads, game.AddCondition(TASK_CONDITION_GETMONEY, 70)));

        game.Click("BtnTask").Click("pay");
        // Roads are paved while the question is still open, so the confirmation must look at the
        // condition again. Six roads have met it by then, and the 30 diamonds stay.
        Bus.EventTrigger(CommonMsg.TaskCreatRoad, pavedMeanwhile);
        game.Confirm();

        Assert.Equal((left, progress), (Counters.Diamonds, game.TextsOf("Target")[0]));
    }

    [Fact]
    public void Every_listed_task_fits_the_panel_and_its_rows_agree_with_the_rules()
    {
        using var game = Play.Park(level: 5);
        game.WithSmallPark().OpenTask(game.StartTask(TASK_CONDITION_BUILDROAD, 1));

        foreach (var row in Tables.Tasks.Rows.SkipLast(1).Where(row => row.Type != TaskKind.Silent))
        {
            // Makes each condition as a new task would have it and counts those already met by the
            // rules; the panel must show as many `Over` marks.
            var conditions = row.TaskTarget.ConvertAll(id =>
                TaskHelper.GetInitTaskCondition(Tables.TaskConditions[id])
            );
            int met = conditions.Count(condition => TaskHelper.TaskConditionOver(condition.Row, condition));
            // Handed straight to the open panel, so rows can be shown without being started or
            // reaching their level.
            TaskPanelUI.Loaded!.ChooseTaskBtn(new TaskData { DataConfig = row, ListTaskCondition = conditions });

            Assert.Empty(game.Frames().Blemishes());
            // The ID stands on both sides only so that a failure tells which row it was.
            Assert.Equal((row.ID, met), (row.ID, game.FindAll("ConditionItem/Over").Count()));
        }
    }

    // A new player's first sight of it: "在旋转扫帚派遣「短班」1次" wrapped beside 前往 alone, with the price's room empty.
    // Whether the row changes while the list is open, as a price appears or the condition is met.
    [Theory]
    [InlineData(0, false, "goto", 1, false)]
    [InlineData(25, false, "pay", 2, false)]
    [InlineData(0, true, "Over", 1, false)]
    [InlineData(25, false, "pay", 2, true)]
    [InlineData(0, true, "Over", 1, true)]
    public void A_condition_runs_up_to_the_first_control_that_its_row_shows(
        int diamonds,
        bool met,
        string first,
        int lines,
        bool whileOpen
    )
    {
        using var game = Play.Park();
        var condition = Tables.TaskConditions[BroomShiftCondition];
        var task = game.StartTask(Row(TaskKind.Story, condition));
        // Opens the list before the condition changes, so its row already exists and must be laid
        // out anew, not just built correctly the first time.
        if (whileOpen)
            game.Wait(1.1.Seconds()).OpenTask(task);
        condition.Diamonds = diamonds;
        // Marks the conditions as paid for, which counts as met without any event in the game.
        task.ListTaskCondition.ForEach(shown => shown.HadPay = met);
        game.Wait(1.1.Seconds()).OpenTask(task);

        var (text, target) = (game.Find("ConditionDesc"), game.Find("Target"));
        // `Over` lies directly under the row, the other two controls under its `playing` part.
        float end = game.Find($"ConditionItem/{(first == "Over" ? "" : "playing/")}{first}").Rect.WorldBounds.Min.X;
        // Converts the gap from layout units to world units: a text 400 wide that covers 200 in
        // the world halves it.
        float gap = Theme.Gap * text.Rect.WorldBounds.Width / text.Rect.Width;

        // Both the description and the progress must end exactly one gap to the left of the
        // control.
        Assert.All([text, target], line => Assert.Equal(end - gap, line.Rect.WorldBounds.Max.X, 0.01));
        Assert.Equal(lines * TextLayoutLineHeight * 32, text.Get<Label>().PreferredHeight, 0.01);
        Assert.DoesNotContain(game.Blemishes(), blemish => blemish.Contains(CommonPath.ConditionItem));
    }

    // The card holds three rewards at full size; a story task pays up to six.
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    public void Every_reward_of_a_claimed_task_is_in_view_at_the_largest_size_that_fits(int count)
    {
        using var game = Play.Park();
        var row = Row(TaskKind.Story, game.AddCondition(TASK_CONDITION_GETMONEY, 1));
        // The amounts run from 1 to the count, so no two rewards are alike.
        row.TaskRewards =
        [
            .. Enumerable.Range(1, count).Select(amount => new OutPutTypeData(PLAYERDATA_TYPE_MONEY, amount)),
        ];
        var task = game.StartTask(row);
        task.ListTaskCondition.ForEach(condition => condition.HadPay = true);
        game.Wait(1.1.Seconds()).OpenTask(task).Click("BtnGet").Frames();

        var viewport = game.Find("rewards/Viewport").Rect;
        var view = viewport.WorldBounds;
        var entries = game.FindAll(CommonPath.RewardItem).Select(entry => entry.Rect.WorldBounds).ToList();
        // The width that an entry would have in the world if it were scaled only as its viewport
        // is.
        float fullSize = game.Find(CommonPath.RewardItem).Rect.Width / viewport.Width * view.Width;
        float span = entries[^1].Max.X - entries[0].Min.X;

        Assert.Equal(count, entries.Count);
        // A rectangle equals its intersection with the view only if it lies wholly inside.
        Assert.All(entries, entry => Assert.Equal(entry, entry.Intersect(view)));
        // Entries may be smaller than full size only when the row fills the view's width, so
        // needless shrinking fails as well.
        Assert.True(
            entries[0].Width > 0.999f * fullSize || span > 0.99f * view.Width,
            $"{entries[0].Width / fullSize}"
        );
    }

    // Six in a row made their names some 18 units high: they go on in lines, and the card grows to hold them.
    [Fact]
    public void Every_task_s_rewards_are_in_view_at_full_size_above_the_button()
    {
        using var game = Play.Park();
        foreach (var row in Tables.Tasks.Rows.Where(row => row.Type != TaskKind.Silent && row.TaskRewards.Count > 0))
        {
            Panels.ShowPanel<TaskRewardPanelUI>(
                CommonPath.UICommon_ab,
                CommonPath.TaskRewardPanelUI,
                E_UI_Layer.Mid,
                panel => panel!.TaskData = row
            );
            var card = game.Frames(2).Find($"{CommonPath.TaskRewardPanelUI}/BG").Rect;
            var view = game.Find("rewards/Viewport").Rect.WorldBounds;
            // World units to one layout unit of the card. An entry with the same ratio has not
            // been shrunk.
            float fullSize = card.WorldBounds.Width / card.Width;

            Assert.All(
                game.FindAll(CommonPath.RewardItem).Select(entry => entry.Rect),
                entry =>
                {
                    Assert.Equal(entry.WorldBounds, entry.WorldBounds.Intersect(view));
                    Assert.Equal(fullSize, entry.WorldBounds.Width / entry.Width, fullSize / 1000);
                }
            );
            // Y grows upwards, so the button's top edge must lie below the bottom of the list.
            Assert.True(game.Find("BtnBack").Rect.WorldBounds.Max.Y < view.Min.Y, $"{row.ID}");
            Assert.Empty(game.Blemishes());
            // Closed after each row, so the next one opens the panel afresh and does not leave
            // entries of this one in the count.
            Panels.HidePanel(CommonPath.TaskRewardPanelUI);
        }
    }

    // Any layout that holds the named controls serves, so one more control must leave them as they are.
    [Theory]
    [InlineData("Mask", "", true, "Mask")]
    [InlineData("BtnBack", "", true, "BtnBack")]
    [InlineData("Share", "", false, "Share")]
    [InlineData("BtnBack", "Share", false, "")]
    [InlineData("Share", "BtnBack", false, "Share")]
    public void The_reward_panel_closes_by_its_mask_and_back_button_alone_and_only_they_wait_for_the_tutorial(
        string control,
        string pointedAt,
        bool closes,
        string reported
    )
    {
        const string Layout = "TaskRewardPanelUI_Share";
        using var game = Play.Park(configure: options =>
        {
            // Registered under its own name, so the usual panel's template stays as it is.
            options.Templates.Add(CommonPath.UICommon_ab, Layout, () => RewardPanelWith("Share"));
            return options;
        });
        Panels.ShowPanel<TaskRewardPanelUI>(CommonPath.UICommon_ab, Layout, E_UI_Layer.Mid);
        // Announces what the tutorial points at before the click. While it points at "Share", the
        // back button must neither close the panel nor report its click.
        Bus.EventTrigger(CommonMsg.HelpOpen, pointedAt);
        var heard = new List<string>();
        Bus.AddEventListener<string>(CommonMsg.OnTouchBaseClick, heard.Add);
        // Drops sounds made by opening the panel, so that the one left at the end belongs to the
        // click.
        game.Frames(2).Heard.Clear();

        // The mask lies beside the card and the other controls inside it, hence the two paths.
        game.Click($"{Layout}/{(control == "Mask" ? "Mask" : $"BG/{control}")}");

        Assert.Equal((!closes, reported), (game.IsShown(Layout), string.Join(" ", heard)));
        // The click sounds even when the tutorial holds the button back.
        Assert.Equal([Sounds.Click], game.Heard);
    }

    [Theory]
    [InlineData("Btn", "0/4")]
    [InlineData("Share", "0/70")]
    public void A_task_button_chooses_its_task_by_its_own_button_alone(string control, string progress)
    {
        using var game = Play.Park();
        game.StartTask(TASK_CONDITION_GETMONEY, 70);
        var other = game.StartTask(TASK_CONDITION_BUILDROAD, 4);
        game.Click("BtnTask");
        // Stands outside the list and is bound to the second task, while the panel shows the
        // first. Progress of 0/4 therefore means that the click chose its task, and 0/70 that it
        // did not.
        var spare = TaskButtonWith("Share").Instantiate(game.Find(CommonPath.TaskPanelUI)).Get<TaskBtnItem>();
        spare.InitBtnData(other);

        game.Frames().Click($"{spare.Object.Name}/{control}");

        Assert.Equal(progress, game.TextOf("Target"));
    }

    /// <summary>
    /// Holds the parts of a reward panel plus one more button that the panel knows nothing of,
    /// named by the caller.
    /// </summary>
    private static Node RewardPanelWith(string other) =>
        Kit.Panel<TaskRewardPanelUI>(
            Kit.Dimmer("Mask"),
            Kit.Card(
                "BG",
                900,
                1000,
                Kit.Heading("Top"),
                Kit.EmptyNote("without", ""),
                Kit.ScrollList("rewards", horizontal: true).FromTop(200, 400, 40),
                Kit.PrimaryButton(other, "分享").Pin(Anchors.Bottom, 0, 250),
                Kit.PrimaryButton("BtnBack", "收下").Pin(Anchors.Bottom, 0, 70)
            )
        );

    /// <summary>
    /// The extra button sits 200 below the centre, clear of the tile of 126, so a click on one
    /// cannot land on the other.
    /// </summary>
    private static Node TaskButtonWith(string other) =>
        new Node(
            "SpareTaskButton",
            Kit.Tile("Btn").Size(126).Clickable(),
            new Node("Mask", Kit.Picture("Icon", null, 100)).Size(100),
            Kit.Picture("Over", null, 52),
            Kit.Selection("choose"),
            Kit.PrimaryButton(other, "分享").At(0, -200)
        )
            .Size(140)
            .With<TaskBtnItem>();

    /// <summary>
    /// A task refers to its conditions by ID, so they must already be rows of the table, as those
    /// from `AddCondition` are.
    /// </summary>
    private static TaskDataConfig Row(TaskKind kind, params TaskConditionConfig[] conditions) =>
        new() { Type = kind, TaskTarget = [.. conditions.Select(condition => condition.ID)] };
}
