namespace Hollowmere.Game;

/// <summary>The five texts of the open map, for the park and the editor alike.</summary>
public static class MapFile
{
    /// <summary>Writes what the map's holders have now.</summary>
    public static bool Write(string name, LOAD_MAP_TYPE place) =>
        SaveMgr
            .GetInstance()
            .SaveMap(
                name,
                AcreDataMgr.GetInstance().ToJson(),
                ArchitectureMapDataMgr.GetInstance().ToJson(),
                MaskMgr.GetInstance().ToJson(),
                MaskMgr.GetInstance().ToJsonListMaskCore(),
                DiySenceMgr.GetInstance().ToJson(),
                place
            );

    /// <summary>The records of one text.</summary>
    public static List<T> Records<T>(string text) => [.. Json.Read<List<T?>>(text).OfType<T>()];

    /// <summary>Hands a map's texts to their holders, which keep nothing of an earlier map.</summary>
    public static bool Read(string name, LOAD_MAP_TYPE place)
    {
        AcreDataMgr.GetInstance().Clear();
        ArchitectureMapDataMgr.GetInstance().Data = [];
        MaskMgr.GetInstance().Clear();
        DiySenceMgr.GetInstance().Clear();
        return SaveMgr.GetInstance().LoadMap(name, place);
    }
}
