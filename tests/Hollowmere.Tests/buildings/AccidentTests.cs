/*
 * Checks accidents that strike buildings and roads, and the servants sent out to handle them. A
 * test paves a road, builds what is to be struck and usually the staff for that kind of accident,
 * then strikes through the event bus, Buildings or InitBuildEvent. From there the game runs until
 * the struck building's IsStruck falls, or until staff.WorkingServant is empty, which happens
 * later because a handler still has to walk home. Struck buildings are listed in
 * Buildings.ListAccidentArchitcture. Roads are buildings too, found by the BuildID of their cell.
 */
namespace Hollowmere.Tests;

public class AccidentTests
{
    private static int IdOf(ACCIDENT_TYPE kind) => Tables.Accidents.First(row => row.Type == kind).ID;

    private static Play ParkWithAvenue() => Play.Park(money: 10_000_000, level: 20).PaveAvenue();

    /// <summary>
    /// Builds the first building of the first trade that the accident's row accepts and sends it to
    /// work, so that it has a handler ready when the accident strikes.
    /// </summary>
    private static ArchitectureMap StaffFor(Play game, ACCIDENT_TYPE kind)
    {
        var trade = Tables.Accidents[IdOf(kind)].AccidentBuild[0];
        var staff = game.Build(Tables.Builds.First(row => row.ArchitectureChildType == trade).ID);
        game.Dispatch(staff);
        return staff;
    }

    /// <summary>
    /// Counts cells of the path grid that cannot be walked. The tests expect 0 without a magic
    /// accident and 1 with one.
    /// </summary>
    private static int BlockedPoints() => GridManager.PointGrid.Cast<Point>().Count(point => !point.CanMovePass);

    [Theory]
    [InlineData(ACCIDENT_TYPE_FAULT)]
    [InlineData(ACCIDENT_TYPE_SHOCK)]
    [InlineData(ACCIDENT_TYPE_MAGIC)]
    [InlineData(ACCIDENT_TYPE_DISGUISE)]
    [InlineData(ACCIDENT_TYPE_NAUGHTY)]
    public void An_accident_strikes_after_a_save_and_is_handled(ACCIDENT_TYPE kind)
    {
        using var game = ParkWithAvenue();
        var house = game.Build(Kinds.TeaHouse);
        var staff = StaffFor(game, kind);
        game.Dispatch(house);
        SaveMgr.GetInstance().SaveAll();

        Bus.EventTrigger(CommonMsg.EventGameAccident, IdOf(kind));

        // For magic this is a road, for the other kinds the tea house. That is why the magic case
        // looks at struck and the others at house.
        var struck = Assert.Single(Buildings.ListAccidentArchitcture);
        Assert.True(
            kind switch
            {
                ACCIDENT_TYPE_FAULT => house.State == STATE_TYPE_DAMAGE,
                ACCIDENT_TYPE_SHOCK => house.GetLineUpMax() == 0,
                ACCIDENT_TYPE_MAGIC => struck.Config.IsRoad && BlockedPoints() == 1,
                ACCIDENT_TYPE_DISGUISE => house.HadDisguiseAccident(),
                _ => house.GetVisitTime() == 3 * house.Config.VisitTime,
            }
        );
        Assert.NotNull(Assert.Single(staff.WorkingServant).Image.Sprite);

        // Waits for the handler to be home again, not merely for the repair.
        game.WaitUntil(() => staff.WorkingServant.Count == 0);
        Assert.False(struck.IsStruck);
        Assert.True(house.IsWorking);
        Assert.Equal(0, BlockedPoints());
    }

    [Fact]
    public void Mischief_strikes_the_road_under_a_walking_visitor_once()
    {
        using var game = Play.Park(money: 10_000_000, level: 20, arrange: () => Player.CanCreatVisitor = true)
            .PaveAvenue();
        var staff = StaffFor(game, ACCIDENT_TYPE_MISCHIEF);
        game.Dispatch(game.Build(Kinds.TeaHouse));
        VisitorBase? walker = null;
        // The condition also stores the visitor it finds, so walker is set once the wait ends.
        game.WaitUntil(() => (walker = Visitors.listHadVisitor.Find(IsWalkingOnBuiltRoad)) is not null, 2.Minutes());
        Hub.EventGame.NewEventTask(Tables.ParkEvents.First(row => row.EventType == ParkEventKind.Accidents).ID);
        // Ties the event to the race of the visitor who was found walking, before the strikes
        // below.
        Hub.EventGame.GetEvent()!.PlayerId = walker!.VisitorBaseData.VisitorData.RaceID;

        // No frame is run between the ten strikes, so the visitors stand still and the same road
        // can be hit again; it may be listed only once.
        for (int strike = 0; strike < 10; strike++)
            Buildings.TriggerBuildEvent(IdOf(ACCIDENT_TYPE_MISCHIEF));

        Assert.NotEmpty(Buildings.ListAccidentArchitcture);
        Assert.Distinct(Buildings.ListAccidentArchitcture);
        var struck = Buildings.ListAccidentArchitcture[^1];
        game.WaitUntil(() => !struck.IsStruck);

        // An acre that is not found gives null, and a comparison of null with 0 is false, so such
        // a visitor is passed over.
        static bool IsWalkingOnBuiltRoad(VisitorBase visitor) =>
            visitor.Ps == VISITOR_TYPE_MOVE
            && CreateAcreGird.GetInstance().AcreAt(visitor.Object.Position)?.Data.BuildID >= 0;
    }

    [Fact]
    public void A_handler_on_its_way_home_turns_round_for_the_next_accident()
    {
        using var game = ParkWithAvenue();
        var staff = StaffFor(game, ACCIDENT_TYPE_MAGIC);
        var farEnd = Buildings.GetListArchitcture(CreateAcreGird.GetInstance().Acre[51, 20].Data.BuildID)!;
        farEnd.InitBuildEvent(IdOf(ACCIDENT_TYPE_MAGIC));
        game.WaitUntil(() => !farEnd.IsStruck).Wait(1.Seconds());
        // Makes sure that the second accident meets a handler who is still on the way. One already
        // home would have left WorkingServant empty, and the index would throw.
        Assert.Equal(VISITOR_TYPE_GOAWAY, staff.WorkingServant[0].Ps);

        farEnd.InitBuildEvent(IdOf(ACCIDENT_TYPE_MAGIC));

        game.WaitUntil(() => !farEnd.IsStruck);
    }

    [Fact]
    public void Of_two_handlers_sent_to_one_accident_the_later_goes_home()
    {
        using var game = ParkWithAvenue();
        var house = game.Build(Kinds.TeaHouse);
        var staff = StaffFor(game, ACCIDENT_TYPE_SHOCK);
        // Put in before the strike, so that the staff can have two servants out at once.
        staff.ArchiteData.ListAnnexStone[0] = new AnnexItemData { ItemId = 81007 };

        house.InitBuildEvent(IdOf(ACCIDENT_TYPE_SHOCK));
        // The strike has already sent one handler; the tap sends the second to the same accident.
        Buildings.OnClickAccidentBuild(house);
        Assert.Equal(2, staff.WorkingServant.Count);

        game.WaitUntil(() => house.HandleAccident).Wait(1.Seconds());
        // Two were sent, but one ring shows that a single handler took the accident in hand. The
        // last wait then needs both to be home.
        Assert.Single(Park.uIRounds);
        game.WaitUntil(() => !house.IsStruck && staff.WorkingServant.Count == 0);
    }

    [Fact]
    public void The_ring_of_an_accident_in_hand_stands_three_units_above_its_building_at_every_zoom()
    {
        using var game = ParkWithAvenue();
        var house = game.Build(Kinds.TeaHouse);
        StaffFor(game, ACCIDENT_TYPE_SHOCK);
        house.InitBuildEvent(IdOf(ACCIDENT_TYPE_SHOCK));
        // The ring appears only once a handler has begun, so there is nothing to measure before
        // this.
        game.WaitUntil(() => Park.uIRounds.Count > 0);

        var map = MapController.GetInstance();
        var above = house.Core.Position + new Vector2(0, 3);
        foreach (var zoom in new[] { map.OrthographicSizeMin, map.OrthographicSizeMax })
        {
            FollowCamera.Main.OrthographicSize = zoom;
            // The frames let the ring follow the new zoom and camera position before it is
            // measured.
            var ring = game.LookAt(house).Frames(2).Find("UIRound");
            foreach (var part in new[] { "Bg", "Icon" })
            {
                var centre = ring[part].Rect.WorldBounds.Center;
                Assert.True(Vector2.Distance(centre, above) < 0.01f, $"{part} at {centre}, not {above}");
            }
        }
    }

    [Fact]
    public void A_block_moves_with_its_road_and_goes_with_it()
    {
        using var game = ParkWithAvenue();
        var cells = CreateAcreGird.GetInstance().Acre;
        var road = Buildings.GetListArchitcture(cells[51, 20].Data.BuildID)!;
        // Taken before the strike, to compare with the road's tile after the move.
        var tile = road.Pbf.ShowChild.ListChild[0].Picture.Sprite;
        road.InitBuildEvent(IdOf(ACCIDENT_TYPE_MAGIC));

        // False lifts the road off the grid and true sets it down again; the position has to
        // change between the two. A count of 1 together with the blocked new cell shows that the
        // old cell was freed.
        Park.SaveBuild(road.Object, false);
        road.Object.Position = cells[52, 19].Object.Position;
        Park.SaveBuild(road.Object, true);
        Assert.Equal((1, false), (BlockedPoints(), GridManager.PointGrid[52, 19].CanMovePass));
        game.Frames();
        Assert.Equal(tile, road.Pbf.ShowChild.Object.Get<SpriteView>("Tile").Sprite);

        Buildings.RemoveData(road.Id, true);
        Assert.Equal(0, BlockedPoints());
        Assert.Empty(Buildings.ListAccidentArchitcture);
    }

    [Fact]
    public void An_accident_outlasts_leaving_the_park_in_the_middle_of_its_handling()
    {
        using var game = ParkWithAvenue();
        var house = game.Build(Kinds.TeaHouse);
        StaffFor(game, ACCIDENT_TYPE_NAUGHTY);
        house.InitBuildEvent(IdOf(ACCIDENT_TYPE_NAUGHTY));
        game.WaitUntil(() => house.HandleAccident);

        game.Click("WitchBtn").WaitForScene(SENCE_HOME).Wait(6.Seconds());
        Assert.False(game.IsShown(CommonPath.UIRound));
        game.Click("ParkBtn").WaitForScene(SENCE_PARADISE);

        // The building is looked up again after the return to the park, and the checks that follow
        // use this object and not the one from before.
        house = Assert.Single(Buildings.ListAccidentArchitcture);
        game.Tap(house);
        Assert.Contains(ToolsUtil.GetTipsName(10054), game.Tip);
        game.WaitUntil(() => !house.IsStruck);
    }

    [Fact]
    public void Automatic_work_that_was_waiting_for_a_tap_restarts_after_a_repair()
    {
        using var game = ParkWithAvenue();
        var cart = game.Build(Kinds.CandyCart);
        // Brings the cart to the point where its finished work waits for a tap.
        game.Finish(cart);

        cart.InitBuildEvent(IdOf(ACCIDENT_TYPE_FAULT));
        // Ends the accident directly, as this park has no staff to send.
        cart.EndEventBuild();

        Assert.True(cart.IsWorking);
    }

    [Fact]
    public void A_road_struck_by_magic_gets_back_its_own_look()
    {
        using var game = ParkWithAvenue();
        StaffFor(game, ACCIDENT_TYPE_MAGIC);
        // A kind other than Kinds.Road, so that a repair which simply put back the plain road's
        // sprites would be noticed. Start and end are the same cell, which lays a single piece.
        Buildings.CreateRoad(Kinds.Road + 1);
        Buildings.CreateMoveRoad(Play.Cell(50, 14), Play.Cell(50, 14), isNew: true);
        Buildings.IsCreateRoad(true);
        Bus.EventTrigger(CommonMsg.RefreshBuildRoad);
        var flagstone = Play.BuildingAt(50, 14)!;
        var look = flagstone.Pbf.ShowChild.ListChild.ConvertAll(part => part.Picture.Sprite);

        flagstone.InitBuildEvent(IdOf(ACCIDENT_TYPE_MAGIC));
        // Shows that the strike does change the sprites; without this the final comparison could
        // pass with nothing restored.
        Assert.NotEqual(look, flagstone.Pbf.ShowChild.ListChild.ConvertAll(part => part.Picture.Sprite));
        game.WaitUntil(() => !flagstone.IsStruck);

        Assert.Equal(look, flagstone.Pbf.ShowChild.ListChild.ConvertAll(part => part.Picture.Sprite));
    }

    [Fact]
    public void A_naughty_guest_struck_before_a_load_is_sent_off_after_it()
    {
        using var game = ParkWithAvenue();
        var house = game.Build(Kinds.TeaHouse);
        house.InitBuildEvent(IdOf(ACCIDENT_TYPE_NAUGHTY));
        // No staff exists yet, so the accident is still open when the game is saved and loaded.
        // The staff is built only afterwards.
        game.Restart();
        StaffFor(game, ACCIDENT_TYPE_NAUGHTY);

        house = Assert.Single(Buildings.ListAccidentArchitcture);
        game.WaitUntil(() => !house.IsStruck);

        Assert.Null(house.Pbf.ShowChild.Object.Find("disguise"));
    }

    [Fact]
    public void A_handler_whose_door_faces_the_same_road_cell_still_comes()
    {
        using var game = Play.Park(money: 10_000_000, level: 20).Pave((51, 10), (51, 14));
        var staff = game.PlaceAt(Kinds.GuardPost, 52, 14);
        game.Dispatch(staff);
        var neighbour = game.PlaceAt(Kinds.GuardPost, 51, 15, turned: true);
        // A precondition of the test: with equal door points the handler has no road to walk
        // between the two buildings.
        Assert.Equal(staff.DoorPoints(), neighbour.DoorPoints());

        neighbour.InitBuildEvent(IdOf(ACCIDENT_TYPE_SHOCK));

        // The handler must set out at the strike itself, without a tap, even though start and goal
        // are the same cell.
        Assert.Single(staff.WorkingServant);
        game.WaitUntil(() => !neighbour.IsStruck);
    }
}
