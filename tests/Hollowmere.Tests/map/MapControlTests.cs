/*
 * Sends pointer, wheel and finger input to the park and checks how the camera and the buildings
 * answer. Each test opens a park, acts through Play at screen or world points, and then reads the
 * main camera, the panels or MapController. Sizes are orthographic, so a smaller Zoom is a closer
 * view; a fresh park starts at 16.
 */
namespace Hollowmere.Tests;

public class MapControlTests
{
    private static Vector2 Middle => App.ScreenSize / 2;

    private static MapController Control => MapController.GetInstance();

    private static float Zoom => Camera.Main.OrthographicSize;

    /// <summary>
    /// Five notches back take the size from 16 to 26, so the second case drags while one pixel
    /// covers more ground than in the first.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void The_ground_stays_under_a_dragging_pointer_at_any_zoom(int notches)
    {
        using var game = Play.Park().Wheel(Middle, notches);
        var (from, to) = (Middle, Middle + new Vector2(-60, -90));
        var grabbed = Camera.Main.ScreenToWorld(from);

        game.Drag(from, to);

        Assert.InRange(Vector2.Distance(grabbed, Camera.Main.ScreenToWorld(to)), 0, 0.01f);
    }

    [Fact]
    public void A_drag_stops_at_the_shore_and_comes_back_at_once()
    {
        using var game = Play.Park();
        var pull = new Vector2(100, 200);
        for (int i = 0; i < 6; i++)
            game.Drag(Middle, Middle + pull);
        var stopped = Camera.Main.Object.Position;
        Assert.InRange(Isometric.CellAt(stopped).Row, 1, 2);

        game.Drag(Middle, Middle - pull);

        // The drag back is 200 pixels high and at least 180 must show. Pull stored up beyond the
        // shore would use up the difference first.
        Assert.True(Camera.Main.Object.Position.Y > stopped.Y + 180 * Camera.Main.UnitsPerPixel);
    }

    [Fact]
    public void The_wheel_zooms_a_step_a_notch_within_limits()
    {
        using var game = Play.Park();

        // A whole notch changes the size by 2, and two halves add up to one. Nine notches from 12
        // would pass the lower limit and stop at 7; twenty back from 7 would pass the upper one
        // and stop at 30. Each turn starts from the size left by the one before.
        Assert.Equal([14, 14, 12, 7, 30], new[] { 1, 0.5f, 0.5f, 9, -20 }.Select(Turn));

        float Turn(float notches)
        {
            game.Wheel(Middle, notches);
            return Zoom;
        }
    }

    [Fact]
    public void A_pinch_zooms_only_while_the_fingers_move()
    {
        using var game = Play.Park();

        // The first spread only sets the distance to compare with. Widening to 120 zooms in by 2
        // and narrowing to 110 zooms out by 2, so the step does not grow with the distance moved.
        Assert.Equal([16, 16, 14, 14, 16], new[] { 100, 100, 120, 120, 110 }.Select(Spread));
        game.Stage.Input.Touches = [];
        // The frame without touches ends the pinch, so the next spread of 300 is a new start and
        // not a widening from 110.
        game.Frames();
        Assert.Equal(16, Spread(300));

        float Spread(int pixels)
        {
            game.Stage.Input.Touches =
            [
                new(Middle, default, TouchPhase.Held),
                new(Middle + new Vector2(pixels, 0), default, TouchPhase.Held),
            ];
            game.Frames();
            return Zoom;
        }
    }

    [Fact]
    public void Nothing_done_on_a_panel_reaches_the_map()
    {
        using var game = Play.Park();
        var (view, touches) = (Camera.Main.WorldBounds, 0);
        Bus.AddEventListener(CommonMsg.OnTouchDown, () => touches++);
        Bus.AddEventListener(CommonMsg.OnTouchUp, () => touches++);

        game.Drag(game.ScreenPointOf(game.Find("BtnTask")), Middle);
        ToolsUtil.ShowTip("一");
        game.Frames(2).Wheel(Middle, 1).Click("Button");

        Assert.Equal((view, 0), (Camera.Main.WorldBounds, touches));
    }

    [Fact]
    public void The_tutorial_lets_only_its_target_be_tapped_and_is_heard_while_the_control_is_off()
    {
        using var game = Play.Park();
        var teaHouse = game.PlaceAt(Kinds.TeaHouse, 52, 9);

        Bus.EventTrigger(CommonMsg.HelpOpen, "PlaceBtn");
        game.Tap(teaHouse);
        Assert.Empty(Panels.ShowPanelDic);

        // The message that lifts the limit is sent while the control is inactive. The tap on the
        // tea house works afterwards only if it was heard then.
        Control.Object.SetActive(false);
        Bus.EventTrigger(CommonMsg.HelpOpen, "");
        Control.Object.SetActive(true);
        game.Tap(teaHouse);
        Assert.Equal([CommonPath.ParkDispatchPanelUI], Panels.ShowPanelDic);
    }

    [Fact]
    public void A_lifted_building_goes_to_the_cell_tapped_and_a_tap_off_the_grid_moves_nothing()
    {
        using var game = Play.Park();
        var lamp = game.PlaceAt(30101, 52, 9);
        var target = Isometric.Position(53, 14);

        game.Lift(lamp).ClickWorld(target);
        Assert.Equal((target, target), (lamp.Object.Position, Camera.Main.Object.Position));

        // Read after looking away from the lamp, so a jump of the camera to the tapped point would
        // show.
        var view = game.LookAt(51, 2).Stage.MainCamera.WorldBounds;
        game.ClickWorld(Isometric.Position(49, -2));
        Assert.Equal((target, view), (lamp.Object.Position, Camera.Main.WorldBounds));
    }

    [Fact]
    public void A_building_whose_work_ends_during_a_refused_hold_stays_down()
    {
        using var game = Play.Park();
        var teaHouse = game.Run(game.PlaceAt(Kinds.TeaHouse, 52, 9));

        // The press lasts through the end of the work: half a second while the tea house is busy,
        // then another second while it is idle. A hold that was turned down must not start lifting
        // later.
        game.LookAt(teaHouse).PressAt(game.ScreenPointOf(teaHouse.Core)).Wait(0.5.Seconds());
        game.Finish(teaHouse).Wait(1.Seconds()).Release();

        Assert.Equal((STATE_TYPE_IDLE, false), (teaHouse.State, Control.IsCreate));
    }
}
