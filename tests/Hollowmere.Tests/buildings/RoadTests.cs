/*
 * Tests drawing, joining, erasing and lifting roads. A drawing is opened by Buildings.CreateRoad,
 * goes through one or more strokes, and is closed by Buildings.IsCreateRoad, with true to keep the
 * new pieces and false to drop them. Stroke plays one movement of the finger, while Pave and
 * EraseRoad serve the tests that only need a road to be there or gone. Results are read from the
 * cells, from the sprite a piece shows and from the buildings registered on the map.
 */
namespace Hollowmere.Tests;

public class RoadTests
{
    private static bool IsRoad(int column, int row) => Play.Cell(column, row).Data.AcreType == ACRE_TYPE.ROAD;

    /// <summary>
    /// The order matters: the first call starts the stroke on its own cell, the second draws it out
    /// to the far end, and DelectRepeatRoad then ends it, as lifting the finger does.
    /// </summary>
    private static void Stroke((int Column, int Row) from, (int Column, int Row) to)
    {
        var start = Play.Cell(from.Column, from.Row);
        Buildings.CreateMoveRoad(start, start, isNew: true);
        Buildings.CreateMoveRoad(start, Play.Cell(to.Column, to.Row), isNew: false);
        Buildings.DelectRepeatRoad();
    }

    // Around (48, 15), by column and row; then the piece each laid cell shows, the centre first, and the centre's once
    // the first neighbour is gone. The bits, from 1: rows up, columns up, rows down, columns down. Those that touch a cell
    // only at a corner change nothing.
    public static TheoryData<(int Column, int Row)[], string[], string> Neighbourhoods =>
        new()
        {
            {
                [(1, 1), (-1, -1), (1, -1), (-1, 1)],
                ["30001_base", "30001_base", "30001_base", "30001_base", "30001_base"],
                "30001_base"
            },
            { [(0, 1)], ["30001_base_1", "30001_base_4"], "30001_base" },
            {
                [(1, 0), (0, -1), (1, -1)],
                ["30001_base_6", "30001_base_12", "30001_base_3", "30001_base_9"],
                "30001_base_4"
            },
            { [(0, 1), (1, 0)], ["30001_base_3", "30001_base_4", "30001_base_8"], "30001_base_2" },
            {
                [(0, 1), (1, 0), (0, -1), (-1, 0), (1, 1), (-1, -1), (1, -1), (-1, 1)],
                [
                    "30001_base_15",
                    "30001_base_14",
                    "30001_base_13",
                    "30001_base_11",
                    "30001_base_7",
                    "30001_base_12",
                    "30001_base_3",
                    "30001_base_9",
                    "30001_base_6",
                ],
                "30001_base_14"
            },
        };

    [Theory]
    [MemberData(nameof(Neighbourhoods))]
    public void A_road_piece_joins_the_pieces_beside_it_and_none_that_touches_it_only_at_a_corner(
        (int Column, int Row)[] around,
        string[] pieces,
        string centreWithoutTheFirst
    )
    {
        using var game = Play.Park();
        (int Column, int Row)[] laid = [(48, 15), .. around.Select(offset => (48 + offset.Column, 15 + offset.Row))];
        // Each cell is paved by itself, so a piece laid early has to change its picture when a
        // neighbour arrives later.
        foreach (var cell in laid)
            game.Pave(cell, cell);

        // The number in a name is the sum of the bits. In the third case the centre has a
        // neighbour one column up (2) and one row down (4), hence 6, and the piece at (49, 15) has
        // one row down (4) and one column down (8), hence 12. A sum of 0 has no suffix.
        Assert.Equal(pieces, laid.Select(ShownAt));

        // The centre is at index 0, so index 1 is the first neighbour. Without it the centre of
        // the third case drops from 6 to 4.
        var gone = laid[1];
        Buildings.RemoveData(Play.BuildingAt(gone.Column, gone.Row)!.Id, isMaSet: true);
        Assert.Equal(centreWithoutTheFirst, ShownAt((48, 15)));

        static string ShownAt((int Column, int Row) cell) =>
            Play.BuildingAt(cell.Column, cell.Row)!.Pbf.ShowChild.ListChild[0].Picture.Sprite!.Name;
    }

    [Fact]
    public void A_drawing_paves_the_free_cells_that_were_gone_over_once()
    {
        using var game = Play.Park();
        game.PlaceAt(Kinds.Lamp, 50, 15);
        int reported = 0;
        Bus.AddEventListener<int>(CommonMsg.TaskCreatRoad, count => reported += count);

        Buildings.CreateRoad(Kinds.Road);
        Stroke((50, 12), (50, 16));
        Stroke((49, 13), (50, 13));
        // Nothing counts as road on the map until the drawing is confirmed.
        Assert.False(IsRoad(50, 12));
        Buildings.IsCreateRoad(true);

        // Row 13 was crossed by both strokes and cancels out, and row 15 is taken by the lamp.
        // That leaves three cells in column 50, which with (49, 13) make the four reported.
        Assert.Equal([12, 14, 16], Enumerable.Range(11, 7).Where(row => IsRoad(50, row)));
        Assert.Equal(4, reported);
        Assert.Equal(Isometric.Position(49, 13), Play.BuildingAt(49, 13)!.Object.Position);
        game.Wait(2.Seconds());
    }

    [Fact]
    public void Erasing_cuts_a_building_off_at_once_and_cancelling_does_not_undo_it()
    {
        using var game = Play.Park().WithSmallPark();
        var carousel = Play.Building(Kinds.Carousel);
        Assert.True(carousel.isAccess);

        Buildings.CreateRoad(Kinds.Road);
        // This stroke runs over road that already exists, which erases it. The cancel that follows
        // drops only what was newly drawn.
        Stroke((49, 12), (51, 12));
        Buildings.IsCreateRoad(false);

        Assert.False(IsRoad(51, 12) || IsRoad(50, 12) || carousel.isAccess);
        Assert.Empty(carousel.Pbf.listRoad);
        // A frame has to pass before the scene is searched for pieces that are no longer
        // registered.
        game.Frames();
        Assert.Empty(Buildings.Object.GetAllInChildren<ArchitectureMap>().Except(Buildings.ListArchitcture));
    }

    [Fact]
    public void A_lift_without_a_stroke_spares_the_building_that_reuses_an_erased_road()
    {
        using var game = Play.Park().EraseRoad((47, 8), (47, 8));
        var lamp = game.PlaceAt(Kinds.Lamp, 50, 15);

        // No stroke came before this call, so it must not act on the object of the erased road,
        // which now serves as the lamp.
        Buildings.DelectRepeatRoad();

        Assert.Same(lamp, Play.BuildingAt(50, 15));
        // The reused object must also have lost its road tag, or a touch on the lamp would find a
        // road.
        Assert.Null(InputUtils.GetPointTagAllObj(lamp.Core.Position, ConstantUtils.TagRoad));
    }

    [Fact]
    public void A_drawn_road_is_lifted_by_a_long_press_like_any_building()
    {
        using var game = Play.Park().Pave((51, 10), (51, 12));
        var road = Play.BuildingAt(51, 11)!;

        game.Lift(road);

        Assert.True(game.IsShown("btnrotate"));
        Assert.Equal(ACRE_TYPE.UNLOCK, Play.Cell(51, 11).Data.AcreType);
    }
}
