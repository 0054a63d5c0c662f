namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class GridManager : BaseManager<GridManager>
{
    public int width = 0;
    public int height = 0;
    public static Point[,] PointGrid = null!;

    public void InitGrid(int w, int h) { }

    public List<Point> GetLoad(Point start, Point endpoint) => [];

    public List<Point> GetAllLoad(Acre startacre, Acre endacre) => [];
}
