/*
 * Tests the panel manager, the base panel's control lookup, the long-press trigger and the state
 * machine. The panel tests share WithPanel, which registers a template for LoggingPanel, and
 * Shown, which fetches the one copy on the canvas. LoggingPanel and LoggingState write down their
 * calls as they happen, so the assertions compare strings in which order and repetition both
 * count.
 */
namespace Hollowmere.Tests;

public class PanelTests
{
    private const string Bundle = CommonPath.UICommon_ab;
    private const string Name = nameof(LoggingPanel);

    [Fact]
    public void A_panel_is_made_once_stays_on_its_first_layer_and_is_listed_only_above_the_bottom_ones()
    {
        // The request for "Nowhere" further down logs an error, which would otherwise not be
        // expected in this run.
        using var game = WithPanel().Tolerate("There is no template");
        bool foundByItsCallback = true;
        Panels.ShowPanel<LoggingPanel>(Bundle, Name, E_UI_Layer.Bot, panel => panel!.Calls += "callback ");
        Panels.ShowPanel<LoggingPanel>(
            Bundle,
            Name,
            E_UI_Layer.Bot,
            _ => foundByItsCallback = Panels.GetPanel<LoggingPanel>(Name) is not null
        );
        // Both requests are still waiting here: the panel is not made within the call, so a caller
        // has to use the callback to reach it.
        Assert.Null(Panels.GetPanel<LoggingPanel>(Name));

        var first = Shown(game.Frames(2));
        // Two requests made one panel: a single init, then for each request its callback before
        // its show. The second callback writes nothing, which is why two shows stand side by side.
        Assert.Equal("init callback show show ", first.Calls);
        Assert.True(foundByItsCallback);
        Assert.Empty(Panels.ShowPanelDic);

        Panels.HidePanel(Name);
        first.Calls = "";
        Panels.ShowPanel<LoggingPanel>(Bundle, Name, E_UI_Layer.Mid, panel => panel!.Calls += "callback ");
        // No frame has run since the request, so a cached panel is shown within the call and
        // without a second init. Its parent is still the bottom layer, while the listing follows
        // the layer asked for this time.
        Assert.Equal("callback show ", first.Calls);
        Assert.Equal(nameof(E_UI_Layer.Bot), first.Object.Parent!.Name);
        Assert.Equal([Name], Panels.ShowPanelDic);

        // Closing drops the panel, unlike hiding, so the next request builds a new one that starts
        // with init again.
        Panels.ClosePanel(Name);
        Panels.ShowPanel<LoggingPanel>(Bundle, Name, E_UI_Layer.Mid);
        Panels.ShowPanel<LoggingPanel>(Bundle, "Nowhere", E_UI_Layer.Mid);
        var second = Shown(game.Frames(2));
        Assert.NotSame(first, second);
        Assert.Equal("init show ", second.Calls);
        Assert.Equal([Name], Panels.ShowPanelDic);
        Assert.Null(Panels.GetLayerFather((E_UI_Layer)5));
    }

    [Fact]
    public void A_cached_panel_asked_for_as_another_type_is_shown_and_the_callback_given_nothing()
    {
        using var game = WithPanel();
        Panels.ShowPanel<LoggingPanel>(Bundle, Name, E_UI_Layer.Mid);
        var panel = Shown(game.Frames(2));
        Panels.HidePanel(Name);
        panel.Calls = "";
        var given = new List<TipsPanelUI?>();

        Panels.ShowPanel<TipsPanelUI>(Bundle, Name, E_UI_Layer.Mid, given.Add);

        // The callback does run, once and with null, because the cached panel is not of the type
        // asked for. Callers that name a type must be ready for that.
        Assert.Equal([null], given);
        Assert.Equal("show ", panel.Calls);
        Assert.Equal([Name], Panels.ShowPanelDic);
    }

    [Fact]
    public void Controls_are_filed_once_under_their_object_name_the_first_found_first()
    {
        using var game = WithPanel();
        Panels.ShowPanel<LoggingPanel>(Bundle, Name, E_UI_Layer.Mid);
        var panel = Shown(game.Frames(2));

        // The controls were already collected when the panel was set up. A second pass must not
        // file them or hook their clicks twice; otherwise one tap would log "clicked Go" twice.
        panel.FindChildrenControlAll(true);
        game.Click("Go");

        // Two objects are called Icon, and the one inside Inner comes first in the template, so it
        // wins the name.
        Assert.Same(panel.Object["Inner/Icon"].Get<Image>(), panel.GetControl<Image>("Icon"));
        Assert.Same(panel.Object["Go"].Get<Image>(), panel.GetControl<Image>("Go"));
        Assert.NotNull(panel.GetControl<Button>("Go"));
        Assert.Null(panel.GetControl<Label>("Go"));
        Assert.EndsWith("show clicked Go ", panel.Calls);
    }

    [Fact]
    public void A_press_held_past_half_a_second_is_a_long_press_and_no_click_unless_it_left_first()
    {
        using var game = Play.Blank();
        var pad = Kit.Invisible("Pad").Size(200).Instantiate(Panels.GetLayerFather(E_UI_Layer.Mid));
        var trigger = pad.Add<LongPressOrClickEventTrigger>();
        string heard = "";
        (trigger.onLongPress, trigger.onClick) = (() => heard += "long ", () => heard += "click ");
        var middle = game.ScreenPointOf(pad);

        // Two frames of 0.24 s make 0.48 s, just short of the half second; the third makes 0.72 s
        // and turns the press into a long one, whose release is then no click.
        game.PressAt(middle).Frames(2, 0.24f);
        Assert.Equal("", heard);
        game.Frames(1, 0.24f).Release();
        Assert.Equal("long ", heard);

        // Leaving the pad cancels the press, so 0.96 s of holding and the release add nothing. The
        // "click" comes from the separate tap that follows.
        game.PressAt(middle).MoveTo(Vector2.Zero).Frames(4, 0.24f).Release();
        game.ClickAt(middle);
        Assert.Equal("long click ", heard);
    }

    [Fact]
    public void A_machine_enters_its_first_state_at_once_and_keeps_the_first_of_an_id()
    {
        string log = "";
        StateBase State(int id, string name) => new LoggingState(id, name, text => log += text);
        var (idle, walk, impostor) = (State(1, "idle"), State(2, "walk"), State(2, "impostor"));

        var machine = new StateMachine(idle);
        machine.AddState(walk);
        machine.AddState(impostor);
        // No state has the id 9, so this request leaves idle running, as the "~idle" from the
        // update shows.
        machine.TranslateState(9);
        machine.Update();
        machine.TranslateState(2);
        // Asking for the current state is not ignored: walk is left and entered again, which also
        // makes it its own previous state.
        machine.TranslateState(2);

        Assert.Equal("+idle ~idle -idle +walk -walk +walk ", log);
        Assert.Same(walk, machine.m_prviousState);
        Assert.Same(walk, machine.m_currentState);
        // The second state with id 2 was turned away, so it was never tied to the machine.
        Assert.Null(impostor.machine);
    }

    /// <summary>
    /// The argument is there so that the frames run before the search. Single fails on two copies
    /// as well as on none, and inactive ones count, so a closed panel must really be gone.
    /// </summary>
    private static LoggingPanel Shown(Play _) =>
        Panels.canvas.GetAllInChildren<LoggingPanel>(includeInactive: true).Single();

    private static Play WithPanel() =>
        Play.Blank(configure: options =>
        {
            options.Templates.Add(
                Bundle,
                Name,
                () =>
                    Kit.Panel<LoggingPanel>(
                        Kit.Group("Inner", Kit.Picture("Icon", null, 40)),
                        Kit.Picture("Icon", null, 40),
                        Kit.PrimaryButton("Go", "去")
                    )
            );
            return options;
        });

    /// <summary>
    /// The base method runs before the note is written in these overrides, so the panel behaves as
    /// usual. Tests reset Calls to look at a later stretch alone.
    /// </summary>
    private sealed class LoggingPanel : BasePanel
    {
        public string Calls = "";

        public override void InitPanel()
        {
            base.InitPanel();
            Calls += "init ";
        }

        public override void ShowMe()
        {
            base.ShowMe();
            Calls += "show ";
        }

        protected override void OnClick(string btnName)
        {
            base.OnClick(btnName);
            Calls += $"clicked {btnName} ";
        }
    }

    private sealed class LoggingState(int id, string name, Action<string> log) : StateBase(id)
    {
        public override void OnEnter(object[] args) => log($"+{name} ");

        public override void OnStay(object[] args) => log($"~{name} ");

        public override void OnExit(object[] args) => log($"-{name} ");
    }
}
