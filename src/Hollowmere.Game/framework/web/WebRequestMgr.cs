namespace Hollowmere.Game;

/// <summary>Web requests for callers without a component of their own. Its object lasts for one scene.</summary>
public sealed class WebRequestMgr : BaseWebRequest
{
    private static readonly RunLocal<WebRequestMgr?> instance = new(() => null);

    public static WebRequestMgr Instance =>
        instance.Value is { IsAlive: true } alive
            ? alive
            : instance.Value = new SceneObject(nameof(WebRequestMgr)).Add<WebRequestMgr>();

    public void CopyFile(string inPath, string outPath, DelWebRequestCallback? callback) =>
        Download(WebRequest.FileScheme + inPath, outPath.Replace(WebRequest.FileScheme, ""), callback);
}
