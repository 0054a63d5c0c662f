/*
 * Pins down the order in which the engine runs things: component hooks, update listeners, tweens,
 * routines, awaits, picking and drawing. Each test starts a blank game, sets up a few objects and
 * steps time by hand with Frames or Wait. Most order tests append names to a list and compare the
 * whole list at the end, so a missing, extra or misplaced call shows up. Probe is the component
 * that reports its hooks this way, and it also serves as a plain owner for routines.
 */
namespace Hollowmere.Tests;

public class SceneTests
{
    [Fact]
    public void Hooks_follow_creation_activation_and_destruction()
    {
        using var game = Play.Blank();
        var calls = new List<string>();
        // The setup callback has to hand over the list before OnCreate runs, or "create" would
        // land in the probe's own list. Creation and enabling happen inside Instantiate, with no
        // frame needed.
        var parent = new Node("Parent", new Node("Child").With<Probe>(probe => probe.Calls = calls)).Instantiate();
        var child = parent["Child"];
        Assert.Equal(["create", "enable"], calls);

        game.Frames();
        // Switching the parent reaches the child's probe. The frame spent switched off adds
        // nothing, and switching on again gives "enable" without a second "start".
        parent.SetActive(false);
        game.Frames();
        parent.SetActive(true);
        // Destroy is deferred: the child is still alive right after it and gets one more "frame"
        // before "disable" and "destroy".
        parent.Destroy();
        Assert.True(child.IsAlive);
        game.Frames(2);

        Assert.Equal(["create", "enable", "start", "frame", "disable", "enable", "frame", "disable", "destroy"], calls);
        Assert.False(child.IsAlive);
    }

    [Fact]
    public void An_object_switched_on_in_the_middle_of_a_frame_starts_before_its_first_frame()
    {
        using var game = Play.Blank();
        var calls = new List<string>();
        SceneObject? late = null;
        // The lambda reads the variable when it runs, so late may still be null here as long as it
        // is set before the first frame.
        Driver.AddUpdateListener(() => late!.SetActive(true));
        late = new Node("Late").With<Probe>(probe => probe.Calls = calls).Instantiate();
        late.SetActive(false);

        game.Frames(2);

        // Two frames pass but OnFrame runs once: the frame in which the listener switches the
        // object on does not count as one of its own.
        Assert.Equal(["start", "frame"], calls.Where(call => call is "start" or "frame"));
    }

    // An onlooker that samples the game's chance must leave the run drawing what it would have drawn without it.
    [Fact]
    public void Draws_made_aside_leave_the_run_its_own_chance()
    {
        // The collection expression draws the five numbers at once. A lazy sequence would draw
        // them later, outside the Aside scope they are meant for.
        static List<int> Draws() => [.. Enumerable.Range(0, 5).Select(_ => Dice.Range(0, 1000))];

        static (List<int> Run, List<int> Aside) Game(int asides)
        {
            using var game = Play.Blank(seed: 7);
            // Five draws come before the scopes and five after. If a scope used up any of the
            // run's numbers, the last five would differ from those of the game without scopes.
            var (run, aside) = (Draws(), new List<int>());
            for (int scope = 0; scope < asides; scope++)
            {
                using (Dice.Aside(seed: 3))
                    aside = Draws();
            }
            return ([.. run, .. Draws()], aside);
        }

        var (alone, sampled) = (Game(asides: 0), Game(asides: 2));
        Assert.Equal(alone.Run, sampled.Run);
        // Guards against a scope that merely replays the run's own first five numbers.
        Assert.NotEqual(sampled.Run[..5], sampled.Aside);
    }

    [Fact]
    public void A_fault_ends_only_its_own_call()
    {
        // The tolerated text matches the message of both exceptions thrown below.
        using var game = Play.Blank().Tolerate("on purpose");
        var calls = new List<string>();
        // The faulty listener and the faulty tween are each registered ahead of a recording one,
        // so a fault that broke off the loop would leave a name out of the list.
        Driver.AddUpdateListener(() => throw new InvalidOperationException("on purpose"));
        Driver.AddUpdateListener(() => calls.Add("listener"));
        Tween.After(0, () => throw new InvalidOperationException("on purpose"));
        Tween.After(0, () => calls.Add("tween"));

        game.Frames();

        Assert.Equal(["listener", "tween"], calls);
    }

    [Fact]
    public void Scaled_time_stops_at_scale_zero_and_a_deactivated_object_loses_its_routines()
    {
        using var game = Play.Blank();
        var (owner, woken) = (new SceneObject("Owner").Add<Probe>(), new List<string>());
        IEnumerator<Wait> After(Wait wait, string name)
        {
            yield return wait;
            woken.Add(name);
        }

        // Switching the owner off ends this routine for good; switching it on again does not
        // revive it, so "stopped" never reaches the list.
        owner.StartRoutine(After(Wait.Frame, "stopped"));
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        // The inner StartRoutine runs first and its result is what the follower waits for, which
        // puts "follower" after "scaled".
        owner.StartRoutine(After(owner.StartRoutine(After(Wait.Seconds(1), "scaled")), "follower"));
        owner.StartRoutine(After(Wait.RealSeconds(1), "real"));
        // During two seconds at scale zero the real wait of one second ends while the scaled one
        // stands still. The 1.1 seconds after that carry the scaled wait past its full second.
        Clock.Scale = 0;
        game.Wait(2.Seconds());
        Clock.Scale = 1;
        game.Wait(1.1.Seconds());

        Assert.Equal(["real", "scaled", "follower"], woken);
    }

    [Fact]
    public void A_routine_that_is_cut_short_lets_go_of_what_it_holds()
    {
        using var game = Play.Blank();
        var (owner, held) = (new SceneObject("Owner").Add<Probe>(), new MemoryStream());
        IEnumerator<Wait> Hold()
        {
            // Disposing an iterator closes this stream only if the iterator has already entered
            // the using block, so the routine must have reached its wait before it is cut short.
            using (held)
                yield return Wait.Seconds(1);
        }

        owner.StartRoutine(Hold());
        owner.Object.Destroy();
        game.Frames(2);

        Assert.False(held.CanRead);
    }

    [Fact]
    public void An_await_resumes_on_the_main_thread_and_a_new_run_starts_from_nothing()
    {
        using var game = Play.Blank();
        int? resumedOn = null;
        Tween.After(
            0,
            async () =>
            {
                // The delay runs on the game's time, so game.Wait moves it along and the test
                // spends no real second on it.
                await Task.Delay(TimeSpan.FromSeconds(1), game.Time);
                resumedOn = Environment.CurrentManagedThreadId;
            }
        );
        var bus = Bus;

        game.Wait(2.Seconds()).Relaunch();

        // resumedOn stays null if the await never resumes, so this also fails when the
        // continuation is lost.
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
        Assert.NotSame(bus, Bus);
    }

    [Fact]
    public void A_looping_sequence_plays_its_parts_each_time_and_ends_with_its_target()
    {
        using var game = Play.Blank();
        var (ball, bounces) = (new SceneObject("Ball"), 0);
        // One loop lasts two seconds: one up, the call at the top, one down.
        var sequence = new Sequence()
            .Append(ball.MoveLocalYTo(10, 1).Eased(Ease.Linear))
            .AppendCall(() => bounces++)
            .Append(ball.MoveLocalYTo(0, 1).Eased(Ease.Linear))
            .Looped(Tween.Forever);
        ball.SetActive(false);

        // 21 frames of 0.25 make 5.25 seconds. The top is reached at 1, 3 and 5 seconds, giving
        // three bounces, and a quarter second of descent takes the ball from 10 to 7.5. The ball
        // is switched off all the while, which does not hold the sequence up.
        game.Frames(21, 0.25f);
        Assert.Equal((3, 7.5f), (bounces, ball.Position.Y));
        ball.Destroy();
        game.Frames(8, 0.25f);

        Assert.False(sequence.IsPlaying);
    }

    [Fact]
    public void Picking_sees_a_move_at_once_and_gives_a_corner_to_the_cell_above()
    {
        using var game = Play.Blank();
        var grid = new SceneObject("Grid");
        var cell = new Node("Cell", Kit.Pickable(new Node("Shape"), Polygon.Diamond(2.56f, 1.28f))).Tagged("Acre");
        // The diamonds are 2.56 wide and 1.28 high, so all four touch at (0, 0.64): the top corner
        // of the first, side corners of the next two and the bottom corner of the last, which
        // wins.
        Vector2[] places = [new(0, 0), new(1.28f, 0.64f), new(-1.28f, 0.64f), new(0, 1.28f)];
        var cells = places.Select(place => cell.At(place).Instantiate(grid)).ToList();
        Assert.Same(cells[3], Picker.Tagged(new Vector2(0, 0.64f), "Acre"));

        // No frame runs between the move and the picks, so a position cached per frame would fail
        // here. The shared corner moves to (-60, 40.64), and (-58.72, 40.64) is the centre of the
        // cell switched off.
        grid.Position = new Vector2(-60, 40);
        cells[1].SetActive(false);

        Assert.Same(cells[3], Picker.Tagged(new Vector2(-60, 40.64f), "Acre"));
        Assert.Null(Picker.Tagged(new Vector2(-58.72f, 40.64f), "Acre"));
        Assert.Null(Picker.Tagged(Vector2.Zero, "Acre"));
    }

    [Fact]
    public void Drawing_goes_by_layer_then_order_keeps_a_group_together_and_skips_what_is_out_of_view()
    {
        using var game = Play.Blank();
        // The id is stored in the red channel, so the drawing order can be read back from the
        // vertices.
        Node Mark(byte id, string layer, int order) =>
            Kit.Decal($"{id}", Sprite.Of(Texture.White, Anchors.Center), layer, order).Colored(new Color(id, 0, 0));
        // The ids give the expected order. Mark 5 comes last despite its order of -900, because
        // layer counts before order. The group sorts as a whole at Road 5, between -4 and 6, so
        // the UI layer of mark 3 matters only inside it. Mark 9 lies out of view and is dropped.
        new Node(
            "Field",
            Mark(5, SortLayers.Decorate, -900),
            new Node("Group", Mark(3, SortLayers.UI, 99), Mark(2, "", 0)).SortedAsOne(SortLayers.Road, 5),
            Mark(4, SortLayers.Road, 6),
            Mark(1, SortLayers.Road, -4),
            Mark(9, SortLayers.Road, 0).At(500, 0)
        ).Instantiate();

        var frame = new SceneDrawer().Draw(game.Stage);

        Assert.Equal([1, 2, 3, 4, 5], frame.Vertices.Chunk(4).Select(quad => (int)quad[0].Color.R));
        Assert.Single(frame.Commands);
    }

    /// <summary>
    /// The default list keeps a probe usable where a test needs a component but does not read its
    /// calls.
    /// </summary>
    private sealed class Probe : Component
    {
        public List<string> Calls { get; set; } = [];

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnFrame() => Calls.Add("frame");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
