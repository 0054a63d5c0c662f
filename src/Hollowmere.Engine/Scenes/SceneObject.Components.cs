using System.Buffers;

namespace Hollowmere.Engine;

public sealed partial class SceneObject
{
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>What this object draws, if anything. An object has at most one view.</summary>
    public View? View { get; private set; }

    internal SortGroup? SortGroup { get; private set; }
    internal HitArea? HitArea { get; private set; }
    internal Layout? Layout { get; private set; }
    internal Clip? Clip { get; private set; }

    /// <summary>Grows with each deactivation, by which a routine knows that it was stopped.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Adds a component; its creation and enable hooks run before the call returns.</summary>
    public T Add<T>()
        where T : Component, new()
    {
        var component = Attach(new T());
        component.Create();
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>The first component of that type. It must exist.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>The component of the descendant at a path. Both must exist.</summary>
    public T Get<T>(string path)
        where T : class => this[path].Get<T>();

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest component of that type on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => TryGet<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of this object and its descendants, depth first, leaving out switched-off branches unless asked.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    internal T Attach<T>(T component)
        where T : Component
    {
        component.Object = this;
        components = [.. components, component];
        IndexComponents();
        return component;
    }

    /// <summary>Runs the creation hooks of a newly built branch, then its enable hooks.</summary>
    internal void Wake()
    {
        CreateComponents();
        RefreshComponents();
    }

    private void CreateComponents()
    {
        VisitChildren(static child => child.CreateComponents());
        foreach (var component in components)
            component.Create();
    }

    private void RefreshComponents()
    {
        foreach (var component in components)
            component.Refresh();
        VisitChildren(static child => child.RefreshComponents());
    }

    // Over a snapshot, because hooks may add and move children.
    private void VisitChildren(Action<SceneObject> visit)
    {
        int count = ChildSpan.Length;
        if (count == 0)
            return;
        var snapshot = ArrayPool<SceneObject>.Shared.Rent(count);
        ChildSpan.CopyTo(snapshot);
        for (int i = 0; i < count; i++)
            visit(snapshot[i]);
        Array.Clear(snapshot, 0, count);
        ArrayPool<SceneObject>.Shared.Return(snapshot);
    }

    private void IndexComponents()
    {
        View = TryGet<View>();
        SortGroup = TryGet<SortGroup>();
        HitArea = TryGet<HitArea>();
        Layout = TryGet<Layout>();
        Clip = TryGet<Clip>();
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in ChildSpan)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
