namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class ArchitectureMapDataMgr : BaseManager<ArchitectureMapDataMgr>
{
    public List<ArchitectureMapData> Data = [];

    public string ToJson() => "";
}
