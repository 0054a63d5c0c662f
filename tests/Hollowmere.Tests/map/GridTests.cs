/*
 * Checks the cell grid and the searches that run over it: finding a cell from a point, saving and
 * loading, cutting blocks at the edge, and walking along roads. Land builds a small grid from text
 * and then the walk grid from it, and Text turns a path into a string to compare. GetLoad keeps to
 * roads and lists the goal first without the start, whereas GetAllLoad crosses any cell and lists
 * from start to goal with both ends. SearchPlainly is a slow second search that the real one must
 * match step for step.
 */
namespace Hollowmere.Tests;

public class GridTests
{
    private static GridManager Walk => GridManager.GetInstance();

    [Fact]
    public void Every_point_belongs_to_the_cell_that_the_picker_finds()
    {
        using var game = Play.Blank();
        var grid = Land("...", "...");

        Assert.Equal(
            ("1|2", new Vector2(1.28f, 1.92f)),
            (grid.Acre[1, 2].Object.Name, Vector2.Round(grid.Acre[1, 2].Object.Position * 100) / 100)
        );
        // In quarters of a cell's height, which meets every centre, edge and corner.
        for (int x = -10; x <= 14; x++)
        {
            for (int y = -4; y <= 10; y++)
            {
                // The range runs past the grid on each side, where both lookups must give null. On
                // shared edges and corners they must settle on the same cell.
                var point = new Vector2(x, y) * 0.32f;
                Assert.Same(Picker.Tagged(point, ConstantUtils.TagAcre), grid.AcreAt(point)?.Object);
            }
        }
    }

    [Fact]
    public void Cells_come_back_from_their_text_unless_it_was_made_for_another_grid()
    {
        using var game = Play.Blank();
        var cells = AcreDataMgr.GetInstance();
        var grid = Land(".=", "=.");
        grid.SaveGird();
        // The text holds a 2 by 2 grid. Loading it into 2 by 3 must leave the cells untouched and
        // also keep the text, because the 2 by 2 grid below is filled from it without another
        // Load.
        cells.Load("Park", cells.ToJson());

        grid.CreateGrid(2, 3);
        grid.LoadGirdData();
        Assert.All(grid.Cells, cell => Assert.Equal(ACRE_TYPE.UNLOCK, cell.Data.AcreType));

        grid.CreateGrid(2, 2);
        grid.LoadGirdData();
        Assert.Equal([false, true, true, false], grid.Cells.Select(cell => cell.Data.AcreType == ACRE_TYPE.ROAD));
    }

    [Fact]
    public void Blocks_and_rings_are_cut_at_the_edge()
    {
        using var game = Play.Blank();
        CreateAcreGird.Make().CreateGrid(10, 10);

        // Size 1 covers the offsets -1 and 0 on each axis, so 4 and 5 around cell 5. Size 2 covers
        // -2 to 1: at column 1, row 6 the cut block below takes columns 0 to 2 and rows 0 to 7,
        // which makes 24.
        Assert.Equal(
            [(4, 4), (4, 5), (5, 4), (5, 5)],
            ToolsUtil.GetPointAllPos(Isometric.Position(5, 5), 1, 0).Select(Isometric.CellAt)
        );
        // The lowest corner is off the grid, so the block reaches the edge on both axes.
        Assert.Equal(3 * 8, ToolsUtil.GetPointAllPos(Isometric.Position(1, 6), 2, 0).Count);
        // The outer 2 gives a 5 by 5 square and the inner 2 takes out the 3 by 3 within it. At the
        // corner cell only 3 by 3 remains of the square, and an inner size above the outer one
        // leaves nothing.
        Assert.Equal(25 - 9, ToolsUtil.GetRectAnnularPos(Isometric.Position(5, 5), 2, 2).Count);
        Assert.Equal(9, ToolsUtil.GetRectAnnularPos(Vector2.Zero, 0, 2).Count);
        Assert.Empty(ToolsUtil.GetRectAnnularPos(Isometric.Position(5, 5), 3, 2));
        Assert.Equal(-98, ToolsUtil.GetPosSortingOrde(1, 2.5f));
    }

    [Fact]
    public void A_walk_is_listed_goal_first_and_follows_changes_to_the_roads()
    {
        using var game = Play.Blank();
        var grid = Land("====", "=..=", "====");

        Assert.Equal("0,3 0,2 0,1", Path(0, 0, 0, 3));
        Assert.Equal("", Path(0, 0, 0, 0));
        Assert.Equal("", Path(0, 0, 1, 1));

        grid.Acre[0, 2].Data.AcreType = ACRE_TYPE.UNLOCK;
        // The walk grid is separate from the cells, so the event has to follow the change for the
        // next search to see it.
        Bus.EventTrigger(CommonMsg.BulidRodeGrid, grid.Acre[0, 2]);
        Assert.Equal("0,3 1,3 2,3 2,2 2,1 2,0 1,0", Path(0, 0, 0, 3));

        static string Path(int x, int y, int toX, int toY) => Text(Walk.GetLoad(new(x, y), new(toX, toY)));
    }

    [Fact]
    public void A_stroke_crosses_any_cells_whatever_was_searched_before()
    {
        using var game = Play.Blank();
        var cells = Land("....", "....", "....", "....").Acre;

        // A search the other way comes first, so that any state it leaves on the points would show
        // in the next result.
        Walk.GetAllLoad(cells[3, 3], cells[0, 0]);

        Assert.Equal("0,0 0,1 1,1 1,2 2,2 2,3 3,3", Text(Walk.GetAllLoad(cells[0, 0], cells[3, 3])));
        Assert.Equal("1,1", Text(Walk.GetAllLoad(cells[1, 1], cells[1, 1])));
    }

    [Fact]
    public void The_heap_finds_the_same_walks_as_a_sorted_list()
    {
        using var game = Play.Blank();
        // The fixed seed repeats the same grids and searches on each run. Three of the four
        // characters are road, so both open and blocked walks are likely.
        var random = new Random(5);
        Land([.. Enumerable.Range(0, 20).Select(_ => random.GetString("===.", 20))]);

        for (int i = 0; i < 200; i++)
        {
            var (start, goal) = (
                new Point(random.Next(20), random.Next(20)),
                new Point(random.Next(20), random.Next(20))
            );
            Assert.Equal(Text(SearchPlainly(start, goal)), Text(Walk.GetLoad(start, goal)));
        }
    }

    [Fact]
    public void A_search_spread_over_frames_is_not_disturbed_by_others()
    {
        using var game = Play.Blank();
        Land(new string('=', 30));
        var visitor = new VisitorBase();

        var search = Driver.StartRoutine(Walk.AsynGetLoad(new(0, 0), new(0, 29), visitor));
        while (!search.IsDone)
        {
            // Runs a whole search the opposite way between two steps of the spread one, on the
            // same GridManager.
            Walk.GetLoad(new(0, 29), new(0, 0));
            game.Frames();
        }

        Assert.Equal(Text(Walk.GetLoad(new(0, 0), new(0, 29))), Text(visitor.listPoint));
    }

    private static string Text(IEnumerable<Point> path) =>
        string.Join(' ', path.Select(point => $"{point.x},{point.y}"));

    /// <summary>A grid with its walk grid, from one text for each column; '=' is road.</summary>
    private static CreateAcreGird Land(params string[] columns)
    {
        var grid = CreateAcreGird.Make();
        // The first text sets the height, so the texts must all be equally long.
        grid.CreateGrid(columns.Length, columns[0].Length);
        foreach (var cell in grid.Cells.Where(cell => columns[cell.Data.Weight][cell.Data.Height] == '='))
            cell.Data.AcreType = ACRE_TYPE.ROAD;
        // Has to come after the roads are set, since the walk grid is built from the cells.
        Walk.InitGrid(grid.Weight, grid.Height);
        return grid;
    }

    private static IEnumerable<Point> SearchPlainly(Point start, Point goal)
    {
        List<Point> open = [start];
        HashSet<Point> seen = [start];
        while (open is [var current, ..] && !current.Equals(goal))
        {
            open.RemoveAt(0);
            // The order of the four directions settles ties between equally good points, so
            // changing it changes the expected paths.
            foreach (var (dx, dy) in new[] { (0, 1), (0, -1), (-1, 0), (1, 0) })
            {
                var next = new Point(current.x + dx, current.y + dy) { Parent = current };
                if (
                    CreateAcreGird.GetInstance().AcreAt(next.x, next.y)?.Data.AcreType == ACRE_TYPE.ROAD
                    && seen.Add(next)
                )
                    open.Add(next);
            }
            // OrderBy is stable: points of equal cost stay in the order they were found. An
            // unstable sort could choose another walk of the same length and break the comparison.
            open = [.. open.OrderBy(point => point.CalculateF(start, goal))];
        }
        // An empty list means that no way was found and yields nothing. The start has no parent,
        // so it is left out.
        for (var point = open.FirstOrDefault(); point?.Parent is not null; point = point.Parent)
            yield return point;
    }
}
