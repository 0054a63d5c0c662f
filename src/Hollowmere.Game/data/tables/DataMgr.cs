namespace Hollowmere.Game;

/// <summary>The base of every table row.</summary>
public class DataBase
{
    public int ID;
}

/// <summary>The tables read so far. Their rows are shared: whoever would change one copies it first.</summary>
public sealed class DataMgr : SingletonAutoMono<DataMgr>
{
    public readonly Dictionary<string, object> Dic = [];

    /// <summary>Loads a table unless it is cached; one that is missing or does not parse throws.</summary>
    public void InitData<T>(string name, string abPath)
        where T : DataBase
    {
        if (Dic.ContainsKey(name))
            return;
        var asset =
            ResAbMgr.GetInstance().LoadRes<TextAsset>(abPath, name)
            ?? throw new FileNotFoundException($"\"{abPath}\" has no table \"{name}\".");
        Dic[name] = new Table<T>(name, Json.Read<List<T>>(asset.Text));
    }

    public Table<T> GetTable<T>(string key, string abPath = CommonPath.ConfigAb)
        where T : DataBase
    {
        if (!Dic.TryGetValue(key, out object? table))
        {
            InitData<T>(key, abPath);
            table = Dic[key];
        }
        return (Table<T>)table;
    }

    /// <summary>The cached rows; none when the table was first read as another type.</summary>
    public List<T>? GetListData<T>(string key, string abPath)
        where T : DataBase
    {
        InitData<T>(key, abPath);
        return (Dic[key] as Table<T>)?.Rows;
    }

    /// <summary>A new map of the caller's own.</summary>
    public Dictionary<int, T> GetDic<T>(string key)
        where T : DataBase => GetDic(GetTable<T>(key).Rows);

    /// <inheritdoc cref="GetDic{T}(string)"/>
    public Dictionary<int, T> GetDic<T>(List<T> data)
        where T : DataBase => data.OfType<T>().ToDictionary(row => row.ID);

    public T? GetDicId<T>(string key, int id, string abPath)
        where T : DataBase => GetTable<T>(key, abPath).Find(id);

    public T? GetDicId<T>(List<T> data, int id)
        where T : DataBase => GetDic(data).GetValueOrDefault(id);

    public void Clear(string key) => Dic.Remove(key);

    /// <summary>Empty for a table that is not cached.</summary>
    public string ToJson(string key) => Dic.TryGetValue(key, out object? table) ? Json.Write(table) : "";
}
