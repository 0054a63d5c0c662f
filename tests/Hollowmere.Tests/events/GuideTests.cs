namespace Hollowmere.Tests;

public sealed class GuideTests
{
    private const int RoadGuide = 71004;
    private const int FirstBuildingGuide = 71009;

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1920, 1080)]
    [InlineData(400, 1400)]
    public void The_spotlight_closes_on_its_control_at_any_window_size_and_only_that_answers(int width, int height)
    {
        using var game = Play.NewGame();
        game.ReadDialogue().WaitUntil(() => game.IsGuided).Frames(2);
        Assert.False(game.CanClick("PlaceBtn"));

        game.Stage.Resize(new Vector2(width, height));
        var control = game.Wait(2.Seconds()).Find("PlaceBtn");

        Assert.InRange(Vector2.Distance(game.SpotlightPoint, game.ScreenPointOf(control)), 0, 1);
        Assert.Equal(
            control.Rect.Size.Length() / 2,
            game.Find("GuidePanel/Mask").Get<SpotlightImage>().HoleRadius,
            1.0
        );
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
        var point = game.ReadDialogue().FollowGuideStep().FollowGuideStep().WaitForSpotlight().SpotlightPoint;

        game.Wheel(point, -10).Drag(point, point + new Vector2(-300, -300)).Wait(1.Seconds());

        Assert.InRange(Vector2.Distance(point, game.SpotlightPoint), 0, 1);
        Assert.False(game.FollowGuideStep().IsGuided);
    }

    [Fact]
    public void A_guide_whose_control_lies_under_a_window_gives_up()
    {
        using var game = Play.NewGame();
        game.ReadDialogue().WaitForSpotlight();

        Panels.ShowPanel<WarehousePanelUI>(CommonPath.UICommon_ab, CommonPath.WarehousePanelUI, E_UI_Layer.Mid);

        Assert.False(game.Wait(5.Seconds()).IsGuided);
        Assert.Equal("", Hub.OpenStr);
    }

    [Fact]
    public void A_guide_whose_control_refuses_what_the_player_lacks_gives_up()
    {
        using var game = Play.Park(money: 0);
        Hub.Director.AddPolt(FirstBuildingGuide);
        game.FollowGuideStep().FollowGuideStep().WaitForSpotlight();

        game.ClickAt(game.SpotlightPoint);

        Assert.Equal(ToolsUtil.GetUIText(UiText.NotEnough), game.Tip);
        Assert.False(game.Wait(0.5.Seconds()).IsGuided);
        Assert.Equal("", Hub.OpenStr);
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

        Assert.Same(steps[0], game.Wait(2.9.Seconds()).GuideStep);
        Assert.Same(steps[1], game.Wait(0.2.Seconds()).GuideStep);
        Assert.Same(steps[1], After("Other"));
        Assert.Same(steps[2], After("Go"));
        Assert.Null(After("Go"));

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
        Bus.AddEventListener<string>(CommonMsg.HelpOpen, CutShort);
        Bus.AddEventListener<string>(CommonMsg.HelpOpen, heard.Add);

        Guide((GuideStepKind.PointOverLiveMap, "speedbtn"), (GuideStepKind.Point, "PlaceBtn"));

        Assert.False(game.Wait(0.5.Seconds()).IsGuided);
        Assert.Equal(["speedbtn", ""], heard);
        Assert.Equal(RoadGuide, Assert.Single(Player.PoltEndID).ID);

        static void CutShort(string pointedAt)
        {
            if (pointedAt == "speedbtn")
                Bus.EventTrigger(CommonMsg.GuideEnd, CommonMsg.GuideSpeed);
        }
    }

    // Plays the road guide with other steps in place of its own.
    private static List<EventGuideData> Guide(params (GuideStepKind Kind, string Target)[] steps)
    {
        var rows = Tables.GuideSteps.Rows[..steps.Length];
        foreach (var (row, step) in rows.Zip(steps))
            (row.TargetType, row.TargetName) = step;
        Hub.Director.AddPolt(RoadGuide);
        return rows;
    }
}
