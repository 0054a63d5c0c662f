/*
 * Drives whole games through `Play` to check the guide that puts a spotlight on one control and
 * waits for the player to use it. Tests of the shipped steps start from a new game and, where they
 * need many steps, let `Autoplayer` play while a callback looks at `GuideStep`. Tests of single
 * rules start from a ready park and queue a chain through `Hub.Director.AddPolt`, some after
 * `Guide` has rewritten the first rows of `Tables.GuideSteps`. Sweeps gather their findings in a
 * list and assert at the end, so that one run reports them together. The geometry helpers compare
 * in world space, while the spotlight's point is in screen space.
 */
using static Hollowmere.Templates.Kit;

namespace Hollowmere.Tests;

public sealed class GuideTests
{
    /// <summary>
    /// Passed to `AddPolt` and found again in `Player.PoltEndID` when the chain ends. It is no ID
    /// of `Tables.GuideSteps`, whose rows the chain plays.
    /// </summary>
    private const int RoadGuide = 71004;
    private const int FirstBuildingGuide = 71009;
    private const string BuildMenuButton = "PlaceBtn";

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1920, 1080)]
    [InlineData(400, 1400)]
    public void The_spotlight_closes_on_its_control_at_any_window_size_and_only_that_answers(int width, int height)
    {
        using var game = Play.NewGame();
        game.ReadDialogue().WaitUntil(() => game.IsGuided).Frames(2);
        // Two frames into the guide even its own control refuses clicks; it answers only after the
        // two seconds waited below.
        Assert.False(game.CanClick("PlaceBtn"));

        // The window changes after the guide has begun, so a spotlight that kept the place and
        // radius of the first size would miss here.
        game.Stage.Resize(new Vector2(width, height));
        var control = game.Wait(2.Seconds()).Find("PlaceBtn");

        Assert.InRange(Vector2.Distance(game.SpotlightPoint, game.ScreenPointOf(control)), 0, 1);
        // The hole reaches the control's corners: its radius is half the diagonal, so a control of
        // 60 by 80 needs 50.
        Assert.Equal(
            control.Rect.Size.Length() / 2,
            game.Find("GuidePanel/Mask").Get<SpotlightImage>().HoleRadius,
            1.0
        );
        // Tries every control under the canvas: exactly one may answer, and it must be the one
        // that the step points at.
        Assert.Equal(
            control,
            Assert.Single(Panels.canvas.GetAllInChildren<Control>(), c => game.CanClick(c.Object)).Object
        );
        Assert.True(game.FollowGuideStep().IsShown(CommonPath.PlacePanelUI));
    }

    [Fact]
    public void The_list_under_the_spotlight_cannot_be_scrolled_away()
    {
        using var game = Play.NewGame();
        // The first step is followed, which opens the build menu, so the point taken is that of
        // the second step, inside the menu's list.
        var point = game.ReadDialogue().FollowGuideStep().WaitForSpotlight().SpotlightPoint;

        // Wheel and drag are tried together, then a second passes in which a list that had moved
        // would carry its control away from the point.
        game.Wheel(point, -10).Drag(point, point + new Vector2(-300, -300)).Wait(1.Seconds());

        Assert.InRange(Vector2.Distance(point, game.SpotlightPoint), 0, 1);
        Assert.False(game.FollowGuideStep().IsGuided);
    }

    [Fact]
    public void At_every_step_the_hand_points_from_beside_its_control_over_no_text_at_any_window_size()
    {
        using var game = Play.NewGame();
        // `Remove` succeeds once for each ID, so a step is examined on the first call that meets
        // it and not on later ones, and play stops when the set is empty.
        var unseen = Tables.GuideSteps.Rows.Select(step => step.ID).ToHashSet();
        List<string> faults = [];

        new Autoplayer(game).PlayUntil(() =>
        {
            if (game.GuideStep is { } step && unseen.Remove(step.ID))
            {
                // Kept so that the autoplayer goes on in the window size it was playing in.
                var played = game.Stage.ScreenSize;
                foreach (var size in new Vector2[] { new(540, 960), new(1920, 1080), new(400, 1400) })
                {
                    game.Stage.Resize(size);
                    // `HandFaults` is a lazy iterator that reads the live layout. `AddRange` runs
                    // it to its end here, before the next resize.
                    faults.AddRange(HandFaults(game.WaitForSpotlight(), step.ID));
                }
                game.Stage.Resize(played);
            }
            return unseen.Count == 0;
        });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A tab already open or a choice already made: a tap there would change nothing but the guide's step.
    [Fact]
    public void No_guide_step_points_at_a_tab_already_open_or_a_choice_already_made()
    {
        using var game = Play.NewGame();
        List<string> faults = [];

        // Rests on the order of `GuideStepKind`: the kinds below `WaitSeconds` are taken as those
        // that point at a control. A new kind must be placed with that in mind.
        var pointing = Tables.GuideSteps.Rows.Where(step => step.TargetType < GuideStepKind.WaitSeconds);

        MeetEachStep(game, pointing, step => faults.AddRange(AlreadySo(game, step)));

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The build menu opens on its first open tab, whose list holds the card that each first guide builds.
    [Theory]
    [InlineData(101, Kinds.Road)]
    [InlineData(301, Kinds.TeaHouse)]
    public void From_the_build_button_a_first_guide_points_at_the_build_button_of_the_card_it_builds(
        int placeStep,
        int kind
    )
    {
        using var game = Play.NewGame();
        // This step points at the build button; the step that its `NextPlay` names is the one
        // whose control is examined.
        var pressed = Tables.GuideSteps[placeStep];
        // Stays null when no control of the step's name lies under the spotlight, and the last
        // assertion then fails.
        string? seen = null;

        MeetEachStep(
            game,
            [Tables.GuideSteps[pressed.NextPlay.PlayID]],
            step => seen = PointedControl(game, step) is { } control ? $"{control.Name} on {CardOf(control)}" : null
        );

        Assert.Equal(BuildMenuButton, pressed.TargetName);
        Assert.Equal($"buildBtn on {kind}", seen);
    }

    [Fact]
    public void The_words_before_each_guide_name_the_control_that_its_hand_points_at_first()
    {
        using var game = Play.NewGame();
        // Maps the ID of each guide's first step to the joined text of the dialogue before it. Two
        // dialogues that led to the same step would make `ToDictionary` throw.
        var words = Play.GuidesAfterDialogues()
            .ToDictionary(
                pair => pair.Value,
                pair => string.Concat(PoltMgr.LinesOf(DialogueOf(pair.Key)).Select(line => line.Text))
            );
        var unseen = words.Keys.ToHashSet();
        List<string> faults = [];

        new Autoplayer(game).PlayUntil(() =>
        {
            if (game.GuideStep is { } step && unseen.Remove(step.ID))
            {
                // The control's first label serves as its name for the player, and must occur
                // letter for letter in the dialogue.
                var caption = game.WaitForSpotlight().Find(step.TargetName).GetAllInChildren<Label>()[0].Text!;
                if (!words[step.ID].Contains(caption, StringComparison.Ordinal))
                    faults.Add($"{step.ID} points at {caption}, of which the words say nothing: {words[step.ID]}");
            }
            return unseen.Count == 0;
        });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_guide_whose_control_lies_under_a_window_gives_up()
    {
        using var game = Play.NewGame();
        game.ReadDialogue().WaitForSpotlight();

        // The window opens once the spotlight rests on the control, so the guide has to notice a
        // cover that comes later, not just one there from the start.
        Panels.ShowPanel<WarehousePanelUI>(CommonPath.UICommon_ab, CommonPath.WarehousePanelUI, E_UI_Layer.Mid);

        Assert.False(game.Wait(5.Seconds()).IsGuided);
        Assert.Equal("", Hub.OpenStr);
    }

    [Fact]
    public void A_guide_whose_control_refuses_what_the_player_lacks_gives_up()
    {
        // Without money the building at the second step cannot be bought, so its button refuses
        // the click.
        using var game = Play.Park(money: 0);
        Hub.Director.AddPolt(FirstBuildingGuide);
        game.FollowGuideStep().WaitForSpotlight();

        // The press begins 60 units away from the spotlight's point and only the release falls on
        // it.
        game.Drag(game.SpotlightPoint + new Vector2(0, 60), game.SpotlightPoint).Wait(0.5.Seconds());
        Assert.True(game.IsGuided, "A drag that ends on the control is no click, and refuses nothing.");

        game.ClickAt(game.SpotlightPoint);

        Assert.Equal(ToolsUtil.GetUIText(UiText.NotEnough), game.Tip);
        // Half a second is less than the second that a silent control is given to answer, so it
        // must be the refusal that ends the guide and not the time limit.
        Assert.False(game.Wait(0.5.Seconds()).IsGuided);
        Assert.Equal("", Hub.OpenStr);
    }

    [Fact]
    public void A_guide_gives_up_on_a_refusal_whose_tip_covers_its_control_at_once()
    {
        using var game = Play.Park(money: 0);
        // Shows and dismisses a tip beforehand, so the refusal's tip is not the first that the
        // panel shows. The test above reaches its refusal without an earlier tip.
        ToolsUtil.ShowTip("");
        game.Frames(2).Click("TipsPanelUI/BG/Button");
        Hub.Director.AddPolt(FirstBuildingGuide);
        game.FollowGuideStep().WaitForSpotlight();

        game.ClickAt(game.SpotlightPoint);

        Assert.Equal(ToolsUtil.GetUIText(UiText.NotEnough), game.Tip);
        Assert.False(game.Wait(0.5.Seconds()).IsGuided);
    }

    // A control may answer its click after a tween or a routine of its own; one that has not answered a second later
    // refuses it, and one that swallows it refuses it at once. A tip from elsewhere in that second is no refusal.
    [Theory]
    [InlineData(4 / 60f, true, 2.0, null, true)]
    [InlineData(7 / 60f, true, 2.0, null, true)]
    [InlineData(0.3f, true, 2.0, null, true)]
    [InlineData(0.9f, true, 2.0, null, true)]
    [InlineData(0.5f, true, 2.0, 0.2f, true)]
    [InlineData(1.5f, true, 2.0, null, false)]
    [InlineData(0.3f, false, 0.5, null, false)]
    public void A_control_may_answer_its_click_within_a_second(
        float answerAfter,
        bool interactable,
        double lookAfter,
        float? tipAfter,
        bool movesOn
    )
    {
        using var game = Play.Park();
        // Nothing raises a click called "Never", so a chain that moves on stays at its second
        // step, where the assertion can find it.
        var steps = Guide((GuideStepKind.Point, "Late"), (GuideStepKind.WaitForClick, "Never"));
        // An unseen button laid into the build button takes the click at the spotlight's point,
        // which lets the test decide when, and whether, an answer comes.
        var late = Invisible("Late").Clickable().Instantiate(game.WaitForSpotlight().Find("PlaceBtn")).Get<Button>();
        late.Interactable = interactable;
        late.Clicked += () =>
        {
            // The answer that the guide waits for is this event with the name of the step's
            // target, not the press of the button itself.
            MiscUtils.InvokeForUnrealTime(
                late,
                () => Bus.EventTrigger(CommonMsg.OnTouchBaseClick, "Late"),
                answerAfter
            );
            if (tipAfter is { } after)
                MiscUtils.InvokeForUnrealTime(late, () => ToolsUtil.ShowTip(UiText.NotEnough), after);
        };

        game.ClickAt(game.SpotlightPoint).Wait(lookAfter.Seconds());

        // A refusal ends the whole chain, hence null. An answer after 0.9 seconds still moves on,
        // one after 1.5 comes too late, and the button that is not interactable has ended the
        // chain by half a second.
        Assert.Equal(movesOn ? steps[1] : null, game.GuideStep);
    }

    [Fact]
    public void Steps_may_wait_for_seconds_or_for_a_click_of_their_own()
    {
        using var game = Play.Park();
        var steps = Guide(
            (GuideStepKind.WaitSeconds, "3"),
            (GuideStepKind.WaitForClick, "Go"),
            (GuideStepKind.WaitForClick, "Go")
        );

        // Looks at 2.9 and then 3.1 seconds, on either side of the three that the step waits.
        Assert.Same(steps[0], game.Wait(2.9.Seconds()).GuideStep);
        Assert.Same(steps[1], game.Wait(0.2.Seconds()).GuideStep);
        Assert.Same(steps[1], After("Other"));
        // The last two steps wait for the same name, so this also shows that one click passes one
        // step and not both.
        Assert.Same(steps[2], After("Go"));
        Assert.Null(After("Go"));

        // Raises the click as a control would, then leaves half a second for the step to change.
        EventGuideData? After(string click)
        {
            Bus.EventTrigger(CommonMsg.OnTouchBaseClick, click);
            return game.Wait(0.5.Seconds()).GuideStep;
        }
    }

    [Fact]
    public void A_chain_cut_short_during_its_announcement_ends_once_and_frees_every_listener()
    {
        using var game = Play.Park();
        List<string> heard = [];
        Bus.AddEventListener<string>(CommonMsg.HelpOpen, CutShort);
        // Registered twice on purpose: the guide's end is asked for twice within one announcement,
        // yet must happen once.
        Bus.AddEventListener<string>(CommonMsg.HelpOpen, CutShort);
        Bus.AddEventListener<string>(CommonMsg.HelpOpen, heard.Add);

        Guide((GuideStepKind.PointOverLiveMap, "speedbtn"), (GuideStepKind.Point, "PlaceBtn"));

        Assert.False(game.Wait(0.5.Seconds()).IsGuided);
        // `heard.Add` is registered last. With listeners called in that order, an end announced
        // from inside the first announcement would reach it before "speedbtn" and turn this list
        // round.
        Assert.Equal(["speedbtn", ""], heard);
        Assert.Equal(RoadGuide, Assert.Single(Player.PoltEndID).ID);

        static void CutShort(string pointedAt)
        {
            // Answers the opening announcement alone; the one that closes the chain must not ask
            // for another end.
            if (pointedAt == "speedbtn")
                Bus.EventTrigger(CommonMsg.GuideEnd, CommonMsg.GuideSpeed);
        }
    }

    // The glove's painted pixels, at both ends of its sway, against the window, its control and every text that shows.
    private static IEnumerable<string> HandFaults(Play game, int step)
    {
        var marker = game.Find($"ListTouch/{step}");
        var hand = marker["Pointer/Hand"];
        var window = Panels.canvas.Get<Canvas>().LocalBounds.Transform(Panels.canvas.ToWorldMatrix);
        var control = marker.Rect.WorldBounds;
        var guide = game.Find(CommonPath.GuidePanelUi);
        // The guide's own graphics are left out, or its mask and hand would count as covers and
        // texts. The order of the list matters, since `IsUnder` takes what comes later as drawn
        // above.
        var drawn = Panels
            .canvas.GetAllInChildren<Graphic>()
            .Where(g => !g.Object.IsSelfOrDescendantOf(guide))
            .ToList();
        // Each label is paired with what follows it, then dropped if it is not running, empty,
        // fully transparent, or covered at the centre of its visible part.
        var texts = drawn
            .Select((graphic, order) => (Label: graphic as Label, Later: drawn.Skip(order + 1)))
            .Where(text => text.Label is { IsRunning: true, Text.Length: > 0, Color.A: > 0 })
            .Select(text => (text.Label!.Object, Shown: Shown(text.Label), text.Later))
            .Where(text => !IsUnder(text.Shown.Center, text.Later))
            .ToList();
        foreach (var sway in new[] { Vector2.Zero, hand.Get<Bobbing>().Reach })
        {
            // The difference of two converted points cancels the parent's position and leaves the
            // sway alone, scaled into world units.
            var shift = hand.Parent!.ToWorld(sway) - hand.Parent.ToWorld(Vector2.Zero);
            var painted = Painted(hand, shift).ToList();
            // The mean of the painted points stands for the hand as a whole: its edge may overlap
            // the control, its middle may not.
            var middle = painted.Aggregate(Vector2.Zero, (sum, point) => sum + point) / painted.Count;
            if (painted.Any(point => !window.Contains(point)))
                yield return $"{step}: the hand leaves the window.";
            if (control.Contains(middle))
                yield return $"{step}: the hand lies on its control.";
            // A single painted point inside the visible part of a text is enough to report it.
            foreach (var (label, _, _) in texts.Where(text => painted.Exists(text.Shown.Contains)))
                yield return $"{step} at {game.Stage.ScreenSize}: the hand covers {label}.";
        }
    }

    // Something opaque that takes the pointer, drawn later, hides it.
    private static bool IsUnder(Vector2 point, IEnumerable<Graphic> later) =>
        later.Any(graphic =>
            graphic is Image { IsRunning: true, TakesPointer: true, Color.A: byte.MaxValue }
            && graphic.Object.Rect.WorldBounds.Contains(point)
        );

    // In world space, what shows of a label's text inside the lists that clip it.
    private static Rect Shown(Label label)
    {
        // Starts from the bounds of the text, not of the label, whose empty room the hand may
        // cover. Each clipping ancestor then cuts it: text from 0 to 100 in a list that ends at 60
        // counts up to 60.
        var shown = label.TextBounds.Transform(label.Object.ToWorldMatrix);
        for (var above = label.Object.Parent; above is not null; above = above.Parent)
        {
            if (above.TryGet<Clip>() is not null)
                shown = shown.Intersect(above.Rect.WorldBounds);
        }
        return shown;
    }

    // The world points of the hand's sprite that are painted, on a grid of forty to a side.
    private static IEnumerable<Vector2> Painted(SceneObject hand, Vector2 shift)
    {
        const int Side = 40;
        var sprite = hand.Get<Image>().Sprite!;
        var bounds = hand.Rect.Bounds;
        for (int x = 0; x < Side; x++)
        {
            for (int y = 0; y < Side; y++)
            {
                // Takes the middle of each cell, from 0.0125 to 0.9875, so no sample falls on the
                // border.
                var fraction = new Vector2(x + 0.5f, y + 0.5f) / Side;
                if (!sprite.Painted.Contains(fraction))
                    continue;
                // Two steps: the place within the painted part of the sprite, then the same place
                // within the sprite's area of the texture.
                var texel = sprite.Source.PointAt(sprite.Painted.FractionOf(fraction));
                var texture = sprite.Texture;
                // Texture rows are counted from the top while Y grows upwards, hence 1 minus Y.
                var (column, row) = ((int)(texel.X * texture.Width), (int)((1 - texel.Y) * texture.Height));
                // `Math.Min` keeps a coordinate of exactly 1 inside the texture, where a width of
                // 64 would give column 64. Pixels with an alpha of 64 or less count as unpainted.
                if (texture[Math.Min(column, texture.Width - 1), Math.Min(row, texture.Height - 1)].A > 64)
                    yield return hand.ToWorld(bounds.PointAt(fraction)) + shift;
            }
        }
    }

    // Plays a new game as a player would until it has come to each of the steps once.
    private static void MeetEachStep(Play game, IEnumerable<EventGuideData> steps, Action<EventGuideData> atStep)
    {
        var unseen = steps.Select(step => step.ID).ToHashSet();
        new Autoplayer(game).PlayUntil(() =>
        {
            // The step is read again after the wait, so `atStep` gets the one that the resting
            // spotlight belongs to.
            if (game.GuideStep is { } step && unseen.Remove(step.ID))
                atStep(game.WaitForSpotlight().GuideStep!);
            return unseen.Count == 0;
        });
    }

    private static IEnumerable<string> AlreadySo(Play game, EventGuideData step)
    {
        var world = Camera.Main.ScreenToWorld(game.SpotlightPoint);
        if (PointedControl(game, step) is not { } control)
        {
            // With no control there is nothing further to compare, so this is the only finding for
            // the step.
            yield return $"{step.ID}: nothing called {step.TargetName} lies under the spotlight.";
            yield break;
        }
        if (control.TryGet<Toggle>() is { IsOn: true })
            yield return $"{step.ID} points at {control}, which is already on.";
        // A running image called "choose", in any case, that covers the spotlight's point is taken
        // as the mark of a choice already made.
        var marks = Panels
            .canvas.GetAllInChildren<Image>()
            .Where(mark => mark.IsRunning && mark.Object.Name.Equals("choose", StringComparison.OrdinalIgnoreCase))
            .Where(mark => mark.Object.Rect.WorldBounds.Contains(world));
        foreach (var mark in marks)
            yield return $"{step.ID} points at {control}, which {mark.Object} marks as chosen already.";
    }

    /// <summary>
    /// Null outside a build card; the text made from it then ends after "on " and matches no card.
    /// </summary>
    private static int? CardOf(SceneObject control) => control.GetInParents<Placeitem>()?.configdata.ID;

    // The control named by the step, at the middle of the spotlight.
    private static SceneObject? PointedControl(Play game, EventGuideData step)
    {
        // The hit may land on a child such as an icon, so the search climbs until an ancestor
        // bears the step's name, and gives null when none does.
        var control = Canvas.HitTest(game.SpotlightPoint)?.Object;
        while (control is not null && !control.Name.Equals(step.TargetName, StringComparison.OrdinalIgnoreCase))
            control = control.Parent;
        return control;
    }

    /// <summary>
    /// A dialogue is reached through its story step: the step's `NowEventPlay` holds the ID of the
    /// dialogue.
    /// </summary>
    private static EventPlotData DialogueOf(int storyStep) =>
        Tables.Dialogs[Tables.StorySteps[storyStep].NowEventPlay.PlayID];

    // Plays the road guide with other steps in place of its own, chained in the order given.
    private static List<EventGuideData> Guide(params (GuideStepKind Kind, string Target)[] steps)
    {
        // The slice is a new list of the same row objects, so the changes below reach the table
        // that the game reads, and the rows returned can be compared with `GuideStep`.
        var rows = Tables.GuideSteps.Rows[..steps.Length];
        // Each row leads to the one after it and the last gets 0, which ends the chain. Three
        // steps thus link the first row to the second, the second to the third, and the third to
        // nothing.
        foreach (var (row, step, next) in rows.Zip(steps, rows.Skip(1).Append(null)))
            (row.TargetType, row.TargetName, row.NextPlay.PlayID) = (step.Kind, step.Target, next?.ID ?? 0);
        Hub.Director.AddPolt(RoadGuide);
        return rows;
    }
}
