/*
 * Loads an asset by opening its bundle and the bundles its manifest entry lists, then looking it
 * up by name and type. Loads go through Open, which reads the manifest from the main bundle on
 * first use and keeps the other bundles in abDic. The asynchronous loads open the bundle at once
 * and leave only the lookup and the callback to the stage.
 */
namespace Hollowmere.Game;

/// <summary>Loads assets by bundle and name. Asking for a <see cref="SceneObject"/> gives a new copy of a template.</summary>
public sealed class ResAbMgr : SingletonAutoMono<ResAbMgr>
{
    public const string MainName = "Android";

    public const string ManifestName = "AssetBundleManifest";

    public readonly Dictionary<string, Bundle> abDic = [];
    private Bundle? mainAB;
    private Dictionary<string, string[]> manifest = [];

    public static string PathUrl => ConstantUtils.StreamingAssetBundleFolderPath;

    /// <summary>None when the bundle has no such asset. For a template itself, ask for a <see cref="Template"/> without copying.</summary>
    public T? LoadRes<T>(string abName, string resName, bool isInstance = true)
        where T : class => Load(Open(abName), resName, typeof(T), isInstance) as T;

    public object? LoadRes(string abName, string resName, Type? type = null) =>
        Load(Open(abName), resName, type ?? typeof(object), copy: true);

    /// <summary>Calls back exactly once, in a later frame.</summary>
    public void LoadResAsync<T>(string abName, string resName, Action<T?> callBack)
        where T : class => LoadResAsync(abName, resName, typeof(T), asset => callBack(asset as T));

    public void LoadResAsync(string abName, string resName, Action<object?> callBack) =>
        LoadResAsync(abName, resName, typeof(object), callBack);

    public void LoadResAsync(string abName, string resName, Type type, Action<object?> callBack)
    {
        // Opened before the wait, so a missing bundle throws to the caller here. The lambda holds
        // the bundle, so unloading its name meanwhile does not stop the load.
        var bundle = Open(abName);
        Object.Stage.Later(() => callBack(Load(bundle, resName, type, copy: true)));
    }

    /// <summary>
    /// Forgets the cached entry only; the next load from that name opens the file again.
    /// </summary>
    public void UnLoadAB(string name) => abDic.Remove(name);

    public void ClearAB()
    {
        abDic.Clear();
        // Makes the next load read the manifest anew before it is consulted.
        mainAB = null;
    }

    private static object? Load(Bundle bundle, string name, Type type, bool copy)
    {
        // Scene objects are stored as templates, so they are looked up as such and instantiated
        // below.
        object? asset = bundle.Load(name, type == typeof(SceneObject) ? typeof(Template) : type);
        return copy && asset is Template template ? template.Instantiate() : asset;
    }

    private static Bundle OpenFile(string name) =>
        App.Content.Open(name) ?? throw new FileNotFoundException($"The bundle {PathUrl}{name} is missing.");

    private Bundle Open(string abName)
    {
        LoadDependencies(abName);
        return Remember(abName);
    }

    /// <summary>
    /// A failed open throws before the assignment, so nothing is cached and the next call tries
    /// again.
    /// </summary>
    private Bundle Remember(string name) => abDic.TryGetValue(name, out var open) ? open : abDic[name] = OpenFile(name);

    private void LoadDependencies(string abName)
    {
        LoadMainAB();
        // A bundle without an entry has nothing to open first; the entries of the dependencies
        // themselves are not followed.
        foreach (string dependency in manifest.GetValueOrDefault(abName, []))
            Remember(dependency);
    }

    private void LoadMainAB()
    {
        if (mainAB is not null)
            return;
        Log.Info(PathUrl + MainName);
        mainAB = OpenFile(MainName);
        manifest = Json.Read<Dictionary<string, string[]>>(mainAB.Load<TextAsset>(ManifestName)!.Text);
    }
}
