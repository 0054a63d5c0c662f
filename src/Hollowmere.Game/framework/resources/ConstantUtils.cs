/*
 * Holds fixed names and messages as constants, and builds folder paths from App's folders each
 * time they are read. Bundles have a platform subfolder under both the package and the data
 * folder, while the other paths lie directly under the data folder. The folder paths end in a
 * slash, so a file name can be appended as it is; BundleSubfolder has none.
 */
namespace Hollowmere.Game;

/// <summary>Files, folders and object tags.</summary>
public static class ConstantUtils
{
    /// <summary>
    /// Constants are copied into the assemblies that use them, so a changed value reaches those
    /// only when they are rebuilt.
    /// </summary>
    public const string BundleInfoConfigName = "Bundle.txt";
    public const string AbMapPath = "configmap_ab";
    public const string BundleIdentifier = "game.hollowmere";

    public const string SaveDataAllName = "SaveAllData";
    public const string SaveDataFirstMap = "FirstParadise";
    public const string SaveDataSecondMap = "SecondParadise";
    public const string SaveDataThirdMap = "ThirdParadise";
    public const string SaveDataFourthMap = "FourthParadise";
    public const string SaveDataFifthMap = "FifthParadise";
    public const string SaveDataSixthMap = "SixthParadise";
    public const string SaveDataSeventhMap = "SeventhParadise";

    public const string Tagbase = "base";
    public const string TagArchitecture = "Architecture";
    public const string TagDecorate = "Decorate";
    public const string TagAcre = "Acre";
    public const string TagArchitectureCreate = "ArchitectureCreate";
    public const string TagAvatar = "Avatar";
    public const string TagRoad = "Road";
    public const string bubble = "bubble";
    public const string TagMask = "Mask";
    public const string TagDiySence = "DiySence";

    /// <summary>
    /// Login failed; then sharing succeeded, failed and cancelled.
    /// </summary>
    public const string LOGIN_FAIL = "登录失败";
    public const string SHARE_SUCCESS = "分享成功";
    public const string SHARE_FAILURE = "分享失败";
    public const string SHARE_CANCEL = "分享已取消";
    /// <summary>
    /// Payment cancelled, failed and succeeded.
    /// </summary>
    public const string PAY_RESULT_CANCEL = "支付已取消";
    public const string PAY_RESULT_FAILE = "支付失败";
    public const string PAY_RESULT_SUCCESS = "支付成功";
    /// <summary>
    /// One-tap login: unavailable for now, no SIM card found, turn on mobile data first, carrier
    /// upgrading, carrier changed.
    /// </summary>
    public const string ONE_CLICK_LOGIN_1 = "暂时无法一键登录";
    public const string ONE_CLICK_LOGIN_2 = "没有找到SIM卡";
    public const string ONE_CLICK_LOGIN_3 = "请先打开移动数据";
    public const string ONE_CLICK_LOGIN_4 = "运营商正在升级";
    public const string ONE_CLICK_LOGIN_5 = "运营商已变更";

    /// <summary>Where the bundles lie within the packaged folder.</summary>
    public static string BundleSubfolder => $"AssetBundle/{MiscUtils.GetCurrentPlatform()}";

    /// <summary>
    /// ResAbMgr shows this path in its log and its missing-bundle error, but opens the bundle by
    /// name alone.
    /// </summary>
    public static string StreamingAssetBundleFolderPath => $"{App.PackageFolder}/{BundleSubfolder}/";
    public static string AssetBundleFolderPath => $"{App.DataFolder}/{BundleSubfolder}/";

    /// <summary>Where the map editor writes.</summary>
    public static string ConfigMapAssets => $"{App.DataFolder}/MapConfig/";
    public static string ConfigFolderPath => $"{App.DataFolder}/config/";
    public static string SaveDataFolderPath => $"{App.DataFolder}/SaveData/";
    public static string SpriteFolderPath => $"{App.DataFolder}/sprite/";
    public static string ArchiveFolderPath => $"{App.DataFolder}/archive/";
    public static string APKFolderPath => $"{App.DataFolder}/apk/";
    public static string AudioFolderPath => $"{App.DataFolder}/audio/";
}
