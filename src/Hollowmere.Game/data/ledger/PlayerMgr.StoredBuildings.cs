namespace Hollowmere.Game;

public sealed partial class PlayerMgr
{
    /// <summary>Stores new buildings of a kind.</summary>
    public void AddArchBag(int id, int Num)
    {
        Hub.TaskMgr.AddTaskConditionData(TASK_CONDITION_SYNTHESIS, id, Num);
        var kind = Tables.Builds[id];
        // Each gets a copy, because a building raises the level of its own row.
        Store(
            Enumerable
                .Range(0, Math.Max(Num, 0))
                .Select(_ => new ArchitectureMapData { Data = ToolsUtil.TransReflection(kind) })
        );
    }

    /// <summary>Stores a building taken off the map.</summary>
    public void AddArchBag(ArchitectureMapData data) => Store([data]);

    /// <summary>Gives each stored building its position as its <c>Id</c>.</summary>
    public void UpdataListArchBag()
    {
        foreach (var (index, stored) in Dataplayer.ListBagArch.Index())
            stored.Id = index;
    }

    /// <summary>Takes out the stored building of that <c>Id</c>; the others keep theirs.</summary>
    public ArchitectureMapData? UseArchBag(int id)
    {
        var taken = Dataplayer.ListBagArch.Find(stored => stored.Id == id);
        if (taken is not null)
            Dataplayer.ListBagArch.Remove(taken);
        return taken;
    }

    /// <summary>How many buildings of a kind are stored.</summary>
    public int GetArchBagNum(int id) => Dataplayer.ListBagArch.Count(stored => stored.Data.ID == id);

    private void Store(IEnumerable<ArchitectureMapData> buildings)
    {
        Dataplayer.ListBagArch.AddRange(buildings);
        UpdataListArchBag();
        Bus.EventTrigger(CommonMsg.RefreshWarehouseMax);
    }
}
