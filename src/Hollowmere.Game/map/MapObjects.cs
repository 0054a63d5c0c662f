namespace Hollowmere.Game;

/// <summary>The templates of the map's own objects.</summary>
public static class MapObjects
{
    public const string Gird = nameof(Gird);
    public const string AcrePbf = nameof(AcrePbf);
    public const string Mask64 = nameof(Mask64);
    public const string MaskCore = nameof(MaskCore);

    public static string Scenery(int spriteName) => $"Diy_{spriteName}";

    public static Template? Find(string template) =>
        ResAbMgr.GetInstance().LoadRes<Template>(CommonPath.Prefab_ab, template, isInstance: false);

    /// <summary>A template that must exist.</summary>
    public static Template Get(string template) =>
        Find(template) ?? throw new KeyNotFoundException($"\"{CommonPath.Prefab_ab}\" has no template \"{template}\".");

    /// <summary>A new copy of a template that must exist, at its parent's origin.</summary>
    public static SceneObject Make(string template, SceneObject? parent = null) => Get(template).Instantiate(parent);

    /// <summary>Destroys an object, which from now on can no longer be picked.</summary>
    public static void Discard(SceneObject unwanted)
    {
        unwanted.SetActive(false);
        unwanted.Destroy();
    }
}
