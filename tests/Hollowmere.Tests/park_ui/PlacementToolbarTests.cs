/*
 * Checks the toolbar shown while a building or road is being placed, moved or removed, and what is
 * left behind when that is broken off. A building is either chosen in the menu, which makes it
 * Play.Held, or placed and then lifted; the test then drags it, clicks toolbar buttons and
 * compares money, the building lists and the open panels. Buttons reads which toolbar buttons are
 * active at that moment.
 */
namespace Hollowmere.Tests;

public class PlacementToolbarTests
{
    [Fact]
    public void The_toolbar_makes_way_for_a_drag_and_returns_under_the_building()
    {
        using var game = Play.Park(money: 1000).ChooseInMenu(Kinds.Carousel);
        var carousel = Play.Held;
        // A building that has not been placed yet offers neither storing nor demolishing.
        Assert.Equal(["btncancel", "btnrotate", "btnsure"], Buttons(game));
        Assert.False(game.IsShown("PlaceBtn"));

        // Pressing on the building hides the toolbar for as long as the pointer is down; releasing
        // brings it back 3.84 units below the building's core.
        game.PressAt(game.ScreenPointOf(carousel.Core));
        Assert.False(game.IsShown("btnsure"));
        game.Release();
        Assert.Equal(3.84f, carousel.Core.Position.Y - game.Find("BuildChoosePanelUI/BG").Position.Y, 0.01f);

        game.Click("btncancel");
        // The full 1000 is there after cancelling, so choosing a building in the menu costs
        // nothing in the end.
        Assert.Equal(1000, Counters.Money);
        Assert.DoesNotContain(carousel, Buildings.ListArchitcture);
        Assert.True(game.CanClick("PlaceBtn"));
    }

    [Fact]
    public void The_advice_says_what_is_wrong_with_the_spot()
    {
        // The short road gives the spots something to relate to. The four advices looked for say
        // that the building does not fit, speak of the arrow, speak of the gate, and call the
        // place good.
        using var game = Play.Park(money: 1000).LayRoad((54, 15), (54, 16)).ChooseInMenu(Kinds.Carousel);

        Assert.Contains("放不下", AdviceAt(50, 8));
        Assert.Contains("箭头", AdviceAt(47, 14));
        Assert.Contains("大门", AdviceAt(55, 15));
        Assert.Contains("位置不错", AdviceAt(52, 9));

        // Moves the held building to the cell and reads the advice afterwards. Single also fails
        // if the advice has more than one label.
        string AdviceAt(int column, int row) =>
            game.DragHeldTo(Play.Cell(column, row).Object.Position)
                .Find("Advice")
                .GetAllInChildren<Label>()
                .Single()
                .Text;
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("quit")]
    [InlineData("leave")]
    public void An_abandoned_move_leaves_the_building_where_and_how_it_stood(string how)
    {
        using var game = Play.Park();
        var teaHouse = game.PlaceAt(Kinds.TeaHouse, 52, 9);
        var stood = teaHouse.Object.Position;
        // The move changes both place and rotation, so the test can tell whether both are taken
        // back.
        game.Lift(teaHouse).DragHeldTo(Play.Cell(47, 14).Object.Position).Click("btnrotate");
        Assert.NotEqual(stood, teaHouse.Object.Position);

        if (how == "cancel")
            game.Click("btncancel");
        else if (how == "quit")
            game.Restart();
        else
        {
            // Leaves for the other scene by the home panel's tab with the move still open, then
            // returns.
            HomePanel!.OnChangeTaskToggle(HomePanelUI.ParkTab, HomePanelUI.WitchTab);
            game.WaitForScene(SENCE_HOME).SwitchTo(SENCE_PARADISE);
        }

        // Looked up again, because a restart or a change of scene can leave the earlier reference
        // pointing at a building that is no longer in the park.
        teaHouse = Play.Building(Kinds.TeaHouse);
        Assert.Equal((stood, 0), (teaHouse.Object.Position, teaHouse.ArchiteData.IntRot));
        Assert.Same(teaHouse, Play.BuildingAt(52, 9));
        Assert.True(teaHouse.isAccess && game.CanClick("PlaceBtn") && game.CanClick("WitchBtn"));
    }

    [Theory]
    [InlineData(TASK_CONDITION_PARKBUILD, CommonPath.PlacePanelUI, Kinds.Carousel, 1, 1)]
    [InlineData(TASK_CONDITION_CALLSERVANT, CommonPath.CallPanelUI, 1)]
    public void A_go_to_first_cancels_an_open_placement(TASK_CONDITION_TYPE kind, string opens, params int[] values)
    {
        using var game = Play.Park(money: 1000).ChooseInMenu(Kinds.Carousel);
        var unplaced = Play.Held;

        // The jump is made with the placement still open. Afterwards the target panel must be the
        // sole one open, the held building gone and no money spent.
        TaskHelper.TaskConditionGotoUIShow(TaskHelper.GetInitTaskCondition(game.AddCondition(kind, values)));
        game.WaitUntil(() => game.IsShown(opens));

        Assert.Equal([opens], Panels.ShowPanelDic);
        Assert.True(game.IsShown("WitchBtn"));
        Assert.DoesNotContain(unplaced, Buildings.ListArchitcture);
        Assert.Equal(1000, Counters.Money);
    }

    [Fact]
    public void A_lifted_building_can_be_stored_or_demolished()
    {
        using var game = Play.Park();

        // Storing moves the building to the bag and frees the cell, which the carousel below then
        // takes.
        game.Lift(game.PlaceAt(Kinds.TeaHouse, 52, 9)).Click("btnrecovery");
        Assert.Equal(Kinds.TeaHouse, Assert.Single(Player.ListBagArch).Data.ID);

        // The first question is declined and the building stays lifted, so the same button can ask
        // again; the second answer demolishes it.
        game.Lift(game.PlaceAt(Kinds.Carousel, 52, 9)).Click("btndelete").Cancel().Click("btndelete").Confirm();
        Assert.Null(Play.BuildingAt(52, 9));
        Assert.Empty(Panels.ShowPanelDic);
    }

    [Theory]
    [InlineData("BtnCancel")]
    [InlineData("BtnBack")]
    public void The_demolish_question_leaves_the_toolbar_standing_and_hides_only_the_advice_until_declined(
        string declined
    )
    {
        using var game = Play.Park();
        var carousel = game.PlaceAt(Kinds.Carousel, 52, 9);
        game.Lift(carousel).Click("btndelete");
        // The toolbar stays while the question is open and the advice is hidden; declining must
        // bring the advice back.
        Assert.Equal((true, false), (game.IsShown("BuildChoosePanelUI/BG"), game.IsShown("BuildChoosePanelUI/Advice")));

        game.Click(declined);
        Assert.True(game.IsShown("BuildChoosePanelUI/Advice") && game.CanClick("btndelete"));
        Assert.Contains(carousel, Buildings.ListArchitcture);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_road_bar_keeps_its_place_under_the_middle_even_over_a_stroke_drawn_there(int width, int height)
    {
        using var game = Play.Park(configure: options => options with { ScreenSize = new(width, height) })
            .ChooseInMenu(Kinds.Road);
        var bar = game.Find("BuildChoosePanelUI/BG");
        var cells = Enumerable.Range(46, 5).Select(column => Play.Cell(column, 13).Object.Position).ToList();
        // Shifts the camera by the distance from the bar to the middle of the stroke. The bar
        // keeps its place on the screen, so the cells come to lie right under it.
        FollowCamera.Main.Position += (cells[0] + cells[^1]) / 2 - game.Find("downbtns").Position;
        game.Frames(2);
        Assert.Equal(new Vector2(0, -300), bar.LocalPosition);

        var camera = Camera.Main;
        game.Drag(camera.WorldToScreen(cells[^1]), camera.WorldToScreen(cells[0])).Frames(2);
        // A road piece may be in either list, so the two counts are added; five in total means
        // that the bar swallowed no part of the stroke.
        Assert.Equal(cells.Count, Buildings.ListRoad.Count + Buildings.AllListRoad.Count);
        Assert.Equal((true, new Vector2(0, -300)), (bar.IsActive, bar.LocalPosition));
    }

    [Fact]
    public void A_time_limited_building_cannot_be_removed_until_it_expires_and_then_only_removed()
    {
        using var game = Play.Park();
        var circus = game.PlaceAt(Kinds.Circus, 46, 12);

        // While its time runs, the lifted circus has no button for storing or demolishing.
        Assert.Equal(["btncancel", "btnrotate", "btnsure"], Buttons(game.Lift(circus)));
        game.Click("btncancel").Skip(25.Hours());
        // 25 hours outlast its limit. Now it can be demolished or turned, but not set down again
        // or cancelled.
        Assert.Equal(["btndelete", "btnrotate"], Buttons(game.Lift(circus)));
    }

    [Fact]
    public void A_road_grants_its_outputs_only_when_a_piece_was_drawn()
    {
        using var game = Play.Park();
        // Rewrites the road's first output to one diamond, so that a grant can be counted exactly.
        Tables.Outputs[Tables.Builds[Kinds.Road].OutPutItem[0]].OutPut = [new(PLAYERDATA_TYPE_DIAMONDS, 1)];
        Counters.Diamonds = 0;

        game.ChooseInMenu(Kinds.Road).Click("btnsure");
        Assert.Equal(0, Counters.Diamonds);

        // The stroke covers rows 10 to 13 and yields one diamond, not four: the output is granted
        // per stroke, not per piece.
        game.DrawRoad((51, 10), (51, 13));
        Assert.Equal(1, Counters.Diamonds);
        Assert.True(Play.BuildingAt(51, 13)!.Config.IsRoad);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 20000)]
    public void Developer_keys_work_only_behind_their_switch(bool on, int money)
    {
        using var game = Play.Park(money: 0, configure: options => options with { DeveloperKeys = on });

        game.Press(Key.D1);

        Assert.Equal(money, Counters.Money);
    }

    /// <summary>
    /// Keeps the order of the children, so the expected lists have to name the buttons in that
    /// order too.
    /// </summary>
    private static IEnumerable<string> Buttons(Play game) =>
        game.Find("downbtns").Children.Where(button => button.IsActive).Select(button => button.Name);
}
