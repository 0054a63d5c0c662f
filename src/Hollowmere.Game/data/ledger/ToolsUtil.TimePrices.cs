namespace Hollowmere.Game;

// The diamonds that finish a job at once, from its whole seconds left.
public static partial class ToolsUtil
{
    public static int GetBuildPayNumByTime(int time) => TimePrice.Construction.Of(time);

    public static int GetLvUpPayNumByTime(int time) => TimePrice.LevelUp.Of(time);

    public static int GetDispatchDoublePayNumByTime(int time) => TimePrice.DoubleOutput.Of(time);

    public static int GetDispatchPayNumByTime(int time) => TimePrice.Production.Of(time);

    public static int GetAreaUnlockPayNumByTime(int time) => TimePrice.AreaUnlock.Of(time);

    public static int GetExplorePayNumByTime(int time) => TimePrice.Exploration.Of(time);
}
