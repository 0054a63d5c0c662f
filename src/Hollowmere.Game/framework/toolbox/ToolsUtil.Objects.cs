namespace Hollowmere.Game;

public static partial class ToolsUtil
{
    public static void InitObj(SceneObject obj) => obj.ResetPlacement();

    /// <summary>The object's flip-book, emptied of its frames.</summary>
    public static AnimationSprite GetAnimationSprite(SceneObject sprite)
    {
        var animation = sprite.GetOrAdd<AnimationSprite>();
        animation.Init();
        return animation;
    }

    /// <summary>The control that a gain of that kind flies to, when it has one and its panel is loaded.</summary>
    public static SceneObject? GetHarveVector2(PLAYERDATA_TYPE type, int uitype = 0) =>
        type switch
        {
            PLAYERDATA_TYPE_MONEY => HomePanel?.Object.Find("UpPanel/Gold/icon"),
            PLAYERDATA_TYPE_DIAMONDS => HomePanel?.Object.Find("UpPanel/Diamond/icon"),
            PLAYERDATA_TYPE_WITCHSTAR => HomePanel?.Object.Find("UpPanel/WitchStar/icon"),
            PLAYERDATA_TYPE_EXP => HomePanel?.Object.Find("UpPanel/Level/icon"),
            PLAYERDATA_TYPE_TASK => HomePanel?.Object.Find("UpPanel/BtnTask"),
            PLAYERDATA_TYPE_PARKCOIN
            or PLAYERDATA_TYPE_TOOLS
            or PLAYERDATA_TYPE_RESOURCES
            or PLAYERDATA_TYPE_VISITOR
            or PLAYERDATA_TYPE_FARM
            or PLAYERDATA_TYPE_PARK
            or PLAYERDATA_TYPE_FAVOR => Panels
                .GetPanel<ParkMainPanelUI>(CommonPath.ParkMainPanelUI)
                ?.Object.Find("DownPanel/WareBtn"),
            _ => null,
        };

    /// <summary>Lets the runtime release what nothing refers to, if it finds that worthwhile, without holding up the frame.</summary>
    public static void GCUnloadUnusedAssets() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
}
