namespace Hollowmere.Game;

public static partial class ToolsUtil
{
    /// <summary>The name of a preview's template and pool.</summary>
    public static string PreviewName(int prefab) => $"UI_level_{prefab}";

    /// <summary>The preview of a kind with all its ornaments; none for an unknown id.</summary>
    public static SceneObject? GetBuildObject(int id, SceneObject parnet) =>
        Tables.Builds.Find(id) is { } kind ? ShowPreview(kind.Prefab, BuildConfigData.TopDisplayLevel, parnet) : null;

    /// <summary>Puts a preview in the place of a holder's own picture.</summary>
    /// <param name="isPlace">As the kind looks when newly built, not as this copy has grown.</param>
    public static SceneObject GetBuildObject(BuildConfigData buildConfig, SceneObject parnet, bool isPlace)
    {
        int prefab = buildConfig.Prefab > 0 ? buildConfig.Prefab : Tables.Builds[buildConfig.ID].Prefab;
        int newLevel = buildConfig.Level == BuildConfigData.TopLevel ? BuildConfigData.TopLevel : 1;
        return ShowPreview(prefab, isPlace ? newLevel : buildConfig.DisplayLevel, parnet);
    }

    private static SceneObject ShowPreview(int prefab, int level, SceneObject holder)
    {
        var preview = Pools.Take(CommonPath.UIArchitectureShow_ab, PreviewName(prefab), holder);
        preview.Rect.Offset = Vector2.Zero;
        if (holder.View is Image or SpriteView)
            holder.View.Enabled = false;
        preview.Get<UIArchitecturePbfMgr>().InitData(level);
        return preview;
    }
}
