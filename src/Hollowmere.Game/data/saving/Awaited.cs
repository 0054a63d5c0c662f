// TODO: declarations only; delete once the map and the buildings have their own.
namespace Hollowmere.Game;

internal static class Awaited
{
    public static List<BuildConfigData> GetUnlockBuildData(this BuildTypeMgr _, int level) => [];

    public static void SetData(this ArchitectureMapDataMgr _, string text) { }

    public static void SetMaskData(this MaskMgr _, string text) { }

    public static void SetMaskCore(this MaskMgr _, string text) { }
}
