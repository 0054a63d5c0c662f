namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class SaveMgr : BaseManager<SaveMgr>
{
    public void SaveAll() { }

    public void SavePlayer() { }

    public bool LoadAll() => default!;

    public bool SaveMap(
        string mapName,
        string mapData,
        string ArchitectureData,
        string MaskData,
        string MaskCore,
        string DiyData,
        LOAD_MAP_TYPE Type
    ) => default!;

    public bool LoadMap(string mapName, LOAD_MAP_TYPE Type) => default!;
}
