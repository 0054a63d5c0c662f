namespace Hollowmere.Game;

public static partial class ToolsUtil
{
    /// <summary>The cell under a world point; none off the grid, or while no map is open.</summary>
    public static Acre? GetAcre(Vector2 point) => CreateAcreGird.Loaded?.AcreAt(point);

    /// <summary>The walk grid's point under a world point.</summary>
    public static Point? GetPointByVector(Vector2 vector) =>
        GetAcre(vector)?.Data is { } cell ? GridManager.PointGrid[cell.Weight, cell.Height] : null;

    /// <summary>The centre of the cell under a point, or else the nearest lattice point.</summary>
    public static Vector2 GetMapSetPoint(Vector2 Point) => GetAcre(Point)?.Object.Position ?? Isometric.Snap(Point);

    /// <summary>The sorting order of what stands there: lower on screen is in front.</summary>
    public static int GetPosSortingOrde(float y, float x) => x.Rounded() - (y * 100).Rounded();

    /// <inheritdoc cref="GetPosSortingOrde(float, float)"/>
    public static int GetPosSortingOrde(Vector2 position) => GetPosSortingOrde(position.Y, position.X);

    /// <summary>Sorts the group of an object or of its first child; order 0 means by where it, or its centre, stands.</summary>
    public static void SetSetingsLayout(SceneObject obj, string layer, int oreder = 0, SceneObject? gameCenter = null)
    {
        var group = obj.TryGet<SortGroup>() ?? (obj.Children is [var first, ..] ? first.TryGet<SortGroup>() : null);
        group?.SortLayer = layer;
        group?.SortOrder = oreder != 0 ? oreder : GetPosSortingOrde((gameCenter ?? obj).Position);
    }

    public static Rect GetcenterRect(Vector2 point, Vector2 Size) => Rect.Around(point, Size);

    /// <summary>Whether a world point lies in a world rectangle as both appear on screen, edges included.</summary>
    public static bool IsInRectArea(Vector2 _point, Rect rect)
    {
        var camera = Camera.Main;
        return new Rect(camera.WorldToScreen(rect.Min), camera.WorldToScreen(rect.Max)).Contains(
            camera.WorldToScreen(_point)
        );
    }

    /// <summary>
    /// The cells of a square twice the radius wide around a point; the radius is <paramref name="roundy"/> unless that
    /// is 0. When its lowest or highest corner is off the grid, it reaches the grid's edge there on both axes.
    /// </summary>
    public static List<Vector2> GetPointAllPos(Vector2 pos, int roundx, int roundy)
    {
        int radius = roundy != 0 ? roundy : roundx;
        var lowest = GetAcre(pos with { Y = pos.Y - radius * Isometric.CellHeight })?.Data;
        var highest = GetAcre(pos with { Y = pos.Y + (radius - 1) * Isometric.CellHeight })?.Data;
        return CellPositions(
            (lowest?.Weight ?? 0, lowest?.Height ?? 0),
            (highest?.Weight ?? int.MaxValue, highest?.Height ?? int.MaxValue)
        );
    }

    public static List<Vector2> GetRectAllPos(Rect rect, float pergridsize) =>
        GetPointAllPos(rect.Center, (int)((rect.Width - pergridsize / 2) / (2 * pergridsize)), 0);

    /// <summary>The cells from <paramref name="min"/> to <paramref name="max"/> steps away on their farther axis.</summary>
    public static List<Vector2> GetRectAnnularPos(Vector2 pos, int min, int max) =>
        GetAcre(pos)?.Data is { Weight: var column, Height: var row }
            ? CellPositions(
                (column - max, row - max),
                (column + max, row + max),
                (i, j) => Math.Max(Math.Abs(i - column), Math.Abs(j - row)) >= min
            )
            : [];

    private static List<Vector2> CellPositions(
        (int Column, int Row) from,
        (int Column, int Row) to,
        Func<int, int, bool>? wanted = null
    )
    {
        List<Vector2> positions = [];
        if (CreateAcreGird.Loaded is not { } grid)
            return positions;

        for (int i = Math.Max(from.Column, 0); i <= Math.Min(to.Column, grid.Weight - 1); i++)
        {
            for (int j = Math.Max(from.Row, 0); j <= Math.Min(to.Row, grid.Height - 1); j++)
            {
                if (wanted?.Invoke(i, j) != false)
                    positions.Add(Isometric.Position(i, j));
            }
        }
        return positions;
    }
}
