namespace Hollowmere.Engine;

/// <summary>A named description of an object, from which copies are made.</summary>
public sealed class Template(string name, Node root)
{
    public string Name => name;

    /// <summary>The template that the run's catalogue lists under that bundle and name.</summary>
    public static Template? Find(string bundle, string name) => Stage.Current.FindTemplate(bundle, name);

    public SceneObject Instantiate(SceneObject? parent = null) => root.Instantiate(parent, $"{name}(Clone)");
}
