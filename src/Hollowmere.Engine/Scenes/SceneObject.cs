namespace Hollowmere.Engine;

/// <summary>A named node of the scene tree with a place, children and components.</summary>
public sealed partial class SceneObject
{
    private List<SceneObject>? children;

    /// <summary>An empty, active object at its parent's origin.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Stage = parent?.Stage ?? Stage.Current;
        Name = name;
        Parent = parent;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
    }

    public Stage Stage { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and line casts can leave layers out.</summary>
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children ?? (IReadOnlyList<SceneObject>)[];

    /// <summary>The object's own switch, whatever its parents'.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }
    public bool IsAlive { get; private set; } = true;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal bool IsKept { get; private set; }
    internal Node? Origin { get; set; }
    internal ReadOnlySpan<SceneObject> ChildSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(children);

    private List<SceneObject> Siblings => Parent is null ? Stage.RootList : Parent.children ??= [];

    /// <summary>The descendant at a path such as "BG/Icon", active or not. It must exist.</summary>
    public SceneObject this[string path] =>
        Find(path) ?? throw new KeyNotFoundException($"\"{Path}\" has no child \"{path}\".");

    /// <summary>The descendant at a path such as "BG/Icon", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in ChildSpan)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Depth first in child order, inactive objects included.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.Children.Count - 1; i >= 0; i--)
                pending.Push(next.Children[i]);
        }
    }

    public bool IsSelfOrDescendantOf(SceneObject other) => this == other || Parent?.IsSelfOrDescendantOf(other) == true;

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/> (none: a root). It keeps its world position, or else its
    /// local one; its local scale and rotation stay as they are either way.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        if (!IsAlive || parent?.IsAlive == false || parent?.IsSelfOrDescendantOf(this) == true)
            throw new InvalidOperationException($"\"{Path}\" cannot be put under \"{parent?.Path}\".");
        if (parent == Parent)
            return;

        var position = Position;
        Leave();
        Parent = parent;
        Siblings.Add(this);
        Moved();
        if (keepWorldPosition)
            Position = position;
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lets this object, while it is a root, outlive scene changes.</summary>
    public SceneObject KeepAcrossScenes()
    {
        IsKept = true;
        return this;
    }

    /// <summary>A fresh object from the description this one was made from, not a snapshot of its present state.</summary>
    public SceneObject Copy(SceneObject? parent = null) =>
        (Origin ?? throw new InvalidOperationException($"\"{Path}\" was not made from a template.")).Instantiate(
            parent,
            $"{Name}(Clone)"
        );

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(this);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        SetActive(false);
        foreach (var member in SelfAndDescendants().ToList())
        {
            foreach (var component in member.components)
                component.Retire();
            member.IsAlive = false;
        }
        Leave();
    }

    // Searched from the end: objects that come and go are mostly the young ones.
    private void Leave() => Siblings.RemoveAt(Siblings.LastIndexOf(this));

    private void RefreshActivity()
    {
        bool active = IsAlive && ActiveSelf && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;
        MarkActivity(active);
        RefreshComponents();
    }

    // The whole branch knows its state before the first hook runs.
    private void MarkActivity(bool active)
    {
        IsActive = active;
        if (!active)
            Deactivations++;
        foreach (var child in ChildSpan)
        {
            if (child.IsActive != (active && child.ActiveSelf))
                child.MarkActivity(!child.IsActive);
        }
    }
}
