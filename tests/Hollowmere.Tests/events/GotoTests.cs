/*
 * Checks where the go-to of a task condition takes the player: the scene, the panel that opens,
 * the building in view or the farm door. GoTo builds a condition and its record and triggers the
 * jump without starting a task. The jump may have to load another scene, so the tests wait for the
 * scene or panel before they look. One further test covers the icon that TaskHelper draws for a
 * condition.
 */
namespace Hollowmere.Tests;

public sealed class GotoTests
{
    private const int Forest = 10001;
    private const int Swamp = 10002;
    private const int SwampType = 1;
    private const int CloudsType = 3;

    [Fact]
    public void A_go_to_changes_to_its_scene_and_then_finds_the_building()
    {
        using var game = Play.Park();
        // The position is taken now, because the next line leaves the scene that holds the
        // building.
        var place = game.PlaceAt(Kinds.TeaHouse, 52, 17).Object.Position;
        game.SwitchTo(SENCE_HOME);

        GoTo(game, TASK_CONDITION_BUILDRECEIVE, Kinds.TeaHouse, 10001, 1).WaitForScene(SENCE_PARADISE);

        // The camera must stand on the tea house, so the target was remembered across the change
        // of scene.
        Assert.Equal(place, FollowCamera.Main.Position);
    }

    /// <summary>
    /// Each row gives the scene, the one open panel or null for none, and the condition. With a tea
    /// house at level 1 already standing, a HADBUILD that asks for level 1 opens the place panel,
    /// while one that asks for level 2 opens none.
    /// </summary>
    [Theory]
    [InlineData(SENCE_PARADISE, CommonPath.PlacePanelUI, TASK_CONDITION_BUILDRECEIVE, Kinds.Carousel, 10001, 1)]
    [InlineData(SENCE_PARADISE, CommonPath.PlacePanelUI, TASK_CONDITION_HADBUILD, Kinds.TeaHouse, 1, 1, 1)]
    [InlineData(SENCE_PARADISE, null, TASK_CONDITION_HADBUILD, Kinds.TeaHouse, 2, 1, 1)]
    [InlineData(SENCE_PARADISE, CommonPath.ParkDispatchPanelUI, TASK_CONDITION_OVERALLDISPATCH, 1, 1)]
    [InlineData(SENCE_PARADISE, CommonPath.TipsPanelUI, TASK_CONDITION_OVEREVENT, 2, 0, 1, 0, 1)]
    [InlineData(SENCE_HOME, CommonPath.CallPanelUI, TASK_CONDITION_CALLSERVANT, 1)]
    [InlineData(SENCE_HOME, CommonPath.AlchemyPanelUI, TASK_CONDITION_SYNTHESIS, 30601, 1)]
    [InlineData(SENCE_FAEMS, null, TASK_CONDITION_EXPLORENUM, 1)]
    public void From_a_park_with_a_tea_house_a_go_to_leads_to(
        SENCE_NAME scene,
        string? panel,
        TASK_CONDITION_TYPE kind,
        params int[] values
    )
    {
        using var game = Play.Park();
        game.Build(Kinds.TeaHouse);

        GoTo(game, kind, values).WaitForScene(scene);

        // SingleOrDefault throws when more than one panel is open, so a stray second panel fails
        // the test as well.
        Assert.Equal(panel, Panels.ShowPanelDic.SingleOrDefault());
    }

    [Fact]
    public void The_go_to_of_a_dispatch_passes_over_what_no_servant_can_be_sent_to()
    {
        using var game = Play.Park();
        // This building is placed first and takes no servant, so a go-to that simply picked the
        // first building would open the wrong one.
        game.PlaceAt(Tables.Builds.First(kind => kind.OutputKind == OutputKind.StandingBonus).ID, 46, 12);
        var teaHouse = game.PlaceAt(Kinds.TeaHouse, 52, 9);

        GoTo(game, TASK_CONDITION_OVERALLDISPATCH, 1, 1).WaitUntil(() => game.IsShown(CommonPath.ParkDispatchPanelUI));

        // Comparing the object itself tells the tea house apart from another building whose
        // dispatch panel looks the same.
        Assert.Same(teaHouse, game.Find(CommonPath.ParkDispatchPanelUI).Get<ParkDispatchPanelUI>().architectureMap);
    }

    // Doors 1 and 2 open, the swamp behind door 2 and the forest in the bag: the go-to changes the scene and no more.
    [Theory]
    [InlineData(TASK_CONDITION_OTHERWORLDGETITEM, Swamp, 84004, 1)]
    [InlineData(TASK_CONDITION_OTHERWORLDTYPEGETITEM, SwampType, 84004, 1)]
    [InlineData(TASK_CONDITION_OTHERWORLDGETNUM, Forest, 1)]
    [InlineData(TASK_CONDITION_OTHERWORLDTYPEGETNUM, CloudsType, 1)]
    [InlineData(TASK_CONDITION_EXPLORENUM, 1)]
    public void A_go_to_to_a_realm_opens_the_farm_on_the_door_it_always_opens_on(
        TASK_CONDITION_TYPE kind,
        params int[] values
    )
    {
        using var game = Play.Park(arrange: () =>
        {
            Ledger.AddData(PLAYERDATA_TYPE_EXPLORATIONBIT, 2);
            Ledger.AddFarm(Swamp, 1);
            Ledger.AddFarm(Forest, 1);
            // The swamp goes from the bag to door 2 while the forest stays in the bag, so the rows
            // cover both a placed and an unplaced realm.
            FarmDataMgr.GetInstance().SetFarm(Player.FarmBag.Find(realm => realm.ExclId == Swamp)!, 2);
        });

        GoTo(game, kind, values).WaitForScene(SENCE_FAEMS).Frames(2);

        // The first door is expected even for the swamp, which lies behind the second.
        Assert.Equal(FarmDoor.First, game.Farm.SecretData.DoorData.Id);
    }

    [Fact]
    public void An_icon_that_showed_a_building_shows_a_plain_sprite_when_it_is_used_again()
    {
        using var game = Play.Blank();
        var icon = new SceneObject("Icon").Add<Image>();

        // Both calls use the same icon, since what the first leaves behind is the point: it adds a
        // child to show the building, and the second has to remove that child and show the image
        // with the money sprite.
        TaskHelper.SetTaskConditionIcon(game.AddCondition(TASK_CONDITION_PARKBUILD, Kinds.TeaHouse, 1, 1).ID, icon);
        Assert.Single(icon.Object.Children);
        TaskHelper.SetTaskConditionIcon(game.AddCondition(TASK_CONDITION_GETMONEY, 1).ID, icon);

        Assert.Equal((0, true, Sprites.Ui("Icom_Huge_Money")), (icon.Object.Children.Count, icon.Enabled, icon.Sprite));
    }

    /// <summary>
    /// Returns the game so that a wait can be chained on; the go-to itself may not be finished yet.
    /// </summary>
    private static Play GoTo(Play game, TASK_CONDITION_TYPE kind, params int[] values)
    {
        TaskHelper.TaskConditionGotoUIShow(TaskHelper.GetInitTaskCondition(game.AddCondition(kind, values)));
        return game;
    }
}
