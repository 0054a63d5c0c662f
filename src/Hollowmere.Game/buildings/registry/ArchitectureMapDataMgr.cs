namespace Hollowmere.Game;

/// <summary>The building list of the loaded map, as its file holds it.</summary>
public sealed class ArchitectureMapDataMgr : BaseManager<ArchitectureMapDataMgr>
{
    public List<ArchitectureMapData> Data = [];

    /// <exception cref="System.Text.Json.JsonException">The text is no list of records.</exception>
    public void SetData(string str) => Data = Json.Read<List<ArchitectureMapData>>(str);

    public string ToJson() => Json.Write(Data);
}
