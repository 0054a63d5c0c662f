namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public static partial class ToolsUtil
{
    public static int GetBuildPayNumByTime(int time) => default!;

    public static int GetLvUpPayNumByTime(int time) => default!;

    public static int GetDispatchPayNumByTime(int time) => default!;

    public static int GetAreaUnlockPayNumByTime(int time) => default!;

    public static int GetExplorePayNumByTime(int time) => default!;

    public static int GetDispatchDoublePayNumByTime(int time) => default!;
}
