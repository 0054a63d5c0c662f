namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public static partial class ToolsUtil
{
    public static int GetBuildCostTimeReduce(BuildConfigData config, int costtime) => default!;
}
