namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public static partial class ToolsUtil
{
    public static SceneObject? GetBuildObject(int id, SceneObject parnet) => default!;

    public static SceneObject GetBuildObject(BuildConfigData buildConfig, SceneObject parnet, bool isPlace) => default!;
}
