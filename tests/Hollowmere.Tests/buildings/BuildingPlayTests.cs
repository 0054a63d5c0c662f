/*
 * Plays through buying, moving, storing and demolishing with clicks, drags and holds on named
 * controls, then checks the resulting building lists and panels. Order opens the build menu and
 * passes on to ChooseInOpenMenu; Candidate then finds the building that is not yet settled, and
 * Carry drags it to a cell. Nothing is settled until a control such as btnsure or btncancel is
 * clicked, so the order of the clicks matters. HoldRightAfterClicking squeezes a press in between
 * a click and what that click brings up.
 */
namespace Hollowmere.Tests;

/// <summary>A building's whole life, by pointer alone.</summary>
public class BuildingPlayTests
{
    private static void Order(Play game, int kind) => ChooseInOpenMenu(game.Click("PlaceBtn"), kind);

    private static void ChooseInOpenMenu(Play game, int kind)
    {
        // The kind's tab is opened first, because the card is then searched among those found in
        // the menu; First throws if none has the wanted ID.
        game.Click($"btnitem_{(int)Tables.Builds[kind].Tab()!}");
        game.Click(
            game.FindAll(CommonPath.Placeitem)
                .First(card => card.Get<Placeitem>().configdata.ID == kind)
                .SelfAndDescendants()
                .First(part => part.Name == "buildBtn")
        );
    }

    private static Vector2 OnScreen(int column, int row) => Camera.Main.WorldToScreen(Isometric.Position(column, row));

    private static void Carry(Play game, ArchitectureMap building, int column, int row) =>
        game.Drag(game.ScreenPointOf(building.Core), OnScreen(column, row));

    // A hasty click leaves the game one frame before the press that follows, long enough to lift a building.
    private static void HoldRightAfterClicking(Play game, string control, ArchitectureMap building)
    {
        // Only the release is queued here, and the single frame on the next line follows it, so
        // the second press comes before the game has had time to react fully.
        game.PressAt(game.ScreenPointOf(game.Find(control)))
            .Stage.Input.QueueButton(InputState.LeftButton, down: false);
        game.Frames(1).PressAt(game.ScreenPointOf(building.Core)).Wait(2.Seconds()).Release();
    }

    /// <summary>
    /// A candidate already hangs in the scene but is not yet in ListArchitcture. Single throws
    /// unless there is exactly one, so call this only between choosing a building and confirming or
    /// cancelling it.
    /// </summary>
    private static ArchitectureMap Candidate() =>
        Buildings.Object.GetAllInChildren<ArchitectureMap>().Except(Buildings.ListArchitcture).Single();

    [Fact]
    public void A_building_is_bought_run_upgraded_moved_stored_placed_again_and_demolished()
    {
        using var game = Play.Park(level: 5, arrange: () => Servants.AddNewServant(Tables.ServantKinds.Rows[0].ID, 5));
        game.PaveAvenue();

        Order(game, Kinds.Carousel);
        var ride = Candidate();
        Carry(game, ride, 52, 11);
        game.Click("btnrotate");
        Assert.Equal(1, ride.ArchiteData.IntRot);
        // The second turn comes before btnsure, so the building is confirmed after two turns, not
        // at the IntRot of 1 just checked.
        game.Click("btnrotate").Click("btnsure");
        Assert.Same(ride, Play.BuildingAt(52, 11));
        Assert.Equal(STATE_TYPE_BUILDING, ride.State);
        Assert.NotNull(ride.servantTop);
        Assert.True(game.Tap(ride).IsShown(CommonPath.BuildProcessPanelUI));

        game.Skip(1.Minutes()).Wait(2.Seconds()).Tap(ride);
        game.Click("btnname_0").Click("Btn_1").Click("DispatchBtn");
        Assert.True(ride.IsWorking);
        game.Skip(2.Minutes()).ClickWorld(ride.harvestTop!.Object.Position);
        Assert.False(ride.HasHarvest);

        game.Tap(ride).Click("lvupbtn").Skip(1.Hours()).Wait(1.Seconds());
        Assert.Equal((2, STATE_TYPE_IDLE), (ride.Config.Level, ride.State));

        Carry(game.Lift(ride), ride, 52, 14);
        game.Click("btnsure");
        Assert.Null(Play.BuildingAt(52, 11));
        Assert.Same(ride, Play.BuildingAt(52, 14));
        // The harvest sign has to follow the building to its new cell, or a tap on the sign would
        // miss it.
        Assert.Equal(ride.Core.Position.X, ride.harvestTop!.Object.Position.X);

        game.Lift(ride).Click("btnrecovery");
        Assert.Null(Play.BuildingAt(52, 14));
        game.Click("WareBtn").Click("btnitem_2").Click("buildBtn");
        // Taking the ride out of the warehouse brings up a new candidate, so the variable must be
        // set again before it is dragged.
        ride = Candidate();
        Carry(game, ride, 52, 12);
        game.Click("btnsure");
        // Level 2 was reached before storing, so this shows that the upgrade survived the bag.
        Assert.Equal((2, true), (ride.Config.Level, ride.isAccess));
        Assert.Empty(Player.ListBagArch);

        game.Lift(ride).Click("btndelete").Confirm().Restart();
        // PaveAvenue's roads remain after the demolition, so the list is checked for roads only
        // and not for being empty.
        Assert.All(Buildings.ListArchitcture, built => Assert.True(built.Config.IsRoad));
    }

    [Fact]
    public void A_decoration_offers_the_next_one_beside_it()
    {
        using var game = Play.Park(level: 5, arrange: () => Player.IsNewGame = false).LookAt(54, 12);

        Order(game, Kinds.Lamp);
        // The first btnsure settles the lamp at row 12 and brings up another at row 13, the second
        // settles that one, and btncancel declines the third.
        game.Click("btnsure").Click("btnsure").Click("btncancel");

        Assert.Equal([Kinds.Lamp, Kinds.Lamp], new[] { 12, 13 }.Select(row => Play.BuildingAt(54, row)?.Config.ID));
        Assert.False(game.IsShown(CommonPath.BuildChoosePanelUI));
    }

    [Fact]
    public void A_building_with_a_servant_in_it_cannot_be_lifted()
    {
        using var game = Play.Park();
        var house = game.PlaceAt(Kinds.TeaHouse, 52, 9);

        game.Dispatch(house).Lift(house);

        Assert.False(game.IsShown(CommonPath.BuildChoosePanelUI));
        Assert.Same(house, Play.BuildingAt(52, 9));
    }

    // The menu has had no frame to open, so the press reaches the map.
    [Theory]
    [InlineData("PlaceBtn", Kinds.Carousel)]
    [InlineData("PlaceBtn", Kinds.Road)]
    [InlineData("WareBtn", Kinds.Carousel)]
    public void A_building_lifted_while_a_menu_opens_goes_back_when_the_menu_starts_another_placement(
        string menu,
        int kind
    )
    {
        using var game = Play.Park(money: 50_000, level: 5);
        game.PaveAvenue();
        var house = game.PlaceAt(Kinds.TeaHouse, 53, 12);
        var spot = house.Object.Position;
        bool stored = menu == "WareBtn";
        // The warehouse can only offer what is in the bag, so the kind is put there before the
        // menu is opened.
        if (stored)
            Ledger.AddArchBag(new ArchitectureMapData { Data = Tables.Builds[kind] });

        HoldRightAfterClicking(game.LookAt(house), menu, house);
        // Makes sure that the hold really lifted the house; otherwise the checks below would pass
        // without testing its return.
        Assert.Same(house, MapController.GetInstance().OnCreateObject?.Get<ArchitectureMap>());
        if (stored)
            game.Click("btnitem_2").Click("buildBtn");
        else
            ChooseInOpenMenu(game, kind);
        // Cancels only the new placement. The house must already have gone back to its spot when
        // that placement began.
        game.Click("btncancel");

        Assert.Equal(spot, house.Object.Position);
        Assert.Same(house, Play.BuildingAt(53, 12));
        Assert.Empty(Soundness.Flaws());
    }

    [Fact]
    public void A_press_made_before_the_next_decoration_is_offered_lifts_nothing()
    {
        using var game = Play.Park(level: 5, arrange: () => Player.IsNewGame = false).LookAt(54, 12);
        var house = game.PlaceAt(Kinds.TeaHouse, 52, 9);
        Order(game, Kinds.Lamp);

        HoldRightAfterClicking(game, "btnsure", house);
        var lamp = Candidate();
        game.Click("btncancel");

        // Cancelling may destroy the lamp or merely switch it off, and either outcome passes.
        Assert.False(lamp.Object.IsAlive && lamp.Object.ActiveSelf);
        Assert.Same(house, Play.BuildingAt(52, 9));
        Assert.Empty(Soundness.Flaws());
    }
}
