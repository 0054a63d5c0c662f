namespace Hollowmere.Game;

/// <summary>The templates of the map's own objects.</summary>
public static class MapObjects
{
    public const string Gird = nameof(Gird);
    public const string AcrePbf = nameof(AcrePbf);
    public const string Mask64 = nameof(Mask64);
    public const string MaskCore = nameof(MaskCore);

    public static string Scenery(int spriteName) => $"Diy_{spriteName}";

    /// <summary>A new copy of a template that must exist, at its parent's origin.</summary>
    public static SceneObject Make(string template, SceneObject? parent = null) =>
        ResAbMgr.GetInstance().LoadRes<Template>(CommonPath.Prefab_ab, template, isInstance: false)?.Instantiate(parent)
        ?? throw new KeyNotFoundException($"\"{CommonPath.Prefab_ab}\" has no template \"{template}\".");

    /// <summary>Destroys an object, which from now on can no longer be picked.</summary>
    public static void Discard(SceneObject unwanted)
    {
        unwanted.SetActive(false);
        unwanted.Destroy();
    }
}
