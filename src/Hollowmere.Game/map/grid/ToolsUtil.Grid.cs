namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public static partial class ToolsUtil
{
    public static Point? GetPointByVector(Vector2 vector) => default!;

    public static Vector2 GetMapSetPoint(Vector2 Point) => default!;

    public static int GetPosSortingOrde(float y, float x) => default!;

    public static void SetSetingsLayout(
        SceneObject obj,
        string layer,
        int oreder = 0,
        SceneObject? gameCenter = null
    ) { }

    public static List<Vector2> GetPointAllPos(Vector2 pos, int roundx, int roundy) => [];

    public static List<Vector2> GetRectAllPos(Rect rect, float pergridsize) => [];

    public static List<Vector2> GetRectAnnularPos(Vector2 pos, int min, int max) => [];

    public static Rect GetcenterRect(Vector2 point, Vector2 Size) => default!;

    public static bool IsInRectArea(Vector2 _point, Rect rect) => default!;
}
