namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public static partial class ToolsUtil
{
    public static ResourcesItem CreatResourcesData(
        PLAYERDATA_TYPE type,
        string num,
        int id,
        SceneObject parent,
        bool needadd
    ) => default!;
}
