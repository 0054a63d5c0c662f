namespace Hollowmere.Engine;

/// <summary>
/// The description of an object and its children, from which any number of objects are made. Its steps run in the
/// order given, after the children are built and before any hook.
/// </summary>
public sealed class Node(string name, params IEnumerable<Node> children)
{
    private readonly List<Node> children = [.. children];
    private readonly List<Action<SceneObject>> steps = [];

    public string Name { get; private set; } = name;

    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Appends children.</summary>
    public Node Holding(params IEnumerable<Node> more)
    {
        children.AddRange(more);
        return this;
    }

    public Node Setup(Action<SceneObject> step)
    {
        steps.Add(step);
        return this;
    }

    /// <summary>Gives the object a component of that type, unless it has one, and sets it up.</summary>
    public Node With<T>(Action<T>? setup = null)
        where T : Component, new() =>
        Setup(made =>
        {
            var component = made.TryGet<T>() ?? made.Attach(new T());
            setup?.Invoke(component);
        });

    /// <summary>The offset from the anchor for a rectangle, the local position for any other object.</summary>
    public Node At(float x, float y) => At(new Vector2(x, y));

    /// <inheritdoc cref="At(float, float)"/>
    public Node At(Vector2 place) =>
        Setup(made =>
        {
            if (made.HasRect)
                made.Rect.Offset = place;
            else
                made.LocalPosition = place;
        });

    public Node Scaled(float scale) => Scaled(scale, scale);

    public Node Scaled(float x, float y) => Setup(made => made.LocalScale = new Vector2(x, y));

    public Node Rotated(float degrees) => Setup(made => made.Rotation = degrees);

    public Node Tagged(string tag) => Setup(made => made.Tag = tag);

    public Node Hidden() => Setup(made => made.SetActive(false));

    public SceneObject Instantiate(SceneObject? parent = null, string? name = null)
    {
        var made = Build(parent);
        made.Name = name ?? Name;
        made.Wake();
        return made;
    }

    private SceneObject Build(SceneObject? parent)
    {
        var made = new SceneObject(Name, parent) { Origin = this };
        foreach (var child in children)
            child.Build(made);
        foreach (var step in steps)
            step(made);
        return made;
    }
}
