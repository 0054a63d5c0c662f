namespace Hollowmere.Game;

/// <summary>A plain manager, made on first use and kept for the run.</summary>
public abstract class BaseManager<T>
    where T : new()
{
    private static readonly RunLocal<T> instance = new(() => new T());

    public static T GetInstance() => instance.Value;
}

/// <summary>A component manager that makes its own lasting object on first use.</summary>
public abstract class SingletonAutoMono<T> : Component
    where T : Component, new()
{
    private static readonly RunLocal<T?> instance = new(() => null);

    public static T GetInstance() =>
        instance.Value is { IsAlive: true } alive
            ? alive
            : instance.Value = new SceneObject(typeof(T).Name).KeepAcrossScenes().Add<T>();

    public static void Destroy()
    {
        instance.Value?.Object.Destroy();
        instance.Value = null;
    }
}

/// <summary>A component manager placed in a scene. The one created last is the instance.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>
{
    private static readonly RunLocal<T?> instance = new(() => null);

    /// <summary>The instance while its scene is loaded, for callers that may run in any scene.</summary>
    public static T? Loaded => instance.Value is { IsAlive: true } alive ? alive : null;

    /// <summary>Ask only while its scene is loaded: before there is none, and afterwards a destroyed one.</summary>
    public static T GetInstance() => instance.Value!;

    protected override void OnCreate() => instance.Value = (T)this;
}
