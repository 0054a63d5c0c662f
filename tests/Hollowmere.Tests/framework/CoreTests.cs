/*
 * Tests services that the rest of the game leans on: the event bus, the clock, the object pool,
 * the recycling scroll list, the flip book and the sound manager. A test starts a blank game,
 * drives it by hand with frames, waits, drags or wheel turns, and compares what was recorded. The
 * services are reached through static members or built inside the test, so the game is created
 * first and disposed at the end.
 */
namespace Hollowmere.Tests;

public class CoreTests
{
    /// <summary>
    /// The first trigger runs over the listeners as they stood, A, B, B, although A changes them on
    /// the way. Removing B takes off one of its two registrations, so B and the new C are left for
    /// the second trigger: "ABB", then "BC". The last assertion holds that an event keeps its
    /// payload type.
    /// </summary>
    [Fact]
    public void A_trigger_calls_the_listeners_it_began_with_and_refuses_another_payload()
    {
        using var game = Play.Blank();
        string calls = "";
        void B(int _) => calls += "B";
        void C(int _) => calls += "C";
        void A(int _)
        {
            calls += "A";
            Bus.RemoveEventListener<int>("x", A);
            Bus.RemoveEventListener<int>("x", B);
            Bus.AddEventListener<int>("x", C);
        }
        foreach (var listener in new Action<int>[] { A, B, B })
            Bus.AddEventListener("x", listener);

        Bus.EventTrigger("x", 1);
        Bus.EventTrigger("x", 2);

        Assert.Equal("ABB" + "BC", calls);
        Assert.Throws<InvalidOperationException>(() => Bus.EventTrigger("x", "text"));
    }

    [Fact]
    public void The_clock_ticks_only_once_started_and_drops_the_excess()
    {
        using var game = Play.Blank();
        int ticks = 0;
        Bus.AddEventListener(CommonMsg.UpdataTime, () => ticks++);
        TimeMgr.GetInstance().Init();
        // No tick may come from these three seconds, as the clock is set up but not started.
        game.Wait(3.Seconds());

        TimeMgr.GetInstance().TimeStar();
        game.Frames(40, 0.3f);

        // Forty frames of 0.3 s make 12 s but ten ticks: a tick falls on the fourth frame, at 1.2
        // s, and the 0.2 s left over is dropped instead of carried on.
        Assert.Equal(10, ticks);
    }

    [Fact]
    public void A_pool_hands_each_living_object_out_once_oldest_first()
    {
        using var game = Play.Blank();
        SceneObject Take() => Pools.Take(CommonPath.UICommon_ab, CommonPath.HintPanelUI);
        var (dead, first, second) = (Take(), Take(), Take());

        // Pushing first twice must not park it twice, or two callers would share one object. The
        // destroyed one has to be skipped, so the next takes give first, second and then a new
        // object.
        foreach (var parked in new[] { dead, first, first, second })
            Pools.PushObj(parked);
        dead.Destroy();
        game.Frames();

        Assert.Equal([first, second], [Take(), Take()]);
        Assert.DoesNotContain(Take(), new[] { dead, first, second });
        Assert.True(first is { IsActive: true, Parent: null });
    }

    [Fact]
    public void A_list_of_a_thousand_keeps_only_its_visible_entries_even_when_it_shrinks_under_a_late_one()
    {
        using var game = Play.Blank(configure: options =>
        {
            options.Templates.Add(CommonPath.UICommon_ab, nameof(NumberEntry), () => Kit.Entry<NumberEntry>(300, 100));
            return options;
        });
        var view = Kit.ScrollList("List")
            .Size(600, 450)
            .Instantiate(Panels.GetLayerFather(E_UI_Layer.Mid))
            .Get<ScrollView>();
        var list = new CustomSV<int, NumberEntry>();
        list.Attach(view, CommonPath.UICommon_ab, nameof(NumberEntry), col: 2);
        IEnumerable<int> Alive() => view.Content.Children.Select(entry => entry.Get<NumberEntry>().Number).Order();

        // No frame runs between these two calls, so entries asked for by the long list can arrive
        // after the short one has replaced it, and must not stay.
        list.Show([.. Enumerable.Range(0, 1000)]);
        list.Show([7, 8, 9]);
        game.Frames(2);
        Assert.Equal([7, 8, 9], Alive());

        list.Show([.. Enumerable.Range(0, 1000)]);
        // At the end of the list the 450-high view touches five rows of 100, which in two columns
        // makes the ten entries 990 to 999.
        game.Wheel(game.ScreenPointOf(view.Object), -999);
        Assert.Equal(Enumerable.Range(990, 10), Alive());

        list.InitInfos([7, 8, 9]);
        list.CheckShowOrHide();
        game.Frames(2);
        Assert.Equal([7, 8, 9], Alive());

        list.Show([.. Enumerable.Range(0, 1000)]);
        // Letting go of a drag can leave the view moving; showing a list again must stop that, so
        // a second later it still rests at the top.
        view.OnDrag(new Vector2(0, 100));
        view.OnDragEnd();
        list.Show([.. Enumerable.Range(0, 1000)]);
        game.Wait(1.Seconds());
        Assert.Equal(0, view.Scrolled.Y, 0.01f);
    }

    /// <summary>
    /// The name is read after every 11 fixed steps. The first reading is still A, so the opening
    /// frame lasts a beat longer than the others. The book then stands on B, the second frame, when
    /// its list is cut to one sprite, and has to return to A.
    /// </summary>
    [Fact]
    public void A_flip_book_holds_its_first_frame_twice_and_survives_losing_frames()
    {
        using var game = Play.Blank();
        var frames = "ABC".Select(name => Sprite.Of(Texture.White, default) with { Name = $"{name}" }).ToList();
        var view = new SceneObject("Figure").Add<SpriteView>();
        var book = ToolsUtil.GetAnimationSprite(view.Object);
        book.InitAnimationSprite("walk", frames);
        book.Play("walk", true);
        string Next()
        {
            game.Frames(11, Clock.FixedStep);
            return view.Sprite!.Name;
        }

        Assert.Equal("ABCAB", Next() + Next() + Next() + Next() + Next());
        book.InitAnimationSprite("walk", frames[0]);
        Assert.Equal("A", Next());
    }

    [Fact]
    public void An_effect_can_be_stopped_by_name_and_a_mute_outlives_the_run()
    {
        using var game = Play.Blank();
        Sounds.Play(Sounds.Calling);
        MusicMgr.GetInstance().StopTargetTempSound(Sounds.Click);
        Assert.True(MusicMgr.GetInstance().IsPlayingSound);
        MusicMgr.GetInstance().StopTargetTempSound(Sounds.Calling);
        Assert.False(MusicMgr.GetInstance().IsPlayingSound);

        // The mute is set before the relaunch and silences the later click but not the music. The
        // list of heard sounds runs on across the relaunch, so the earlier call is still in it.
        MusicMgr.GetInstance().SoundMute = true;
        game.Relaunch();
        Sounds.Play(Sounds.Click);
        Sounds.PlayMusic(Sounds.BG_Home);

        Assert.Equal([Sounds.Calling, Sounds.BG_Home], game.Heard);
    }

    private sealed class NumberEntry : Component, IItemBase<int>
    {
        public int Number { get; private set; }

        public void InitInfo(int info) => Number = info;

        public void UpdataInfo() { }
    }
}
