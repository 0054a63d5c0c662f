/*
 * Names the templates of the title, loading, level-up and video screens for the catalog, all in
 * the UICommon_ab bundle, and supplies the title scene, whose one node carries GameMain. Each
 * entry pairs a name with the method that describes it.
 */
namespace Hollowmere.Templates;

/// <summary>The title and loading screens, the level-up and the video offers.</summary>
internal static partial class DataTemplates
{
    public static Node[] TitleScene() => [new Node(nameof(GameMain)).With<GameMain>()];

    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(CommonPath.UICommon_ab, nameof(UIGameStar), TitlePanel);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.LoadUI, LoadingPanel);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.LevelUpPanelUI, LevelUpPanel);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.RewardItem, RewardItem);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.PopBuyMoney, VideoOffersPanel);
        catalog.Add(CommonPath.UICommon_ab, nameof(SuspendPanelUI), PauseMask);
    }
}
