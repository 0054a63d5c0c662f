namespace Hollowmere.Game;

/// <summary>Named pools of parked objects, oldest out first. They last for one scene.</summary>
public sealed class PoolMgr : BaseManager<PoolMgr>
{
    public readonly Dictionary<string, PoolData> poolDic = [];
    private SceneObject? poolObj;

    /// <summary>A parked object, or else a new copy of the template; none when there is no such template.</summary>
    public SceneObject? GetOBj(string abName, string name) =>
        TakeParked(name) ?? Named(ResAbMgr.GetInstance().LoadRes<SceneObject>(abName, name), name);

    /// <summary>The component of an object whose template must exist, set at the origin of <paramref name="parent"/> when one is given.</summary>
    public T Take<T>(string abName, string name, SceneObject? parent = null)
        where T : class => Take(abName, name, parent).Get<T>();

    /// <summary>An object whose template must exist, set at the origin of <paramref name="parent"/> when one is given.</summary>
    public SceneObject Take(string abName, string name, SceneObject? parent = null)
    {
        var taken = GetOBj(abName, name) ?? throw new KeyNotFoundException($"\"{abName}\" has no template \"{name}\".");
        if (parent is not null)
        {
            taken.SetParent(parent);
            taken.ResetPlacement();
        }
        return taken;
    }

    /// <summary>Calls back at once with a parked object, or else in a later frame with a new copy.</summary>
    public void GetObjAsync(string abName, string name, Action<SceneObject?> callBack)
    {
        if (TakeParked(name) is { } parked)
            callBack(parked);
        else
            ResAbMgr.GetInstance().LoadResAsync<SceneObject>(abName, name, made => callBack(Named(made, name)));
    }

    /// <summary>Parks an object, unless it is parked already or destroyed.</summary>
    public void PushObj(string name, SceneObject obj)
    {
        if (!obj.IsAlive || (poolObj is not null && obj.Parent?.Parent == poolObj))
            return;
        if (poolObj is not { IsAlive: true })
            poolObj = new SceneObject("Pool");
        if (poolDic.TryGetValue(name, out var pool) && pool.fatherObj.IsAlive)
            pool.PushObj(obj);
        else
            poolDic[name] = new PoolData(obj, poolObj);
    }

    /// <summary>Parks an object under its own name.</summary>
    public void PushObj(SceneObject obj) => PushObj(obj.Name, obj);

    /// <summary>Forgets every pool; the parked objects go with their scene.</summary>
    public void Clear()
    {
        poolDic.Clear();
        poolObj = null;
    }

    private static SceneObject? Named(SceneObject? made, string name)
    {
        made?.Name = name;
        return made;
    }

    private SceneObject? TakeParked(string name) => poolDic.GetValueOrDefault(name)?.GetObj();
}

public sealed class PoolData
{
    public readonly SceneObject fatherObj;
    public readonly Queue<SceneObject> poolList = [];

    public PoolData(SceneObject obj, SceneObject poolObj)
    {
        fatherObj = new SceneObject(obj.Name, poolObj);
        PushObj(obj);
    }

    // Listed and moved before it is deactivated, so that a disable hook which parks it again finds it parked.
    public void PushObj(SceneObject obj)
    {
        poolList.Enqueue(obj);
        fatherObj.SetActive(false);
        obj.SetParent(fatherObj);
        obj.SetActive(false);
    }

    /// <summary>The oldest object still parked here, active and without a parent.</summary>
    public SceneObject? GetObj()
    {
        while (poolList.TryDequeue(out var obj))
        {
            if (!obj.IsAlive || obj.Parent != fatherObj)
                continue;
            obj.SetParent(null);
            obj.SetActive(true);
            return obj;
        }
        return null;
    }
}
