namespace Hollowmere.Game;

public static partial class ToolsUtil
{
    /// <summary>The seconds of a run after stars: staff stay on duty longer, and all other work goes faster.</summary>
    public static int GetBuildCostTimeReduce(BuildConfigData config, int costtime)
    {
        bool isStaff = config.ArchitectureMainType == ARCHITECTURE_MAIN_TYPE.FUNCTION;
        return config.Star switch
        {
            2 => (costtime * (isStaff ? 1.3f : 0.7f)).Rounded(),
            3 => (costtime * (isStaff ? 1.5f : 0.5f)).Rounded(),
            _ => costtime,
        };
    }
}
