/*
 * Resolves a name to an instance of a built-in template or, failing that, to a packaged text; the
 * deferred form waits one frame, then runs the same synchronous load.
 */
namespace Hollowmere.Game;

/// <summary>Loads what is built into the application: templates of the catalogue, and texts packaged under "Resources".</summary>
public sealed class ResMgr : BaseManager<ResMgr>
{
    public T? Load<T>(string name)
        where T : class
    {
        // A template found here ends the search even when its instance is no T: the cast then
        // gives null.
        if (Template.Find(TemplateCatalog.BuiltIn, name) is { } template)
            return template.Instantiate() as T;
        string path = $"{App.PackageFolder}/Resources/{name}.txt";
        return File.Exists(path) ? new TextAsset(name, File.ReadAllText(path)) as T : null;
    }

    public void LoadAsync<T>(string name, Action<T?> callback)
        where T : class => Driver.StartRoutine(LoadNextFrame(name, callback));

    private IEnumerator<Wait> LoadNextFrame<T>(string name, Action<T?> callback)
        where T : class
    {
        yield return Wait.Frame;
        callback(Load<T>(name));
    }
}
